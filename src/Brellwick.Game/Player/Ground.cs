/*
 * PlayerGrounding.KindOf picks one by layer priority, or None without a match.
 */
namespace Brellwick.Game.Player;

/// <summary>What is underfoot.</summary>
public enum Ground
{
    None,
    Concrete,
    Earth,
    Metal,
    Leaves,
    Grass,
    Wood,
}

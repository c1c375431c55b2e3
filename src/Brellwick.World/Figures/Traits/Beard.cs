namespace Brellwick.World.Figures.Traits;

/// <summary>What grows on a man's jaw.</summary>
public enum Beard
{
    None,
    Stubble,
    Moustache,
    Goatee,
    Full,
}

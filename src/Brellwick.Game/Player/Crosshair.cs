namespace Brellwick.Game.Player;

/// <summary>What the crosshair says can be done.</summary>
public enum Crosshair
{
    White,
    Red,
    Door,
    Hand,
    Mouth,
    Eye,
}

namespace Brellwick.World.Props.Buildings;

/// <summary>A trade on the ground floor of a house. Most have their shutter down for the night.</summary>
public sealed record Shop(Colour Colour, Colour Ink, params string[] Lines)
{
    /// <summary>The back wall of a shop that still serves, through its grille.</summary>
    public Finish? Shelves { get; init; }

    public Colour Light { get; init; } = Lamp.Tungsten;
}

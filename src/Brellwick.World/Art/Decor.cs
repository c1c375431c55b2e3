namespace Brellwick.World.Art;

/// <summary>How a room is finished.</summary>
public sealed record Decor(Finish Floor, Finish Walls, Finish Ceiling)
{
    /// <summary>Tiles or darker paint on the lower part of the walls; made low, it is a skirting board.</summary>
    public Finish? Dado { get; init; }

    public float DadoHeight { get; init; } = 1.2f;

    /// <summary>Multiplies the night's ambient light in here.</summary>
    public Colour Ambient { get; init; } = Colour.White;

    /// <summary>The share of the lamps' light that fills the shadows.</summary>
    public float Bounce { get; init; } = 0.2f;
}

namespace Brellwick.World.Figures.Traits;

/// <summary>Clothes.</summary>
public sealed record Outfit(Top Top, Colour TopColour, Bottom Bottom, Colour BottomColour)
{
    public Sleeves Sleeves { get; init; } = Top switch
    {
        Top.Vest => Sleeves.None,
        Top.Jumper or Top.RollNeck or Top.Hoodie => Sleeves.Long,
        _ => Sleeves.Short,
    };

    public Pattern Pattern { get; init; }

    /// <summary>The second colour of the pattern, and of a polo's collar.</summary>
    public Colour Accent { get; init; } = 0xE8E2D4;

    public bool Tucked { get; init; }
    public Colour? Tie { get; init; }
    public Over Over { get; init; }
    public Colour OverColour { get; init; } = 0x3A3D45;
    public Shoes Shoes { get; init; }
    public Colour ShoeColour { get; init; } = 0x2B2624;
    public Headwear Hat { get; init; }
    public Colour HatColour { get; init; } = 0x2A2D36;
    public Colour? Gloves { get; init; }

    /// <summary>A name tag on the chest.</summary>
    public bool Badge { get; init; }

    /// <summary>What the name tag says; a blank tag reads as a stray sticker.</summary>
    public string? BadgeName { get; init; }

    /// <summary>The supermarket's clock and name stitched on the chest, across from the name tag.</summary>
    public bool ShopLogo { get; init; }

    /// <summary>Lettered across the chest and the back.</summary>
    public string? Legend { get; init; }

    internal bool HasCoat => Over is Over.Jacket or Over.Blazer or Over.Cardigan or Over.Coat;
    internal bool HasSkirt => Bottom is Bottom.Skirt or Bottom.LongSkirt;

    /// <summary>The height where a sleeve ends.</summary>
    internal float Cuff => (HasCoat ? Sleeves.Long : Sleeves) switch
    {
        Sleeves.None => 2,
        Sleeves.Short => 1.225f,
        Sleeves.Rolled => 1.05f,
        _ => 0.875f,
    };
}

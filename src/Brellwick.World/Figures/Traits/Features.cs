namespace Brellwick.World.Figures.Traits;

/// <summary>A face. Sizes run from -1 to 1 with 0 the average; marks and make-up run from 0 to 1.</summary>
public sealed record Features
{
    public float Width { get; init; }
    public float Length { get; init; }
    public float Jaw { get; init; }
    public float Chin { get; init; }
    public float Cheeks { get; init; }
    public float NoseWidth { get; init; }
    public float NoseLength { get; init; }
    public float Lips { get; init; }
    public float MouthWidth { get; init; }

    /// <summary>Below 0 the mouth turns down.</summary>
    public float Smile { get; init; }

    /// <summary>From 0 to 1, how far the teeth show at rest.</summary>
    public float Grin { get; init; }

    /// <summary>Lifts the right corner of the mouth; below 0, the left.</summary>
    public float Smirk { get; init; }

    /// <summary>Lifts the right brow; below 0, the left.</summary>
    public float Quirk { get; init; }

    /// <summary>Lowers the upper lids.</summary>
    public float Hooded { get; init; }

    public float EyeSize { get; init; }
    public float EyeGap { get; init; }
    public float EyeTilt { get; init; }

    /// <summary>Upper lids with no crease.</summary>
    public bool SmoothLids { get; init; }

    public Colour Iris { get; init; } = 0x4A2C18;
    public float BrowWeight { get; init; }
    public float BrowArch { get; init; }

    /// <summary>Above 0 the brows look worried; below, stern.</summary>
    public float Worry { get; init; }

    public Beard Beard { get; init; }
    public Colour Lipstick { get; init; } = Colour.Clear;
    public Colour EyeShadow { get; init; } = Colour.Clear;
    public float Flush { get; init; }
    public float Freckles { get; init; }
    public float Tired { get; init; }

    /// <summary>From 0 to 1, the folds a grown face has at any age: beside the nose, under the cheekbones and along the jaw.</summary>
    public float Set { get; init; }
    public Colour? Glasses { get; init; }
    public Colour? Earrings { get; init; }
}

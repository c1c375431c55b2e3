namespace Brellwick.World.Figures.Shaping;

/// <summary>A point of a body's surface, on a person of standard height.</summary>
readonly record struct Knot(Vector3 At, Vector2 Uv, SkinWeight Weight)
{
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>Added to the surface's own normal, so that many small shapes are lit as one mass.</summary>
    public Vector3 Lean { get; init; }

    /// <summary>Which way the surface faces here, where its rows lie too close together for their own facing to be smooth.</summary>
    public Vector3? Normal { get; init; }

    public static Knot Plain(Vector3 at, Colour colour, SkinWeight weight) => new(at, Atlas.Blank.Uv(0, 0), weight) { Colour = colour };

    public Knot Mirrored() => this with
    {
        At = At with { X = -At.X },
        Lean = Lean with { X = -Lean.X },
        Normal = Normal is { } normal ? normal with { X = -normal.X } : null,
        Weight = new(Left(Weight.Bone0), Left(Weight.Bone1), Left(Weight.Bone2), Weight.Shares),
    };

    static byte Left(byte bone) => (byte)Bone.Mirrored(bone);
}

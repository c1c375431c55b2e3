namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>A lamp in the four words that the surface shader unpacks. The default one gives no light.</summary>
readonly record struct PackedLamp
{
    const float StepsPerMetre = 128;

    public readonly int Place, DepthAndShape, Colour, Aim;

    public PackedLamp(Vector3 position, Vector3 eye, float range, Vector3 light, Vector3 aim, float narrowness)
    {
        // Counted from a whole step, so that a lamp does not tremble as the eye moves.
        var place = Vector3.Round(position * StepsPerMetre) - Vector3.Round(eye * StepsPerMetre, MidpointRounding.ToNegativeInfinity);
        var colour = Vector3.SquareRoot(light) * StepsPerMetre;
        Place = Signed(place.X, bits: 16) | Signed(place.Y, bits: 16) << 16;
        DepthAndShape = Unsigned(256 / range, bits: 8) | Unsigned(MathF.Sqrt(narrowness) * 16, bits: 8) << 8
            | Signed(place.Z, bits: 16) << 16;
        Colour = Unsigned(colour.X, bits: 10) | Unsigned(colour.Y, bits: 10) << 10 | Unsigned(colour.Z, bits: 10) << 20;
        Aim = Signed(aim.X * 1022, bits: 11) | Signed(aim.Y * 1022, bits: 11) << 11 | Signed(aim.Z * 511, bits: 10) << 22;
    }

    static int Unsigned(float value, int bits) => Math.Clamp((int)MathF.Round(value), 0, (1 << bits) - 1);

    static int Signed(float value, int bits) =>
        Math.Clamp((int)MathF.Round(value), -(1 << bits - 1), (1 << bits - 1) - 1) & (1 << bits) - 1;
}

using System.Globalization;

namespace Brellwick.Engine.Scenes;

/// <summary>A colour as a painter picks it (sRGB), each channel from 0 to 1; lights may go higher.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA"; the # is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        var digits = text.TrimStart('#');
        colour = White;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value)) return false;
        colour = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Lighter or darker; the alpha is kept.</summary>
    public static Colour operator *(Colour colour, float by) => new(colour.R * by, colour.G * by, colour.B * by, colour.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator Colour(uint rgb) => Hex(rgb);
}

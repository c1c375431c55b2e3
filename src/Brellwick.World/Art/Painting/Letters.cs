/*
 * Defines the lettering styles as a typeface plus numbers for width, slant, thickness and wobble.
 * Plain, Bold, Serif, Script and Chinese look up a system font through Find; the others copy Plain
 * or Bold and share its Face object.
 */
using SkiaSharp;

namespace Brellwick.World.Art.Painting;

/// <summary>A style of letters for signs and labels, made from the system's fonts by squeezing, slanting and thickening them.</summary>
public sealed record Letters(SKTypeface Face, float Width = 1, float Slant = 0, float Thicken = 0, float Wobble = 0)
{
    public static readonly Letters Plain = new(Find(SKFontStyle.Normal, "Noto Sans", "Arial", "Helvetica"));
    public static readonly Letters Bold = new(Find(SKFontStyle.Bold, "Noto Sans", "Arial", "Helvetica"));
    public static readonly Letters Serif = new(Find(SKFontStyle.Bold, "Noto Serif", "Georgia", "Times New Roman"));
    public static readonly Letters Script = new(Find(SKFontStyle.BoldItalic, "Noto Serif", "Georgia", "Times New Roman"), Slant: 0.08f);
    public static readonly Letters Chinese = new(Find(SKFontStyle.Bold, "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"));
    /// <summary>
    /// Static fields are set in the order they are written, so Bold and Plain must stay above the
    /// styles copied from them, or the copy would start from null.
    /// </summary>
    public static readonly Letters Block = Bold with { Width = 0.82f, Thicken = 0.05f };
    public static readonly Letters Slanted = Bold with { Slant = 0.22f, Thicken = 0.04f };
    public static readonly Letters Brush = Bold with { Width = 0.9f, Slant = 0.06f, Thicken = 0.03f, Wobble = 0.035f };
    public static readonly Letters Scrawl = Plain with { Width = 0.8f, Slant = 0.15f, Thicken = 0.03f, Wobble = 0.12f };

    /// <summary>
    /// Families are tried in order of preference and the search stops at the first match.
    /// </summary>
    static SKTypeface Find(SKFontStyle style, params string[] families) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.Default;
}

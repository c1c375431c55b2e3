/*
 * Picks a typeface for each code point and measures its letters. For walks a chain cached by
 * language, lettering and weight and returns the first face that has the glyph; failing that it
 * asks the system, and at last settles for the chain's first face. Faces live in static concurrent
 * dictionaries, so the advances one text has measured serve later texts too. TextLayout multiplies
 * those advances by its own type size.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Brellwick.Engine.Text;

/// <summary>One installed typeface, and the choice of the right one for a letter in a language.</summary>
public sealed class Face
{
    /// <summary>
    /// Widths are measured at this size and divided by it: 128 units become 0.5, which makes 10 at
    /// type size 20.
    /// </summary>
    const float MeasuringSize = 256;

    static readonly ConcurrentDictionary<(string Language, Lettering Lettering, bool Bold), Face[]> Chains = new();
    static readonly ConcurrentDictionary<(string Family, bool Bold, bool Italic), Face?> Families = new();
    static readonly ConcurrentDictionary<int, Face?> LastResorts = new();

    readonly SKTypeface typeface;
    /// <summary>
    /// A null is cached as well, and means that the face has no glyph for the code.
    /// </summary>
    readonly ConcurrentDictionary<int, float?> advances = new();

    Face(SKTypeface typeface) => this.typeface = typeface;

    public string Family => typeface.FamilyName;

    /// <summary>
    /// The language's own families come before the system's guess, because Chinese and Japanese share code points but not shapes.
    /// </summary>
    public static Face For(int code, string language, Lettering lettering = Lettering.Sans, bool bold = false)
    {
        var chain = Chains.GetOrAdd((language, lettering, bold), Chain);
        foreach (var face in chain)
        {
            if (face.Has(code))
                return face;
        }
        // Cached by code alone, so language, lettering and weight have no say here. Chain puts a
        // Latin face first whatever is installed, so chain[0] exists.
        return LastResorts.GetOrAdd(code, static code => SKFontManager.Default.MatchCharacter(code) is { } found ? new Face(found) : null)
            ?? chain[0];
    }

    public bool Has(int code) => Measure(code) is not null;

    /// <summary>How far a letter moves the pen, as a fraction of the type size.</summary>
    public float Advance(int code) => Measure(code) ?? 0.6f;

    public SKFont At(float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };

    float? Measure(int code) => advances.GetOrAdd(code, static (code, face) =>
    {
        using var font = face.At(MeasuringSize);
        return font.ContainsGlyph(code) ? font.MeasureText(char.ConvertFromUtf32(code)) / MeasuringSize : null;
    }, this);

    static Face[] Chain((string Language, Lettering Lettering, bool Bold) wanted)
    {
        var (language, lettering, bold) = wanted;
        var serif = lettering != Lettering.Sans;
        string[] western = serif ? ["Noto Serif", "Georgia", "Times New Roman"] : ["Noto Sans", "Segoe UI", "Helvetica Neue", "Arial"];
        var latin = First(western, bold, lettering == Lettering.Handwritten) ?? new Face(SKTypeface.Default);
        // For "ja" the order is ja, zh, ko. For "en", Eastern names no families, First gives null
        // and OfType drops it, leaving zh, ja, ko.
        var eastern = new[] { language, "zh", "ja", "ko" }.Distinct().Select(script => First(Eastern(script, serif), bold, false));
        return [latin, .. eastern.OfType<Face>()];
    }

    static string[] Eastern(string language, bool serif)
    {
        var noto = serif ? "Noto Serif CJK" : "Noto Sans CJK";
        return language switch
        {
            "zh" => [$"{noto} SC", "Microsoft YaHei", "PingFang SC"],
            "ja" => [$"{noto} JP", "Yu Gothic", "Meiryo", "Hiragino Sans"],
            "ko" => [$"{noto} KR", "Malgun Gothic", "Apple SD Gothic Neo"],
            _ => [],
        };
    }

    static Face? First(string[] families, bool bold, bool italic) =>
        families.Select(family => Families.GetOrAdd((family, bold, italic), Open)).FirstOrDefault(face => face is not null);

    static Face? Open((string Family, bool Bold, bool Italic) wanted)
    {
        var style = wanted.Bold
            ? wanted.Italic ? SKFontStyle.BoldItalic : SKFontStyle.Bold
            : wanted.Italic ? SKFontStyle.Italic : SKFontStyle.Normal;
        var typeface = SKFontManager.Default.MatchFamily(wanted.Family, style);
        // The font manager may answer with a substitute family, so only an exact name counts as
        // installed; otherwise First moves on to the next name.
        return typeface?.FamilyName == wanted.Family ? new Face(typeface) : null;
    }
}

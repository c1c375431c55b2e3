/*
 * Turns markup into a flat list of letters that each carry their full style, so that TextLayout
 * need not know about tags. Parse walks the string once: TagAt recognises a tag at the current
 * position, and Style.Apply either changes the current style or returns a letter for a break or
 * picture. Other characters are copied with the style in force. Style holds the state of one
 * parse, with stacks only for colour and size, the two tags that nest.
 */
using System.Globalization;
using System.Text;

namespace Brellwick.Engine.Text;

/// <summary>Reads markup with the tags color, size, b, s, br, align and sprite. Tags need not be closed; unknown ones are text.</summary>
public static class RichText
{
    static readonly string[] TagNames = ["color", "size", "b", "s", "br", "align", "sprite"];

    /// <param name="size">The text's own size, against which size tags are measured.</param>
    public static List<Letter> Parse(string markup, float size)
    {
        var letters = new List<Letter>(markup.Length);
        var style = new Style(size);
        for (var at = 0; at < markup.Length;)
        {
            if (TagAt(markup, at) is { } tag)
            {
                at = tag.End;
                // A tag that yields no letter is counted in the End of the next one: in "<b>A",
                // the A ends at 4.
                if (style.Apply(tag) is { } letter)
                    letters.Add(letter with { End = at });
                continue;
            }
            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still moves on.
            Rune.DecodeFromUtf16(markup.AsSpan(at), out var rune, out var length);
            at += length;
            // Dropping the carriage return makes "\r\n" a single line break.
            if (rune.Value != '\r')
                letters.Add(style.Current with { Code = rune.Value, End = at });
        }
        return letters;
    }

    /// <summary>The words alone, as they would be read out.</summary>
    public static string Plain(string markup) =>
        string.Concat(Parse(markup, 1).Where(letter => !letter.IsSprite).Select(letter => char.ConvertFromUtf32(letter.Code)));

    /// <summary>
    /// Returns null when the '&lt;' is plain text; Parse then adds it as a letter and reads on from
    /// the next character.
    /// </summary>
    static Tag? TagAt(string markup, int at)
    {
        if (markup[at] != '<')
            return null;
        var close = markup.IndexOf('>', at);
        var body = close < 0 ? markup[(at + 1)..] : markup[(at + 1)..close];
        var closing = body.StartsWith('/');
        var parts = body.TrimStart('/').Split('=', 2);
        var name = parts[0].Trim().ToLowerInvariant();
        if (close < 0)
        {
            // A tag cut short by typing is swallowed, so that its first letters never show.
            var couldBeTag = TagNames.Any(known => known.StartsWith(name, StringComparison.Ordinal)) && !body.StartsWith(' ');
            // "<", "<co" and "<color=re" are swallowed to the end of the markup, while "< 3" and
            // "<i" stay text. The empty name matches no case in Apply, so the style is untouched.
            return couldBeTag ? new Tag("", "", closing, markup.Length) : null;
        }
        return TagNames.Contains(name) ? new Tag(name, parts.Length > 1 ? parts[1].Trim(' ', '"', '\'') : "", closing, close + 1) : null;
    }

    static Colour? ColourNamed(string name) => name.ToLowerInvariant() switch
    {
        "white" => Colour.White,
        "black" => Colour.Black,
        "yellow" => Colour.Hex(0xFFD24A),
        "red" => Colour.Hex(0xFF5A4E),
        "green" => Colour.Hex(0x6FDC6F),
        "blue" => Colour.Hex(0x62A0FF),
        "orange" => Colour.Hex(0xFF9A3C),
        "purple" => Colour.Hex(0xC07BFF),
        "grey" or "gray" => Colour.Hex(0xA0A0A0),
        _ => Colour.TryParse(name, out var colour) ? colour : null,
    };

    readonly record struct Tag(string Name, string Value, bool Closing, int End);

    sealed class Style(float size)
    {
        const float SmallestScale = 0.1f;

        readonly Stack<Colour?> colours = new();
        readonly Stack<float> scales = new();

        public Letter Current { get; private set; } = new() { Scale = 1 };

        /// <summary>Takes a tag into the style; returns the letter it stands for, if it stands for one.</summary>
        public Letter? Apply(Tag tag)
        {
            switch (tag.Name)
            {
                case "br":
                    return Current with { Code = '\n' };
                case "sprite" when int.TryParse(tag.Value, out var sprite):
                    return Current with { Code = Letter.InlinePicture, Sprite = sprite };
                case "color":
                    // An unreadable colour keeps the current one but is still pushed, so that its
                    // closing tag pops the right entry.
                    Current = Current with { Colour = Nest(colours, tag, Current.Colour, ColourNamed(tag.Value) ?? Current.Colour, null) };
                    break;
                case "size":
                    Current = Current with { Scale = Nest(scales, tag, Current.Scale, ScaleOf(tag.Value), 1) };
                    break;
                case "b":
                    // Bold and struck do not nest: one closing tag ends them however many were
                    // opened.
                    Current = Current with { Bold = !tag.Closing };
                    break;
                case "s":
                    Current = Current with { Struck = !tag.Closing };
                    break;
                case "align":
                    // A closing tag has no value, so it gives null and the text's own alignment
                    // returns. TextLayout looks only at the first letter of a line.
                    Current = Current with { Align = AlignNamed(tag.Value) };
                    break;
            }
            return null;
        }

        /// <summary>
        /// In "&lt;color=red&gt;A&lt;color=blue&gt;B&lt;/color&gt;C", the second tag pushes red and
        /// the closing tag pops it for C. A closing tag with nothing open gives the plain value;
        /// the opened value is then ignored.
        /// </summary>
        static T Nest<T>(Stack<T> outer, Tag tag, T current, T opened, T plain)
        {
            if (tag.Closing)
                return outer.TryPop(out var previous) ? previous : plain;
            outer.Push(current);
            return opened;
        }

        static TextAlign? AlignNamed(string name) => name switch
        {
            "left" => TextAlign.Left,
            "center" or "centre" => TextAlign.Centre,
            "right" => TextAlign.Right,
            _ => null,
        };

        float ScaleOf(string value)
        {
            if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
                return Current.Scale;
            // At size 20, "50%" gives 0.5, while "30" and "+10" both give 1.5. The percent sign is
            // tested first, so "+50%" is also 0.5. Scales refer to the text's own size, not to an
            // enclosing size tag. A value that parsed is not empty, so value[0] exists.
            var scale = value.EndsWith('%') ? number / 100 : value[0] is '+' or '-' ? (size + number) / size : number / size;
            // A large negative step would turn the scale negative: "-25" at size 20 gives -0.25,
            // which is raised to 0.1.
            return Math.Max(scale, SmallestScale);
        }
    }
}

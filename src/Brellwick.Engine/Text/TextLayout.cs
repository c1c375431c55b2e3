namespace Brellwick.Engine.Text;

/// <summary>A rich text wrapped into lines, at the largest size at which it fits its box.</summary>
public sealed class TextLayout
{
    /// <summary>Below this share of its size a text is too small to read, and counts as overflowing instead.</summary>
    public const float SmallestShrink = 0.6f;

    /// <summary>The height of an inline picture, as a multiple of the type size.</summary>
    public const float SpriteHeight = 1.4f;

    const float ShrinkStep = 0.04f;
    const float Slack = 0.01f;

    // Where the middle of a capital letter lies above the baseline; lines are centred on it.
    internal const float CapitalMiddle = 0.36f;

    readonly List<PlacedLetter> placed = [];
    readonly List<Letter> letters;
    readonly (Face Face, float Advance)[] shapes;
    readonly TextStyle style;
    readonly Vector2 room;
    bool splitWord;

    /// <param name="spriteAspect">The width over the height of each inline picture.</param>
    public TextLayout(string markup, TextStyle style, Vector2 room, Func<int, float>? spriteAspect = null)
    {
        this.style = style;
        this.room = room;
        letters = RichText.Parse(markup, style.Size);
        shapes = [.. letters.Select(letter => Shape(letter, spriteAspect))];
        for (Shrink = 1; ; Shrink -= ShrinkStep)
        {
            Set(style.Size * Shrink);
            if (!Overflows || Shrink - ShrinkStep < SmallestShrink - Slack)
                break;
        }
    }

    public IReadOnlyList<PlacedLetter> Letters => placed;

    /// <summary>The width of the longest line and the height of all of them.</summary>
    public Vector2 Extent { get; private set; }

    public int LineCount { get; private set; }
    public float Shrink { get; }
    public bool Overflows => splitWord || Extent.Y > room.Y + Slack;

    (Face, float) Shape(Letter letter, Func<int, float>? spriteAspect)
    {
        var blank = letter.IsSprite || letter.IsLineBreak || letter.Code == '\t';
        var face = Face.For(blank ? ' ' : letter.Code, style.Language, style.Lettering, style.Bold || letter.Bold);
        var advance = letter.IsSprite ? SpriteHeight * (spriteAspect?.Invoke(letter.Sprite) ?? 1) : face.Advance(blank ? ' ' : letter.Code);
        return (face, (advance + style.Tracking) * letter.Scale);
    }

    void Set(float size)
    {
        placed.Clear();
        (Extent, LineCount, splitWord) = (Vector2.Zero, 0, false);
        for (var start = 0; start < letters.Count;)
        {
            var end = EndOfLine(start, size);
            SetLine(start, end, size);
            start = end;
        }
    }

    int EndOfLine(int start, float size)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].IsLineBreak)
                return i + 1;
            if (i > start && LineBreaks.AllowedBefore(letters, i))
                lastBreak = i;
            width += shapes[i].Advance * size;
            if (width <= room.X + Slack || letters[i].IsSpace)
                continue;
            splitWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i > start ? LineBreaks.Split(letters, start, i) : start + 1;
        }
        return letters.Count;
    }

    void SetLine(int start, int end, float size)
    {
        var last = end - 1;
        while (last > start && (letters[last].IsSpace || letters[last].IsLineBreak))
            last--;
        var (width, tallest) = (0f, 0f);
        for (var i = start; i <= last; i++)
        {
            width += shapes[i].Advance * size;
            tallest = Math.Max(tallest, letters[i].Scale * size);
        }

        var height = tallest * style.Leading;
        var align = letters[start].Align ?? style.Align;
        var pen = new Vector2((room.X - width) * (int)align / 2, Extent.Y + height / 2 + tallest * CapitalMiddle);
        for (var i = start; i <= last && !letters[i].IsLineBreak; i++)
        {
            placed.Add(new PlacedLetter(letters[i], shapes[i].Face, pen, letters[i].Scale * size, shapes[i].Advance * size));
            pen.X += shapes[i].Advance * size;
        }
        Extent = new Vector2(Math.Max(Extent.X, width), Extent.Y + height);
        LineCount++;
    }
}

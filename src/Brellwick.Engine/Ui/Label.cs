namespace Brellwick.Engine.Ui;

/// <summary>Rich text that wraps inside its box, and shrinks if it would not fit.</summary>
public sealed class Label : Widget
{
    const float ShadowAlpha = 0.75f;

    TextLayout? layout;
    (string Text, TextStyle Style, Vector2 Room) laidOut;

    public string Text
    {
        get => Source?.Invoke() ?? field;
        set => (field, Source) = (value, null);
    } = "";

    /// <summary>Asked for the text whenever it is needed, so that it is always in the current language.</summary>
    public Func<string>? Source { get; set; }

    public Colour Colour { get; set; } = Colour.White;
    public float Size { get; set; } = 22;
    public bool Bold { get; set; }
    public Lettering Lettering { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Where the lines sit in a box taller than they are: 0 at the top, 1 at the bottom.</summary>
    public float Sink { get; set; } = 0.5f;

    /// <inheritdoc cref="TextStyle.Tracking"/>
    public float Tracking { get; set; }

    /// <inheritdoc cref="TextStyle.Leading"/>
    public float Leading { get; set; } = 1.3f;

    /// <summary>For text that stands over the world without a panel.</summary>
    public bool Shadowed { get; set; }

    /// <summary>For a text that is not in the language being played.</summary>
    public string? Language { get; set; }

    /// <summary>How many UTF-16 units of the text show. The lines are always those of the whole text, so typing never reflows.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    public TextLayout Layout
    {
        get
        {
            var style = new TextStyle(Size, Language ?? Scene.Ui.Language)
            {
                Bold = Bold,
                Lettering = Lettering,
                Align = Align,
                Tracking = Tracking,
                Leading = Leading,
            };
            var wanted = (Text, style, Room: Vector2.Round(Area.Size));
            if (layout is null || wanted != laidOut) (layout, laidOut) = (new(wanted.Text, style, wanted.Room, SpriteAspect), wanted);
            return layout;
        }
    }

    /// <summary>It does not fit even at the smallest size that can be read.</summary>
    public bool Overflows => Layout.Overflows;

    protected override void Draw(Painter painter, Rect area)
    {
        if (Text.Length == 0 || Colour.A <= 0) return;
        var letters = Layout.Letters;
        var origin = area.Position + new Vector2(0, (area.Height - Layout.Extent.Y) * Sink);
        if (Shadowed)
            for (var i = 0; i < letters.Count && letters[i].Letter.End <= Revealed; i++)
                painter.LetterShadow(letters[i], origin, Colour.Black.WithAlpha(ShadowAlpha * ColourOf(letters[i].Letter).A));
        for (var i = 0; i < letters.Count && letters[i].Letter.End <= Revealed; i++) DrawLetter(painter, letters[i], origin);
    }

    void DrawLetter(Painter painter, PlacedLetter placed, Vector2 origin)
    {
        var colour = ColourOf(placed.Letter);
        var middle = origin + placed.Pen - new Vector2(0, placed.Size * TextLayout.CapitalMiddle);
        if (!placed.Letter.IsSprite) painter.Letter(placed, origin, colour);
        else if (Scene.Ui.Sprites.GetValueOrDefault(placed.Letter.Sprite) is { } sprite)
            painter.Picture(sprite, Band(placed.Size * TextLayout.SpriteHeight), Rect.Unit, Colour.White.WithAlpha(Colour.A));
        if (placed.Letter.Struck) painter.Fill(Band(placed.Size / 12).Moved(new(0, placed.Size / 14)), 0, 0, new(colour, colour));

        Rect Band(float height) => Rect.Between(middle - new Vector2(0, height / 2), middle + new Vector2(placed.Advance, height / 2));
    }

    Colour ColourOf(Letter letter) => letter.Colour is { } tagged ? tagged.WithAlpha(tagged.A * Colour.A) : Colour;

    float SpriteAspect(int index) => Scene.Ui.Sprites.GetValueOrDefault(index) is { } sprite ? (float)sprite.Width / sprite.Height : 1;
}

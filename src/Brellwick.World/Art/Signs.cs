namespace Brellwick.World.Art;

/// <summary>Pictures with words on them. The first line is the large one; "aspect" is width over height.</summary>
public static class Signs
{
    /// <summary>Brushed onto a board, and left out in the weather.</summary>
    public static Finish HandPainted(Colour ground, Colour ink, float aspect, params string[] lines) => Board(aspect, lines, p =>
    {
        p.Fill(ground);
        p.Frame(6, 6, p.Width - 12, p.Height - 12, ink, 3, 6);
        p.Lines(lines, Colour.Black.WithAlpha(0.35f), Letters.Brush, shift: 2.5f);
        p.Lines(lines, ink, Letters.Brush);
        p.Stain(ground.WithAlpha(0.7f), 40, 12, 0.1f, 0.05f);
        p.Stain(new Colour(0.2f, 0.17f, 0.12f, 0.3f), 16, 1, 0.25f, 0.25f);
    });

    /// <summary>Plastic, with tubes behind it.</summary>
    public static Finish Lit(Colour ground, Colour ink, float aspect, params string[] lines) => Board(aspect, lines, p =>
    {
        p.Fill(ground);
        p.Lines(lines, ink, Letters.Slanted);
        p.Frame(0, 0, p.Width, p.Height, Colour.Black.WithAlpha(0.5f), 14, blur: 8);
        p.Mottle(5, 1, 0.14f, 2);
    }).Glowing(0.9f);

    /// <summary>Crisp print: a notice, a price, the name on a door.</summary>
    public static Finish Printed(Colour ground, Colour ink, float aspect, params string[] lines) => Board(aspect, lines, p =>
    {
        p.Fill(ground);
        p.Frame(5, 5, p.Width - 10, p.Height - 10, ink, 2.5f, 5);
        p.Lines(lines, ink, Letters.Bold);
        p.Mottle(4, 2, 0.08f);
    });

    /// <summary>Glowing tubes and their bleed, on nothing.</summary>
    public static Finish Neon(Colour colour, float aspect, params string[] lines)
    {
        var sign = Board(aspect, lines, p =>
        {
            p.Lines(lines, colour, Letters.Script, outline: 7, blur: 9);
            p.Lines(lines, colour, Letters.Script, outline: 3);
            p.Lines(lines, Colour.Lerp(colour, Colour.White, 0.7f), Letters.Script);
        }, Blend.Additive);
        return sign with { Material = sign.Material with { Unlit = true, Decal = true } };
    }

    /// <summary>Letters painted straight onto a wall.</summary>
    public static Finish OnWall(Colour ink, float aspect, params string[] lines) => Board(aspect, lines, p =>
    {
        p.Lines(lines, ink, Letters.Brush);
        p.Erode(24, 0.16f);
    }, Blend.Transparent);

    /// <summary>Fills the picture with lines of text, the first twice the size of the rest.</summary>
    public static void Lines(this Easel p, string[] lines, Colour ink, Letters style, float shift = 0, float outline = 0, float blur = 0)
    {
        var unit = p.Height * 0.8f / (lines.Length + 1);
        for (var i = 0; i < lines.Length; i++)
        {
            var y = p.Height * 0.1f + unit * (i == 0 ? 1 : i + 1.45f);
            p.Text(lines[i], p.Width / 2f + shift, y + shift, unit * (i == 0 ? 1.7f : 0.85f), ink, style, p.Width * 0.88f, outline, blur);
        }
    }

    static Finish Board(float aspect, string[] lines, Action<Easel> draw, Blend blend = Blend.Opaque)
    {
        var height = (int)(220 / MathF.Sqrt(aspect));
        return Finish.Painted((int)(height * aspect), height, draw, blend, Dice.SeedOf(lines[0]));
    }
}

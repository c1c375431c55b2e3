/*
 * Turns SVG path strings into textures through a chain of drawing calls on a Skia canvas. Picture
 * sets the scale and hands an Artwork to a callback; the shape helpers write path strings, which
 * Fill and Line parse and pass to Draw. At, Twin and Within all go through Apart, which undoes
 * their transform or clip afterwards. Later calls paint over earlier ones, so the order in a chain
 * is the order of layers.
 */
using SkiaSharp;

namespace Brellwick.World.Screens.Pictures;

/// <summary>Flat shapes for icons and illustrations. Paths are written as in SVG, in the drawing's own units.</summary>
public sealed class Artwork
{
    readonly SKCanvas canvas;

    /// <summary>
    /// Private, so that Picture is the only source of an Artwork. The canvas belongs to the
    /// painting in progress; use the object inside the callback and don't keep it.
    /// </summary>
    Artwork(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>A picture so many units across and down, painted when it is first shown.</summary>
    public static Texture Picture(float width, float height, float pixelsPerUnit, Action<Artwork> draw) =>
        new((int)(width * pixelsPerUnit), (int)(height * pixelsPerUnit), canvas =>
        {
            // Lets the callback work in units while the texture is larger: 24 by 24 units at 4
            // pixels each make 96 by 96 pixels.
            canvas.Scale(pixelsPerUnit);
            draw(new(canvas));
        })
        { Repeats = false };

    /// <summary>A white symbol on a grid of 24, to be tinted where it is shown.</summary>
    public static Texture Symbol(string solid, string lines = "", string cuts = "") => Picture(24, 24, 4, art =>
        art.Fill(solid, Colour.White).Line(lines, Colour.White, 2).Line(cuts, new Pigment(Colour.Clear), 1.3f));

    public Artwork Fill(string path, Pigment pigment) => Draw(Parse(path), pigment);

    public Artwork Line(string path, Pigment pigment, float width) => Draw(Parse(path), pigment, width);

    public Artwork Block(float x, float y, float width, float height, Pigment pigment, float radius = 0) =>
        Fill(Rounded(x, y, width, height, radius), pigment);

    public Artwork Disc(float x, float y, float radius, Pigment pigment) => Oval(x, y, radius, radius, pigment);

    public Artwork Oval(float x, float y, float across, float down, Pigment pigment) => Fill(Ellipse(x, y, across, down), pigment);

    public Artwork Ring(float x, float y, float radius, Pigment pigment, float width) =>
        Line(Ellipse(x, y, radius, radius), pigment, width);

    /// <summary>A pool of light that fades to nothing at its rim.</summary>
    public Artwork Glow(float x, float y, float radius, Colour colour, float strength = 0.6f)
    {
        // Spaced evenly from centre to rim. A strength of 0.6 gives alphas of 0.6, 0.27, 0.084 and
        // 0, so the circle drawn below shows no edge.
        SKColor[] stops = [.. new[] { 1, 0.45f, 0.14f, 0 }.Select(share => colour.WithAlpha(strength * share).ToSkia())];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawCircle(x, y, radius, paint);
        return this;
    }

    /// <summary>Bold lettering, centred on a point.</summary>
    public Artwork Write(string text, float x, float y, float size, Pigment pigment, Lettering lettering = Lettering.Sans)
    {
        // The first character chooses the face for the whole text, so the text must not be empty.
        using var font = Face.For(text[0], TextCatalogue.Fallback, lettering, bold: true).At(size);
        // Skia starts text at its left end on the baseline. Half the measured width centres it
        // across, and 0.36 of the size lowers the baseline: 4.68 units at size 13.
        return Draw(font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + size * 0.36f)), pigment);
    }

    /// <summary>Draws about another origin, scaled and turned clockwise.</summary>
    public Artwork At(float x, float y, Action<Artwork> draw, float scale = 1, float angle = 0) => Apart(draw, () =>
    {
        // Points are scaled first, then turned, then moved, so x and y stay in the outer units.
        // Putting Scale first would also scale the distance moved.
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        canvas.Scale(scale);
    });

    /// <summary>Draws, and then draws the same mirrored about a vertical line.</summary>
    public Artwork Twin(float x, Action<Artwork> draw) => At(0, 0, draw).Apart(draw, () => canvas.Scale(-1, 1, x, 0));

    public Artwork Within(string path, Action<Artwork> draw) => Apart(draw, () =>
    {
        using var outline = Parse(path);
        canvas.ClipPath(outline, antialias: true);
    });

    public Artwork Repeat(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++) draw(i);
        return this;
    }

    /// <summary>
    /// Runs clockwise from the end of the top left corner. The radius may be at most half the
    /// shorter side, or the straight runs turn negative. For 60 by 40 with radius 3 they are 54 and
    /// 34.
    /// </summary>
    public static string Rounded(float x, float y, float width, float height, float radius)
    {
        var (across, down, arc) = (width - 2 * radius, height - 2 * radius, $"a{radius} {radius} 0 0 1");
        return $"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}"
            + $"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}z";
    }

    /// <summary>
    /// Uses two half arcs, because SVG drops an arc that ends where it starts. The path closes
    /// itself, so another can be appended to the string.
    /// </summary>
    public static string Ellipse(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 0 1 {2 * across} 0a{across} {down} 0 0 1 {-2 * across} 0z";

    /// <summary>
    /// An empty string gives an empty path, which is how a symbol leaves out a layer. A malformed
    /// one throws while the picture is being painted, not when it is declared.
    /// </summary>
    static SKPath Parse(string path) =>
        path.Length == 0 ? new() : SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");

    /// <summary>
    /// Save and Restore bracket the callback, so whatever setUp does to the canvas ends with it and
    /// the chain goes on in the former units.
    /// </summary>
    Artwork Apart(Action<Artwork> draw, Action setUp)
    {
        canvas.Save();
        setUp();
        draw(this);
        canvas.Restore();
        return this;
    }

    /// <summary>
    /// Takes over the path and disposes it. No width means fill, otherwise stroke. Round caps make
    /// a very short line a dot, which icons and flags use.
    /// </summary>
    Artwork Draw(SKPath path, Pigment pigment, float? width = null)
    {
        using (path)
        {
            using var paint = pigment.Paint(path.Bounds);
            paint.Style = width is null ? SKPaintStyle.Fill : SKPaintStyle.Stroke;
            (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (width ?? 0, SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
        return this;
    }
}

namespace Brellwick.Engine.Ui;

/// <summary>Turns what widgets draw, in their own units, into triangles under the transform, alpha and clip of their ancestors.</summary>
public sealed partial class Painter
{
    // Letters on a board are seen from any distance, so they are painted at one generous size.
    const float BoardLetterPixels = 56;
    const float LargestLetterPixels = 300;

    // Shadows and overshooting children may reach this far outside a widget's own box.
    const float Overhang = 40;

    const int FadingStrips = 12;

    DrawList list = new();
    State state;
    bool inWorld;

    internal GlyphAtlas Glyphs { get; } = new();

    /// <summary>Pixels to the unit.</summary>
    float Zoom => MathF.Sqrt(MathF.Abs(state.Transform.GetDeterminant()));

    bool IsUpright => state.Transform is { M12: 0, M21: 0, M11: > 0 };

    /// <summary>Draws a part of a texture, given from 0 to 1.</summary>
    public void Picture(Texture texture, Rect area, Rect part, Colour tint)
    {
        if (IsUpright && state.Fading is null)
        {
            list.Image(texture, Bounds(area), part, Faded(tint));
            return;
        }
        FlatVertex Corner(float x, float y) => Vertex(area.At(new(x, y)), tint, part.At(new(x, y)));
        // A fade is worked out at the corners, so a picture that crosses one is cut into strips to follow it.
        var strips = state.Fading is null ? 1 : FadingStrips;
        for (var i = 0; i < strips; i++)
        {
            var (top, bottom) = ((float)i / strips, (float)(i + 1) / strips);
            list.Quad(texture, Corner(0, top), Corner(1, top), Corner(1, bottom), Corner(0, bottom));
        }
    }

    /// <summary>Draws so much of a picture as a clock's hand sweeps from twelve.</summary>
    public void Sector(Texture texture, Rect area, float share, Colour tint)
    {
        const float Eighth = 0.125f;
        FlatVertex At(Vector2 uv) => Vertex(area.At(uv), tint, uv);
        FlatVertex Rim(float turn)
        {
            var (sin, cos) = float.SinCosPi(turn * 2);
            return At(new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos))));
        }
        for (var turn = 0f; turn < share; turn += Eighth)
            list.Triangle(texture, At(new(0.5f)), Rim(turn), Rim(MathF.Min(turn + Eighth, share)));
    }

    internal void Letter(PlacedLetter placed, Vector2 origin, Colour colour) => Glyph(placed, origin + placed.Pen, colour, blurred: false);

    internal void LetterShadow(PlacedLetter placed, Vector2 origin, Colour colour) =>
        Glyph(placed, origin + placed.Pen + new Vector2(0, placed.Size / 18), colour, blurred: true);

    internal void Begin(DrawList target, Matrix3x2 transform, float pixelsPerUnit, bool inWorld)
    {
        (list, this.inWorld) = (target, inWorld);
        Leave(new(transform * Matrix3x2.CreateScale(pixelsPerUnit), 1, null, null, 0));
    }

    /// <summary>Returns the state to leave to.</summary>
    internal State Enter(Matrix3x2 transform, float alpha)
    {
        var outer = state;
        state = state with { Transform = transform * state.Transform, Alpha = state.Alpha * MathF.Min(alpha, 1) };
        return outer;
    }

    internal void Leave(State outer)
    {
        state = outer;
        list.Clip = state.Clip ?? new(Vector2.Zero, list.Size);
    }

    internal void ClipTo(Rect area) => Leave(state with { Clip = Bounds(area).Intersection(list.Clip) });

    /// <summary>What is drawn from here on fades away over so many units at the top and bottom of an area.</summary>
    internal void FadeAt(Rect area, float units) => state = state with { Fading = Bounds(area), FadeBand = units * Zoom };

    internal bool CanSee(Rect area) => Zoom > 0 && (state.Clip is not { } clip || !Bounds(area.Grown(Overhang)).Intersection(clip).IsEmpty);

    void Glyph(PlacedLetter placed, Vector2 pen, Colour colour, bool blurred)
    {
        if (placed.Letter.IsSpace || placed.Letter.IsSprite) return;
        var wanted = MathF.Max(1, MathF.Round(placed.Size * Zoom * 2) / 2);
        var pixels = inWorld ? BoardLetterPixels : MathF.Min(wanted, LargestLetterPixels);
        var key = new GlyphAtlas.Key(placed.Face, placed.Letter.Code, pixels, 0, blurred);
        if (inWorld || !IsUpright || pixels != wanted)
        {
            var (page, ink, uv) = Glyphs[key];
            var unitsPerPixel = placed.Size / pixels;
            Picture(page, new(pen + ink.Position * unitsPerPixel, ink.Size * unitsPerPixel), uv, colour);
            return;
        }
        var at = Vector2.Transform(pen, state.Transform);
        var whole = new Vector2(MathF.Floor(at.X), MathF.Round(at.Y));
        var glyph = Glyphs[key with { Phase = blurred ? 0 : (int)((at.X - whole.X) * GlyphAtlas.Phases) }];
        var placedInk = glyph.Ink.Moved(whole);
        list.Image(glyph.Page, placedInk, glyph.Uv, Faded(colour, placedInk.Centre.Y));
    }

    Rect Bounds(Rect area) =>
        Rect.Between(Vector2.Transform(area.Position, state.Transform), Vector2.Transform(area.End, state.Transform));

    Colour Faded(Colour colour) => colour.WithAlpha(colour.A * state.Alpha);

    Colour Faded(Colour colour, float y) => colour.WithAlpha(colour.A * state.Alpha * EdgeAlpha(y));

    float EdgeAlpha(float y) => state.Fading is { } area
        ? Maths.Smooth(Maths.Clamp01(MathF.Min(y - area.Y, area.Bottom - y) / state.FadeBand))
        : 1;

    FlatVertex Vertex(Vector2 point, Colour colour, Vector2 uv = default)
    {
        var position = Vector2.Transform(point, state.Transform);
        return new(state.Clip is { } clip ? Vector2.Clamp(position, clip.Position, clip.End) : position, uv, Faded(colour, position.Y));
    }

    internal readonly record struct State(Matrix3x2 Transform, float Alpha, Rect? Clip, Rect? Fading, float FadeBand);
}

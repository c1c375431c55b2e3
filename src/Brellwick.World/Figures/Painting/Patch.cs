namespace Brellwick.World.Figures.Painting;

/// <summary>A part of a figure's texture, painted in its own units with y upward. Both boxes are left, top, right, bottom.</summary>
sealed record Patch(Vector4 Pixels, Vector4 Units)
{
    /// <summary>Painted but never mapped, so that neighbours do not bleed in.</summary>
    const float Margin = 3;

    Vector2 Corner => new(Pixels.X + Margin, Pixels.Y + Margin);
    Vector2 Scale =>
        new((Pixels.Z - Pixels.X - 2 * Margin) / (Units.Z - Units.X), (Pixels.W - Pixels.Y - 2 * Margin) / (Units.W - Units.Y));

    public Vector2 Uv(float x, float y)
    {
        var within = new Vector2(Math.Clamp(x, Units.X, Units.Z) - Units.X, Math.Clamp(y, Units.W, Units.Y) - Units.Y);
        return (Corner + within * Scale) / new Vector2(Atlas.Width, Atlas.Height);
    }

    public void Paint(Easel easel, Action<Easel> draw)
    {
        var canvas = easel.Canvas;
        canvas.Save();
        canvas.ClipRect(new(Pixels.X, Pixels.Y, Pixels.Z, Pixels.W));
        canvas.Translate(Corner.X, Corner.Y);
        canvas.Scale(Scale.X, Scale.Y);
        canvas.Translate(-Units.X, -Units.Y);
        draw(easel);
        canvas.Restore();
    }
}

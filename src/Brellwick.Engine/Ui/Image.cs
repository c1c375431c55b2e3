namespace Brellwick.Engine.Ui;

/// <summary>A picture, whole or partly filled. Without a texture it draws nothing.</summary>
public sealed class Image : Widget
{
    public Texture? Texture { get; set; }
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Fills its box exactly, instead of keeping the picture's proportions inside it.</summary>
    public bool Stretched { get; set; }

    protected override void Draw(Painter painter, Rect area)
    {
        if (Texture is not { } texture || Fill <= 0 || Tint.A <= 0) return;
        if (!Stretched) area = Fitted(area, new(texture.Width, texture.Height));
        var fill = MathF.Min(Fill, 1);
        if (FillMode == FillMode.Clockwise)
        {
            painter.Sector(texture, area, fill, Tint);
            return;
        }
        var part = FillMode == FillMode.Upward ? Rect.Between(new(0, 1 - fill), Vector2.One) : Rect.Between(Vector2.Zero, new(fill, 1));
        painter.Picture(texture, Rect.Between(area.At(part.Position), area.At(part.End)), part, Tint);
    }

    static Rect Fitted(Rect area, Vector2 size)
    {
        var half = size * MathF.Min(area.Width / size.X, area.Height / size.Y) / 2;
        return Rect.Between(area.Centre - half, area.Centre + half);
    }
}

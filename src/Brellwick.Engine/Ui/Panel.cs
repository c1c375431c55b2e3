namespace Brellwick.Engine.Ui;

/// <summary>A rectangle of colour, which may be rounded, shaded from one side to the other, outlined or blurred at the edge.</summary>
public sealed class Panel : Widget
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The colour it shades to at the bottom, or at the right if <see cref="ShadesAcross"/>.</summary>
    public Colour? Shade { get; set; }

    public bool ShadesAcross { get; set; }
    public float Radius { get; set; }

    /// <summary>How many units its edge takes to fade away, for shadows and glows.</summary>
    public float Softness { get; set; }

    public Colour Border { get; set; } = Colour.Clear;
    public float BorderWidth { get; set; } = 1;

    protected override void Draw(Painter painter, Rect area)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        var wash = new Wash(Colour, Shade ?? Colour, ShadesAcross);
        if (wash.From.A > 0 || wash.To.A > 0) painter.Fill(area, Radius, Softness, wash);
        if (Border.A > 0) painter.Outline(area, Radius, BorderWidth, Border);
    }
}

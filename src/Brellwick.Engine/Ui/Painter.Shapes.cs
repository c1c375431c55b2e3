/*
 * Builds filled and outlined rectangles as triangles in the painter's draw list. Fill and Outline
 * get a shape from Rounded, then lay Bands between rings that Edge places a given distance outside
 * the shape's edge, or inside it when negative. Each ring has its own alpha. Distances are in
 * units, and Zoom converts those that must be measured in pixels.
 */
namespace Brellwick.Engine.Ui;

// Rounded shapes are rings of triangles whose outermost band fades out, which smooths their edges at any size without a texture.
public sealed partial class Painter
{
    const int MostCornerSteps = 10;

    public void Fill(Rect area, float radius, float softness, Wash wash)
    {
        if (radius <= 0 && softness <= 0 && (IsUpright || inWorld))
        {
            FlatVertex Corner(float x, float y) => Vertex(area.At(new(x, y)), wash.At(area, area.At(new(x, y))));
            list.Quad(Texture.White, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
            return;
        }
        // Half the width of the rim, which straddles the true edge and spans at least a pixel: at
        // Zoom 2 with no softness, 0.25 units each way.
        var fade = MathF.Max(softness, 1 / Zoom) / 2;
        var shape = Rounded(area, MathF.Max(radius, fade), wash);
        var centre = Vertex(area.Centre, wash.At(area, area.Centre));
        for (var i = 0; i < shape.Points; i++) list.Triangle(Texture.White, centre, Edge(shape, i, -fade, 1), Edge(shape, i + 1, -fade, 1));
        if (softness <= 0)
        {
            Band(shape, (-fade, 1), (fade, 0));
            return;
        }
        Band(shape, (-fade, 1), (-fade / 2, 0.85f));
        Band(shape, (-fade / 2, 0.85f), (fade / 2, 0.15f));
        Band(shape, (fade / 2, 0.15f), (fade, 0));
    }

    /// <summary>A line just inside the edge, never thinner than a pixel.</summary>
    public void Outline(Rect area, float radius, float width, Colour colour)
    {
        var fade = 0.5f / Zoom;
        width = MathF.Max(width, fade * 2);
        // The radius leaves room for the innermost ring, width + fade inside the edge, unless
        // Rounded has to cap it.
        var shape = Rounded(area, MathF.Max(radius, width + fade), new(colour, colour));
        Band(shape, (-width - fade, 0), (-width + fade, 1));
        if (width > fade * 2) Band(shape, (-width + fade, 1), (-fade, 1));
        Band(shape, (-fade, 1), (fade, 0));
    }

    RoundedShape Rounded(Rect area, float radius, Wash wash)
    {
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        // A radius of 24 pixels gives the root of 36, so 6 steps a corner. Edge divides by Steps,
        // hence at least 1.
        return new(area, radius, Math.Clamp((int)MathF.Sqrt(radius * Zoom * 1.5f), 1, MostCornerSteps), wash);
    }

    void Band(RoundedShape shape, (float Out, float Alpha) inner, (float Out, float Alpha) outer)
    {
        for (var i = 0; i < shape.Points; i++)
            list.Quad(Texture.White, Edge(shape, i, inner.Out, inner.Alpha), Edge(shape, i, outer.Out, outer.Alpha),
                Edge(shape, i + 1, outer.Out, outer.Alpha), Edge(shape, i + 1, inner.Out, inner.Alpha));
    }

    /// <summary>One of the points round a shape, clockwise from its right side, moved outward by so many units.</summary>
    FlatVertex Edge(RoundedShape shape, int index, float outward, float alpha)
    {
        // Corners run bottom right, bottom left, top left, top right. With 6 steps, index 6 ends
        // the first and 7 starts the second, both facing straight down, so the segment between
        // them is the bottom side. The modulo closes the ring.
        var (corner, step) = Math.DivRem(index % shape.Points, shape.Steps + 1);
        var hub = shape.Area.Grown(-shape.Radius).At(new(corner is 0 or 3 ? 1 : 0, corner < 2 ? 1 : 0));
        var (sin, cos) = float.SinCosPi((corner + (float)step / shape.Steps) / 2);
        var point = hub + new Vector2(cos, sin) * MathF.Max(0, shape.Radius + outward);
        var colour = shape.Wash.At(shape.Area, point);
        return Vertex(point, colour.WithAlpha(colour.A * alpha));
    }

    readonly record struct RoundedShape(Rect Area, float Radius, int Steps, Wash Wash)
    {
        public int Points => 4 * (Steps + 1);
    }
}

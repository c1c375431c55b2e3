namespace Brellwick.World.Art;

/// <summary>
/// The soft dark that sets furniture on an indoor floor. It is laid once a drawing is done, under the foot of every solid and every box
/// that stands on the floor of one of its rooms, so no room has to place it by hand and it costs the frame no more than a decal.
/// </summary>
static class ContactShadows
{
    /// <summary>Walls and doors are thinner than this, and are darkened at their feet by the floor's own rim.</summary>
    const float Thinnest = 0.12f;

    const float Lowest = 0.05f, OnTheFloor = 0.03f;

    // Above the rugs and mats that lie on a floor, so that they are shaded too.
    const float Lift = 0.015f;

    /// <summary>How far the shade spreads past a foot, and how dark it is there, from the lowest things to the tallest.</summary>
    const float LeastSpread = 0.18f, MostSpread = 0.8f, LeastStrength = 0.7f, MostStrength = 0.86f;

    /// <summary>A rectangle on which something stands, from the middle of its base; its sides need not follow the axes.</summary>
    internal readonly record struct Footprint(Vector3 Centre, Vector3 Across, Vector3 Along, float Height)
    {
        public float Area => Across.Length() * Along.Length();

        public bool Covers(Vector3 point, float margin)
        {
            var offset = point - Centre;
            return MathF.Abs(Vector3.Dot(offset, Across.Direction())) <= Across.Length() / 2 + margin
                && MathF.Abs(Vector3.Dot(offset, Along.Direction())) <= Along.Length() / 2 + margin;
        }

        public IEnumerable<Vector3> Corners =>
            [Centre - (Across + Along) / 2, Centre - (Across - Along) / 2, Centre + (Across + Along) / 2, Centre + (Across - Along) / 2];
    }

    /// <summary>The base of a box drawn from its foot, in the drawing's space, unless it stands askew.</summary>
    internal static Footprint? Of(Sketch s, Vector3 foot, Vector3 size)
    {
        var centre = s.ToDrawing(foot);
        Vector3 Edge(Vector3 axis) => s.ToDrawing(foot + axis) - centre;
        return Of(centre, Edge(Vector3.UnitX * size.X), Edge(Vector3.UnitZ * size.Z), Edge(Vector3.UnitY * size.Y));
    }

    /// <summary>The base of a box, unless it stands askew.</summary>
    internal static Footprint? Of(Vector3 centre, Vector3 across, Vector3 along, Vector3 up)
    {
        const float Level = 1e-3f;
        if (MathF.Abs(across.Y) > Level * across.Length() || MathF.Abs(along.Y) > Level * along.Length() || up.Y <= 0) return null;
        if (up.X * up.X + up.Z * up.Z > Level * up.LengthSquared()) return null;
        return new(centre, across, along, up.Y);
    }

    internal static Footprint? Of(Solid solid)
    {
        var (shape, rotation) = (solid.Shape, solid.Shape.Rotation);
        var half = shape.HalfSize;
        if (!shape.IsBox) return null;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * half.Y * 2;
        return Of(shape.Centre - up / 2, Vector3.Transform(Vector3.UnitX, rotation) * half.X * 2,
            Vector3.Transform(Vector3.UnitZ, rotation) * half.Z * 2, up);
    }

    public static void Lay(Drawing drawing)
    {
        // A room's boxes reach a little below its floor.
        var floors = drawing.Rooms.SelectMany(room => room.Boxes).Concat(drawing.Floors)
            .Select(box => box with { Min = box.Min + Vector3.UnitY * 0.05f }).ToArray();
        foreach (var patch in drawing.GroundShadows.Where(patch => !floors.Any(floor => OnFloorOf(floor, patch.At))).ToList()) patch.Draw();
        if (floors.Length == 0) return;
        bool Standing(Footprint print) => floors.Any(floor => OnFloorOf(floor, print));
        // A prop drawn for a room has only the patches it asked for to tell where its softer shapes stand.
        var asked = drawing.Floors.Count == 0 ? [] : drawing.GroundShadows.Select(patch => patch.Foot).OfType<Footprint>().Where(Standing);
        var everything = drawing.Solids.Select(Of).OfType<Footprint>().Concat(drawing.Footprints).OrderBy(print => print.Centre.Y).ToList();
        var boxes = drawing.Footprints.Where(Standing).Select(print => Stacked(print, everything)).Concat(asked).Where(Tall).ToList();
        var solids = drawing.Solids.Select(Of).OfType<Footprint>().Where(print => Standing(print) && !IsThin(print))
            .Select(print => Stacked(print, everything)).Where(Tall);

        // A solid often reaches past what is drawn, to keep people off a counter's working side, say: the shade follows the boxes
        // drawn inside it, and only something drawn elsewhere, as a prop, is shaded by its solid alone.
        var feet = new List<Footprint>();
        foreach (var solid in solids)
        {
            var inside = boxes.Where(box => solid.Covers(box.Centre, 0.05f)).ToList();
            feet.Add(inside.Count == 0 ? solid : Round(solid, inside));
            boxes.RemoveAll(inside.Contains);
        }
        feet.AddRange(boxes.Where(box => !IsThin(box)));

        // Whatever lies wholly within another's foot would only darken the same floor twice.
        var laid = new List<Footprint>(drawing.ShadedElsewhere);
        foreach (var print in feet.OrderByDescending(print => print.Area))
        {
            if (laid.Any(outer => print.Corners.All(corner => outer.Covers(corner, 0.04f)))) continue;
            laid.Add(print);
        }

        var s = new Sketch(drawing);
        foreach (var print in laid.Skip(drawing.ShadedElsewhere.Count)) Shade(s, print);
    }

    static bool Tall(Footprint print) => print.Height >= Lowest;

    /// <summary>As high as the things stacked on it, as a counter stands on its plinth.</summary>
    static Footprint Stacked(Footprint foot, List<Footprint> byHeight)
    {
        var top = foot.Centre.Y + foot.Height;
        foreach (var above in byHeight)
        {
            if (above.Centre.Y <= foot.Centre.Y + OnTheFloor || !foot.Covers(above.Centre, 0.05f)) continue;
            if (above.Centre.Y > top + OnTheFloor) break;
            top = MathF.Max(top, above.Centre.Y + above.Height);
        }
        return foot with { Height = top - foot.Centre.Y };
    }

    static bool IsThin(Footprint print) => MathF.Min(print.Across.Length(), print.Along.Length()) < Thinnest;

    /// <summary>The part of a solid's foot that the boxes inside it cover, as high as the highest of them.</summary>
    static Footprint Round(Footprint solid, List<Footprint> boxes)
    {
        var (across, along) = (solid.Across.Direction(), solid.Along.Direction());
        var (halfAcross, halfAlong) = (solid.Across.Length() / 2, solid.Along.Length() / 2);
        float left = halfAcross, right = -halfAcross, near = halfAlong, far = -halfAlong;
        foreach (var corner in boxes.SelectMany(box => box.Corners))
        {
            var (x, z) = (Vector3.Dot(corner - solid.Centre, across), Vector3.Dot(corner - solid.Centre, along));
            (left, right, near, far) = (MathF.Min(left, x), MathF.Max(right, x), MathF.Min(near, z), MathF.Max(far, z));
        }

        (left, right) = (MathF.Max(left, -halfAcross), MathF.Min(right, halfAcross));
        (near, far) = (MathF.Max(near, -halfAlong), MathF.Min(far, halfAlong));
        var centre = solid.Centre + across * (left + right) / 2 + along * (near + far) / 2;
        return new(centre, across * (right - left), along * (far - near), MathF.Min(solid.Height, boxes.Max(box => box.Height)));
    }

    static bool OnFloorOf(Bounds floor, Footprint print) => OnFloorOf(floor, print.Centre);

    static bool OnFloorOf(Bounds floor, Vector3 point) =>
        MathF.Abs(point.Y - floor.Min.Y) < OnTheFloor && point.X > floor.Min.X && point.X < floor.Max.X && point.Z > floor.Min.Z
        && point.Z < floor.Max.Z;

    /// <summary>
    /// Nine panes, so that the soft edge keeps its width however long the foot is: the picture's corners at the corners, its edges
    /// stretched along the sides, its solid middle beneath.
    /// </summary>
    static void Shade(Sketch s, Footprint print)
    {
        var height = Maths.Share(0.1f, 1.5f, print.Height);
        var spread = float.Lerp(LeastSpread, MostSpread, height);
        var finish = Decals.Contact.Tinted(Colour.White.WithAlpha(float.Lerp(LeastStrength, MostStrength, height)));
        var (across, along) = (print.Across.Direction(), print.Along.Direction());
        var (halfAcross, halfAlong) = (print.Across.Length() / 2, print.Along.Length() / 2);

        // The fall begins a little inside the foot, so that it meets the floor where a solid is drawn a little smaller than it stops.
        Span<float> xs = [-halfAcross - spread, -halfAcross + MathF.Min(spread, halfAcross) * 0.5f, 0, 0];
        Span<float> zs = [-halfAlong - spread, -halfAlong + MathF.Min(spread, halfAlong) * 0.5f, 0, 0];
        (xs[2], xs[3], zs[2], zs[3]) = (-xs[1], -xs[0], -zs[1], -zs[0]);
        ReadOnlySpan<float> uvs = [0, 0.5f, 0.5f, 1];

        var mesh = s.MeshOf(finish);
        var centre = print.Centre + Vector3.UnitY * Lift;
        Span<int> corners = stackalloc int[16];
        for (var i = 0; i < 16; i++)
        {
            var (x, z) = (i % 4, i / 4);
            corners[i] = mesh.Add(s.Vertex(finish, centre + across * xs[x] + along * zs[z], Vector3.UnitY, finish.Uv(uvs[x], uvs[z])));
        }

        for (var z = 0; z < 3; z++)
        {
            for (var x = 0; x < 3; x++)
            {
                var first = z * 4 + x;
                var (a, b, c, d) = (corners[first], corners[first + 4], corners[first + 5], corners[first + 1]);
                if (Vector3.Dot(Vector3.Cross(across, along), Vector3.UnitY) < 0) mesh.Quad(a, b, c, d);
                else mesh.Quad(a, d, c, b);
            }
        }
    }
}

/// <summary>For a prop that stands in a room drawn as scenery, such as a room's furniture that can be changed.</summary>
public static class PropFloors
{
    extension(Sketch s)
    {
        /// <summary>
        /// For a prop that stands in a room drawn as scenery: the floor it stands on, so that its foot is shaded as the scenery's is.
        /// </summary>
        public void StandsOn(Area floor) => s.Drawing.Floors.Add(floor.Between(-0.05f, 0.05f).Transformed(s.Matrix));

        /// <summary>A foot that the scenery round a prop already shades.</summary>
        public void ShadedElsewhere(Vector3 foot, Vector3 size)
        {
            if (ContactShadows.Of(s, foot, size) is { } print) s.Drawing.ShadedElsewhere.Add(print);
        }
    }
}

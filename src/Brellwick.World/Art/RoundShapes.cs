/*
 * Builds rounded meshes by adding rings of vertices to the finish's mesh and joining neighbouring
 * rings with Stitch. Lathe spins a profile, and Cylinder, Sphere and Hoop are profiles handed to
 * it; Tube carries a ring along a path, and Rod and Wire are tubes. Loft joins sections given by
 * the caller, and Bevelled builds its own patches instead. Stitch works on indices, so the two
 * rings it joins must be added one straight after the other.
 */
namespace Brellwick.World.Art;

/// <summary>Smooth-shaded shapes.</summary>
public static class RoundShapes
{
    /// <summary>The cosine of the sharpest bend in a profile that is still shaded as a curve.</summary>
    const float Crease = 0.6f;

    extension(Sketch s)
    {
        /// <summary>A profile, given from the bottom up as radius, height, radius, height…, spun round the vertical.</summary>
        public void Lathe(Finish finish, Vector3 foot, int sides, params ReadOnlySpan<float> profile)
        {
            // Reads the floats in pairs as radius and height. The copy to an array is needed
            // because the local functions below cannot capture a span.
            var points = System.Runtime.InteropServices.MemoryMarshal.Cast<float, Vector2>(profile).ToArray();
            var mesh = s.MeshOf(finish);
            float girth = points.Max(point => point.X) * MathF.Tau / finish.Metres, run = 0;
            for (var i = 0; i + 1 < points.Length; i++)
            {
                var first = mesh.Count;
                // Each segment adds two rings of its own, so a join between segments can hold two
                // different normals and show a hard edge.
                Ring(points[i], NormalAt(i, i - 1), run);
                Ring(points[i + 1], NormalAt(i, i + 1), run += Vector2.Distance(points[i], points[i + 1]));
                Stitch(mesh, first, sides);
            }

            // Something round that stands on a flat base is shaded on the floor like a box a little narrower than it.
            var (bottom, top) = (points.Min(point => point.Y), points.Max(point => point.Y));
            var (widest, stand) = (points.Max(point => point.X), points.Where(point => point.Y <= bottom + 0.02f).Max(point => point.X));
            // A cylinder of radius 1 stands on its full width and gets a footprint 1.6 wide
            // instead of 2. A shape whose lowest 0.02 is narrower than three tenths of its widest
            // radius gets none.
            if (stand > widest * 0.3f) s.Footprint(foot with { Y = foot.Y + bottom }, new(widest * 1.6f, top - bottom, widest * 1.6f));

            void Ring(Vector2 point, Vector2 normal, float along)
            {
                for (var side = 0; side <= sides; side++)
                {
                    // The half step centres a flat side on -z, so four sides make a box square to
                    // the axes. The last vertex repeats the first position with the far end of the
                    // texture.
                    var outward = Outward((side + 0.5f) / sides);
                    mesh.Add(s.Vertex(finish, foot + (outward * point.X) with { Y = point.Y }, (outward * normal.X) with { Y = normal.Y },
                        new(girth * side / sides, -along / finish.Metres)));
                }
            }

            // This is the segment turned a quarter, which points outward when the profile climbs:
            // a wall from (r, 0) to (r, h) gives (1, 0). Two equal points in a row have no
            // direction and would give NaN.
            Vector2 NormalOf(int segment) =>
                Vector2.Normalize(new(points[segment + 1].Y - points[segment].Y, points[segment].X - points[segment + 1].X));

            // Bends up to about 53 degrees blend both normals; sharper ones, such as a cylinder's
            // rim, keep their own. The index checks come first because NormalOf would read outside
            // the array.
            Vector2 NormalAt(int segment, int neighbour) =>
                neighbour >= 0 && neighbour + 1 < points.Length && Vector2.Dot(NormalOf(segment), NormalOf(neighbour)) > Crease
                    ? NormalOf(segment) + NormalOf(neighbour)
                    : NormalOf(segment);
        }

        public void Cylinder(Finish finish, Vector3 foot, float radius, float height, int sides = 10) =>
            s.Lathe(finish, foot, sides, 0, 0, radius, 0, radius, height, 0, height);

        /// <summary>Scale the pen for an egg or a lump.</summary>
        public void Sphere(Finish finish, Vector3 centre, float radius, int sides = 10)
        {
            // Ten sides give six bands, so seven points from the bottom pole to the top, with
            // heights measured from the centre.
            var rings = Math.Max(4, sides * 2 / 3);
            Span<float> profile = stackalloc float[rings * 2 + 2];
            for (var i = 0; i <= rings; i++)
                (profile[i * 2], profile[i * 2 + 1]) = (float.SinPi((float)i / rings) * radius, -float.CosPi((float)i / rings) * radius);
            s.Lathe(finish, centre, sides, profile);
        }

        /// <summary>A picture wrapped round a can or a bottle, its middle toward +z.</summary>
        public void Sleeve(Finish label, Vector3 foot, float radius, float height, int sides = 10)
        {
            var mesh = s.MeshOf(label);
            var first = mesh.Count;
            for (var end = 0; end < 2; end++)
            {
                for (var side = 0; side <= sides; side++)
                {
                    var outward = Outward((side + 0.5f) / sides);
                    mesh.Add(s.Vertex(label, foot + (outward * radius) with { Y = end * height }, outward,
                        label.Uv((float)side / sides, 1 - end)));
                }
            }

            Stitch(mesh, first, sides);
        }

        /// <summary>A pipe through points, open at its ends.</summary>
        public void Tube(Finish finish, float radius, int sides, params ReadOnlySpan<Vector3> path)
        {
            var mesh = s.MeshOf(finish);
            var (frame, run) = (Quaternion.Identity, 0f);
            for (var i = 0; i < path.Length; i++)
            {
                Vector3 behind = path[i] - path[Math.Max(i - 1, 0)], ahead = path[Math.Min(i + 1, path.Length - 1)] - path[i];
                // Each step turns the previous frame just enough to follow the path, at the
                // average of the directions in and out. Building it afresh at each point could
                // make the ring spin and twist the pipe.
                frame = Rotations.Between(Vector3.Transform(Vector3.UnitY, frame), behind.Direction() + ahead.Direction()) * frame;
                run += behind.Length();
                for (var side = 0; side <= sides; side++)
                {
                    var outward = Vector3.Transform(Outward((side + 0.5f) / sides), frame);
                    mesh.Add(s.Vertex(finish, path[i] + outward * radius, outward,
                        new Vector2(radius * MathF.Tau * side / sides, -run) / finish.Metres));
                }

                if (i > 0) Stitch(mesh, mesh.Count - 2 * (sides + 1), sides);
            }
        }

        /// <summary>A skin over sections of as many points each, closed at both ends. Seen from behind, each goes clockwise.</summary>
        public void Loft(Finish finish, params Vector3[][] sections)
        {
            // The skin joins each point to the next but not the last to the first, so that side
            // stays open unless a section repeats its first point. All sections need as many
            // points as the first.
            var (mesh, last) = (s.MeshOf(finish), sections[0].Length - 1);
            for (var i = 0; i < sections.Length; i++)
            {
                for (var j = 0; j <= last; j++)
                {
                    var round = (sections[i][j] - sections[i][Math.Max(j - 1, 0)]).Direction()
                        + (sections[i][Math.Min(j + 1, last)] - sections[i][j]).Direction();
                    var along = sections[Math.Min(i + 1, sections.Length - 1)][j] - sections[Math.Max(i - 1, 0)][j];
                    var point = sections[i][j];
                    mesh.Add(s.Vertex(finish, point, Vector3.Cross(along, round), new Vector2(point.Z, point.X + point.Y) / finish.Metres));
                }

                if (i > 0) Stitch(mesh, mesh.Count - 2 * (last + 1), last);
            }

            s.Face(finish, sections[0]);
            // The far end is reversed so that it faces the opposite way from the near one.
            s.Face(finish, [.. Enumerable.Reverse(sections[^1])]);
        }

        public void Rod(Finish finish, Vector3 from, Vector3 to, float radius, int sides = 5) => s.Tube(finish, radius, sides, from, to);

        /// <summary>A cable that hangs between two points.</summary>
        public void Wire(Vector3 from, Vector3 to, float sag, float radius = 0.014f) =>
            s.Tube(Surfaces.Rubber, radius, 3, [.. Enumerable.Range(0, 7).Select(i => Hanging(from, to, sag, i / 6f))]);

        /// <summary>A ring lying flat.</summary>
        public void Hoop(Finish finish, Vector3 centre, float radius, float thickness, int sides = 12)
        {
            // The cross-section is a hexagon with thickness as its radius, since 0.87 is about the
            // sine of 60 degrees. Its bends have a dot product near 0.5, below Crease, so the six
            // bands are shaded flat.
            float near = thickness / 2, high = thickness * 0.87f;
            s.Lathe(finish, centre, sides, radius - thickness, 0, radius - near, -high, radius + near, -high,
                radius + thickness, 0, radius + near, high, radius - near, high, radius - thickness, 0);
        }

        /// <summary>A box with softened edges: a cushion, a fridge, a radio.</summary>
        public void Bevelled(Finish finish, Vector3 foot, Vector3 size, float bevel)
        {
            var centre = foot + new Vector3(0, size.Y / 2, 0);
            // The corners of this core are pushed out by the bevel to reach the full size. A bevel
            // over half the size leaves no core on that axis, and the box becomes two bevels wide
            // there.
            var core = Vector3.Max(size / 2 - new Vector3(bevel), Vector3.Zero);
            Span<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
            // The low three bits of i choose one of eight corners and i / 8 which axis leads. The
            // tests below then let each piece through once: 8 corner triangles, 12 edge strips and
            // 6 faces.
            for (var i = 0; i < 24; i++)
            {
                Vector3 octant = new((i & 1) * 2 - 1, (i >> 1 & 1) * 2 - 1, (i >> 2 & 1) * 2 - 1);
                Vector3 a = axes[i / 8] * octant, b = axes[(i / 8 + 1) % 3] * octant, c = axes[(i / 8 + 2) % 3] * octant;
                if (i < 8) Patch((a + b + c, a), (a + b + c, b), (a + b + c, c));
                if (Vector3.Sum(c) > 0) Patch((a + b + c, a), (a + b + c, b), (a + b - c, b), (a + b - c, a));
                if (Vector3.Sum(c) > 0 && Vector3.Sum(b) > 0) Patch((a + b + c, a), (a + b - c, a), (a - b - c, a), (a - b + c, a));
            }

            void Patch(params ReadOnlySpan<(Vector3 Corner, Vector3 Normal)> points)
            {
                var mesh = s.MeshOf(finish);
                var first = mesh.Count;
                Span<Vertex> made = stackalloc Vertex[points.Length];
                for (var i = 0; i < points.Length; i++)
                {
                    var (corner, normal) = points[i];
                    made[i] =
                        s.Vertex(finish, centre + corner * core + normal * bevel, normal, default, corner.Y < 0 ? FlatShapes.FootShade : 1);
                }

                // One shared direction for the whole patch keeps its texture from being projected
                // along different axes at different corners.
                var facing = (made[0].Normal + made[1].Normal + made[2].Normal + made[^1].Normal).Direction();
                foreach (var vertex in made)
                    mesh.Add(vertex with { Uv = FlatShapes.Project(vertex with { Normal = facing }) / finish.Metres });
                // Mirroring a patch into another octant flips its winding, so the order is
                // measured here and the triangles below are turned to match.
                var clockwise =
                    Vector3.Dot(Vector3.Cross(made[1].Position - made[0].Position, made[2].Position - made[0].Position), facing) > 0;
                for (var i = 2; i < made.Length; i++)
                    mesh.Triangle(first, first + (clockwise ? i - 1 : i), first + (clockwise ? i : i - 1));
            }
        }
    }

    /// <summary>A point part of the way along a hanging cable.</summary>
    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float share) =>
        Vector3.Lerp(from, to, share) - new Vector3(0, 4 * sag * share * (1 - share), 0);

    /// <summary>Round the vertical from -z, left to right as seen from outside.</summary>
    static Vector3 Outward(float turn) => new(float.SinPi(turn * 2), 0, -float.CosPi(turn * 2));

    static void Stitch(MeshBuilder mesh, int lower, int sides)
    {
        // Rings hold sides + 1 vertices, so with ten sides the first quad from ring 0 is 0, 11,
        // 12, 1.
        var upper = lower + sides + 1;
        for (var side = 0; side < sides; side++) mesh.Quad(lower + side, upper + side, upper + side + 1, lower + side + 1);
    }
}

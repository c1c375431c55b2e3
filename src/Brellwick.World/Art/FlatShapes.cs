namespace Brellwick.World.Art;

/// <summary>Shapes with flat faces. Textures keep their size in metres and run on from one shape to the next.</summary>
public static class FlatShapes
{
    /// <summary>How dark a standing shape is at its foot.</summary>
    internal const float FootShade = 0.8f;

    extension(Sketch s)
    {
        /// <summary>A convex face, its corners clockwise as seen from the front.</summary>
        public void Face(Finish finish, params ReadOnlySpan<Vector3> corners) => s.Face(finish, corners, []);

        public void Face(Finish finish, ReadOnlySpan<Vector3> corners, ReadOnlySpan<float> shades)
        {
            var normal = Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]) * 1e4f;
            var mesh = s.MeshOf(finish);
            var first = mesh.Count;
            for (var i = 0; i < corners.Length; i++)
            {
                var vertex = s.Vertex(finish, corners[i], normal, default, shades.IsEmpty ? 1 : shades[i]);
                mesh.Add(vertex with { Uv = Project(vertex) / finish.Metres });
                if (i > 1) mesh.Triangle(first, first + i - 1, first + i);
            }
        }

        /// <summary>A whole picture stretched over four corners, clockwise from its bottom left.</summary>
        public void Picture(Finish picture, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            var (mesh, normal) = (s.MeshOf(picture), Vector3.Cross(b - a, c - a) * 1e4f);
            mesh.Quad(Corner(a, 0, 1), Corner(b, 0, 0), Corner(c, 1, 0), Corner(d, 1, 1));

            int Corner(Vector3 point, float u, float v) => mesh.Add(s.Vertex(picture, point, normal, picture.Uv(u, v)));
        }

        /// <summary>An upright picture that faces +z.</summary>
        public void Picture(Finish picture, Vector3 centre, float width, float height)
        {
            Vector3 right = new(-width / 2, 0, 0), up = new(0, height / 2, 0);
            s.Picture(picture, centre - right - up, centre - right + up, centre + right + up, centre + right - up);
        }

        /// <summary>A picture lying just above the ground, its top toward +z.</summary>
        public void Mark(Finish picture, Vector3 centre, float width, float depth) =>
            s.At(centre, 180).Tilted(-90).Picture(picture, new(0, 0, 0.006f), width, depth);

        /// <summary>An upright sheet of a tiling finish that faces +z: glass, wire mesh, bars.</summary>
        public void Pane(Finish finish, Vector3 foot, float width, float height)
        {
            Vector3 right = new(-width / 2, 0, 0), up = new(0, height, 0);
            s.Face(finish, foot - right, foot - right + up, foot + right + up, foot + right);
        }

        /// <summary>A box standing on the middle of its base.</summary>
        public void Box(Finish finish, Vector3 foot, Vector3 size) => s.Taper(finish, foot, size, new(size.X, size.Z));

        /// <summary>A box that is also solid.</summary>
        public void Block(Finish finish, Vector3 foot, Vector3 size)
        {
            s.Box(finish, foot, size);
            s.Solid(foot, size, finish.Ground);
        }

        public void Block(Finish finish, Area area, float bottom, float top) =>
            s.Block(finish, area.Centre with { Y = bottom }, new(area.Width, top - bottom, area.Depth));

        /// <summary>A box whose top has another width and depth, and may be slid forward.</summary>
        public void Taper(Finish finish, Vector3 foot, Vector3 size, Vector2 top, float lean = 0)
        {
            Span<Vector3> low = stackalloc Vector3[4], high = stackalloc Vector3[4];
            for (var i = 0; i < 4; i++)
            {
                float x = i < 2 ? -0.5f : 0.5f, z = i is 0 or 3 ? -0.5f : 0.5f;
                (low[i], high[i]) =
                    (foot + new Vector3(x * size.X, 0, z * size.Z), foot + new Vector3(x * top.X, size.Y, z * top.Y + lean));
            }

            for (var i = 0; i < 4; i++)
                s.Face(finish, [low[(i + 1) % 4], high[(i + 1) % 4], high[i], low[i]], [FootShade, 1, 1, FootShade]);
            s.Face(finish, high);
            s.Face(finish.Shaded(FootShade), low[3], low[2], low[1], low[0]);
            s.Footprint(foot, size);
        }

        /// <summary>Where a shape of this size stands, for the floor's shade; nothing askew is kept.</summary>
        internal void Footprint(Vector3 foot, Vector3 size)
        {
            if (ContactShadows.Of(s, foot, size) is { } print) s.Drawing.Footprints.Add(print);
        }

        /// <summary>A bar of rectangular section between two points.</summary>
        public void Beam(Finish finish, Vector3 from, Vector3 to, float width, float height) =>
            s.At(Pose.Looking((from + to) / 2, to)).Box(finish, new(0, -height / 2, 0), new(width, height, Vector3.Distance(from, to)));

        /// <summary>A box with a label on its front and back.</summary>
        public void Carton(Finish label, Finish sides, Vector3 foot, Vector3 size)
        {
            s.Box(sides, foot, size);
            foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
                s.At(foot, yaw).Picture(label, new(0, size.Y / 2, size.Z / 2 + 0.002f), size.X, size.Y);
        }

        /// <summary>A side view, given as z, y, z, y…, given a width along x. It may be concave.</summary>
        public void Extrude(Finish finish, float width, params ReadOnlySpan<float> outline)
        {
            var points = Polygon.Clockwise(outline);
            Vector3 Right(int i) => new(width / 2, points[i % points.Length].Y, points[i % points.Length].X);
            Vector3 Left(int i) => Right(i) with { X = -width / 2 };

            for (var i = 0; i < points.Length; i++) s.Face(finish, Right(i), Left(i), Left(i + 1), Right(i + 1));
            foreach (var (a, b, c) in Polygon.Triangles(points))
            {
                s.Face(finish, Right(a), Right(b), Right(c));
                s.Face(finish, Left(c), Left(b), Left(a));
            }
        }
    }

    /// <summary>Metres across and down the plane that a vertex faces out of.</summary>
    internal static Vector2 Project(in Vertex vertex)
    {
        var right = MathF.Abs(vertex.Normal.Y) > 0.99f ? Vector3.UnitX : Vector3.Cross(vertex.Normal, Vector3.UnitY).Direction();
        return new(Vector3.Dot(vertex.Position, right), Vector3.Dot(vertex.Position, Vector3.Cross(vertex.Normal, right)));
    }
}

namespace Brellwick.World.Art;

/// <summary>
/// Solid walls, darkened at their feet and corners. A wall is two skins, one each side of a line on the plan, so every room and every
/// outside can have a finish of its own.
/// </summary>
public static class Walls
{
    /// <summary>How far a wall's face stands from its line.</summary>
    public const float Skin = 0.1f;

    const float FrameWidth = 0.06f, PaneWidth = 1.7f;

    extension(Sketch s)
    {
        /// <summary>One skin, which shows to the right of the way from the first point to the second.</summary>
        public void WallFace(Finish finish, Vector2 from, Vector2 to, float height, Finish? dado = null, float dadoHeight = 1.2f) =>
            s.WallFace(finish, from, to, height, dado, dadoHeight, creased: false);

        /// <summary>A skin whose foot is darkened where it meets the floor, as a room's walls are.</summary>
        void WallFace(Finish finish, Vector2 from, Vector2 to, float height, Finish? dado, float dadoHeight, bool creased)
        {
            var length = Vector2.Distance(from, to);
            var wall = s.At(from.X, from.Y, Rotations.YawOf(new(to.X - from.X, 0, to.Y - from.Y)) - 90);
            var holes = HolesIn(wall, length, height);
            wall.At(0, -Skin).Sheet(finish, new(0, 0, length, height), [.. holes.Select(hole => hole.Area)], dado, dadoHeight, creased);
            foreach (var (opening, area) in holes) Line(wall, finish, opening, area);
            foreach (var part in Sheets.Remainder(new(0, 0, length, height),
                [.. holes.Where(hole => !hole.Opening.Glazed).Select(hole => hole.Area)]))
                wall.Solid(new(part.Centre.X, part.Near, -Skin / 2), new(part.Width, part.Depth, Skin), finish.Ground);
        }

        /// <summary>A wall that stands free, finished on both sides, its top and its ends.</summary>
        public void Wall(Finish finish, Vector2 from, Vector2 to, float height, Finish? dado = null, float dadoHeight = 1.2f)
        {
            foreach (var (start, end) in (ReadOnlySpan<(Vector2, Vector2)>)[(from, to), (to, from)])
            {
                s.WallFace(finish, start, end, height, dado, dadoHeight, creased: true);
                var along = s.At(start.X, start.Y, Rotations.YawOf(new(end.X - start.X, 0, end.Y - start.Y)));
                var length = Vector2.Distance(from, to);
                along.At(0, 0, 180).Pane(finish.Shaded(0.8f), default, Skin * 2, height);
                along.Face(finish, new(0, height, 0), new(0, height, length), new(Skin, height, length), new(Skin, height, 0));
            }
        }

        /// <summary>The inner skins of four walls.</summary>
        public void Lining(Finish finish, Area area, float height, Finish? dado = null, float dadoHeight = 1.2f)
        {
            var corners = Corners(area);
            for (var i = 0; i < 4; i++) s.WallFace(finish, corners[i], corners[(i + 1) % 4], height, dado, dadoHeight, creased: true);
        }

        /// <summary>The outer skins of four walls.</summary>
        public void Shell(Finish finish, Area area, float height, Finish? dado = null, float dadoHeight = 1.2f)
        {
            var corners = Corners(area);
            for (var i = 0; i < 4; i++)
            {
                var (from, to) = (corners[(i + 1) % 4], corners[i]);
                var overlap = Vector2.Normalize(to - from) * Skin;
                s.WallFace(finish, from - overlap, to + overlap, height, dado, dadoHeight);
            }
        }
    }

    static Vector2[] Corners(Area a) => [new(a.Left, a.Near), new(a.Left, a.Far), new(a.Right, a.Far), new(a.Right, a.Near)];

    static List<(Opening Opening, Area Area)> HolesIn(Sketch wall, float length, float height)
    {
        Matrix4x4.Invert(wall.Matrix, out var toWall);
        return
        [
            .. from cut in wall.Openings
               let sill = Vector3.Transform(cut.Sill, toWall)
               let half = cut.Opening.Width / 2
               where MathF.Abs(sill.Z) < Skin && sill.X > Skin && sill.X < length - Skin
               where sill.Y < height - 0.01f && sill.Y + cut.Opening.Height > 0.01f
               select (cut.Opening, new Area(sill.X - half, sill.Y, sill.X + half, sill.Y + cut.Opening.Height)),
        ];
    }

    /// <summary>This skin's half of an opening: its reveals, frame and glass.</summary>
    static void Line(Sketch wall, Finish finish, Opening opening, Area hole)
    {
        wall.Reveals(finish.Shaded(0.8f), hole, -Skin, 0, withSill: hole.Near > 0.01f);
        if (opening.Glazed) wall.At(hole.Centre.X, 0, 180).Pane(Surfaces.Glass, new(0, hole.Near, 0), hole.Width, hole.Depth);
        if (opening.Frame is not { } frame) return;

        var depth = opening.Glazed ? 0.03f : Skin + 0.02f;
        var panes = opening.Glazed ? Math.Max(2, (int)MathF.Ceiling(hole.Width / PaneWidth)) : 1;
        for (var i = 0; i <= panes; i++)
            wall.Box(frame, new(hole.Left + hole.Width * i / panes, hole.Near, -depth / 2),
                new(FrameWidth, hole.Depth - FrameWidth / 2, depth));
        wall.Box(frame, new(hole.Centre.X, hole.Far - FrameWidth / 2, -depth / 2), new(hole.Width + FrameWidth, FrameWidth, depth));
        if (opening.Glazed) wall.Box(frame, new(hole.Centre.X, hole.Near - 0.02f, -0.06f), new(hole.Width + FrameWidth, 0.05f, 0.14f));
    }
}

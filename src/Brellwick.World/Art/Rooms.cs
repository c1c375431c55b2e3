namespace Brellwick.World.Art;

/// <summary>Floors, ceilings, whole rooms and the stairs between them. For an upper storey, lift the pen.</summary>
public static class Rooms
{
    const float SlabThickness = 0.1f, Riser = 0.18f;

    extension(Sketch s)
    {
        /// <summary>Floor, walls and ceiling, with its lamps' light kept in. Neighbouring rooms share an edge.</summary>
        public void Room(Area area, float height, Decor decor, Area[]? floorHoles = null, Area[]? ceilingHoles = null)
        {
            s.Floor(decor.Floor, area, floorHoles ?? []);
            s.Up(height).Ceiling(decor.Ceiling, area, ceilingHoles ?? []);
            s.Lining(decor.Walls, area, height, decor.Dado, decor.DadoHeight);
            s.Enclose(decor, height, area);
        }

        /// <summary>Keeps light in, and out of, a room that was put together by hand.</summary>
        public void Enclose(Decor decor, float height, params Area[] areas) =>
            s.Drawing.Rooms.Add(new([.. areas.Select(area => area.Between(-0.05f, height + 0.05f).Transformed(s.Matrix))])
            {
                Ambient = decor.Ambient,
                Bounce = decor.Bounce,
            });

        public void Floor(Finish finish, Area area, params Area[] holes)
        {
            s.Tilted(90).Sheet(finish, area, holes, creasedAllRound: true, creaseInset: Walls.Skin);
            foreach (var part in Sheets.Remainder(area, holes))
                s.Solid(part.Centre with { Y = -SlabThickness }, new(part.Width, SlabThickness, part.Depth), finish.Ground);
        }

        /// <summary>Open ground: a floor with no walls to darken its edges.</summary>
        public void Ground(Finish finish, Area area, params Area[] holes)
        {
            foreach (var a in Sheets.Remainder(area, holes))
            {
                s.Face(finish, new(a.Left, 0, a.Near), new(a.Left, 0, a.Far), new(a.Right, 0, a.Far), new(a.Right, 0, a.Near));
                s.Solid(a.Centre with { Y = -SlabThickness }, new(a.Width, SlabThickness, a.Depth), finish.Ground);
            }
        }

        public void Ceiling(Finish finish, Area area, params Area[] holes)
        {
            s.Tilted(-90).Sheet(finish, FromBelow(area), [.. holes.Select(FromBelow)]);
            foreach (var part in Sheets.Remainder(area, holes)) s.Solid(part.Centre, new(part.Width, SlabThickness, part.Depth));
        }

        /// <summary>A flight that climbs from the origin toward +z. It is walked as a ramp.</summary>
        public void Stairs(Finish finish, float width, float rise, float run)
        {
            var steps = (int)MathF.Ceiling(rise / Riser);
            for (var i = 0; i < steps; i++)
            {
                s.Box(finish, new(0, 0, run * (i + 0.5f) / steps), new(width, rise * (i + 1) / steps, run / steps));
                s.Box(finish.Shaded(0.7f), new(0, rise * (i + 1) / steps - 0.03f, run * i / steps), new(width + 0.01f, 0.035f, 0.05f));
                if (i > 0) s.Solid(new(0, 0, run * (i + 0.5f) / steps), new(width, rise * i / steps - 0.05f, run / steps), finish.Ground);
            }

            var length = float.Hypot(rise, run);
            s.Tilted(-MathF.Atan2(rise, run) * Maths.Degrees).Solid(new(0, -0.2f, length / 2), new(width, 0.2f, length), finish.Ground);
        }

        /// <summary>A solid handrail on posts, between two points on the floor or on a stair.</summary>
        public void Railing(Finish finish, Vector3 from, Vector3 to, float height = 1.05f)
        {
            var (length, up) = (Vector3.Distance(from, to), new Vector3(0, height, 0));
            var bays = (int)MathF.Ceiling(length / 1.4f);
            for (var i = 0; i <= bays; i++)
                s.Rod(finish, Vector3.Lerp(from, to, (float)i / bays), Vector3.Lerp(from, to, (float)i / bays) + up, 0.022f, 4);
            s.Rod(finish, from + up, to + up, 0.028f);
            s.Rod(finish, from + up / 2, to + up / 2, 0.016f, 4);
            s.At(Pose.Looking((from + to) / 2, to)).Solid(default, new(0.08f, height, length), finish.Ground);
        }
    }

    static Area FromBelow(Area area) => new(area.Left, -area.Far, area.Right, -area.Near);
}

namespace Brellwick.World.Art;

/// <summary>Large rectangles with holes in them, shaded toward their edges: what walls, floors and ceilings are made of.</summary>
static class Sheets
{
    const float Rim = 0.65f, RimShade = 0.7f;

    // Where a wall stands on a floor, and all round a floor, the dark gathers in the crease itself before it fades over the rim.
    const float Crease = 0.16f, CreaseShade = 0.45f, CreasedRimShade = 0.74f;

    /// <summary>
    /// Upright at z = 0 and facing -z; the areas' depth is height here. Rooms crease walls at the foot, floors all round, from where
    /// the walls' faces stand, <paramref name="creaseInset"/> in from the floor's edge: the dark must gather in the corner that shows,
    /// not under the wall.
    /// </summary>
    public static void Sheet(this Sketch s, Finish finish, Area whole, Area[] holes, Finish? dado = null, float dadoHeight = 0,
        bool creasedFoot = false, bool creasedAllRound = false, float creaseInset = 0)
    {
        creasedFoot |= creasedAllRound;
        var inset = creasedAllRound ? MathF.Min(creaseInset, MathF.Min(whole.Width, whole.Depth) / 4) : 0;
        var rim = MathF.Min(Rim, MathF.Min(whole.Width, whole.Depth) / 2 - inset);
        var crease = MathF.Min(Crease, rim / 2);
        float[] acrossCreases = creasedAllRound
            ? [whole.Left + inset, whole.Left + inset + crease, whole.Right - inset - crease, whole.Right - inset] : [];
        float[] upCreases = creasedAllRound
            ? [whole.Near + inset, whole.Near + inset + crease, whole.Far - inset - crease, whole.Far - inset]
            : creasedFoot ? [whole.Near + crease] : [];
        var xs = Cuts(whole.Left, whole.Right,
            [whole.Left + inset + rim, whole.Right - inset - rim, .. acrossCreases,
                .. holes.SelectMany(hole => new[] { hole.Left, hole.Right })]);
        var ys = Cuts(whole.Near, whole.Far,
            [whole.Near + inset + rim, whole.Far - inset - rim, .. upCreases, dado is null ? whole.Near : dadoHeight,
                .. holes.SelectMany(hole => new[] { hole.Near, hole.Far })]);
        foreach (var (left, right) in xs.Zip(xs.Skip(1)))
        {
            foreach (var (bottom, top) in ys.Zip(ys.Skip(1)))
            {
                if (holes.Any(hole => hole.Contains((left + right) / 2, (bottom + top) / 2))) continue;
                s.Face(dado is not null && (bottom + top) / 2 < dadoHeight ? dado : finish,
                    [new(left, bottom, 0), new(left, top, 0), new(right, top, 0), new(right, bottom, 0)],
                    [Shade(left, bottom), Shade(left, top), Shade(right, top), Shade(right, bottom)]);
            }
        }

        float Shade(float x, float y) =>
            Edge(x - whole.Left - inset, creasedAllRound) * Edge(whole.Right - inset - x, creasedAllRound)
            * Edge(y - whole.Near - inset, creasedFoot) * Edge(whole.Far - inset - y, creasedAllRound);

        float Edge(float distance, bool creased) => !creased ? float.Lerp(RimShade, 1, Maths.Share(0, rim, distance))
            : distance < crease ? float.Lerp(CreaseShade, CreasedRimShade, Maths.Share(0, crease, distance))
            : float.Lerp(CreasedRimShade, 1, Maths.Share(crease, rim, distance));
    }

    /// <summary>The sides of a hole in a sheet, between two depths.</summary>
    public static void Reveals(this Sketch s, Finish finish, Area hole, float front, float back, bool withSill)
    {
        Span<Vector2> rim = [new(hole.Left, hole.Near), new(hole.Left, hole.Far), new(hole.Right, hole.Far), new(hole.Right, hole.Near)];
        for (var i = 0; i < (withSill ? 4 : 3); i++)
            s.Face(finish, new(rim[i], back), new(rim[i], front), new(rim[(i + 1) % 4], front), new(rim[(i + 1) % 4], back));
    }

    /// <summary>A few rectangles that cover all but the holes.</summary>
    public static IEnumerable<Area> Remainder(Area whole, Area[] holes)
    {
        var xs = Cuts(whole.Left, whole.Right, holes.SelectMany(hole => new[] { hole.Left, hole.Right }));
        foreach (var (left, right) in xs.Zip(xs.Skip(1)))
        {
            var middle = (left + right) / 2;
            var crossed = holes.Where(hole => hole.Left < middle && middle < hole.Right).ToArray();
            var ys = Cuts(whole.Near, whole.Far, crossed.SelectMany(hole => new[] { hole.Near, hole.Far }));
            foreach (var (near, far) in ys.Zip(ys.Skip(1)))
            {
                if (!crossed.Any(hole => hole.Contains(middle, (near + far) / 2))) yield return new(left, near, right, far);
            }
        }
    }

    static float[] Cuts(float from, float to, IEnumerable<float> inner) =>
        [from, .. inner.Where(cut => cut > from + 0.002f && cut < to - 0.002f).DistinctBy(cut => MathF.Round(cut, 3)).Order(), to];
}

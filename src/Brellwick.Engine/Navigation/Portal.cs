namespace Brellwick.Engine.Navigation;

/// <summary>The stretch of a patch's edge that leads on to another patch. Left and right are as seen when leaving through it.</summary>
readonly record struct Portal(PatchId To, Vector2 Left, Vector2 Right, Vector2 Outward)
{
    /// <summary>The same opening with its ends drawn in, to keep a path off the corners.</summary>
    public Portal Narrowed(float margin)
    {
        var inset = Outward.Right * MathF.Min(margin, Vector2.Distance(Left, Right) / 2);
        return this with { Left = Left + inset, Right = Right - inset };
    }

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Vector2.Min(Left, Right), Vector2.Max(Left, Right));

    /// <summary>Where the shortest way from a point through this opening to a goal passes.</summary>
    public Vector2 Crossing(Vector2 from, Vector2 goal)
    {
        float before = MathF.Abs(Vector2.Dot(Left - from, Outward)), after = MathF.Abs(Vector2.Dot(goal - Left, Outward));
        return Nearest(Vector2.Lerp(from, goal, before / (before + after + 1e-6f)));
    }

    /// <summary>The opening from one patch to another, if they share an edge at heights no more than a step apart.</summary>
    public static Portal? Between(in Patch from, in Patch to, PatchId id)
    {
        Vector2 min = Vector2.Max(from.Min, to.Min), max = Vector2.Min(from.Max, to.Max);
        if (min.X > max.X || min.Y > max.Y || (min.X == max.X) == (min.Y == max.Y)) return null;

        // Beside a ramp only the lower part of the shared edge can be stepped over.
        float riseAtMin = to.Slope.HeightAt(min) - from.Slope.HeightAt(min), riseAtMax = to.Slope.HeightAt(max) - from.Slope.HeightAt(max);
        const float step = Footing.StepHeight;
        if (MathF.Min(riseAtMin, riseAtMax) >= step || MathF.Max(riseAtMin, riseAtMax) <= -step) return null;
        var start = MathF.Abs(riseAtMin) <= step ? min : Vector2.Lerp(min, max, Share(MathF.CopySign(step, riseAtMin)));
        var end = MathF.Abs(riseAtMax) <= step ? max : Vector2.Lerp(min, max, Share(MathF.CopySign(step, riseAtMax)));

        var outward = min.X == max.X ? new Vector2(min.X == from.Max.X ? 1 : -1, 0) : new Vector2(0, min.Y == from.Max.Y ? 1 : -1);
        return Vector2.Dot(end - start, outward.Right) > 0 ? new(id, start, end, outward) : new(id, end, start, outward);

        float Share(float rise) => (rise - riseAtMin) / (riseAtMax - riseAtMin);
    }
}

namespace Brellwick.Engine.Navigation;

/// <summary>Straight movement over a walk map, from patch to patch.</summary>
static class MapWalking
{
    const float Tolerance = 1e-3f;
    const int MaxCrossings = 400;

    /// <summary>Moves a spot straight towards a point. Returns the direction out through the edge that stopped it, or zero.</summary>
    public static Vector2 Advance(this WalkMap map, ref Spot spot, Vector2 target)
    {
        var (id, from) = (spot.Patch, spot.Point.Plan);
        var along = target - from;
        for (var crossings = 0; ; crossings++)
        {
            ref readonly var patch = ref map[id];
            var exitX = ShareUntilExit(from.X, along.X, patch.Min.X, patch.Max.X);
            var exitZ = ShareUntilExit(from.Y, along.Y, patch.Min.Y, patch.Max.Y);
            var share = MathF.Min(1, MathF.Min(exitX, exitZ));
            var point = Vector2.Clamp(from + along * share, patch.Min, patch.Max);
            spot = new(id, patch.At(point));
            if (share >= 1 || Vector2.DistanceSquared(point, target) < 1e-9f) return Vector2.Zero;

            var outward = exitX <= exitZ ? new Vector2(MathF.Sign(along.X), 0) : new Vector2(0, MathF.Sign(along.Y));
            if (crossings == MaxCrossings) return outward;
            if (!map.Cross(ref id, point, outward) && !map.Graze(ref id, point, outward, along)) return outward;
        }
    }

    /// <summary>Moves a spot, sliding along the edge of the walkable ground where it meets one.</summary>
    public static void Slide(this WalkMap map, ref Spot spot, Vector2 movement)
    {
        var target = spot.Point.Plan + movement;
        var edge = map.Advance(ref spot, target);
        if (edge == Vector2.Zero) return;
        var along = edge.Right * Vector2.Dot(target - spot.Point.Plan, edge.Right);
        map.Advance(ref spot, spot.Point.Plan + along);
    }

    /// <summary>Whether one can walk straight to a point, and end on its storey, with so much room on either hand.</summary>
    public static bool IsClear(this WalkMap map, Spot from, Vector3 to, float room = 0)
    {
        var spot = from;
        if (map.Advance(ref spot, to.Plan) != Vector2.Zero || MathF.Abs(spot.Point.Y - to.Y) > Footing.StepHeight + 0.1f) return false;
        var along = to.Plan - from.Point.Plan;
        if (room == 0 || along.Length() < 4 * room) return true;

        // The ends themselves may lie close to a wall.
        var ahead = Vector2.Normalize(along) * room;
        for (var hand = -1; hand <= 1; hand += 2)
        {
            spot = from;
            if (map.Advance(ref spot, from.Point.Plan + 2 * ahead + ahead.Right * hand) != Vector2.Zero) return false;
            if (map.Advance(ref spot, to.Plan - 2 * ahead + ahead.Right * hand) != Vector2.Zero) return false;
        }
        return true;
    }

    static float ShareUntilExit(float from, float along, float min, float max) =>
        along > 0 ? (max - from) / along : along < 0 ? (min - from) / along : float.MaxValue;

    // A line that runs exactly along the seam of two patches is in both: where one ends at an obstacle's corner, the other may go on.
    static bool Graze(this WalkMap map, ref PatchId patch, Vector2 point, Vector2 outward, Vector2 along)
    {
        for (var hand = -1; hand <= 1; hand += 2)
        {
            var (beside, aside) = (patch, outward.Right * hand);
            if (Vector2.Dot(along, aside) < 0 || !map.Cross(ref beside, point, aside)) continue;
            var roomAhead = Vector2.Dot(Vector2.Clamp(point + outward, map[beside].Min, map[beside].Max) - point, outward);
            if (roomAhead <= 0 && !map.Cross(ref beside, point, outward)) continue;
            patch = beside;
            return true;
        }

        return false;
    }

    static bool Cross(this WalkMap map, ref PatchId patch, Vector2 point, Vector2 outward)
    {
        foreach (ref readonly var portal in map.PortalsOf(patch).AsSpan())
        {
            if (portal.Outward != outward || Vector2.DistanceSquared(portal.Nearest(point), point) > Tolerance * Tolerance) continue;
            patch = portal.To;
            return true;
        }
        return false;
    }
}

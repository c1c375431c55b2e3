namespace Brellwick.Engine.Navigation;

/// <summary>Where everyone stands this step, and how a walker bends its way round them.</summary>
sealed class Crowd
{
    const float Notice = 2.6f;
    const float PassingRoom = 0.72f;
    const float Touching = 0.52f;

    readonly List<(Vector3 Centre, Entity Entity)> people = new(128);

    public void Gather(List<Collider> colliders)
    {
        people.Clear();
        foreach (var collider in colliders) people.Add((collider.Placed.Centre, collider.Entity));
    }

    /// <summary>The way to go instead of <paramref name="heading"/>, shorter than 1 where the walker must also slow down.</summary>
    public Vector2 Steer(Entity walker, WalkMap map, Spot spot, Vector2 heading, float distanceLeft)
    {
        var steered = heading;
        foreach (var (centre, person) in people)
        {
            var offset = centre.Plan - spot.Point.Plan;
            if (offset.LengthSquared() > Notice * Notice || !IsOtherOnStorey(person, centre, walker, spot)) continue;
            float ahead = Vector2.Dot(offset, heading), across = Vector2.Dot(offset, heading.Right);
            if (ahead <= 0 || ahead > distanceLeft - 0.1f || MathF.Abs(across) >= PassingRoom) continue;

            var hand = PassingHand(map, spot, centre.Plan, heading, across);
            steered += heading.Right * (hand * MathF.Min(1.4f, 1.5f * (PassingRoom + hand * across) / MathF.Max(ahead, 0.3f)));
        }
        return HoldOff(walker, spot, Vector2.Normalize(steered));
    }

    static bool IsOtherOnStorey(Entity person, Vector3 centre, Entity walker, Spot spot) =>
        centre.Y - spot.Point.Y is > -0.6f and < 2.4f && !person.IsWithin(walker);

    // Two who meet square both keep right, unless a wall leaves room only on the left.
    static float PassingHand(WalkMap map, Spot spot, Vector2 person, Vector2 heading, float across)
    {
        var hand = across > 0.08f ? -1 : 1;
        return HasRoom(hand) || !HasRoom(-hand) ? hand : -hand;

        bool HasRoom(int side)
        {
            var trial = spot;
            return map.Advance(ref trial, person + heading.Right * (side * Touching)) == Vector2.Zero;
        }
    }

    Vector2 HoldOff(Entity walker, Spot spot, Vector2 way)
    {
        foreach (var (centre, person) in people)
        {
            var offset = centre.Plan - spot.Point.Plan;
            var distance = offset.Length();
            if (distance is > Touching + 0.1f or < 1e-3f || !IsOtherOnStorey(person, centre, walker, spot)) continue;
            var towards = offset / distance;
            way -= towards * (MathF.Max(0, Vector2.Dot(way, towards)) * Maths.Share(Touching + 0.1f, Touching, distance));
        }
        return way;
    }
}

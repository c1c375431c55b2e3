namespace Brellwick.Engine.Navigation;

/// <summary>Where everyone stands this step, and how a walker bends its way round them.</summary>
sealed class Crowd
{
    const float Notice = 2.6f;
    const float PassingRoom = 0.72f;
    const float Touching = 0.52f;

    // Where everyone stands seen from above, apart from the rest, so that passing over the far ones is a quick scan.
    Vector2[] plans = new Vector2[128];
    Vector3[] centres = new Vector3[128];
    Entity[] entities = new Entity[128];
    int count;

    // Those within notice of the walker being steered, in order; holding off reaches less far, so it looks at no one else.
    int[] near = new int[128];
    int nearCount;

    public void Gather(PeopleList everyone)
    {
        everyone.Follow();
        count = everyone.Count;
        if (count > plans.Length)
        {
            var size = Math.Max(count, plans.Length * 2);
            (plans, centres, entities, near) = (new Vector2[size], new Vector3[size], new Entity[size], new int[size]);
        }
        everyone.Centres.CopyTo(centres);
        everyone.Entities.CopyTo(entities);
        for (var i = 0; i < count; i++) plans[i] = centres[i].Plan;
    }

    /// <summary>The way to go instead of <paramref name="heading"/>, shorter than 1 where the walker must also slow down.</summary>
    public Vector2 Steer(Entity walker, WalkMap map, Spot spot, Vector2 heading, float distanceLeft)
    {
        var (steered, here) = (heading, spot.Point.Plan);
        nearCount = 0;
        for (var i = 0; i < count; i++)
        {
            var offset = plans[i] - here;
            if (offset.LengthSquared() > Notice * Notice) continue;
            near[nearCount++] = i;
            // Most are behind or aside, which is told without visiting the person.
            float ahead = Vector2.Dot(offset, heading), across = Vector2.Dot(offset, heading.Right);
            if (ahead <= 0 || ahead > distanceLeft - 0.1f || MathF.Abs(across) >= PassingRoom) continue;
            var (centre, person) = (centres[i], entities[i]);
            if (!IsOtherOnStorey(person, centre, walker, spot)) continue;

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
        // Well clear by the square of the distance, which spares a root for nearly everyone.
        const float Clear = (Touching + 0.1f) * (Touching + 0.1f) * 1.001f;
        var here = spot.Point.Plan;
        for (var k = 0; k < nearCount; k++)
        {
            var i = near[k];
            var offset = plans[i] - here;
            if (offset.LengthSquared() > Clear) continue;
            var (centre, person, distance) = (centres[i], entities[i], offset.Length());
            if (distance is > Touching + 0.1f or < 1e-3f || !IsOtherOnStorey(person, centre, walker, spot)) continue;
            var towards = offset / distance;
            way -= towards * (MathF.Max(0, Vector2.Dot(way, towards)) * Maths.Share(Touching + 0.1f, Touching, distance));
        }
        return way;
    }
}

namespace Brellwick.Engine.Navigation;

/// <summary>Where everyone stands this step, and how a walker bends its way round them.</summary>
sealed class Crowd
{
    const float Notice = 2.6f;
    // At arm's length, and not back in line until past them, so that nobody brushes the person they overtake or meet.
    const float PassingRoom = 0.9f, Abreast = 0.2f;
    // Someone who stands is given a little more room than someone who walks alongside.
    const float Touching = 0.66f, StandingRoom = 0.14f;

    // Where everyone stands seen from above, apart from the rest, so that looking over the nearby ones is a quick scan.
    Vector2[] plans = new Vector2[128];
    Vector3[] centres = new Vector3[128];
    Entity[] entities = new Entity[128];
    int count;

    // How far each has come since the step before, to tell those who walk toward a walker from those who stand.
    Vector2[] lastPlans = new Vector2[128], moves = new Vector2[128];
    Entity[] lastEntities = new Entity[128];

    // Everyone's place along the wider way of the crowd, in order, so that a walker looks only at those abreast of it.
    float[] alongs = new float[128];
    int[] byAlong = new int[128];
    bool alongX;

    // Those within notice of the walker being steered, in order; holding off reaches less far, so it looks at no one else.
    int[] near = new int[128];
    int nearCount;

    public void Gather(PeopleList everyone)
    {
        everyone.Follow();
        var before = count;
        count = everyone.Count;
        (plans, lastPlans, entities, lastEntities) = (lastPlans, plans, lastEntities, entities);
        if (count > plans.Length)
        {
            var size = Math.Max(count, plans.Length * 2);
            (plans, centres, entities, near) = (new Vector2[size], new Vector3[size], new Entity[size], new int[size]);
            (alongs, byAlong, moves) = (new float[size], new int[size], new Vector2[size]);
            (lastPlans, lastEntities) = (new Vector2[size], new Entity[size]);
        }
        everyone.Centres.CopyTo(centres);
        everyone.Entities.CopyTo(entities);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < count; i++)
        {
            plans[i] = centres[i].Plan;
            moves[i] = i < before && lastEntities[i] == entities[i] ? plans[i] - lastPlans[i] : Vector2.Zero;
            (least, most) = (Vector2.Min(least, plans[i]), Vector2.Max(most, plans[i]));
        }

        var wasAlongX = alongX;
        alongX = most.X - least.X >= most.Y - least.Y;
        if (count != before || alongX != wasAlongX)
        {
            for (var i = 0; i < count; i++) (alongs[i], byAlong[i]) = (Along(plans[i]), i);
            Array.Sort(alongs, byAlong, 0, count);
            return;
        }

        // The same people as a step ago have hardly moved, so last step's order needs only a few swaps.
        for (var j = 0; j < count; j++)
        {
            var (i, along) = (byAlong[j], Along(plans[byAlong[j]]));
            var k = j;
            for (; k > 0 && alongs[k - 1] > along; k--) (alongs[k], byAlong[k]) = (alongs[k - 1], byAlong[k - 1]);
            (alongs[k], byAlong[k]) = (along, i);
        }
    }

    /// <summary>The way to go instead of <paramref name="heading"/>, shorter than 1 where the walker must also slow down.</summary>
    public Vector2 Steer(Entity walker, WalkMap map, Spot spot, Vector2 heading, float distanceLeft)
    {
        var (steered, here) = (heading, spot.Point.Plan);
        FindNear(here);
        for (var k = 0; k < nearCount; k++)
        {
            var i = near[k];
            var offset = plans[i] - here;
            // Most are behind or aside, which is told without visiting the person.
            float ahead = Vector2.Dot(offset, heading), across = Vector2.Dot(offset, heading.Right);
            if (ahead <= -Abreast || ahead > distanceLeft - 0.1f || MathF.Abs(across) >= PassingRoom) continue;
            var (centre, person) = (centres[i], entities[i]);
            if (!IsOtherOnStorey(person, centre, walker, spot)) continue;

            var hand = PassingHand(map, spot, centre.Plan, heading, across, oncoming: Vector2.Dot(moves[i], heading) < 0);
            steered += heading.Right * (hand * MathF.Min(1.4f, 1.5f * (PassingRoom + hand * across) / MathF.Max(ahead, 0.3f)));
        }
        return HoldOff(walker, spot, Vector2.Normalize(steered));
    }

    // Put back in the order they were gathered, so that steering adds them up in that order wherever each stands along the street.
    void FindNear(Vector2 here)
    {
        nearCount = 0;
        var along = Along(here);
        for (var j = FirstFrom(along - Notice); j < count && alongs[j] <= along + Notice; j++)
        {
            var i = byAlong[j];
            if ((plans[i] - here).LengthSquared() <= Notice * Notice) near[nearCount++] = i;
        }
        Array.Sort(near, 0, nearCount);
    }

    int FirstFrom(float along)
    {
        var (low, high) = (0, count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (alongs[middle] < along) low = middle + 1;
            else high = middle;
        }
        return low;
    }

    float Along(Vector2 plan) => alongX ? plan.X : plan.Y;

    static bool IsOtherOnStorey(Entity person, Vector3 centre, Entity walker, Spot spot) =>
        centre.Y - spot.Point.Y is > -0.6f and < 2.4f && !person.IsWithin(walker);

    // Two who meet square both keep right, unless a wall leaves room only on the left. Crossing over is for passing someone who
    // stands: one who comes the other way makes room on their own right, which is the side crossed to.
    static float PassingHand(WalkMap map, Spot spot, Vector2 person, Vector2 heading, float across, bool oncoming)
    {
        var hand = across > 0.08f ? -1 : 1;
        return oncoming || HasRoom(hand) || !HasRoom(-hand) ? hand : -hand;

        bool HasRoom(int side)
        {
            var trial = spot;
            return map.Advance(ref trial, person + heading.Right * (side * Touching)) == Vector2.Zero;
        }
    }

    Vector2 HoldOff(Entity walker, Spot spot, Vector2 way)
    {
        // Well clear by the square of the distance, which spares a root for nearly everyone.
        const float Reach = Touching + StandingRoom + 0.1f, Clear = Reach * Reach * 1.001f;
        var here = spot.Point.Plan;
        for (var k = 0; k < nearCount; k++)
        {
            var i = near[k];
            var offset = plans[i] - here;
            if (offset.LengthSquared() > Clear) continue;
            var (centre, person, distance) = (centres[i], entities[i], offset.Length());
            var touching = moves[i] == Vector2.Zero ? Touching + StandingRoom : Touching;
            if (distance > touching + 0.1f || distance < 1e-3f || !IsOtherOnStorey(person, centre, walker, spot)) continue;
            var towards = offset / distance;
            way -= towards * (MathF.Max(0, Vector2.Dot(way, towards)) * Maths.Share(touching + 0.1f, touching, distance));
        }
        return way;
    }
}

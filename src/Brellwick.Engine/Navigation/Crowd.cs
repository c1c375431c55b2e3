namespace Brellwick.Engine.Navigation;

/// <summary>Where everyone stands this step, and how a walker bends its way round them.</summary>
sealed class Crowd
{
    const float Notice = 2.6f;
    // At arm's length, and not back in line until past them, so that nobody brushes the person they overtake or meet.
    const float PassingRoom = 0.9f, Abreast = 0.2f;
    // Someone who stands is given a little more room than someone who walks alongside.
    const float Touching = 0.66f, StandingRoom = 0.14f;
    // Squeezing past, shoulders all but brush; one who comes on is held off from sooner, by at most this much.
    const float Squeezed = 0.06f, Coming = 0.2f;

    // Where everyone stands seen from above, apart from the rest, so that looking over the nearby ones is a quick scan.
    Vector2[] plans = new Vector2[128];
    Vector3[] centres = new Vector3[128];
    Entity[] entities = new Entity[128];
    int count;

    // How far each has come since the step before, to tell those who walk toward a walker from those who stand. Someone far
    // out in the fog is walked every other step, so one step unmoved keeps the move before it.
    Vector2[] lastPlans = new Vector2[128], moves = new Vector2[128];
    Entity[] lastEntities = new Entity[128];
    bool[] paused = new bool[128];

    // Everyone's place along the wider way of the crowd, in order, so that a walker looks only at those abreast of it.
    float[] alongs = new float[128];
    int[] byAlong = new int[128];
    bool alongX;

    // Those within notice of the walker being steered, in order; holding off reaches less far, so it looks at no one else.
    int[] near = new int[128];
    int nearCount;

    // Two who face each other, in a talk say, and where they stand this step; walkers go round them as round one who stands.
    readonly List<(Entity One, Entity Other)> pairs = [];
    (Entity One, Entity Other, Vector2 OnePlan, Vector2 OtherPlan, float Floor)[] pairPlans = new (Entity, Entity, Vector2, Vector2, float)[4];
    int pairCount;

    // Whether each pair is in the way of the walker being steered, and if so the part of it that lies ahead, seen from the walker.
    (float AheadOne, float AcrossOne, float AheadOther, float AcrossOther)[] inWay = new (float, float, float, float)[4];
    bool[] isInWay = new bool[4];

    /// <summary>Those who stand further apart than this are not taken as a pair: one may walk between them without intruding.</summary>
    public const float PairReach = 3.2f;

    public void AddPair(Entity one, Entity other)
    {
        pairs.Add((one, other));
        if (pairs.Count <= pairPlans.Length) return;
        Array.Resize(ref pairPlans, pairs.Count * 2);
        Array.Resize(ref inWay, pairs.Count * 2);
        Array.Resize(ref isInWay, pairs.Count * 2);
    }

    public void RemovePair(Entity one, Entity other) => pairs.Remove((one, other));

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
            (alongs, byAlong, moves, paused) = (new float[size], new int[size], new Vector2[size], new bool[size]);
            (lastPlans, lastEntities) = (new Vector2[size], new Entity[size]);
        }
        pairCount = 0;
        foreach (var (one, other) in pairs)
        {
            var (from, to) = (one.Position, other.Position);
            if (one.Active && other.Active && (from - to).Flat().LengthSquared() < PairReach * PairReach && !IsGathered(from.Plan, to.Plan))
                pairPlans[pairCount++] = (one, other, from.Plan, to.Plan, MathF.Min(from.Y, to.Y));
        }

        everyone.Centres.CopyTo(centres);
        everyone.Entities.CopyTo(entities);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < count; i++)
        {
            plans[i] = centres[i].Plan;
            var same = i < before && lastEntities[i] == entities[i];
            var moved = same ? plans[i] - lastPlans[i] : Vector2.Zero;
            paused[i] = same && moved == Vector2.Zero && !paused[i];
            if (!paused[i]) moves[i] = moved;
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
    /// <remarks>Squeezing past, it does not bend its way but keeps only out of others' bodies, slipping by on its right.</remarks>
    public Vector2 Steer(Entity walker, WalkMap map, Spot spot, Vector2 heading, float distanceLeft, ref Passing passing, bool squeezing)
    {
        var (steered, here) = (heading, spot.Point.Plan);
        FindNear(here);
        if (squeezing) return HoldOff(walker, spot, heading, squeezing);
        var (nearest, nearestAhead) = (default(Passing), float.MaxValue);
        var pairsInWay = FindPairsInWay(walker, spot, heading, distanceLeft);

        // A pair is passed as one, both on the same hand, so that nobody cuts through the short way between them; whoever else is
        // overtaken beside them is passed on that hand too, or overtaking one who rounds them would lead between.
        var (pairHand, pairFar) = (0f, float.MinValue);
        for (var p = 0; pairsInWay && p < pairCount; p++)
        {
            if (!isInWay[p]) continue;
            var (aheadOne, acrossOne, aheadOther, acrossOther) = inWay[p];
            var (least, most, ahead) = (MathF.Min(acrossOne, acrossOther), MathF.Max(acrossOne, acrossOther), MathF.Min(aheadOne, aheadOther));
            var person = pairPlans[p].Other;
            var hand = passing.Person == person ? passing.Hand : PairHand(map, spot, heading, p, least, most);
            if (ahead < nearestAhead) (nearest, nearestAhead, pairHand) = (new(person, hand), ahead, hand);
            pairFar = MathF.Max(pairFar, MathF.Max(aheadOne, aheadOther));
            var shift = hand > 0 ? PassingRoom + most : PassingRoom - least;
            steered += heading.Right * (hand * MathF.Min(1.4f, 1.5f * shift / MathF.Max(ahead, 0.3f)));
        }

        for (var k = 0; k < nearCount; k++)
        {
            var i = near[k];
            var offset = plans[i] - here;
            // Most are behind or aside, which is told without visiting the person.
            float ahead = Vector2.Dot(offset, heading), across = Vector2.Dot(offset, heading.Right);
            if (ahead <= -Abreast || ahead > distanceLeft - 0.1f || MathF.Abs(across) >= PassingRoom) continue;
            var (centre, person) = (centres[i], entities[i]);
            if (!IsOtherOnStorey(person, centre, walker, spot) || (pairsInWay && IsOfPairInWay(person))) continue;

            var (standing, oncoming) = (moves[i] == Vector2.Zero, Vector2.Dot(moves[i], heading) < 0);
            var hand = pairHand != 0 && !oncoming && ahead < pairFar + Touching ? pairHand
                : standing && passing.Person == person ? passing.Hand
                : PassingHand(map, walker, spot, i, heading, ahead, across, oncoming);
            if (standing && ahead < nearestAhead) (nearest, nearestAhead) = (new(person, hand), ahead);
            steered += heading.Right * (hand * MathF.Min(1.4f, 1.5f * (PassingRoom + hand * across) / MathF.Max(ahead, 0.3f)));
        }

        passing = nearest;
        return HoldOff(walker, spot, Vector2.Normalize(steered), squeezing);
    }

    // The same two may be kept as a pair twice over, as whom she looks at and whom she talks to; passed twice, they might be
    // passed on both hands at once.
    bool IsGathered(Vector2 one, Vector2 other)
    {
        const float Same = 0.5f * 0.5f;
        for (var p = 0; p < pairCount; p++)
        {
            if (Vector2.DistanceSquared(pairPlans[p].OnePlan, one) < Same && Vector2.DistanceSquared(pairPlans[p].OtherPlan, other) < Same)
                return true;
        }
        return false;
    }

    /// <summary>Marks the pairs that stand across the walker's way ahead, and keeps the part of each that does.</summary>
    bool FindPairsInWay(Entity walker, Spot spot, Vector2 heading, float distanceLeft)
    {
        var any = false;
        var (here, reach) = (spot.Point.Plan, MathF.Min(distanceLeft - 0.1f, Notice));
        for (var p = 0; p < pairCount; p++)
        {
            isInWay[p] = false;
            var (first, second, one, other, floor) = pairPlans[p];
            if (floor - spot.Point.Y is < -1.5f or > 1.5f || first.IsWithin(walker) || second.IsWithin(walker)) continue;
            var (a, b) = (one - here, other - here);
            float aheadA = Vector2.Dot(a, heading), aheadB = Vector2.Dot(b, heading);
            float acrossA = Vector2.Dot(a, heading.Right), acrossB = Vector2.Dot(b, heading.Right);

            // Only the part between just behind the walker and as far as it looks ahead.
            if (aheadA > aheadB) (aheadA, aheadB, acrossA, acrossB) = (aheadB, aheadA, acrossB, acrossA);
            if (aheadB <= -Abreast || aheadA > reach) continue;
            var run = aheadB - aheadA;
            if (aheadA < -Abreast) (aheadA, acrossA) = (-Abreast, acrossA + (acrossB - acrossA) * (-Abreast - aheadA) / run);
            if (aheadB > reach) (aheadB, acrossB) = (reach, acrossB + (acrossA - acrossB) * (aheadB - reach) / run);
            if (MathF.Min(acrossA, acrossB) >= PassingRoom || MathF.Max(acrossA, acrossB) <= -PassingRoom) continue;
            inWay[p] = (aheadA, acrossA, aheadB, acrossB);
            isInWay[p] = any = true;
        }
        return any;
    }

    bool IsOfPairInWay(Entity person)
    {
        for (var p = 0; p < pairCount; p++)
        {
            if (!isInWay[p]) continue;
            var (one, other, _, _, _) = pairPlans[p];
            if (person.IsWithin(one) || one.IsWithin(person) || person.IsWithin(other) || other.IsWithin(person)) return true;
        }
        return false;
    }

    // Round the end that is nearer the way, unless a wall or someone leaves no room past it.
    float PairHand(WalkMap map, Spot spot, Vector2 heading, int p, float least, float most)
    {
        var hand = PassingRoom + most < PassingRoom - least ? 1f : -1;
        return HasRoom(hand) || !HasRoom(-hand) ? hand : -hand;

        bool HasRoom(float side)
        {
            var (aheadOne, acrossOne, aheadOther, acrossOther) = inWay[p];
            var (ahead, across) = (side > 0) == (acrossOne > acrossOther) ? (aheadOne, acrossOne) : (aheadOther, acrossOther);
            var end = spot.Point.Plan + heading * ahead + heading.Right * across;
            var (trial, beside) = (spot, end + heading.Right * (side * PassingRoom));
            return map.Advance(ref trial, beside) == Vector2.Zero && map.Advance(ref trial, beside + heading * Touching) == Vector2.Zero;
        }
    }

    /// <summary>Whom a walker is passing and on which hand, so that it keeps to that side until past them.</summary>
    public readonly record struct Passing(Entity? Person, float Hand);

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

    // Two who meet square both keep right, unless a wall or someone beside leaves room only on the left. Crossing over is for
    // passing someone who stands: one who comes the other way makes room on their own right, which is the side crossed to.
    float PassingHand(WalkMap map, Entity walker, Spot spot, int i, Vector2 heading, float ahead, float across, bool oncoming)
    {
        var hand = across > 0.08f ? -1f : 1;
        // Room is judged from where they stand, not from the walker, so that the side chosen holds while the walker comes on.
        var standing = spot;
        if (oncoming || map.Advance(ref standing, plans[i]) != Vector2.Zero) return hand;
        return HasRoom(hand) || !HasRoom(-hand) ? hand : -hand;

        bool HasRoom(float side)
        {
            // Beside them and on past them, which tells a wall that ends at their shoulder from a way through.
            var (trial, lane, beside) = (standing, across + side * PassingRoom, plans[i] + heading.Right * (side * PassingRoom));
            if (map.Advance(ref trial, beside) != Vector2.Zero || map.Advance(ref trial, beside + heading * Touching) != Vector2.Zero) return false;
            var here = spot.Point.Plan;
            for (var k = 0; k < nearCount; k++)
            {
                var offset = plans[near[k]] - here;
                if (near[k] == i || MathF.Abs(Vector2.Dot(offset, heading) - ahead) >= PassingRoom + Touching) continue;
                if (MathF.Abs(Vector2.Dot(offset, heading.Right) - lane) < Touching && IsOtherOnStorey(entities[near[k]], centres[near[k]], walker, spot)) return false;
            }
            return true;
        }
    }

    Vector2 HoldOff(Entity walker, Spot spot, Vector2 way, bool squeezing)
    {
        // Well clear by the square of the distance, which spares a root for nearly everyone.
        const float Reach = Touching + Coming + 0.1f, Clear = Reach * Reach * 1.001f;
        var (here, closer) = (spot.Point.Plan, squeezing ? Squeezed : 0);
        for (var k = 0; k < nearCount; k++)
        {
            var i = near[k];
            var offset = plans[i] - here;
            if (offset.LengthSquared() > Clear) continue;
            var (centre, person, distance) = (centres[i], entities[i], offset.Length());
            if (distance < 1e-3f) continue;
            var towards = offset / distance;
            // One who comes on is held off from a little sooner, by the ground they cover in a few steps.
            var comingOn = MathF.Min(Coming, 3 * MathF.Max(0, -Vector2.Dot(moves[i], towards)));
            var touching = (moves[i] == Vector2.Zero ? Touching + StandingRoom : Touching + comingOn) - closer;
            if (distance > touching + 0.1f || !IsOtherOnStorey(person, centre, walker, spot)) continue;
            var blocked = MathF.Max(0, Vector2.Dot(way, towards)) * Maths.Share(touching + 0.1f, touching, distance);
            way -= towards * blocked;
            // What is held back turns into a slip to the right, so that two who squeeze past each other do not stand nose to nose.
            if (squeezing) way += towards.Right * (blocked * 0.5f);
        }
        return way;
    }
}

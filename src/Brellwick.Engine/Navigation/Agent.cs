namespace Brellwick.Engine.Navigation;

/// <summary>
/// Walks its entity to a destination, round walls and people. To be avoided in turn, and to set off triggers, the entity needs a
/// collider of the kind <see cref="ColliderKind.Person"/>. While idle or stopped it leaves the entity alone.
/// </summary>
public sealed class Agent : Component
{
    const float CornerReach = 0.35f;
    const float ReplanInterval = 0.25f;

    // Someone held up for this long squeezes past, keeping out of others' bodies; held up again, they slip through, so that no
    // aisle ever stays jammed.
    const float Patience = 1.2f, SqueezeTime = 1.5f;

    readonly List<Vector3> corners = new(32);
    int next;
    WalkMap? map;
    Spot spot;
    Vector3 lastPosition, plannedFor;
    float sincePlanned, heldUp, squeezing;
    int squeezes;
    Crowd.Passing passing;

    public float Speed { get; set; } = 1.4f;
    public float Acceleration { get; set; } = 8;

    /// <summary>In degrees a second; at 0 it does not turn the entity.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>It comes to rest strictly nearer to its destination than this, if the ground allows.</summary>
    public float StoppingDistance { get; set; }

    public bool Avoids { get; set; } = true;

    /// <summary>Far out in the fog: walked every other step, with the time of both.</summary>
    public bool Distant
    {
        get;
        set
        {
            field = value;
            if (Slot >= 0) Scene.Navigation.SetDistant(this, value);
        }
    }

    /// <summary>Whether this step passes it by, being distant; whoever leads it can sit the step out too.</summary>
    public bool SitsOut => Slot >= 0 && Scene.Navigation.SitsOut(this);

    /// <summary>Holds it where it is without forgetting its destination.</summary>
    public bool Stopped { get; set; }

    /// <summary>Cheap to set every step, to follow something that moves.</summary>
    public Vector3? Destination
    {
        get;
        set
        {
            if (field != value) Arrived = false;
            field = value;
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>True once it is at its destination, or as near as it can get.</summary>
    public bool Arrived { get; private set; }

    /// <summary>Its place in the scene's list while it is live.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Stands still at once and forgets its destination.</summary>
    public void Halt() => (Destination, Velocity) = (null, Vector3.Zero);

    protected override void OnEnable() => Scene.Navigation.Add(this);

    protected override void OnDisable()
    {
        Scene.Navigation.Remove(this);
        (Velocity, map) = (Vector3.Zero, null);
    }

    internal void Step(SceneNavigation navigation, WalkMap ground, Crowd crowd, float seconds)
    {
        if (Stopped || Destination is not { } destination || !Plan(navigation, ground, destination, seconds))
        {
            Velocity = Vector3.Zero;
            return;
        }
        while (next < corners.Count - 1 && HasRounded(corners[next], corners[next + 1])) next++;

        var toCorner = corners[next].Plan - spot.Point.Plan;
        var onLastLeg = next == corners.Count - 1;
        Arrived = onLastLeg && (toCorner.Length() < 0.01f || Vector3.Distance(Entity.Position, destination) < StoppingDistance * 0.95f);
        if (Arrived) Velocity = Vector3.Zero;
        else Walk(crowd, toCorner, onLastLeg, seconds);
    }

    /// <summary>Keeps the path fit for the ground, the entity's place and the destination; false if there is no ground.</summary>
    bool Plan(SceneNavigation navigation, WalkMap ground, Vector3 destination, float seconds)
    {
        var displaced = map != ground || Vector3.DistanceSquared(Entity.Position, lastPosition) > 1e-4f;
        if (displaced)
        {
            if (ground.Nearest(Entity.Position) is not { } nearest) return false;
            (map, spot, lastPosition) = (ground, nearest, Entity.Position);
        }
        sincePlanned += seconds;
        var drift = Vector3.Distance(destination, plannedFor);
        var due = sincePlanned > ReplanInterval || Vector2.Distance(spot.Point.Plan, corners is [.., var end] ? end.Plan : default) < 0.3f;
        if (displaced || drift > 1 || (drift > 0 && due) || (sincePlanned > ReplanInterval && HasStrayed()))
        {
            navigation.FindPath(map!, spot, destination, corners);
            (next, plannedFor, sincePlanned) = (0, destination, 0);
        }
        return true;
    }

    bool HasStrayed()
    {
        sincePlanned = 0;
        var trial = spot;
        var ahead = (corners[next] - spot.Point).Plan;
        return map!.Advance(ref trial, spot.Point.Plan + ahead / MathF.Max(1, ahead.Length())) != Vector2.Zero;
    }

    bool HasRounded(Vector3 corner, Vector3 following)
    {
        var distance = Vector2.Distance(spot.Point.Plan, corner.Plan);
        return distance < 0.03f || (distance < CornerReach * (heldUp > 0 ? 3 : 1 + Speed / 2) && map!.IsClear(spot, following));
    }

    void Walk(Crowd crowd, Vector2 toCorner, bool onLastLeg, float seconds)
    {
        var distance = toCorner.Length();
        var heading = toCorner / distance;
        squeezing -= seconds;
        if (squeezing <= 0) squeezes = 0;
        var way = Avoids && squeezes < 2
            ? crowd.Steer(Entity, map!, spot, heading, onLastLeg ? distance : float.MaxValue, ref passing, squeezing: squeezes > 0)
            : heading;
        var pace = onLastLeg ? MathF.Min(Speed, MathF.Sqrt(Acceleration * distance)) : Speed;
        var velocity = Maths.Towards(Velocity.Flat(), new Vector3(way.X, 0, way.Y) * pace, Acceleration * seconds);

        var before = spot.Point;
        map!.Slide(ref spot, distance <= velocity.Length() * seconds ? toCorner : velocity.Plan * seconds);
        Velocity = (spot.Point - before).Flat() / seconds;

        heldUp = Vector2.Dot(Velocity.Plan, heading) < pace * 0.25f ? heldUp + seconds : MathF.Max(0, heldUp - seconds);
        if (heldUp > Patience) (heldUp, squeezing, squeezes) = (0, SqueezeTime, squeezes + 1);
        MoveEntity(before, seconds);
    }

    // The entity glides after the spot, which hides both kerbs and a start a little off the walkable ground.
    void MoveEntity(Vector3 before, float seconds)
    {
        var carried = Entity.Position + (spot.Point - before).Flat();
        Entity.Position = Maths.Towards(carried, spot.Point, (1 + Velocity.Length() + 4 * Vector3.Distance(carried, spot.Point)) * seconds);
        lastPosition = Entity.Position;
        if (TurnSpeed == 0 || Velocity.Length() < Speed * 0.1f) return;
        var turn = Maths.Turn(Entity.Yaw, Rotations.YawOf(Velocity)) * Maths.Damping(10, seconds);
        Entity.Yaw += Math.Clamp(turn, -TurnSpeed * seconds, TurnSpeed * seconds);
    }
}

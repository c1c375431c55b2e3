namespace Brellwick.Tools.Playing;

// Getting about: following paths, opening the doors on them, and wriggling free when stuck.
public sealed partial class AutoPlayer
{
    const float CornerReached = 0.2f, DoorLookAhead = 1.1f, WalkingAngle = 25, StuckDistance = 0.2f, StuckTime = 1, RunningFrom = 4;
    const int MostRecoveries = 12;

    /// <summary>Runs the longer stretches, at the usual cost in stamina and energy.</summary>
    public bool Hurries { get; set; }

    public void WalkTo(Pose pose)
    {
        WalkTo(pose.Position);
        LookAlong(pose.Forward);
    }

    /// <summary>Walks until something or someone, moving or not, is this near.</summary>
    public void WalkTo(Entity target, float within = 1.2f)
    {
        for (var legs = 0; !Near(target.Position, within); legs++)
        {
            if (legs == 200) throw Failure($"Cannot get within {within} m of {target} at {target.Position:0.00}");
            var goal = target.Position;
            Follow(goal, () => Near(target.Position, within) || Vector3.Distance(goal, target.Position) > 1);
        }
    }

    /// <summary>Walks to a point, or until something happens on the way (a trigger that takes hold of her, say).</summary>
    public void WalkTo(Vector3 point, float within = 0.3f, Func<bool>? until = null)
    {
        // It may hold for one step only, as when a thief runs past.
        var happened = false;
        bool HasHappened() => happened |= until?.Invoke() == true;

        Follow(point, () => Near(point, within) || HasHappened());
        if (!HasHappened() && !Near(point, within + 0.5f)) throw Failure($"There is no way to {point:0.00}");
    }

    bool Near(Vector3 point, float within) => (point - Position).Flat().Length() <= within && MathF.Abs(point.Y - Position.Y) < 2;

    /// <summary>Follows the path toward a point until it ends or a condition holds.</summary>
    void Follow(Vector3 goal, Func<bool> done)
    {
        var corners = new List<Vector3>();
        for (var recoveries = 0; !done();)
        {
            WaitUntilFree();
            var start = Position;
            Scene.Navigation.FindPath(start, goal, corners);
            if (FollowCorners(corners, done)) break;
            if (!IsFree) continue;
            recoveries = Vector3.Distance(start, Position) > RunningFrom ? 0 : recoveries + 1;
            if (recoveries > MostRecoveries) throw Failure($"Stuck on the way to {goal:0.00}");
            Wriggle(recoveries);
        }

        Move(0, 0);
        Set(Verb.Run, false);
        Step();
    }

    /// <summary>False if she got stuck or was interrupted.</summary>
    bool FollowCorners(List<Vector3> corners, Func<bool> done)
    {
        var (mark, pushing) = (Position, 0f);
        while (corners.Count > 0 && !done())
        {
            if (!IsFree) return false;
            var way = (corners[0] - Position).Flat();
            if (way.Length() < CornerReached)
            {
                corners.RemoveAt(0);
                continue;
            }

            if (OpenDoorAhead(way)) continue;
            var walking = TurnToward(way.Direction()) < WalkingAngle;
            Move(0, walking ? 1 : 0);
            Set(Verb.Run, Hurries && way.Length() > RunningFrom && master.stamina.stamina > (master.move.isRunning ? 0.1f : 0.4f));
            Step();
            if (Vector3.Distance(mark, Position) > StuckDistance) (mark, pushing) = (Position, 0);
            else if ((pushing += walking ? StepTime : StepTime / 5) > StuckTime) return false;
        }

        return true;
    }

    bool OpenDoorAhead(Vector3 way)
    {
        if (!Scene.Physics.Ray(Position + Vector3.UnitY, way, MathF.Min(DoorLookAhead, way.Length() + 0.4f), out var hit, Layers.Interact)
            || hit.Entity?.TryGet<normalDoorScript>() is not ({ Abierta: false } and not normalDoorScriptIndirect and { } door)) return false;
        Move(0, 0);

        // She needs a free hand and the ray, so whatever takes either is put away for the moment.
        var slot = game.inv.ActiveSlot;
        var putAway = master.ik.ManosOcupadas || game.inv.Tool is not null;
        if (putAway) SelectSlot(0);
        LookAt(hit.Point with { Y = Eyes.Y - 0.2f });
        Click();
        WaitUntilFree();
        if (!door.Abierta) throw Failure($"The door {door.Entity} will not open");
        if (putAway) SelectSlot(slot);
        return true;
    }

    void Wriggle(int attempt)
    {
        Move(attempt % 2 == 0 ? 1 : -1, attempt % 3 - 1);
        Wait(0.4f + 0.1f * attempt);
    }
}

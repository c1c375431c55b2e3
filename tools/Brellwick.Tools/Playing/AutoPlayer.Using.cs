using System.Runtime.CompilerServices;

namespace Brellwick.Tools.Playing;

// Aiming at things, using them, and handling what she carries.
public sealed partial class AutoPlayer
{
    const float AimedWithin = 0.1f, ComfortableReach = 1.6f;

    static readonly float[] StandingDistances = [1.1f, 0.7f, 1.5f, 1.9f, 2.3f];

    public Vector3 Eyes => master.MainCam.Position;

    public void LookAt(Vector3 point) => LookAt(() => point);

    /// <summary>Turns until she looks along a direction. Her eyes move as her neck bends, so a point taken from them would not hold still.</summary>
    public void LookAlong(Vector3 direction) =>
        Keep(() => TurnToward(direction), () => Error(direction).Length() < AimedWithin, what: "her look to reach its direction");

    /// <summary>Turns until the crosshair is on a point that may be moving, or as near as her neck allows.</summary>
    public void LookAt(Func<Vector3> point, float within = AimedWithin)
    {
        Keep(() => TurnToward(point() - Eyes), () => Error(point() - Eyes).Length() < within, what: "the crosshair to reach its mark");
    }

    /// <summary>
    /// Sends the look that turns her along a direction in the next step, as far as the device allows; returns the degrees left.
    /// </summary>
    public float TurnToward(Vector3 direction)
    {
        var error = Error(direction);
        if (master.mouse.CamActive) driver.Look(error / master.mouse.Sensitivity);
        return MathF.Abs(error.X);
    }

    /// <summary>Walks up to something usable, if need be, and rests the crosshair on it, unless something happens first.</summary>
    public void AimAt(Entity target, Func<bool>? until = null)
    {
        WaitUntil(() => target.ActiveInScene, what: $"{target} to appear");
        for (var legs = 0; until?.Invoke() != true; legs++)
        {
            if (legs == 200) throw Failure($"Cannot get the crosshair onto {target} at {target.Position:0.00}");
            WaitUntilFree();
            var stood = Position;
            if (MarkOn(target, Position, ComfortableReach) is null) Approach(target, until);
            if (SettleOn(target)) return;

            // Something almost under her feet slips out of reach as she bends to it.
            if (legs > 0 && IsFree && Vector3.Distance(stood, Position) < 0.05f) Wriggle(legs % MostRecoveries);
            Move(0, 0);
        }
    }

    public void Click() => Tap(Verb.Use);

    /// <summary>Walks up to something, aims and clicks.</summary>
    public void Click(Entity target)
    {
        AimAt(target);
        Click();
    }

    /// <summary>Holds the click until a condition holds; with a target, walks up to it first and keeps the crosshair on it.</summary>
    public void Hold(Entity? target, Func<bool> until, float timeout = Patience, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        if (target is not null) AimAt(target);
        Keep(() => HoldOn(target), until, timeout, what);
        Set(Verb.Use, false);
        Step();
    }

    /// <summary>Fetches a thing into a slot, with empty hands.</summary>
    public void PickUp(Entity item)
    {
        SelectSlot(0);
        Click(item);
        if (!item.Get<ObjetoScript>().EnInventario) throw Failure($"{item} was not picked up");
        WaitUntilFree();
    }

    /// <summary>Takes a thing in hand, fetching it first if she does not carry it.</summary>
    public void Equip(Entity item)
    {
        if (!game.inv.Slots.Contains(item)) PickUp(item);
        SelectSlot(Array.IndexOf(game.inv.Slots, item) + 1);
    }

    /// <summary>From 1; 0 empties her hands.</summary>
    public void SelectSlot(int slot) => Keep(
        () => Tap(slot > game.inv.ActiveSlot ? Verb.NextItem : Verb.PreviousItem), () => game.inv.ActiveSlot == slot, what: $"slot {slot}");

    public void Drop() => Tap(Verb.Drop);

    /// <summary>Eats or drinks a thing to the end.</summary>
    public void Consume(Entity item)
    {
        Equip(item);
        Hold(null, () => item.IsGone);
    }

    /// <summary>Throws what is in her hand, letting go as the power first reaches a share of the most.</summary>
    public void Throw(float power)
    {
        var thrown = game.inv.Tool as ObjetoLanzableScript ?? throw Failure("There is nothing to throw in her hand");
        Hold(null, () => thrown.lanzarFuerza >= power);
    }

    Vector2 Error(Vector3 direction)
    {
        var pitch = Math.Clamp(Rotations.PitchOf(direction), FPSMouse.HighestPitch, FPSMouse.LowestPitch);
        return new(Maths.Turn(master.Entity.Yaw, Rotations.YawOf(direction)), master.mouse.rotacionVertical - pitch);
    }

    void HoldOn(Entity? target)
    {
        if (!game.input.click) Set(Verb.Use, true);
        if (target is { ActiveInScene: true } && MarkOn(target, Position, PlayerRaycast.SteepReach) is { } mark) TurnToward(mark - Eyes);
    }

    bool SettleOn(Entity target)
    {
        var deadline = Clock + Patience;
        while (IsFree && MarkOn(target, Position, PlayerRaycast.SteepReach) is { } mark)
        {
            if (Clock > deadline) throw Failure($"The crosshair will not stay on {target}");
            if (Error(mark - Eyes).Length() < 3 && game.ray.Find(Eyes, master.MainCam.Forward) == target)
            {
                Step();
                return true;
            }

            TurnToward(mark - Eyes);
            Step();
        }

        return false;
    }

    void Approach(Entity target, Func<bool>? until)
    {
        var seenAt = target.Position;
        Follow(StandingSpot(target), () => until?.Invoke() == true || InPlainView(target) || Vector3.Distance(seenAt, target.Position) > 1);
    }

    /// <summary>The nearest place that can be walked to and has the target in reach, in plain view if there is such a place.</summary>
    Vector3 StandingSpot(Entity target)
    {
        var centre = Marks(target).First();
        var spots =
            from distance in StandingDistances
            from yaw in Enumerable.Range(0, 16).Select(i => i * 22.5f)
            let spot = Scene.Navigation.NearestReachable(Position, new Pose(centre, yaw).Offset(0, -0.6f, distance).Position)
            let mark = MarkOn(target, spot, PlayerRaycast.SteepReach, slack: CornerReached)
            where mark is not null
            orderby Hidden(target, spot, mark.Value), distance, Vector3.Distance(spot, Position)
            select (Vector3?)spot;
        return spots.FirstOrDefault() ?? throw Failure($"There is nowhere to stand and reach {target} at {centre:0.00}");
    }

    bool InPlainView(Entity target) =>
        Vector3.Distance(Position, target.Position) < 6 && MarkOn(target, Position, ComfortableReach) is { } mark
            && !Hidden(target, Position, mark);

    bool Hidden(Entity target, Vector3 feet, Vector3 mark)
    {
        var eyes = EyesFacing(feet, mark);
        return Scene.Physics.Line(eyes, Maths.Towards(mark, eyes, 0.1f), out var hit) && hit.Entity != target;
    }

    static Vector3 EyesFacing(Vector3 feet, Vector3 mark) => new Pose(feet).Facing(mark).Offset(0, Durira.Eyes.Y, Durira.Eyes.Z).Position;

    /// <summary>A point of the target that the ray would find if she stood there, no further off (over the ground) than given.</summary>
    Vector3? MarkOn(Entity target, Vector3 feet, float furthest, float slack = 0)
    {
        foreach (var mark in Marks(target))
        {
            var eyes = EyesFacing(feet, mark);
            var way = mark - eyes;
            var allowed =
                way.Flat().Length() <= furthest && Rotations.PitchOf(way) is > FPSMouse.HighestPitch and < FPSMouse.LowestPitch - 2;
            if (allowed && game.ray.Find(eyes, way) == target
                && (slack == 0 || game.ray.Find(eyes - way.Direction() * slack, way) == target))
                return mark;
        }

        return null;
    }

    IEnumerable<Vector3> Marks(Entity target)
    {
        var shape = (target.TryGet<Collider>() ?? throw Failure($"{target} has no collider to aim at")).Placed;
        yield return shape.Centre;
        yield return Vector3.Lerp(shape.Nearest(Eyes), shape.Centre, 0.1f);
        foreach (var axis in (Vector3[])[Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitY])
            yield return Vector3.Lerp(shape.Nearest(shape.Centre + axis * 10), shape.Centre, 0.25f);
    }
}

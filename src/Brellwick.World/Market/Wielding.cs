namespace Brellwick.World.Market;

/// <summary>Swings a tool through its stroke while it is being worked, and eases it back when the work stops.</summary>
sealed class Wielding : GameBehaviour
{
    // Long enough to bridge the gap between two presses.
    const float Lingers = 0.3f, Easing = 5, ArmsReach = 0.6f, Arch = 0.08f;

    float sinceWorked = Lingers, effort, phase;
    ModelView[]? views;

    public required Stroke Stroke { get; init; }

    public void Work() => sinceWorked = 0;

    protected override void OnEnable() => (sinceWorked, effort) = (Lingers, 0);

    protected override void Update()
    {
        sinceWorked += Time.Delta;
        if (!inv.Holds(Entity) || (sinceWorked >= Lingers && effort == 0)) return;
        effort = Maths.Towards(effort, sinceWorked < Lingers ? 1 : 0, Easing * Time.Delta);
        phase = (phase + Stroke.PerSecond * Time.Delta) % 1;
        // A tool that reaches into something dips only once it is over it, so that it comes in over the edge and not through it.
        var dip = (1 - float.CosPi(2 * phase)) / 2 * (Stroke.Reaches ? effort * effort * effort : 1);
        var swing = Pose.Lerp(Placed(Stroke.From), Placed(Stroke.To), dip);
        var eased = Maths.Smooth(effort);
        var nudge = Pose.Lerp(new(Vector3.Zero), swing, eased);
        // And on its way to it and back it rises over the edge in an arc, rather than cutting straight across.
        if (Stroke.Reaches) nudge = nudge with { Position = nudge.Position + Vector3.UnitY * (Arch * 4 * eased * (1 - eased)) };
        // What she holds is drawn over the world, so a tool down in a bowl would lie across the china; at work, the china hides it.
        if (Stroke.Reaches)
        {
            var eyes = effort > 0 ? null : master.MainCam.Get<Camera>();
            foreach (var view in views ??= [.. Entity.AllBelow<ModelView>()]) view.InFrontFor = eyes;
        }
        inv.Carrying.Nudge = nudge;
    }

    // Her arms go no further than they reach; the tool stops short of a thing that she works on from afar.
    Pose Placed(Pose pose)
    {
        Vector3 from;
        if (Stroke.OnFloor) from = master.Entity.Position;
        else if (!Stroke.Reaches) return pose;
        else if (ray.Target is { } worked) from = worked.Position;
        else return new(Vector3.Zero, pose.Rotation);
        var to = from + Vector3.Transform(pose.Position, master.Entity.Rotation);
        var nudge = inv.Carrying.NudgeBringing(Entity.LocalPosition, to, pose.Rotation);
        return nudge with { Position = Maths.Towards(Vector3.Zero, nudge.Position, ArmsReach) };
    }
}

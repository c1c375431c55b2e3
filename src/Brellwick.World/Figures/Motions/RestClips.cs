using static Brellwick.World.Figures.Motions.Posing;
using static Brellwick.World.Figures.Motions.Stances;
using static Brellwick.World.Figures.Side;

namespace Brellwick.World.Figures.Motions;

/// <summary>What people do while they stay in one place.</summary>
public static class RestClips
{
    /// <summary>Shifts the weight from leg to leg, with whatever <paramref name="arms"/> does to the arms.</summary>
    public static PoseClip Idle(string name, Func<Stance, Stance>? arms = null)
    {
        arms ??= stance => stance;
        var (right, left) = (arms(Easy), arms(Easy.Mirrored()));
        return Loop(name, 11.4f,
            (0, right), (1.8f, right.Sway(head: new(1, 3, 0))), (2.6f, right.Sway(back: new(0, 3, 0), head: new(-1, 14, 1))),
            (4.2f, right.Sway(back: new(0, 2, 0), head: new(0, 11, 0))), (5.9f, left), (7.6f, left.Sway(head: new(4, -9, 0))),
            (9.6f, left.Sway(head: new(1, -3, 0))));
    }

    public static PoseClip Idle(string name, Manner manner) => Idle(name, stance => manner switch
    {
        Manner.Folded => stance.ArmsFolded(),
        Manner.HandOnHip => stance.HandOnHip(Right),
        Manner.HandsBehind => stance.HandsBehind(),
        Manner.Shy => stance.HandsClasped().Shrug(Both, 4).Sway(back: new(4, 0, 0), head: new(5, 0, 0)),
        Manner.Cold => stance.ArmsFolded().Shrug(Both, 7).Sway(back: new(6, 0, 0)),
        Manner.Holding => stance.Holding(),
        _ => stance,
    });

    public static PoseClip[] Standing() =>
    [
        Idle("IdleFolded", Manner.Folded),
        Idle("IdleHip", Manner.HandOnHip),
        Idle("IdleHips", stance => stance.HandOnHip(Both)),
        Idle("IdleBehind", Manner.HandsBehind),
        Idle("IdleShy", Manner.Shy),
        Idle("IdleHolding", Manner.Holding),
        // Held out to whoever is spoken to, high enough to be seen over the lines of a talk.
        Idle("IdleOffering", stance => stance.Hand(Right, 0.1f, 1.32f, 0.34f).Elbow(Right, 0.4f, -1, -0.5f).Aim(Right, 0, -22).Curl(Right, 0.55f)
            .Shrug(Both, 4)),
        OnThePhone(),
        Idle("Report", stance =>
            stance.Hand(Right, 0.08f, 1.24f, 0.19f).Elbow(Right, 0.5f, -1, 0).Aim(Right, -14, -50).Curl(Right, 0.7f, 0.7f)),
        Cycle("IdleCold", 4, p => Stand.Hand(Right, -0.02f, 1.277f + 0.02f * Wave(3 * p), 0.18f)
            .Hand(Left, -0.024f, 1.148f - 0.015f * Wave(3 * p), 0.178f).Elbow(Left, 0.5f, -1, 0.35f).Elbow(Right, 0.75f, -1, 0.35f).Wrist(Both, 0, 24)
            .Shrug(Both, 9)
            .Foot(Both, 0.065f, 0, 0).Hips(0.012f * Wave(p), -0.008f, 0).Back(8, Wave(18 * p) * 0.5f).Head(2)),
        Cycle("IdleDrunk", 7, p => Stand.Foot(Both, 0.15f, 0, 0).Hips(0.05f * Wave(p), -0.018f, 0.035f * Wave(2 * p + 0.1f))
            .Back(5 - 5 * Wave(2 * p), 5 * Wave(p + 0.3f), 6 * Wave(p - 0.1f)).Head(5 + 6 * Wave(3 * p), 0, 7 * Wave(p - 0.25f))
            .Face(lids: 0.4f)),
        // The phone stands up on flat fingers with its screen to the eyes, the thumb over its keys; laid on the palm it was seen
        // edge on, a stick.
        Cycle("Texting", 4, p => Easy.Hand(Right, 0.07f, 1.2f, 0.25f).Hand(Left, 0.16f, 1.08f, 0.19f).Elbow(Both, 0.5f, -1, -0.3f).Aim(Right, -52, -30, 70).Aim(Left, -22, -28, 40)
            .Sway(back: new(4 + Wave(p), 0, 0)).Curl(Right, 0.04f, 0.04f, 0.6f + 0.08f * Wave(9 * p))
            .Curl(Left, 0.4f, thumb: 0.4f + 0.3f * Wave(7 * p)).Head(25).Face(lids: 0.35f)),
        // The raised foot's sole lies flat on the wall at his back, toes down; tipped less, its toe stood off the wall in the air.
        Hold("Lean", Stand.Hips(0, -0.035f, -0.14f).Pelvis(-8).Back(5).Head(3).Foot(Right, 0.07f, 0, 0.1f).Foot(Left, 0.13f, 0.28f, -0.195f)
            .Knee(Left, 0.45f, 0, 1).Ankle(Left, 88).ArmsFolded()),
        Drinking("Bebiendo", Easy.Holding()),
        Chatting("Chat", Easy, 0),
    ];

    public static PoseClip[] Settled() =>
    [
        Hold("Sit", Seated),

        // She walks up to a spot in front of the chair, so here the seat is 0.4 m behind the origin.
        Hold("SitFemale2", Seated.Hips(0, -0.365f, -0.45f).Foot(Both, 0.055f, 0, -0.04f).Knee(Both, -0.06f, 1, 1).Back(22).Head(3)
            .Plant(Both, 0.15f, 0.665f, -0.24f).Wrist(Both, -50, 10)),
        Hold("SitTable", AtTable),
        Hold("SitPhone", Seated.PhoneToEar(), glance: 0.2f),
        Chatting("SitChat", Seated, -0.02f),
        Drinking("SitDrink", AtTable.Holding().Hand(Right, 0.15f, 1.26f, 0.33f).Aim(Right, -20, -20), AtTable.SippingSeated()),
        Eating(EatingAtTable.Head(14)),
        Cycle("SitDesk", 6, p => AtTable.Back(15 + Wave(2 * p)).Head(0, 5 * Wave(p)).Face(lids: 0.3f).Curl(Right, 0.7f, 0.5f)
            .Wrist(Right, -35, 10 * Wave(14 * p)).Plant(Right, 0.12f + 0.04f * Wave(2 * p), 0.795f, 0.39f + 0.006f * Wave(17 * p))),
        Hold("SitGround", OnGround),
        Hold("Captive", OnGround.Back(46).Head(24).Plant(Both, 0.07f, 0.16f, -0.3f).Elbow(Both, 1, 0, -0.7f).Face(lids: 0.4f), glance: 0.3f),
        Hold("Crouch", Crouched, glance: 0.5f),
        Hold("LieBack", Supine.Head(4, 25).Face(lids: 1), glance: 0),
        Still("Dead", Supine.Head(0, -50).Face(0.4f, 0, 1).Plant(Right, 0.55f, 0.04f, -0.5f).Aim(Right, 0, 110, 90)
            // His legs lie out long, the left fallen open along the ground: drawn up, its knee stood off the paving over a sunken seat.
            .Foot(Left, 0.24f, 0.02f, 0.86f).Knee(Left, 1, 0.05f, 0)),
        Hold("LieDying", Supine.Hips(0, -0.8f, 0).Pelvis(-78).Back(22).Head(18, 12).Face(0.25f, 0.7f, 0.45f).Hand(Right, 0.07f, 1.1f, 0.2f)
            .Wrist(Right, 0, 20).Elbow(Right, 1, 0, -0.3f).Foot(Left, 0.12f, 0, 0.55f).Ankle(Left, 0), glance: 0.4f),
        Hold("Lie", Stand.Hips(0, -0.73f, 0).Pelvis(0, 0, 86).Back(14, 0, 2).Head(12, 0, 14).Face(lids: 1).Foot(Left, -0.6f, -0.02f, 0.08f)
            .Foot(Right, 0.52f, 0.08f, 0.12f).Ankle(Left, 0, -30, -88).Ankle(Right, 0, 30, 88).Knee(Both, 0, 0, 1)
            .Plant(Left, 0.63f, 0.08f, 0.33f).Plant(Right, -0.2f, 0.11f, 0.6f).Curl(Both, 0.1f).Elbow(Both, 0, -1, 0.3f), glance: 0),
    ];

    /// <summary>
    /// Shifts from leg to leg as <see cref="Idle(string, Func{Stance, Stance})"/> does, but the head keeps to the phone: the hand travels
    /// with the chest, so a glance over the shoulder would bring the back of the skull round onto it.
    /// </summary>
    static PoseClip OnThePhone()
    {
        var (right, left) = (Easy.PhoneToEar(), Easy.Mirrored().PhoneToEar());
        return Loop("Phone", 11.4f, (0, right), (2.6f, right.Sway(back: new(0, 3, 0), head: new(-2, 4, 0))), (5.9f, left),
            (7.6f, left.Sway(head: new(4, -2, 0))), (9.6f, left.Sway(head: new(1, 2, 0))));
    }

    static PoseClip Drinking(string name, Stance rest, Stance? sip = null)
    {
        var sipping = sip ?? rest.Sipping();
        return Loop(name, 7.6f, (0, rest), (2, rest.Sway(head: new(0, 10, 0))), (3.4f, rest), (4.3f, sipping),
            (5.3f, sipping.Sway(head: new(-5, 0, 0)).Face(lids: 0.7f)), (6.3f, rest));
    }

    static PoseClip Eating(Stance plate)
    {
        var bite = plate.Biting().Head(4);
        return Loop("SitEat", 4.6f, (0, plate), (0.5f, plate.Wrist(Right, 0, 25)), (1.3f, bite.Face(1)), (1.6f, bite), (2.3f, plate.Head(2)
            .Face(0.4f)), (2.6f, plate.Head(2)), (2.9f, plate.Head(2).Face(0.4f)), (3.2f, plate.Head(3)), (3.5f, plate.Head(5).Face(0.3f)),
            (3.9f, plate));
    }

    /// <summary>Talks for half the loop and listens for the rest.</summary>
    static PoseClip Chatting(string name, Stance rest, float lower) => Cycle(name, 9, p =>
    {
        var talking = Maths.Smooth(3 * Wave(p));
        var lively = rest.Hand(Right, 0.22f + 0.05f * Wave(4 * p), 1.13f + lower + 0.04f * Wave(9 * p), 0.25f).Elbow(Right, 0.4f, -1, -0.5f)
            .Wrist(Right, 45 + 25 * Wave(5 * p), -10).Curl(Right, 0.15f).Face(MathF.Max(0, Wave(31 * p) * 0.7f), Wave(6 * p));
        return rest.Toward(lively, talking)
            .Sway(back: new(Wave(2 * p), 3 * Wave(p), 0), head: new(3 * Wave(7 * p) * Wave(2 * p), 4 * Wave(3 * p), 0));
    });
}

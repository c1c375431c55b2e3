/*
 * Builds the keyed and looping poses for shoppers with a basket and for thieves. Each set starts
 * from a base stance made by Carrying or Furtive, derives its key stances as changed copies, and
 * hands them with their times to Posing. The same two helpers are also passed as functions to
 * idles and walks, so the arms match when one clip follows another. In a chain of calls, a later
 * one replaces what an earlier one set for the same part, except Sway, which adds.
 */
using static Brellwick.World.Figures.Motions.Posing;
using static Brellwick.World.Figures.Motions.Stances;
using static Brellwick.World.Figures.Side;

namespace Brellwick.World.Figures.Motions;

/// <summary>Customers, who carry the basket in the left hand and pick with the right, and thieves.</summary>
static class MarketClips
{
    public static PoseClip[] Customers()
    {
        var rest = Carrying(Stand);
        // Planted, the left hand stays at a fixed point while the back bows over it; Hand would
        // let the chest carry it along.
        var stoop = Stand.Hips(0, -0.13f, -0.08f).Pelvis(24).Back(20).Head(-8).Plant(Left, 0.23f, 0.62f, 0.42f);
        // Turning the back left brings the right shoulder forward for the reach, and the head
        // turns back by 8 of those 12 degrees.
        var shelf = rest.Hand(Right, 0.15f, 1.33f, 0.48f).Elbow(Right, 0.6f, -1, 0).Back(7, -12).Head(0, 8).Curl(Right, 0.1f);
        var chin = rest.Hand(Right, 0.045f, 1.385f, 0.18f).Elbow(Right, 0.3f, -1, 0.4f).Wrist(Right, 50, 25).Curl(Right, 0.75f, 0.45f);
        // Keys alternating this curl with a flatter one make the fingers scratch.
        var scratch = rest.Hand(Right, 0.2f, 1.6f, 0.04f).Elbow(Right, 0.8f, -0.6f, 0.6f).Wrist(Right, 50, 20)
            .Curl(Right, 0.45f).Head(8, 0, 5);
        var rising = rest.Hand(Right, 0.22f, 1.28f, 0.27f).Elbow(Right, 0.5f, -1, 0);
        // Bowed to peer, the basket hand goes a little out and forward, or the basket swings into the thigh.
        var peer = rest.Hips(0, -0.04f, -0.06f).Pelvis(14).Back(14).HandOnHip(Right).Hand(Left, 0.45f, 0.885f, 0.13f);
        // A loop's last key falls short of its length to leave time for the return: ThinkBasket1
        // has 1.4 s, from 2.6 to 4.
        return
        [
            RestClips.Idle("IdleBasket", Carrying),
            Gait.Walk.Clip("WalkBasket", Carrying),
            RestClips.Idle("IdlePaying", stance => stance.HandsClasped()),
            // Lifted out to the side and forward as he straightens, so that the basket clears the knee on its way up to the hip.
            Once("GetBasket", (0, Stand), (0.5f, stoop), (0.62f, stoop.Curl(Left, 0.9f)),
                (0.76f, stoop.Plant(Left, 0.38f, 0.68f, 0.38f).Curl(Left, 0.9f, 0.9f)), (0.95f, stoop.Toward(rest, 0.6f).Hand(Left, 0.46f, 0.82f, 0.2f).Curl(Left, 0.9f, 0.9f)), (1.3f, rest)),
            Loop("ThinkBasket1", 4, (0, chin.Head(4, -14)), (1.4f, chin.Head(0, 10)), (2.6f, chin.Head(9, 14))),
            Loop("ThinkBasket2", 4.4f, (0, rest), (0.6f, rising), (1.1f, scratch), (1.35f, scratch.Curl(Right, 0.2f)), (1.6f, scratch),
                (1.85f, scratch.Curl(Right, 0.2f)), (2.1f, scratch), (2.6f, rising), (3.2f, rest.Head(2, 12))),
            Loop("ThinkBasket3", 4, (0, peer.Head(-12, -20)), (1.5f, peer.Head(-14, 18)), (2.7f, peer.Head(0, 4))),
            Once("BasketPick", (0, rest), (0.5f, rest.Head(2, 8)), (1.35f, shelf), (1.55f, shelf.Curl(Right, 0.55f)),
                (2.1f, rest.Holding().Head(16)), (2.6f, IntoBasket(rest)), (3.2f, rest)),
            Unloading(2), Unloading(3), Unloading(4),
        ];
    }

    public static PoseClip[] Thieves()
    {
        var wary = Furtive(Stand);
        // Back and Head replace the bows that Furtive added. Their turns add up, to about 80
        // degrees each way.
        var (left, right) = (wary.Back(10, -28).Head(-6, -52), wary.Back(10, 28).Head(-6, 52));
        var snatch = wary.Hand(Right, 0.14f, 1.36f, 0.5f).Elbow(Right, 0.6f, -1, 0).Curl(Right, 0.1f).Head(-8, -30);
        // A stance repeated at two keys makes him linger on that look.
        return
        [
            (Gait.Walk with { Pace = 1.1f, Sink = 0.07f, Lean = 12, Lift = 0.07f, Bob = 0.008f }).Clip("LadronWalk", Furtive),
            Gait.Run.Clip("LadronCorriendo"),
            Hold("LadronIdle", wary, glance: 2.5f),
            Once("LadronMirando", (0, wary), (0.7f, left), (1.8f, left), (2.6f, right), (3.8f, right), (4.4f, wary.Head(-22, 10)),
                (5, wary), (5.5f, left), (6.2f, left), (7, wary)),
            Once("LadronPick", (0, wary), (0.6f, snatch), (0.85f, snatch.Curl(Right, 0.6f)),
                (1.4f, wary.Hand(Right, 0.08f, 1.1f, 0.3f).Elbow(Right, 0.8f, -0.3f, -1).Head(0, 35)), (2, wary)),
        ];
    }

    /// <summary>
    /// Aimed straight down, the fingers ignore the forearm's angle; a later Wrist on the left would
    /// undo that.
    /// </summary>
    static Stance Carrying(Stance stance) => stance.Hand(Left, 0.33f, 0.885f, 0.02f).Aim(Left, 90).Curl(Left, 0.9f, 0.9f);

    /// <summary>
    /// The chest carries the right hand, so turning 22 degrees left swings it across to the basket,
    /// by about 0.45 × sin 22° = 0.17 m.
    /// </summary>
    static Stance IntoBasket(Stance stance) =>
        stance.Hand(Right, 0.05f, 0.98f, 0.45f).Elbow(Right, 1, -0.3f, 0.5f).Hand(Left, 0.44f, 0.92f, 0.1f).Back(14, -22, 6).Head(20, -18)
            .Curl(Right, 0.5f);

    /// <summary>
    /// Sway adds its bend to the stance given, so a walk keeps its own lean.
    /// </summary>
    static Stance Furtive(Stance stance) => stance.Hand(Both, 0.13f, 1.04f, 0.17f).Elbow(Both, 0.6f, -0.3f, -1).Wrist(Both, -30, 20)
        .Curl(Both, 0.5f).Shrug(Both, 8).Sway(back: new(9, 0, 0), head: new(-5, 0, 0));

    /// <summary>The moments are those at which the checkout takes each product from the basket.</summary>
    static PoseClip Unloading(int products)
    {
        var rest = Carrying(Stand);
        var counter = rest.Hand(Right, 0.12f, 1.17f, 0.44f).Elbow(Right, 0.7f, -1, 0).Wrist(Right, -60).Back(12, -8).Head(10)
            .Curl(Right, 0.25f).Hand(Left, 0.43f, 0.885f, 0.06f);
        // Gaps must stay above 0.62 s, or a reach into the basket would come before the previous
        // drop.
        float[] drops = [1.5f, 2.8f, 4, 5.2f];
        // Takes 1 to 4 products; others throw. Two give reaches at 0.88 and 2.18 s, drops at 1.5
        // and 2.8, and rest at 3.6.
        return Once($"ProductBasket{products}",
            [(0, rest), .. drops[..products].SelectMany(at => new[] { (at - 0.62f, IntoBasket(rest)), (at, counter) }),
                (drops[products - 1] + 0.8f, rest)]);
    }
}

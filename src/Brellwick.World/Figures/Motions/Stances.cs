using static Brellwick.World.Figures.Side;

namespace Brellwick.World.Figures.Motions;

/// <summary>Poses that many clips start from.</summary>
public static class Stances
{
    public static readonly Stance Stand = Stance.Standing;

    /// <summary>The weight on the right leg.</summary>
    public static readonly Stance Easy = Stand.Hips(0.03f, -0.007f, 0).Pelvis(0, 2, 3.5f).Back(0, -2, -5.5f).Head(0, 0, 2)
        .Hand(Right, 0.245f, 0.885f, 0.05f).Hand(Left, 0.212f, 0.89f, 0.075f).Wrist(Left, -28, 10).Curl(Left, 0.36f);

    /// <summary>On a seat 0.45 m high, whose middle is at the origin.</summary>
    public static readonly Stance Seated = Stand.Hips(0, -0.365f, -0.05f).Pelvis(-12).Back(16).Head(-3)
        .Foot(Both, 0.1f, 0, 0.4f).Knee(Both, 0, 1, 1).Plant(Both, 0.15f, 0.655f, 0.15f).Wrist(Both, -75, -10).Elbow(Both, 0.5f, 0, -1);

    /// <summary>Seated with the forearms on a table 0.75 m high, whose edge is 0.3 m ahead.</summary>
    public static readonly Stance AtTable = Seated.Pelvis(2).Back(18).Head(2).Plant(Both, 0.15f, 0.79f, 0.4f).Wrist(Both, -60)
        .Elbow(Both, 0.7f, -1, -0.3f);

    /// <summary>Something small held up before the chest, over a table.</summary>
    public static readonly Stance EatingAtTable = AtTable.Hand(Right, 0.1f, 1.3f, 0.33f).Curl(Right, 0.7f, 0.55f).Wrist(Right, -35, 15);

    public static readonly Stance Crouched = Stand.Hips(0, -0.53f, -0.13f).Pelvis(18).Back(20).Head(-24)
        .Foot(Right, 0.14f, 0, 0.1f).Foot(Left, 0.13f, 0.07f, -0.14f).Ankle(Left, 42).Knee(Both, 0.35f, 0.5f, 1)
        .Plant(Both, 0.15f, 0.52f, 0.36f).Wrist(Both, -55, 25).Elbow(Both, 1, -0.5f, -0.4f);

    /// <summary>Flat on the back, the head toward -z.</summary>
    /// <remarks>
    /// The legs lie out nearly straight, heels on the ground and the feet fallen outward; the arms lie beside the body, palms down,
    /// their elbows a little off the ground rather than pointing into it.
    /// </remarks>
    public static readonly Stance Supine = Stand.Hips(0, -0.805f, 0).Pelvis(-90).Back(2).Head(4)
        .Foot(Both, 0.19f, 0.02f, 0.92f).Ankle(Both, -35, 20, 45).Knee(Both, 0.4f, 1, 0)
        .Plant(Both, 0.33f, 0.04f, 0.05f).Aim(Both, 0, 20, -90).Elbow(Both, 1, 0, 0.2f).Curl(Both, 0.15f);

    public static readonly Stance OnGround = Stand.Hips(0, -0.79f, -0.1f).Pelvis(-28).Back(40).Head(-8).Foot(Both, 0.16f, 0, 0.42f)
        .Knee(Both, 0.35f, 1, 0.2f).Plant(Both, 0.17f, 0.485f, 0.22f).Wrist(Both, -60, 35).Elbow(Both, 1, -0.6f, -0.2f);

    extension(Stance stance)
    {
        /// <summary>The right forearm lies on the left; the right hand grips the left upper arm, the left is tucked under the right elbow.</summary>
        /// <remarks>
        /// A forearm is too short to reach across a chest from an elbow at the side, so the elbows come in and forward, the forearms
        /// cross at a slant with the right one in front and higher, and the wrists stay straight. The forearms run across the chest
        /// rather than out from it, the lower one close enough to lie on it, or from the side they stand out like a shelf. Flat or
        /// curled into fists, the hands stood past the arms they were meant to hold, like paddles; hooked at the knuckles, the
        /// fingers go round the arm and out of sight.
        /// </remarks>
        public Stance ArmsFolded() => stance.Hand(Right, -0.082f, 1.187f, 0.164f).Hand(Left, -0.032f, 1.102f, 0.147f)
            .Elbow(Left, 0.6f, -1, 0.3f).Elbow(Right, 0.68f, -1, 0.3f).Wrist(Right, 0).Wrist(Left, 0, -7.7f, -4.8f).Hook(Left, 70, 0.5f).Hook(Right, 55, 0.5f, 40);

        /// <summary>
        /// The heel of the hand on the hip bone at the side, the fingers reaching forward round the front of the hip, the thumb back.
        /// </summary>
        /// <remarks>
        /// A palm flat on the side with the fingers down shows only its edge from the front, and reads as hanging; one at the waist, its
        /// fingers level, reads from the front as laid on the belly. So it sits low on the hip bone with the fingers tipped a little down.
        /// </remarks>
        /// <param name="clear">How much further out the wrist sits, for hips that sway into the hand.</param>
        public Stance HandOnHip(Side side, float clear = 0) =>
            stance.OnHips(side, 0.218f + clear, 1.02f, -0.035f).Elbow(side, 1, 0, -0.45f).Aim(side, 18, -24).Curl(side, 0.27f, thumb: -0.4f);

        public Stance HandsBehind() =>
            stance.Hand(Both, 0.065f, 0.96f, -0.21f).Elbow(Both, 1, 0, -0.6f).Wrist(Both, -100, 15).Curl(Both, 0.45f);

        public Stance HandsClasped() => stance.Hand(Right, 0.07f, 0.975f, 0.175f).Hand(Left, 0.065f, 0.965f, 0.15f).Elbow(Both, 1, 0, -0.5f)
            .Wrist(Both, -10, 15).Curl(Both, 0.35f);

        public Stance PhoneToEar() =>
            stance.Hand(Right, 0.097f, 1.486f, 0.038f).Elbow(Right, 0.8f, -1, 0.3f).Aim(Right, -130, -28, -30).Curl(Right, 0.6f, 0.5f)
                .Sway(head: new(3, 0, -7));

        /// <summary>Something upright in the right hand, at the waist.</summary>
        public Stance Holding() =>
            stance.Hand(Right, 0.17f, 1.1f, 0.22f).Elbow(Right, 0.3f, -1, -0.6f).Aim(Right, 0, -22).Curl(Right, 0.5f);

        public Stance Sipping() =>
            stance.Hand(Right, 0.085f, 1.45f, 0.15f).Elbow(Right, 0.6f, -1, 0.3f).Aim(Right, -35, -62, -50).Curl(Right, 0.5f)
                .Sway(head: new(-11, 0, 0));

        /// <summary>
        /// A bottle tipped up to the lips from a seat: the standing sip, on a back bent over a table, brought the neck up under the chin
        /// with the base hanging below it.
        /// </summary>
        public Stance SippingSeated() =>
            stance.Hand(Right, 0.06f, 1.62f, 0.285f).Elbow(Right, 0.6f, -1, 0.3f).Aim(Right, -135, 30, 20).Curl(Right, 0.5f)
                .Sway(head: new(-11, 0, 0));

        /// <summary>What the right hand holds, raised to the mouth with the hand turned up under it.</summary>
        public Stance Biting() => stance.Hand(Right, 0.12f, 1.5f, 0.18f).Wrist(Right, 90, 45);

        public Stance Fists() => stance.Curl(Both, 1, 1);

        public Stance Pointing(Side side) => stance.Curl(side, 0.95f, 0.12f, 0.8f);
    }
}

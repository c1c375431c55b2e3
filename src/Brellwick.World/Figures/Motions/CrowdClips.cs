using static Brellwick.World.Figures.Motions.Posing;
using static Brellwick.World.Figures.Motions.Stances;
using static Brellwick.World.Figures.Side;

namespace Brellwick.World.Figures.Motions;

/// <summary>People making a scene: onlookers, marchers, a street magician, a ghost.</summary>
static class CrowdClips
{
    public static PoseClip[] All() =>
    [
        Cycle("Cheer", 1.9f, p => Stand.Hips(0, -0.025f + 0.022f * Wave(4 * p), 0).Back(-4, 0, 4 * Wave(p)).Head(-8).Face(0.8f, 1).Fists()
                        // A wide V, the elbows nearly straight and the shoulders barely shrugged, so that the neck stays clear between them.
            .Hand(Both, 0.45f, 1.8f + 0.07f * Wave(4 * p - 0.1f), 0.1f).Elbow(Both, 1, -0.2f, 0.2f).Shrug(Both, -8)),
        Cycle("Clap", 2.4f, p => Easy.Sway(hips: new(0, -0.01f + 0.008f * Wave(3 * p), 0), head: new(3 * Wave(3 * p), 0, 0))
            .Face(0.2f, 0.6f).Hand(Both, 0.05f + 0.08f * MathF.Abs(Wave(3 * p)), 1.24f, 0.24f).Elbow(Both, 0.7f, -1, 0)
            // Cupped and meeting crosswise, the right palm turned a little down onto the left, as people clap.
            .Aim(Right, -30, -10, 25).Aim(Left, -40, -6, -15).Curl(Both, 0.3f, 0.2f, 0.2f)),
        Cycle("Protest", 2.2f, p => Easy.Sway(back: new(2 * Wave(2 * p), -6, 0), head: new(-7, 0, 0)).Face(0.5f + 0.5f * Wave(4 * p), -1)
                        // The fist pumps above and out beside the head, so that even at the bottom of its stroke it stays clear of the ear.
            .Fists().Hand(Right, 0.33f, 1.86f + 0.09f * Wave(2 * p), 0.12f + 0.03f * Wave(2 * p)).Elbow(Right, 1, -0.3f, 0.3f)),
        Cycle("ProtestSign", 2.6f, p => Stand.Hips(0.02f * Wave(p), -0.015f, 0).Back(-2, 0, -4 * Wave(p)).Head(-5)
            .Face(0.4f + 0.4f * Wave(4 * p), -1).Hand(Right, 0.33f, 1.435f + 0.05f * Wave(2 * p), 0.05f).Elbow(Right, 0.5f, -1, 0)
            // Held high and leaning a little out, so that at the bottom of its sway the card's edge still rides above the hair.
            .Aim(Right, 0, 4).Wrap(Right, StreetShows.StickRadius, 0.8f)),
        // A banner's pole, gripped in both fists, with the hands kept still on it while the body sways.
        Cycle("BannerPole", 3.1f, p => BannerPole(p)),
        Cycle("BannerPoleLeft", 3.1f, p => BannerPole(p + 0.4f).Mirrored()),
        // Behind a camera on a tripod, steadying it by both sides, the head bowed to the screen at its back.
        Cycle("Filming", 5.2f, p => Stand.Hips(0.01f * Wave(p), -0.02f, -0.03f).Back(12, 2 * Wave(p)).Head(10, 3 * Wave(2 * p))
            .Plant(Both, 0.12f, 1.3f, 0.3f).Elbow(Both, 0.6f, -1, -0.2f).Aim(Both, -5, -35).Curl(Both, 0.45f)),
        Cycle("Argue", 4.4f, p => Stand.Foot(Right, 0.13f, 0, 0.14f).Hips(0, -0.016f, 0.05f + 0.02f * Wave(2 * p))
            .Back(8 + 5 * Wave(4 * p), -8).Head(-6, 7 * Wave(3 * p)).HandOnHip(Left, clear: 0.01f)
            .Hand(Right, 0.2f + 0.1f * Wave(p), 1.36f + 0.1f * Wave(2 * p), 0.33f + 0.08f * Wave(8 * p)).Elbow(Right, 0.6f, -1, 0)
            .Pointing(Right).Face(MathF.Abs(Wave(7 * p)), -1)),
        Cycle("Conjure", 5, p => Stand.Foot(Both, 0.17f, 0, 0).Hips(0.04f * Wave(p), -0.035f, 0).Back(0, 14 * Wave(p))
            .Elbow(Both, 0.7f, -1, -0.2f).Curl(Both, 0.22f)
            .Hand(Right, 0.27f + 0.13f * Wave(2 * p), 1.32f + 0.17f * Wave(2 * p + 0.25f), 0.34f).Wrist(Right, 70 * Wave(2 * p), -30)
            .Hand(Left, 0.27f - 0.13f * Wave(2 * p), 1.32f - 0.17f * Wave(2 * p + 0.25f), 0.34f).Wrist(Left, -70 * Wave(2 * p), -30)),
        Cycle("Work", 4, p => Stand.Hips(0, -0.015f, -0.03f).Pelvis(6).Back(11 + Wave(p), 7 * Wave(p)).Head(16, 8 * Wave(p + 0.1f))
            .Elbow(Both, 0.7f, -0.6f, -0.6f).Wrist(Both, -55).Curl(Both, 0.5f)
            .Plant(Right, 0.14f + 0.07f * Wave(2 * p), 1.03f + 0.04f * Wave(4 * p), 0.37f + 0.04f * Wave(2 * p + 0.25f))
            .Plant(Left, 0.15f + 0.04f * Wave(p), 1.01f, 0.35f)),
        Cycle("Cower", 3, p => Stand.Hips(0, -0.04f, -0.03f).Back(13 + Wave(2 * p), 0.6f * Wave(16 * p)).Head(-4, 22 * Wave(p))
            .Shrug(Both, 11).Face(0.3f, 1).Elbow(Both, 0.5f, -1, 0)
            // One hand closed and the other cupped over it, fingers together, rather than two fists knuckle to knuckle.
            .Hand(Left, 0.07f, 1.28f, 0.165f).Curl(Left, 0.8f, 0.8f, 0.6f).Hand(Right, 0.02f, 1.305f, 0.25f).Curl(Right, 0.45f, 0.45f, 0.3f)
            .Foot(Both, 0.08f, 0, 0)),
        Cycle("Haunt", 6, p => Stand.Hips(0, 0.1f + 0.03f * Wave(p), 0).Foot(Both, 0.06f, 0.12f + 0.03f * Wave(p - 0.1f), -0.05f)
            .Ankle(Both, 40).Back(4, 0, 2 * Wave(p + 0.2f)).Head(9, 0, 9).Curl(Both, 0.15f).Face(lids: 0.25f)),
    ];

    // The pole stands before the chest, both fists closed round it, the left below the right; held any wider, a slight arm
    // crossing to it meets the trunk.
    static Stance BannerPole(float p) => Stand.Hips(0.015f * Wave(p), -0.015f, 0).Back(-2, 4 * Wave(p), -3).Head(-4, -10 + 6 * Wave(p))
        .Face(0.4f + 0.4f * Wave(4 * p), -1)
        .Plant(Right, 0.05f, 1.3f, 0.24f).Elbow(Right, 0.6f, -1, -0.2f).Aim(Right, 0, 4).Wrap(Right, StreetShows.PoleRadius, 0.8f)
        .Plant(Left, -0.019f, 1.02f, 0.248f).Elbow(Left, 1, -0.5f, 0).Aim(Left, 0, -20).Wrap(Left, StreetShows.PoleRadius, 0.8f);
}

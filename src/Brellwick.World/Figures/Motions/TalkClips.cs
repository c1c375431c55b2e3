/*
 * Builds the clips for talking: six hand gestures and a looping mouth movement. Gestures pairs a
 * raised pose with a stressed one derived from it, and Gesture sets the two on a timeline of one
 * or two beats that ends at 1.6 either way, partly relaxed. Speech is separate and works out its
 * face from the phase alone.
 */
using static Brellwick.World.Figures.Motions.Posing;
using static Brellwick.World.Figures.Motions.Stances;
using static Brellwick.World.Figures.Side;

namespace Brellwick.World.Figures.Motions;

/// <summary>The six gestures of a conversation, and the moving mouth. 1, 3 and 6 are the stern ones.</summary>
static class TalkClips
{
    /// <summary>
    /// Gestures starts its six raised poses from this one, so a change here reaches them all,
    /// except where a pose sets its own elbows.
    /// </summary>
    static readonly Stance Ready = Stand.Elbow(Both, 0.3f, -0.4f, -1);

    public static PoseClip[] Gestures()
    {
        var chop = Ready.Hand(Right, 0.17f, 1.25f, 0.25f).Wrist(Right, 5, 0, 15).Curl(Right, 0.08f).Back(0, -4);
        var offer = Ready.Hand(Right, 0.19f, 1.15f, 0.25f).Wrist(Right, 50, 10).Curl(Right, 0.25f);
        var point = Ready.Hand(Right, 0.16f, 1.28f, 0.24f).Wrist(Right, -30, -10, 12).Pointing(Right).Back(2, -7);
        // Neither key uses this pose as it stands: the raised one brings the hands in and down to
        // 1.1, so they rise to 1.14 as the shoulders lift.
        var shrug = Ready.Hand(Both, 0.3f, 1.14f, 0.22f).Wrist(Both, 75, -20).Curl(Both, 0.12f).Elbow(Both, 0.3f, -1, -0.6f).Head(-2, 0, 7);
        var heart = Ready.Hand(Left, 0.075f, 1.25f, 0.19f).Elbow(Left, 0.7f, -1, 0).Wrist(Left, 5, 20).Curl(Left, 0.12f).Back(3, 3)
            .Head(4, 0, -4);
        var enough = Ready.Hand(Both, 0.17f, 1.2f, 0.26f).Wrist(Both, -70, -20).Curl(Both, 0.08f).Elbow(Both, 0.6f, -1, -0.4f);
        return
        [
            Gesture(1, chop, chop.Hand(Right, 0.15f, 1.13f, 0.3f).Wrist(Right, 5, 0, -14).Back(4, -5).Head(4), beats: 2),
            Gesture(2, offer, offer.Hand(Right, 0.31f, 1.14f, 0.27f).Wrist(Right, 80, -18).Curl(Right, 0.1f).Back(0, 4)
                .Head(0, 0, -4), beats: 1),
            Gesture(3, point, point.Hand(Right, 0.13f, 1.26f, 0.35f).Wrist(Right, -35, 0, -16).Back(6, -9).Head(3), beats: 2),
            Gesture(4, shrug.Hand(Both, 0.24f, 1.1f, 0.23f), shrug.Shrug(Both, 12), beats: 1),
            Gesture(5, heart, heart.Hand(Left, 0.07f, 1.26f, 0.175f).Back(6, 3).Head(8, 0, -6), beats: 1),
            Gesture(6, enough, enough.Hand(Both, 0.35f, 1.1f, 0.22f).Wrist(Both, -80, -28).Back(4).Head(3), beats: 1),
        ];
    }

    /// <summary>Syllables of uneven size, with a breath between phrases.</summary>
    public static PoseClip Speech() => Cycle("Speaking", 5, p =>
    {
        // Folding the wave with Abs gives two openings per swing, and the inner wave shifts the
        // phase so that they come unevenly.
        var syllable = MathF.Abs(Wave(12 * p + 0.12f * Wave(5 * p)));
        // The clamp is the breath: it shuts the mouth where Wave(2 * p) is below about -0.94 and
        // leaves the syllable at full size from about -0.63 up.
        return Stand.Face(syllable * (0.6f + 0.4f * Wave(7 * p)) * Maths.Clamp01(3 + 3.2f * Wave(2 * p)),
            0.25f + 0.45f * Wave(4 * p) + 0.3f * Wave(7 * p));
    });

    /// <summary>It starts and ends with the hands up: the fades carry them from and to whatever the speaker was doing.</summary>
    static PoseClip Gesture(int number, Stance raised, Stance stressed, int beats) => beats == 1
        ? Once($"Talk{number}", (0, raised), (0.4f, raised), (0.9f, stressed), (1.6f, stressed.Toward(raised, 0.25f)))
        : Once($"Talk{number}", (0, raised), (0.5f, raised), (0.72f, stressed), (1, raised.Toward(stressed, 0.3f)), (1.2f, stressed),
            (1.6f, stressed.Toward(raised, 0.2f)));
}

/*
 * Stages three musicians and two dancing couples, animated in time with the fair's music. Every
 * clip lasts one bar and is a function of the phase through it, so poses use whole multiples of
 * the phase to close the loop. Build stands the figures under one party entity and returns that,
 * so a caller can handle the group as one. A figure's state name also serves as its entity name
 * and must match a clip in States.
 */
using static Brellwick.World.Figures.Motions.Posing;

namespace Brellwick.World.Fairground;

/// <summary>The trio on the stage, and the couples who dance to it.</summary>
static class Forro
{
    static readonly float Bar = 4 * Music.Fair.BeatSeconds;

    /// <summary>
    /// A multiple of 4 in the phase moves once a beat and 8 twice: the drummer's right hand strikes
    /// on the first, his left on the second.
    /// </summary>
    static readonly StateGraph States = new(
        Cycle("Accordion", Bar, p => Swaying(p).Head(4, 10 * Wave(p), 6).Elbow(Side.Both, 1, -0.5f, -0.2f).Aim(Side.Both, 0, -35)
            .Curl(Side.Both, 0.3f + 0.15f * Wave(8 * p)).Plant(Side.Right, 0.28f, 1.18f + 0.05f * Wave(3 * p), 0.3f)
            .Plant(Side.Left, 0.28f, 1.16f, 0.24f)),
        Cycle("BassDrum", Bar, p => Swaying(p).Head(6 + 4 * Wave(4 * p)).Elbow(Side.Both, 1, -0.5f, -0.4f).Curl(Side.Both, 0.8f)
            .Plant(Side.Right, 0.17f, 1.17f + 0.07f * Wave(4 * p), 0.27f).Plant(Side.Left, 0.3f, 1 + 0.03f * Wave(8 * p), 0.24f)),
        Cycle("Triangle", Bar, p => Swaying(p).Head(0, -12 * Wave(p)).Face(0.3f + 0.3f * Wave(5 * p)).Elbow(Side.Both, 0.7f, -1, 0)
            .Curl(Side.Both, 0.7f).Plant(Side.Left, 0.12f, 1.36f, 0.32f).Plant(Side.Right, 0.1f + 0.03f * Wave(8 * p), 1.16f, 0.3f)),
        Cycle("Leading", Bar, TwoStep),
        Cycle("Following", Bar, p => TwoStep(p).Mirrored()));

    static readonly (string Plays, Prop Instrument, float Across, Sex Sex)[] Trio =
    [
        ("Accordion", Bandstand.Accordion, 0, Sex.Male), ("BassDrum", Bandstand.BassDrum, -1.25f, Sex.Male),
        ("Triangle", Bandstand.Triangle, 1.2f, Sex.Female),
    ];

    static readonly Pose[] Couples = [Fair.Stage.Offset(-1.7f, 0, 3.8f).Turned(70), Fair.Stage.Offset(2, 0, 5).Turned(130)];

    public static Entity Build(Entity fair)
    {
        var party = fair.Child(nameof(Forro));
        foreach (var (plays, instrument, across, sex) in Trio)
        {
            // The outer players stand further back and turn inward: at -1.25 across, the depth
            // drops from 0.7 to 0.325 and the turn is 12.5 degrees.
            var spot = Fair.Stage.Offset(across, Bandstand.Height, 0.7f - MathF.Abs(across) * 0.3f).Turned(-across * 10);
            Add(plays, spot, Stalls.Dressed(plays, sex, FolkArt.Red)).Entity.With(instrument);
        }

        foreach (var (i, couple) in Couples.Index())
        {
            Add("Leading", couple.Offset(0.06f, 0.04f, -0.29f), Crowd.Person($"Leading{i}", Sex.Male)).Solid();
            // Partners stand 0.58 apart, face to face. Her clip is his mirrored, which cancels the
            // half turn, so both drift the same way.
            Add("Following", couple.Offset(-0.06f, 0.04f, 0.29f).Turned(180), Crowd.Person($"Following{i}", Sex.Female)).Solid();
        }

        return party;

        Figure Add(string state, Pose spot, Look look) => Figure.Stand(party, state, spot, look, state, States);
    }

    static Stance Swaying(float phase) => Stance.Standing.Hips(0.02f * Wave(2 * phase), -0.02f + 0.01f * Wave(4 * phase), 0);

    // Two steps to the left and two to the right, one hand held out in the partner's and the other round their back.
    static Stance TwoStep(float phase)
    {
        var drift = 0.13f * Wave(phase);
        // The lifts take opposite halves of one wave, so one foot is always down. Phase shifts of
        // 0.08 make the right foot lead the hips and the left trail them.
        return Stance.Standing.Hips(drift, -0.04f + 0.012f * Wave(4 * phase), 0).Pelvis(0, 9 * Wave(2 * phase), 5 * Wave(2 * phase))
            .Back(3, -6 * Wave(2 * phase), -5 * Wave(2 * phase)).Head(2, -15)
            .Foot(Side.Right, 0.12f + 0.11f * Wave(phase + 0.08f), 0.04f * Math.Max(0, Wave(2 * phase)), 0)
            .Foot(Side.Left, 0.12f - 0.11f * Wave(phase - 0.08f), 0.04f * Math.Max(0, -Wave(2 * phase)), 0)
            .Hand(Side.Left, 0.38f, 1.32f, 0.2f).Elbow(Side.Left, 0.5f, -1, 0).Curl(Side.Left, 0.6f)
            .Hand(Side.Right, 0.16f, 1.17f, 0.52f).Elbow(Side.Right, 1, -0.3f, 0).Aim(Side.Right, 0, -55);
    }
}

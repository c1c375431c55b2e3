/*
 * Turns pairs of stances into the state graphs that the opening's actors play. Each role starts
 * from a few base stances and gives, stage by stage, one pose for listening and one for speaking;
 * Role makes a clip of each and Beats gives the speaking one its rhythm. At run time two values on
 * the actor choose the clip: an integer, named by the progress argument, for the stage, and the
 * flag "Speaking" for the half. A role's stages therefore have to stand in the order in which that
 * integer counts.
 */
using static Brellwick.World.Figures.Motions.Posing;
using static Brellwick.World.Figures.Motions.Stances;
using static Brellwick.World.Figures.Side;

namespace Brellwick.World.Films;

/// <summary>How the opening's three actors play each stage of their scene: a way to listen, and a gesture to speak with.</summary>
public static class OpeningRoles
{
    /// <summary>
    /// Static fields are set from top to bottom, so the bases must stay above the roles, and
    /// Upright above Drinker, or the later ones would be built from stances not yet set.
    /// </summary>
    static readonly Stance Upright = AtTable.Back(9).Head(0).Plant(Both, 0.17f, 0.79f, 0.35f);
    /// <summary>
    /// The head turns against the lean, 8 + 26 - 22 = 12, so the face stays up while the body bends
    /// over the table.
    /// </summary>
    static readonly Stance Huddled = AtTable.Pelvis(8).Back(26).Head(-22).Plant(Both, 0.23f, 0.79f, 0.36f).Elbow(Both, 1, -0.8f, 0);
    // The left hand rests nearer him and wider than the younger man's, clear of his tea bowl.
    static readonly Stance Drinker = Upright.Plant(Right, 0.2f, 0.835f, 0.38f).Aim(Right, 0, -15).Wrap(Right, Belongings.BottleRadius, 0.8f)
        .Plant(Left, 0.23f, 0.776f, 0.29f);
    /// <summary>
    /// With no table to rest on, the hands lie at 0.66, below the 0.79 used at the table.
    /// </summary>
    static readonly Stance Rider = Seated.Pelvis(-12).Back(12).Foot(Both, 0.07f, 0, 0.32f).Plant(Both, 0.08f, 0.66f, 0.16f);

    /// <summary>Full of questions.</summary>
    public static readonly StateGraph Younger = Role(StartCutsceneScript.PrimerNpcProgress,
        (Upright.Back(6, -14).Head(-24, -42),
            Upright.Head(-2, 8).Hand(Left, 0.3f, 1.45f, 0.24f).Wrist(Left, -20, -15, 10).Pointing(Left).Face(0, 1)),
        (Upright.Head(5, 12, 5).Face(0, 0.6f), Upright),
        (Huddled.Head(-20, 8), Huddled.Head(-22, 8, 5).Plant(Right, 0.2f, 0.92f, 0.42f).Wrist(Right, 55, -15).Curl(Right, 0.12f)),
        (Huddled.Head(-12, 6).Face(0.2f, 1), Open(Upright.Head(-2, 14, 6), Both).Shrug(Both, 10)),
        (Seated.Back(10).Head(4, 10).ArmsFolded().Face(0, -1, 0.2f),
            Upright.Head(-2, 8, -8).Plant(Right, 0.17f, 1, 0.36f).Aim(Right, -60, -10).Pointing(Right)));

    /// <summary>Has seen it all, and never lets go of his beer.</summary>
    public static readonly StateGraph Older = Role(StartCutsceneScript.SegundoNpcProgress,
        (Drinker.Head(10, -6).Face(0, 0, 0.3f), Open(Drinker.Back(-2).Head(-10, -10), Left)),
        (Drinker.Back(4).Head(0, -10),
            Drinker.Head(0, -12, 4).Plant(Left, 0.16f, 0.98f, 0.38f).Aim(Left, -35, -10).Curl(Left, 0.95f, 0, 0.1f)),
        (Drinker.Pelvis(8).Back(24).Head(-18, -34).Face(0, -0.6f),
            Drinker.Pelvis(8).Back(26).Head(-24, -8).Plant(Left, 0.13f, 0.97f, 0.44f).Wrist(Left, -60, 25).Pointing(Left)),
        (Drinker.Back(6).Head(4, -12).Face(0, -0.5f, 0.3f), Open(Drinker.Back(4).Head(2, -14, -7), Left).Shrug(Both, 8)));

    /// <summary>Braver on the phone than between the words.</summary>
    public static readonly StateGraph Durira = Role(StartCutsceneScript.DuriraProgress,
        (Rider.Head(4, 42, -4).Face(0, 0.3f, 0.15f), Rider),
        (Rider.Head(6, 6).PhoneToEar().Face(0, 0.5f, 0.2f), Rider.Head(4, 4).PhoneToEar()),
        (Rider.Head(5, 10).PhoneToEar().Face(0, 0.8f, 0.15f), Rider.Back(14).Head(-4, 6, -3).PhoneToEar()),
        (Rider.Head(0, 14).PhoneToEar().Face(0, 0.4f),
            Rider.Head(-2, 8, 3).PhoneToEar().Hand(Left, 0.14f, 1.24f, 0.24f).Wrist(Left, 60, -15).Curl(Left, 0.15f)),
        (Rider.Head(2, 14).PhoneToEar().Face(0, 1, 0.1f),
            Rider.Head(5, -6).PhoneToEar().Hand(Left, 0.075f, 1.27f, 0.165f).Elbow(Left, 0.7f, -1, 0).Wrist(Left, 5, 20)));

    /// <summary>
    /// Replaces the pose of the given side's hand only. The older man's stages pass Left, which
    /// leaves his right hand round the bottle.
    /// </summary>
    static Stance Open(Stance stance, Side side) => stance.Plant(side, 0.28f, 0.93f, 0.33f).Wrist(side, 70, -20).Curl(side, 0.28f, 0.18f, 0.45f);

    static StateGraph Role(string progress, params (Stance Listening, Stance Speaking)[] stages)
    {
        PoseClip[] clips = [.. stages.SelectMany((stage, i) => (PoseClip[])
            [Hold($"Listen{i}", stage.Listening, glance: 0.35f), Beats($"Speak{i}", stage.Speaking, stage.Listening)])];
        var graph = new StateGraph(clips) { Fade = 0.7f };
        string[] names = [.. clips.Select(clip => clip.Name)];
        // Clips alternate listening and speaking, so i / 2 is the stage, counted from 0, and i % 2
        // the half. At progress 2 while speaking, i = 5 fits, which is Speak2. A progress past the
        // last stage meets no condition.
        foreach (var (i, name) in names.Index())
            graph.When(names, name, actor => actor.Integer(progress) == i / 2 && actor.Bool("Speaking") == (i % 2 == 1));
        return graph.Talking();
    }

    /// <summary>Leans on some words and lets others go.</summary>
    static PoseClip Beats(string name, Stance gesture, Stance rest)
    {
        // Slack goes a quarter of the way back to the listening stance, so the gesture loosens
        // towards the pose that follows when the actor falls silent.
        var (stressed, slack) = (gesture.Sway(back: new(3, 0, 0), head: new(3, 0, 1)), gesture.Toward(rest, 0.25f));
        return Loop(name, 4.4f, (0, gesture), (0.9f, stressed), (1.5f, slack), (2, stressed), (2.6f, gesture), (3.5f, slack));
    }
}

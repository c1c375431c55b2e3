namespace Brellwick.World.Figures.Motions;

/// <summary>
/// The state graphs that figures share. All take the integer "Talk" (a gesture, 1 to 6) and the boolean "Speaking" (the mouth).
/// </summary>
public static class FigureStates
{
    const float Fade = 0.3f;
    const string NoGesture = "NoGesture", Silent = "Silent", Speaking = "Speaking";

    static readonly PoseClip[] Standing = RestClips.Standing(), Gestures = TalkClips.Gestures();
    static readonly PoseClip Speech = TalkClips.Speech();

    internal static readonly PoseClip[] Settled = RestClips.Settled(), Dances = DanceClips.All();

    static readonly PoseClip[] Busy =
        [.. Settled, Gait.Run.Clip("Run"), .. MarketClips.Customers(), .. MarketClips.Thieves(), .. CrowdClips.All(), .. Dances];

    static readonly PoseClip[] Walks =
    [
        (Gait.Walk with { Pace = 1.18f, Seconds = 1.02f, Width = 0.05f, HipTip = 5.5f, Swing = 0.13f, Lean = 0 }).Clip("Walk1"),
        (Gait.Walk with { Seconds = 1, Width = 0.06f, HipTip = 4, Swing = 0.17f, Twist = 5 }).Clip("Walk2"),
        (Gait.Walk with { Twist = 7, Width = 0.09f, Swing = 0.19f, HipTip = 2 }).Clip("Walk3"),
        (Gait.Walk with { Pace = 1.15f, Seconds = 1.08f, Swing = 0.11f, Lean = 4, Twist = 4 }).Clip("Walk4"),
    ];

    static readonly StateGraph[] ByManner = [.. Enum.GetValues<Manner>().Select(manner => Walkers(manner, Walks))];

    /// <summary>Everyone's. The integer "Walk" takes a standing figure to "Walk1" to "Walk4", and 0 back to "Idle1".</summary>
    public static readonly StateGraph People = Of(Manner.Loose);

    /// <summary>As <see cref="People"/>, but "Walk3" is a run.</summary>
    public static readonly StateGraph Chasers =
        Walkers(Manner.Folded, [Walks[0], Walks[1], (Gait.Run with { Pace = 3.2f }).Clip("Walk3"), Walks[3]]);

    /// <summary>As <see cref="People"/>, with an "Idle1" in a manner of its own.</summary>
    public static StateGraph Of(Manner manner) => ByManner[(int)manner];

    /// <summary>Adds the layers for gestures and the mouth on top of a graph's own.</summary>
    public static StateGraph Talking(this StateGraph graph)
    {
        string[] names = [NoGesture, .. Gestures.Select(clip => clip.Name)];
        const ulong mouth = 1ul << Bone.Jaw | 1ul << Bone.Brows, upperBody = 1ul << Bone.Chest | 1ul << Bone.Neck | 1ul << Bone.Head;
        var layer = graph.LayerCount;
        graph.Layer(upperBody | Bone.ArmMask(Side.Left) | Bone.ArmMask(Side.Right), [Posing.Nothing(NoGesture), .. Gestures]);
        foreach (var number in Enumerable.Range(1, Gestures.Length))
        {
            graph.When(names, names[number], animator => animator.Integer("Talk") == number, fade: 0.55f)
                .When([names[number]], NoGesture, animator => animator.Integer("Talk") == 0 && animator.FinishedOn(layer), fade: 0.75f);
        }

        return graph.Layer(mouth, Posing.Nothing(Silent), Speech)
            .When([Silent], Speaking, Speaks, fade: 0.1f).When([Speaking], Silent, animator => !Speaks(animator), fade: 0.2f);
    }

    static bool Speaks(Animator animator) => animator.Bool(Speaking) || animator.Integer("Talk") != 0;

    static StateGraph Walkers(Manner manner, PoseClip[] walks)
    {
        var graph = new StateGraph([RestClips.Idle("Idle1", manner), .. Standing, .. walks, .. Busy]) { Fade = Fade };
        string[] afoot = ["Idle1", .. Standing.Concat(walks).Select(clip => clip.Name)];
        foreach (var number in Enumerable.Range(1, walks.Length))
            graph.When(afoot, $"Walk{number}", animator => animator.Integer("Walk") == number);
        return graph.When([.. walks.Select(clip => clip.Name)], "Idle1", animator => animator.Integer("Walk") == 0)
            .Then("GetBasket", "IdleBasket").Then("BasketPick", "IdleBasket").Then("LadronMirando", "LadronIdle")
            .Then("LadronPick", "LadronIdle").Talking();
    }
}

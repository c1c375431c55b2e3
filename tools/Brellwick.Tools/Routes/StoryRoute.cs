namespace Brellwick.Tools.Routes;

/// <summary>The choices that lead to one ending. Between them the three save and lose both Maria and Daniel.</summary>
public sealed record StoryRoute(string Name, Ending Ending, bool SavesMaria, bool SavesDaniel)
{
    public static readonly IReadOnlyList<StoryRoute> All =
    [
        new("good", Ending.Good, SavesMaria: true, SavesDaniel: true),
        new("zizara", Ending.SecondNeutral, SavesMaria: true, SavesDaniel: false),
        new("work", Ending.FirstNeutral, SavesMaria: false, SavesDaniel: true),
    ];

    public static StoryRoute Named(string name) => All.Single(route => route.Name == name);

    /// <summary>The answers to give in a talk that decides something; null where any will do.</summary>
    public int[]? Answers(string talk) => talk switch
    {
        nameof(MariaDia1Dial) => SavesMaria ? [1, 1] : [1, 3],
        nameof(MariaTalks.MariaDia2Dial) => SavesMaria ? [1, 1] : [2, 2],
        nameof(DanielTalks.DanielDia1Dial) or nameof(DanielTalks.DanielDia4Dial) => [1, 1],
        nameof(DanielTalks.DanielDia5Dial2) => SavesDaniel ? [1, 1, 1] : [1, 1, 2],
        nameof(ZizaraTalks.ZizaraPreparoDial) => Ending == Ending.SecondNeutral ? [1, 1, 1] : [1, 1, 2],
        nameof(VagabundoDia4Dial) => SavesMaria ? [1, 1] : [2, 2],
        nameof(DanielGoingDial) or nameof(ZizaraGoingDial) => [1],
        _ => null,
    };
}

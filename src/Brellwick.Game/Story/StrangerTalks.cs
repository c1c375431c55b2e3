namespace Brellwick.Game.Story;

/// <summary>Two people she meets once in the first days and once more in the epilogue: Matilde's brother, and the reporter.</summary>
public static class StrangerTalks
{
    public static Talk ArgentinoDia1Dial(Services game) => Talk.Chain(nameof(ArgentinoDia1Dial))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.habloArgentinoD1);

    public static Talk ArgentinoDialFinal(Services game) => Talk.Once(nameof(ArgentinoDialFinal))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.habloArgentinoFinal);

    public static Talk TVDia2Dial(Services game) => Talk.Once(nameof(TVDia2Dial))
        .RememberedIn(() => ref game.rera.habloTV)
        .OnRelease(() => game.logros.NuevoLogro(Achievements.Live));

    public static Talk TVDialFinal(Services game) => Talk.Once(nameof(TVDialFinal))
        .RememberedIn(() => ref game.rera.habloTVFinal);
}

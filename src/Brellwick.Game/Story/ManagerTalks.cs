/*
 * Describes the manager's talks and his successor's. The day talks and the successor's are
 * remembered in flags in game.rera, while the two cutscene talks go through the Cutscene helper,
 * keep no flag and start only from a script.
 */
namespace Brellwick.Game.Story;

/// <summary>Diraroru's talks, as her manager and as her captor, and his successor's.</summary>
public static class ManagerTalks
{
    public static Talk GerenteDia1Dial(Services game) => Talk.Once(nameof(GerenteDia1Dial))
        .RememberedIn(() => ref game.rera.HabloGerenteD1);

    /// <summary>
    /// The flag here is habloDiraroruD2, which does not follow the naming of the other days, so a
    /// search for habloGerente misses it.
    /// </summary>
    public static Talk GerenteDia2Dial(Services game) => Talk.Once(nameof(GerenteDia2Dial))
        .RememberedIn(() => ref game.rera.habloDiraroruD2);

    public static Talk GerenteDia4Dial(Services game) => Talk.Once(nameof(GerenteDia4Dial))
        .RememberedIn(() => ref game.rera.habloGerenteD4)
        .Repeats("fnl2x2");

    public static Talk GerenteDia5Dial(Services game) => Talk.Chain(nameof(GerenteDia5Dial))
        .RememberedIn(() => ref game.rera.HabloGerenteD5);

    /// <summary>
    /// The only one of the day talks that starts unasked, and the only stern one.
    /// </summary>
    public static Talk GerenteDia6Dial(Services game) => Talk.Once(nameof(GerenteDia6Dial))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.habloGerenteD6)
        .Stern();

    public static Talk GerenteDia7Dial(Services game) => Talk.Once(nameof(GerenteDia7Dial))
        .RememberedIn(() => ref game.rera.habloGerenteD7);

    public static Talk GerenteCut0Dial(Services _) => Cutscene(nameof(GerenteCut0Dial));

    public static Talk GerenteCut1Dial(Services _) => Cutscene(nameof(GerenteCut1Dial));

    public static Talk NuevaGerenteDial(Services game) => Talk.Chain(nameof(NuevaGerenteDial))
        .RememberedIn(() => ref game.rera.habloNuevaGerente);

    /// <summary>
    /// Keeps the start and hold settings the same for both cutscene talks. The caller passes its
    /// own name, since nameof in here could not tell them apart.
    /// </summary>
    static Talk Cutscene(string name) => Talk.Chain(name).Starts(TalkStart.Script).Holds(TalkHold.Staged);
}

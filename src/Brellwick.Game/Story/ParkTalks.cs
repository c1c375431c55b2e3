/*
 * Builds one talk for each method, named after it through nameof, so renaming a method renames its
 * talk. Nothing is stored here: the methods that remember hand over a ref to a field of game.rera,
 * which lets the talk work on the field itself. Conditions and rewards go in as lambdas, for the
 * talk to call later.
 */
namespace Brellwick.Game.Story;

/// <summary>Park's talks while he still passes for a journalist.</summary>
public static class ParkTalks
{
    public static Talk ParkDia1Dial(Services _) => Talk.Once(nameof(ParkDia1Dial));

    public static Talk ParkDia2Dial1(Services _) => Talk.Once(nameof(ParkDia2Dial1)).Starts(TalkStart.Unasked);

    public static Talk ParkDia2Dial2(Services game) => Talk.Once(nameof(ParkDia2Dial2))
        .RememberedIn(() => ref game.rera.conocioPark);

    /// <summary>
    /// Leaves no flag in game.rera; its mark is the achievement given on release.
    /// </summary>
    public static Talk ParkDia3Dial(Services game) => Talk.Once(nameof(ParkDia3Dial))
        .OnRelease(() => game.logros.NuevoLogro(Achievements.Suspect));

    public static Talk ParkDia4Dial(Services game) => Talk.Once(nameof(ParkDia4Dial))
        .RememberedIn(() => ref game.rera.habloParkD4)
        .Variant("mariaDead", () => game.rera.MurioMaria);

    public static Talk ParkDia5Dial(Services game) => Talk.Once(nameof(ParkDia5Dial))
        .RememberedIn(() => ref game.rera.habloParkD5);

    public static Talk ParkDia6Dial(Services game) => Talk.Once(nameof(ParkDia6Dial))
        .RememberedIn(() => ref game.rera.habloParkD6);

    /// <summary>
    /// MurioMaria picks the wording here as it does on day 4, so both talks follow one flag.
    /// </summary>
    public static Talk ParkDia7Dial(Services game) => Talk.Once(nameof(ParkDia7Dial))
        .RememberedIn(() => ref game.rera.habloParkD7)
        .Variant("mariaDead", () => game.rera.MurioMaria);
}

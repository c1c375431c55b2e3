/*
 * Builds the talks of Daniel and his mother, one method for each. A method only describes its
 * talk: game is used inside lambdas, so nothing in the story changes until the talk runs them.
 * Results pass from day to day through game.rera, where relacionDaniel adds up and flags such as
 * HabloDanielD1 are kept. Each talk's name comes from nameof, so renaming a method also changes
 * the name given to Talk.
 */
namespace Brellwick.Game.Story;

/// <summary>Daniel's talks, and his mother's. His regard decides whether he trusts Durira with the keys on day 7.</summary>
public static class DanielTalks
{
    /// <summary>
    /// RememberedIn gets a lambda that returns the flag by ref, so the talk reaches the variable
    /// itself and not a copy. An ordinary property could not be returned this way.
    /// </summary>
    public static Talk DanielDia1Dial(Services game) => Talk.Once(nameof(DanielDia1Dial))
        .RememberedIn(() => ref game.rera.HabloDanielD1)
        .OnLeaf("1x?", () => game.rera.relacionDaniel++)
        .OnLeaf("2x?", () => game.rera.relacionDaniel++);

    public static Talk DanielDia3Dial(Services game) => Talk.Once(nameof(DanielDia3Dial))
        .RememberedIn(() => ref game.rera.habloDanielD3)
        .Variant("stranger", () => !game.rera.HabloDanielD1)
        .StillAt("1x3")
        .OnLeaf(leaf => game.rera.relacionDaniel += leaf == "3x3" ? -1 : 1);

    /// <summary>
    /// The day 1 flag picks the variant: if it is still false, he speaks to her as a stranger.
    /// Ending at leaf 3x3 costs one point of regard, and any other leaf handled here adds one.
    /// </summary>
    public static Talk DanielDia4Dial(Services game) => Talk.Once(nameof(DanielDia4Dial))
        .RememberedIn(() => ref game.rera.habloDanielD4)
        .OnLeaf("*", () => game.rera.relacionDaniel++);

    /// <summary>
    /// Needs nothing from the services, but takes them so that its signature matches the other
    /// talks.
    /// </summary>
    public static Talk DanielDia5Dial1(Services _) => Talk.Once(nameof(DanielDia5Dial1)).Starts(TalkStart.Unasked);

    /// <summary>In the park. Unless she talks him out of going, he is dead by morning.</summary>
    public static Talk DanielDia5Dial2(Services game) => Talk.Once(nameof(DanielDia5Dial2))
        .RememberedIn(() => ref game.rera.HabloDanielD5)
        .OnLeaf(leaf =>
        {
            // Must be set before the next line, which reads it: leaf 2x1 gives true and 2 points,
            // another leaf gives false and 1 point.
            game.rera.protegioDaniel = leaf == "2x1";
            game.rera.relacionDaniel += game.rera.protegioDaniel ? 2 : 1;
        })
        .OnLeaf("2x1", () => game.logros.NuevoLogro(Achievements.TragedyAverted));

    public static Talk DanielDia7Dial1(Services game) => Talk.Once(nameof(DanielDia7Dial1))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.habloDanielD7);

    public static Talk DanielDia7DialMM(Services game) => Talk.Once(nameof(DanielDia7DialMM))
        .RememberedIn(() => ref game.rera.habloDanielMMD7);

    public static Talk DanielFinalDial(Services game) => Talk.Once(nameof(DanielFinalDial))
        .RememberedIn(() => ref game.rera.habloDanielFinal);

    public static Talk MamaDanielFinalDial(Services game) => Talk.Chain(nameof(MamaDanielFinalDial))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.habloMamaDanielFinal);
}

/*
 * Describes the homeless man's talks for days 5, 6 and 7 and the ending. Each has its own flag in
 * game.rera, and the three dated ones also add to relacionVagabundo when they reach a leaf.
 */
namespace Brellwick.Game.Story;

/// <summary>The homeless man's warnings, plainer each night. Listening raises his regard.</summary>
public static class HomelessManTalks
{
    public static Talk VagabundoDia5Dial(Services game) => Talk.Chain(nameof(VagabundoDia5Dial))
        .RememberedIn(() => ref game.rera.habloVagabundoD5)
        .OnLeaf("*", () => game.rera.relacionVagabundo++);

    public static Talk VagabundoDia6Dial(Services game) => Talk.Once(nameof(VagabundoDia6Dial))
        .RememberedIn(() => ref game.rera.habloVagabundoD6)
        .OnLeaf("*", () => game.rera.relacionVagabundo++);

    public static Talk VagabundoDia7Dial(Services game) => Talk.Once(nameof(VagabundoDia7Dial))
        .RememberedIn(() => ref game.rera.habloVagabundoD7)
        .OnLeaf("*", () => game.rera.relacionVagabundo++);

    /// <summary>
    /// Unlike the earlier talks, this one has no leaf handler, so it leaves relacionVagabundo as it
    /// was.
    /// </summary>
    public static Talk VagabundoFinalDial(Services game) => Talk.Once(nameof(VagabundoFinalDial))
        .RememberedIn(() => ref game.rera.habloVagabundoFinal);
}

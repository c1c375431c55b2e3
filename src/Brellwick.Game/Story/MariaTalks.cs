/*
 * Describes Maria's talks that need no script of their own. They build on what MariaDia1Dial left
 * in game.rera: HabloMariaD1 and prestoDineroMaria choose variants, and the loan is paid back on
 * day 4.
 */
namespace Brellwick.Game.Story;

/// <summary>Maria's simpler talks. Her regard after day 2 decides whether she comes for shelter, and so whether she lives.</summary>
public static class MariaTalks
{
    /// <summary>
    /// Leaf 2x2 adds nothing to her regard, and any other leaf handled here adds one.
    /// </summary>
    public static Talk MariaDia2Dial(Services game) => Talk.Once(nameof(MariaDia2Dial))
        .RememberedIn(() => ref game.rera.habloMariaD2)
        .Variant("met", () => game.rera.HabloMariaD1)
        .Variant("lent", () => game.rera.prestoDineroMaria)
        .OnLeaf(leaf => game.rera.relacionMaria += leaf == "2x2" ? 0 : 1);

    public static Talk MariaMuertaDia3Dial(Services _) => Talk.Once(nameof(MariaMuertaDia3Dial)).Starts(TalkStart.Unasked);

    public static Talk MariaDia4Dial(Services game) => Talk.Once(nameof(MariaDia4Dial))
        .RememberedIn(() => ref game.rera.habloMariaD4)
        .Variant("lent", () => game.rera.prestoDineroMaria)
        .OnOpening(() =>
        {
            // Returns the same constant that Lend took, so the two amounts stay equal if it
            // changes. Without the check, a player who had lent nothing would gain 20.
            if (game.rera.prestoDineroMaria) game.dinero.NuevoDinero(MariaDia1Dial.Loan);
        })
        .OnLeaf("*", () => game.rera.relacionMaria++);

    public static Talk MariaDia6Dial(Services game) => Talk.Once(nameof(MariaDia6Dial))
        .RememberedIn(() => ref game.rera.habloMariaD6);

    /// <summary>
    /// Sets no flag and changes no regard, so nothing here records that it was held.
    /// </summary>
    public static Talk MariaCasaDanielDial(Services _) => Talk.Once(nameof(MariaCasaDanielDial));
}

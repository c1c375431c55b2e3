/*
 * Builds one talk for each method, named after it, with its memory in game.rera. The talks are
 * tied together through that state and not by calling one another: what ZizaraPreparoDial
 * remembers is what ZizaraDia6Dial later reads.
 */
namespace Brellwick.Game.Story;

/// <summary>Zizara's talks. Agreeing to his plan on the nightclub roof opens the way to his flat on day 7.</summary>
public static class ZizaraTalks
{
    public static Talk ZizaraDia2Dial(Services game) => Talk.Once(nameof(ZizaraDia2Dial))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.habloZizaraD2);

    public static Talk ZizaraDia4Dial(Services game) => Talk.Once(nameof(ZizaraDia4Dial))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.habloZizaraD4);

    /// <summary>
    /// Remembered in ZizaraPreparando, not in a flag of the hablo kind, because day 6 takes its
    /// "agreed" variant from it.
    /// </summary>
    public static Talk ZizaraPreparoDial(Services game) => Talk.Once(nameof(ZizaraPreparoDial))
        .RememberedIn(() => ref game.rera.ZizaraPreparando)
        .UnfinishedAt("2x2");

    public static Talk ZizaraDia6Dial(Services game) => Talk.Once(nameof(ZizaraDia6Dial))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.habloZizaraD6)
        .Variant("agreed", () => game.rera.ZizaraPreparando);

    /// <summary>
    /// Remembers the talk alone; going to the flat is recorded apart, in fueApartZizara, when the
    /// offer in ZizaraGoingDial is accepted.
    /// </summary>
    public static Talk ZizaraDia7Dial1(Services game) => Talk.Once(nameof(ZizaraDia7Dial1))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.habloZizaraD7);

    public static Talk ZizaraFinalDial(Services game) => Talk.Once(nameof(ZizaraFinalDial))
        .RememberedIn(() => ref game.rera.habloZizaraFinal);
}

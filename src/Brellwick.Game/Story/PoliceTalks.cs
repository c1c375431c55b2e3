/*
 * Builds the police talks, which differ in how they begin. The visits of days 4 and 7 start
 * unasked, are remembered in game.rera and pick a variant from it. The day 3 talk and the day 6
 * interrogations are started by script and keep no flag there.
 */
namespace Brellwick.Game.Story;

/// <summary>The police: at her home, in the interview room, and at the till.</summary>
public static class PoliceTalks
{
    public static Talk PoliciaDia3Dial(Services _) => Talk.Once(nameof(PoliciaDia3Dial)).Starts(TalkStart.Script);

    public static Talk PolDia6Dial1(Services _) => Interrogation(nameof(PolDia6Dial1));

    public static Talk PolDia6Dial2(Services _) => Interrogation(nameof(PolDia6Dial2));

    public static Talk PolDia6Dial3(Services _) => Interrogation(nameof(PolDia6Dial3));

    public static Talk PoliciaInvDia4Dial(Services game) => Talk.Once(nameof(PoliciaInvDia4Dial))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.policiaVisitoD4)
        .Variant("witness", () => game.rera.vioSecuestradorD3);

    /// <summary>
    /// With aQuienBuscaPolicia at 0 the "boss" condition holds; at 1, say, it does not.
    /// </summary>
    public static Talk PoliciaInvDia7Dial(Services game) => Talk.Once(nameof(PoliciaInvDia7Dial))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.habloPoliciaD7)
        .Variant("boss", () => game.rera.aQuienBuscaPolicia == 0);

    /// <summary>
    /// One recipe for the three interrogations, so a change here reaches them all. The caller
    /// passes the name, because nameof in here would give this helper's.
    /// </summary>
    static Talk Interrogation(string name) => Talk.Once(name).Starts(TalkStart.Script).Holds(TalkHold.Kept);
}

/*
 * Describes Helena's three talks, all of which start unasked and are remembered in their own flags
 * in game.rera. The first two are stern and built with Once; the last is a chain without the stern
 * setting.
 */
namespace Brellwick.Game.Story;

/// <summary>The three times that Helena comes to the till.</summary>
public static class HelenaTalks
{
    public static Talk HelenaDia3Dial(Services game) => Talk.Once(nameof(HelenaDia3Dial))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.habloHelenaD3)
        .Stern();

    public static Talk HelenaDia6Dial(Services game) => Talk.Once(nameof(HelenaDia6Dial))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.habloHelenaD6)
        .Stern();

    public static Talk HelenaArrepentidaDial(Services game) => Talk.Chain(nameof(HelenaArrepentidaDial))
        .Starts(TalkStart.Unasked)
        .RememberedIn(() => ref game.rera.habloHelenaArrepentida);
}

/*
 * Photographs the fairground, open and shut. Moment starts a game at the gates and hands its
 * script both the automatic player and the fair, while Shut starts one on day 1 outside the gates
 * and only looks at them. The stall pictures share their steps: PlayTwo buys a game and takes two
 * turns, and WindUp goes on from there to a third throw that is still held.
 */
namespace Brellwick.Tools.Shots;

/// <summary>The fair's games in play, and the fair before it opens.</summary>
sealed class FairShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        Moment("fair-games/keeper", (player, feria) =>
        {
            player.Address(feria.LanceAnillos.Keeper.Entity);
            player.Wait(3);
        }),
        Moment("fair-games/countdown", (player, feria) =>
        {
            player.TalkTo(feria.TiraBolas.Keeper.Entity, 2);
            player.WaitUntil(() => feria.TextoNumeros == "2");
            player.Wait(0.4f);
        }),
        Moment("fair-games/ball-throw", (player, feria) => WindUp(player, feria.TiraBolas)),
        Moment("fair-games/ring-toss", (player, feria) => WindUp(player, feria.LanceAnillos)),
        Moment("fair-games/gallery", (player, feria) => PlayTwo(player, feria.Cazadores)),
        Moment("fair-games/touch", (player, feria) => WindUp(player, feria.LanceAnillos), InputKind.Touch),
        Shut("fair-games/shut-gates", 6),
        Shut("fair-games/shut-from-avenue", 24),
    ];

    static void PlayTwo(AutoPlayer player, FairStall stall)
    {
        player.BuyGame(stall);
        player.TakeTurn(stall, worth: 25);
        player.TakeTurn(stall);
    }

    /// <summary>
    /// PlayTwo comes first, so the stall has two turns behind it when the player takes up the next
    /// one.
    /// </summary>
    static void WindUp(AutoPlayer player, FairStall stall)
    {
        PlayTwo(player, stall);
        player.TakeUp(stall);
        player.LookAt(stall.Entity.ToWorld(new(0, 1.2f, -2)));
        // Use is pressed and not released again in this script, so the scene is returned with the
        // button still down. A Set to false before the wait would lose the wound-up pose.
        player.Set(Verb.Use, true);
        player.Wait(0.25f);
    }

    /// <summary>
    /// The distance is measured out from the gates, 6 for the near view and 24 for the far one,
    /// with half a unit to the side. The player is then aimed at a point 3 above the gates.
    /// </summary>
    static Shot Shut(string name, float distance) => new(name, studio =>
    {
        var player = new Setup { At = Fair.Gates.Offset(0.5f, 0, distance).Turned(180), Day = 1, Platform = studio.NewPlatform() }.Start();
        player.LookAt(Fair.Gates.Offset(0, 3, 0).Position);
        return player.Scene;
    });

    static Shot Moment(string name, Action<AutoPlayer, FeriaMinijuegosScript> play, InputKind input = default) => new(name, studio =>
    {
        var player = new Setup { At = Fair.Gates.Turned(180), Input = input, Platform = studio.NewPlatform() }.Start();
        play(player, player.game.feria);
        return player.Scene;
    });
}

/*
 * Photographs the dance contest by scripting an automatic player through a freshly started game
 * and returning the scene it ends in. Moment does the common work: it starts the game, sets the
 * level, walks up to the challenger and then runs the script it was given. Dancing wraps that
 * script so that the challenge is accepted first, and DanceUntil carries the timed shots to a
 * chosen point in the music.
 */
namespace Brellwick.Tools.Shots;

/// <summary>The challengers, and the dance game in play.</summary>
sealed class DanceShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        .. Enumerable.Range(0, Contest.All.Count).Select(level => Moment($"dance/challenger-{level}", level, player =>
        {
            player.Address(player.Challenger!.Entity);
            player.Wait(5);
        })),
        Dancing("dance/opening", 0, player => player.Wait(4.5f)),
        Dancing("dance/perfect", 2, player => DanceUntil(player, 46)),
        Dancing("dance/touch", 1, player => DanceUntil(player, 150), InputKind.Touch),
        Dancing("dance/stumble", 0, player =>
        {
            DanceUntil(player, 20);
            // The script only waits here, with no Dance call running, until the popup's grade is
            // Fallo.
            player.WaitUntil(() => player.game.popup.Grade == Grade.Fallo);
            player.Wait(0.25f);
        }),
        Dancing("dance/verdict", 0, player =>
        {
            player.Dance();
            player.WaitUntilFree();
            player.Wait(1.2f);
        }),
        .. Enumerable.Range(0, DanceFloor.CameraCuts).Select(cut => Dancing($"dance-cuts/{cut}", 0, player =>
        {
            // Each cut is taken five seconds further into the music than the last: cut 0 after 14
            // seconds, cut 3 after 29.
            DanceUntil(player, 14 + cut * 5);
            player.game.club.Floor.DanceCamera.Play($"DanceCam{cut}", at: 0.5f);
            player.Step();
        })),
    ];

    /// <summary>
    /// Dances in two stages. The first ends once the music has passed the given second. The score
    /// is read only then, so the second stage ends at the next rise in score after that moment, and
    /// the short wait follows it. With 46, the picture comes at the first scoring step after second
    /// 46, not at 46 exactly.
    /// </summary>
    static void DanceUntil(AutoPlayer player, float seconds)
    {
        player.Dance(until: () => player.game.club.tiempoMusica > seconds);
        var score = player.game.club.score;
        player.Dance(until: () => player.game.club.score > score);
        player.Wait(0.13f);
    }

    static Shot Dancing(string name, int level, Action<AutoPlayer> play, InputKind input = default) => Moment(name, level, player =>
    {
        player.AcceptChallenge();
        play(player);
    }, input);

    static Shot Moment(string name, int level, Action<AutoPlayer> play, InputKind input = default) => new(name, studio =>
    {
        var player = new Setup { At = Club.InLobby, Input = input, Platform = studio.NewPlatform() }.Start();
        player.game.club.nivel = level;
        player.game.club.SetBailarines();
        player.WalkTo(Club.Challenger.Offset(0, 0, 1.5f));
        play(player);
        player.FinishLine();
        return player.Scene;
    });
}

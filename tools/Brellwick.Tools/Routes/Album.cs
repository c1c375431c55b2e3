/*
 * Listens to the player's steps and decides at each one whether a picture is due: when a new talk
 * first offers answers, or when an interval set by what she is doing has run out. Each picture is
 * saved by itself and kept for a contact sheet, which is written when the page fills. Disposing
 * writes the last, part-filled sheet.
 */
using SkiaSharp;

namespace Brellwick.Tools.Routes;

/// <summary>Photographs a game as it is played: each new speaker's first question, and every so often whatever she is doing.</summary>
sealed class Album : IDisposable
{
    const float AtWork = 150, WhileFree = 25, WhileHeld = 9;

    readonly OffscreenRenderer renderer = new();
    readonly List<(string Name, SKBitmap Picture)> page = [];
    readonly AutoPlayer player;
    readonly string folder;
    Conversation? lastTalk;
    double takenAt;
    int taken;

    public Album(AutoPlayer player, string folder)
    {
        (this.player, this.folder) = (player, folder);
        player.Stepped += Watch;
    }

    float Interval => player.game.market.PorcentajeTrabajado > 0 ? AtWork : player.master.move.canMove ? WhileFree : WhileHeld;

    public void Dispose()
    {
        // An empty page is passed over, because a sheet takes its shape from its first picture.
        if (page.Count > 0) TurnPage();
        renderer.Dispose();
    }

    void Watch()
    {
        var game = player.game;
        if (game.black.Alpha > 0) return;
        if (game.decisiones.IsReady)
        {
            // The left side is read before the assignment, so the previous talk is compared with
            // the current one and later questions in the same talk take no picture.
            if (lastTalk != (lastTalk = player.CurrentTalk)) Take();
        }
        else if (player.Clock - takenAt > Interval && !game.dialogo.TextClamp && lastTalk?.IsTalking != true) Take();
    }

    void Take()
    {
        takenAt = player.Clock;
        page.Add(($"{++taken:000}-day{player.game.rera.Dia}", renderer.Photograph(player.Scene)));
        ShotCommand.Save(page[^1].Picture, folder, page[^1].Name);
        if (page.Count == ContactSheet.MostPictures) TurnPage();
    }

    void TurnPage()
    {
        using var sheet = ContactSheet.Of(page);
        ShotCommand.Save(sheet, folder, $"sheet-{page[0].Name}");
        page.ForEach(shot => shot.Picture.Dispose());
        page.Clear();
    }
}

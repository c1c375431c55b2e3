/*
 * Builds one shot for each speaker of the story and one for each staged scene, plus a note lying
 * at the till. Listing them starts a game only to read the speakers' names. Each shot then starts
 * a game of its own on a platform from the studio, so nothing done for one picture carries over to
 * the next. Talk plays up to a conversation, while Scene switches on chosen members of the cast
 * and looks at them.
 */
namespace Brellwick.Tools.Shots;

/// <summary>Every talk of the story as the player sees it, and what the story stages in the streets.</summary>
sealed class StoryShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        .. Meetings.Speakers(new Setup().Start().Scene).Select(speaker => Talk(speaker.Name)),
        Scene("protest", Park.Forecourt.Offset(0.5f, 0, 7.5f), cast => [cast.Protesta, cast.TVD2]),
        Scene("magician", Spots.Magician.Offset(-1, 0, 3.4f), cast => [cast.MagoD3]),
        Scene("dance-class", Spots.DanceClass.Offset(4.2f, 0, 6.5f), cast => [cast.Zumba]),
        Scene("helena-arguing", Spots.HelenaArguing.Offset(2.6f, 0, 2.6f), cast => [cast.HelenaEscandaloD4]),
        Scene("helena-drinking", Spots.HelenaDrinking.Offset(0.8f, 0, 2.4f), cast => [cast.HelenaD5]),
        Scene("helena-asleep", Spots.HelenaAsleep.Offset(0.8f, 0, 3), cast => [cast.HelenaD7]),
        // Near enough to read her face, with her cameraman and his camera beside her.
        Scene("reporter-at-the-gate", CondominiumFront.Reporter.Offset(3, 0, 1.8f), cast => [cast.TVFinal],
            CondominiumFront.Reporter.Offset(0.6f, 1.3f, 1).Position),
        Scene("shop-front", Supermarket.ByTheWindow.Offset(3, 0, 6.5f), cast => [cast.VagabundoD6, cast.ParkD6, cast.MariaD6, cast.DanielD1]),
        Scene("office", Supermarket.Manager.Offset(0.3f, 0, 2.2f), cast => [cast.PrimerGerenteD2, cast.DuriraCV]),
        Scene("lockers", Supermarket.ByTheLockers.Offset(0.5f, 0, 2.5f), cast => [cast.PrimerDanielD3, cast.BolsoDanielD3]),
        new("story/note", studio =>
        {
            var player = new Setup { At = Supermarket.Till, Platform = studio.NewPlatform() }.Start();
            // The note has to be active before it is clicked; the second's wait then lets the game
            // respond before the picture.
            player.game.cast.DanielNotaMariaViva.Active = true;
            player.Click(player.game.cast.DanielNotaMariaViva);
            player.Wait(1);
            return player.Scene;
        }),
    ];

    /// <summary>
    /// Only the name comes from the game that listed the speakers; the speaker is looked up again
    /// in this shot's own cast.
    /// </summary>
    static Shot Talk(string name) => new($"talks/{name}", studio =>
    {
        var player = new Setup { Platform = studio.NewPlatform() }.Start();
        var speaker = player.game.cast.Entity.Find(name);
        player.game.market.PrepararParaTrabajo();
        player.game.market.EncenderLuzGerente();
        player.Meet(speaker);
        var answers = player.game.decisiones;
        // The test is made anew at each check: while a choice is up it waits for the answers to be
        // ready, otherwise for TextClamp to clear. A choice that opens during the wait therefore
        // changes what is waited for.
        player.WaitUntil(() => answers.InteraccionActiva ? answers.IsReady : !player.game.dialogo.TextClamp);
        // A question waits for its answer, so there is time to let a passer-by go on.
        if (answers.InteraccionActiva && player.Scene.Graphics.Camera is { } camera)
            Studio.WaitForClearView(player.Scene, camera.Entity.Position, speaker.Position, [speaker.Position]);
        // A close view caught mid-blink reads as someone asleep on her feet.
        player.WaitUntil(() => speaker.TryGet<Figure>() is not { IsBlinking: true });
        return player.Scene;
    });

    /// <summary>
    /// Without a point to look at, the player faces 1.1 above the position of the first figure
    /// returned, so the order in the array matters and it must not be empty. "protest" thus looks
    /// at Protesta, not TVD2.
    /// </summary>
    static Shot Scene(string name, Pose from, Func<StoryCast, Entity[]> shown, Vector3? at = null) => new($"story/{name}", studio =>
    {
        var player = new Setup { At = from, Platform = studio.NewPlatform() }.Start();
        var figures = shown(player.game.cast);
        player.game.market.EncenderLuzGerente();
        foreach (var figure in figures) figure.Active = true;
        // Three seconds run before the aim is taken, so it uses where the first figure is by then.
        player.Wait(3);
        player.LookAt(at ?? figures[0].Position + Vector3.UnitY * 1.1f);
        return player.Scene;
    });
}

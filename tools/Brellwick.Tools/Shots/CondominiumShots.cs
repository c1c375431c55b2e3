/*
 * Lists pictures of the condominium, each described by a function that starts its own game inside
 * the building, brings it to the wanted moment and returns the scene. The helpers differ in how
 * they get there: Folder sets out the document, Film lets a cutscene run for some seconds, and
 * Escape starts the escape and hands over to a further action. InHand and Working build on Escape,
 * so what they do happens after the escape has been set up.
 */
namespace Brellwick.Tools.Shots;

/// <summary>The folder, the captor's three scenes and the escape, as the player sees them.</summary>
sealed class CondominiumShots : IShotList
{
    static readonly (string Name, float X, float Z, float Yaw)[] Rooms =
        [("corridor", 8, 7, 88), ("garage", 23.5f, 23, 295), ("pool", 31.5f, 22, 60), ("lobby", 22, 2, 40), ("party-hall", 42, 17.6f, 125)];

    public IEnumerable<Shot> Shots() =>
    [
        Folder("desk", (player, note) => player.AimAt(note.Entity)),
        Folder("open", (player, note) =>
        {
            player.Click(note.Entity);
            player.Wait(1);
        }),
        Folder("behind-her", (player, note) =>
        {
            player.ReadThrough(note);
            player.Wait(3.55f);
        }),
        .. Film("promotion", Ending.FirstNeutral, 3, 8.5f, 13),
        .. Film("unmasking", Ending.Good, 3, 7.3f, 8, 11, 13.3f, 14.5f, 19),
        .. Film("handover", Ending.SecondNeutral, 4, 21, 31, 47, 74, 84),
        .. ((string[])["Roca", "Lampara", "LlaveAntigua", "Diesel", "Palanca", "Valvula", "HelenaLlaves"]).Select(InHand),
        Escape("waking", player =>
        {
            player.game.health.levantarseManual();
            player.Wait(6.5f);
        }),
        Escape("letter", player =>
        {
            player.Click(player.Scene.Root.Find("CartaFatima"));
            player.Press("Paper");
            player.Wait(1);
        }),
        Working<RocaCeldaScript>("plate", plate => plate.Salud < 3),
        Working<PuertaAntiguaScript>("old-door", door => door.anim.Progress is > 0.55f and < 1),
        Working<ForklifkScript>("diesel", forklift => forklift.Pouring.Sound!.Time > 1),
        Working<ForklifkScript>("forklift", forklift => forklift.anim is { State: "ForkliftMover", Progress: > 0.45f }),
        Working<HelenaSecuestradaScript>("helena", cage => cage.anim is { State: "Abrir", Finished: true }),
        Working<TablaScript>("boards", board => board.tablaRota && board.Tablas[1].rotoPorcentaje > 0.5f),
        Working<ValvulaScript>("valve", valve => valve.anim is { State: "ValvulaAbriendo", Progress: > 0.5f }),
        // The rooms as she sees them on the run, in the escape's own murk, which the place's views are taken without.
        .. Rooms.Select(room => Escape($"in-{room.Name}", player =>
        {
            // The kidnapper is switched off before she is moved, so that he has no part in a
            // picture of the room.
            player.game.condo.secScript.Entity.Active = false;
            player.master.Teleport(Map.CondominiumInside.At(room.X, room.Z, room.Yaw));
            player.Wait(0.6f);
        })),
        Escape("kidnapper", player =>
        {
            // He stays active here, being the subject. She stands at x 10 with yaw 90 and he at
            // 15.2 with yaw 270, on the same z, which puts them 5.2 apart and face to face.
            var him = player.game.condo.secScript.Entity;
            player.master.Teleport(Map.CondominiumInside.At(10, 7, 90));
            him.Pose = Map.CondominiumInside.At(15.2f, 7, 270);
            player.Wait(0.6f);
        }),
    ];

    static AutoPlayer Inside(Studio studio, Pose at) =>
        new Setup { At = at, Place = MasterPlayer.Condominium, Platform = studio.NewPlatform() }.Start();

    static Shot Folder(string name, Action<AutoPlayer, NotaScript> play) => new($"captor/folder-{name}", studio =>
    {
        var player = Inside(studio, CondominiumInside.Entry);
        // The document has to be prepared before the action runs, since every action works on its
        // note.
        player.game.condo.PrepararDocumento();
        play(player, player.Scene.The<CarpetaSecuestradorScript>().nota);
        return player.Scene;
    });

    /// <summary>
    /// Each moment gets a new game and plays the cutscene from its start, so the seconds count from
    /// the beginning and not from the picture before. Names are numbered from 1: the promotion's 3,
    /// 8.5 and 13 become promotion-1, promotion-2 and promotion-3.
    /// </summary>
    static IEnumerable<Shot> Film(string name, Ending ending, params float[] moments) =>
        moments.Select((seconds, i) => new Shot($"captor/{name}-{i + 1}", studio =>
        {
            var player = Inside(studio, CondominiumInside.Entry);
            player.game.cutscenes.StartCutscene(ending);
            player.Wait(seconds);
            player.FinishLine();
            return player.Scene;
        }));

    static Shot Escape(string name, Action<AutoPlayer> play) => new($"escape/{name}", studio =>
    {
        var player = Inside(studio, CondominiumInside.WakesUp);
        // The escape is set going before the action, which can then count on its props and on her
        // waking place.
        player.game.condo.SetJuego();
        play(player);
        return player.Scene;
    });

    static Shot InHand(string tool) => Escape($"hand-{tool}", player =>
    {
        // The tool is put straight into the inventory, and slot 1 is then selected to bring it to
        // hand; this counts on a new game placing it there.
        player.game.condo.ObjetosParentObj.Find(tool).Get<ObjetoScript>().GoToTheInv();
        player.SelectSlot(1);
        player.Wait(1);
    });

    /// <summary>
    /// Plays the escape itself until the prop satisfies the condition, so the condition picks the
    /// instant of the picture. The old door, for example, is caught with its animation past 0.55
    /// but short of 1, while it is still moving.
    /// </summary>
    static Shot Working<T>(string name, Func<T, bool> far) where T : EscapeProp => Escape(name, player =>
    {
        var prop = player.game.condo.Props.OfType<T>().First();
        player.game.condo.secScript.Entity.Active = false;
        // Helena is to be freed on this run, as the picture of her cage opening needs; the
        // kidnapper is already off, so he cannot break into the work.
        new Escapee(player, freeHelena: true).Until(() => far(prop));
    });
}

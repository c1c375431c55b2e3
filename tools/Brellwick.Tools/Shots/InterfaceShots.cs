/*
 * Photographs the menus, the screens shown in play, the shop cards and sheets of the pictures they
 * use. The first three kinds go through Played, which starts a game, runs a script, lets the
 * result settle and returns the scene. FromTitle and InPlay choose how the game starts, and
 * FromMenu adds the steps from the title to a menu sign. Sheet needs no game and lays textures out
 * on a canvas in an empty scene.
 */
using Brellwick.World.Screens.Pictures;

namespace Brellwick.Tools.Shots;

/// <summary>Every screen and widget, reached as a player reaches it, and sheets of their pictures.</summary>
public sealed class InterfaceShots : IShotList
{
    public IEnumerable<Shot> Shots() => [.. Menus(), .. Screens(), .. Cards(), .. Pictures()];

    static IEnumerable<Shot> Menus() =>
    [
        FromTitle("title", player => player.WaitUntil(() => player.game.menu.Invitation.IsLive)),
        FromTitle("signs", player => player.ReachMenu()),
        FromMenu("no-save", "cargarPartida"),
        FromMenu("languages", "idioma"),
        FromMenu("options", "opciones"),
        FromMenu("information", "informacion"),
        FromMenu("statistics", "estadisticas", player =>
        {
            // These values are set with the statistics page already open, because FromMenu runs
            // this script after pressing the sign and waiting.
            foreach (var id in new[] { 0, 1, 3, 4, 6 }) player.game.logros.Logros[id] = true;
            (player.game.logros.Finales[1], player.game.logros.dineroTotalGanado) = (true, 412);
        }),
        FromMenu("clues", "estadisticas", player => player.Press("Codes")),
    ];

    static IEnumerable<Shot> Screens() =>
    [
        InPlay("screens/widgets", player =>
        {
            player.game.energy.Energia = 0.62f;
            player.game.objetivo.NuevoObjetivo(new(nameof(ReraControllers), "veHablarJefe"), obligatorio: true);
            player.game.dinero.NuevoDinero(50);
            player.game.logros.NuevoLogro(Achievements.GenerousPerson);
            player.game.dialogo.NewDialog("So this is Brellwick. It looked bigger on the map.");
            player.Tap(Verb.Widgets);
        }),
        InPlay("screens/answers", player =>
        {
            // Reads one field of Maria's first-day dialogue, so the question and its answers come
            // from the game's own text.
            string Marias(string field) => player.game.lang.Text("MariaDia1Dial", field);
            player.game.dialogo.NewDialog(Marias("intd"), "#F5B8D0");
            // The answers are given handlers that do nothing, since none is chosen for the
            // picture. They are offered before their buttons are activated.
            player.game.decisiones.Offer((Marias("rsp1"), Nothing), (Marias("rsp2"), Nothing), (Marias("rsp3"), Nothing));
            player.game.decisiones.ActivarBotones();
            player.Wait(3);
        }),
        InPlay("screens/pause", player => player.Tap(Verb.Pause)),
        InPlay("screens/resolutions", player =>
        {
            // The order matters: the pause menu leads to the options, and the debug toggle is
            // pressed before the resolution list is opened.
            player.Tap(Verb.Pause);
            player.Press("opciones");
            player.Press(player.game.opciones.debugToggle);
            player.Press(player.game.opciones.dropResolucion);
        }),
        InPlay("screens/note", player => OpenNote(player)),
        InPlay("screens/note-text", player => OpenNote(player).ClickNota()),
        InPlay("screens/hint", player =>
            player.game.tutorialScript.NuevoSoftTuto(HudIcons.Energy, player.game.lang.Text("TutorialController", "energyTitulo"))),
        InPlay("tutorials/work", player => player.game.tutorial.TutorialMercado1()),
        InPlay("tutorials/closing", player => player.game.tutorial.TutorialMercado2()),
        InPlay("tutorials/energy", player => player.game.tutorial.TutorialEnergia()),
        InPlay("tutorials/condominium", player => player.game.tutorial.TutorialCondominio()),
        InPlay("tutorials/thieves", player => player.game.tutorial.tutorialLadron()),
    ];

    /// <summary>
    /// Makes one card for each price list, named after its section. The furniture list gets a purse
    /// of 130 and a seller given the number 2, and the others get 21 and an empty list.
    /// </summary>
    static IEnumerable<Shot> Cards() => PriceList.All.Select(list => InPlay($"cards/{list.Section}", player =>
    {
        var furniture = list == PriceList.MenuApartTexts;
        player.game.dinero.Dinero = furniture ? 130 : 21;
        player.game.tienda.Open(new StandInSeller(player.game, list, furniture ? [2] : []));
    }));

    /// <summary>
    /// The icons are gathered by reflection. Tags contributes the names of its public fields, not
    /// their values, and tags that share an icon show it once. HudIcons contributes the values, so
    /// a public field there that isn't a Texture would make the cast throw.
    /// </summary>
    static IEnumerable<Shot> Pictures() =>
    [
        Sheet("trophies", 150, [.. LogrosController.Trophies.Select(TrophyPictures.Of), TrophyPictures.Locked]),
        Sheet("products", 170, PriceList.All.SelectMany(list => list.Products).Select(product => ProductPictures.Of(product.Name))),
        Sheet("icons", 110, [.. typeof(Tags).GetFields().Select(tag => ItemIcons.For(tag.Name)).Distinct(), .. PromptGlyphs.All.Values,
            .. typeof(HudIcons).GetFields().Select(icon => (Texture)icon.GetValue(null)!)]),
    ];

    static void Nothing() { }

    /// <summary>
    /// Opens the note and returns its controller, so that a caller can go on to act on it, as the
    /// note-text shot does with ClickNota.
    /// </summary>
    static NotaController OpenNote(AutoPlayer player)
    {
        // A note the game really leaves about, with its own pages.
        const string Section = "DanielNotaMariaViva";
        player.game.notas.NuevaNota(DeskPapers.DanielsNote.Material.Texture!,
            [player.game.lang.Text(Section, "Contenido1"), player.game.lang.Text(Section, "Contenido2")]);
        return player.game.notas;
    }

    static Shot FromTitle(string name, Action<AutoPlayer> play) =>
        Played($"menu/{name}", studio => MenuSkills.Launch(studio.NewPlatform(), InputKind.Gamepad), play);

    /// <summary>
    /// The extra script runs last, 2 seconds after the sign is pressed. Played then waits 1.5
    /// seconds more, so a page with no script is photographed 3.5 seconds after the press.
    /// </summary>
    static Shot FromMenu(string name, string sign, Action<AutoPlayer>? then = null) => FromTitle(name, player =>
    {
        player.ReachMenu();
        player.Press(sign);
        player.Wait(2);
        then?.Invoke(player);
    });

    /// <summary>
    /// Tutorials are switched on in this setup, and the tutorial shots are started through it.
    /// </summary>
    static Shot InPlay(string name, Action<AutoPlayer> play) =>
        Played(name, studio => new Setup { Platform = studio.NewPlatform(), Input = InputKind.Gamepad, Tutorials = true }.Start(), play);

    /// <summary>
    /// The closing wait is added to whatever the script waits itself: the answers shot waits 3
    /// seconds, so it is taken after 4.5.
    /// </summary>
    static Shot Played(string name, Func<Studio, AutoPlayer> start, Action<AutoPlayer> play) => new(name, studio =>
    {
        var player = start(studio);
        play(player);
        player.Wait(1.5f);
        return player.Scene;
    });

    static Shot Sheet(string name, int side, IEnumerable<Texture> pictures) => new($"pictures/{name}", studio =>
    {
        var scene = new Scene(studio.NewPlatform());
        // The width is cut to a whole number before the division, which also rounds down. On a
        // page 1000 wide, pictures of side 150 take cells of 158 and make 6 columns, so index 7
        // falls in the second column of the second row, at 168, 168. A side too wide for one cell
        // would give 0 columns and make the remainder below throw. Rows aren't limited, so a long
        // list can run off the bottom.
        var (canvas, columns) = (scene.Root.AddCanvas("Sheet", 0), (int)Canvas.SmallestPage.X / (side + 8));
        canvas.Add(new Panel { Colour = 0x2A2336 });
        foreach (var (index, picture) in pictures.Index())
            canvas.AddIcon(Box.At(Anchor.TopLeft, 10 + index % columns * (side + 8), 10 + index / columns * (side + 8), side, side),
                picture);
        return scene;
    });
}

namespace Brellwick.Tests.World.Screens;

public sealed class TextFitTests
{
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, LangController.Codes.Count)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_screen_clips_or_lacks_a_text(int language)
    {
        var player = Start(language);
        var (game, clipped) = (player.game, new HashSet<string>());
        void Check(Entity root) => clipped.UnionWith(root.AllBelow<Label>().Where(label => label.Overflows).Select(label => label.Text));

        foreach (var trophy in LogrosController.Trophies)
        {
            if (trophy.IsEnding) game.logros.NuevoFinal(trophy.Id);
            else game.logros.NuevoLogro(trophy.Id);
            Check(game.logros.Entity);
        }
        foreach (var list in PriceList.All)
        {
            game.tienda.Open(new StandInSeller(game, list, 0));
            Check(game.tienda.Entity);
            game.tienda.Volver();
        }
        var tutorial = game.tutorial;
        Action[] panels = [tutorial.TutorialMercado1, tutorial.TutorialMercado2, tutorial.TutorialEnergia, tutorial.TutorialCondominio,
            tutorial.tutorialLadron];
        foreach (var open in panels)
        {
            open();
            Check(tutorial.Entity);
            player.Wait(1.1f);
            player.Tap(Verb.Use);
        }
        foreach (var screen in new Component[] { game.menu, game.pausa, game.opciones, game.notas }) Check(screen.Entity);

        Assert.Empty(clipped);
        Assert.DoesNotContain(player.App.Platform.Log.Lines, line => line.StartsWith(LangController.Missing));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_answer_fits_its_button_and_every_line_the_line_box(int language)
    {
        var game = Start(language).game;
        var (answer, line) = (game.decisiones.Botones[0].Entity.AllBelow<Label>().Single(), game.dialogo.dialogText);

        var clipped = TextCatalogue.Shipped[game.lang.Code].Where(entry => entry.Key.Field switch
        {
            ['r', 's', 'p', ..] => Overflows(answer, entry.Value),
            ['i', 'n', 't', 'd', ..] or ['d', 'l', 'g', ..] or ['f', 'n', 'l', ..] => Overflows(line, entry.Value),
            _ => false,
        });
        Assert.Empty(clipped.Select(entry => entry.Key));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_page_fits_the_note_and_the_longest_tasks_the_board(int language)
    {
        var game = Start(language).game;
        var texts = TextCatalogue.Shipped[game.lang.Code];
        var pages = texts.Where(entry => entry.Key.Field.StartsWith("Contenido"));
        var tasks = texts.Where(entry => entry.Key.Field == "board").Select(entry => "-" + entry.Value).OrderByDescending(line => line.Length);
        var board = game.notas.Scene.The<MarketTareasScript>().TextoTareas;

        Assert.Empty(pages.Where(page => Overflows(game.notas.TextoNota, page.Value)).Select(page => page.Key));
        Assert.False(Overflows(board, BoardText.Of(game.lang.Text("MarketTareasScript", "tareasTitulo"), tasks.Take(3))));
    }

    static bool Overflows(Label label, string text)
    {
        label.Text = text;
        return label.Overflows;
    }

    static AutoPlayer Start(int language) => new Setup { Tutorials = true, Prepare = game => game.prefs.Idioma = language }.Start();
}

/*
 * Starts the game once per language, puts texts into the labels that show them, and gathers the
 * ones whose label reports an overflow. Every test takes its player from Start and hands
 * InEachWindow a query, which runs once per window size after the game has stepped at that size.
 * No_screen_clips_or_lacks_a_text opens the real screens and reads their labels as they stand,
 * while the other tests write texts into a label through Overflows. Offenders are collected before
 * the assertion, so one failing run names them all.
 */
using Brellwick.World.Films;

namespace Brellwick.Tests.World.Screens;

/// <summary>
/// Every text against the box it is shown in, in every language, in the smallest window and a large one. The interface is laid out
/// in units, so if both hold, every window of their shape does.
/// </summary>
public sealed class TextFitTests
{
    static readonly Vector2[] WindowSizes = [new(854, 480), new(1920, 1080)];

    /// <summary>
    /// One case for each language code, given as its index, which Start writes to prefs.Idioma.
    /// </summary>
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, LangController.Codes.Count)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_screen_clips_or_lacks_a_text(int language)
    {
        var player = Start(language);
        var (game, clipped) = (player.game, new HashSet<string>());
        // The query is built anew for each window, so labels are read at that window's size. The
        // set keeps a text that clips in both windows, or on several screens, only once.
        void Check(Entity root) => clipped.UnionWith(InEachWindow(player, () => Clipped(root)));
        static IEnumerable<string> Clipped(Entity root) =>
            root.AllBelow<Label>().Where(label => label.Overflows).Select(label => label.Text);

        foreach (var trophy in LogrosController.Trophies)
        {
            // Endings and other trophies are announced by different calls. The check follows each
            // announcement, so every trophy is measured before the next is raised.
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
            // Each panel is measured as soon as it opens. The wait and the tap come afterwards,
            // before the next panel is opened.
            open();
            Check(tutorial.Entity);
            player.Wait(1.1f);
            player.Tap(Verb.Use);
        }
        foreach (var screen in new Component[] { game.menu, game.pausa, game.opciones, game.notas }) Check(screen.Entity);

        Assert.Empty(clipped);
        // A text that is lacking need not clip, so the log is searched too. It is read last, to
        // cover every screen opened above.
        Assert.DoesNotContain(player.App.Platform.Log.Lines, line => line.StartsWith(LangController.Missing));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_answer_fits_its_button_and_every_line_the_line_box(int language)
    {
        var player = Start(language);
        var game = player.game;
        // Single throws unless there is exactly one label below, so a second label added to the
        // button fails here instead of being left out. The first button stands for all of them.
        var (answer, line) = (game.decisiones.Botones[0].Entity.AllBelow<Label>().Single(), game.dialogo.dialogText);

        // The start of the field's name picks the box: a field such as "rsp1" is tried on the
        // answer button, and anything else on the line box unless IsPage gives it a box of its
        // own.
        var clipped = InEachWindow(player, () => TextCatalogue.Shipped[game.lang.Code].Where(entry => entry.Key.Field switch
        {
            ['r', 's', 'p', ..] => Overflows(answer, entry.Value),
            _ => !IsPage(entry.Key) && Overflows(line, entry.Value),
        }).Select(entry => entry.Key));
        Assert.Empty(clipped);
    }

    /// <summary>
    /// Prompts join one of three openings to a phrase from anywhere in the texts, remarks and thoughts go to the line box, and
    /// objectives to the banner: so each short text must fit after the longest opening, and each of the day's texts in the banner under
    /// either heading.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_prompt_and_objective_fits(int language)
    {
        var player = Start(language);
        var game = player.game;
        var texts = TextCatalogue.Shipped[game.lang.Code];
        var prompt = game.ray.Scene.Root.Find(InterfaceWiring.PlayerCanvas).Find("Crosshair").AllBelow<Label>().Single();
        // Longest by count of characters: of openings with 5, 9 and 7 characters the second is
        // taken, and of equals the first.
        var opening = new[] { game.input.InteractText, game.input.PickText, game.input.InteractGeneric }.MaxBy(text => text.Length);
        var banner = game.objetivo.Entity.AllBelow<Label>().Single();
        var objectives = texts.Where(entry => entry.Key.Section == nameof(ReraControllers)).ToArray();

        // The list is filled inside the lambda, so both queries run at the current window size.
        // The type argument has to be written out, because a collection expression has no type of
        // its own to infer it from.
        var clipped = InEachWindow<string>(player, () =>
        [
            .. texts.Where(entry => !IsPage(entry.Key) && Overflows(prompt, opening + entry.Value)).Select(entry => $"prompt {entry.Key}"),
            .. objectives.Where(entry => !FitsUnderEitherHeading(entry.Key)).Select(entry => $"banner {entry.Key}"),
        ]);
        Assert.Empty(clipped);

        bool FitsUnderEitherHeading(TextKey key) => new[] { true, false }.All(obligatory =>
        {
            (game.objetivo.Key, game.objetivo.Obligatorio) = (key, obligatory);
            return !Overflows(banner, game.objetivo.texto);
        });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_ending_fits_the_credits(int language)
    {
        var player = Start(language);
        var game = player.game;
        var screen = game.credits.Screen;
        var labels = screen.Entity.AllBelow<Label>().Where(label => label.Parent is Canvas).ToArray();
        var captions = screen.Entity.AllBelow<Label>().Where(label => label.Lettering == Lettering.Handwritten).ToArray();
        // The text is formatted even when no values are given, so an unpaired brace or a
        // placeholder without a value throws and fails the test.
        string Text(string field, params object[] values) => string.Format(game.lang.Text(nameof(EndCredits), field), values);
        string[] outcomes = ["salvoDaniel", "salvoMaria", "tratoVagabundo", "ayudoHelena"];

        // Pairs each text with the labels it must fit: five texts per ending go to the labels
        // directly on a canvas, and the captions of its stills to the handwritten ones. Large
        // numbers fill the placeholders, so that wide figures are measured.
        var shown = Enum.GetValues<Ending>().SelectMany(ending => new[]
        {
            (Text($"finalTitulo{(int)ending}"), labels),
            (Text($"finalDescripcion{(int)ending}"), labels),
            (string.Join("<br>", outcomes.Select(outcome => Text(outcome + "No"))), labels),
            (Text("JugoMinutos", 99999) + "<br>" + Text("ganoDinero", 999999), labels),
            (Text("graciasConclusion"), labels),
        }.Concat(Aftermath.Of(ending).Select(still => (Text(still.Caption), captions))));

        // A text counts as clipped if even one of its labels is too small. Any stops there, and a
        // text that fails in both windows is listed twice.
        var clipped = InEachWindow(player, () => shown.Where(text => text.Item2.Any(label => Overflows(label, text.Item1))));
        Assert.Empty(clipped.Select(text => text.Item1));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_page_fits_the_note_and_the_longest_tasks_the_board(int language)
    {
        var player = Start(language);
        var game = player.game;
        var texts = TextCatalogue.Shipped[game.lang.Code];
        var pages = texts.Where(entry => entry.Key.Field.StartsWith("Contenido"));
        // The dash is added before measuring, as part of the line. Sorting by length puts the
        // longest first, so Take(3) below fills the board with the three longest tasks at once.
        var tasks = texts.Where(entry => entry.Key.Field == "board").Select(entry => "-" + entry.Value)
            .OrderByDescending(line => line.Length);
        var board = game.notas.Scene.The<MarketTareasScript>().TextoTareas;

        Assert.Empty(InEachWindow(player, () => pages.Where(page => Overflows(game.notas.TextoNota, page.Value))).Select(page => page.Key));
        Assert.False(Overflows(board, BoardText.Of(game.lang.Text("MarketTareasScript", "tareasTitulo"), tasks.Take(3))));
    }

    /// <summary>Pages, tutorials, the credits' accounts and the statistics have boxes of their own, which the other tests check.</summary>
    static bool IsPage(TextKey key) =>
        key.Field.StartsWith("Contenido") || key.Field.EndsWith("Contenido") || key.Field.StartsWith("finalDescripcion") ||
        key == new TextKey("EstadisticasScript", "pistas");

    /// <summary>
    /// The size is set and a step taken before the query runs. AddRange enumerates it on the spot,
    /// so even a lazy query is measured at that size; keeping the query for later would measure
    /// everything in the last window. Repeats are kept, and the window stays at the last size.
    /// </summary>
    static List<T> InEachWindow<T>(AutoPlayer player, Func<IEnumerable<T>> clipped)
    {
        var found = new List<T>();
        foreach (var size in WindowSizes)
        {
            player.App.Platform.Window.Size = size;
            player.Step();
            found.AddRange(clipped());
        }
        return found;
    }

    /// <summary>
    /// Leaves the text in the label, so a caller that wants the game's own text must read it before
    /// calling this.
    /// </summary>
    static bool Overflows(Label label, string text)
    {
        label.Text = text;
        return label.Overflows;
    }

    /// <summary>
    /// Tutorials are switched on because one test opens their panels.
    /// </summary>
    static AutoPlayer Start(int language) => new Setup { Tutorials = true, Prepare = game => game.prefs.Idioma = language }.Start();
}

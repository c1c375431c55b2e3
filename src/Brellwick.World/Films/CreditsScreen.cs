/*
 * Builds the credits canvas, with a roll of words over a shaded strip at the left and tilted
 * prints at the right. The constructor lays out the widgets once and leaves the canvas off; Show
 * then supplies the results and pictures, so it has to run before the canvas is seen. The results
 * labels read their strings through functions, which is why Show only sets two fields. Scroll
 * places the whole roll anew at each step of the Roll motion.
 */
namespace Brellwick.World.Films;

/// <summary>The words roll up the left side and come to rest on the results; photographs are laid down the right.</summary>
sealed class CreditsScreen
{
    const float Margin = 48, Column = 470, Seconds = 40, LogoPause = 0.07f, EdgeFade = 90;

    static readonly Vector2 PrintSize = new(240, 210);
    static readonly float[] Tilts = [-4, 3, 2.5f, -3, -2];

    readonly Services game;
    readonly List<(Widget Widget, float GapAbove)> roll = [];
    readonly List<(Image Picture, Label Caption)> prints = [];
    string outcomes = "", totals = "";

    public CreditsScreen(Entity parent)
    {
        game = parent.Scene.The<Services>();
        Canvas = parent.AddCanvas("Screen", ScreenOrder.OverFader, active: false);
        var shade = Theme.Night.WithAlpha(0.84f);
        Canvas.Add(new Panel { Box = Strip(0, Column), Colour = shade });
        Canvas.Add(new Panel { Box = Strip(Column, Column + 220), Colour = shade, Shade = shade.WithAlpha(0), ShadesAcross = true });
        AddWords(Canvas.Add(new Group { FadesAtEdges = EdgeFade }, "Roll"));
        Roll = new Motion(Canvas).With("CreditsTextAnim", Seconds, Scroll);
        // The spread runs AddPrint at once and once per tilt; a lazy Select would lay new prints
        // whenever it was read.
        Prints = [.. Tilts.Select(AddPrint)];
        Continue = Canvas.AddButton(Box.At(Anchor.Bottom, 30, -36, 220, 54), () => Text("continuarTexto"),
            () => game.credits.ContinueCredits(), name: "ContinuarCreds");
        Continue.Active = false;
    }

    public Canvas Canvas { get; }
    public Motion Roll { get; }
    public IReadOnlyList<Widget> Prints { get; }
    public Button Continue { get; }

    public void Show(IReadOnlyList<(string Caption, Texture Picture)> stills)
    {
        var results = game.credits.Results;
        (outcomes, totals) = (string.Join("<br>", results.SkipLast(2)), string.Join("<br>", results.TakeLast(2)));
        // Zip stops at the shorter list: a sixth still is dropped, and with three stills the last
        // two prints are left as they were.
        foreach (var (print, still) in prints.Zip(stills))
            (print.Picture.Texture, print.Caption.Text) = (still.Picture, Text(still.Caption));
    }

    static Box Strip(float from, float to) => new(Vector2.Zero, Vector2.UnitY, new(from, 0), new(to, 0));

    /// <summary>
    /// A label's box is a fixed 1400 high, so its laid-out text has to tell how much room it takes;
    /// other widgets count by their area.
    /// </summary>
    static float HeightOf(Widget widget) => widget is Label label ? label.Layout.Extent.Y : widget.Area.Height;

    string Text(string field) => game.lang.Text(nameof(EndCredits), field);

    void AddWords(Group words)
    {
        roll.Add((words.AddIcon(Box.At(Anchor.TopLeft, Margin, 0, Column, Column / 2), Logo.Picture), 0));
        Add(() => Text("creditsTexto"), 19, gapAbove: -14).Colour = Theme.Muted;
        Add(() => game.credits.finalTitulo, 36, gapAbove: 190).Bold = true;
        Add(() => game.credits.finalDescripcion, 21, gapAbove: 26);
        Add(() => outcomes, 21, gapAbove: 60).Leading = 1.7f;
        Add(() => totals, 21, gapAbove: 24).Leading = 1.7f;
        Add(() => Text("graciasConclusion"), 21, gapAbove: 40);

        Label Add(Func<string> text, float size, float gapAbove)
        {
            var label = words.AddText(Box.At(Anchor.TopLeft, Margin, 0, Column, 1400), text, size);
            (label.Sink, label.Shadowed, label.Leading) = (0, true, 1.42f);
            roll.Add((label, gapAbove));
            return label;
        }
    }

    /// <summary>The roll is as long as its language makes it, and always ends with the thanks at the foot of the screen.</summary>
    void Scroll(float t)
    {
        var (page, length) = (Canvas.Area.Height, 0f);
        foreach (var (widget, gapAbove) in roll) length += gapAbove + HeightOf(widget);
        // On a page 1000 high with a roll of 2000, y runs from 400 to 1000 - 2000 - 96 = -1096.
        // The last entry then ends at 904, two margins above the foot.
        var y = float.Lerp(page * 0.4f, page - length - 2 * Margin, Maths.Share(LogoPause, 1, t));
        foreach (var (widget, gapAbove) in roll)
        {
            widget.Offset = new(0, y + gapAbove);
            y += gapAbove + HeightOf(widget);
        }
    }

    Widget AddPrint(float tilt, int index)
    {
        // Odd prints stand 244 further in than even ones, just over a print's width. Rows run from
        // -236 to 236 in steps of 118, so prints in one column are 236 apart and 26 clear before
        // tilting. The 2 centres five prints.
        var box = Box.At(Anchor.Right, index % 2 == 0 ? -18 : -262, (index - 2) * 118, PrintSize.X, PrintSize.Y);
        var print = Canvas.Add(new Group { Box = box, Alpha = 0 }, "Print");
        print.Add(new Panel { Colour = Colour.Black.WithAlpha(0.5f), Softness = 16, Offset = new(2, 5) });
        print.Add(new Panel { Colour = 0xF6EFE0, Shade = 0xE4D9C2, Radius = 2 });
        var picture = print.Add(new Image { Box = Box.Inset(8, 8, 8, 34), Stretched = true });
        // Too short for two lines at full size, so a long caption first shrinks to fit one line, and only past three quarters
        // of its size breaks in two; either way its tails stay clear of the paper's edge.
        var caption = print.Add(
            new Label { Box = Box.Footer(5, 24, 10, 10), Size = 16, Lettering = Lettering.Handwritten, Colour = 0x283058, Leading = 1 });
        // Only Alpha has to be driven: a print with tilt -4 starts at 1.35 times its size and -8,
        // then settles at full size and -4 as Alpha reaches 1.
        print.Drawing += () => (print.Scale, print.Angle) = (float.Lerp(1.35f, 1, Easing.Out(print.Alpha)), tilt * (2 - print.Alpha));
        prints.Add((picture, caption));
        return print;
    }
}

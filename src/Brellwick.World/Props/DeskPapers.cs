/*
 * Paints sheets of paper and turns them into flat props for a desk. Handwritten rules a page, then
 * either sets a given body through Write or fills the lines with scribble from Word, while the
 * application is painted directly. Lying wraps a finished page as a prop, and the static fields
 * keep each page in both forms.
 */
namespace Brellwick.World.Props;

/// <summary>Papers that the story leaves on desks.</summary>
public static class DeskPapers
{
    /// <summary>
    /// In the proportion 3 to 4, like the canvas of the handwritten sheets; the application's
    /// square canvas comes out a third longer than wide.
    /// </summary>
    const float Width = 0.21f, Length = 0.28f;

    public static readonly Finish DanielsNote = Handwritten(0xECE8DC, 0x28387C, "Daniel", seed: 3, body:
        "Estou escrevendo porque no papel eu consigo terminar uma frase.\n" +
        "Eu não fui. Cheguei até a esquina e ouvi você dizendo \"perigoso demais\", aí voltei pra casa e tomei uma sopa. " +
        "Acho que você pode ter salvado a minha vida, e eu nem te disse obrigado direito.\nObrigado direito.");
    public static readonly Finish MariasLetter = Handwritten(0xF0DCD4, 0x48242C, "Maria", seed: 8);

    /// <summary>Durira's application, with her photograph ringed in red.</summary>
    public static readonly Finish ApplicationPage = Finish.Painted(256, 256, p =>
    {
        p.Fill(0xF0EEE6);
        p.Text("CURRÍCULO", 92, 24, 20, 0x202020, Letters.Bold);
        p.Text("Durira Dorad", 88, 50, 18, 0x202020);
        p.Rect(180, 16, 56, 56, 0x9CB4C8);
        p.Oval(208, 40, 19, 18, 0x1C1410);
        p.Oval(208, 74, 24, 13, 0xC8A038);
        p.Oval(208, 45, 13, 14, 0x6C4430);
        p.Oval(208, 44, 41, 36, 0xC02020, stroke: 3);
        // A step of 11 brings y to a multiple of 4 on every fourth bar, from 96 on, and those are
        // short. At 107 the width is 150 + 749 % 60 = 179.
        for (var y = 96; y < 236; y += 11) p.Rect(22, y, y % 4 == 0 ? 70 : 150 + y * 7 % 60, 3, 0x707070);
        p.At(170, 214, -12, () => p.Text("APROVADA", 0, 0, 24, 0xC02020, Letters.Block));
    });

    /// <summary>
    /// Static fields are set in textual order, so these must stay below the pages they wrap.
    /// </summary>
    public static readonly Prop Application = Lying(ApplicationPage), DanielsNoteLying = Lying(DanielsNote), MariasLetterLying =
        Lying(MariasLetter);

    public static Prop Lying(Finish page) => new(s => s.Mark(page, new(0, 0.004f, 0), Width, Length));

    /// <summary>A ruled sheet in one hand: its own words where it is given them, otherwise lines of scribbled words.</summary>
    public static Finish Handwritten(Colour paper, Colour ink, string signature, int seed, string greeting = "Durira,",
        string? body = null) =>
        Finish.Painted(384, 512, p =>
    {
        var hand = new Dice(seed);
        p.Fill(paper);
        p.Line(new Colour(0.8f, 0.3f, 0.3f, 0.5f), 1.5f, 44, 0, 44, 512);
        for (var y = 70; y < 500; y += 28) p.Line(new Colour(0.4f, 0.55f, 0.8f, 0.45f), 1, 0, y, 384, y);
        p.Text(greeting, 128, 56, 34, ink, Letters.Scrawl);
        // Only the start of a word is held below 320, so the last on a line may run past it.
        if (body is null)
            for (var y = 120; y < 410; y += 28)
                for (var x = 54f; x < 320; x += 12) x = Word(p, hand, ink, x, y);
        else
            Write(p, ink, body, 120, 410);
        p.Text(signature, 270, 448, 36, ink, Letters.Scrawl);
        p.Line(Colour.Black.WithAlpha(0.1f), 3, 0, 256, 384, 252);
        p.Mottle(4, 2, 0.08f);
    }, seed: seed);

    /// <summary>Sets the words on the ruled lines from the margin, each paragraph on a new line, until the page runs out.</summary>
    static void Write(Easel p, Colour ink, string body, float top, float bottom)
    {
        const float size = 19, left = 56, width = 290;
        var y = top;
        foreach (var paragraph in body.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line.Length == 0 ? word : line + " " + word;
                // A word too wide for the page is still taken on an empty line, and overruns.
                if (Easel.Measure(longer, size, Letters.Scrawl) <= width || line.Length == 0)
                {
                    line = longer;
                    continue;
                }

                // Returning drops the rest of the body, not just this paragraph, and so keeps the
                // signature clear. From 120 to 410 there is room for eleven lines.
                if (y >= bottom) return;
                Line(line);
                line = word;
            }

            if (y >= bottom) return;
            Line(line);
        }

        void Line(string text)
        {
            // Text centres on x, so half the measured width is added to hold the left edge at the
            // margin.
            p.Text(text, left + Easel.Measure(text, size, Letters.Scrawl) / 2, y - 3, size, ink, Letters.Scrawl);
            y += 28;
        }
    }

    /// <summary>Scribbles something like a word, and returns where it ends.</summary>
    static float Word(Easel p, Dice hand, Colour ink, float x, float y)
    {
        // The points zigzag, even ones below y and odd ones above it: from x = 54 they fall at 54,
        // 59.4, 60.8 and 66.2.
        var strokes = Enumerable.Range(0, 5 + hand.Below(10))
            .SelectMany(i =>
                (float[])[x + i * 3.4f + i % 2 * 2, y + (i % 2 == 0 ? 3 : hand.Chance(0.25f) ? -14 : hand.Between(-6, -2))]).ToArray();
        p.Line(ink, 1.7f, strokes);
        return strokes[^2];
    }
}

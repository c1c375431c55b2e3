namespace Brellwick.World.Props;

/// <summary>Papers that the story leaves on desks.</summary>
public static class DeskPapers
{
    const float Width = 0.21f, Length = 0.28f;

    public static readonly Finish DanielsNote = Handwritten(0xECE8DC, 0x28387C, "Daniel", seed: 3);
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
        for (var y = 96; y < 236; y += 11) p.Rect(22, y, y % 4 == 0 ? 70 : 150 + y * 7 % 60, 3, 0x707070);
        p.At(170, 214, -12, () => p.Text("APROVADA", 0, 0, 24, 0xC02020, Letters.Block));
    });

    public static readonly Prop Application = Lying(ApplicationPage), DanielsNoteLying = Lying(DanielsNote), MariasLetterLying =
        Lying(MariasLetter);

    public static Prop Lying(Finish page) => new(s => s.Mark(page, new(0, 0.004f, 0), Width, Length));

    public static Finish Handwritten(Colour paper, Colour ink, string signature, int seed, string greeting = "Durira,") =>
        Finish.Painted(384, 512, p =>
    {
        var hand = new Dice(seed);
        p.Fill(paper);
        p.Line(new Colour(0.8f, 0.3f, 0.3f, 0.5f), 1.5f, 44, 0, 44, 512);
        for (var y = 70; y < 500; y += 28) p.Line(new Colour(0.4f, 0.55f, 0.8f, 0.45f), 1, 0, y, 384, y);
        p.Text(greeting, 128, 56, 34, ink, Letters.Scrawl);
        for (var y = 120; y < 410; y += 28)
            for (var x = 54f; x < 320; x += 12) x = Word(p, hand, ink, x, y);
        p.Text(signature, 270, 448, 36, ink, Letters.Scrawl);
        p.Line(Colour.Black.WithAlpha(0.1f), 3, 0, 256, 384, 252);
        p.Mottle(4, 2, 0.08f);
    }, seed: seed);

    /// <summary>Scribbles something like a word, and returns where it ends.</summary>
    static float Word(Easel p, Dice hand, Colour ink, float x, float y)
    {
        var strokes = Enumerable.Range(0, 5 + hand.Below(10))
            .SelectMany(i =>
                (float[])[x + i * 3.4f + i % 2 * 2, y + (i % 2 == 0 ? 3 : hand.Chance(0.25f) ? -14 : hand.Between(-6, -2))]).ToArray();
        p.Line(ink, 1.7f, strokes);
        return strokes[^2];
    }
}

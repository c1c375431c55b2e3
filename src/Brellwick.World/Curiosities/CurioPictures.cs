/*
 * Paints the flat artwork that CurioProps puts on its models and CurioWiring shows as pages to
 * read. Each picture hands its drawing steps to Page, which fills in the paper first and speckles
 * the result last. Coordinates are pixels from the top left corner with y running down, except
 * inside At and Inset, which have an origin of their own. Later shapes cover earlier ones, so the
 * order of the calls is the layering.
 */
namespace Brellwick.World.Curiosities;

/// <summary>The papers and pictures that lie about the district. Those that can be read are three wide to four high.</summary>
static class CurioPictures
{
    /// <summary>
    /// Static fields are initialised in textual order, so these stay above the pictures: one
    /// painted during its own initialiser would otherwise find both colours at their default.
    /// </summary>
    static readonly Colour Ink = 0x283078, Red = 0xC82020;

    public static readonly Finish Airmail = Page(0xDCE8F0, p =>
    {
        // Twenty stripes, 18 high and 26 apart, end flush with the page: the last starts at 19 *
        // 26 = 494 and stops at 512.
        for (var i = 0; i < 20; i++)
        {
            foreach (var x in new[] { 0, 372 }) p.Rect(x, i * 26, 12, 18, i % 2 == 0 ? Red : Ink);
        }

        p.Rect(264, 26, 88, 104, 0xE8A030);
        p.Text("虎", 308, 76, 64, 0x502010, Letters.Chinese);
        // The postmark comes after the stamp, so that its ring crosses the stamp's left edge at x
        // 264.
        p.Oval(250, 110, 46, 46, 0x404048, stroke: 3);
        p.Text("HONG KONG", 250, 110, 15, 0x404048, Letters.Block);
        p.Text("PAR AVION", 110, 56, 30, Ink, Letters.Block);
        foreach (var (i, line) in new[] { "亲爱的哥哥：", "秘方找到了。", "千万别告诉客人。" }.Index())
            p.Text(line, 192, 230 + i * 70, 36, Ink, Letters.Chinese);
    });

    public static readonly Finish Theory = Page(0xC8A878, p =>
    {
        p.Text("OS POMBOS", 192, 46, 56, Red, Letters.Brush, 350);
        p.Text("SABEM", 192, 104, 56, Red, Letters.Brush);
        (int X, int Y)[] suspects = [(84, 210), (296, 196), (190, 320), (76, 430), (304, 424)];
        foreach (var (x, y) in suspects)
        {
            p.At(x, y, p.Dice.Around(12), () =>
            {
                p.Rect(-52, -48, 104, 96, 0xF0ECE0);
                p.Shape(0x606878, -20, 0, -46, 20, -10, 22);
                p.Oval(-2, 10, 27, 18, 0x8890A0);
                p.Oval(20, -14, 12, 15, 0x586878);
                p.Shape(0xE8A038, 30, -20, 43, -15, 30, -12);
                p.Oval(23, -19, 3, 3, Red);
                p.Line(0xD07060, 3, -4, 26, -4, 40, 6, 40);
            });
        }

        // The red thread visits the cards by index, 42 above each centre, so the first stop is
        // (84, 168). Every index must exist in suspects: removing a card without changing this
        // list would throw.
        p.Line(Red, 3, [.. new[] { 0, 4, 1, 3, 2, 0, 1, 2, 4 }.SelectMany(i => (float[])[suspects[i].X, suspects[i].Y - 42])]);
    });

    public static readonly Finish Clipping = Page(0xE0D4B0, p =>
    {
        p.Text("GRANDO SMOKIO", 192, 48, 48, 0x202020, Letters.Serif, 350);
        p.Text("ainda corre atrás do trem", 192, 96, 26, 0x202020, Letters.Serif, 340);
        // The photo has its own origin, so the coordinates below run from 0 to 328 and 0 to 250,
        // not over the page.
        p.Inset(28, 124, 328, 250, photo =>
        {
            photo.Fade(0, 0, 328, 250, 0xB8AC90, 0x807458);
            photo.Rect(226, 130, 84, 44, 0x383028, 8);
            photo.Rect(286, 100, 14, 34, 0x383028);
            // One loop draws wheels to the right and smoke to the left; the puffs rise by 20 and
            // swell from 12 by 10 to 24 by 18.
            for (var i = 0; i < 3; i++)
            {
                photo.Oval(242 + i * 27, 178, 12, 12, 0x201C18);
                photo.Oval(284 - i * 24, 84 - i * 20, 12 + i * 6, 10 + i * 4, 0xE8E0C8, blur: 3);
            }

            photo.Sitter(104, 112, 2, 0xD0B890, 0x302820, 0xE8E0C8, moustache: true);
            // Crown and brim are both centred on the sitter's x of 104 (72 + 32 and 50 + 54), and
            // follow him so as to cover the top of his head.
            photo.Rect(72, 10, 64, 56, 0x302820, 6);
            photo.Rect(50, 60, 108, 11, 0x302820, 5);
        });
        // Bars stand for print in two columns of eight. The widest, 156, ends at 184 on the left,
        // short of the right column at 198.
        for (var i = 0; i < 16; i++) p.Rect(28 + i % 2 * 170, 394 + i / 2 * 13, p.Dice.Between(120, 156), 5, 0x686050);
    });

    public static readonly Finish Magazine = Page(0x481830, p =>
    {
        // Six fronds fan out from -60 to 60 degrees around (192, 400), with none upright. Their
        // leaves shrink from 34.5 to 3 in half-width towards the tip.
        for (var frond = -60; frond <= 60; frond += 24)
        {
            p.At(192, 400, frond, () =>
            {
                for (var y = 30; y < 250; y += 15) p.Oval(0, -y, (260 - y) * 0.15f, 5, Colour.Hex(0x58B058) * p.Dice.Between(0.7f, 1.1f));
            });
        }

        // Drawn after the fronds, so that the pot hides the point where they meet.
        p.Shape(0xC07040, 140, 384, 244, 384, 228, 456, 156, 456);
        p.Text("Samambaia", 192, 64, 66, 0xF8D878, Letters.Script, 350);
        p.Text("só para adultos", 192, 120, 26, Colour.White, Letters.Slanted);
        p.Text("SEM VASO NA PÁG. 32!", 192, 484, 30, 0xFF88B0, Letters.Block, 350);
    });

    public static readonly Finish Inlay = Page(0xF0D8E0, p =>
    {
        // CurioProps crops this cassette out of the page for the player's front, using fractions
        // that come to about x 31 to 353 and y 56 to 266. Moving or resizing it means changing
        // that crop too.
        p.Rect(32, 60, 320, 204, 0x282830, 14);
        p.Rect(52, 78, 280, 130, 0xF8F0D8, 8);
        p.Rect(108, 140, 168, 52, 0x383038, 26);
        foreach (var x in new[] { 136, 248 }) p.Oval(x, 166, 17, 17, 0xF8F8F8, stroke: 7);
        p.Text("para Neide", 192, 108, 36, Ink, Letters.Scrawl);
        p.Text("dança comigo", 192, 332, 50, Red, Letters.Script, 340);
        p.Text("até segunda", 192, 396, 50, Red, Letters.Script, 340);
        p.Text("— Valdir", 270, 462, 32, Ink, Letters.Scrawl);
    });

    // Written large, as a note meant to be found is: it is read from where she stands, before she picks it up.
    public static readonly Finish Promise = Page(0xF0E8D0, p =>
    {
        p.Text("PARA QUEM", 192, 84, 66, Ink, Letters.Scrawl, 350);
        p.Text("ACHAR", 192, 166, 92, Ink, Letters.Scrawl, 350);
        // The inset starts at minus half its size, so the banknote tilts about its own middle.
        p.At(192, 306, -8, () => p.Inset(-150, -68, 300, 136, note =>
        {
            note.Fill(0xE8B0A0);
            note.Frame(6, 6, 288, 124, 0x884038, 4);
            note.Text("10 REAIS", 150, 68, 62, 0x884038, Letters.Serif, 260);
        }));
        p.Text("promessa é dívida", 192, 448, 44, Ink, Letters.Script, 350);
    });

    public static readonly Finish Employee = Page(0xF0E8D0, p =>
    {
        p.Fade(28, 100, 328, 310, 0x6898C8, 0xB8D8E8);
        p.Rect(102, 310, 180, 100, 0xC83028, 40);
        p.Rect(214, 356, 52, 22, Colour.White, 3);
        // The ears go in before the head, which covers their inner edges.
        foreach (var side in new[] { -1, 1 }) p.At(192 + side * 62, 168, side * -24, () => p.Oval(0, 34, 26, 54, 0x986028));
        p.Oval(192, 226, 70, 80, 0xD89848);
        p.Oval(192, 312, 17, 28, 0xE87888);
        p.Oval(192, 270, 44, 36, 0xF0D0A0);
        p.Oval(192, 254, 18, 13, 0x201814);
        // One stroke makes the whole muzzle: it passes (192, 282) twice, going up to the nose and
        // back between the two halves of the mouth.
        p.Line(0x201814, 3, 160, 282, 178, 292, 192, 282, 192, 262, 192, 282, 206, 292, 224, 282);
        foreach (var x in new[] { 163, 221 })
        {
            p.Oval(x, 206, 11, 12, 0x201814);
            p.Oval(x + 3, 202, 3, 3, Colour.White);
        }

        p.Text("FUNCIONÁRIO DO MÊS", 192, 54, 40, Red, Letters.Block, 340);
        p.Text("Caramelo", 192, 460, 54, Ink, Letters.Script);
    });

    public static readonly Finish Pills = Page(0xE8F0F0, p =>
    {
        p.Rect(0, 0, 384, 130, 0x207858);
        p.Text("UM DELES", 192, 40, 52, Colour.White, Letters.Block);
        p.Text("NÃO É REMÉDIO", 192, 94, 46, 0xF8E060, Letters.Block, 350);
        for (var i = 0; i < 4; i++)
        {
            // The third pill is the odd one out: brown, with narrowed eyes and a moustache.
            var (x, bean) = (60 + i * 88, i == 2);
            p.Rect(x - 32, 190, 64, 170, bean ? 0x885030u : 0xF8F8F0u, 32);
            p.Rect(x - 32, 280, 64, 80, bean ? 0x704028u : 0x3878C8u, 26);
            p.Frame(x - 32, 190, 64, 170, 0x303038, 3, 32);
            foreach (var side in new[] { -13, 13 })
            {
                p.Oval(x + side, 232, 10, bean ? 5 : 11, 0xD8E0E8);
                // Pupils shift right on the first two pills and left on the last, so that the
                // others all look towards the third.
                p.Oval(x + side + (i < 2 ? 5 : -5), 232, 4, 4, 0x181818);
            }

            if (bean) p.Shape(0x181410, x - 40, 268, x - 12, 248, x + 12, 248, x + 40, 268, x, 260);
        }

        p.Text("Suspeitou? Denuncie.", 192, 420, 36, 0x207858, Letters.Slanted, 340);
        p.Text("Secretaria de Saúde", 192, 474, 24, 0x404850);
    });

    /// <summary>
    /// The models show these pages at the same three to four, such as 0.24 by 0.32, so another
    /// shape here would be stretched there.
    /// </summary>
    static Finish Page(Colour paper, Action<Easel> draw) => Finish.Painted(384, 512, p =>
    {
        p.Fill(paper);
        draw(p);
        p.Mottle(4, 4, 0.08f);
    }).Glowing(0.15f);
}

/*
 * Paints the town's wall pictures and advertising posters as finishes, on a canvas of 512 by 256.
 * Wall pictures go through OnPlaster, which wears the finished drawing, while PaintBillboard
 * paints the eight posters of one sheet by index and ends by lighting them. Advert sets the words
 * and ground that the gas wall and the posters share, and must come before the picture beside
 * them, because its ground would cover it. PaintMissing also works alone, on an easel of another
 * size.
 */
namespace Brellwick.World.Art;

/// <summary>Large pictures, twice as wide as high: painted on blind walls, or pasted on hoardings.</summary>
public static class Murals
{
    public static readonly Finish Bird = OnPlaster(PaintBird), Football = OnPlaster(PaintFootball), Memorial = OnPlaster(PaintMemorial);

    /// <summary>
    /// The parts of the cylinder are all centred on x = 98, in the space that Advert leaves free,
    /// and the flame comes last to lie on the body.
    /// </summary>
    public static readonly Finish GasAdvert = OnPlaster(p =>
    {
        Advert(p, 0xE8D048, 0x1C3C88, "ZÉ DO GÁS", "entrega na hora", "água · gás · carvão");
        p.Rect(50, 100, 96, 104, 0x3C68B0, 26);
        p.Frame(76, 76, 44, 30, 0x3C68B0, 8, 6);
        p.Rect(66, 200, 64, 14, 0x284880, 3);
        p.Shape(0xE04820, 98, 118, 116, 160, 108, 182, 88, 182, 80, 160);
    });

    /// <summary>
    /// Two by four makes eight posters, indexes 0 to 7; PaintBillboard names 0 to 6 and leaves 7 to
    /// its default case.
    /// </summary>
    public static readonly Finish[] Billboards =
    [
        .. Finish.Sheet(2, 4, 512, 256, PaintBillboard).Select(bill => bill.Glowing(0.5f)),
    ];

    /// <summary>
    /// The wear comes after the drawing, so that it marks words and picture alike. The blend
    /// matters even before that: Advert leaves a margin of 4 pixels unpainted, and an easel starts
    /// transparent.
    /// </summary>
    static Finish OnPlaster(Action<Easel> draw) => Finish.Painted(512, 256, p =>
    {
        draw(p);
        p.Mottle(14, 2, 0.16f);
        p.Erode(9, 0.07f, 0.08f);
    }, Blend.Transparent);

    /// <summary>The words take the right two thirds, leaving the left for a picture.</summary>
    static void Advert(Easel p, Colour ground, Colour ink, string title, string slogan, string small)
    {
        p.Fade(4, 4, 504, 248, ground, ground * 0.8f);
        // Words centred on 342 and at most 300 wide stay between 192 and 492, which are also the
        // edges of the box below. Pictures should keep to the left of 192.
        p.Text(title, 342, 74, 72, ink, Letters.Slanted, 300);
        p.Text(slogan, 342, 142, 36, ink, Letters.Script, 290);
        p.Rect(192, 184, 300, 44, ink, 8);
        p.Text(small, 342, 206, 26, ground, Letters.Block, 280);
    }

    static void Rays(Easel p, float x, float y, Colour colour)
    {
        // Fifteen wedges, 24 degrees apart. Each is 120 wide at a distance of 560, or about 12
        // degrees, so rays and gaps are equally broad. From either centre in use, 560 reaches past
        // the farthest corner.
        for (var turn = 0; turn < 360; turn += 24) p.At(x, y, turn, () => p.Shape(colour, 0, 0, -60, 560, 60, 560));
    }

    static void PaintBird(Easel p)
    {
        p.Fade(0, 0, 512, 256, 0xF0A038, 0xD84868);
        Rays(p, 250, 130, Colour.White.WithAlpha(0.14f));
        p.Oval(250, 120, 92, 92, 0xF8DC68);
        for (var i = 0; i < 46; i++)
        {
            // The leaf's place and colour are rolled first because the place also sets its tilt
            // and length below.
            var (x, leaf) = (p.Dice.Between(0, 512), p.Dice.Pick<Colour>(0x1C6850, 0x2C9060, 0x184858));
            // Leaves are centred just below the picture, so only their upper parts show. Toward
            // the sides they grow longer and lean inward, framing the bird: at x = 0 the half
            // length is 34 plus 26 to 154, and the tilt is about 37 degrees before the random
            // part, while at 256 both additions vanish.
            p.At(x, 262, (256 - x) / 7 + p.Dice.Around(30), () =>
                p.Oval(0, 0, 15, 34 + MathF.Abs(x - 256) * p.Dice.Between(0.1f, 0.6f), leaf));
        }

        p.Line(0x54301C, 10, 90, 214, 250, 196, 400, 206);
        // The bird is built from the tail up, over the branch, and each part covers the edge of
        // the one before; throat, beak and eye must follow the dark head.
        p.Shape(0x181820, 206, 176, 178, 250, 214, 246, 236, 186);
        p.At(228, 134, 14, () => p.Oval(0, 0, 38, 64, 0x181820));
        p.Oval(244, 76, 30, 28, 0x181820);
        p.Oval(254, 102, 19, 30, 0xF8F0D8);
        p.Shape(0xF07018, 264, 56, 310, 52, 352, 66, 372, 98, 330, 88, 266, 88);
        p.Shape(0x181820, 348, 64, 372, 98, 342, 91);
        p.Line(0xA02818, 2, 266, 75, 320, 76, 346, 84);
        p.Oval(250, 72, 8, 8, 0x48B0E0);
        p.Oval(251, 72, 4, 4, 0x101010);
    }

    static void PaintFootball(Easel p)
    {
        p.Fill(0x28884C);
        Rays(p, 110, 128, new Colour(0.95f, 0.82f, 0.2f, 0.75f));
        // The ball laid over a disc 6 pixels larger leaves an even dark rim.
        p.Oval(110, 128, 76, 76, 0x182030);
        p.Oval(110, 128, 70, 70, 0xF0ECE0);
        for (var turn = 0; turn < 360; turn += 72)
        {
            p.At(110, 128, turn, () =>
            {
                // Five of these triangles make the middle pentagon. Their tips pass the centre by
                // a pixel, so that no seam shows between them.
                p.Shape(0x182030, 0, 1, -15, -20, 15, -20);
                p.Shape(0x182030, 0, 46, -20, 58, -14, 70, 14, 70, 20, 58);
                // The seam starts inside a corner of the pentagon, which lies 25 from the centre,
                // and ends inside the outer patch, which begins at 46, so neither end shows a gap.
                p.Line(0x182030, 2.5f, 0, 20, 0, 48);
            });
        }

        foreach (var (words, y, size) in new[] { ("UNIDOS", 92, 78), ("DA VILA", 170, 66) })
        {
            // The outline is a stroke centred on the letters' edge, so about 7 of its 14 pixels
            // show around the pale copy. Both copies need the same place, size and fit to line up.
            p.Text(words, 354, y, size, 0x182858, Letters.Slanted, 270, outline: 14);
            p.Text(words, 354, y, size, 0xF8F4E8, Letters.Slanted, 270);
        }
    }

    static void PaintMemorial(Easel p)
    {
        p.Fade(0, 0, 512, 256, 0x382C60, 0x784878);
        // Five portraits, at 96, 176, 256, 336 and 416, evenly about the middle.
        for (var x = 96; x < 440; x += 80)
        {
            var (hair, skin) = (p.Dice.Pick<Colour>(0x18141C, 0x40281C), p.Dice.Pick<Colour>(0xC89068, 0x8A5838, 0x684028));
            p.Oval(x, 92, 38, 44, 0xF0D078, 3);
            // Hair goes behind clothes, neck and face, and its random length decides how far it
            // falls beside them.
            p.Oval(x, 98, 30, p.Dice.Between(32, 46), hair);
            p.Rect(x - 32, 130, 64, 48, p.Dice.Pick<Colour>(0xE8E0D0, 0xD86860, 0x58A0A8), 20);
            p.Rect(x - 7, 112, 14, 26, skin * 0.85f, 6);
            p.Oval(x, 98, 19, 25, skin);
        }

        // The band starts 10 pixels above the lower edge of the clothes and hides their rounded
        // ends.
        p.Rect(0, 168, 512, 88, 0x241C38);
        p.Text("NENHUMA ESQUECIDA", 256, 208, 44, 0xF0E8D8, Letters.Brush);
    }

    /// <summary>A photocopied portrait that fills the easel.</summary>
    public static void PaintMissing(Easel p, int index)
    {
        // Sizes are in hundredths of the height, across as well as down, so a face keeps its
        // proportions on any easel. The dice are seeded by index because Inset gives each easel
        // seed 0 by default, and its own dice would repeat one face.
        var (x, unit, dice) = (p.Width / 2f, p.Height / 100f, new Dice(index));
        p.Fill(0xC8C8C4);
        p.Oval(x, 50 * unit, 26 * unit, dice.Between(28, 42) * unit, 0x242020);
        p.Oval(x, 104 * unit, 36 * unit, 26 * unit, dice.Pick<Colour>(0x5C6C8C, 0x8C5C5C, 0xE8E4D8));
        p.Oval(x, 52 * unit, 18 * unit, 24 * unit, dice.Pick<Colour>(0xD8B498, 0xB08060, 0x7C5440));
        foreach (var side in new[] { -1, 1 }) p.Oval(x + side * 7.5f * unit, 47 * unit, 3.2f * unit, 1.9f * unit, 0x242020);
        p.Line(0x803838, 2 * unit, x - 7 * unit, 62 * unit, x, 65 * unit, x + 7 * unit, 62 * unit);
    }

    static void PaintBillboard(Easel p, int index)
    {
        // This paper shows as a border in the 4 pixels that Advert leaves clear.
        p.Fill(0xE0DCD0);
        switch (index)
        {
            case 0:
                Advert(p, 0x208038, 0xF8E040, "Tucaná", "a sede passa", "o guaraná da família");
                // The colours are the reverse of the packet's own in Labels, since its green
                // ground would be lost on this green poster.
                p.Inset(44, 46, 120, 164, can => Labels.Paint(can, ("Tucaná", "GUARANÁ", 0xF8E040, 0x208038)));
                break;
            case 1:
                Advert(p, 0xB81C1C, 0xF8E8C0, "Serra Alta", "acorda a cidade", "torrado e moído");
                p.Oval(100, 196, 72, 14, 0xE0D8C8);
                p.Oval(152, 146, 20, 22, 0xF8F4E8, 9);
                p.Shape(0xF8F4E8, 48, 112, 152, 112, 132, 194, 68, 194);
                p.Oval(100, 112, 50, 10, 0x40200C);
                foreach (var x in new[] { 82, 102, 122 }) p.Line(Colour.White.WithAlpha(0.5f), 5, x, 92, x - 7, 74, x + 5, 58, x - 2, 40);
                break;
            case 2:
                Advert(p, 0x2860B8, 0xFFFFFF, "CRÉDITO JÁ", "dinheiro na mão hoje", "sem consulta · sem fiador");
                p.Oval(100, 128, 70, 70, 0xF0C838);
                p.Text("R$", 100, 128, 76, 0x906818);
                break;
            case 3:
                Advert(p, 0x781840, 0xFFD0E0, "Doce Segredo", "ninguém precisa saber", "motel · suítes a R$ 19");
                // The heart's lobes are 30 wide to each side at y = 120, as 34² - 16² = 30², so
                // they meet the triangle's corners at 42 and 158 exactly.
                foreach (var x in new[] { 72, 128 }) p.Oval(x, 104, 34, 34, 0xFF4878);
                p.Shape(0xFF4878, 42, 120, 158, 120, 100, 196);
                break;
            case 4:
                Advert(p, 0xE8E4D8, 0x202024, "VOCÊ ME VIU?", "dez moças, nenhuma pista", "disque-denúncia · é anônimo");
                // Two by two, with gaps of 6 both ways. Inset paints at once, so the lambda sees
                // the current i.
                for (var i = 0; i < 4; i++) p.Inset(22 + i % 2 * 80, 28 + i / 2 * 102, 74, 96, photo => PaintMissing(photo, i));
                break;
            case 5:
                Advert(p, 0xC82820, 0xF8D848, "Boa Hora", "sempre há uma vaga", "contratam-se moças · turno da noite");
                p.Oval(100, 128, 72, 72, 0xF8F4E8);
                // The line bends at the middle of the dial, so one stroke makes both hands.
                p.Line(0x202024, 9, 66, 104, 100, 128, 146, 92);
                break;
            case 6:
                Advert(p, 0x203C90, 0xF8D848, "ELE FAZ!", "o prefeito de mãos limpas", "Brellwick no caminho certo");
                p.Oval(100, 250, 84, 84, 0x20242C);
                p.Oval(100, 104, 50, 50, 0x8C8884);
                p.Oval(100, 122, 44, 54, 0xDCAC88);
                p.Oval(100, 148, 22, 8, 0xF8F4E8);
                p.Rect(62, 102, 76, 18, 0x181818, 8);
                // Scrawled last and across the whole width, over the slogan as well as the
                // portrait.
                p.At(256, 136, -9, () => p.Text("LADRÃO", 0, 0, 130, 0xE02818, Letters.Scrawl, 440));
                break;
            default:
                Advert(p, 0xD8E4E0, 0x285860, "Solar das Acácias", "o seu futuro mora aqui", "entrega em 1998");
                p.Rect(50, 36, 100, 200, 0xC8B090);
                // Four columns and eight rows: i % 4 steps across and i / 4 down, from 58 to 142,
                // which leaves 8 pixels of wall on either side.
                for (var i = 0; i < 32; i++) p.Rect(58 + i % 4 * 23, 46 + i / 4 * 23, 15, 13, 0x5888A8);
                p.Stain(0xC8C4B4, 4, 2, 0.15f, 0.02f);
                break;
        }

        // Grime comes before the light, so that it brightens and darkens with the paper.
        p.Mottle(12, 1, 0.1f);
        Floodlit(p);
    }

    /// <summary>
    /// Lit from below by the hoarding's three floodlights, a quarter, a half and three quarters of the way along: bright in a fan over
    /// each, fading up the poster and into the gaps between them, so that it is lit at night and does not glow evenly like a screen.
    /// </summary>
    static void Floodlit(Easel p) => p.Each((u, v, colour) =>
    {
        var (light, glare) = (0f, 0f);
        foreach (var lamp in (float[])[0.125f, 0.5f, 0.875f])
        {
            // Across, in the poster's heights: it is twice as wide as it is high.
            var (across, up) = ((u - lamp) * 2, 1.1f - v);
            // The lamp sits a tenth of the height below the poster. Its beam widens with the
            // square of the distance up and weakens as it does: right above a lamp it gives 0.98
            // at the bottom edge and 0.34 at the top.
            light += MathF.Exp(-across * across / (0.04f + 0.2f * up * up)) / (1 + 1.6f * up * up);
            // Glare stays close to the lamp: 0.87 at the bottom edge above it, but only 0.03 at v
            // = 0.6.
            glare += MathF.Exp(-(across * across + up * up) * 14);
        }
        // Unlit paper keeps 0.26 of its brightness. The cap at 1 matters because alpha is already
        // multiplied in, and no channel may exceed it; for the same reason white, below, is the
        // alpha in all four channels.
        var lit = colour * new Vector4(new Vector3(MathF.Min(1, 0.26f + 0.95f * light)), 1);
        // Just over each lamp the paper is washed out toward the lamp's own white.
        return Vector4.Lerp(lit, new(colour.W), MathF.Min(0.45f, 0.5f * glare));
    });
}

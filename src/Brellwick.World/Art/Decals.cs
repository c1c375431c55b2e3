/*
 * Paints small pictures for walls and ground into three texture sheets and hands out their cells
 * as finishes. When the type is initialized, Finish.Sheet is given a painter for each sheet, which
 * draws a cell from its index alone. So the index in a property, the case in a painter and the row
 * in a word table must agree. GroundShadow is the one member that acts on a sketch: it queues a
 * patch that the drawing may lay later. Variety comes from the easel's dice, so adding or
 * reordering rolls changes whatever is rolled after them in that cell.
 */
namespace Brellwick.World.Art;

/// <summary>Marks to lay on walls with <c>Picture</c> and on the ground with <c>Mark</c>.</summary>
public static class Decals
{
    /// <summary>
    /// Sixteen cells, of which 0 to 12 are painted; 13 to 15 match no case and stay blank, free for
    /// new marks.
    /// </summary>
    static readonly Finish[] Grime = Finish.Sheet(4, 4, 128, 128, PaintGrime, Blend.Transparent);

    /// <summary>
    /// Static initializers run in textual order, so this table and Bills must stay above the sheets
    /// whose painters read them. The twenty entries fill the first twenty of 32 graffiti cells, and
    /// the other twelve get tags.
    /// </summary>
    static readonly string[] Scrawls =
    [
        "ZKR", "VILA VIVE", "FORA PREFEITO", "TE AMO JU", "NOIZ", "CADÊ ELAS?", "PAZ", "OS KBÇA", "SÓ DEUS SALVA", "BRISA", "LUTO",
        "MLK 08", "FÉ", "NÃO JOGUE LIXO", "RATO", "VOLTA MÃE", "SOMA", "QUEM VIU CALOU", "XIS", "DUDA",
    ];

    /// <summary>
    /// One row for each of the eight poster cells, as heading, middle line and bottom line.
    /// PaintPoster treats rows 2, 3 and 4 as portraits and row 3 as a missing person, so reordering
    /// the rows puts the wrong picture under a heading.
    /// </summary>
    static readonly string[][] Bills =
    [
        ["FORRÓ", "Trio Pé de Serra", "SÁBADO 22h"], ["COMPRO OURO", "pago na hora", "sala 12"],
        ["VOTE", "Zé do Gás", "00.123"], ["DESAPARECIDA", "você a viu?", "avise a família"],
        ["MÃE DALVA", "traz seu amor", "em 3 dias"], ["BAILE", "da Vila", "damas grátis"],
        ["ALUGA-SE", "quarto e cozinha", "tratar no bar"], ["CIRCO", "Estrela do Norte", "últimos dias"],
    ];

    /// <summary>Dirt that has run down from a sill or a roof.</summary>
    public static Finish Streaks => Grime[0];

    /// <summary>Damp that climbs from the bottom edge.</summary>
    public static Finish Damp => Grime[1];

    public static Finish Stain => Grime[2];

    /// <summary>Plaster fallen away from the bricks.</summary>
    public static Finish BareBricks => Grime[3];

    public static Finish Shadow => Grime[4];

    /// <summary>Dark only toward its middle, to be cut into nine so that its soft edge keeps its width.</summary>
    internal static Finish Contact => Grime[12];
    public static Finish Manhole => Grime[5];
    public static Finish Litter => Grime[6];

    /// <summary>Worn white paint, for road markings.</summary>
    public static Finish Paint => Grime[7];

    /// <summary>A rectangle of newer asphalt.</summary>
    public static Finish Patch => Grime[8];

    public static Finish Pothole => Grime[9];
    public static Finish Drain => Grime[10];

    /// <summary>Standing water, in which lamps glint.</summary>
    public static Finish Puddle => Grime[11] with { Material = Grime[11].Material with { Sheen = 2.5f } };

    /// <summary>Twice as wide as high.</summary>
    public static IReadOnlyList<Finish> Graffiti { get; } = Finish.Sheet(4, 8, 256, 128, PaintGraffiti, Blend.Transparent);

    /// <summary>Two wide to three high.</summary>
    public static IReadOnlyList<Finish> Posters { get; } = Finish.Sheet(4, 2, 128, 192, PaintPoster, Blend.Transparent);

    /// <summary>
    /// The soft dark patch that sets a prop on the ground; left out on a room's floor, which shades every foot itself, and in a prop
    /// drawn to stand in a room, shaded as the room's own things are.
    /// </summary>
    public static void GroundShadow(this Sketch s, float width, float depth, float height = 0.5f) =>
        s.Drawing.GroundShadows.Add((s.ToDrawing(default), () => s.Mark(Shadow, default, width * 1.35f, depth * 1.35f),
            ContactShadows.Of(s, default, new(width, height, depth))));

    static void PaintGrime(Easel p, int index)
    {
        var dirt = new Vector4(0.09f, 0.085f, 0.06f, 1);
        // Fades both side edges: the ramp's input climbs from 0 at the edge to 1 a seventh of the
        // way in.
        static float Inside(float u) => Maths.Smooth(MathF.Min(u, 1 - u) * 7);
        // 1 at the centre, 0 on the circle that touches the edges, and about -0.41 in the corners.
        static float Round(float u, float v) => 1 - float.Hypot(u - 0.5f, v - 0.5f) * 2;

        switch (index)
        {
            case 0:
                // Noise must exceed (0.35 + v) / 1.5 to show, which is 0.4 at v = 0.25 but 0.9 at
                // the bottom, so runs thin out as they descend. Scaling the whole vector fades
                // colour and alpha together.
                p.Each((u, v, _) =>
                    dirt * Inside(u) * Inside(0.05f + v * 0.4f) * (1 - v) * Maths.Clamp01(Noise.At(u, v, 14, 1, 3) * 1.5f - 0.35f - v));
                break;
            case 1:
                // The threshold works upward here: with noise at 0.5, the bottom edge gets 0.75
                // before the final 0.8, while v = 0.4 is already clear.
                p.Each((u, v, _) => dirt * Inside(u) * Maths.Clamp01(v * 1.3f - Noise.At(u, v, 6, 3, 4) * 1.1f) * 0.8f);
                break;
            case 2:
                p.Each((u, v, _) => dirt * Maths.Clamp01((Round(u, v) - Noise.At(u, v, 5, 5, 4) * 0.8f) * 2.5f) * 0.55f);
                break;
            case 3:
                p.Fill(0x847E72);
                p.Courses(4, 7, 3, 0xA85E3A, 0.35f, 0.5f);
                p.Grain(0.1f);
                // Cuts the hole out of the finished bricks, so it must follow them. With noise at
                // 0.5, the centre scores 0.625 and keeps its brick, while halfway to the edge
                // scores 0.125, in the dark band under the broken plaster. W is reset to 1 because
                // the multiplication would thin the alpha as well.
                p.Each((u, v, pixel) => (Round(u, v) - Noise.At(u, v, 4, 4, 4) * 0.75f) switch
                {
                    < 0 => default,
                    < 0.09f => new(0.55f, 0.53f, 0.49f, 1),
                    < 0.13f => (pixel * 0.55f) with { W = 1 },
                    _ => pixel,
                });
                break;
            case 4:
                // The square spans 84 of 128 units, so after GroundShadow's factor of 1.35 it
                // covers about 0.89 of the prop's width, and only the blur spreads further.
                p.Rect(22, 22, 84, 84, Colour.Black.WithAlpha(0.7f), 22, blur: 9);
                break;
            case 5:
                p.Oval(64, 64, 60, 60, 0x2C2826);
                p.Oval(64, 64, 52, 52, 0x554C46);
                for (var ring = 12; ring < 52; ring += 12) p.Oval(64, 64, ring, ring, 0x302A28, 4);
                p.Grain(0.2f);
                break;
            case 6:
                for (var i = 0; i < 22; i++)
                {
                    var scrap = p.Dice.Pick<Colour>(0xC8C4B8, 0x8A7440, 0x6A5A30, 0x9A4A3A, 0x5A6A34);
                    // A scrap's diagonal is at most about 10.3, less than the margin of 12, so no
                    // turn carries it over the cell's edge into a neighbour.
                    p.At(p.Dice.Between(12, 116), p.Dice.Between(12, 116), p.Dice.Around(90), () =>
                        p.Rect(0, 0, p.Dice.Between(2, 9), p.Dice.Between(2, 5), scrap, 1));
                }

                break;
            case 12:
                // Each ramp's input reaches 1 only 0.46 in from an edge, leaving full black to the
                // middle 8 percent. The power lifts the half tones: 0.5 becomes about 0.62.
                p.Each((u, v, _) => Vector4.UnitW * MathF.Pow(Maths.Smooth(MathF.Min(u, 1 - u) / 0.46f)
                    * Maths.Smooth(MathF.Min(v, 1 - v) / 0.46f), 0.7f));
                break;
            default:
                PaintRoadwear(p, index);
                break;
        }
    }

    /// <summary>
    /// Carries on PaintGrime's numbering for cells 7 to 11; an index without a case here leaves the
    /// cell untouched.
    /// </summary>
    static void PaintRoadwear(Easel p, int index)
    {
        // Positive inside a ragged blob and 0 on its edge. With noise at 0.5 the edge lies 0.3
        // from the centre.
        static float Blot(float u, float v) => 1 - float.Hypot(u - 0.5f, v - 0.5f) * 2 - Noise.At(u, v, 3, 3, 4) * 0.8f;

        switch (index)
        {
            case 7:
                p.Rect(3, 3, 122, 122, Colour.White.WithAlpha(0.8f));
                p.Erode(10, 0.22f, 0.25f);
                break;
            case 8:
                p.Shape(new Colour(0.2f, 0.2f, 0.22f, 0.45f), 6, 8, 90, 5, 92, 30, 122, 32, 120, 122, 9, 120);
                // Traces the same corners as the shape above and repeats the first to close the
                // seam, so move both together.
                p.Line(Colour.Black.WithAlpha(0.35f), 1.2f, 6, 8, 90, 5, 92, 30, 122, 32, 120, 122, 9, 120, 6, 8);
                p.Grain(0.3f);
                break;
            case 9:
                p.Each((u, v, _) =>
                    Blot(u, v) switch { < 0 => default, < 0.07f => new(0.08f, 0.08f, 0.08f, 0.85f), _ => new(0.29f, 0.24f, 0.2f, 1) });
                p.Grain(0.35f);
                break;
            case 10:
                p.Rect(4, 4, 120, 120, 0x4C4640);
                // Eight slots, the last from 105 to 112, with bars 6 wide between them.
                for (var y = 14; y < 112; y += 13) p.Rect(16, y, 96, 7, 0x08080A);
                p.Grain(0.2f);
                break;
            case 11:
                // Water shows the sky's glow and ripples, and its wet edge is lighter still: dark and soft, it read as a shadow.
                p.Each((u, v, _) =>
                {
                    var blot = Blot(u, v);
                    // A thin band that peaks where blot is 0.035 and is gone at 0.005 and 0.065.
                    var rim = Maths.Clamp01(1 - MathF.Abs(blot - 0.035f) / 0.03f);
                    var ripple = Maths.Clamp01(Noise.At(u, v, 3, 10, 2, 9) * 2 - 0.6f);
                    var water = Vector3.Lerp(new(0.24f, 0.26f, 0.38f), new(0.5f, 0.53f, 0.66f), ripple);
                    var colour = Vector3.Lerp(water, new(0.7f, 0.7f, 0.74f), rim);
                    // Opacity climbs from 0 at the edge to its full value at blot 0.033, just
                    // before the rim peaks. The rim reaches 0.8 and open water 0.6.
                    return new Vector4(colour, 1) * (float.Lerp(0.6f, 0.8f, rim) * Maths.Clamp01(blot * 30));
                });
                break;
        }
    }

    static void PaintGraffiti(Easel p, int index)
    {
        if (index >= Scrawls.Length)
        {
            PaintTags(p);
            return;
        }

        Colour[] cans = [0xE0508A, 0x40B0D8, 0xF0C030, 0x68C060, 0xE87030, 0x9868D8, 0xC8C8D0];
        // The colour goes by index, not dice: entry 9, BRISA, takes can 9 % 7 = 2.
        var (words, bright) = (Scrawls[index], cans[index % cans.Length]);
        p.At(128, 62, p.Dice.Around(7), () =>
        {
            if (words.Length <= 5)
            {
                var bubbles = Letters.Slanted with { Wobble = 0.1f };
                // Back to front: blurred glow, offset shadow, pale border, then the fill. Each
                // outline is narrower than the last, so a margin of the layer beneath stays
                // visible; another order would bury it.
                p.Text(words, 0, 0, 78, bright * 0.6f, bubbles, 200, outline: 22, blur: 5);
                p.Text(words, 4, 4, 78, 0x18161C, bubbles, 200, outline: 15);
                p.Text(words, 0, 0, 78, 0xEEEAE0, bubbles, 200, outline: 10);
                p.Text(words, 0, 0, 78, bright, bubbles, 200, outline: 4);
                // Leaves only the lambda, so the wear at the end still reaches these letters.
                return;
            }

            // Repeating a colour weights the even pick: dark ink comes up two times in three.
            var ink = p.Dice.Pick<Colour>(0x16141A, 0x16141A, 0x8A1C1C);
            p.Text(words, 0, -4, 60, ink, Letters.Scrawl, 228, blur: 0.7f);
            p.Line(ink, 2.5f, -104, 38, 10, 33, 100, 37, 88, 28);
            for (var drip = -80; drip < 90; drip += 37) p.Line(ink.WithAlpha(0.7f), 1.2f, drip, 14, drip, p.Dice.Between(22, 54));
        });
        p.Erode(14, 0.08f, 0.3f);
    }

    /// <summary>The tall, thorny signatures that only other crews can read.</summary>
    static void PaintTags(Easel p)
    {
        var ink = p.Dice.Pick<Colour>(0x16141A, 0x16141A, 0x16141A, 0x203060, 0xD8D4C8).WithAlpha(0.88f);
        var (top, bottom, width) = (p.Dice.Between(12, 40), p.Dice.Between(92, 116), p.Dice.Between(17, 26));
        // Letters share top, bottom and width so that they read as one hand. The last starts
        // before 215 and is at most 26 wide, so it ends short of the cell's 256.
        for (var x = p.Dice.Between(12, 50); x < 215; x += width + 8)
        {
            float right = x + width, middle = x + width / 2;
            float waist = float.Lerp(top, bottom, p.Dice.Between(0.3f, 0.6f)), foot = bottom + p.Dice.Around(5);
            switch (p.Dice.Below(6))
            {
                case 0: p.Line(ink, 3.4f, x, foot, x, top, right, top + 14, x, waist, right, foot); break;
                case 1: p.Line(ink, 3.4f, x, foot, middle, top, right, foot, x - 3, waist); break;
                case 2: p.Line(ink, 3.4f, right, top + 10, middle, top, x, waist - 10, right, waist + 10, middle, foot); break;
                case 3: p.Line(ink, 3.4f, middle, top, x, waist, middle, foot, right, waist, middle, top, middle, waist); break;
                case 4: p.Line(ink, 3.4f, x, top + 12, x, top, right, top, x, foot, right, foot, right, foot - 12); break;
                default: p.Line(ink, 3.4f, x, foot, x, top, middle, waist, right, top, right, foot); break;
            }
        }

        p.Erode(14, 0.12f, 0.3f);
    }

    static void PaintPoster(Easel p, int index)
    {
        var (words, missing) = (Bills[index], index == 3);
        Colour paper = missing ? 0xE4E0D4 : p.Dice.Pick<Colour>(0xE8D060, 0xE4DCC8, 0xE89078, 0x9CC8D8);
        Colour ink = missing ? 0x24242A : p.Dice.Pick<Colour>(0xA82020, 0x1C3478, 0x1C5434);
        p.Rect(4, 4, 120, 184, paper);
        p.Rect(10, 10, 108, 36, ink);
        p.Text(words[0], 64, 28, 28, paper, Letters.Block, 100);
        if (index is 2 or 3 or 4)
        {
            p.Rect(30, 52, 68, 78, ink.WithAlpha(0.25f));
            // The oval is hair, and the face painted over it leaves a fringe. At 21 high it ends
            // at 104, above the chin at 107; at 28 it reaches 111 and hangs beside the face.
            p.Oval(64, 83, 21, index == 2 ? 21 : 28, ink);
            p.Rect(37, 108, 54, 22, ink, 10);
            p.Oval(64, 88, 14, 19, Colour.Lerp(paper, ink, 0.25f));
            p.Line(ink, 2, 57, 85, 60, 85);
            p.Line(ink, 2, 68, 85, 71, 85);
            p.Line(ink, 1.5f, 60, 98, 68, 98);
        }
        else
        {
            // Twelve rays, whose bases the paper disc drawn next hides.
            for (var ray = 0; ray < 360; ray += 30) p.At(64, 91, ray, () => p.Shape(ink.WithAlpha(0.8f), -9, 0, 0, 40, 9, 0));
            p.Oval(64, 91, 20, 20, paper);
            p.Text(index % 2 == 0 ? "!" : "$", 64, 91, 32, ink);
        }

        p.Text(words[1], 64, 146, 18, ink, Letters.Bold, 108);
        p.Text(words[2], 64, 169, 16, 0x24242A, Letters.Block, 108);
        // Wear comes last so that it ages lettering and paper alike.
        p.Mottle(3, 4, 0.2f);
        p.Erode(3, 0.04f, 0.01f);
    }
}

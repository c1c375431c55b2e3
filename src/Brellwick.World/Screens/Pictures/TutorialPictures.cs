/*
 * Paints five small scenes from vector shapes and hands them out as textures by topic. The table
 * is filled once, by the static initialiser: Page gives each scene's method the same rounded
 * sheet, and For only looks up the result. Scenes are painted from back to front, so moving a call
 * in a chain changes what hides what. Checkout and Thief share the Shop and Shelves backdrop,
 * while Step and Remedy place the discs along a scene's foot.
 */
using static Brellwick.World.Screens.Pictures.Motifs;

namespace Brellwick.World.Screens.Pictures;

/// <summary>The five tutorials' illustrations, each drawn on a page of 200 by 260.</summary>
public static class TutorialPictures
{
    static readonly Colour Uniform = 0xC83A32, Blouse = 0xE2A72E, Denim = 0x34466E, ShopWall = 0xCFE6D4;
    static readonly Colour[] Goods = [Cherry, Gold, 0x3A78D0, Cream, 0xF08A30, 0x58B048, 0x9A58C8];

    /// <summary>
    /// Static fields are set in the order they are written, so the colours and Goods must stay
    /// above this table: its initialiser calls Page, whose scenes read them.
    /// </summary>
    static readonly Dictionary<string, Texture> ByTopic = new()
    {
        ["market1"] = Page(Checkout),
        ["market2"] = Page(FuseBox),
        ["energy"] = Page(Energy),
        ["condo"] = Page(Escape),
        ["ladron"] = Page(Thief),
    };

    /// <summary>
    /// A topic that is not in the table throws KeyNotFoundException; case counts.
    /// </summary>
    public static Texture For(string topic) => ByTopic[topic];

    static Texture Page(Action<Artwork> draw) => Artwork.Picture(200, 260, 4, art => art.Within(Artwork.Rounded(0, 0, 200, 260, 5), draw));

    static void Checkout(Artwork art)
    {
        // The counter is painted after Durira and so hides her legs. Her arm ends at (36, -62),
        // which at scale 1.3 from (52, 178) comes to about (99, 97), beside the carton at (104,
        // 96); move one and the other must follow.
        art.Shop(floor: 150).Shelves(6, 34, 188, 3)
            .At(52, 178, scale: 1.3f, draw: durira => durira.Person(Brown, Uniform, Denim, "M10-76l9 17 17-3M-10-76l-4 20 10 8")
                .DurirasHair())
            .At(104, 96, carton => carton.Block(-7, -12, 14, 22, Cream, 1).Block(-7, -12, 14, 7, 0x3A78D0)
                .Line("M-4 0v7M-1.5 0v7M2 0v7M4 0v7", Soot, 1), angle: 10)
            .Fill("M103 126 92 104h24z", Pigment.Faint(Cherry, 0.55f))
            .Block(0, 126, 200, 9, (Steel, 0x7A8294)).Block(0, 135, 200, 42, (0xA82C28, 0x641A1A)).Block(0, 146, 200, 4, Gold)
            .Block(90, 123, 26, 4, Soot, 1)
            .Block(160, 100, 6, 14, 0x4A4658).Block(144, 110, 46, 16, 0x5A5668, 2).Block(142, 76, 44, 27, Soot, 3)
            .Write("12R$", 164, 89, 13, 0x8FF0A0)
            .Block(0, 172, 200, 88, (0x241E30, 0x16121E));
        Step(art, 0, scan => scan.Block(-15, -12, 30, 24, Cream, 2).Line("M-10-7V7M-6-7V7M0-7V7M3-7V7M10-7V7", Soot, 1.8f)
            .Line("M-19 0h38", Cherry, 1.8f));
        Step(art, 1, bag => bag.Block(-9, -18, 9, 16, 0x3A78D0, 1).Disc(6, -9, 6, Cherry).Fill("M-14-8h28l-2 25h-24z", (0xE0B070, 0xB88040))
            .Line("M-6-1c0 9 12 9 12 0", Timber * 0.7f, 1.6f));
        Step(art, 2, pay => pay.At(-2, -6, note => note.Banknote(0x6FC08A), 0.75f, -14).Block(-8, 0, 26, 17, 0x3A78D0, 2)
            .Block(-4, 5, 6, 5, Gold, 1));
    }

    static void Step(Artwork art, int index, Action<Artwork> draw)
    {
        // Centres fall at 36, 100 and 164, so discs of radius 25 leave gaps of 14. The arrow is
        // centred in the gap: for index 1 it spans 66 to 70, between 61 and 75.
        var x = 36 + index * 64;
        art.Disc(x, 214, 25, 0x3A3048).At(x, 213, draw).Disc(x, 241, 8, Theme.Accent).Write($"{index + 1}", x, 241, 11, Theme.OnAccent);
        if (index > 0) art.Line($"M{x - 34} 210l4 4-4 4", Theme.Accent, 2);
    }

    static void FuseBox(Artwork art)
    {
        // Fuses take column i % 4 and row i / 4 in whole numbers, so fuse 5 sits at (137.5, 82).
        // Durira's raised hand, (35, -87) at scale 1.5 from (78, 244), ends at (130.5, 113.5), on
        // the red handle that is painted over it.
        art.Block(0, 0, 200, 260, (0x5A6A6A, 0x242C36)).Block(0, 168, 200, 62, (0x2E4A44, 0x1E3030))
            .Block(0, 230, 200, 30, (0x2A2630, 0x16121E))
            .Repeat(2, i => art.Block(-12 + i * 30, 84, 29, 148, (0x6A7E9A, 0x38445A), 1)
                .Line($"M{-5 + i * 30} 96h15m-15 5h15m-15 5h15m14 44v12", 0x28303E, 1.6f))
            .Disc(44, 42, 21, Soot).Disc(44, 42, 18, Cream).Line("M44 29v13l-9-5", Soot, 2.2f)
            .Repeat(12, i => art.At(44, 42, tick => tick.Line("M0-16v2", Soot, 1), angle: i * 30))
            .Glow(146, 100, 92, Gold, 0.6f).Line("M134 56V0M158 56V24h44", 0x8A92A4, 4)
            .Block(116, 54, 64, 88, (0xC8CED8, 0x8A92A4), 3).Block(121, 59, 54, 78, 0x34323E, 2)
            .Repeat(8, i => art.Block(126 + i % 4 * 11.5f, 64 + i / 4 * 18, 9, 14, Cream, 1)
                .Block(128 + i % 4 * 11.5f, 66 + i / 4 * 18, 5, 5, Soot))
            .Block(128, 103, 12, 30, Soot, 2).Fill("M159 106l12 22h-24z", Gold).Fill("M160 113l-5 8h4l-1 6 5-8h-4z", Soot)
            .Shadow(80, 243, 30)
            .At(78, 244, scale: 1.5f, draw: durira => durira.Person(Brown, Uniform, Denim, "M10-76l13 2 12-13M-10-76l-4 16 1 14")
            .DurirasHair().Line("M-7 0h6M4 0h8", Cream, 5.4f))
            .Block(124, 107, 20, 7, Cherry, 3).Line("M148 152v28m-9-9 9 9 9-9", Theme.Accent, 4.5f);
    }

    static void Energy(Artwork art)
    {
        // For i from 0 to 6, i * 37 % 34 gives 0, 3, 6 up to 18, so the roofs step down from y 96
        // to 114. The nested At calls bend her at the hips: the outer moves the origin to (0, -48)
        // and turns it, the inner moves back by 48, so the hip stays put. Her legs are drawn
        // outside the turn and remain planted.
        art.Block(0, 0, 200, 176, (0x1E1A44, 0x6A3A58))
            .Repeat(7, i => art.Block(i * 30 - 4, 96 + i * 37 % 34, 29, 80, 0x241E3C)
                .Block(i * 30 + 5, 106 + i * 37 % 34, 6, 7, i % 3 == 1 ? 0x3A3458 : Gold))
            .Block(0, 158, 200, 20, 0x3A3040)
            .Fill("M112 50h12l40 120H62z", new Pigment(Gold.WithAlpha(0.5f), Gold.WithAlpha(0.1f)) { Blur = 3 })
            .Line("M160 168V62c0-14-20-16-40-15", 0x16121E, 4).Glow(118, 50, 34, Gold).Oval(118, 49, 9, 3.5f, Cream)
            .Shadow(98, 169, 24)
            .At(96, 170, durira => durira.Line("M-4-48l6 22-8 23M3-48l10 22-3 23", Denim, 9).At(0, -48, angle: 34, draw: bent => bent
                .At(0, 48, body => body.Person(Brown, Blouse, Denim, "M8-76l14 22 2 22M-6-76l14 24 6 20", "").DurirasHair())), 0.98f)
            .Line("M136 80l4-4M139 89h6", 0x8FD8F5, 2.2f)
            .Block(12, 12, 104, 22, Pigment.Faint(Soot, 0.85f), 11).Fill("M27 15l-8 9.5h5l-1 7 8-10h-5z", Theme.Bad)
            .Block(37, 20, 70, 6, 0x4A4458, 3).Block(37, 20, 14, 6, Theme.Bad, 3)
            .Block(0, 176, 200, 84, (0x241E30, 0x16121E));
        Remedy(art, 0, food => food.Fill("M-16-2c0-17 32-17 32 0zM-16 8h32c0 9-32 9-32 0z", 0xE8A850).Block(-17, 1, 34, 7, 0x6A3418, 3)
            .Line("M-16-1q4 3 8 0t8 0 8 0 8 0", 0x58B048, 2.6f));
        Remedy(art, 1, drink => drink.At(-3, 19, bottle => bottle.Bottle(0xF08A30, Cream), 0.62f, 10));
        Remedy(art, 2, bed => bed.Line("M-18-6v20M18 4v10M-18 9h36", Timber * 1.2f, 3).Block(-15, -1, 11, 7, Cream, 3)
            .Block(-5, -2, 22, 9, 0x5A8AD8, 3).Write("z", 2, -10, 9, Cream).Write("Z", 10, -14, 11, Cream));
    }

    /// <summary>
    /// Keeps the columns of Step, but a plus replaces the number and there are no arrows, so the
    /// three read as choices, not a sequence.
    /// </summary>
    static void Remedy(Artwork art, int index, Action<Artwork> draw)
    {
        var x = 36 + index * 64;
        art.Disc(x, 214, 25, 0x3A3048).At(x, 213, draw).Disc(x, 241, 8, Theme.Good).Line($"M{x - 4} 241h8m-4-4v8", Theme.OnAccent, 2);
    }

    /// <summary>
    /// Painted from the far wall to the floor in front. The crouch uses the hip turn of Energy with
    /// the hips lowered to (-6, -24), where the folded legs must also start. Factors below 1 dim
    /// the clothes she wears there.
    /// </summary>
    static void Escape(Artwork art) => art
        .Block(0, 0, 200, 260, 0x14121E).Fill("M0 0l96 62v100L0 260z", (0x22283A, 0x161A28))
        .Fill("M200 0l-32 62v100l32 70z", (0x262C3E, 0x181C2A))
        .Fill("M96 162h72l32 70v28H0z", (0x3A3440, 0x14121E)).Block(96, 62, 72, 100, 0x2E3040)
        .Glow(132, 112, 84, Cherry, 0.55f).Block(110, 76, 44, 86, (0xFFB070, 0xE05838))
        .Fill("M110 162h44l40 98H70z", new Pigment(Colour.Hex(0xE05838).WithAlpha(0.6f), Colour.Hex(0xE05838).WithAlpha(0.05f)))
        .Fill("M124 164h16l14 84c-8 10-28 10-34 0z", Pigment.Faint(0x0C0A12, 0.8f, blur: 2))
        .At(132, 165, scale: 0.8f, draw: man => man.Line("M-5-40-7-2M5-40 7-2M-13-76l-6 30M13-76l7 30", 0x0C0A12, 8)
            .Fill("M-15-80h30l3 54h-36z", 0x0C0A12).Disc(0, -91, 9, 0x0C0A12)
            .Line("M20-46l9 32", 0x0C0A12, 5).Oval(0, -90, 6, 7.5f, 0x8A92A4).Line("M-3.5-92h2M1.5-92h2", 0x0C0A12, 1.6f))
        .Fill("M70 70l14 7v97l-14 14z", 0x10101A).Glow(40, 190, 70, 0x5A8AD8, 0.35f)
        .At(34, 250, scale: 1.2f, draw: durira => durira.Line("M-6-24l20-8-2 28M-6-24l8 19-18 2", Denim * 0.9f, 9)
            .At(-6, -24, angle: 14, draw: crouch =>
                crouch.At(0, 48, body => body.Person(Brown * 0.85f, Blouse * 0.7f, Denim, "M8-76l10 14 14-8", "").DurirasHair())))
        .Block(68, 196, 46, 58, (0x5A4030, 0x2E2018), 1).Line("M71 199h40v52H71zl40 52", 0x241812, 2.4f)
        .Glow(164, 236, 22, Gold, 0.7f).Ring(155, 236, 4.5f, Gold, 2.4f).Line("M160 236h16v4m-5-4v3", Gold, 2.4f).Sparkle(174, 226, 5);

    /// <summary>
    /// Five shelves of 30 from y 50 end exactly at the floor line, 200. The faint dark sheet goes
    /// on before the people, so it dims only the shop. The thief's sleeves stop short of his arms'
    /// ends, leaving the hands bare.
    /// </summary>
    static void Thief(Artwork art) => art
        .Shop(floor: 200).Shelves(4, 50, 192, 5).Block(0, 0, 200, 260, Pigment.Faint(0x14202A, 0.3f)).Glow(132, 150, 90, Gold, 0.45f)
        .Shadow(42, 233, 22)
        .At(40, 234, scale: 1.25f, draw: shopper => shopper.Person(Tan, 0xD888A8, 0x6A4A78, "M10-76l7 16 5 14M-10-76l-4 16 1 14")
            .Fill("M8-94c0-10-17-10-16 3l4 2 2-6z", 0xD8D4DC).Line("M13-34l9-13 9 13", Soot, 1.4f).Fill("M8-35h28l-4 16H12z", Cherry)
            .Line("M15-31v8M22-31v8M29-31v8", Cherry * 0.6f, 1.4f))
        .Shadow(134, 247, 30).At(134, 248, scale: 1.55f, draw: thief => thief.Oval(-1, -91, 11, 12, 0x34323E)
            .Person(Pale, 0x44424E, 0x24222C, "M10-76l12 4 9-14M-10-76l-8 16 14 4", "M-4-48l-7 22-3 23M4-48l7 22-1 23")
            .Line("M10-76l12 4 6-9M-10-76l-8 16 9 3", 0x3C3A46, 7).Fill("M-8-93c0-12 18-12 17 0z", 0x34323E)
            .Block(-3, -93.5f, 11, 3.6f, Soot, 1.5f)
            .At(33, -80, loot => loot.Bottle(0xA85C18, Cream), 0.32f, 12)
            .At(-1, -53, loot => loot.Block(-4, -11, 8, 11, Gold, 1), angle: -14))
        .Disc(40, 88, 12, Theme.Good).Line("M34 88l4.5 5 8-10", Soot, 3).Disc(132, 66, 16, Cherry).Line("M132 57v11m0 7v.1", Cream, 4.4f);

    extension(Artwork art)
    {
        // The floor lines are 34 apart at the wall and 60 apart at y 260, so they fan out towards
        // the viewer.
        Artwork Shop(float floor) => art
            .Block(0, 0, 200, floor, (ShopWall, ShopWall * 0.7f)).Block(0, floor, 200, 260 - floor, (0xA8A494, 0x5A584E))
            .Repeat(7, i => art.Line($"M{i * 34} {floor}L{i * 60 - 80} 260", Pigment.Faint(Soot, 0.2f), 1))
            .Twin(100, side => side.Glow(50, 14, 44, Colour.White, 0.8f).Block(22, 11, 56, 5, Colour.White, 2.5f)
                .Line("M30 0v11M70 0v11", 0x7A8294, 1));

        Artwork Shelves(float x, float y, float width, int count)
        {
            const float Pitch = 30;
            var dice = new Dice(count);
            art.Block(x, y, width, count * Pitch, 0x6A7A78, 2);
            return art.Repeat(count, shelf =>
            {
                // The board, 4 thick, ends flush with its row, which leaves 26 above it for goods
                // of at most 22.
                var foot = y + (shelf + 1) * Pitch - 4;
                // Three packs take 27.8, so stopping 30 short keeps them inside. With x 6 and
                // width 188 the groups start at 10, 41, 72, 103 and 134.
                for (var left = x + 4; left < x + width - 30; left += 31)
                {
                    // A for loop shares one left between its rounds, so start gives each lambda a
                    // value of its own.
                    var (colour, height, start) =
                        (Colour.Lerp(Goods[(int)dice.Between(0, Goods.Length)], 0x6A7A78, 0.35f), dice.Between(13, 22), left);
                    art.Repeat(3, i => art.Block(start + i * 9.6f, foot - height, 8.6f, height, colour, 1.2f)
                        .Block(start + i * 9.6f + 1.5f, foot - height * 0.65f, 5.6f, 5, Pigment.Faint(Cream, 0.6f)));
                }
                art.Block(x, foot, width, 4, 0xD8DED8);
            });
        }
    }
}

using static Brellwick.World.Figures.Painting.Brushwork;

namespace Brellwick.World.Figures.Painting;

/// <summary>Paints jackets, coats, aprons and armour over a top.</summary>
sealed class OverPainter(Physique build)
{
    readonly Over over = build.Outfit.Over;
    readonly Colour colour = build.Outfit.OverColour;
    readonly float neck = build.Trunk(1.468f, 90, 0).X * 1000;

    public void Front(Easel p)
    {
        if (build.Outfit.HasCoat) p.Twice(_ => Panel(p));
        if (over == Over.Coat) Belt(p);
        if (over == Over.Apron) Apron(p);
        if (over != Over.Armour) return;
        Armour(p);
        for (var x = -112; x < 100; x += 78)
        {
            p.Rect(x, 1075, 68, 105, Pale(0.08f), round: 8);
            p.Frame(x, 1075, 68, 105, Dark(0.5f), 4, round: 8);
            p.Line(Dark(0.5f), 4, x, 1148, x + 68, 1148);
        }
    }

    public void Back(Easel p)
    {
        if (build.Outfit.HasCoat)
        {
            p.Within([-250, 800, 250, 800, 250, 1468, -250, 1468], () => Cloth(p));
            p.Line(Dark(0.25f), 4, over == Over.Blazer ? [0, 1460, 0, 800] : [-250, 1350, 250, 1350]);
        }

        if (over == Over.Coat) CoatBack(p);
        if (over == Over.Coat) Belt(p);
        if (over == Over.Armour) Armour(p);
        if (over == Over.Apron) p.Band(1040, 1062, colour);
    }

    void Panel(Easel p)
    {
        float[] edge = over switch
        {
            Over.Jacket => [neck, 1472, 52, 1390, 50, 1200, 58, 840],
            Over.Coat => [neck, 1472, 40, 1380, -2, 1280, -2, 840],
            _ => [neck, 1472, 52, 1380, 30, 1250, -1, 1130, -1, 990, 30, 840],
        };
        p.Line(Dark(0.28f), 16, edge);
        p.Within([.. edge, 250, 840, 250, 1472], () => Cloth(p));
        p.Line(Colour.Lerp(colour, Colour.White, 0.12f), over == Over.Cardigan ? 14 : 4, edge);
        if (over is Over.Blazer or Over.Coat) Lapel(p, over == Over.Coat ? 1230 : 1135);
        if (over == Over.Jacket)
        {
            p.Line(Dark(0.3f), 4, 66, 1380, 64, 1200, 72, 840);
            // The chest pocket's flap stands proud: lit, shadowed under its point, and topstitched in a paler thread, so that close
            // up its edges stay sharp rather than smearing into a soft outline.
            float[] flap = [80, 1315, 140, 1315, 140, 1290, 110, 1278, 80, 1290, 80, 1315];
            p.Line(Dark(0.4f), 6, 80, 1286, 110, 1273, 140, 1286);
            p.Shape(Colour.Lerp(colour, Colour.White, 0.1f), flap);
            p.Line(Dark(0.4f), 2.5f, flap);
            p.Line(Pale(0.3f), 1.5f, 86, 1309, 134, 1309, 134, 1293, 110, 1284, 86, 1293, 86, 1309);
            p.Oval(110, 1292, 4.5f, 4.5f, 0xB8B0A0);
        }

        p.Line(Dark(0.4f), 5, 85, 1015, 145, 1005);
        if (over == Over.Coat) CoatFront(p);
        if (over == Over.Coat) for (var y = 1100; y < 1260; y += 75) p.Oval(48, y, 8, 8, colour * 0.35f);
        else if (over != Over.Jacket) for (var y = 1030; y < 1130; y += 80) p.Oval(0, y, 7, 7, colour * 0.45f);
    }

    void Cloth(Easel p)
    {
        if (over == Over.Coat) Painting.Cloth.Gabardine(p, colour);
        else Painting.Cloth.Weave(p, colour);
    }

    /// <summary>
    /// Half a coat's front: the side seam, a flapped pocket, the chest pulled into creases by the belt, and topstitching beside
    /// the opening.
    /// </summary>
    void CoatFront(Easel p)
    {
        p.Line(Dark(0.3f), 4, 226, 1440, 222, 1200, 228, 840);
        p.Line(Pale(0.06f), 2, 231, 1440, 227, 1200, 233, 840);
        p.Line(Dark(0.22f), 2.5f, 14, 1272, 14, 850);
        // The pocket's flap stands proud of it, lit on top and shadowed under.
        p.Shape(Colour.Lerp(colour, Colour.White, 0.05f), 120, 985, 205, 978, 208, 948, 124, 952);
        p.Line(Dark(0.45f), 4, 124, 950, 208, 946);
        p.Line(Dark(0.25f), 2, 121, 984, 206, 977);
        // The belt gathers the cloth above and below it into soft creases that run out toward the sides.
        foreach (var (x, lean) in ((float, float)[])[(40, 10), (95, 18), (150, 22), (205, 14)])
        {
            p.Fold(8, x, 1090, x + lean * 0.5f, 1125, x + lean, 1170 + p.Dice.Around(15));
            p.Fold(8, x, 1025, x + lean * 0.4f, 995, x + lean * 0.8f, 955 + p.Dice.Around(15));
        }

        p.Fold(10, 60, 1300, 120, 1330, 190, 1345);
        p.Glow(150, 1250, 70, 90, Pale(0.05f));
        p.Glow(200, 900, 60, 120, Dark(0.12f));
    }

    /// <summary>The back of a coat: its centre seam and vent, a yoke over the shoulders, and the cloth hanging slack below the belt.</summary>
    void CoatBack(Easel p)
    {
        p.Line(Dark(0.3f), 4, 0, 1460, 0, 840);
        p.Line(Pale(0.05f), 2, 5, 1460, 5, 840);
        p.Twice(_ =>
        {
            p.Line(Dark(0.3f), 4, 226, 1440, 222, 1200, 228, 840);
            p.Fold(12, 30, 1200, 110, 1260, 200, 1290);
            foreach (var x in (float[])[60, 140, 200]) p.Fold(9, x, 1025, x + 12, 960, x + 20, 880 + p.Dice.Around(20));
            p.Glow(130, 1180, 90, 70, Dark(0.1f));
        });
    }

    void Lapel(Easel p, float foot)
    {
        float[] lapel = [54, 1400, 92, 1392, 80, 1366, 104, 1356, 2, foot, 32, 1265];
        p.Line(Dark(0.35f), 7, lapel.AsSpan(..^2));
        p.Shape(Colour.Lerp(colour, Colour.White, 0.07f), lapel);
    }

    void Belt(Easel p)
    {
        p.Band(1030, 1082, Dark(0.4f));
        p.Band(1036, 1078, colour * 0.85f);
    }

    void Apron(Easel p)
    {
        float[] bib =
            [-80, 1335, 80, 1335, 92, 1180, 150, 1075, 250, 1062, 250, 840, -250, 840, -250, 1062, -150, 1075, -92, 1180, -80, 1335];
        p.Twice(_ => p.Line(colour, 16, 70, 1335, neck + 6, 1462));
        p.Line(Dark(0.25f), 8, bib);
        p.Within(bib, () => Painting.Cloth.Weave(p, colour));
        p.Frame(-45, 1190, 90, 70, Dark(0.22f), 3, round: 6);
    }

    void Armour(Easel p) =>
        p.Twice(_ => p.Shape(colour, -1, 1375, 50, 1385, neck + 10, 1462, neck + 62, 1462, 125, 1320, 160, 1255, 250, 1240, 250,
            1040, -1, 1040));
}

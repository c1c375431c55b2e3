/*
 * Paints the front and back of a figure's trunk in millimetres, y upward, as layers in which later
 * strokes cover earlier ones. Front and Back both lay the top's cloth, cut the neck opening into
 * it, let OverPainter add what is worn over it, and then shade and dirty the result through
 * Finish. Front puts print, collar, fastenings and tie beneath the outer layer, and badge, logo
 * and lettering above it. Measurements taken once from the build fit these details to the body.
 */
using static Brellwick.World.Figures.Painting.Brushwork;

namespace Brellwick.World.Figures.Painting;

/// <summary>Paints the trunk: the top, what is worn over it, and the neck.</summary>
sealed class TopPainter(Physique build)
{
    /// <summary>
    /// Knot is both the top of the tie's knot and the lowest point of the neckline when a tie is
    /// worn, so the collar closes exactly onto the tie.
    /// </summary>
    const float Throat = 1432, Knot = 1454;

    readonly Look look = build.Look;
    readonly Outfit outfit = build.Outfit;
    /// <summary>
    /// Trunk measures in metres, hence the factor of 1000. The extra 15 starts side folds and
    /// shading beyond the trunk's half width at 1.2 m, so they run in from past the edge.
    /// </summary>
    readonly float hem = build.Hem * 1000, neck = build.Trunk(1.468f, 90, 0).X * 1000, flank = build.Trunk(1.2f, 90, 0).X * 1000 + 15;

    public void Front(Easel p)
    {
        Cloth.OfTop(p, outfit);
        if (outfit.Pattern == Pattern.Print) Print(p);
        if (outfit.Top is Top.Shirt or Top.Polo) p.Twice(_ => p.Smudge(Dark(0.25f), 16, 4, 1450, 46, 1406, 95, 1452));
        // The collar goes on before Neckline, whose skin then trims whatever reaches into the
        // opening.
        if (outfit.Top == Top.Polo) p.Twice(_ => p.Shape(outfit.Accent, 36, 1446, 46, 1426, neck + 20, 1458, neck, 1475));
        Neckline(p, front: true);
        Fastenings(p);
        if (outfit.Tie is { } tie) Tie(p, tie);
        new OverPainter(build).Front(p);
        if (outfit.Badge) Badge(p);
        if (outfit.ShopLogo) ShopLogo(p);
        if (outfit.Legend is { } legend) p.Legend(legend, 1305, 44, 0xE8E4D8, fit: 190);
        p.Twice(_ => Form(p));
        Finish(p);
        // The wearer's own view comes after Finish, so its bolder hem lies over the ordinary one.
        if (look.FirstPerson) OwnFront(p);
        if (look.Wounded) p.Soil(Colour.Hex(0x5A0E10).WithAlpha(0.8f), 12, 60, -30, 1040, 90, 1200);
    }

    public void Back(Easel p)
    {
        Cloth.OfTop(p, outfit);
        Neckline(p, front: false);
        new OverPainter(build).Back(p);
        if (outfit.Legend is { } legend) p.Legend(legend, 1300, 60, 0xE8E4D8, fit: 240, fromBehind: true);
        p.Smudge(Dark(0.14f), 30, 0, 1400, 0, 1200, 0, 1000);
        p.Twice(_ => p.Fold(13, 130, 1290, 90, 1180, 70, 1060));
        Finish(p);
    }

    /// <summary>
    /// Opens the neck by painting skin over the cloth above an edge curve. A roll neck has no
    /// opening and keeps its cloth.
    /// </summary>
    void Neckline(Easel p, bool front)
    {
        if (outfit.Top == Top.RollNeck) return;
        // The opening's half width at the shoulders and its lowest height. An open shirt or polo
        // collar ignores the height and uses its own V down to 1385.
        var (wide, low) = outfit.Top switch
        {
            Top.Vest => (neck + 22, front ? 1345 : 1390),
            Top.Blouse => (neck + 30, front ? 1365 : 1425),
            _ => (neck + 3, !front ? 1462 : outfit.Tie is null ? Throat : Knot),
        };
        // The shoulder points sit 36% of the way from the low point up to 1475: a vest's front,
        // low at 1345, passes through about 1392 there.
        float[] edge = front && outfit is { Top: Top.Polo or Top.Shirt, Tie: null }
            ? [-wide, 1475, -30, Throat, 0, 1385, 30, Throat, wide, 1475]
            : Smoothed(-wide, 1475, -wide * 0.8f, float.Lerp(low, 1475, 0.36f), 0, low, wide * 0.8f,
                float.Lerp(low, 1475, 0.36f), wide, 1475);
        // The skin painted next hides the upper half of this line, so a 24-wide ribbed edge shows
        // about 12 on the cloth. The dark line inside the clip keeps only its other half, as a
        // shadow on the skin.
        p.Line(outfit.TopColour * 0.8f, outfit.Top is Top.TShirt or Top.Jumper ? 24 : 12, edge);
        p.Within([.. edge, 250, 1475, 250, 1600, -250, 1600, -250, 1475], () =>
        {
            Neck(p, front);
            p.Line(Dark(0.22f), 7, edge);
        });
        if (outfit.Top != Top.Vest) return;
        p.Twice(_ =>
        {
            var armhole = Smoothed(wide + 30, 1480, wide + 30, 1370, flank - 22, 1285, 250, 1262);
            p.Line(outfit.TopColour * 0.8f, 11, armhole);
            // Bare skin outside the armhole covers the outer half of its trim, as at the neck.
            p.Shape(look.Skin, [.. armhole, 250, 1480]);
        });
    }

    void Neck(Easel p, bool front)
    {
        var shadow = look.Skin * new Colour(0.6f, 0.46f, 0.46f);
        p.Fill(look.Skin);
        p.Shade(1580, 1470, shadow.WithAlpha(0.6f));
        if (!front) return;
        p.Glow(0, 1500, 75, 45, shadow.WithAlpha(0.65f));
        p.Glow(0, 1424, 24, 20, shadow.WithAlpha(0.14f));
        p.Twice(_ => p.Smudge(shadow.WithAlpha(0.17f), 10, 10, 1406, 55, 1410, 115, 1418));
    }

    void Fastenings(Easel p)
    {
        if (outfit.Top is Top.Shirt or Top.Polo)
        {
            var low = outfit.Top == Top.Polo ? 1310 : hem;
            p.Rect(-13, low, 26, 1388 - low, outfit.TopColour);
            p.Frame(-13, low, 26, 1388 - low, Dark(0.22f), 3);
            // Buttons stop more than 10 above the placket's foot. A polo, with its foot at 1310,
            // gets two, at 1368 and 1332; a shirt's continue toward the hem. Tops with green above
            // 0.7 get the darker button so that it shows.
            for (var y = 1368f; y > low + 10; y -= outfit.Top == Top.Polo ? 36 : 78)
                p.Oval(0, y, 4.5f, 4.5f, outfit.TopColour.G > 0.7f ? 0x9A948Au : 0xE8E2D4u);
        }

        if (outfit.Top == Top.Shirt && look.IsMale)
            p.Line(Dark(0.22f), 3, -115, 1320, -45, 1320, -45, 1250, -80, 1240, -115, 1250, -115, 1320);
        if (outfit.Top != Top.Hoodie) return;
        p.Line(Dark(0.28f), 4, -70, 1090, 70, 1090, 110, 1000, 110, 965, -110, 965, -110, 1000, -70, 1090);
        p.Twice(side => p.Curve(0xDDD8CC, 5, 24, 1410, 30, 1350, 26, 1290 + side * 10));
    }

    void Print(Easel p)
    {
        var (y, ink) = (look.IsMale ? 1270 : 1280, outfit.Accent);
        switch (p.Dice.Below(3))
        {
            case 0:
                p.Oval(0, y, 58, 58, ink);
                // Bars in the cloth's colour cut the disc into stripes, thickening from 3 to 6
                // toward the bottom.
                for (var i = 0; i < 4; i++) p.Rect(-60, y - 8 - i * 14, 120, 3 + i, outfit.TopColour);
                break;
            case 1:
                p.Legend($"{10 + p.Dice.Below(89)}", y, 130, ink, fit: 150);
                break;
            default:
                p.Legend(p.Dice.Pick("PRAIA", "SAMBA", "SURFE", "RÁDIO"), y + 25, 56, ink, fit: 170);
                for (var i = 0; i < 2; i++)
                    p.Curve(ink, 8, -75, y - 25 - i * 22, -38, y - 15 - i * 22, 0, y - 27 - i * 22, 38, y - 15 - i * 22, 75,
                        y - 25 - i * 22);
                break;
        }
    }

    void Tie(Easel p, Colour colour)
    {
        float[] blade = [-9, 1426, 9, 1426, 27, 1100, 0, 1068, -27, 1100];
        p.Line(Dark(0.2f), 8, blade);
        p.Within(blade, () =>
        {
            p.Fill(colour);
            // Stripes reach 30 either side, past the blade's widest 27, and the clip trims them to
            // its outline.
            for (var y = 1060; y < 1400; y += 36) p.Line(Pale(0.22f), 5, -30, y, 30, y + 34);
        });
        // The knot's foot at 1422 overlaps the blade's top at 1426, so no gap opens between them.
        p.Shape(colour * 0.85f, -20, Knot, 20, Knot, 9, 1422, -9, 1422);
    }

    void Badge(Easel p)
    {
        // The shadow starts 4 lower than the card, which leaves a dark rim showing beneath it.
        p.Rect(-112, 1311, 66, 32, Dark(0.3f), round: 4);
        p.Rect(-111, 1315, 64, 30, 0xF0ECE0, round: 4);
        p.Rect(-111, 1336, 64, 9, 0xE0A830);
        if (outfit.BadgeName is not { } name)
        {
            p.Line(0x3A3A44, 4, -101, 1325, -58, 1325);
            return;
        }

        // Turned as the legends are, so that the name reads the right way round on the body.
        p.Canvas.Save();
        p.Canvas.Scale(-1, -1);
        // The flipped canvas negates both coordinates, so this lands at -79, 1326, midway across
        // the card, which spans -111 to -47.
        p.Text(name, 79, -1326, 16, 0x1C2030, Letters.Block, 58);
        p.Canvas.Restore();
    }

    /// <summary>The shop's smiling clock over its name in yellow script, as on its sign, so the red polo reads as its uniform.</summary>
    static void ShopLogo(Easel p)
    {
        const float X = 80, Y = 1336, R = 15;
        Colour yellow = 0xE8B830, cream = 0xF4ECD8, red = 0xB02A24;
        p.Oval(X, Y, R, R, yellow);
        p.Oval(X, Y, R * 0.8f, R * 0.8f, cream);
        p.Line(red, R * 0.14f, X - R * 0.38f, Y + R * 0.26f, X, Y, X + R * 0.54f, Y + R * 0.38f);
        p.Line(red, R * 0.1f, X - R * 0.4f, Y - R * 0.34f, X, Y - R * 0.54f, X + R * 0.4f, Y - R * 0.34f);
        p.Canvas.Save();
        p.Canvas.Scale(-1, -1);
        // Negated for the same reason: the name lands at 80, 1310, which is 26 below the clock's
        // centre.
        p.Text("Boa Hora", -X, -(Y - R - 11), 15, yellow, Letters.Script, 70);
        p.Canvas.Restore();
    }

    /// <summary>
    /// Shades one side of the chest and waist; Front runs it for both. The dice are rolled inside,
    /// so the creases need not match from side to side.
    /// </summary>
    void Form(Easel p)
    {
        p.Glow(58, look.IsMale ? 1215 : 1178, 85, 36, Dark(look.IsMale ? 0.06f : 0.17f));
        p.Fold(10, flank, 1290, flank - 35, 1235 + p.Dice.Around(10), flank - 55, 1150);
        p.Fold(11, flank, 1130, flank - 55, 1085 + p.Dice.Around(14), p.Dice.Between(0, 40), 1060);
        p.Fold(9, flank, hem + 85, flank - 50, hem + 55 + p.Dice.Around(10), p.Dice.Between(20, 70), hem + 45);
    }

    /// <summary>
    /// Looking down she sees her top from above, from under the chest to its hem, squeezed into a strip: the cloth wants folds that
    /// fall from the chest and a hem turned up and stitched, bold enough to read there, or it is a smooth dome.
    /// </summary>
    void OwnFront(Easel p)
    {
        // Each fold's top is shifted by its lean toward the middle, so the outer ones fan out as
        // they fall: -111 to -125 on one side, 116 to 132 on the other.
        foreach (var (x, lean, width) in (ReadOnlySpan<(float, float, float)>)[(-125, 14, 13), (-62, 6, 10), (8, -4, 9), (70, -9, 11),
            (132, -16, 13)])
        {
            p.Smudge(Dark(0.6f), width * 2.2f, x + lean, 1275, x + lean * 0.4f + p.Dice.Around(6), 1120, x, hem + 30);
            // The light stroke is narrower and set to one side of the dark one, which makes the
            // pair read as a raised fold.
            p.Smudge(Pale(0.3f), width * 1.2f, x + lean + width * 1.6f, 1265, x + width * 1.3f + p.Dice.Around(4), 1110, x + width * 1.2f, hem + 35);
        }

        // The turned-up hem: a stitched line above a band a shade darker, and its fold lit along the edge.
        p.Band(hem, hem + 24, Dark(0.32f));
        p.Band(hem + 24, hem + 30, Dark(0.55f));
        // Stitches 8 long with gaps of 6, painted after the dark band so that it does not dim
        // them.
        for (var x = -230f; x < 230; x += 14) p.Rect(x, hem + 14, 8, 4, Pale(0.45f));
        p.Band(hem, hem + 6, Pale(0.2f));
    }

    void Finish(Easel p)
    {
        p.Twice(_ => p.Glow(flank + 25, 1190, 60, 150, Dark(0.3f)));
        p.Band(hem + 20, hem + 23, Dark(0.2f));
        p.Shade(hem - 10, hem + 90, Dark(0.14f));
        // Dirt comes last here, so it also marks the outer layer and lettering.
        Cloth.Dirty(p, look, hem, 1420);
    }
}

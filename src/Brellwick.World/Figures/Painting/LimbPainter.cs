using static Brellwick.World.Figures.Painting.Brushwork;

namespace Brellwick.World.Figures.Painting;

/// <summary>Paints sleeves, trousers, skirts, hands and shoes.</summary>
sealed class LimbPainter(Physique build)
{
    const float LegFront = 120, LegOuter = 240, LegBack = 360;

    readonly Look look = build.Look;
    readonly Outfit outfit = build.Outfit;
    readonly Colour shadow = build.Look.Skin * new Colour(0.62f, 0.47f, 0.46f);

    public void Arm(Easel p)
    {
        var cuff = outfit.Cuff * 1000;
        p.Fill(outfit.Gloves ?? look.Skin);
        p.Glow(225, 1100, 45, 40, shadow.WithAlpha(0.35f));
        p.Smudge(shadow.WithAlpha(0.3f), 7, 40, 1100, 75, 1096, 110, 1100);
        // Under a glove's long cuff the sleeve shades leather, not skin.
        p.Shade(cuff, cuff - 35, (outfit.Gloves is { } cuffed ? cuffed * 0.5f : shadow).WithAlpha(0.6f));
        p.Within([-20, cuff - 2, 320, cuff - 2, 320, 2100, -20, 2100], () =>
        {
            if (outfit.Over == Over.Coat) Cloth.Gabardine(p, outfit.OverColour, rib: 14);
            else if (outfit.HasCoat) Cloth.Weave(p, outfit.OverColour);
            else if (outfit.Pattern == Pattern.Bands) Cloth.Weave(p, outfit.TopColour);
            else Cloth.OfTop(p, outfit);
            if (outfit is { Top: Top.Polo, HasCoat: false }) p.Band(cuff - 5, cuff + 16, outfit.Accent);
            if (outfit is { Sleeves: Sleeves.Rolled, HasCoat: false }) p.Band(cuff, cuff + 40, Pale(0.2f));
            var turn = cuff + (cuff > 1200 ? 17 : 40);
            p.Band(turn, turn + 4, Dark(0.22f));
            foreach (var y in (int[])[1310, 1135, 1100, 1065, 950]) p.Fold(10, 0, y + p.Dice.Around(20), 75, y, 190, y + p.Dice.Around(30));
        });
        foreach (var inner in (int[])[0, 300]) p.Glow(inner, 1220, 65, 110, Dark(0.22f));
        Cloth.Dirty(p, look, 850, 1400);
    }

    public void Leg(Easel p)
    {
        var hem = build.TrouserHem * 1000;
        p.Fill(look.Skin);
        p.Glow(LegFront, 490, 45, 50, shadow.WithAlpha(0.28f));
        p.Shade(hem, hem - (outfit.HasSkirt ? 120 : 70), shadow.WithAlpha(0.7f));
        if (hem < 100 && outfit.Shoes != Shoes.Sandals) p.Fill(0x2A2624);
        p.Within([-20, hem - 3, 500, hem - 3, 500, 1100, -20, 1100], () => Trousers(p, hem));
        foreach (var inner in (int[])[0, 480]) p.Glow(inner, 720, 70, 300, Dark(0.25f));
        if (build.Hem < 1) p.Shade(build.Hem * 1000 + 10, build.Hem * 1000 - 50, Dark(0.45f));
        Cloth.Dirty(p, look, 60, 900);
    }

    public void Skirt(Easel p)
    {
        var hem = (build.SkirtHem ?? 0) * 1000;
        if (outfit.Over == Over.Coat)
        {
            CoatTails(p, hem);
            return;
        }

        Cloth.Weave(p, outfit.BottomColour, hem, 1000);
        if (outfit.Over == Over.Apron) p.Rect(-20, outfit.HasSkirt ? hem + 60 : 0, outfit.HasSkirt ? 150 : 200, 1100, outfit.OverColour);
        for (var x = 45; x < 450; x += 90) p.Smudge(Dark(0.2f), 22, x, 940, x + p.Dice.Around(8), 700, x, hem - 200);
        p.Band(hem + 22, hem + 27, Dark(0.25f));
        if (build.Hem < 1) p.Shade(build.Hem * 1000 + 10, build.Hem * 1000 - 50, Dark(0.4f));
        Cloth.Dirty(p, look, hem, 1000);
    }

    /// <summary>
    /// A long coat's skirt, from the front edge at 0 round to the vent behind at 450: heavy cloth hanging in long folds that deepen
    /// toward the hem, a side seam with a slit pocket, and a stitched hem turned up inside.
    /// </summary>
    void CoatTails(Easel p, float hem)
    {
        Cloth.Gabardine(p, outfit.OverColour, hem, 1000, rib: 18);
        p.Shape(Dark(0.75f), -20, 1040, 2, 1040, 14, hem - 9, -20, hem - 9);
        p.Line(Colour.Lerp(outfit.OverColour, Colour.White, 0.1f), 5, 16, 1040, 16, hem);
        // The folds the cut gives it: lit along each crest, dark in the hollow before it, so paint and shape agree.
        var folds = TrunkMesh.CoatFolds;
        for (var i = 0; i < folds.Length; i++)
        {
            var (crest, height, reach) = folds[i];
            var hollow = (crest + (i == 0 ? 15 : folds[i - 1].Bearing)) / 2 * 2.5f;
            var lean = p.Dice.Around(8);
            p.Smudge(Dark(0.32f * height), 34, hollow, 990, hollow + lean * 0.5f, 760, hollow + lean, hem);
            p.Smudge(Pale(0.08f * height), reach * 2, crest * 2.5f, 970, crest * 2.5f + lean * 0.5f, 760, crest * 2.5f + lean, hem);
        }

        p.Line(Dark(0.3f), 5, 225, 1035, 225, hem);
        p.Line(Dark(0.5f), 5, 205, 940, 214, 800);
        p.Line(Pale(0.06f), 3, 198, 940, 207, 800);
        p.Line(Dark(0.35f), 5, 440, 1000, 440, hem);
        p.Shade(1035, 960, Dark(0.2f));
        p.Band(hem + 38, hem + 43, Dark(0.3f));
        p.Shade(hem, hem + 60, Dark(0.25f));
        if (build.Hem < 1) p.Shade(build.Hem * 1000 + 10, build.Hem * 1000 - 50, Dark(0.4f));
        Cloth.Dirty(p, look, hem, 1000);
    }

    /// <summary>
    /// Fingers from the tip at 0 to the knuckle at 130, then the hand; 50 across is the back and both edges are the palm.
    /// </summary>
    public void Hand(Easel p)
    {
        if (outfit.Gloves is { } leather)
        {
            Glove(p, leather);
            return;
        }

        var (palmSkin, crease, light) = (Colour.Lerp(look.Skin, 0xE8B098, 0.35f), shadow.WithAlpha(0.3f), Pale(0.12f));
        p.Fill(look.Skin);
        foreach (var palm in (int[])[0, 100]) p.Glow(palm, 70, 32, 100, palmSkin);
        foreach (var palm in (int[])[0, 100]) p.Glow(palm, 170, 30, 40, palmSkin.WithAlpha(0.7f));

        // Each finger is lit down its back between the joints, and creased across them: finely at the last joint, in a few loose
        // wrinkles over the middle one, and in deep lines on the palm side.
        foreach (var (from, to) in ((float, float)[])[(8, 24), (32, 58), (70, 122)]) p.Smudge(light, 10, 50, from, 51, (from + to) / 2, 50, to);
        foreach (var y in (float[])[26.5f, 29]) p.Flick(crease.WithAlpha(0.2f), 1.2f, 40, y, 50, y + 0.8f, 60, y);
        foreach (var y in (float[])[60, 63.5f, 67]) p.Flick(crease.WithAlpha(0.22f), 1.3f, 38, y, 50, y + 1.2f, 63, y);
        p.Glow(50, 64, 9, 5, shadow.WithAlpha(0.15f));
        foreach (var palm in (int[])[0, 100])
            foreach (var y in (float[])[27, 63, 129])
                p.Line(crease, 1.5f, palm - 14, y, palm + 14, y);

        // The knuckles stand up at the root of the fingers, and the tendons fan out from them over the back of the hand.
        p.Glow(50, 130, 22, 6, light.WithAlpha(0.15f));
        p.Glow(50, 138, 30, 6, shadow.WithAlpha(0.14f));
        foreach (var x in (float[])[36, 45, 55, 64])
        {
            p.Glow(x, 133, 4.5f, 4, light.WithAlpha(0.14f));
            p.Smudge(light.WithAlpha(0.07f), 3, x, 137, x + (50 - x) * 0.3f, 160, x + (50 - x) * 0.55f, 185);
        }

        // The nail is small and set flush on the back of the tip, a little pinker than the skin, with a pale rim where it grows
        // free and a soft fold of skin round its root; it never wraps over the end of the finger.
        var nail = Colour.Lerp(Colour.Lerp(look.Skin, 0xC48C8C, 0.26f), look.Face.Lipstick.WithAlpha(1), look.Face.Lipstick.A);
        p.Oval(50, 17.5f, 10.5f, 8.5f, shadow.WithAlpha(0.35f));
        p.Oval(50, 17, 9, 7.5f, nail);
        p.Glow(50, 20, 5, 3, Colour.Lerp(nail, 0xFFFFFF, 0.2f).WithAlpha(0.25f));
        p.Curve(Colour.Lerp(nail, 0xF4E4DC, 0.2f).WithAlpha(0.35f), 1.4f, 42.5f, 12, 50, 9.8f, 57.5f, 12);

        // At the wrist the hand is the forearm's plain skin again, or a paler palm shows a line where the two meet.
        p.Shade(HandMesh.WristPaint + 6, HandMesh.WristPaint - 30, look.Skin);
    }

    /// <summary>
    /// Leather pulled tight: it shines along the back of each finger and over the knuckles, creases at the joints, and is sewn
    /// down the sides of the fingers and in three lines down the back of the hand to a turned cuff.
    /// </summary>
    void Glove(Easel p, Colour leather)
    {
        var (sheen, seam) = (Colour.Lerp(leather * 1.8f, 0xF4ECE4, 0.22f), leather * 0.5f);
        p.Fill(leather);
        foreach (var palm in (int[])[0, 100]) p.Glow(palm, 100, 34, 120, Colour.Lerp(leather, 0x4A3A32, 0.5f).WithAlpha(0.6f));

        // The finger is lit softly down its back, and only a little more over each joint; strong bands of light, one to a segment,
        // make a gloved hand read as jointed plates.
        p.Smudge(sheen.WithAlpha(0.3f), 12, 50, 5, 51, 64, 50, 124);
        foreach (var y in (float[])[28, 64.5f])
        {
            p.Glow(50, y + 4, 12, 4, sheen.WithAlpha(0.18f));
            p.Smudge(Dark(0.22f), 2.5f, 32, y, 50, y + 1.5f, 68, y);
        }

        // Where the fingers meet the palm, and round each tip, the leather is sewn.
        foreach (var x in (float[])[24, 76]) p.Line(seam.WithAlpha(0.45f), 1.6f, x, 4, x, 128);

        p.Curve(seam, 1.8f, 24, 6, 50, 1.5f, 76, 6);

        // The knuckles stand up under it, and the back of the hand takes the light as a broad soft patch.
        p.Glow(50, 133, 38, 9, sheen.WithAlpha(0.5f));
        p.Smudge(Dark(0.35f), 3, 20, 126, 50, 127, 80, 126);
        p.Glow(52, 158, 26, 18, sheen.WithAlpha(0.3f));
        foreach (var x in (float[])[40, 50, 60]) p.Line(seam.WithAlpha(0.5f), 1.4f, x, 141, x + (x - 50) * 0.25f, 178);

        p.Band(183, 210, Colour.Lerp(leather, sheen, 0.12f));
        p.Band(181, 184, seam);
        p.Glow(50, 192, 45, 5, sheen.WithAlpha(0.35f));
        foreach (var palm in (int[])[0, 100]) p.Glow(palm, 186, 20, 6, Dark(0.3f));
    }

    /// <summary>From heel to toe across, and from under the sole at 0 to the top of the foot at 100.</summary>
    public void Shoe(Easel p)
    {
        var colour = outfit.ShoeColour;
        p.Fill(outfit.Shoes == Shoes.Sandals ? look.Skin : colour);
        switch (outfit.Shoes)
        {
            case Shoes.Sandals:
                p.Line(colour, 13, 30, 36, 80, 70, 125, 104);
                for (var y = 55; y < 100; y += 14) p.Line(shadow, 3, 150, y, 200, y);
                break;
            case Shoes.Trainers:
                Trainer(p, colour);
                break;
            default:
                p.Glow(150, 88, 40, 20, Pale(0.25f));
                p.Line(Dark(0.4f), 3, 112, 40, 118, 105);
                break;
        }

        if (outfit.Shoes == Shoes.Trainers) return;
        p.Band(-10, 32, colour * 0.6f);
        p.Band(-10, 22, 0x2A2624);
    }

    /// <summary>
    /// Seen from above, a trainer is its rubber sole standing out round the edge and rising over the toe, a stitched toe cap, and laces
    /// crossing over the tongue between two rows of eyelets. The patch is the same on both sides of the foot, so each half of a cross is
    /// drawn from both ends.
    /// </summary>
    void Trainer(Easel p, Colour colour)
    {
        var (stitch, rubber) = (colour * 0.5f, Colour.Hex(0xE6E2D6));
        p.Glow(60, 60, 110, 30, Dark(0.12f));
        p.Curve(stitch.WithAlpha(0.7f), 2.2f, -50, 70, 10, 56, 70, 52, 130, 60);
        p.Curve(Pale(0.4f), 2, -50, 73, 10, 59, 70, 55, 130, 63);

        // The heel tab and the padded collar the ankle comes out of.
        p.Rect(-70, 40, 22, 70, colour * 0.8f);
        p.Line(stitch, 2, -48, 40, -48, 110);
        p.Glow(5, 98, 38, 8, Dark(0.35f));

        // The toe cap: its seam runs round the toe in a U, and it has a few holes to breathe.
        var cap = new[] { 146f, 110, 150, 90, 160, 62, 175, 38, 230, 38, 230, 110 };
        p.Shape(Colour.Lerp(colour, 0xB0ACA4, 0.35f), Smoothed(cap));
        p.Curve(stitch, 3.6f, 146, 104, 150, 90, 160, 62, 175, 38);
        p.Curve(Pale(0.5f), 1.6f, 142, 104, 146, 90, 156, 62, 171, 38);
        foreach (var (x, y) in ((float, float)[])[(168, 92), (180, 92), (174, 82), (186, 82)]) p.Oval(x, y, 1.6f, 1.6f, Dark(0.35f));

        // The tongue, and the eyelet rows on each side of it.
        p.Rect(20, 86, 115, 24, Colour.Lerp(colour, 0x9C9890, 0.3f));
        p.Rect(28, 78, 108, 8, colour * 0.9f, round: 3);
        p.Line(stitch, 1.8f, 26, 77, 140, 77);
        float[] eyelets = [38, 58, 78, 98, 118];
        foreach (var x in eyelets) p.Oval(x, 82, 3, 2.4f, 0x3A3632);
        for (var i = 0; i < eyelets.Length - 1; i++)
        {
            var (from, to) = (eyelets[i], eyelets[i + 1]);
            foreach (var (a, b) in ((float, float)[])[(from, to), (to, from)])
            {
                p.Line(Dark(0.3f), 6, a, 82, b, 101);
                p.Line(rubber * 1.02f, 4.2f, a, 83, b, 101);
            }
        }

        // The sole: a rim of rubber with a groove along it, rising higher round the toe and heel, and dark underneath.
        p.Shape(rubber, -70, -10, 230, -10, 230, 56, 196, 55, 184, 48, 170, 42, 150, 40, -30, 40, -50, 42, -62, 46, -70, 48);
        p.Line(Dark(0.45f), 3, -62, 46, -50, 42, -30, 40.5f, 150, 40.5f, 170, 42.5f, 184, 48.5f, 196, 55.5f);
        p.Line(Dark(0.12f), 2, -70, 31, 230, 31);
        p.Band(37, 39, Pale(0.35f));
        p.Band(-10, 14, 0x3A3632);
        p.Band(14, 17, Dark(0.2f));
    }

    void Trousers(Easel p, float hem)
    {
        var jeans = outfit.Bottom == Bottom.Jeans;
        Cloth.Weave(p, outfit.BottomColour, hem, 1000);
        if (jeans) Cloth.Denim(p, hem, 1000);
        else if (outfit.Bottom != Bottom.Leggings) Cloth.Grain(p, hem, 1000);
        p.Glow(LegFront + 10, 660, 65, 230, Pale(jeans ? 0.17f : 0.05f));
        if (outfit.Bottom == Bottom.Leggings || outfit.HasSkirt) return;

        // Jeans wear pale where they rub: down the front of the thigh, over the knee and across the seat.
        if (jeans)
        {
            p.Glow(LegFront, 480, 55, 70, Pale(0.1f));
            p.Glow(LegBack + 10, 880, 80, 70, Pale(0.07f));
        }

        var thread = jeans ? Colour.Hex(0xC8A060).WithAlpha(0.5f) : Dark(0.35f);
        Seam(p, LegOuter, hem, jeans ? thread : Dark(0.18f));
        // The inside seam is where the round begins and ends, so it is sewn at both edges.
        Seam(p, 0, hem, jeans ? thread : Dark(0.18f), 1);
        Seam(p, 480, hem, jeans ? thread : Dark(0.18f), -1);
        p.Curve(thread, 3.5f, 165, 985, 185, 935, LegOuter, 915);
        p.Curve(thread, 3.5f, 98, 985, 98, 890, 70, 858);
        p.Line(thread, 3.5f, 300, 945, 370, 945, 370, 865, 335, 848, 300, 865, 300, 945);
        if (outfit.Bottom == Bottom.Trousers) p.Line(Pale(0.05f), 5, LegFront + 8, 800, LegFront, 0);
        foreach (var y in (int[])[815, 505, 455, 175, 125]) p.Fold(12, 20, y + p.Dice.Around(25), LegFront, y, 230, y + p.Dice.Around(35));
        foreach (var y in (int[])[800, 510, 470, 140]) p.Fold(12, 260, y + p.Dice.Around(20), LegBack, y, 460, y + p.Dice.Around(20));
        if (jeans)
        {
            // Creases fan out from the crotch over the top of the thigh, and bunch behind the knee.
            foreach (var (x, y) in ((float, float)[])[(10, 905), (18, 870), (30, 838)])
                p.Fold(7, x, y, x + 45, y - 18 + p.Dice.Around(6), x + 95, y - 45 + p.Dice.Around(10));
            foreach (var y in (float[])[545, 500, 460]) p.Fold(6, LegBack - 55, y + p.Dice.Around(8), LegBack, y, LegBack + 55, y + p.Dice.Around(8));
        }

        // The hem is turned up and sewn, and its folded edge is worn paler.
        p.Band(hem, hem + 30, Dark(0.1f));
        p.Band(hem + 22, hem + 27, Dark(0.25f));
        p.Band(hem, hem + 6, Pale(jeans ? 0.16f : 0.06f));
        if (jeans) Stitches(p, thread, -20, hem + 18, 500, hem + 18);
        p.Band(984, 1030, 0x2A201C);
        p.Rect(20, 988, 80, 30, 0xB0A890, round: 4);
    }

    /// <summary>A seam down the leg: a dark groove with the cloth puffed up beside it, and on jeans two rows of stitches.</summary>
    static void Seam(Easel p, float x, float hem, Colour thread, int side = 0)
    {
        if (side == 0)
        {
            p.Line(Dark(0.3f), 5, x, 1020, x, hem);
            p.Line(Pale(0.08f), 4, x + 6, 1020, x + 6, hem);
            p.Line(Dark(0.1f), 8, x - 8, 1020, x - 8, hem);
        }
        else p.Line(Dark(0.25f), 6, x, 1020, x, hem);

        // Only the inside seam is felled, to one side, and sewn twice over; the outside one is pressed open.
        if (side != 1 || thread.A < 0.45f) return;
        foreach (var off in (float[])[8, 17]) Stitches(p, thread, x + off, 984, x + off, hem + 30);
    }

    /// <summary>A row of short stitches from one point to another.</summary>
    static void Stitches(Easel p, Colour thread, float x0, float y0, float x1, float y1)
    {
        using var ink = new SkiaSharp.SKPaint
        {
            Color = thread.ToSkia(),
            StrokeWidth = 3.2f,
            IsStroke = true,
            IsAntialias = true,
            PathEffect = SkiaSharp.SKPathEffect.CreateDash([11, 6], 0),
        };
        p.Canvas.DrawLine(x0, y0, x1, y1, ink);
    }
}

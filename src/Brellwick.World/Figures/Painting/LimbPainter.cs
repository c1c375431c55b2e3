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
        p.Shade(cuff, cuff - 35, shadow.WithAlpha(0.6f));
        p.Within([-20, cuff - 2, 320, cuff - 2, 320, 2100, -20, 2100], () =>
        {
            if (outfit.HasCoat) Cloth.Weave(p, outfit.OverColour);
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
        Cloth.Weave(p, outfit.Over == Over.Coat ? outfit.OverColour : outfit.BottomColour, hem, 1000);
        if (outfit.Over == Over.Apron) p.Rect(-20, outfit.HasSkirt ? hem + 60 : 0, outfit.HasSkirt ? 150 : 200, 1100, outfit.OverColour);
        if (outfit.Over == Over.Coat) p.Shape(Dark(0.75f), -20, 1040, 2, 1040, 14, hem - 9, -20, hem - 9);
        for (var x = 45; x < 450; x += 90) p.Smudge(Dark(0.2f), 22, x, 940, x + p.Dice.Around(8), 700, x, hem - 200);
        p.Band(hem + 22, hem + 27, Dark(0.25f));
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

        p.Fill(look.Skin);
        foreach (var palm in (int[])[0, 100]) p.Glow(palm, 70, 32, 100, Colour.Lerp(look.Skin, 0xE8B098, 0.35f));
        p.Glow(50, 124, 34, 14, shadow.WithAlpha(0.22f));
        foreach (var y in (int[])[34, 58, 63]) p.Flick(shadow.WithAlpha(0.35f), 2.2f, 34, y, 50, y + 1, 66, y);
        p.Oval(50, 14, 12, 11, Colour.Lerp(Colour.Lerp(look.Skin, 0xF0C8BC, 0.55f), look.Face.Lipstick.WithAlpha(1), look.Face.Lipstick.A));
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

        // Each segment of a finger is a little barrel, lit down its middle and dark where it bends.
        foreach (var (from, to) in ((float, float)[])[(3, 25), (31, 61), (68, 124)])
        {
            p.Smudge(sheen.WithAlpha(0.55f), 9, 50, from + 2, 51, (from + to) / 2, 50, to - 2);
            p.Flick(Colour.Lerp(sheen, 0xFFFFFF, 0.3f).WithAlpha(0.5f), 2.4f, 48, from + 4, 49, (from + to) / 2, 48, to - 4);
        }

        foreach (var y in (float[])[28, 64.5f])
        {
            p.Smudge(Dark(0.5f), 3, 26, y, 50, y + 1.5f, 74, y);
            p.Flick(sheen.WithAlpha(0.35f), 1.5f, 30, y + 3.5f, 50, y + 5, 70, y + 3.5f);
        }

        // Where the fingers meet the palm, and round each tip, the leather is sewn.
        foreach (var x in (float[])[24, 76])
        {
            p.Line(seam, 2.2f, x, 4, x, 128);
            p.Line(sheen.WithAlpha(0.3f), 1, x + 1.6f, 4, x + 1.6f, 128);
        }

        p.Curve(seam, 1.8f, 24, 6, 50, 1.5f, 76, 6);

        // The knuckles stand up under it, and the back of the hand takes the light as a broad soft patch.
        p.Glow(50, 133, 38, 9, sheen.WithAlpha(0.5f));
        p.Smudge(Dark(0.35f), 3, 20, 126, 50, 127, 80, 126);
        p.Glow(52, 158, 26, 18, sheen.WithAlpha(0.3f));
        foreach (var x in (float[])[40, 50, 60])
        {
            p.Line(seam, 1.8f, x, 141, x + (x - 50) * 0.25f, 178);
            p.Line(sheen.WithAlpha(0.4f), 1, x + 1.8f, 141, x + 1.8f + (x - 50) * 0.25f, 178);
        }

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
                p.Rect(152, 0, 60, 110, Pale(0.5f), round: 14);
                p.Rect(25, 84, 100, 30, Dark(0.3f));
                for (var x = 40; x < 125; x += 20) p.Line(0xE8E4DA, 6, x, 84, x, 106);
                p.Curve(Dark(0.3f), 4, -60, 72, 10, 52, 70, 48, 140, 62);
                break;
            default:
                p.Glow(150, 88, 40, 20, Pale(0.25f));
                p.Line(Dark(0.4f), 3, 112, 40, 118, 105);
                break;
        }

        p.Band(-10, outfit.Shoes == Shoes.Trainers ? 40 : 32, outfit.Shoes == Shoes.Trainers ? 0xDAD6CA : colour * 0.6f);
        p.Band(-10, 22, 0x2A2624);
    }

    void Trousers(Easel p, float hem)
    {
        var jeans = outfit.Bottom == Bottom.Jeans;
        Cloth.Weave(p, outfit.BottomColour, hem, 1000);
        p.Glow(LegFront + 10, 660, 65, 230, Pale(jeans ? 0.17f : 0.05f));
        if (outfit.Bottom == Bottom.Leggings || outfit.HasSkirt) return;

        var thread = jeans ? Colour.Hex(0xC8A060).WithAlpha(0.5f) : Dark(0.35f);
        p.Line(Dark(0.3f), 5, LegOuter, 1020, LegOuter, 0);
        p.Curve(thread, 3.5f, 165, 985, 185, 935, LegOuter, 915);
        p.Curve(thread, 3.5f, 98, 985, 98, 890, 70, 858);
        p.Line(thread, 3.5f, 300, 945, 370, 945, 370, 865, 335, 848, 300, 865, 300, 945);
        if (outfit.Bottom == Bottom.Trousers) p.Line(Pale(0.05f), 5, LegFront + 8, 800, LegFront, 0);
        foreach (var y in (int[])[815, 505, 455, 175, 125]) p.Fold(12, 20, y + p.Dice.Around(25), LegFront, y, 230, y + p.Dice.Around(35));
        foreach (var y in (int[])[800, 510, 470, 140]) p.Fold(12, 260, y + p.Dice.Around(20), LegBack, y, 460, y + p.Dice.Around(20));
        p.Band(hem + 22, hem + 27, Dark(0.25f));
        p.Band(984, 1030, 0x2A201C);
        p.Rect(20, 988, 80, 30, 0xB0A890, round: 4);
    }
}

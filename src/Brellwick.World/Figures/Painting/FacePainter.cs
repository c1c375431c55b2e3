/*
 * Paints a face in flat layers onto an easel, taking its measurements from a head shape and its
 * tints from the skin colour. Paint runs the layers from broad shading to fine features, and later
 * strokes cover earlier ones, so the order is part of the picture. Features with two halves are
 * drawn once and repeated through Twice, while the mouth outline and the wounds are drawn whole.
 * Hair that lies flat on the head comes from HairPainter, called between the layers. Teeth is
 * separate: it fills an easel of its own and Paint does not call it.
 */
using static Brellwick.World.Figures.Painting.Brushwork;
using static Brellwick.World.Figures.Shaping.HeadShape;

namespace Brellwick.World.Figures.Painting;

/// <summary>Paints a face, in head space.</summary>
sealed class FacePainter(HeadShape head)
{
    static readonly Colour Lash = 0x1A100E, Blood = 0x6E1414;

    readonly Look look = head.Look;
    readonly Features face = head.Face;
    /// <summary>
    /// Both tints derive from the skin, so shading follows any complexion: shadow cuts green and
    /// blue more than red and stays warm, and light is skin brightened by 16%, then moved 12%
    /// toward cream.
    /// </summary>
    readonly Colour shadow = head.Look.Skin * new Colour(0.62f, 0.47f, 0.46f), light = Colour.Lerp(head.Look.Skin * 1.16f, 0xFFEEDD, 0.12f);
    readonly Colour blush = head.Look.Skin * new Colour(1, 0.68f, 0.68f);

    public void Teeth(Easel p)
    {
        p.Fill(0x2C0E10);
        p.Glow(0, 5, 70, 35, 0x9A4448);
        // The grin slides the edge of the teeth: 0 puts it at 68, 0.5 at 50 and 1 at 32.
        p.Rect(-20, 68 - 36 * face.Grin, 92, 100, 0xDDD5C6, round: 8);
    }

    /// <summary>
    /// Whiskers go on before the lips because the beard's shape runs across the mouth and would
    /// cover them; the moustache follows the lips so that it hangs over them. Marks come earlier
    /// still, so a beard covers the freckles and blood beneath it.
    /// </summary>
    public void Paint(Easel p)
    {
        var hair = new HairPainter(head);
        p.Fill(look.Skin);
        p.Twice(_ => Planes(p));
        p.Twice(side => Lines(p, side));
        Marks(p);
        hair.Whiskers(p);
        Nose(p);
        Lips(p);
        hair.Moustache(p);
        p.Twice(side => Eye(p, side));
        p.Twice(_ => Brow(p));
        hair.Scalp(p);
    }

    void Planes(Easel p)
    {
        p.Glow(12, 46, 44, 26, light.WithAlpha(0.3f));
        p.Glow(92, -30, 40, 90, shadow.WithAlpha(0.3f));
        p.Glow(43, -33, 27, 22, blush.WithAlpha(((look.IsMale ? 0.22f : 0.38f) + 0.4f * face.Flush) * (1 - 0.45f * face.Set)));
        p.Glow(42, -18, 20, 9, light.WithAlpha(0.4f));
        // Full cheeks nearly cancel the hollow without taking its alpha below zero: with Set at 0,
        // Cheeks at 1 leaves 0.15 - 0.14 = 0.01.
        p.Glow(58, -54, 22, 26, shadow.WithAlpha(0.15f - 0.14f * face.Cheeks + 0.22f * face.Set));
        p.Smudge(shadow.WithAlpha(0.5f + 0.2f * face.Set), 17, 10, -122, 56, -112, 80, -96, 97, -72, 108, -30);
        p.Glow(29, 6, 27, 16, shadow.WithAlpha(face.SmoothLids ? 0.22f : 0.42f));
        p.Glow(15, 4, 9, 14, shadow.WithAlpha(0.35f));
        p.Glow(35, 8, 22, 10, face.EyeShadow.WithAlpha(face.EyeShadow.A * 0.7f));
        p.Glow(30, -9, 19, 8, (shadow * new Colour(0.85f, 0.85f, 1.1f)).WithAlpha(0.12f + 0.5f * face.Tired));
        p.Glow(0, -97, 17, 10, light.WithAlpha(0.2f));
        p.Shade(-119, -106, shadow.WithAlpha(0.3f));
    }

    void Lines(Easel p, int side)
    {
        var (wear, corner) = (look.Wear, head.MouthHalfWidth);
        p.Smudge(shadow.WithAlpha(0.04f + 0.55f * wear + 0.1f * face.Smile + 0.3f * face.Set), 4.5f, 17, -35, corner + 2, -50,
            corner + 7, -68);
        // The strongest cause wins instead of adding up, so a worn and tired face does not get a
        // doubly dark groove.
        p.Smudge(shadow.WithAlpha(0.5f * MathF.Max(MathF.Max(wear, face.Tired * 0.7f), 0.4f * face.Set)), 2, 19, -7, 30, -13, 45, -10);
        if (wear < 0.3f) return;
        // Squaring the wear brings wrinkles in gently: alpha is about 0.13 at the 0.3 threshold
        // and 0.63 at 1.
        var line = shadow.WithAlpha(0.55f * wear * wear + 0.08f);
        for (var i = 0; i < 3; i++)
        {
            p.Flick(line, 1.3f, -22, 38 + 9 * i, 12, 38 + 9 * i, 46 - 3 * i, 37 + 9 * i);
            p.Flick(line, 1.1f, 50, 1 - 2 * i, 56, 2 - 4 * i, 62, 4 - 7 * i);
        }

        p.Flick(line, 1.4f, 5, 30, 4, 22, 6, 13);
        p.Smudge(line, 2.5f, corner + 2, -68, corner + 5, -80, corner + 4, -93);

        // Past sixty the skin hangs: bags under the eyes, jowls at the jaw, and a few marks the sun has left.
        var old = Maths.Share(0.62f, 0.95f, wear);
        if (old <= 0) return;
        p.Smudge(shadow.WithAlpha(0.4f * old), 2.4f, 20, -15, 32, -20, 46, -16);
        p.Glow(33, -24, 15, 4, light.WithAlpha(0.25f * old));
        p.Glow(corner + 17, -97, 15, 11, shadow.WithAlpha(0.3f * old));
        p.Smudge(shadow.WithAlpha(0.3f * old), 2, 24, -103, corner + 12, -99, corner + 22, -92);
        // Seeding from the look keeps the spots the same each time the face is painted, and adding
        // side gives each cheek its own scatter. Separate dice also leave the sequence of p.Dice
        // undisturbed.
        var dice = new Dice(look.Seed + 3 + side);
        for (var i = 0; i < 7; i++)
            p.Oval(dice.Between(40, 64), dice.Between(-30, 40), dice.Between(1.5f, 3), dice.Between(1.2f, 2.4f),
                (shadow * 0.9f).WithAlpha(dice.Between(0.1f, 0.22f) * old), blur: 1);
    }

    void Marks(Easel p)
    {
        // Freckles of 0.5 gives 35 spots and 0 gives none. They draw from p.Dice, so changing
        // their number also shifts the beard bristles painted later.
        for (var i = 0; i < face.Freckles * 70; i++)
            p.Oval(p.Dice.Around(52), p.Dice.Between(-36, -12), 0.9f, 0.9f, shadow.WithAlpha(p.Dice.Between(0.2f, 0.6f)));
        p.Soil(Colour.Hex(0x3A2A1E).WithAlpha(0.2f * look.Grime), look.Grime > 0 ? 14 : 0, 24, -75, -100, 75, 60);
        if (!look.Wounded) return;
        // Outside Twice on purpose: the bruise belongs to one side and the blood to the other.
        p.Glow(-42, -12, 24, 20, Colour.Hex(0x4A2A48).WithAlpha(0.55f));
        p.Glow(42, 54, 24, 20, Blood.WithAlpha(0.85f));
        p.Smudge(Blood, 8, 42, 70, 57, 28, 61, -10, 58, -44);
    }

    void Nose(Easel p)
    {
        var wing = (look.IsMale ? 16 : 14) + 2.8f * face.NoseWidth;
        p.Glow(0, -33, 15, 12, blush.WithAlpha(0.3f + 0.3f * face.Flush));
        p.Twice(_ =>
        {
            p.Smudge(shadow.WithAlpha(0.26f), 6, 13, 10, 9, -10, wing - 2, -32);
            p.Smudge(shadow.WithAlpha(0.7f), 2.2f, wing - 3, -31, wing + 0.5f, -38, wing - 4, -44);
            p.Flick((shadow * 0.5f).WithAlpha(0.85f), 3, wing * 0.2f, -44, wing * 0.5f, -42, wing * 0.82f, -43.5f);
        });
        p.Glow(0, -46, wing, 5, shadow.WithAlpha(0.55f));
        p.Smudge(light.WithAlpha(0.5f), 5, 0, 8, 0, -14, 0, -32);
        p.Glow(0, -32, 6, 4.5f, light.WithAlpha(0.6f));
        p.Glow(0, -55, 3.5f, 6, shadow.WithAlpha(0.25f));
    }

    void Lips(Easel p)
    {
        var (w, full, corner) =
            (head.MouthHalfWidth, (look.IsMale ? 0.85f : 1.1f) + 0.3f * face.Lips - 0.25f * look.Wear, head.MouthLine(99));
        var natural = look.Skin * (look.IsMale ? new Colour(0.86f, 0.68f, 0.68f) : new Colour(0.9f, 0.6f, 0.63f));
        // The lipstick's alpha is the blend weight, so at 0 the natural lip colour stays.
        var colour = Colour.Lerp(natural, face.Lipstick.WithAlpha(1), face.Lipstick.A);
        // Nine points run from one corner to the other; a half width of 24 gives x from -24 to 24
        // in steps of 6. Both lips start with this line and return from w to -w, so they meet
        // without a gap.
        float[] line = [.. Enumerable.Range(-4, 9).SelectMany(i => new[] { w * i / 4, head.MouthLine(MathF.Abs(w * i / 4)) })];
        var (top, bottom, middle) = (Mouth + 6 * full, Mouth - 8.5f * full, head.MouthLine(w * 0.6f));
        p.Glow(0, bottom - 3, w * 0.7f, 5, shadow.WithAlpha(0.5f));
        p.Shape(colour,
            [.. line, .. Smoothed(w, corner, w * 0.6f, middle - 6.6f * full, 0, bottom, -w * 0.6f, middle - 6.6f * full, -w, corner)]);
        // The upper lip peaks at 5.5 either side of the centre and dips 1.4 between, and is darker
        // than the lower.
        p.Shape(colour * 0.84f, [.. line, .. Smoothed(w, corner, w * 0.6f, middle + 3.6f * full, 5.5f, top, 0, top - 1.4f, -5.5f, top,
            -w * 0.6f, middle + 3.6f * full, -w, corner)]);
        p.Glow(0, Mouth - 4 * full, w * 0.45f, 2.4f * full, Pale(look.IsMale ? 0.14f : 0.26f));
        p.Line(colour * 0.38f, 1.3f, line);
        p.Twice(_ => p.Glow(w + 0.5f, corner + 0.3f, 3.4f, 3, (shadow * 0.7f).WithAlpha(0.6f)));
    }

    void Eye(Easel p, int side)
    {
        float[] xs = [.. Enumerable.Range(0, 13).Select(i => float.Lerp(EyeInner, EyeOuter, i / 12f))];
        float[] Upper(float lift) => [.. xs.SelectMany(x => new[] { x, head.Lids(x).Upper + lift })];
        // Reversed so that the upper lid followed by this one makes a closed loop, not a crossed
        // one.
        float[] lower = [.. xs.Reverse().SelectMany(x => new[] { x, head.Lids(x).Lower })];
        var (bottom, top) = head.Lids(EyeCentre);
        // The iris sits 62% of the way up the opening: lids at -6 and 6 would put it at 1.44,
        // before any hooding.
        var (y, radius) = (float.Lerp(bottom, top, 0.62f) + 1.3f * face.Hooded, look.IsMale ? 7.1f : 7.6f);
        p.Within([.. Upper(0), .. lower], () =>
        {
            p.Fill(Colour.Lerp(0xEDE7DF, look.Skin, 0.2f));
            p.Glow(EyeInner, -1, 6, 6, blush);
            p.Oval(EyeCentre, y, radius, radius, face.Iris * 0.4f);
            p.Oval(EyeCentre, y, radius - 1.1f, radius - 1.1f, face.Iris);
            p.Glow(EyeCentre, y - 3.6f, 5.5f, 3.4f, (face.Iris * 1.7f).WithAlpha(0.8f));
            p.Oval(EyeCentre, y, 3, 3, 0x0C0808);
            // The clip keeps only the half of this stroke below the lid, which becomes the lid's
            // shadow on the eye.
            p.Line(Dark(0.3f), 4.6f, Upper(0));
            // Side shifts the catch light differently in each eye, so it isn't simply mirrored.
            p.Oval(EyeCentre + 2.4f * side, y + 1.8f, 1.35f, 1.35f, Pale(0.95f));
        });

        var end = head.Lids(EyeOuter).Upper;
        p.Line((shadow * 0.6f).WithAlpha(0.55f), 0.9f, lower);
        p.Line(Lash.WithAlpha(0.92f), look.IsMale ? 1.5f : 1.7f, Upper(0.8f));
        if (!look.IsMale)
            p.Flick(Lash, 2.6f, 26, head.Lids(26).Upper + 1.2f, 36, head.Lids(36).Upper + 1.4f, 44, head.Lids(44).Upper + 1.4f,
                EyeOuter + 4.5f, end + 2.6f);
        if (!face.SmoothLids)
            p.Flick((shadow * 0.8f).WithAlpha(0.6f), 1.4f, 17, 3, 24, head.Lids(24).Upper + 4, 37, head.Lids(37).Upper + 4.4f, 50, end + 4);
    }

    void Brow(Easel p)
    {
        var thick = (look.IsMale ? 6.2f : 4.2f) + 1.3f * face.BrowWeight;
        // Brows sit closer over grown eyes.
        var level = (look.IsMale ? 16.5f : 19) - 1.5f * face.Set;
        // Worry lifts the inner end and lowers peak and tail: at 1 they move by +4.2, -1 and -1.6.
        var (inner, peak, tail) =
            (level + 4.2f * face.Worry, level + 3.2f + 1.8f * face.BrowArch - face.Worry, level - 1 - 1.6f * face.Worry);
        var colour = Colour.Lerp(look.Hair, 0x2A1E18, look.Wear > 0.6f ? 0.25f : 0.5f);
        var middle = float.Lerp(inner, peak, 0.62f);
        // Runs along the top to the tail and back underneath, ending on its first point to close
        // the outline.
        float[] outline = Smoothed(12, inner - thick * 0.45f, 12, inner + thick * 0.35f, 26, middle + thick / 2, 42, peak + thick * 0.42f,
            56, tail, 56, tail, 42, peak - thick * 0.38f, 26, middle - thick / 2, 12, inner - thick * 0.45f);
        p.Line(colour.WithAlpha(0.25f), 1.8f, outline);
        p.Shape(colour.WithAlpha(0.9f), outline);
        // Skin laid over the inner end softens it, so this must follow the brow's shape.
        p.Glow(10, inner, 8, 7, look.Skin.WithAlpha(0.45f));
    }
}

/*
 * Draws a head and shoulders from flat shapes around the middle of the face, back to front: long
 * hair, clothes, neck, crown, face, fringe, then the features. That order does the hiding, so a
 * shape moved earlier may vanish.
 */
namespace Brellwick.World.Art.Painting;

/// <summary>People for photographs, posters and screens.</summary>
public static class Portraits
{
    /// <summary>Head and shoulders, by the middle of the face. At size 1 the face is 48 pixels high.</summary>
    public static void Sitter(
        this Easel p, float x, float y, float size, Colour skin, Colour hair, Colour clothes, bool longHair = false, bool moustache =
            false) =>
        p.At(x, y, 0, () =>
        {
            // Everything after this is in face units, strokes included, so the proportions hold at
            // any size.
            p.Canvas.Scale(size);
            if (longHair) p.Rect(-27, -28, 54, 74, hair, 24);
            p.Rect(-38, 33, 76, 70, clothes, 20);
            p.Rect(-8, 14, 16, 26, skin * 0.8f, 7);
            // Wider and higher than the face drawn next, so its rim is left showing as hair.
            p.Oval(0, -8, 22, 23, hair);
            p.Oval(0, 2, 18, 23, skin);
            p.Oval(-5, -18, 17, 8, hair);
            foreach (var side in (int[])[-1, 1])
            {
                p.Oval(side * 8, 0, 4, 2.2f, 0xF0E8E0);
                p.Oval(side * 8, 0, 2, 2.2f, 0x20140C);
                p.Line(hair, 1.6f, side * 4, -5, side * 12, -5.5f);
            }

            p.Line(skin * 0.65f, 1.3f, -3, 9, 0, 10, 3, 9);
            p.Line(0x883830, 2, -7, 14.5f, -3, 17, 3, 17, 7, 14.5f);
            if (moustache) p.Shape(hair, -13, 16, -6, 10.5f, 6, 10.5f, 13, 16, 0, 13.5f);
        });
}

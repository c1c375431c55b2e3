using static Brellwick.World.Figures.Painting.Brushwork;
using static Brellwick.World.Figures.Shaping.HeadShape;

namespace Brellwick.World.Figures.Painting;

/// <summary>Paints the strands that hair meshes wear, and the hair that lies flat on a head: scalp, beard, moustache.</summary>
sealed class HairPainter(HeadShape head)
{
    readonly Look look = head.Look;
    readonly Colour hair = head.Look.Hair, whisker = head.Look.Hair * 0.85f;

    // Black hair still shows its sheen, or close up it reads as a dark mass.
    readonly Colour shine = Colour.Lerp(head.Look.Hair * 1.35f, 0xFFEEDD,
        0.13f + 0.12f * Maths.Share(0.25f, 0.05f, (head.Look.Hair.R + head.Look.Hair.G + head.Look.Hair.B) / 3));

    public void Strands(Easel p)
    {
        var fine = new Dice(look.Seed);
        p.Fill(hair);

        // Grey and white hair shows its partings, dark strands and the shadows between coils far more than dark hair does, as hard
        // marks that read as a pattern and shimmer as the head moves, so on it they are fainter.
        var pale = Maths.Share(0.3f, 0.65f, (hair.R + hair.G + hair.B) / 3);
        if (look.Haircut is Haircut.Curls or Haircut.Afro or Haircut.LongCurls or Haircut.Puff)
        {
            // Coils catch the light in a band like straight hair does, only broken up.
            foreach (var y in (float[])[70, 38]) p.Glow(50, y, 130, 16, shine.WithAlpha(0.3f));
            // Close up the big coils would read as spots on a cap, so smaller ones fill in between them, with dice of their own so
            // that what is painted after the hair comes out as it always has.
            for (var i = 0; i < 1100; i++)
            {
                var (dice, small) = i < 420 ? (p.Dice, 1f) : (fine, 0.6f);
                var (x, y, size, turn) =
                    (dice.Between(-3, 103), dice.Between(-3, 103), dice.Between(1.4f, 2.8f) * small, dice.Between(0, MathF.Tau));
                var lit = MathF.Max(Maths.Share(24, 0, MathF.Abs(y - 70)), Maths.Share(20, 0, MathF.Abs(y - 38)));
                var (sin, cos) = MathF.SinCos(turn);
                var colour = i % 3 == 0 ? Dark(0.4f * (1 - 0.1f * pale)) : shine.WithAlpha((0.25f + 0.4f * lit) * small * small);
                p.Flick(colour, dice.Between(0.7f, 1.2f) * small, x + size * cos, y + size * sin, x - size * sin, y + size * cos,
                    x - size * cos, y - size * sin);
            }

            // Grey coils are told apart by the thin shadowed rims of each ring, or a pale head of curls reads as a smooth cap.
            var rings = new Dice(look.Seed + 1);
            for (var i = 0; i < (int)(560 * pale); i++)
            {
                var size = rings.Between(1.2f, 2.4f);
                p.Oval(rings.Between(-3, 103), rings.Between(-3, 103), size, size * rings.Between(0.7f, 1), Dark(rings.Between(0.16f, 0.3f)),
                    stroke: rings.Between(0.5f, 0.8f));
            }

            return;
        }

        p.Shade(105, 75, Dark(0.25f));

        // Dark partings between locks, then fine strands over them, so close up it reads as hair rather than a striped board.
        for (var x = 4f; x < 100; x += p.Dice.Between(9, 15))
        {
            var drift = p.Dice.Around(3);
            p.Flick(Dark(0.3f * (1 - 0.6f * pale)), p.Dice.Between(1.5f, 2.8f), x, 104, x + drift, 50, x - drift, -4);
        }

        // The finer strands throw dice of their own, so what is painted after the hair comes out as it always has.
        for (var i = 0; i < 640; i++)
        {
            var dice = i < 260 ? p.Dice : fine;
            var (x, y, reach) = (dice.Between(0, 100), dice.Between(0, 100), dice.Between(20, 55));
            p.Flick(i % 3 == 0 ? shine.WithAlpha(0.3f) : (hair * (0.55f + 0.2f * pale)).WithAlpha(0.35f), dice.Between(0.35f, 1.1f), x, y - reach,
                x + dice.Around(1.5f), y, x + dice.Around(1), y + reach);
        }

        // A sheen band where the crown turns to the light, and a fainter one where the hair turns to fall.
        foreach (var (y, strength) in ((float, float)[])[(66, 0.55f), (40, 0.3f)])
        {
            for (var x = -10f; x < 110; x += 8)
                p.Glow(x, y + 3 * MathF.Sin(x * 0.13f), 12, 7, shine.WithAlpha(strength));
            for (var i = 0; i < 40; i++)
            {
                var (x, reach) = (p.Dice.Between(0, 100), p.Dice.Between(6, 14));
                var at = y + 3 * MathF.Sin(x * 0.13f) + p.Dice.Around(4);
                p.Flick(Colour.Lerp(shine, 0xFFFFFF, 0.25f).WithAlpha(strength * 0.8f), p.Dice.Between(0.5f, 1.1f), x, at - reach, x, at,
                    x + p.Dice.Around(1), at + reach);
            }
        }
    }

    public void Scalp(Easel p)
    {
        var balding = look.Haircut == Haircut.Balding;
        float[] edge =
            [.. Enumerable.Range(balding ? 18 : 0, balding ? 28 : 46).SelectMany(step => Unrolled(step * 4, head.Hairline(step * 4)))];
        float[] outline = balding
            ? [.. edge, 130, -60, 130, 48, 100, 44, .. Unrolled(72, 6)]
            : [.. edge, 130, -60, 130, 120, -1, 120, -1, edge[1]];
        // Pale stubble hardly shows on the skin it grows from, where dark stubble greys the whole scalp.
        var stubble = Colour.Lerp(look.Skin, hair, 0.6f * (1 - 0.7f * (hair.R + hair.G + hair.B) / 3));
        p.Twice(_ =>
        {
            p.Within([0, -130, 130, -130, 130, 130, 0, 130], () =>
            {
                foreach (var spread in (int[])[14, 9, 5, 2]) p.Line(hair.WithAlpha(0.13f), spread, balding ? outline : edge);
                if (look.Haircut == Haircut.Shaved)
                    foreach (var spread in (int[])[10, 6, 3]) p.Line(stubble.WithAlpha(0.3f), spread, edge);
            });
            p.Shape(look.Haircut == Haircut.Shaved ? stubble : hair * 0.85f, outline);
        });

        if (look.Outfit.Hat is Headwear.Cap or Headwear.Peaked or Headwear.Brimmed) p.Shade(60, 12, Dark(0.4f));

        // These throw dice of their own, so that what is painted after the head comes out as it always has.
        var dice = new Dice(look.Seed + 1);

        // A shaved head is stubble over skin, not a painted cap.
        if (look.Haircut == Haircut.Shaved)
        {
            p.Twice(_ => p.Within(outline, () =>
            {
                for (var i = 0; i < 1400; i++)
                {
                    var (x, y) = (dice.Between(-2, 130), dice.Between(-60, 120));
                    p.Oval(x, y, 0.8f, 0.8f, (i % 4 == 0 ? look.Skin : hair * 0.8f).WithAlpha(dice.Between(0.3f, 0.7f)));
                }
            }));
            return;
        }

        // Fine hairs break the line where the hair starts, which a clean edge gives away as a wig. What is left of a balding head
        // thins upward from its top edge into a few stray hairs over the bare crown, or the horseshoe sits on it like a sticker.
        if (balding)
        {
            p.Twice(_ =>
            {
                for (var bearing = 73f; bearing < 180; bearing += 1.5f)
                {
                    var (top, reach) = (HorseshoeTop(bearing), dice.Between(4, 13));
                    var (root, tip) = (Unrolled(bearing, top - 4), Unrolled(bearing + dice.Around(4), top + reach));
                    p.Line((hair * 0.9f).WithAlpha(dice.Between(0.35f, 0.7f)), dice.Between(0.6f, 1.1f), root[0], root[1], tip[0], tip[1]);
                }

                for (var i = 0; i < 90; i++)
                {
                    var (bearing, up) = (dice.Between(90, 180), dice.Between(2, 22));
                    var (root, tip) = (Unrolled(bearing, HorseshoeTop(bearing) + up), Unrolled(bearing + dice.Around(5), HorseshoeTop(bearing) + up + dice.Between(3, 8)));
                    p.Line(hair.WithAlpha(0.35f * (1 - up / 26)), 0.6f, root[0], root[1], tip[0], tip[1]);
                }
            });
            return;
        }

        p.Twice(_ =>
        {
            for (var bearing = 1f; bearing < 178; bearing += 2.5f)
            {
                var (edge, reach) = (head.Hairline(bearing), dice.Between(3, 9));
                var (root, tip) = (Unrolled(bearing, edge + 3), Unrolled(bearing + dice.Around(2), edge - reach));
                p.Line((hair * 0.85f).WithAlpha(dice.Between(0.3f, 0.6f)), dice.Between(0.6f, 1.2f), root[0], root[1], tip[0], tip[1]);
            }
        });

        // Curls break their hairline into loose rings and wisps instead of a line drawn round the head like a cap's brim.
        if (look.Haircut is not (Haircut.Curls or Haircut.Afro)) return;
        p.Twice(_ =>
        {
            for (var bearing = 1f; bearing < 178; bearing += 1.6f)
            {
                var below = dice.Between(-2, 8);
                var at = Unrolled(bearing + dice.Around(1), head.Hairline(bearing) - below);
                var (size, fade) = (dice.Between(1.1f, 2.4f), 1 - Math.Max(below, 0) / 10);
                p.Oval(at[0], at[1], size, size * dice.Between(0.7f, 1), (hair * 0.8f).WithAlpha(dice.Between(0.35f, 0.7f) * fade),
                    stroke: dice.Between(0.6f, 1));
            }
        });
    }

    public void Whiskers(Easel p)
    {
        if (!look.IsMale) return;
        float[] jaw =
            [0, -49, .. Smoothed(16, -49, 29, -55, 44, -60, 64, -54, 80, -36, 87, -8), 99, -8, 100, -55, 88, -90, 70, -125, 0, -125];
        var beard = head.Face.Beard;
        var thickness = beard switch { Beard.None => 0.011f, Beard.Full => 0.24f, Beard.Stubble => 0.05f, _ => 0.024f };
        var colour = (beard == Beard.Full ? whisker : Colour.Lerp(whisker, 0x30343C, 0.4f)).WithAlpha(thickness);
        p.Twice(_ =>
        {
            for (var pass = 0; pass < 7; pass++)
                p.Shape(colour, [.. jaw.Select((n, i) => i % 2 == 1 ? n - pass * Maths.Share(5, 45, jaw[i - 1]) * 2.6f : n)]);
            if (beard == Beard.Full) p.Within(jaw, () => Bristles(p, 200, 0, -120, 100, -40));
            if (beard != Beard.Goatee) return;
            for (var pass = 0; pass < 3; pass++)
                p.Blob(whisker.WithAlpha(0.36f), 0, -80, 5, -80, 9, -86 - pass * 2, 21, -85 - pass * 2, 25, -66, 31 - pass, -68,
                    30 - pass * 2, -96, 23 - pass * 2, -118, 0, -120);
            Bristles(p, 40, 0, -116, 25, -88);
        });
        if (beard == Beard.Full) p.Glow(0, Mouth - 6, 30, 13, look.Skin.WithAlpha(0.8f));
    }

    public void Moustache(Easel p)
    {
        if (head.Face.Beard is Beard.None or Beard.Stubble) return;
        var (w, low) = (head.MouthHalfWidth, head.Face.Beard == Beard.Goatee ? -58.5f : -62);
        p.Twice(_ =>
        {
            p.Blob(whisker, 0, -51, 7, -49.5f, 20, -53, w + 4, -66, w + 4, -66, 17, low - 0.5f, 6, low + 1, 0, low + 2);
            for (var x = 2; x < 22; x += 3) p.Flick(shine.WithAlpha(0.3f), 1, x, -51 - x * 0.15f, x + 2, -56, x + 3, low);
        });
    }

    void Bristles(Easel p, int count, float left, float bottom, float right, float top)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (p.Dice.Between(left, right), p.Dice.Between(bottom, top));
            p.Line(i % 2 == 0 ? shine.WithAlpha(0.3f) : (hair * 0.5f).WithAlpha(0.35f), 0.9f, x, y, x + p.Dice.Around(1.5f), y - 6);
        }
    }

    /// <summary>Where the mesh of a balding head's hair ends at the top, its wander left out.</summary>
    static float HorseshoeTop(float bearing) => HairMesh.HorseshoeTop(180 - bearing);

    float[] Unrolled(float bearing, float elevation)
    {
        var point = head.Scalp(bearing, elevation, 0);
        return [head.Unrolled(point), point.Y];
    }
}

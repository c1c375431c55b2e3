using static Brellwick.World.Figures.Painting.Brushwork;
using static Brellwick.World.Figures.Shaping.HeadShape;

namespace Brellwick.World.Figures.Painting;

/// <summary>Paints the strands that hair meshes wear, and the hair that lies flat on a head: scalp, beard, moustache.</summary>
sealed class HairPainter(HeadShape head)
{
    readonly Look look = head.Look;
    readonly Colour hair = head.Look.Hair, shine = Colour.Lerp(head.Look.Hair * 1.35f, 0xFFEEDD, 0.13f), whisker = head.Look.Hair * 0.85f;

    public void Strands(Easel p)
    {
        p.Fill(hair);
        if (look.Haircut is Haircut.Curls or Haircut.Afro or Haircut.LongCurls or Haircut.Puff)
        {
            for (var i = 0; i < 700; i++)
            {
                var (x, y, size) = (p.Dice.Between(-3, 103), p.Dice.Between(-3, 103), p.Dice.Between(0.9f, 1.9f));
                p.Oval(x, y, size, size, i % 2 == 0 ? Dark(0.25f) : shine.WithAlpha(0.35f), stroke: 0.8f);
            }

            return;
        }

        p.Shade(105, 75, Dark(0.25f));
        p.Glow(50, 66, 140, 13, shine.WithAlpha(0.5f));
        for (var i = 0; i < 150; i++)
        {
            var (x, y, reach) = (p.Dice.Between(0, 100), p.Dice.Between(0, 100), p.Dice.Between(15, 45));
            p.Flick(i % 2 == 0 ? (hair * 0.5f).WithAlpha(0.4f) : shine.WithAlpha(0.35f), p.Dice.Between(0.8f, 2.4f), x, y - reach, x + p.Dice.Around(1), y, x, y + reach);
        }
    }

    public void Scalp(Easel p)
    {
        var balding = look.Haircut == Haircut.Balding;
        float[] edge = [.. Enumerable.Range(balding ? 18 : 0, balding ? 28 : 46).SelectMany(step => Unrolled(step * 4, head.Hairline(step * 4)))];
        float[] outline = balding ? [.. edge, 130, -60, 130, 58, 95, 56, .. Unrolled(72, 10)] : [.. edge, 130, -60, 130, 120, 0, 120];
        p.Twice(_ =>
        {
            p.Line(hair.WithAlpha(0.16f), 7, edge);
            p.Line(hair.WithAlpha(0.25f), 3, edge);
            p.Shape(look.Haircut == Haircut.Shaved ? Colour.Lerp(look.Skin, hair, 0.72f) : hair * 0.85f, outline);
        });
        if (look.Outfit.Hat is Headwear.Cap or Headwear.Peaked or Headwear.Brimmed) p.Shade(60, 12, Dark(0.4f));
    }

    public void Whiskers(Easel p)
    {
        if (!look.IsMale) return;
        float[] jaw = [0, -49, .. Smoothed(16, -49, 32, -58, 52, -52, 76, -36, 92, -12), 102, -14, 98, -60, 80, -100, 70, -125, 0, -125];
        var (beard, shadow) = (head.Face.Beard, Colour.Lerp(whisker, 0x30343C, 0.4f));
        p.Twice(_ =>
        {
            var thickness = beard switch { Beard.None => 0.025f, Beard.Full => 0.4f, Beard.Stubble => 0.1f, _ => 0.05f };
            for (var pass = 0; pass < 4; pass++) p.At(0, -2.5f * pass, 0, () => p.Shape((beard == Beard.Full ? whisker : shadow).WithAlpha(thickness), jaw));
            if (beard == Beard.Full) p.Within(jaw, () => Bristles(p, 160, 0, -120, 100, -20));
            if (beard != Beard.Goatee) return;
            p.Blob(whisker.WithAlpha(0.85f), 0, -80, 5, -80, 8, -89, 20, -88, 26, -68, 29, -70, 28, -96, 20, -118, 0, -120);
            Bristles(p, 26, 0, -116, 22, -92);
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

    float[] Unrolled(float bearing, float elevation)
    {
        var point = head.Scalp(bearing, elevation, 0);
        return [head.Unrolled(point), point.Y];
    }
}

namespace Brellwick.World.Figures;

/// <summary>The kidnapper's mask of riveted sheet metal. Its origin is the middle of the head that wears it.</summary>
public static class Mask
{
    /// <summary>How much wider and deeper it is worn than it is made.</summary>
    const float Worn = 1.05f;

    static readonly Texture Metal = Easel.Texture(256, 256, Paint);

    public static readonly Model Model = new(() => [new ModelPart(Shell(), new Material(Metal) { Sheen = 0.7f, TwoSided = true })]);

    /// <summary>Where a hand takes it by the edge, before it is scaled to its wearer.</summary>
    public static readonly Vector3 LeftRim = new(-0.082f, -0.03f, 0.005f);

    /// <summary>Puts one on a figure's face; switch the returned entity off to bare it.</summary>
    public static Entity PutOn(Figure figure)
    {
        var mask = figure.Head.Child("Mask");
        mask.LocalScale = new Vector3(Worn, 1, Worn) * figure.Rig.Skeleton.Scale;
        mask.Add(new ModelView { Model = Model });
        return mask;
    }

    static Mesh Shell()
    {
        // Past the last column each side the plate's edge turns in to the skin, so that from the side it reads as sheet metal worn on
        // the face rather than a board held before it.
        const int rows = 9, columns = 14;
        var (mesh, head) = (new BodyMesh(near: true), new HeadShape(Looks.Kidnapper));
        (Vector3 At, bool Edge) Corner(int row, int index)
        {
            // Under the chin the plate's lower edge turns back toward the throat, so that from the side it shows the thickness of a
            // pressed rim rather than a knife edge.
            if (row > rows)
            {
                var (lower, _) = Corner(rows, index);
                var turned = lower - (lower with { Y = 0 }).Direction() * 0.018f + new Vector3(0, 0.008f, 0);
                var under = Profile.Rounded(180f * Math.Clamp(index - 1, 0, columns) / columns - 90, HeadShape.Squareness);
                var throat = (head.Place(head.Surface(-0.12f / HeadShape.Metres, under)) - HeadShape.Centre) / new Vector3(Worn, 1, Worn);
                var away = (throat with { Y = 0 }).Direction();
                var room = Vector3.Dot(turned - throat, away) - 0.002f;
                return (room < 0 ? turned - away * room : turned, true);
            }
            var column = Math.Clamp(index - 1, 0, columns);
            // Below the ears its sides reach further back, along the jaw toward its angle, so that from the side no cheek shows
            // between its edge and the ear.
            var y = float.Lerp(0.078f, -0.138f, (float)row / rows);
            var reach = 90 + 12 * Maths.Smooth(Maths.Share(-0.03f, -0.07f, y));
            var bearing = reach * (2f * column / columns - 1);
            var round = Profile.Rounded(bearing, 2.2f);
            var width = Profile.Along(y, -0.138f, 0.04f, -0.1f, 0.074f, -0.04f, 0.088f, 0.04f, 0.096f, 0.078f, 0.092f);
            var depth = Profile.Along(y, -0.138f, 0.088f, -0.11f, 0.104f, -0.04f, 0.112f, 0.03f, 0.11f, 0.078f, 0.103f);
            var ridge = column * 2 == columns ? 0.006f + 0.012f * Profile.Bump(y, -0.035f, 0.04f) : 0;
            var at = new Vector3(round.X * width, y, 0.005f + round.Y * depth + ridge);

            // Away from the nose the plate is bent in to lie on the cheeks, the jaw and the temples, and above the brows on the forehead
            // under the hat's band, or it would stand off the face like a visor. Below the jaw its sides follow the jaw's underside.
            var jaw = head.Surface(MathF.Max(y, -0.12f) / HeadShape.Metres, Profile.Rounded(bearing, HeadShape.Squareness));
            var skin = ((head.Place(jaw) - HeadShape.Centre) / new Vector3(Worn, 1, Worn)) with { Y = y };
            var outward = (skin with { Y = 0 }).Direction();
            var edge = index == 0 || index == columns + 2;
            // Where hair shows in front of the ear, between the hairline and the beanie's band, it lies over it, or the hair shows
            // through its edge; under the band it keeps close, or the band would not cover it.
            var (hairline, band) = (Height(head.Hairline(bearing)), Height(HatMesh.BeanieEdge(bearing)));
            var hair = Maths.Share(hairline - 0.004f, hairline + 0.004f, y) * Maths.Share(band + 0.012f, band + 0.004f, y)
                * Maths.Share(50, 70, MathF.Abs(bearing));
            // Where the band's lower edge crosses it, it keeps closer still, so that the edge meets it in a clean line.
            var close = Maths.Share(band - 0.012f, band - 0.002f, y);
            var keep = float.Lerp(0.004f, 0.002f, close);
            var onCheek = skin + outward * ((edge ? 0.0015f : float.Lerp(0.005f, 0.0025f, close)) + 0.0075f * hair);
            var bent = MathF.Max(Maths.Smooth(Maths.Share(18, 72, MathF.Abs(bearing))), Maths.Smooth(Maths.Share(0.025f, 0.07f, y)));
            at = edge ? onCheek : Vector3.Lerp(at, onCheek, bent);
            // Its outermost columns stand a little proud as a rolled lip before the edge drops to the skin, which gives it the depth
            // of pressed metal seen side-on; under the hat's band the lip flattens, or the band would not cover it.
            var lip = Math.Min(column, columns - column) switch { 0 => 0.006f, 1 => 0.0025f, _ => 0 };
            if (!edge) at += outward * lip * (1 - close);

            // Nowhere may it sink into the face it covers.
            var clearance = Vector3.Dot(at - skin, outward) - keep;
            if (!edge && clearance < 0) at -= outward * clearance;
            return (at, edge);
        }

        // The paint is laid on along the metal, not straight on from the front, or the rivets on the cheeks would stretch into slits.
        mesh.Sheet(rows + 2, columns + 3, (row, index) =>
        {
            var (at, edge) = Corner(row, index);
            var (middle, along) = ((columns + 2) / 2, 0f);
            for (var i = middle; i != index; i += Math.Sign(index - middle))
                along += Vector3.Distance(Corner(row, i).At, Corner(row, i + Math.Sign(index - middle)).At);
            // Past the last rivets, where the plain metal wraps round to the ears, it is drawn out to reach the edge.
            var u = 0.5f + MathF.CopySign(MathF.Min(along < 0.07f ? along * 5 : 0.35f + (along - 0.07f) * 1.6f, 0.495f), index - middle);
            return new(at, new(u, 0.36f - at.Y * 4.5f), SkinWeight.Rigid(0)) { Colour = Colour.White * (edge ? 0.55f : 1) };
        });
        var skinned = mesh.Build(scale: 1);

        float Height(float elevation) => head.Scalp(0, elevation, 0).Y * HeadShape.Metres;
        return new(skinned.Vertices, skinned.Indices);
    }

    static void Paint(Easel p)
    {
        p.Fill(0x8E9094);
        p.Mottle(14, 3, 0.35f);
        p.Stain(Colour.Hex(0x5E3420).WithAlpha(0.8f), 6, 4, 0.25f);
        p.Cracks(7, Brushwork.Pale(0.35f), 0.8f, bends: 3);
        p.Canvas.Translate(128, 0);
        p.Twice(_ =>
        {
            p.Glow(44, 96, 44, 34, Brushwork.Dark(0.55f));
            p.Smudge(Colour.Hex(0x4A2414).WithAlpha(0.7f), 9, 48, 96, 50, 140, 47, 190);
            p.Line(Brushwork.Pale(0.35f), 3, 18, 104, 44, 107, 70, 98);
            p.Shape(0x050404, 17, 90, 70, 79, 69, 96, 44, 104, 19, 101);
            p.Line(Brushwork.Dark(0.6f), 2.5f, 0, 66, 128, 54);
            for (var x = 7; x < 45; x += 14) p.Rect(x - 3, 160 + x * 0.15f, 6.5f, 46 - x * 0.45f, 0x050404, round: 3);
            // The rolled lip: a worn highlight along its crest and the shadowed metal where it turns back to the face.
            p.Line(Brushwork.Pale(0.45f), 2, 121, 0, 121, 256);
            p.Rect(123.5f, 0, 4.5f, 256, Brushwork.Dark(0.5f));
            p.Rect(0, 250, 128, 6, Brushwork.Dark(0.45f));
            foreach (var (x, y) in new[] { (14, 52), (46, 48), (78, 45), (96, 120), (84, 170), (58, 218), (20, 236) })
            {
                p.Oval(x, y + 1, 4.5f, 4.5f, Brushwork.Dark(0.7f));
                p.Oval(x, y, 3, 3, 0xB8B8B4);
            }
        });
        p.Line(Brushwork.Pale(0.3f), 2, 0, 0, 0, 150);
    }
}

namespace Brellwick.World.Props;

/// <summary>Small old cars, nose toward +z. Traffic takes the body and the wheels as separate props.</summary>
public static class Cars
{
    public const float WheelRadius = 0.29f;

    const float HalfWidth = 0.8f, Sill = 0.24f, Waist = 0.88f;

    public static readonly Colour[] Paints = [0xB83028, 0xDCD4B8, 0x3C68A0, 0x4C7858, 0xD8A838, 0x8C9094, 0x6C4430];

    // The plates share the trim's sheet, so a car stays one batch however many plates there are.
    static readonly Finish[] Trim = Finish.Sheet(4, 8, 256, 64, PaintTrim);
    static readonly Finish Nose = Trim[0], Tail = Trim[1], Window = Trim[2];
    const int FirstPlate = 3;

    public static int PlateCount => Trim.Length - FirstPlate;

    /// <summary>The registration painted on plate <paramref name="index"/>: three letters and four figures.</summary>
    public static string Registration(int index)
    {
        var dice = new Dice(index * 7919 + 13);
        Span<char> text = stackalloc char[8];
        for (var i = 0; i < 3; i++) text[i] = (char)('A' + dice.Below(26));
        text[3] = '-';
        text[4] = (char)('1' + dice.Below(9));
        for (var i = 5; i < 8; i++) text[i] = (char)('0' + dice.Below(10));
        return new(text);
    }

    extension(Sketch s)
    {
        /// <summary>
        /// Without a <paramref name="plate"/>, the car takes one from where it stands. A <paramref name="crumple"/> of some tenths of a
        /// metre stoves its nose in, its left more than its right, or its right more if it was <paramref name="struckRight"/>.
        /// </summary>
        public void ParkedCar(CarShape shape, Colour paint, int? plate = null, float crumple = 0, bool struckRight = false)
        {
            s.CarBody(shape, paint, plate: plate, crumple: crumple, struckRight: struckRight);
            foreach (var hub in shape.Hubs) s.At(hub).Wheel();
            s.GroundShadow(1.8f, shape.Length);
            // A stoved-in nose blocks no further than its middle was pushed back to.
            s.Solid(new(0, 0, -crumple / 2), new(HalfWidth * 2, shape.Height, shape.Length - crumple), Layers.Metal);
        }

        public void CarBody(CarShape shape, Colour paint, bool lampsOn = false, int? plate = null, float crumple = 0, bool struckRight = false)
        {
            var (gloss, end, struck) = (Surfaces.Gloss.Tinted(paint), shape.Length / 2, struckRight ? 1f : -1f);
            var registration = Trim[FirstPlate + (int)((uint)(plate ?? s.Seed) % PlateCount)];
            Hull(s, gloss, shape, crumple, struck);
            Cabin(s, gloss, shape);
            foreach (var (yaw, face) in (ReadOnlySpan<(float, Finish)>)[(0, Nose), (180, Tail)])
            {
                // A stoved-in nose takes its grille, bumper and plate back with it, skewed to the harder-hit side and sagging.
                var way = yaw == 0 && crumple > 0
                    ? s.At(new Vector3(0, 0, -crumple), struck * MathF.Atan(Skew * crumple / HalfWidth) * 180 / MathF.PI).Tilted(-4, -struck * 5)
                    : s.At(0, 0, yaw);
                way.Picture(lampsOn ? face.Glowing(1.6f) : face, new(0, 0.61f, end + 0.008f), 1.4f, 0.22f);
                way.Bevelled(Surfaces.Gloss.Tinted(0x38383C), new(0, 0.33f, end - 0.06f), new(1.62f, 0.14f, 0.3f), 0.04f);
                way.Picture(registration, new(0, 0.4f, end + 0.098f), 0.42f, 0.12f);
                if (yaw == 0 && crumple > 0)
                {
                    // The lamp on the side that took the blow is a dark socket, and the wing above it is folded up, within what is left of the nose.
                    way.Box(Surfaces.Gloss.Tinted(0x0C0C0E), new(struck * 0.58f, 0.52f, end + 0.01f), new(0.3f, 0.18f, 0.02f));
                    s.At(new Vector3(struck * (HalfWidth - 0.2f), Waist - 0.2f, end - crumple * 2), -struck * 30).Tilted(-25, -struck * 20)
                        .Bevelled(gloss, default, new(0.32f, 0.03f, 0.26f), 0.01f);
                }
            }

            foreach (var side in (ReadOnlySpan<float>)[-1, 1]) Flank(s, gloss, shape, side);
        }

        /// <summary>About its own middle, turning round x.</summary>
        public void Wheel(float width = 0.19f)
        {
            var (axle, half) = (s.Tilted(0, 90), width / 2);
            axle.Lathe(Surfaces.Plastic.Tinted(0x242426), default, 12, 0.17f, -half, 0.26f, -half, WheelRadius, 0, 0.26f, half, 0.17f,
                half);
            axle.Lathe(Surfaces.Plastic.Tinted(0xA0A2A4), default, 6, 0, -half - 0.015f, 0.2f, -half + 0.015f, 0.2f, half - 0.015f, 0,
                half + 0.015f);
        }
    }

    const float Skew = 0.45f;

    /// <summary>Where a point of the body goes when its nose is pushed in: back, and the top folded down, the struck side furthest.</summary>
    static Vector3 Crushed(Vector3 point, float end, float crumple, float struck)
    {
        var depth = crumple * Maths.Share(end - 0.7f, end, point.Z) * (1 + Skew * struck * point.X / HalfWidth);
        var fold = point.Y > 0.6f ? depth * 0.45f * (1 + MathF.Sin(point.X * 9)) : 0;
        return point with { Y = point.Y - fold, Z = point.Z - depth };
    }

    /// <summary>The body below the windows: a rounded section swept from tail to nose, lifted over the wheels.</summary>
    static void Hull(Sketch s, Finish gloss, CarShape shape, float crumple, float struck)
    {
        var end = shape.Length / 2;
        (float Z, float Floor)[] Arch(float z) =>
            [(z - 0.38f, Sill), (z - 0.3f, 0.5f), (z - 0.12f, 0.64f), (z + 0.12f, 0.64f), (z + 0.3f, 0.5f), (z + 0.38f, Sill)];
        (float Z, float Floor)[] stations =
            [(-end, 0.34f), (-end + 0.12f, 0.3f), .. Arch(-shape.Axle), .. Arch(shape.Axle), (end - 0.12f, 0.3f), (end, 0.34f)];
        s.Loft(gloss, [.. stations.Select(station =>
        {
            var tip = MathF.Abs(station.Z) > end - 0.01f;
            var half = HalfWidth - (tip ? 0.06f : 0);
            var top = Waist - 0.09f * Maths.Share(shape.CabinFront, end, station.Z) - (tip ? 0.05f : 0);
            Vector2[] right =
                [new(half * 0.7f, top + 0.015f), new(half - 0.05f, top - 0.02f), new(half, top - 0.13f), new(half - 0.015f, station.Floor)];
            return right.Select(p => p with { X = -p.X }).Reverse().Concat(right).Select(p => Crushed(new Vector3(p, station.Z), end, crumple, struck)).ToArray();
        })]);
        s.Box(Surfaces.Gloss.Tinted(0x101012), new(0, 0.2f, -crumple * 0.75f), new(1.3f, 0.5f, shape.Length - 0.3f - crumple * 1.5f));
    }

    static void Cabin(Sketch s, Finish gloss, CarShape shape)
    {
        const float foot = Waist - 0.03f, low = 0.73f, high = 0.61f;
        var top = shape.Height - 0.04f;
        Vector3 Corner(float side, float along, bool roof) => roof
            ? new(side * high, top, float.Lerp(shape.RoofBack, shape.RoofFront, along))
            : new(side * low, foot, float.Lerp(shape.CabinBack, shape.CabinFront, along));

        (float Side, float Along)[] round = [(1, 0), (1, 1), (-1, 1), (-1, 0), (1, 0)];
        foreach (var (a, b) in round.Zip(round.Skip(1)))
        {
            s.Picture(Window, Corner(a.Side, a.Along, false), Corner(a.Side, a.Along, true), Corner(b.Side, b.Along, true),
                Corner(b.Side, b.Along, false));
            s.Rod(gloss, Corner(a.Side, a.Along, false), Corner(a.Side, a.Along, true), a.Along == 0 ? 0.07f : 0.042f, 4);
            if (a.Side == b.Side) s.Rod(gloss, Corner(a.Side, 0.45f, false), Corner(a.Side, 0.5f, true), 0.04f, 4);
        }

        s.Bevelled(gloss, new(0, top - 0.04f, (shape.RoofBack + shape.RoofFront) / 2),
            new(1.32f, 0.09f, shape.RoofFront - shape.RoofBack + 0.14f), 0.04f);
    }

    static void Flank(Sketch s, Finish gloss, CarShape shape, float side)
    {
        var (black, flank) = (Surfaces.Gloss.Tinted(0x202022), s.At(side * (HalfWidth + 0.003f), 0, side * 90));
        flank.Pane(black, new(0, 0.5f, 0), shape.Axle * 2 - 0.7f, 0.045f);
        foreach (var z in (ReadOnlySpan<float>)[-0.38f, 0.68f])
            flank.Pane(gloss.Shaded(0.35f), new(-side * z, Sill + 0.02f, 0), 0.012f, 0.5f);
        flank.Box(black, new(side * 0.24f, 0.7f, 0), new(0.13f, 0.03f, 0.03f));
        s.Box(black, new(side * 0.85f, Waist + 0.03f, shape.CabinFront - 0.2f), new(0.16f, 0.1f, 0.05f));
    }

    static void PaintTrim(Easel p, int index)
    {
        p.Fill(0x18181A);
        if (index == 0) for (var y = 10; y < 60; y += 10) p.Rect(62, y, 132, 3, 0x4C4C50);
        if (index < 2)
        {
            foreach (var x in new[] { 4, 196 })
            {
                p.Rect(x, 8, 56, 48, index == 0 ? 0xE8E4CCu : 0xB82018, 5);
                p.Rect(x < 100 ? x : x + 43, 8, 13, 48, 0xE08820, 3);
                p.Oval(x < 100 ? 38 : 218, 32, 12, 16, Colour.White.WithAlpha(0.3f), blur: 3);
            }
        }
        else if (index == 2)
        {
            p.Fade(0, 0, 256, 64, 0x56647C, 0x161A22);
            foreach (var x in new[] { 70, 165 }) p.Rect(x, 30, 26, 50, 0x101218, 9, blur: 1.5f);
            p.Shape(Colour.White.WithAlpha(0.1f), 30, 64, 70, 0, 120, 0, 80, 64);
        }
        else
        {
            p.Rect(3, 3, 250, 58, 0xB8BCBC, 6);
            p.Text(Registration(index - FirstPlate), 128, 32, 46, 0x1C1C20, Letters.Block);
        }
    }
}

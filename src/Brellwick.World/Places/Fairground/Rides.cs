/*
 * Models three rides, split between scenery and props. Fair.Draw calls DrawCarouselBase,
 * DrawBoatFrame and DrawGhostTrain for what stands on the ground, while the carousel, horses,
 * boats and lights are separate props that can be placed on their own. The two halves meet through
 * shared constants such as BoatPivot and CarouselRadius, so a change to one moves both.
 * DrawBoatSign and DrawGhostTrainFront are each used twice, once for the painted picture and once
 * for a glowing copy set 0.02 in front.
 */
using static Brellwick.World.Places.Fairground.FolkArt;
using static Brellwick.World.Places.Fairground.Trimmings;

namespace Brellwick.World.Places.Fairground;

/// <summary>The smaller rides: the carousel, the swing boats and the front of the ghost train.</summary>
static class Rides
{
    public const int Horses = 8;
    /// <summary>
    /// A boat hung at BoatPivot has its keel at 4.4 - 3.75, or 0.65 above the ground.
    /// </summary>
    public const float HorseRing = 2.7f, BoatPivot = 4.4f, BoatSpacing = 2.3f, BoatDrop = 3.75f;

    const float CarouselRadius = 3.7f, Eaves = 3.3f;

    static readonly Finish Brass = Surfaces.Steel.Tinted(0xF0C060);
    static readonly Finish BoatSign = Fascia(Teal * 0.8f, Cream, "BARCAS", "puxe a corda e voe");

    static readonly Finish Rounding = Finish.Painted(128, 64, p =>
    {
        p.Fill(Cream);
        p.Frame(3, 3, 122, 58, Red, 7);
        p.Oval(64, 32, 40, 19, Teal);
        p.Flower(64, 32, 16, Pink, Yellow);
        foreach (var x in (ReadOnlySpan<float>)[16, 112]) p.Star(x, 32, 8, Orange);
        p.Weather();
    });

    public static readonly Prop Carousel = new(s =>
    {
        // Lathe numbers go in pairs of radius and height. This one is the rim, from 0.05 to 0.3,
        // and the planks below run in from its top edge to the centre to make the floor.
        s.Lathe(Surfaces.Metal.Tinted(Red), default, 16, CarouselRadius, 0.05f, CarouselRadius, 0.3f);
        s.Lathe(Surfaces.Planks, default, 16, CarouselRadius, 0.3f, 0, 0.3f);
        s.Lathe(RedChintz, default, 8, 0.9f, 0.3f, 0.7f, 0.9f, 0.7f, 3, 1.1f, 3.9f);
        s.Up(Eaves + 0.4f).Canopy(CarouselRadius + 0.2f, 2.2f, 16, Red, Yellow, 0);
        s.Lathe(Brass, new(0, Eaves + 2.5f, 0), 6, 0.08f, 0, 0.2f, 0.2f, 0.04f, 0.4f, 0, 0.9f);
        for (var i = 0; i < 16; i++)
        {
            // The half step sets the boards between the corners of the 16-sided roof. At 3.86 from
            // the centre a side is about 1.54 wide, so the boards meet edge to edge.
            var side = s.At(0, 0, (i + 0.5f) * 22.5f);
            side.Picture(Rounding.TwoSided().Glowing(0.08f), new(0, Eaves + 0.15f, CarouselRadius + 0.16f), 1.54f, 0.7f);
        }

        // The cast keeps the fraction of the circle; whole-number division would give 0 each time
        // and put all the poles in one spot.
        for (var i = 0; i < Horses; i++)
            s.Rod(Brass, Round(HorseRing, (float)i / Horses, 0.3f), Round(HorseRing, (float)i / Horses, Eaves + 0.8f), 0.025f);
    });

    public static readonly Prop CarouselLights = new(s =>
    {
        for (var i = 0; i < 32; i++)
        {
            var side = s.At(0, 0, i * 11.25f);
            side.Bulb(new(0, Eaves - 0.24f, CarouselRadius + 0.22f), WarmBulb, 0.055f);
            // All 32 places get a bulb at the eaves, but only every fourth goes on to the strings
            // below, which gives eight spokes, 45 degrees apart.
            if (i % 4 != 0) continue;
            // The column is 0.7 in radius between heights 0.9 and 3, so bulbs at 0.76 and from 1.1
            // to 2.78 sit just off its straight part.
            for (var up = 0; up < 5; up++) side.Bulb(new(0, 1.1f + up * 0.42f, 0.76f), WarmBulb);
            // Each step goes 0.62 inwards and climbs a little more than the last, so the string
            // steepens towards the peak as the roof does. i / 4 is the number of the spoke.
            for (var up = 0; up < 5; up++)
                side.Bulb(new(0, Eaves + 0.62f + up * 0.22f + up * up * 0.03f, CarouselRadius - up * 0.62f), Bright(i / 4), 0.06f);
        }
    });

    public static readonly Prop CarouselLamp = new(s => s.Light(new(0, 2.7f, 3.6f), new(Lamp.Tungsten, 10, 1.25f)));

    /// <summary>
    /// Four coats take saddles in red, yellow, green and blue, in that order. Horse compares the
    /// coat with Cream to choose the mane, so the first horse alone gets an orange one.
    /// </summary>
    public static readonly Prop[] HorseProps =
        [.. new Colour[] { Cream, 0xB87040, 0xF0C8D0, 0x605860 }.Select((coat, i) => new Prop(s => Horse(s, coat, Bright(i))))];

    /// <summary>Hangs from the origin, and swings about x.</summary>
    public static readonly Prop[] Boats = [.. new[] { Red, Yellow, Blue }.Select(colour => new Prop(s =>
    {
        // The hull is drawn from its keel up, then lowered by BoatDrop so that the prop's origin
        // is the axle.
        var (hull, planks) = (s.Up(-BoatDrop), Surfaces.Grain.Tinted(colour));
        foreach (var x in (ReadOnlySpan<float>)[-0.38f, 0.38f])
        {
            // The outline goes in pairs of z and y. The cream tube below follows its top edge
            // point by point, so both need the same change.
            hull.At(x, 0).Extrude(planks, 0.04f, -0.8f, 0, 0.8f, 0, 1.2f, 0.35f, 1.4f, 0.9f, 0.8f, 0.58f, 0, 0.5f, -0.8f, 0.58f, -1.4f,
                0.9f, -1.2f, 0.35f);
            hull.Tube(Surfaces.Grain.Tinted(Cream), 0.04f, 4, new(x, 0.9f, -1.4f), new(x, 0.58f, -0.8f), new(x, 0.5f, 0),
                new(x, 0.58f, 0.8f), new(x, 0.9f, 1.4f));
            // Inside the lowered hull, BoatDrop is the height of the origin, so the four rods meet
            // the axle and swing without drifting from it.
            foreach (var z in (ReadOnlySpan<float>)[-0.9f, 0.9f]) hull.Rod(Surfaces.Steel, new(x, 0.6f, z), new(x, BoatDrop, 0), 0.02f, 4);
        }

        // The filling is 0.74 wide, enough to sink 0.01 into each side board. Its outline dips to
        // 0.06 between z -0.55 and 0.55 for the feet and leaves a seat at 0.45 at each end.
        hull.Extrude(planks.Shaded(0.8f), 0.74f, -0.8f, 0, 0.8f, 0, 1.2f, 0.35f, 1.4f, 0.9f, 0.95f, 0.45f, 0.55f, 0.45f, 0.55f, 0.06f,
            -0.55f, 0.06f, -0.55f, 0.45f, -0.95f, 0.45f, -1.4f, 0.9f, -1.2f, 0.35f);
    }))];

    public static readonly Prop BoatLights = new(s =>
    {
        DrawBoatSign(s.At(0, 0.02f), BoatSign.Glowing(0.55f));
        // The bulbs follow the front legs of DrawBoatFrame, a little ahead of them: at height 0.6
        // a leg is at z 1.9 and the bulb at 2.
        foreach (var x in (ReadOnlySpan<float>)[-3.6f, 3.6f]) s.Bulbs(new(x, 0.6f, 2), new(x, BoatPivot, 0.2f), 9);
        s.Bulbs(new(-3.3f, BoatPivot, 0.2f), new(3.3f, BoatPivot, 0.2f), 15);
        s.Light(new(0, 2.8f, 3.2f), new(0xFFF0E0, 10, 1.5f));
    });

    public static readonly Prop GhostTrainLights = new(s =>
    {
        DrawGhostTrainFront(s.At(0, 0.02f), BoothPictures.GhostTrain.Glowing(0.3f));
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f]) s.Bulb(new(x, 2.38f, 0.15f), 0xFF3020, 0.11f);
        s.Light(new(0, 1.2f, 2.4f), new(0x80FF90, 6.5f, 0.9f));
    });

    public static void DrawCarouselBase(Sketch s)
    {
        // Twelve railings, each 4.3 out, need to be about 2.3 long for their ends to meet.
        for (var i = 0; i < 12; i++) s.At(0, 0, i * 30).At(0, CarouselRadius + 0.6f).Barrier(2.3f);
        // Three squares, each turned 30 from the last, stand in for a round solid. Their corners
        // reach about 4.3 and point at the joints between the railings.
        for (var i = 0; i < 3; i++) s.At(0, 0, i * 30).Solid(default, new(6.1f, 4, 6.1f));
        s.GroundShadow(7, 7);
    }

    public static void DrawBoatFrame(Sketch s)
    {
        var timber = Surfaces.Grain.Tinted(Teal);
        s.Beam(timber, new(-3.8f, BoatPivot + 0.1f, 0), new(3.8f, BoatPivot + 0.1f, 0), 0.2f, 0.2f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var z in (ReadOnlySpan<float>)[-2.2f, 2.2f])
                s.Beam(timber, new(side * 3.6f, 0, z), new(side * 3.6f, BoatPivot, 0), 0.16f, 0.16f);
            // The crosspiece ends at z 1.2 because that is where the sloping legs are at height 2.
            s.Beam(timber, new(side * 3.6f, 2, -1.2f), new(side * 3.6f, 2, 1.2f), 0.1f, 0.14f);
            s.At(side * 2, 4).Barrier(4);
            // Railings close the front and both sides but not the back; the solid below covers the
            // whole 8 by 8 square.
            s.At(side * 4, 0, 90).Barrier(8);
        }

        s.Solid(default, new(8, 4, 8));
        DrawBoatSign(s, BoatSign.TwoSided());
    }

    public static void DrawGhostTrain(Sketch s)
    {
        // The shed is centred at z -2.5 and 5 deep, so its front wall is at 0, just behind the
        // painted front at 0.03.
        s.Block(Surfaces.Corrugated.Tinted(0x584870), new(0, 0, -2.5f), new(6.8f, 3.8f, 5));
        DrawGhostTrainFront(s, BoothPictures.GhostTrain.TwoSided());
        foreach (var x in (ReadOnlySpan<float>)[-2.2f, 2.2f]) s.At(x, 1.7f).Barrier(2.4f);
        foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.3f]) s.Box(Surfaces.Rust, new(x, 0, 0.9f), new(0.05f, 0.06f, 1.8f));
        s.At(0, 1).Extrude(Surfaces.Gloss.Tinted(0x782090), 0.9f, -0.6f, 0.1f, 0.65f, 0.1f, 0.7f, 0.5f, 0.35f, 0.7f, 0.25f, 0.4f, -0.35f,
            0.4f, -0.5f, 1, -0.65f, 1);
        // This fills z 0.05 to 1.75, taking in the rails and the car as far as the railings at
        // 1.7.
        s.Solid(new(0, 0, 0.9f), new(6.8f, 2, 1.7f));
    }

    /// <summary>A run of painted crowd railing along x.</summary>
    public static void Barrier(this Sketch s, float length)
    {
        // The slats are spread over the whole length after the count is rounded down: a length of
        // 4 gives 10 slats, 0.4 apart. A length under 0.38 has rails but no slats.
        var (tube, half, count) = (Surfaces.Metal.Tinted(Cream), length / 2, (int)(length / 0.38f));
        s.Tube(tube, 0.025f, 4, new(-half, 0, 0), new(-half, 1, 0), new(half, 1, 0), new(half, 0, 0));
        s.Rod(tube, new(-half, 0.2f, 0), new(half, 0.2f, 0), 0.02f, 3);
        for (var i = 0; i < count; i++)
            s.Pane(Surfaces.Metal.TwoSided().Tinted(Bright(i)), new((i + 0.5f) * length / count - half, 0.2f, 0), 0.11f, 0.8f);
        s.Solid(default, new(length, 1, 0.1f), Layers.Metal);
    }

    /// <summary>
    /// The 4.2 by 1.4 size keeps the three to one shape that Fascia paints.
    /// </summary>
    static void DrawBoatSign(Sketch s, Finish sign) => s.Picture(sign, new(0, BoatPivot + 0.85f, 0.12f), 4.2f, 1.4f);

    /// <summary>
    /// The picture is centred on its point, so 2.62 is half its height and brings the lower edge to
    /// the ground.
    /// </summary>
    static void DrawGhostTrainFront(Sketch s, Finish front) => s.Picture(front, new(0, 2.62f, 0.03f), 7, 5.25f);

    /// <remarks>Seen from the rail, so its parts are round, and it has eyes, a bridle and hooves.</remarks>
    static void Horse(Sketch s, Colour coat, Colour saddle)
    {
        var (hide, hair) = (Surfaces.Gloss.Tinted(coat), Surfaces.Gloss.Tinted(coat == Cream ? Orange : Ink));
        var (tack, hoof) = (Surfaces.Gloss.Tinted(saddle), Surfaces.Gloss.Tinted(0x282424));
        // Tilting by 90 lays the lathe's axis along z, so the body runs from -0.5 at the tail to
        // 0.5 at the chest.
        s.Tilted(90).Lathe(hide, new(0, -0.5f, 0), 16, 0, 0, 0.17f, 0.07f, 0.21f, 0.25f, 0.18f, 0.55f, 0.2f, 0.82f, 0, 1);
        s.At(new Vector3(0, 0.02f, 0.3f)).Tilted(25).Lathe(hide, default, 12, 0.16f, 0, 0.085f, 0.52f, 0, 0.58f);
        // The head has its own frame at the top of the neck, with y running down towards the
        // muzzle. Eyes, noseband and reins are placed in it, so they follow if the tilt changes.
        var head = s.At(new Vector3(0, 0.53f, 0.47f)).Tilted(130);
        head.Lathe(hide, default, 12, 0, -0.04f, 0.1f, 0.06f, 0.055f, 0.34f, 0, 0.37f);
        head.Lathe(tack, new(0, 0.25f, 0), 12, 0.075f, 0, 0.071f, 0.025f);
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            head.Sphere(Surfaces.Gloss.Tinted(Ink), new(x * 0.088f, 0.11f, 0), 0.02f, 8);
            head.Rod(tack, new(x * 0.072f, 0.26f, 0), new(x * 0.1f, 0.05f, 0.2f), 0.008f, 4);
        }

        s.Extrude(hair, 0.05f, 0.12f, 0.15f, 0.22f, 0.42f, 0.42f, 0.64f, 0.55f, 0.62f, 0.3f, 0.15f);
        s.At(new Vector3(0, 0.1f, -0.46f)).Tilted(-140).Lathe(hair, default, 8, 0.02f, 0, 0.08f, 0.2f, 0, 0.55f);
        // A saddle on its back and the girth under it, rather than a sleeve round the body.
        s.At(new Vector3(0, 0.15f, -0.04f)).Scaled(1.05f, 0.5f, 1.3f).Sphere(tack, default, 0.17f, 14);
        s.Tilted(90).Hoop(tack, new(0, 0.06f, 0), 0.212f, 0.014f, 16);
        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            s.Rod(tack, new(x * 0.2f, 0.12f, 0.04f), new(x * 0.225f, -0.22f, 0.05f), 0.007f, 3);
            // The ring's centre is 0.03 below the end of the strap and its radius is 0.025, so the
            // stirrup hangs just under it.
            s.At(new Vector3(x * 0.225f, -0.25f, 0.05f), 90).Tilted(0, 90).Hoop(Surfaces.Steel, default, 0.025f, 0.006f, 8);
        }
        // The sign of x chooses the foreleg's pose, while both hind legs share one. Upper and
        // lower parts use the same knee or hock point, so a joint can be moved without opening a
        // gap.
        foreach (var x in (ReadOnlySpan<float>)[-0.1f, 0.1f])
        {
            // Jointed legs: one foreleg reaching, the other folded at the knee; the hind legs bent at the hock.
            var (knee, fore) = x < 0
                ? (new Vector3(x, -0.3f, 0.58f), new Vector3(x, -0.52f, 0.68f))
                : (new Vector3(x, -0.26f, 0.52f), new Vector3(x, -0.4f, 0.38f));
            Vector3 hock = new(x, -0.33f, -0.52f), hind = new(x, -0.56f, -0.46f);
            s.Tube(hide, 0.05f, 8, new(x, -0.04f, 0.3f), knee);
            s.Tube(hide, 0.034f, 8, knee, fore);
            s.Tube(hide, 0.058f, 8, new(x, -0.02f, -0.3f), new(x, -0.2f, -0.4f), hock);
            s.Tube(hide, 0.036f, 8, hock, hind);
            s.Sphere(hoof, fore, 0.05f, 8);
            s.Sphere(hoof, hind, 0.055f, 8);
            // The ears share this loop, at half the legs' distance from the middle.
            s.Lathe(hide, new(x / 2, 0.58f, 0.5f), 6, 0.03f, 0, 0, 0.13f);
        }
    }
}

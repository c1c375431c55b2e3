/*
 * Holds the sets of things that change at the church door, as props whose lambdas draw into the
 * sketch they are given. Negative z lies out in the yard and positive z runs up the nave. Open,
 * shut and cordoned doors share Doors, which hangs two leaves through DoorLeaf, while Trail draws
 * none.
 */
namespace Brellwick.World.Places.Civic;

/// <summary>What comes and goes at the church. All of it is drawn from the middle of the threshold.</summary>
static class ChurchProps
{
    const float Leaf = Church.DoorWidth / 2;

    static readonly Finish Tape = Finish.Painted(256, 16, p =>
    {
        p.Fill(0xF0CC28);
        // The stripes lean by 8 pixels and repeat every 32, a divisor of 256, so the two ends of
        // the tape match.
        for (var x = 0; x < 256; x += 32) p.Shape(0x181818, x + 8, 0, x + 24, 0, x + 16, 16, x, 16);
    }).TwoSided().Glowing(0.2f);

    static readonly Finish KeepOut = Signs.Printed(0xF0ECE0, 0x181818, 1.4f, "POLÍCIA", "local isolado", "não ultrapasse");

    /// <summary>
    /// Drawn intangible, so that the open leaves do not bar the way in.
    /// </summary>
    public static readonly Prop OpenDoors = new(s => Doors(s.Intangible(), 84, 97));

    /// <summary>With a cold light on whoever walks up the aisle from them.</summary>
    public static readonly Prop ShutDoors = new(s =>
    {
        Doors(s, 0, 0);
        s.Light(new(0, 3.4f, 4.6f), new(0xA8BCFF, 9, 1.5f) { SpotAngle = 95, Aim = new(0, -1, -1.2f) });
        s.Light(new(0, 3, 13), new(0xA8BCFF, 9, 1.3f) { SpotAngle = 80, Aim = new(0, -0.5f, -1) });
    });

    /// <summary>The night of the scream: a red glow in the belfry to steer by, then candles and Maria's things up the path.</summary>
    public static readonly Prop Trail = new(s =>
    {
        s.Light(new(5.9f, 10.3f, 0.9f), new(0xFF3820, 6, 2.2f, Halo: 2.4f));
        s.Light(new(0, 0.7f, -1.6f), new(0xFF6030, 9, 1.3f));
        // Sides alternate between -1 and 1, from z = -7.2 at the gate to -0.9 near the door. No
        // range is passed, so these huddles add no lights of their own.
        for (var i = 0; i < 8; i++) s.At(i % 2 * 2 - 1, -7.2f + i * 0.9f).Candles(3, 0.09f);
        s.At(-1.1f, -7.6f).Candles(6, 0.18f, range: 5, intensity: 1.1f);

        var red = Surfaces.Gloss.Tinted(0xB82030);
        var bag = s.At(0.35f, -3.4f, 35);
        bag.Bevelled(red, default, new(0.3f, 0.09f, 0.2f), 0.03f);
        bag.Hoop(red, new(0, 0.012f, 0.22f), 0.15f, 0.008f);
        s.At(new Vector3(-0.3f, 0.04f, 3.4f), 60).Tilted(0, 80)
            .Extrude(red, 0.07f, -0.11f, 0, -0.12f, 0.15f, -0.05f, 0.11f, 0.04f, 0.05f, 0.13f, 0.01f, 0.02f, 0, -0.08f, 0.08f, -0.09f, 0);
        // One picture turned by 70 degrees at a time, so that the repeats are less plain. The
        // marks lead from 7 to 11.8, toward the larger one at 13.5.
        for (var i = 0; i < 5; i++) s.At(i % 2 * 0.25f, 7 + i * 1.2f, i * 70).Mark(Spatter.Blood, default, 0.3f, 0.3f);
        s.At(-0.15f, 13.5f).Mark(Spatter.Blood, default, 1.3f, 1.1f);
    });

    public static readonly Prop Cordon = new(s =>
    {
        Doors(s, 0, 0);
        // Turned to face the yard, which also puts it on the leaf at negative x. The raised panels
        // come out to 0.15 - 0.06 = 0.09, so 0.085 just clears them.
        s.At(0, 0.085f, 180).Picture(KeepOut, new(0.45f, 1.55f, 0), 0.56f, 0.4f);
        Stretch(s, new(-1.2f, 0.6f, -0.19f), new(1.2f, 2.3f, -0.19f));
        Stretch(s, new(-1.2f, 2.3f, -0.2f), new(1.2f, 0.6f, -0.2f));
        Vector3[] posts = [new(-2.2f, 0, -0.2f), new(-2, 0, -2.1f), new(2, 0, -2.1f), new(2.2f, 0, -0.2f)];
        foreach (var post in posts) s.At(post).Cylinder(Surfaces.Plastic.Tinted(0xE86820), default, 0.035f, 1.15f, 6);
        // Pairing each post with the next gives three spans from four posts, open along the church
        // wall.
        foreach (var (from, to) in posts.Zip(posts.Skip(1)))
        {
            foreach (var y in (ReadOnlySpan<float>)[0.6f, 1.05f]) Stretch(s.Up(y), from, to);
        }

        // The tapes have no body, so one block from z = -2.1 to -0.1 keeps people out.
        s.Solid(new(0, 0, -1.1f), new(4.2f, 1.4f, 2));
        s.At(-1.4f, -2.6f).TrafficCone();
        s.At(-2.6f, -6.3f).Candles(9, 0.3f);
        s.Light(new(-1, 2.6f, -4.4f), new(Lamp.Fluorescent, 8, 1));
    });

    static void Stretch(Sketch s, Vector3 from, Vector3 to)
    {
        // The points given are the lower edge, and the width is measured straight up even where
        // the tape slants.
        var width = Vector3.UnitY * 0.085f;
        s.Picture(Tape, from, from + width, to + width, to);
    }

    static void Doors(Sketch s, float left, float right)
    {
        // Move to the hinge, turn, then step half a leaf inward, so that it swings on its outer
        // edge. The left angle is negated so that positive angles open both leaves to the same
        // side.
        DoorLeaf(s.At(-Leaf, 0.15f, -left).At(Leaf / 2, 0));
        DoorLeaf(s.At(Leaf, 0.15f, right).At(-Leaf / 2, 0));
    }

    static void DoorLeaf(Sketch s)
    {
        var paint = Surfaces.Grain.Tinted(0x48606C);
        s.Block(paint.Shaded(0.7f), default, new(Leaf - 0.008f, Church.DoorHeight, 0.07f));
        // Three panels, at 0.2, 1.15 and 2.1. They are deeper than the leaf and stand 0.025 proud
        // of both faces.
        for (var y = 0.2f; y < 2.5f; y += 0.95f) s.Bevelled(paint, new(0, y, 0), new(0.68f, 0.78f, 0.12f), 0.025f);
    }
}

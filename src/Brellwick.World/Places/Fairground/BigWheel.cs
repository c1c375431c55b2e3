/*
 * Makes the big wheel from parts with different origins. Rotor and RotorLights are built around
 * the hub and each car around its pivot, so whatever shows them has to place and turn them. Draw
 * and Lights build the standing parts from the ground under the hub. Radius, HubHeight and CarDrop
 * tie these together, and the rotor and its tubes share the same division into Cars.
 */
using static Brellwick.World.Places.Fairground.FolkArt;
using static Brellwick.World.Places.Fairground.Trimmings;

namespace Brellwick.World.Places.Fairground;

/// <summary>The big wheel: its standing frame, and the parts that turn. It faces +z.</summary>
static class BigWheel
{
    public const int Cars = 16;
    /// <summary>
    /// The lowest pivot is at 13.9 - 11.5 = 2.4, and a car's floor hangs 1.85 below that, at 0.55.
    /// That clears the deck, 0.3 thick, by 0.25, so none of these heights can change alone.
    /// </summary>
    public const float Radius = 11.5f, HubHeight = 13.9f;

    /// <summary>From a car's pivot down to its floor.</summary>
    public const float CarDrop = 1.85f;

    const float HalfWidth = 1;

    static readonly Finish Frame = Surfaces.Metal.Tinted(0xE8E4D8);
    static readonly Finish Sign = Fascia(Pink * 0.8f, Yellow, "RODA GIGANTE", "veja o bairro lá do alto");
    static readonly Colour[] Tubes = [0xFF4878, 0xFFC040, 0x40E890, 0x40A8FF];

    public static readonly Prop Rotor = new(s =>
    {
        for (var i = 0; i < Cars; i++)
        {
            // Angles are shares of a turn. For the last car next is 16 / 16 = 1, back at the first
            // car, which closes the rim.
            float at = (float)i / Cars, next = (i + 1f) / Cars;
            s.Rod(Frame, Upright(Radius, at) with { Z = -HalfWidth }, Upright(Radius, at) with { Z = HalfWidth }, 0.05f, 4);
            foreach (var side in (ReadOnlySpan<Sketch>)[s.At(0, HalfWidth), s.At(0, -HalfWidth)])
            {
                side.Rod(Frame, default, Upright(Radius, at), 0.07f, 4);
                side.Rod(Frame.Tinted(Red), Upright(Radius, at), Upright(Radius, next), 0.09f, 4);
                side.Rod(Frame, Upright(Radius * 0.62f, at), Upright(Radius * 0.62f, next), 0.05f, 3);
                // Slants from the inner ring at this spoke to the rim at the next, bracing each
                // bay.
                side.Rod(Frame, Upright(Radius * 0.62f, at), Upright(Radius, next), 0.03f, 3);
            }
        }
    });

    /// <summary>Two sets of tubes and bulbs that take turns to shine the brighter.</summary>
    public static readonly Prop[] RotorLights = [.. Enumerable.Range(0, 2).Select(set => new Prop(s =>
    {
        // Set ahead of the front rim, whose rods are 0.09 thick, so the tubes are not buried in
        // the frame.
        var face = s.At(0, HalfWidth + 0.14f);
        // Set 0 takes the even spokes and set 1 the odd ones.
        for (var i = set; i < Cars; i += 2)
        {
            float at = (float)i / Cars, step = 1f / Cars;
            face.Neon(Upright(1.7f, at), Upright(Radius * 0.6f, at), Tubes[set]);
            foreach (var way in (ReadOnlySpan<float>)[-0.5f, 0.5f])
                face.Neon(Upright(Radius * 0.62f, at + way * step), Upright(Radius * 0.96f, at), Tubes[2 + set]);
            // Bulbs stand at 0 to 5 sixths of the way to the next spoke. The end itself is left
            // out, because the other set begins there, and together they ring the rim with 96
            // bulbs.
            for (var bulb = 0; bulb < 6; bulb++)
                face.Bulb(Vector3.Lerp(Upright(Radius, at), Upright(Radius, at + step), bulb / 6f), WarmBulb, 0.17f);
        }
    }))];

    public static readonly Prop Lights = new(s =>
    {
        var hub = s.At(new Vector3(0, HubHeight, HalfWidth + 0.75f));
        // Joining each of five points to the second one on draws a five-pointed star. The end
        // share runs past 1, to 6 / 5, and simply goes round again.
        for (var i = 0; i < 5; i++) hub.Neon(Upright(1.45f, i / 5f), Upright(1.45f, (i + 2) / 5f), 0xFFE8A0, 0.06f);
        DrawSign(s.At(0, 0.02f), Sign.Glowing(0.55f));
        s.Bulbs(new(-2, 2.75f, 3.65f), new(2, 2.75f, 3.65f), 11);
        s.Light(new(0, HubHeight, 6), new(0xFFB8C8, 21, 1.1f));
        s.Light(new(0, 2.6f, 5), new(Lamp.Tungsten, 9, 1));
    });

    public static readonly Prop[] CarProps = [.. Brights.Select(colour => new Prop(s =>
    {
        // The prop's origin is the pivot. The tub is built up from floor level, and its hangers
        // rise by CarDrop to meet the pivot again.
        var (tub, floor) = (Surfaces.Gloss.TwoSided().Glowing(0.15f).Tinted(colour), s.Up(-CarDrop));
        floor.Lathe(tub, default, 8, 0, 0, 0.6f, 0, 0.82f, 0.3f, 0.85f, 0.62f);
        floor.Lathe(tub.Tinted(Cream), default, 8, 0.85f, 0.62f, 0.88f, 0.74f);
        foreach (var z in (ReadOnlySpan<float>)[-0.78f, 0.78f]) floor.Rod(Frame, new(0, 0.7f, z), new(0, CarDrop, z), 0.025f, 3);
        s.Up(-0.22f).Canopy(0.92f, 0.4f, 8, colour, Cream, 0);
    }))];

    public static void Draw(Sketch s)
    {
        var hub = new Vector3(0, HubHeight, 0);
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
        {
            // The legs meet 0.4 outside the rotor's sides, at z = 1.4 and -1.4, so the wheel can
            // turn between them. The axle's ends further down repeat that 1.4 as a plain number.
            var top = hub with { Z = z * (HalfWidth + 0.4f) };
            // Gives a point along a leg, from the foot at share 0 to the hub at share 1. The
            // crossed braces and the level ties both use shares 0.4 and 0.68, so they meet at the
            // same points.
            Vector3 Leg(float side, float share) => Vector3.Lerp(new(side * 5, 0, z * 2.6f), top, share);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                s.Beam(Frame.Tinted(Blue), Leg(side, 0), top, 0.3f, 0.3f);
                s.Rod(Frame, Leg(side, 0.4f), Leg(-side, 0.68f), 0.05f, 4);
            }

            foreach (var share in (ReadOnlySpan<float>)[0.4f, 0.68f]) s.Rod(Frame, Leg(-1, share), Leg(1, share), 0.07f, 4);
            s.At(top).Tilted(90).Cylinder(Frame.Tinted(Red), new(0, -0.2f, 0), 0.9f, 0.4f);
        }

        s.Rod(Surfaces.Iron, hub with { Z = -1.4f }, hub with { Z = 1.4f }, 0.3f, 6);
        s.Box(Surfaces.Planks, default, new(13, 0.3f, 6.6f));
        s.Solid(default, new(13, 4, 7));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Each front barrier is 4.4 long about 4.3, so it spans 2.1 to 6.5. The opening left
            // in the middle is framed by the poles at 2.05 and closed by the wire.
            s.At(side * 4.3f, 3.45f).Barrier(4.4f);
            s.At(side * 6.5f, 0, 90).Barrier(6.9f);
            s.CandyPole(new(side * 2.05f, 0, 3.5f), 3.2f, Red, 0.09f);
        }

        s.Wire(new(-2, 1, 3.5f), new(2, 1, 3.5f), 0.3f, 0.02f);
        DrawSign(s, Sign.TwoSided());
    }

    static void DrawSign(Sketch s, Finish sign) => s.Picture(sign, new(0, 3.5f, 3.6f), 4.5f, 1.5f);
}

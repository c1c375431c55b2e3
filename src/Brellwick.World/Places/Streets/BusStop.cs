/*
 * Draws the bus stop and holds the poses around it: the shelter, the sign, the waiting places and
 * the bus's bay. The poses are in the district's coordinates, while the shelter is built in its
 * own space, with its back wall at negative z and the road toward +z. Draw therefore places the
 * sign and the road marking first, and only then moves the sketch into the shelter. The signs and
 * the advert are painted once, as static fields.
 */
namespace Brellwick.World.Places.Streets;

/// <summary>The shelter at the park's corner, where every night in the district begins and ends.</summary>
public sealed class BusStop : Place
{
    /// <summary>The middle of the shelter's floor, facing the road.</summary>
    public static readonly Pose Shelter = new(-48.5f, 0, 8, 180);

    /// <summary>The post with the bus sign.</summary>
    public static readonly Pose Sign = new(-51.2f, 0, 4.7f, 90);

    /// <summary>Room for people to wait, out of each other's way.</summary>
    public static readonly Pose[] Waiting = [new(-44.6f, 0, 7.4f, 200), new(-52.4f, 0, 7.2f, 150), new(-41, 0, 6.2f, 250)];

    /// <summary>Where a bus pulls up.</summary>
    public static readonly Pose Bay = new(-48.5f, Map.RoadLevel, 2.4f, 270);

    /// <summary>One box round the shelter, in its own space.</summary>
    public static readonly Shape ShelterBox = Shape.Box(new(0, 1.3f, -0.5f), new(4.6f, 2.6f, 0.9f));

    static readonly Finish Route = Finish.Painted(96, 128, p =>
    {
        p.Fill(0x20488C);
        p.Rect(8, 8, 80, 76, 0xF0F0E8, 6);
        p.Rect(24, 16, 48, 52, 0x20242C, 8);
        p.Rect(29, 25, 38, 20, 0xF0F0E8, 2);
        // The lamps sit 15 either side of 48, the middle of the sign, with a wheel under each.
        foreach (var x in new[] { 33, 63 })
        {
            p.Oval(x, 56, 4, 4, 0xF0F0E8);
            p.Rect(x - 5, 66, 10, 10, 0x20242C, 2);
        }

        p.Text("ÔNIBUS", 48, 97, 20, 0xF0F0E8, Letters.Block);
        p.Text("412 · CENTRO", 48, 116, 12, 0xF0D050);
        p.Mottle(4, 4, 0.12f);
    }).Glowing(0.25f);

    static readonly Finish Advert = Finish.Painted(128, 224, p =>
    {
        p.Fade(0, 0, 128, 224, 0xF8D848, 0x30A050);
        // Twelve pale wedges, one every 30 degrees, spread from the point where the bottle is
        // drawn afterwards.
        for (var ray = 0; ray < 360; ray += 30) p.At(64, 120, ray, () => p.Shape(Colour.White.WithAlpha(0.2f), 0, 0, -20, 160, 20, 160));
        // Inside this block positions count from the bottle's middle and turn with it, so the
        // whole bottle leans by 12 degrees.
        p.At(64, 120, 12, () =>
        {
            p.Rect(-19, -22, 38, 80, 0x186030, 10);
            p.Rect(-7, -56, 14, 40, 0x186030, 4);
            p.Rect(-19, 0, 38, 30, 0xC83020);
            p.Rect(-13, -16, 4, 66, Colour.White.WithAlpha(0.4f), 2);
        });
        p.Text("Tucaná", 64, 30, 34, 0xB82018, Letters.Script);
        p.Text("a sede passa", 64, 200, 17, Colour.White, Letters.Slanted);
        p.Frame(0, 0, 128, 224, Colour.Black.WithAlpha(0.4f), 8, blur: 5);
    }).Glowing(0.8f);

    /// <summary>
    /// The route number is written out here and again on the post's sign, so a change has to be
    /// made in both.
    /// </summary>
    static readonly Finish Timetable = Signs.Printed(0xE8E4D4, 0x202838, 0.75f, "412", "Centro · Vila Brellwick", "18h10  19h05  20h00",
        "21h15  22h30  23h40", "tarifa R$ 2,30");
    static readonly Finish RoadWords = Signs.OnWall(0xE8C848, 2.2f, "ÔNIBUS");

    public override IEnumerable<View> Views =>
        [View.From("shelter", new(-43.5f, 0, 2.5f, 312)), View.From("from-inside", Shelter.Turned(-55))];

    protected override void Draw(Sketch s)
    {
        s.At(Sign).SignPost(Route, 0.54f, 0.72f, 2.9f);
        s.At(Bay).Mark(RoadWords, default, 2.6f, 2.2f);
        // From here positions are in the shelter's space. Anything given in district coordinates
        // has to be drawn above this line.
        s = s.At(Shelter);
        var frame = Surfaces.Metal.Tinted(0x3C6C88);
        foreach (var x in new[] { -2.2f, 0, 2.2f })
            s.Tube(frame, 0.05f, 6, new(x, 0, -0.85f), new(x, 2.2f, -0.85f), new(x, 2.45f, -0.55f), new(x, 2.55f, 1.1f));
        // The roof's side outline in pairs of z and height, along the upper face and back along
        // the lower. At 4.9 long it reaches 0.25 past the outer posts. The underside, 2.51 at z =
        // -0.6, just clears the bent tubes below it.
        s.Extrude(Surfaces.Corrugated.Tinted(0x98B0B8), 4.9f, -1.05f, 2.3f, -0.62f, 2.56f, 1.35f, 2.68f, 1.35f, 2.55f, 1.3f, 2.63f, -0.6f,
            2.51f);
        // This panel's faces are at z = -0.86 and -0.9. The posters inside hang at -0.85 and the
        // graffiti outside at -0.91, each 0.01 clear, so moving the panel means moving them.
        s.Block(Surfaces.Metal.Sized(2).Tinted(0x9CB4BC), new(0, 0.3f, -0.88f), new(4.4f, 1.85f, 0.04f));
        s.Picture(Timetable, new(1.6f, 1.5f, -0.85f), 0.6f, 0.8f);
        s.Picture(Decals.Posters[3], new(0.65f, 1.5f, -0.85f), 0.5f, 0.75f);
        s.Picture(Decals.Posters[3], new(-0.4f, 1.55f, -0.85f), 0.5f, 0.75f);
        s.Picture(Decals.Graffiti[5], new(-1.4f, 1.3f, -0.85f), 1.4f, 0.7f);
        s.At(0, -0.91f, 180).Picture(Decals.Graffiti[4], new(0, 1.25f, 0), 3, 1.5f);
        s.At(2.3f, -0.25f, 90).Carton(Advert, frame, new(0, 0.25f, 0), new(1.1f, 1.9f, 0.14f));
        // Slightly thinner than the advert, 0.13 against 0.14, so the pictures stand clear of it,
        // and 0.1 wider, so it shows as a frame.
        s.Block(frame, new(2.3f, 0, -0.25f), new(0.13f, 2.2f, 1.2f));
        s.Block(Surfaces.Planks, new(-0.2f, 0.4f, -0.58f), new(3.4f, 0.06f, 0.42f));
        // The legs are 0.4 high to meet the bench's underside, and even about its middle at x =
        // -0.2.
        foreach (var x in new[] { -1.6f, -0.2f, 1.2f }) s.Box(Surfaces.Concrete, new(x, 0, -0.58f), new(0.14f, 0.4f, 0.34f));
        s.At(0, -0.5f).GroundShadow(3.8f, 0.8f);
        s.Mark(Decals.Litter, new(-1, 0, 0.2f), 1.8f, 1.4f);
        s.At(new Vector3(1, 2.54f, 0.3f)).TubeLight();
        s.Light(new(0, 2.3f, 0.8f), new(Lamp.Fluorescent, 6, 0.9f));
        s.At(-3, -0.7f).LitterBin();
    }
}

/*
 * Draws the fixed scenery and lamps of the street events. Each public Prop wraps a function that
 * draws on the Sketch handed to it, calling At, Up and Tilted to get a moved frame and then adding
 * shapes, collision boxes and lights in that frame. Body, Cordon, Beam and Brazier draw the parts
 * that are longer or used more than once, and the candles come from Keepsakes. The police and
 * warning lamps are props of their own, drawn round their own origin and not inside the sets.
 */
namespace Brellwick.World.Life;

/// <summary>The sets of the street events, each drawn round its own middle and best seen from +z.</summary>
static class EventProps
{
    /// <summary>Within the crime scene, and within the wreck.</summary>
    public static readonly Pose PatrolCar = new(0.4f, 0, -5, 72);
    /// <summary>
    /// Wreck reads only X and Z, to stand a traffic cone here, so moving the spot moves the cone as
    /// well; a change to Y leaves the set as it is.
    /// </summary>
    public static readonly Vector3 WarningLampSpot = new(-2.2f, 0.78f, 1.9f);

    static readonly Finish Tape = Surfaces.Stripes.Sized(0.35f).Tinted(0xF8D020).Glowing(0.15f);
    static readonly Finish[] Portraits = Finish.Sheet(4, 2, 64, 64, Murals.PaintMissing);
    /// <summary>
    /// The canvas size must match PaintMatch, whose coordinates are written for 128 by 128.
    /// </summary>
    static readonly Finish Pitch = Finish.Painted(128, 128, PaintMatch).Glowing(1.3f);

    public static readonly Prop CrimeScene = new(s =>
    {
        Body(s.At(0, 0.2f, 65));
        // Listed in order round the edge, since each post is joined to the next and the last back
        // to the first. Neighbours must share an x or a z, because Cordon's collision box is only
        // as thin as the tape on such a side.
        Vector3[] posts = [new(-3.6f, 0, -3), new(-3.6f, 0, 3), new(0.4f, 0, 3), new(3.6f, 0, 3), new(3.6f, 0, -3)];
        foreach (var (post, next) in posts.Zip([.. posts[1..], posts[0]])) Cordon(s, post, next);
        foreach (var (i, (x, z)) in new[] { (-1f, 1.7f), (0.7f, 2.1f), (-2.1f, 0.9f) }.Index())
        {
            s.At(x, z, i * 25).Taper(Surfaces.Plastic.Tinted(0xF0C820), default, new(0.14f, 0.16f, 0.12f), new(0.14f, 0.01f));
            // Drawn on s and not on the turned marker, so the little rod lies 0.15 along x from
            // its marker whatever the marker's turn.
            s.Rod(Surfaces.Steel.Tinted(0xE0B050), new(x + 0.15f, 0.01f, z), new(x + 0.18f, 0.01f, z + 0.02f), 0.008f);
        }

        s.At(PatrolCar).PatrolCar();
        s.Rod(Surfaces.Steel, new(2.8f, 0, 2.2f), new(2.8f, 2.2f, 2.2f), 0.02f);
        s.At(2.8f, 2.2f, 230).Up(2.15f).Tilted(30).Carton(Surfaces.Bulb, Surfaces.Iron, default, new(0.3f, 0.2f, 0.12f));
        // Set 0.2 in from the pole along both x and z, which puts the light in front of the lamp
        // head and not within it.
        s.Light(new(2.6f, 2.2f, 2), new(0xE8F0FF, 9, 1.2f, Halo: 0.7f));
    });

    public static readonly Prop PoliceLamps = new(s =>
    {
        Beam(s, 0xFF2820, range: 15);
        Beam(s.At(0, 0, 180), 0x3060FF, range: 15);
    });

    public static readonly Prop WarningLamp = new(s => Beam(s, 0xFFA020, range: 7));

    public static readonly Prop Wreck = new(s =>
    {
        // The hatchback came in from behind the saloon's right and met its right wing: each is stoved in on the corner that struck the
        // other, and the two noses touch there rather than pass into each other.
        s.At(-1.05f, -1.6f, 8).Tilted(0, 3).ParkedCar(CarShape.Saloon, Cars.Paints[2], crumple: 0.3f, struckRight: true);
        var rammer = s.At(1.48f, -0.32f, 310);
        rammer.Tilted(3).ParkedCar(CarShape.Hatchback, Cars.Paints[0], crumple: 0.4f);
        var bonnet = Surfaces.Gloss.Tinted(Cars.Paints[0]);
        rammer.Box(Surfaces.Iron, new(0, 0.8f, 1.15f), new(1.2f, 0.07f, 0.6f));
        // The bonnet is buckled into two panels. This one is 0.6 long and hinged at its rear edge;
        // raised by 48 degrees, its front edge comes to about y 0.88 + 0.45 = 1.33 and z 0.88 +
        // 0.40 = 1.28, which is where the next panel starts and folds down again. Change the tilt
        // or the length and the second panel's origin must follow.
        rammer.At(new Vector3(0, 0.88f, 0.88f)).Tilted(-48, 5).Box(bonnet, new(0, 0, 0.3f), new(1.35f, 0.03f, 0.6f));
        rammer.At(new Vector3(0, 1.32f, 1.28f)).Tilted(35, -4).Box(bonnet, new(0, 0, 0.16f), new(1.35f, 0.03f, 0.32f));
        s.At(0.4f, 1.2f, 70).Bevelled(Surfaces.Gloss.Tinted(0x38383C), default, new(0.22f, 0.12f, 1.5f), 0.04f);
        s.At(2.3f, 1.5f).Lathe(Surfaces.Steel, default, 8, 0.19f, 0, 0.15f, 0.03f, 0, 0.04f);
        s.At(WarningLampSpot.X, WarningLampSpot.Z).TrafficCone();
        s.Mark(Decals.Puddle, new(0, 0, 0.3f), 2.4f, 2.6f);

        // The draws are taken in the order x, z, turn, so an extra draw in the loop would shift
        // every later fragment.
        var dice = new Dice(4);
        for (var i = 0; i < 60; i++)
            s.At(dice.Around(1.3f), 0.9f + dice.Around(0.9f), dice.Around(90))
                .Box(Surfaces.Gloss.Tinted(0xC8E0E8).Glowing(0.4f), default, new(0.05f, 0.008f, 0.025f));
    });

    public static readonly Prop Shrine = new(s =>
    {
        var board = s.At(0, -0.35f).Tilted(-8);
        board.Box(Surfaces.Planks, default, new(2, 1.5f, 0.04f));
        board.Picture(Signs.HandPainted(0xE8E4D8, 0x282430, 7, "VOLTEM PARA CASA"), new(0, 1.33f, 0.03f), 1.9f, 0.27f);
        // Four to a row, each askew by -4 to 4 degrees. Portrait 5 hangs at x 0.46 - 0.69 = -0.23
        // and y 0.92 - 0.46 = 0.46, tilted 25 % 9 - 4 = 3.
        foreach (var (i, portrait) in Portraits.Index())
            board.At(new Vector3(i % 4 * 0.46f - 0.69f, 0.92f - i / 4 * 0.46f, 0.03f)).Tilted(0, i * 5 % 9 - 4)
                .Picture(portrait, default, 0.34f, 0.38f);
        // Made on s, so the collision box stays upright while the board leans. It reaches forward
        // to z -0.2, just behind the rearmost candles at -0.15.
        s.Solid(new(0, 0, -0.35f), new(2, 1.5f, 0.3f));

        var dice = new Dice(11);
        for (var i = 0; i < 46; i++) s.At(dice.Around(1.3f), dice.Between(-0.15f, 0.45f)).Candle(dice.Between(0.06f, 0.2f));
        foreach (var x in (float[])[-1.3f, 1.3f]) s.Intangible().At(x, -0.3f).Azalea(0.26f);
        s.Light(new(0, 0.7f, 0.8f), new(0xFFA858, 6, 0.8f));
    });

    public static readonly Prop Television = new(s =>
    {
        // Two stacks of four at x -0.21 and 0.21, rising by 0.3 a crate, so the set can stand at
        // 1.2. Crates 0, 3 and 6 take the first colour.
        for (var i = 0; i < 8; i++) s.At(i / 4 * 0.42f - 0.21f, 0, 90).Up(i % 4 * 0.3f).Crate(i % 3 == 0 ? 0xB83028u : 0xE0B028);
        s.Bevelled(Surfaces.Plastic.Tinted(0x38383C), new(0, 1.2f, -0.02f), new(0.84f, 0.68f, 0.55f), 0.04f);
        // The case's front is at z -0.02 + 0.275 = 0.255, so the picture clears it by 5 mm.
        s.Picture(Pitch, new(0, 1.56f, 0.26f), 0.72f, 0.52f);
        foreach (var x in (float[])[-0.3f, 0.35f]) s.Rod(Surfaces.Steel, new(0, 1.88f, 0), new(x, 2.35f, 0), 0.006f, 3);
        for (var i = 0; i < 5; i++) s.At(0.7f + i * 0.13f, 0.3f + i % 2 * 0.15f).Bottle(0x5A3014);
        s.Light(new(0, 1.6f, 0.7f), new(0xB8F0D0, 6, 1.2f));
    });

    public static readonly Prop Grill = new(s =>
    {
        Brazier(s.At(-1.8f, 1));
        var table = s.At(-2.7f, -1.6f);
        table.PlasticTable(0xE8E4D8);
        // Stands on the table top at 0.73 and is 0.13 high, which gives the 0.86 at which the
        // candle is placed.
        table.Cylinder(Surfaces.Plastic.Tinted(0xF0C0D0), new(0, 0.73f, 0), 0.17f, 0.13f);
        table.Up(0.86f).Candle(0.08f);
        foreach (var x in (float[])[-0.28f, 0.27f]) table.At(new Vector3(x, 0.73f, 0.2f)).Bottle(0x5A3014);
        s.At(-2.9f, 0.1f, 15).Bevelled(Surfaces.Plastic.Tinted(0x3868B0), default, new(0.42f, 0.42f, 0.62f), 0.04f);
        foreach (var x in (float[])[-2.8f, 0, 2.8f]) s.At(x, 4.2f).TrafficCone();

        // In order round the corners, so that 0 and 1 are the front pair for the bunting, and i
        // and i + 2 are opposite corners for the two crossing bulb strings.
        Vector3[] masts = [new(-3.7f, 3.3f, 3), new(3.7f, 3.3f, 3), new(3.7f, 3.3f, -3.2f), new(-3.7f, 3.3f, -3.2f)];
        foreach (var mast in masts) s.Rod(Surfaces.Wood, mast.Flat(), mast, 0.035f);
        s.Bunting(masts[0], masts[1], 0.5f);
        for (var i = 0; i < 2; i++) s.BulbString(masts[i], masts[i + 2], 0.5f);
        s.Light(new(0, 2.7f, 0.4f), new(Lamp.Tungsten, 9, 1.2f));
    });

    /// <summary>Under a sheet, with only the shoes showing.</summary>
    static void Body(Sketch s)
    {
        (float Z, float Half, float Top)[] outline =
        [
            (-1.05f, 0.3f, 0.01f), (-0.88f, 0.36f, 0.2f), (-0.74f, 0.4f, 0.23f), (-0.6f, 0.46f, 0.16f), (-0.4f, 0.52f, 0.27f),
            (0, 0.48f, 0.22f), (0.35f, 0.42f, 0.17f), (0.7f, 0.38f, 0.12f),
        ];
        // Every cross-section has the same six points from edge to edge, so that one joins to the
        // next. At z 0 the sheet touches down at x ±0.48, is 0.099 high at ±0.264 and 0.22 high at
        // ±0.144. It ends at z 0.7, short of the shoes at 0.76.
        s.Loft(Surfaces.Fabric.Tinted(0xE8E8E4), [.. outline.Select(at => new Vector3[]
        {
            new(-at.Half, 0.01f, at.Z), new(-at.Half * 0.55f, at.Top * 0.45f, at.Z), new(-at.Half * 0.3f, at.Top, at.Z),
            new(at.Half * 0.3f, at.Top, at.Z), new(at.Half * 0.55f, at.Top * 0.45f, at.Z), new(at.Half, 0.01f, at.Z),
        })]);
        foreach (var side in (float[])[-1, 1])
            s.At(side * 0.12f, 0.76f).Tilted(12, -side * 22)
                .Bevelled(Surfaces.Gloss.Tinted(0x4A3024), default, new(0.1f, 0.26f, 0.11f), 0.035f);
        s.Lathe(Surfaces.Gloss.Tinted(0x48080C), new(0.35f, 0.004f, -0.5f), 9, 0.5f, 0, 0, 0.002f);
    }

    /// <summary>
    /// Draws one side and the post at its start only; the end post belongs to the next side, so a
    /// closed ring gets each post once.
    /// </summary>
    static void Cordon(Sketch s, Vector3 from, Vector3 to)
    {
        var (up, middle) = (new Vector3(0, 0.95f, 0), (from + to) / 2);
        s.At(from).Intangible().TrafficCone();
        s.Rod(Surfaces.Plastic, from, from + up * 1.1f, 0.015f);
        // The tape is two straight runs that meet in the middle at 0.95 × 0.88 = 0.836, a sag of
        // about 0.11.
        foreach (var end in (Vector3[])[from, to]) s.Beam(Tape, end + up, middle + up * 0.88f, 0.004f, 0.07f);
        // One box stands for the whole side. From (-3.6, 0, -3) to (-3.6, 0, 3) it measures 0.1 by
        // 1.6 by 6.1; a slanting side would block the full rectangle between its ends.
        s.Solid(middle, Vector3.Abs(to - from) + new Vector3(0.1f, 1.6f, 0.1f));
    }

    /// <summary>
    /// Shines toward the sketch's own +z, so a caller aims it by turning the sketch, as PoliceLamps
    /// does for its second lamp. The light sits ahead of the bulb, beyond its surface.
    /// </summary>
    static void Beam(Sketch s, Colour colour, float range)
    {
        s.Sphere(Surfaces.Bulb.Tinted(colour), new(0, 0, 0.07f), 0.085f, 6);
        s.Light(new(0, 0.1f, 0.2f), new(colour, range, 2, Halo: 0.8f) { SpotAngle = 120, Aim = Vector3.UnitZ });
    }

    /// <summary>Half an oil drum on legs.</summary>
    static void Brazier(Sketch s)
    {
        // The section is closed along its top at 0.92, so the embers are a thin slab lying on it
        // and not a filling.
        s.Extrude(Surfaces.Rust, 1, -0.28f, 0.92f, 0.28f, 0.92f, 0.22f, 0.74f, 0, 0.65f, -0.22f, 0.74f);
        s.Box(Surfaces.Earth.Sized(0.4f).Tinted(0xFF5018).Glowing(1.6f), new(0, 0.92f, 0), new(0.9f, 0.01f, 0.46f));
        s.Solid(default, new(1, 0.95f, 0.5f));
        // Five bars, from -0.36 to 0.36. The limit lies between the last bar and the next step at
        // 0.54, so rounding in the sum can't drop or add one.
        for (var x = -0.36f; x < 0.4f; x += 0.18f)
        {
            s.Rod(Surfaces.Steel, new(x, 0.98f, -0.38f), new(x, 0.98f, 0.3f), 0.005f, 3);
            s.Rod(Surfaces.Gloss.Tinted(0x6C2C18), new(x, 0.98f, -0.15f), new(x, 0.98f, 0.17f), 0.035f, 6);
        }

        // The legs bend at 0.7, a little above the drum's lowest point at 0.65, so the bend is
        // hidden inside it.
        foreach (var x in (float[])[-0.45f, 0.45f]) s.Tube(Surfaces.Iron, 0.015f, 4, new(x, 0, -0.3f), new(x, 0.7f, 0), new(x, 0, 0.3f));
    }

    static void PaintMatch(Easel p)
    {
        for (var x = 0; x < 128; x += 16) p.Rect(x, 0, 16, 128, x % 32 == 0 ? 0x389048u : 0x308040);
        p.Line(Colour.White, 1.5f, 128, 34, 84, 38, 76, 112, 128, 116);
        p.Rect(0, 0, 128, 20, 0x484058);
        // Seven to each side by turns. The ranges keep each 3 by 10 figure on the canvas and below
        // the score strip, which ends at 20.
        for (var i = 0; i < 14; i++)
            p.Rect(p.Dice.Between(10, 116), p.Dice.Between(30, 112), 3, 10, i % 2 == 0 ? 0xF0F0F0u : 0xD82820, 1);
        p.Text("BRE 1 × 1 ITA", 42, 10, 11, Colour.White);
    }
}

/*
 * Paves and dresses the back lanes, and names the spots in them where people stand or turn. There
 * is no lot here: poses, views and props are all in the district's own coordinates, so shifting a
 * neighbouring building means shifting what leans on its wall. Draw lays the paving first, then
 * bedding, clutter, lamps, lines overhead, and last the marks on the ground.
 */
namespace Brellwick.World.Places.Streets;

/// <summary>Two short cuts: round the back of the club to the police station, and between restaurant and factory to the court.</summary>
public sealed class Alleys : Place
{
    /// <summary>Bedding on the ground at the mouth of the club's alley, in sight of its door; the sleeper lies on his side facing the alley, his head toward +z and his box at his feet.</summary>
    public static readonly Pose Bedding = new(38.4f, 0, -9);

    public static readonly Pose ClubAlley = new(40.8f, 0, -19, 270), Bend = new(40.6f, 0, -34.4f, 315), PoliceAlley = new(22, 0, -34.8f);
    public static readonly Pose FactoryAlley = new(43.6f, 0, 18), FactoryAlleyEnd = new(43.6f, 0, 33, 180);

    public override IEnumerable<View> Views =>
    [
        View.From("club", new(40.2f, 0, -5.5f, 187)),
        View.From("police", new(39, 0, -33.8f, 272)),
        View.From("factory", new(43.6f, 0, 6, 0)),
        View.From("washing", new(34.4f, 0, -33.8f, 252), -28),
    ];

    protected override void Draw(Sketch s)
    {
        var setts = Surfaces.Stone.Sized(1.3f).Shaded(0.8f);
        s.Ground(setts, new(37.7f, -32, 42, -7));
        // Meets the strip above at z = -32, so the two make one L-shaped lane without overlapping.
        s.Ground(setts, new(7, -36, 42, -32));
        s.Ground(setts, new(42, 7, 45, 31));

        var bed = s.At(Bedding);
        bed.Box(Surfaces.Cardboard.Sized(1), default, new(1.1f, 0.015f, 2.2f));
        bed.Bevelled(Surfaces.Stripes.Sized(0.3f).Tinted(0xA89C88), default, new(0.8f, 0.07f, 1.9f), 0.03f);
        bed.At(-0.2f, -1.5f, 20).CardboardBox();
        bed.At(0.74f, -0.5f).Bottle(0xA8B8A8);

        s.At(38.3f, -15, 90).RubbishHeap(5);
        s.At(41.3f, -24).OilDrum(0xA84030);
        // Whole-number division puts crates 0 to 3 in one stack and 4 to 6 in a second, 0.55
        // further on. Crate 5 is second from the bottom there, at 0.3.
        for (var i = 0; i < 7; i++)
            s.At(41.5f, -12.5f - i / 4 * 0.55f, 88 + i * 2).Up(i % 4 * 0.3f).Crate(i % 3 == 0 ? 0x3058A0u : 0xD8A828);
        s.At(38.2f, -27, 90).Tilted(-72).Up(-0.1f).At(0, 0.5f).Pallet();
        s.At(29, -32.6f, 100).Motorbike(0x303034);
        s.At(14, -32.5f).RubbishHeap();
        s.At(33.5f, -35.1f, 20).PlasticChair(0xE8E4D8);
        s.At(34.5f, -35.2f).PottedPlant(1.2f);
        s.At(44.5f, 13, 90).RubbishHeap(3);
        s.At(44.5f, 25).OilDrum(0x487858);
        s.At(42.6f, 20.5f, 15).CardboardBox(0.6f);

        s.At(new Vector3(37.7f, 3.1f, -12), 90).WallLamp(Lamp.Tungsten, 8);
        s.At(new Vector3(37.7f, 3.1f, -29.5f), 90).WallLamp(Lamp.Fluorescent, 8);
        s.At(new Vector3(30, 3.1f, -32), 180).WallLamp(Lamp.Tungsten, 8);
        s.At(new Vector3(16, 3.1f, -32), 180).WallLamp(Lamp.Tungsten, 8);
        foreach (var z in new[] { 14, 27 }) s.At(new Vector3(44.95f, 3.4f, z), 270).WallLamp(Lamp.Tungsten, 8);

        foreach (var x in new[] { 27, 32.5f, 36 }) s.Washing(new(x, 3.5f, -32), new(x + 0.6f, 3.6f, -35.7f), 0.25f);
        // Each wire crosses from wall to wall on a slant, ending 2.5 further along and 0.4 higher.
        foreach (var z in new[] { -11, -17, -22, -28 }) s.Wire(new(37.7f, 3.6f, z), new(42, 4, z - 2.5f), 0.4f);
        // A fixed seed, so the stains and litter fall the same way on each drawing. Each spot
        // takes two rolls, so adding one in the middle of the list moves those after it.
        var dice = new Dice(5);
        foreach (var (x, z) in new[] { (39.8f, -13f), (39.5f, -21f), (40f, -30f), (31f, -34f), (18f, -33.6f), (43.5f, 11f), (43.4f, 22f) })
        {
            s.At(x, z, dice.Around(90)).Mark(Decals.Stain, default, 2, 2.8f);
            s.At(x + dice.Around(0.6f), z + 1).Mark(Decals.Litter, default, 1.6f, 1.6f);
        }
    }
}

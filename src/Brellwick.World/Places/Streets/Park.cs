/*
 * Lays out a square park with paths, lawns, a bandstand, a playground, chess tables and planting,
 * and publishes the poses where people and things can be placed in it. Draw covers the ground
 * first through Grass, then sets out the structures and furniture, and ends with Planting.
 * Grounds, Paths, Sandpit and LeafFall are shared: the paving, the edging and the weeds are worked
 * out from them. The trees, bushes and lamps have coordinates of their own, so a moved path needs
 * those checked by hand. Benches, ChessSeats and the bandstand are drawn from the same poses that
 * are published.
 */
namespace Brellwick.World.Places.Streets;

/// <summary>Four lawns round a bandstand, with a forecourt on the avenue and the condominium across the back street.</summary>
public sealed class Park : Place
{
    /// <summary>Open paving for a crowd of twenty, facing the avenue.</summary>
    public static readonly Pose Forecourt = new(-31, 0, 12.5f, 180);

    public static readonly Pose Bandstand = new(-31, StageHeight, 31, 180), BeforeBandstand = new(-31, 0, 24.5f, 180);
    public static readonly Pose NorthGate = new(-31, 0, 53), EastGate = new(-9, 0, 31, 90), Playground = new(-17, 0, 43.5f, 200);

    /// <summary>Kept free for the post that carries the title menu.</summary>
    public static readonly Pose MenuPost = new(-11, 0, 8.2f, 241);

    /// <summary>The middle of each bench, at ground level.</summary>
    public static readonly Pose[] Benches =
    [
        new(-37.9f, 0, 26, 90), new(-24.1f, 0, 26, 270), new(-37.9f, 0, 36, 90), new(-24.1f, 0, 36, 270),
        new(-32.5f, 0, 46, 90), new(-45, 0, 32.5f, 180), new(-15, 0, 29.5f), new(-36.5f, 0, 16.4f, 180), new(-25.5f, 0, 16.4f, 180),
    ];

    /// <summary>On the south-east lawn, all in sight of one another: someone tidying up, a bin and the litter.</summary>
    public static readonly Pose Tidier = new(-20, 0, 29.6f, 170), BottleBin = new(-21.8f, 0, 29.5f, 180);

    public static readonly Pose[] Bottles =
        [new(-19, 0, 25), new(-14.5f, 0, 26.5f), new(-11, 0, 21), new(-16.5f, 0, 18.5f), new(-20.5f, 0, 20.5f), new(-14.5f, 0, 15.5f)];

    /// <summary>The stools at the two chess tables, in facing pairs.</summary>
    public static readonly Pose[] ChessSeats =
        [.. from table in new Pose[] { new(-46.5f, 0, 19.5f, 265), new(-46.3f, 0, 24, 306) }
            from side in new[] { 0, 180 }
            select table.Turned(side).Offset(0, 0, -ChessReach)];

    /// <summary>Under the trees, away from the lamps.</summary>
    public static readonly Pose Thicket = new(-46, 0, 47, 135);

    /// <summary>
    /// ChessReach is the distance from a table's middle to a stool. It serves both the published
    /// seats and the drawn stools, which keeps sitters on them.
    /// </summary>
    const float StageHeight = 0.7f, ChessReach = 0.72f;

    /// <summary>
    /// The sand and the fallen leaves are cut out of the grass and laid separately, so they must
    /// lie within lawns and clear of the paths.
    /// </summary>
    static readonly Area Grounds = new(-55, 7, -7, 55), Sandpit = new(-22, 41, -11, 51), LeafFall = new(-50, 42, -41, 52);

    /// <summary>
    /// The paths may overlap, since the paving is laid on what the lawns leave over. Order matters:
    /// Paths[2] is the forecourt, which Grass picks out by index for mosaic.
    /// </summary>
    static readonly Area[] Paths =
    [
        new(-55, 7, -52, 55), new(-52, 7, -7, 9.5f), new(-41, 9.5f, -21, 17), new(-33, 17, -29, 55), new(-52, 29, -7, 33),
        new(-39, 23, -23, 39),
    ];

    static readonly Finish Plaque = Signs.Printed(0x50482C, 0xD8C890, 1.6f, "PRAÇA DA SAUDADE", "aos operários da vila", "1962");

    public override IEnumerable<View> Views =>
    [
        View.From("forecourt", new(-28, 0, 6, -10), -3),
        View.From("bandstand", new(-21.5f, 0, 32, 262), -3),
        View.From("playground", new(-23, 0, 41.5f, 55)),
        View.From("towards-market", new(-31, 0, 14, 105)),
    ];

    protected override void Draw(Sketch s)
    {
        Grass(s);
        // Bandstand's pose is on the stage, 0.7 up, so it is flattened to the ground before the
        // base is drawn from it.
        DrawBandstand(s.At(Bandstand.Position.Flat(), 180));
        DrawPlayground(s.At(Sandpit.Centre));
        Monument(s.At(-39, 13.5f, 205));
        foreach (var bench in Benches) s.At(bench).Bench();
        foreach (var (x, z) in new[] { (-33.5f, 17.5f), (-22.5f, 28.4f), (-39.5f, 33.6f), (-28.4f, 47f), (-12f, 33.6f), (-51.4f, 28.4f),
            (-20.5f, 13.5f), (-16f, 40.4f) })
            s.At(x, z).ParkLamp();
        s.At(-16.5f, 10.7f, 180).NewsKiosk();
        s.At(BottleBin).LitterBin();
        // Seats come in pairs, so 0 and 2 are the first at each table. From a seat the pen goes
        // ChessReach forward to the table's middle, then turns 90 because ChessTable sets its
        // stools along x.
        foreach (var seat in new[] { ChessSeats[0], ChessSeats[2] }) ChessTable(s.At(seat).At(0, ChessReach, 90));
        s.At(-28.5f, 20, 270).LitterBin();
        s.At(-33.4f, 42, 90).LitterBin();
        Planting(s);
    }

    static void Grass(Sketch s)
    {
        // Lawns are the grounds less the paths. Cutting them and the forecourt out of the grounds
        // leaves the other paths, paved once even where they cross.
        Area[] lawns = [.. Sheets.Remainder(Grounds, Paths)];
        s.Ground(Surfaces.Grass, Grounds, [.. Paths, Sandpit, LeafFall]);
        s.Ground(Surfaces.Stone.Sized(1.1f).Tinted(0xF8D8C0), Grounds, [.. lawns, Paths[2]]);
        s.Ground(Surfaces.Mosaic, Paths[2]);
        s.Ground(Surfaces.Earth.Tinted(0xFFF4D8), Sandpit);
        s.Ground(Surfaces.Grass with { Ground = Layers.Hojas }, LeafFall);
        // The inner call finds the ground more than 0.14 from a path. Taking that and the paths
        // away leaves a kerb strip 0.14 wide: beside the path starting at x -33 it runs from
        // -33.14 to -33. Junctions get none, as another path covers them.
        foreach (var edging in Sheets.Remainder(Grounds,
            [.. Paths, .. Sheets.Remainder(Grounds, [.. Paths.Select(path => path.Grown(0.14f))])]))
            s.Intangible().Block(Surfaces.Plaster, edging, 0, 0.07f);

        // The fixed seed gives the same park each time. The litter and the weeds share these dice,
        // so changing the count of 40 moves the weeds as well.
        var dice = new Dice(3);
        for (var i = 0; i < 40; i++)
            s.At(LeafFall.Centre).At(dice.Around(4.5f), dice.Around(5), dice.Around(180))
                .Mark(Decals.Litter.Tinted(0xD8A050), default, 2, 2);
        // These are tries, not weeds: a point on a path or the sand, or within 0.3 of one, is
        // dropped. The size is drawn only for points that are kept, so altering a path also
        // changes the weeds that come after.
        for (var i = 0; i < 220; i++)
        {
            var (x, z) = (dice.Between(Grounds.Left, Grounds.Right), dice.Between(Grounds.Near, Grounds.Far));
            if (!Paths.Append(Sandpit).Any(path => path.Grown(0.3f).Contains(x, z))) s.At(x, z).Weeds(dice.Between(0.18f, 0.4f));
        }
    }

    static void Planting(Sketch s)
    {
        (float X, float Z)[] trees =
        [
            (-47, 14), (-43, 22), (-49, 25), (-48, 38), (-43, 44), (-49, 51), (-38, 50), (-25, 51), (-10, 38), (-17, 36.5f),
            (-10, 25), (-17.5f, 22), (-11.5f, 16), (-9.5f, 52.5f),
        ];
        // Each tree's dice are seeded from its own position, for instance -47 × 14 = -658. Adding
        // a tree leaves the others' heights alone, but moving one can change its height.
        foreach (var (x, z) in trees) s.At(x, z).Tree(new Dice((int)(x * z)).Between(6, 8.5f));
        // The pair at z 20 come out at about 8.7 and the pair at 42.5 at about 9.4.
        foreach (var (x, z) in new[] { (-35f, 20f), (-27f, 20f), (-35f, 42.5f), (-27f, 42.5f) }) s.At(x, z).Palm(8 + z / 30);
        for (var z = 11f; z < 54; z += 2.9f)
        {
            // The hedge is left open round z 31 for the east gate. The steps at 28.4, 31.3 and
            // 34.2 are skipped, so the gap runs from 25.5 to 37.1.
            if (MathF.Abs(z - 31) > 3.5f) s.At(-8.2f, z).Bush(0.75f + z % 0.3f);
        }

        // The break between -35 and -27 keeps the north path, x -33 to -29, clear.
        foreach (var x in new[] { -50.5f, -47.5f, -43, -40, -37.5f, -35, -27, -24, -21, -17, -13 }) s.At(x, 53.7f).Bush(0.9f);
        // The row stops at -42.5 and starts again at -19.8, so the forecourt stays open to the
        // avenue.
        foreach (var x in new[] { -50.5f, -46, -44.3f, -42.5f, -19.8f, -13 }) s.At(x, 10.8f).Bush();
        foreach (var x in new[] { -39.8f, -37.2f, -24.8f, -22.2f }) s.At(x, 18.2f).Azalea(0.85f);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            // The paving round the bandstand reaches 8 from its middle, so hedges at 8.9 stand
            // just outside it on the grass.
            var corner = s.At(Bandstand.Position.Flat(), yaw).At(8.9f, 8.9f);
            for (var along = 0f; along < 5; along += 1.2f)
            {
                corner.At(-along, 0).Azalea();
                // Both arms of the hedge start at the corner, so the second skips 0 and does not
                // plant there twice. Each corner gets nine azaleas.
                if (along > 0) corner.At(0, -along).Azalea();
            }
        }
    }

    /// <summary>
    /// Draws an eight-sided stage with a roof on posts, stairs at two opposite sides and railings
    /// at the other six. The pen has to be at ground level in the middle, and heights are counted
    /// from there.
    /// </summary>
    static void DrawBandstand(Sketch s)
    {
        // For an octagon, 0.924 is the cosine of 22.5 degrees and 0.765 twice its sine. They turn
        // the corner radius of 3.6 into about 3.33 from the middle to a side, and a side about
        // 2.75 long.
        const float radius = 3.6f, eaves = 3.7f, apothem = radius * 0.924f, side = radius * 0.765f;
        var (white, iron) = (Surfaces.Plaster.Tinted(0xF0E8D8), Surfaces.Metal.Tinted(0x487860));
        s.Lathe(Surfaces.Stone, default, 8, radius, 0, radius, StageHeight - 0.1f);
        s.Lathe(white, default, 8, radius, StageHeight - 0.1f, radius + 0.1f, StageHeight - 0.1f, radius + 0.1f, StageHeight, radius - 0.2f,
            StageHeight);
        // Old boards, worn dark, so the stage floor does not shine like a lit plaster plate under the lamps.
        s.Lathe(Surfaces.Planks.Shaded(0.7f), default, 8, radius - 0.2f, StageHeight, 0, StageHeight);
        // This profile is the ceiling, highest in the middle, and the beam round the edge. The
        // roof tiles start from its outer rim at the same height.
        s.Lathe(white, default, 8, 0, eaves + 0.4f, radius - 0.2f, eaves, radius - 0.2f, eaves - 0.3f, radius, eaves - 0.3f, radius, eaves,
            radius + 0.6f, eaves);
        s.Lathe(Surfaces.RoofTiles, default, 8, radius + 0.6f, eaves, 1.6f, eaves + 0.9f, 0.15f, eaves + 2, 0, eaves + 2.7f);
        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            var bay = s.At(0, 0, yaw);
            // Each box reaches right across the stage, so the first four turns cover the octagon
            // and the other four would only repeat them.
            if (yaw < 180) bay.Solid(default, new(side, StageHeight, apothem * 2));
            // Each bay draws the post at just one of its corners; the next bay supplies the other.
            bay.Lathe(white, new(side / 2 - 0.05f, StageHeight, apothem - 0.12f), 6, 0.14f, 0, 0.14f, 0.9f, 0.08f, 1, 0.07f, 2.5f, 0.15f,
                2.7f);
            bay.BulbString(new(-side / 2 - 0.2f, eaves, apothem + 0.5f), new(side / 2 + 0.2f, eaves, apothem + 0.5f), 0.2f);
            // Bays 0 and 180 take stairs and skip the railing. The solid, post and lights come
            // before this test because these bays need them too.
            if (yaw % 180 == 0)
            {
                bay.At(0, apothem + 1.3f, 180).Stairs(Surfaces.Concrete, 2.2f, StageHeight, 1.3f);
                continue;
            }

            bay.Pane(Surfaces.Bars.Tinted(iron.Tint), new(0, StageHeight, apothem - 0.12f), side, 0.85f);
            bay.Block(iron, new(0, StageHeight + 0.85f, apothem - 0.12f), new(side, 0.06f, 0.1f));
        }

        s.Up(eaves + 0.35f).BareBulb(0.7f, range: 8);
    }

    /// <summary>
    /// Places the swings, slide and seesaw round the pen, which stands at the middle of the
    /// sandpit. The sand reaches 5.5 to each side and 5 to front and back, so the offsets have to
    /// stay within that.
    /// </summary>
    static void DrawPlayground(Sketch s)
    {
        Finish red = Surfaces.Metal.Tinted(0xC84030), yellow = Surfaces.Metal.Tinted(0xE0B030), blue = Surfaces.Metal.Tinted(0x3878B8);
        var swings = s.At(-1.8f, 2, 10);
        swings.Rod(yellow, new(-1.7f, 2.4f, 0), new(1.7f, 2.4f, 0), 0.045f);
        foreach (var x in new[] { -1.7f, 1.7f })
        {
            swings.Tube(red, 0.04f, 5, new(x, 0, -0.9f), new(x, 2.4f, -0.06f), new(x, 2.4f, 0.06f), new(x, 0, 0.9f));
            swings.Solid(new(x, 0, 0), new(0.1f, 2, 1.6f));
            // The pen is moved up to the bar before it tilts, so each seat hangs from there. The
            // tilt follows the sign of x, about 5 degrees either way, and the two swings are
            // caught at opposite points.
            var seat = swings.At(new Vector3(x * 0.42f, 2.4f, 0)).Tilted(x * 3);
            seat.Tube(Surfaces.Iron, 0.01f, 3, new(-0.22f, 0, 0), new(-0.22f, -1.9f, 0), new(0.22f, -1.9f, 0), new(0.22f, 0, 0));
            seat.Box(Surfaces.Wood, new(0, -1.92f, 0), new(0.5f, 0.04f, 0.2f));
        }

        var slide = s.At(3, 1.5f, 200);
        // The outline runs down the top of the chute and back along its underside 0.05 lower,
        // which gives the sheet its thickness.
        slide.Extrude(Surfaces.Steel, 0.55f, -0.5f, 1.7f, 0, 1.7f, 2.3f, 0.3f, 2.8f, 0.25f, 2.8f, 0.2f, 2.3f, 0.25f, 0, 1.65f, -0.5f,
            1.65f);
        foreach (var x in new[] { -0.3f, 0.3f })
            slide.Tube(blue, 0.035f, 5, new(x, 0, -1.1f), new(x, 2.2f, -0.45f), new(x, 2.2f, -0.1f), new(x, 1.7f, 0.2f), new(x, 0.4f, 2.3f),
                new(x, 0, 2.7f));
        // Each rung's z follows the slope of the ladder legs, which go from -1.1 at the ground to
        // -0.45 at height 2.2. At y 0.9 that is -0.83.
        for (var y = 0.3f; y < 1.6f; y += 0.3f) slide.Rod(yellow, new(-0.3f, y, y * 0.3f - 1.1f), new(0.3f, y, y * 0.3f - 1.1f), 0.02f, 4);
        slide.Solid(new(0, 0, 0.7f), new(0.6f, 1.6f, 3.6f));

        var seesaw = s.At(-3.4f, -2.4f, 70);
        seesaw.Taper(blue, default, new(0.3f, 0.45f, 0.5f), new(0.3f, 0.08f));
        // The plank tilts about the top of its stand at 0.45. Half its length, 1.5, drops about
        // 0.39 at 15 degrees, so the low end stays just above the sand.
        seesaw.Up(0.45f).Tilted(15).Box(red, default, new(0.24f, 0.05f, 3));
        seesaw.Solid(default, new(0.3f, 0.6f, 2.8f));
    }

    /// <summary>
    /// Draws a table with its board, pieces and two stools round the pen. The ranks run along x,
    /// from one stool to the other, so each set starts on its own player's side.
    /// </summary>
    static void ChessTable(Sketch s)
    {
        s.Block(Surfaces.Concrete, default, new(0.3f, 0.68f, 0.3f));
        s.Block(Surfaces.Concrete, new(0, 0.68f, 0), new(0.85f, 0.07f, 0.85f));
        // The board is 0.52 across, eight squares of 0.065, the same step that spaces the pieces
        // below. Taking 3.5 from a rank or file centres it: rank 2 lies at -0.0975.
        s.Box(Surfaces.Chequer.Sized(0.26f), new(0, 0.75f, 0), new(0.52f, 0.006f, 0.52f));
        // A game half played, clear of the players' hands on the near ranks.
        (int Rank, int File, float Tall)[] light = [(2, 0, 0), (2, 1, 0), (3, 3, 0), (3, 4, 0), (2, 6, 0), (1, 7, 0), (1, 0, 0.045f),
            (2, 5, 0.05f), (3, 2, 0.055f), (2, 3, 0.065f), (1, 6, 0.072f)];
        (int Rank, int File, float Tall)[] dark = [(5, 0, 0), (5, 1, 0), (4, 3, 0), (5, 4, 0), (5, 6, 0), (6, 7, 0), (6, 0, 0.045f),
            (4, 5, 0.05f), (5, 2, 0.055f), (5, 3, 0.065f), (6, 6, 0.072f)];
        foreach (var (set, finish) in new[] { (light, Surfaces.Plastic.Tinted(0xE2C89A)), (dark, Surfaces.Plastic.Tinted(0x2A2622)) })
            foreach (var (rank, file, tall) in set)
                ChessPiece(s, finish, new((rank - 3.5f) * 0.065f, 0.753f, (file - 3.5f) * 0.065f), tall);
        foreach (var x in new[] { -ChessReach, ChessReach })
            s.Lathe(Surfaces.Concrete, new(x, 0, 0), 7, 0.1f, 0, 0.1f, 0.37f, 0.2f, 0.38f, 0.2f, 0.45f, 0, 0.45f);
        s.Mark(Decals.Stain.Tinted(0xFFE0B0), default, 3.6f, 2.4f);
    }

    /// <summary>A pawn where no height is given, else a taller piece with a collar under its crown.</summary>
    static void ChessPiece(Sketch s, Finish finish, Vector3 foot, float tall)
    {
        // A height of exactly 0 means a pawn, 0.04 tall. For other pieces the base stays fixed and
        // the neck stretches, so the height must be more than 0.031 or the outline would fold back
        // on itself. The lowest used is 0.045.
        if (tall == 0) s.Lathe(finish, foot, 6, 0.017f, 0, 0.017f, 0.006f, 0.008f, 0.013f, 0.006f, 0.024f, 0.011f, 0.029f, 0.01f, 0.037f, 0, 0.04f);
        else
            s.Lathe(finish, foot, 6, 0.02f, 0, 0.02f, 0.007f, 0.01f, 0.015f, 0.007f, tall - 0.016f, 0.015f, tall - 0.012f, 0.012f,
                tall - 0.003f, 0, tall);
    }

    static void Monument(Sketch s)
    {
        s.Block(Surfaces.Stone, default, new(1.6f, 0.4f, 1.6f));
        s.Block(Surfaces.Concrete, new(0, 0.4f, 0), new(0.9f, 1.3f, 0.7f));
        // The pedestal's face is 0.35 from the middle, so the plaque stands 0.01 in front of it.
        s.Picture(Plaque, new(0, 1.25f, 0.36f), 0.72f, 0.45f);
        // The tilt lays the cog's axis level, so the wheel stands upright on the pedestal. Its
        // profile ends on the point where it began, which closes the ring round an open middle.
        var (cog, bronze) = (s.Up(2.35f).Tilted(90), Surfaces.Metal.Tinted(0x5C7C68));
        cog.Lathe(bronze, default, 12, 0.28f, -0.1f, 0.55f, -0.1f, 0.55f, 0.1f, 0.28f, 0.1f, 0.28f, -0.1f);
        // Ten teeth at 36 degrees reach from 0.49 to 0.69, overlapping the rim at 0.55 so that no
        // gap shows. The lowest goes down to 1.66, a little into the pedestal's top at 1.7, so the
        // cog does not seem to float.
        for (var yaw = 0; yaw < 360; yaw += 36) cog.At(0, 0, yaw).Box(bronze, new(0, -0.09f, 0.59f), new(0.17f, 0.18f, 0.2f));
    }
}

/*
 * Draws the inside of the church in one frame: the door is at z 0, z runs towards the altar and x
 * to the right. DrawNave lays the shell and hands over to SideWall, DoorCase, DrawPews and
 * DrawFallenRoof; DrawChancel adds the raised end with RoundArch and DrawAltar. Helpers for a wall
 * get a Sketch already moved and turned to it, so their numbers are local to that wall. Bays,
 * RoofHole and ChancelWalls also shape the outside, so a change to them shows on both sides.
 */
namespace Brellwick.World.Places.Civic;

// The nave and the chancel. Candles lead up the aisle to the moonlight, where the eye is meant to go.
public sealed partial class Church
{
    /// <summary>
    /// The z of each window, inside and out. The step of 4 matters: SideWall sets its piers midway
    /// between windows, and DrawRoof lays crossbeams at multiples of 4, which puts them over the
    /// piers.
    /// </summary>
    static readonly float[] Bays = [2, 6, 10, 14];
    static readonly Colour Moonlight = 0x9CB8FF, Withered = 0xC0A080;
    static readonly Finish Plea = Signs.OnWall(0x281410, 3, "ELE VÊ TUDO"), Motto = Signs.OnWall(0x806030, 9, "VINDE A MIM OS QUE CHORAM");

    static Finish Limewash => ChurchPictures.Limewash;

    static void DrawNave(Sketch s)
    {
        Decor decor = new(ChurchPictures.Floor, Limewash, Surfaces.Planks) { Ambient = 0x8890AC, Bounce = 0.07f };
        s.Floor(decor.Floor, Nave);
        s.Lining(Limewash, Nave, WallHeight, ChurchPictures.BlueTiles, 1.3f);
        s.Enclose(decor, RidgeHeight, Nave, Chancel);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1]) SideWall(s.At(side * (Nave.Right - Walls.Skin), 8, -side * 90), side);

        var entrance = s.At(0, Walls.Skin);
        entrance.Picture(ChurchPictures.RoseWindow.Glowing(1.1f), new(0, 5.1f, 0.01f), 2, 2);
        entrance.Picture(Plea, new(-2.8f, 2.1f, 0.01f), 2.4f, 0.8f);
        entrance.Picture(Decals.BareBricks, new(2.9f, 3, 0.01f), 2.4f, 2);
        DoorCase(entrance, ChurchFurniture.Marble.Shaded(0.7f));
        s.At(-1.9f, 1.1f).Font();
        s.At(new Vector3(-1.9f, 0.92f, 1.1f)).Candles(5, 0.16f, range: 5, intensity: 0.8f);
        s.At(4.05f, 1.9f, 270).Confessional();
        s.At(-3.95f, 0.7f, 50).VeiledStatue(purple: false);

        DrawPews(s);
        s.At(new Vector3(0.2f, 3.9f, 6)).Tilted(14, 9).Chandelier();
        // Slants up from the chandelier to the crossbeam that DrawRoof lays at z 8, so the two
        // must move together.
        s.Rod(Surfaces.Iron, new(0.05f, 4.85f, 6.24f), new(0, WallHeight, 8), 0.012f, 3);
        s.At(1.02f, 5.2f).Candles(4, 0.1f);
        s.At(-1, 6.9f).Candles(4, 0.1f);
        s.At(0.95f, 8.9f).Candles(6, 0.14f, range: 5.5f, intensity: 0.8f);
        s.At(-1.1f, 10.9f).Candles(5, 0.2f);
        foreach (var (x, z) in new[] { (0.4f, 2.6f), (-2.5f, 3), (2.6f, 11.8f), (-0.3f, 7) })
            s.Mark(Decals.Litter, new(x, 0, z), 2.2f, 2.2f);
        DrawFallenRoof(s);
    }

    /// <summary>Drawn from the middle of its foot, facing into the nave.</summary>
    static void SideWall(Sketch s, int side)
    {
        s.Box(ChurchFurniture.Marble.Shaded(0.7f), new(0, 1.3f, 0), new(Nave.Depth, 0.07f, 0.08f));
        s.Box(ChurchFurniture.Marble, new(0, WallHeight - 0.5f, 0), new(Nave.Depth, 0.22f, 0.3f));
        foreach (var (i, z) in Bays.Index())
        {
            // The two walls face opposite ways, so local x runs along z on the right and against
            // it on the left; multiplying by side puts the same bay at the same z on both.
            var bay = s.At(side * (z - 8), 0);
            // Side -1 takes windows 0, 1, 2, 3 and side 1 takes 2, 3, 0, 1, so no window faces its
            // own copy.
            bay.Picture(ChurchPictures.Windows[(i + side + 1) % 4].Glowing(side < 0 ? 0.9f : 0.45f), new(0, 4.75f, 0.012f), 1, 2);
            bay.Picture(Decals.Streaks, new(0, 3, 0.005f), 1.8f, 2);
            if (i > 0) bay.Picture(ChurchPictures.Saints[(i + side + 1) % 4], new(0, 2.55f, 0.012f), 1.15f, 2.3f);
            if (i == 0) continue;
            // Two back from the window towards the door, which gives piers at z 4, 8 and 12. The
            // first bay has none.
            bay.At(-side * 2, 0).Box(Limewash.Shaded(0.85f), default, new(0.5f, WallHeight - 0.5f, 0.24f));
            bay.At(new Vector3(-side * 2, 1.9f, 0.14f)).Tilted(0, i * side * 7).Cross(ChurchFurniture.Oak, 0.5f, 0.045f);
        }

        // The product is 2 on either side, but the walls face opposite ways, so the shelf is at z
        // 10 on the right and z 6 on the left, both in line with a saint.
        var shelf = s.At(new Vector3(side * (side < 0 ? -2 : 2), 1.3f, 0.14f));
        shelf.Box(ChurchFurniture.Marble, default, new(0.9f, 0.07f, 0.28f));
        shelf.At(new Vector3(0, 0.07f, 0.04f)).Candles(6, 0.15f);
        shelf.Light(new(0, 0.45f, 0.45f), new(ChurchFurniture.Flame, 4.2f, 0.8f, Halo: 0.25f));
    }

    static void DrawPews(Sketch s)
    {
        // The pews draw their angles from this in turn, so another draw in the loop would turn the
        // later ones differently.
        var dice = new Dice(31);
        for (var row = 0; row < 6; row++)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var spot = s.At(side * 2.35f, 10.3f - row * 1.25f, dice.Around(5));
                var overturned = (row, side) is (0, -1) or (3, 1) or (5, -1) or (1, 1);
                (overturned ? spot.At(0, 0.35f, side * 9).Up(0.27f).Tilted(-88) : spot).Pew();
                // Drawn from the upright spot, not the tilted one, so that it lies flat on the
                // floor under an overturned pew too.
                spot.GroundShadow(2.4f, 0.9f);
            }
        }

        // The gloves that the ghost's wife went back for.
        foreach (var x in (ReadOnlySpan<float>)[-1.55f, -1.66f])
            s.At(new Vector3(x, 0.45f, 7.85f), x * 200).Bevelled(Surfaces.Fabric, default, new(0.08f, 0.02f, 0.2f), 0.008f);
        // The leaning pew is itself intangible; the plain box after it is what blocks the way.
        s.At(new Vector3(3.95f, 1.02f, 12.4f), 90).Intangible().At(0, 0, 90).Tilted(0, -68).Pew();
        s.Solid(new(3.95f, 0, 12.6f), new(1.1f, 2.2f, 1));
    }

    static readonly Finish FallenTimber = Surfaces.Grain.Tinted(0x9A7450).Sized(0.35f);

    /// <summary>The fallen beam Maria lies back against, from where she lies.</summary>
    public static readonly Prop MariasBeam = new(s => s.Beam(FallenTimber, new(-1.3f, 0.12f, -0.76f), new(0.9f, 0.14f, -0.64f), 0.24f, 0.26f));

    /// <summary>
    /// Puts what fell under the hole. Maria's beam is placed from DyingMaria and moves with her;
    /// the rubble, puddle and other timbers have fixed places and would stay behind.
    /// </summary>
    static void DrawFallenRoof(Sketch s)
    {
        s.At(-2.4f, 13.4f).Rubble(1.5f, 60);
        s.At(1.3f, 12).Rubble(0.9f, 12);
        s.Mark(Decals.Puddle, new(-0.9f, 0.002f, 11.9f), 2.2f, 1.5f);
        s.Beam(ChurchFurniture.Oak, new(-2.6f, 0, 14.4f), new(-4.4f, 5.2f, 12.4f), 0.18f, 0.22f);
        // Maria's shoulders rest against this one, its face just behind them; its grain drawn finer and paler than the pews' so
        // that up close it reads as a split roof timber, not a brown box.
        MariasBeam.Draw(s.On(DyingMaria));
        s.Beam(ChurchFurniture.Oak, new(-1.5f, 0.08f, 14.9f), new(-4.2f, 0.2f, 13.4f), 0.16f, 0.18f);
        foreach (var (x, z) in new[] { (-1.6f, 12.6f), (-3, 14.8f), (-3.6f, 12.2f), (-1.3f, 14.6f) })
            s.At(x, z).Tinted(Withered).Weeds(0.5f);

        // From the hole down to the pool, so the spotlight follows if either point is moved.
        var fall = MoonPool - RoofHole;
        s.Light(RoofHole, new(Moonlight, 20, 2.1f) { SpotAngle = 44, Aim = fall });
        s.Light(MoonPool with { Y = 2.4f }, new(Moonlight, 8, 0.3f));
        foreach (var yaw in (ReadOnlySpan<float>)[10, 70, 130])
        {
            // Level, and square to yaw. Each sheet of light is 2.8 wide at the hole and 4 at the
            // pool, and with three of them 60 degrees apart, one is roughly face on from wherever
            // it is seen.
            var across = new Pose(default, yaw + 90).Forward;
            s.Picture(ChurchPictures.Shaft.Tinted(Moonlight * 0.3f),
                MoonPool - across * 2, RoofHole - across * 1.4f, RoofHole + across * 1.4f, MoonPool + across * 2);
        }
    }

    static void DrawChancel(Sketch s)
    {
        var sky = Limewash.Tinted(0x6C7C9C);
        // The chancel floor is 0.16 above the nave's. The sketch itself is not raised, so the
        // altar, candles and cross below each repeat that height.
        s.Block(ChurchFurniture.Marble.Shaded(0.7f), Chancel, -0.1f, 0.16f);
        s.Up(ChancelHeight).Ceiling(sky, Chancel);
        foreach (var (from, to) in ChancelWalls) s.WallFace(sky, from, to, ChancelHeight, ChurchPictures.BlueTiles, 1.3f);

        var arch = s.At(0, Nave.Far - Walls.Skin, 180);
        // Moved back by one Skin into the middle of the wall, as RoundArch fills a thickness of
        // two.
        RoundArch(arch.At(0, -Walls.Skin), ArchWidth / 2, ArchTop);
        arch.Picture(Motto, new(0, 5.95f, 0.012f), 5.4f, 0.6f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            arch.At(side * 3.5f, 0.4f, -side * 20).VeiledStatue(purple: true);
            arch.Picture(ChurchPictures.Saints[1 + side], new(side * 3.5f, 3.7f, 0.012f), 1.3f, 2.6f);
        }

        DrawAltar(s.At(new Vector3(0, 0.16f, Chancel.Far - Walls.Skin), 180));
        s.At(new Vector3(-1.5f, 0.16f, 16.3f)).Candles(9, 0.4f);
        s.At(new Vector3(1.2f, 0.16f, 16.3f)).Candles(7, 0.3f);
        s.At(new Vector3(2.1f, 0.16f, 18.2f), 215).Tilted(-16, -13).Cross(ChurchFurniture.Oak, 3.6f, 0.17f);
    }

    /// <summary>Fills the top corners of a square opening, and rims the half circle that is left.</summary>
    static void RoundArch(Sketch s, float radius, float top)
    {
        // Thirteen points, taken in pairs, make twelve pieces of rim.
        var rim = HalfCircle(new(0, top - radius, 0), radius);
        foreach (var (from, to) in rim.Zip(rim.Skip(1)))
        {
            // Each piece fills from the rim up to top. The middle point of the rim is already at
            // top, and the extra 0.001 keeps the edge there from shrinking to nothing.
            s.At(0, 0, 90).Extrude(Limewash, Walls.Skin * 2, from.X, from.Y, to.X, to.Y, to.X, top + 0.001f, from.X, top + 0.001f);
            s.Beam(ChurchFurniture.Marble, from, to, 0.34f, 0.26f);
        }

        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The posts end where the half circle begins, so top must be greater than radius.
            s.Box(ChurchFurniture.Marble, new(side * radius, 0, 0), new(0.3f, top - radius, 0.34f));
            s.Box(ChurchFurniture.Marble, new(side * radius, top - radius - 0.1f, 0), new(0.44f, 0.18f, 0.46f));
        }
    }

    /// <summary>
    /// Runs from the right end over the top to the left in steps of 15 degrees: point 0 is at
    /// +radius, point 6 straight above the centre, point 12 at -radius. DrawYard bends its gate
    /// arch from it too.
    /// </summary>
    static Vector3[] HalfCircle(Vector3 centre, float radius) =>
        [.. Enumerable.Range(0, 13).Select(i => centre + new Vector3(float.CosPi(i / 12f), float.SinPi(i / 12f), 0) * radius)];

    /// <summary>From the foot of the end wall, facing the nave.</summary>
    static void DrawAltar(Sketch s)
    {
        var (gilt, red) = (ChurchFurniture.Gilt, Limewash.Tinted(0x6C2C2C).Sized(2.5f));
        s.At(0, 0.1f, 90).Extrude(red, 0.2f,
            -1.9f, 0, -1.9f, 4.2f, -1.2f, 4.5f, -0.7f, 5.1f, 0, 5.35f, 0.7f, 5.1f, 1.2f, 4.5f, 1.9f, 4.2f, 1.9f, 0);
        s.Box(gilt, new(0, 4.05f, 0.25f), new(4, 0.16f, 0.5f));
        // Pairs of radius and height. The columns stand on the marble at 1.3 and are 2.75 tall,
        // which brings them to the underside of the gilt ledge at 4.05.
        foreach (var x in (ReadOnlySpan<float>)[-1.65f, -1, 1, 1.65f])
            s.Lathe(gilt, new(x, 1.3f, 0.35f), 7, 0.16f, 0, 0.16f, 0.2f, 0.09f, 0.3f, 0.13f, 0.9f, 0.08f, 2.45f, 0.17f, 2.75f);
        // Eleven rays fan out behind the Madonna; the multiples of 40 are long and those between
        // them short, so they alternate.
        for (var ray = -100; ray <= 100; ray += 20)
            s.At(new Vector3(0, 3, 0.22f)).Tilted(0, ray)
                .Taper(gilt, default, new(0.1f, ray % 40 == 0 ? 0.95f : 0.7f, 0.03f), new(0.01f, 0.01f));
        s.Block(ChurchFurniture.Marble, new(0, 0, 0.4f), new(3.8f, 1.3f, 0.8f));
        s.Box(ChurchFurniture.Marble, new(0, 1.3f, 0.5f), new(0.9f, 0.22f, 0.55f));
        s.At(new Vector3(0, 1.52f, 0.5f)).Scaled(1.1f).Madonna();

        s.Block(ChurchFurniture.Marble.Shaded(0.8f), new(0, 0, 1.2f), new(2.4f, 0.95f, 0.8f));
        // Reaches from the wall to the front of the table and well above its top, so that the
        // space over the altar is closed as well.
        s.Solid(new(0, 0, 0.8f), new(2.4f, 2.5f, 1.6f));
        // A little larger than the table all round, with its top at 0.96 against the marble's
        // 0.95, so the two surfaces do not coincide. The purple cloth goes a little further again,
        // to 0.97.
        s.Box(Surfaces.Fabric.Tinted(0xC8C0A8), new(0, 0.72f, 1.21f), new(2.46f, 0.24f, 0.84f));
        s.Box(Surfaces.Fabric.Tinted(0x5C3468), new(0.1f, 0.2f, 1.22f), new(0.6f, 0.77f, 0.85f));
        foreach (var x in (ReadOnlySpan<float>)[-0.8f, 0.8f]) s.At(new Vector3(x, 0.96f, 1.25f)).Candles(9, 0.35f);
        s.Light(new(0, 1.45f, 1.7f), new(ChurchFurniture.Flame, 5.5f, 0.8f, Halo: 0.45f));
    }
}

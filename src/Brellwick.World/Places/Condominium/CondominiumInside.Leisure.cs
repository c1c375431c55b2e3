/*
 * Draws the pool hall, the studio and the party hall, one method for each room, in the same
 * building coordinates. DrawStudio and DrawPartyHall begin with Ruin, while DrawBaths puts its
 * shell together piece by piece around a hole in the floor. It hands DrawBasin a pen lowered by
 * PoolDepth, so heights in there count from the pool floor and PoolDepth means deck level. Vine,
 * DroppedRope, LaidTable and Tripod draw around their own zero, and Tripod gives back a pen at its
 * head for the caller to go on with.
 */
namespace Brellwick.World.Places.Condominium;

// What the brochure promised: the pool, its changing room and the party hall.
public sealed partial class CondominiumInside
{
    const float BathsHeight = 5.2f, HallHeight = 3.8f;

    static readonly Area Basin = new(35, 22.5f, 43.4f, 29.5f);
    static readonly Finish NoDiving = Signs.OnWall(0x28486C, 5, "PROIBIDO MERGULHAR");
    static readonly Finish HallSign = Notice("SALÃO DE FESTAS"), ChangingSign = Notice("VESTIÁRIO");
    static readonly Finish NewYear = Signs.HandPainted(0xC8B890, 0x882038, 6, "FELIZ 1999, VIZINHOS!");
    static readonly Finish Smile = Signs.HandPainted(0xD8D0C0, 0x282020, 2.5f, "SORRIA");

    static void DrawBaths(Sketch s)
    {
        var (deck, tiles) = (Surfaces.FloorTiles.Tinted(0x98A0A0), RuinPictures.FoulTiles.Tinted(0x88C0D0));
        // The hole is smaller than the basin by a wall skin on each side, so the deck reaches over
        // the upper edge of the lining that DrawBasin puts in.
        s.Floor(deck, Baths, Basin.Grown(-Walls.Skin));
        s.Up(BathsHeight).Ceiling(Soffit, Baths);
        s.Lining(RuinPictures.Peeling.Tinted(0xB8C8C8), Baths, BathsHeight, tiles, 2);
        s.Rot(Baths, BathsHeight, soiled: false);
        // The pen starts at the pool floor, so the height must be BathsHeight plus PoolDepth to
        // end at the ceiling. With BathsHeight alone it would stop short by the depth of the pool.
        s.Up(-PoolDepth).Enclose(new(deck, tiles, Soffit) { Ambient = 0xA0B8C8 }, BathsHeight + PoolDepth, Baths);
        DrawBasin(s.Up(-PoolDepth), tiles);
        s.On(ForkliftParked).Solid(new(0, 0, 0.3f), new(1.2f, 2, 3.1f), Layers.Metal);

        foreach (var x in new[] { 34.2f, 39.2f, 44.2f }) s.Box(Slab, new(x, BathsHeight - 0.5f, 26), new(0.4f, 0.5f, 14));
        foreach (var (x, z) in new[] { (34.2f, 21.6f), (39.2f, 21.6f), (39.2f, 30.4f) })
            s.At(x, z).Pier(RuinPictures.Peeling, 0.7f, BathsHeight, tiles);
        foreach (var x in new[] { 36.7f, 41.7f })
        {
            s.At(new Vector3(x, BathsHeight - 0.02f, 26)).Tilted(90).MoonlitWindow(3, 3.4f);
            s.Moonbeam(new(x, BathsHeight, 26.2f), new(x - 1, x < 40 ? -0.7f : -PoolDepth, 26), 2.4f, x < 40 ? 0.13f : 0.26f);
            // The product is taken before the remainder, so z is 24.4 plus 0, 1.7, 0.1, 1.8 and
            // 0.2 in turn. The vines thus switch between the edge and the middle of the skylight
            // instead of hanging in one row.
            for (var i = 0; i < 5; i++) Vine(s.At(new Vector3(x - 1.4f + i * 0.7f, BathsHeight, 24.4f + i * 1.7f % 3.3f)));
        }

        s.Light(new(40.2f, 3.4f, 26), new(Decay.Moon, 13, 2) { SpotAngle = 100 });
        s.Light(new(35, 3.4f, 25), new(Decay.Moon, 11, 1));
        s.At(Baths.NorthWall(38.5f, 2.9f)).Placard(NoDiving, 5, 1);
        s.At(Baths.NorthWall(36, 2.1f)).CagedLamp(0x80E0D0, 7, 1f);
        s.At(Baths.SouthWall(41.5f, 2.9f)).Placard(HallSign, 1.6f, 0.4f);
        s.At(Baths.SouthWall(43.2f, 2.3f)).CagedLamp(0xF078A0, 7, 1f);
        s.At(Baths.EastWall(27, 2.45f)).Placard(ChangingSign, 1.2f, 0.3f);
        s.At(Baths.EastWall(28.3f, 2.2f)).CagedLamp(Lamp.Tungsten, 7, 1f);
        s.At(44.2f, 32.4f).Trestle(1.6f);
        s.At(Baths.NorthWall(42, 1.6f)).At(0, 0.06f).Tilted(90).Hoop(Surfaces.Plastic.Tinted(0xD85830), default, 0.28f, 0.06f);
        foreach (var (x, z, yaw) in new[] { (37, 31.8f, 170), (41, 32, 200), (36.5f, 19.8f, 10), (37.6f, 19.9f, -25) })
            s.At(x, z, yaw).PlasticChair(0xC8C8C0);
        s.At(30.7f, 19.7f).DeadPalm();
        s.At(45.3f, 19.7f).DeadPalm();
    }

    static void DrawBasin(Sketch s, Finish tiles)
    {
        s.Floor(tiles, Basin);
        // The lining ends 0.002 below deck level, so that its upper edge and the deck do not lie
        // in one plane.
        s.Lining(tiles, Basin, PoolDepth - 0.002f, tiles.Shaded(0.6f), 0.45f);
        s.At(37.5f, 26, 270).Stairs(tiles.Shaded(0.9f), 3, PoolDepth, 2.4f);
        s.At(40.9f, 23.3f, 90).Stairs(tiles.Shaded(0.9f), 1.4f, PoolDepth, 2.4f);
        foreach (var z in new[] { 24.4f, 26, 27.6f }) s.Mark(Decals.Paint.Tinted(0x183050), new(40.3f, 0, z), 5.4f, 0.25f);
        s.At(41.6f, 28).Seepage(3);
        s.At(38.8f, 28.2f).Mark(Decals.Litter, default, 2.4f, 2);
        s.At(38.4f, 28.6f, 30).Up(0.26f).Tilted(-90).Intangible().PlasticChair(0xC8C8C0);
        // Each ladder rail starts inside the basin at z 29.3, bends over the edge at 29.5 and
        // comes down on the deck at 29.8. Its last height is PoolDepth, not zero, because the pen
        // stands on the pool floor.
        foreach (var x in new[] { 38.6f, 39.1f })
            s.Tube(Surfaces.Steel, 0.022f, 5, new(x, 0.6f, 29.3f), new(x, 2.1f, 29.3f), new(x, 2.25f, 29.55f), new(x, 2.1f, 29.8f),
                new(x, PoolDepth, 29.8f));
        s.On(Cage).CageFrame();
    }

    static void Vine(Sketch s)
    {
        var dice = new Dice(s.Seed);
        // The points are gathered into an array at once, so the dice are rolled a single time for
        // each. The leaves below then sit on the same points as the stem; a lazy sequence would
        // roll again on the second pass and leave them hanging beside it.
        Vector3[] stem =
            [.. Enumerable.Range(0, 4 + dice.Below(6)).Select(i => new Vector3(dice.Around(0.07f), -i * 0.3f, dice.Around(0.07f)))];
        s.Tube(Surfaces.Bark, 0.01f, 3, stem);
        foreach (var knot in stem)
            s.At(knot, dice.Around(180))
                .Face(Surfaces.Leaves.TwoSided(), default, new(0.1f, -0.03f, 0.07f), new(0.2f, -0.16f, 0), new(0.06f, -0.14f, -0.04f));
    }

    /// <summary>Cut from her and let fall: two and a half loose turns that lie across one another, and an end trailing off.</summary>
    static void DroppedRope(Sketch s)
    {
        const float thick = 0.013f;
        var path = new List<Vector3>();
        const int steps = 64;
        for (var i = 0; i <= steps; i++)
        {
            var turn = 2.5f * i / steps;
            var angle = turn * MathF.Tau;
            // Each turn a little wider and off-centre from the last, so no two lie true.
            var radius = 0.13f + 0.02f * turn + 0.018f * MathF.Sin(angle * 1.7f + 0.6f);
            var centre = new Vector2(0.035f * turn, -0.02f * turn);
            // Riding over the turn below where it crosses it.
            var lift = thick * (1 + 0.9f * MathF.Max(0, MathF.Sin(angle * 0.5f + turn)));
            // The lift runs from 0.013 to about 0.025 and never drops under thick, which is also
            // the tube's radius. A lower centre line would sink the coil into the floor.
            path.Add(new(centre.X + radius * MathF.Cos(angle), lift, centre.Y + radius * MathF.Sin(angle)));
        }

        // The end of the coil is kept before the loop, since path[^1] changes with each point
        // added. The tail runs 0.05 a step along z while its x grows with the square of i, so it
        // curves away, about 0.25 aside after eight steps.
        var end = path[^1];
        for (var i = 1; i <= 8; i++)
            path.Add(end + new Vector3(0.012f * i * i * 0.3f + 0.02f * MathF.Sin(i * 0.9f), 0, -0.05f * i) with { Y = thick });
        s.Tube(Surfaces.Fabric.Tinted(0xB09468), thick, 6, [.. path]);
    }

    static void DrawStudio(Sketch s)
    {
        Ruin(s, Studio, 3, 0x988488, Surfaces.FloorTiles.Tinted(0x988C88), RuinPictures.Peeling.Tinted(0xC8A8A8),
            RuinPictures.FoulTiles.Tinted(0xE0A8B0), 1.6f);
        s.At(Studio.EastWall(24.5f, 2.7f)).At(0, 0.2f).Drape(0x8C2030, 3.6f, 2.65f);
        s.On(StudioChair).KitchenChair();
        DroppedRope(s.On(StudioChair).At(0.4f, 0.3f, 30));
        Tripod(s.At(48.2f, 24.2f, 85), 1.35f).Bevelled(Surfaces.Rubber, default, new(0.18f, 0.12f, 0.16f), 0.02f);
        // Tilted(105) tips the head a little below level, and what follows is drawn in that tipped
        // frame. The reflector opens along its own y, so Aim is UnitY there, and a change of tilt
        // carries shade, bulb and beam together.
        var flood = Tripod(s.At(49.2f, 22.6f, 48), 1.9f).Tilted(105);
        flood.Lathe(Surfaces.Steel.TwoSided(), default, 10, 0.04f, 0, 0.16f, 0.1f, 0.24f, 0.26f);
        flood.Sphere(Surfaces.Bulb.Tinted(Lamp.Tungsten), new(0, 0.14f, 0), 0.06f, 6);
        flood.Light(new(0, 0.3f, 0), new(0xFFE8C8, 9, 2.2f, Halo: 0.4f) { SpotAngle = 110, Aim = Vector3.UnitY });
        s.At(Studio.WestWall(24.3f, 1.9f)).Placard(Smile, 0.9f, 0.36f);
        s.At(46.35f, 22.6f, 90).Pigeonholes(0x688078, 6, 2, new(0.38f, 0.85f), 0.45f);
        s.At(51.6f, 20.4f, 20).DressRail(2);
        s.At(50.8f, 27, 0).DressRail(2.2f);

        s.At(49.6f, 29.5f).Trestle(2.4f);
        s.At(49.4f, 28.7f, 20).KitchenChair();
        for (var i = 0; i < 9; i++)
        {
            var jar = Surfaces.Gloss.Tinted(i % 3 == 0 ? 0xB82840u : 0xD8B898);
            s.Cylinder(jar, new(49.4f + i * 0.14f, Table, 29.62f + i * 7 % 4 * 0.05f), 0.012f + i % 3 * 0.012f, 0.11f - i % 3 * 0.035f, 6);
        }

        var mirror = s.At(Studio.NorthWall(49.6f, 1.05f));
        mirror.Box(Surfaces.DarkWood, default, new(1.7f, 1.05f, 0.06f));
        mirror.Pane(Surfaces.Steel.Sized(2).Tinted(0x586068), new(0, 0.1f, 0.035f), 1.4f, 0.8f);
        for (var i = 0; i < 7; i++) mirror.Sphere(i % 3 == 1 ? Surfaces.Gloss : Surfaces.Bulb.Tinted(Lamp.Tungsten),
            new(i * 0.25f - 0.75f, 0.98f, 0.07f), 0.035f, 6);
        mirror.Light(new(0, 0.9f, 0.5f), new(0xFFC898, 6, 1.1f, Halo: 0.3f));
        // Even numbers go to the right of the mirror and odd ones to the left, and the
        // whole-number i / 2 lifts each pair by 0.27. Portrait 3 hangs on the left at 0.37, tilted
        // by 15 % 12 - 6 = -3 degrees.
        foreach (var (i, face) in RuinPictures.Portraits.Index())
            mirror.At(new Vector3(i % 2 == 0 ? 1.05f : -1.05f, 0.1f + i / 2 * 0.27f, 0)).Tilted(0, i * 5 % 12 - 6)
                .Placard(face, 0.16f, 0.24f);
    }

    /// <summary>Returns a pen at its head.</summary>
    static Sketch Tripod(Sketch s, float height)
    {
        for (var yaw = 0; yaw < 360; yaw += 120) s.At(0, 0, yaw).Rod(Surfaces.Iron, new(0, 0, 0.35f), new(0, 0.9f, 0), 0.013f, 4);
        // The column starts at 0.85, inside the joint where the three legs meet at 0.9, so no gap
        // shows. The height passed in has to be well above that; the callers give 1.35, 1.9 and
        // 1.45.
        s.Rod(Surfaces.Iron, new(0, 0.85f, 0), new(0, height, 0), 0.015f, 4);
        s.Solid(default, new(0.3f, height, 0.3f));
        return s.Up(height);
    }

    static void DrawPartyHall(Sketch s)
    {
        var paper = RuinPictures.Wallpaper.Tinted(0xD0A8C0);
        Ruin(s, PartyHall, HallHeight, 0x988098, Surfaces.Planks.Sized(1.2f), paper, Panelling, 1);
        foreach (var (x, z) in new[] { (43.4f, 13.4f), (47.6f, 14.2f) }) s.At(x, z).Pier(paper, 0.8f, HallHeight, Panelling);
        foreach (var (x, z) in new[] { (46.2f, 12), (45, 16.6f), (41.4f, 14.6f), (44.6f, 9.6f) }) LaidTable(s.At(x, z));
        // These positions repeat two of the table positions in the line above, the first a little
        // off centre, and have to be moved along with them.
        s.At(new Vector3(46, Table, 11.8f)).Stubs();
        s.At(new Vector3(45, Table, 16.6f)).Stubs();

        s.Block(Panelling, new(38.9f, 0, 15.4f), new(0.55f, 1, 3.6f));
        s.Box(Surfaces.Gloss.Tinted(0x48282C), new(38.9f, 1, 15.4f), new(0.72f, 0.05f, 3.8f));
        s.At(37.35f, 15.4f, 90).Racking(3, shelf => shelf.Bottle(0x3C6038), 0.3f);
        s.At(PartyHall.WestWall(15.4f, 2.6f)).CagedLamp(0x68A0F0, 7, 1.2f);
        s.At(PartyHall.SouthWall(40, 2.5f)).Placard(PumpSign, 1.3f, 0.32f);
        s.At(PartyHall.SouthWall(41.2f, 2.2f)).CagedLamp(0xF03820, 7, 1.2f);

        s.Block(Surfaces.Planks, new Area(50.2f, 10.5f, 52.9f, 16.5f), 0, 0.3f);
        s.At(PartyHall.EastWall(13.5f, 3.7f)).At(0, 0.25f).Drape(0x682050, 6, 3.4f);
        // The banner stands 0.4 off the wall and the drape 0.25, so the banner hangs in front of
        // the cloth.
        s.At(PartyHall.EastWall(13.5f, 2.8f)).At(0, 0.4f).Tilted(0, -7).Placard(NewYear, 4, 0.66f);
        Tripod(s.At(new Vector3(51, 0.3f, 13.5f)), 1.45f).Sphere(Surfaces.Steel, default, 0.035f, 6);
        s.Light(new(49.6f, 2.6f, 13.5f), new(0xFF90D0, 10, 2.2f, Halo: 0.5f));
        s.Rod(Surfaces.Iron, new(48.8f, 3, 12.4f), new(48.8f, HallHeight, 12.4f), 0.008f, 3);
        s.Sphere(RuinPictures.FoulTiles.Sized(0.5f).Glowing(0.15f), new(48.8f, 2.8f, 12.4f), 0.26f);
        s.Bunting(new(37.1f, 3.6f, 10), new(52.9f, 3.6f, 17), 0.9f);
        s.Bunting(new(37.1f, 3.6f, 17.5f), new(50, 3.6f, 8.1f), 0.8f);
        s.BulbString(new(39, 3.5f, 18.9f), new(48, 3.5f, 8.1f), 0.7f);
    }

    static void LaidTable(Sketch s)
    {
        var dice = new Dice(s.Seed);
        s.Lathe(Surfaces.Fabric.Tinted(0xC8C0B0), default, 11, 0.76f, 0.15f, 0.7f, Table - 0.03f, 0.67f, Table, 0, Table);
        s.Mark(Decals.Stain, new(0, Table - 0.004f, 0), 1, 1);
        s.GroundShadow(1.4f, 1.4f);
        s.Solid(default, new(1.25f, Table, 1.25f));
        s.At(new Vector3(-0.3f, Table, 0.2f)).Bottle(0x3C6038);
        // The random start turns the whole setting, yet three places always come out. A start of
        // 40 gives 40, 160 and 280, and a start of -40 gives -40, 80 and 200; the next step, 400
        // or 320, is past the limit of 300.
        for (var yaw = dice.Around(40); yaw < 300; yaw += 120)
        {
            var place = s.At(0, 0, yaw);
            place.Lathe(Surfaces.Gloss, new(0, Table, -0.48f), 8, 0.06f, 0, 0.11f, 0.02f, 0, 0.008f);
            if (dice.Chance(0.3f)) place.At(0, -1.1f, dice.Around(60)).ToppledChair();
            else place.At(0, -0.85f, dice.Around(20)).KitchenChair();
        }
    }
}

namespace Brellwick.World.Places.Streets;

/// <summary>The three streets: asphalt, kerbs, pavements and paint.</summary>
public sealed class Roads : Place
{
    const float Pavement = 3, Kerb = 0.22f;

    /// <summary>Ways for cars, from the dark of one tunnel to the dark of another. They only turn right, so no two cross.</summary>
    [OutOfReach]
    public static readonly Pose[] AvenueEastward = Lane((-112, -1.5f), (112, -1.5f)), AvenueWestward = Lane((112, 1.5f), (-112, 1.5f)),
        BackStreetEastward = Lane((-112, 60.5f), (112, 60.5f)), BackStreetWestward = Lane((112, 63.5f), (-112, 63.5f)),
        UpCrossStreet = Lane(
            (112, 1.5f), (6, 1.5f), (3, 1.8f), (1.8f, 3), (1.5f, 6), (1.5f, 56), (1.8f, 59), (3, 60.2f), (6, 60.5f), (112, 60.5f)),
        DownCrossStreet = Lane(
            (-112, 60.5f), (-6, 60.5f), (-3, 60.2f), (-1.8f, 59), (-1.5f, 56),
            (-1.5f, 6), (-1.8f, 3), (-3, 1.8f), (-6, 1.5f), (-112, 1.5f));

    /// <summary>Free for cars that come and go with the days, half on the kerb and clear of the lanes and of the bus.</summary>
    public static readonly Pose[] ParkingSpaces =
    [
        new(-66, -0.06f, -3.7f, 90), new(-28, -0.06f, -3.7f, 90), new(29, -0.06f, -3.7f, 90), new(66, -0.06f, -3.7f, 90),
        new(-77, -0.06f, 3.95f, 270), new(79, -0.06f, 3.95f, 270), new(-3.7f, -0.06f, 22, 180), new(-3.7f, -0.06f, 42, 180),
        new(-46, -0.06f, 58.3f, 90), new(50, -0.06f, 58.3f, 90), new(24, -0.06f, 65.7f, 270),
    ];

    /// <summary>Where the pavements meet at the avenue's crossing, clockwise from the north-west.</summary>
    public static readonly Pose[] Corners = [new(-5.7f, 0, 5.7f), new(5.7f, 0, 5.7f), new(5.7f, 0, -5.7f), new(-5.7f, 0, -5.7f)];

    /// <summary>Spare pavement, with a wall behind, for people who stand about.</summary>
    public static readonly Pose OutsideBakery = new(-60, 0, 6.1f, 180), OutsideBar = new(-47.8f, 0, -6.2f),
        OutsideChemist = new(14, 0, -6.2f), OutsideGrocer = new(13, 0, 68.2f, 180),
        ByTheMarket = new(6.2f, 0, 12, 270), AtTheKerb = new(27, 0, 4.7f, 180);

    /// <summary>A stretch of the back street that can be cordoned off.</summary>
    public static readonly Pose Incident = new(-68, Map.RoadLevel, 62);

    static readonly Area[] Carriageways = [Map.Avenue, Map.CrossStreet, Map.BackStreet];

    public override IEnumerable<View> Views =>
    [
        View.From("avenue", Map.BusPoint),
        View.From("corner", new(-6, 0, -5.5f, 50), -4),
        View.From("cross-street", new(-6, 0, 15, 12)),
        View.From("back-street", new(48, 0, 60, -72)),
    ];

    protected override void Draw(Sketch s)
    {
        s.Solid(Map.Limits.Centre with { Y = -1 }, new(Map.Limits.Width, 1 + Map.RoadLevel, Map.Limits.Depth));
        var road = s.Up(Map.RoadLevel).Intangible();
        road.Ground(Surfaces.Asphalt, Map.CrossStreet);
        road.Ground(Surfaces.Asphalt, Map.Avenue, Map.CrossStreet);
        road.Ground(Surfaces.Asphalt, Map.BackStreet, Map.CrossStreet);

        foreach (var block in Sheets.Remainder(Map.Limits, Carriageways)) Pave(s, block);
        foreach (var z in new[] { Map.Avenue.Centre.Z, Map.BackStreet.Centre.Z })
        {
            foreach (var yaw in new[] { 0, 90, 180, 270 }) Crossing(road.At(0, z, yaw));
            Markings(road.At(0, z, 90), 10, 90);
            Markings(road.At(0, z, 270), 10, 90);
        }

        Markings(road, 10, 52);
        Markings(road.At(0, 0, 180), 10, 58);
        PowerLines.Draw(s);
        Kerbside.Draw(s);

        // The slits between a lot and its neighbours need a bottom.
        foreach (var lot in Map.Lots) s.Up(-0.02f).Ground(Surfaces.Concrete.Shaded(0.5f), lot.Footprint.Grown(0.4f), lot.Footprint);
    }

    static Pose[] Lane(params (float X, float Z)[] bends)
    {
        Vector3[] points = [.. bends.Select(bend => new Vector3(bend.X, Map.RoadLevel, bend.Z))];
        return [.. points.Select((point, i) => new Pose(point, Rotations.YawOf(i == 0 ? points[1] - point : point - points[i - 1])))];
    }

    static void Pave(Sketch s, Area block)
    {
        Area[] kerbs = [.. Carriageways.Select(road => road.Grown(Kerb))];
        Area[] pavements = [.. Carriageways.Select(road => road.Grown(Pavement))];
        Area[] behind = [.. Sheets.Remainder(block, pavements)];
        foreach (var kerb in Sheets.Remainder(block, [.. Sheets.Remainder(block, kerbs)]))
            s.Block(Surfaces.Concrete, kerb, Map.RoadLevel, 0);
        var grand = Map.Avenue.Grown(Pavement);
        s.Ground(Surfaces.Slabs, block, [.. kerbs, .. behind, grand]);
        s.Ground(Surfaces.Mosaic, block, [.. kerbs, .. Sheets.Remainder(block, [grand])]);
    }

    static void Crossing(Sketch s)
    {
        for (var x = -3.3f; x < 3.5f; x += 0.94f) s.Mark(Decals.Paint, new(x, 0, 5.7f), 0.5f, 2.6f);
        s.Mark(Decals.Paint, new(-1.9f, 0, 8.2f), 3.6f, 0.35f);
    }

    /// <summary>The centre line and the wear of a stretch that runs along +z.</summary>
    static void Markings(Sketch s, float from, float to)
    {
        var dice = new Dice(s.Seed + (int)(s.Matrix.M31 * 5 + s.Matrix.M33 * 11));
        for (var z = from; z < to; z += 5)
        {
            s.Mark(Decals.Paint.Tinted(0xE8B838), new(0, 0, z), 0.14f, 2.6f);
            s.At(dice.Pick(-3.4f, 3.4f), z + dice.Around(2)).Mark(Decals.Litter, default, 1.1f, 2);
            if (dice.Chance(0.5f)) s.At(dice.Around(2.6f), z, dice.Around(20)).Mark(Decals.Stain, default, 1.6f, 2.6f);
            else if (dice.Chance(0.3f)) s.Mark(Decals.Manhole, new(dice.Pick(-1.6f, 1.4f), 0, z), 0.85f, 0.85f);
            else s.At(dice.Pick(-2, 2), z, dice.Pick(0, 180)).Mark(Decals.Patch, default, dice.Between(1.2f, 2.6f), dice.Between(1.5f, 4));

            var gutter = s.At(dice.Pick(-3.72f, 3.72f), z + 2.5f);
            if (dice.Chance(0.25f)) gutter.Mark(Decals.Drain, default, 0.5f, 0.9f);
            else if (dice.Chance(0.4f)) gutter.Mark(Decals.Puddle, default, 2.4f, 5);
            else if (dice.Chance(0.4f)) s.At(dice.Around(3), z + 2.5f, dice.Around(180)).Mark(Decals.Pothole, default, 1.1f, 1.5f);
        }
    }
}

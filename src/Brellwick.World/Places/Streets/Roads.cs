namespace Brellwick.World.Places.Streets;

/// <summary>The three streets: asphalt, kerbs, pavements and paint.</summary>
public sealed class Roads : Place
{
    const float Pavement = 3, Kerb = 0.22f;

    static readonly Area[] Carriageways = [Map.Avenue, Map.CrossStreet, Map.BackStreet];

    public override IEnumerable<View> Views =>
    [
        View.From("avenue", Map.BusPoint),
        View.From("corner", new(-6, 0, -5.5f, 50), -4),
        View.From("cross-street", new(-5, 0, 8, 8)),
        View.From("back-street", new(40, 0, 57, -80)),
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
    }

    static void Pave(Sketch s, Area block)
    {
        Area[] kerbs = [.. Carriageways.Select(road => road.Grown(Kerb))], pavements = [.. Carriageways.Select(road => road.Grown(Pavement))];
        Area[] behind = [.. Sheets.Remainder(block, pavements)];
        foreach (var kerb in Sheets.Remainder(block, [.. Sheets.Remainder(block, kerbs)])) s.Block(Surfaces.Concrete, kerb, Map.RoadLevel, 0);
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
        }
    }
}

namespace Brellwick.World.Places.Streets;

/// <summary>Where the district ends: a railway viaduct east and west, roadworks north and south, and the city beyond.</summary>
public sealed class Outskirts : Place
{
    /// <summary>As far as one can walk along the avenue and the back street.</summary>
    public static readonly Pose[] Ends = [new(-88, 0, -5.6f, 90), new(88, 0, 5.6f, 270), new(-88, 0, 67.6f, 90), new(88, 0, 56.4f, 270)];

    public static readonly Pose SouthRoadworks = new(-5.6f, 0, -55.5f), NorthRoadworks = new(5.6f, 0, 73, 180);

    /// <summary>The middle of the back of each hoarding, which is 8 m by 4 and bare until its poster goes up.</summary>
    [OutOfReach]
    public static readonly Pose[] Hoardings =
        [new(-93.8f, 14.6f, 2, 90), new(93.8f, 14.6f, 60, 270), new(47.5f, 14, 12, 240), new(-9, 14, -68, 10)];

    const float ViaductHeight = 7.4f, TunnelHeight = 4.6f, TunnelLength = 30;

    static readonly Finish NoWalking = Signs.Printed(0xE8E4D8, 0xB02018, 1.5f, "PROIBIDO", "passagem de", "pedestres");
    static readonly Finish Headroom = Signs.Printed(0xE8C028, 0x181818, 4, "ALTURA MÁX. 4,4 m");
    static readonly Finish Works =
        Signs.Printed(0xE88020, 0x181818, 1.7f, "EM OBRAS", "a prefeitura trabalha por você", "prazo: março de 2006");

    public override IEnumerable<View> Views =>
    [
        View.From("west-tunnel", new(-74, 0, 1, 266), -6),
        View.From("roadworks", new(2, 0, -48, 190)),
        new("from-above", Pose.Looking(new(72, 21, -46), new(0, 3, 12))) { Overview = true },
        // From the lookout on the stair tower, over the neighbours' roofs toward the fair and the hill.
        new("from-club-roof", Pose.Looking(new(43.5f, 11.9f, -12), new(-20, 10.5f, -33))),
    ];

    protected override void Draw(Sketch s)
    {
        var limits = Map.Limits;
        float[] streets = [Map.Avenue.Centre.Z, Map.BackStreet.Centre.Z];
        Viaduct(s.At(limits.Left, limits.Near, 270), [.. streets.Select(z => z - limits.Near)]);
        Viaduct(s.At(limits.Right, limits.Far, 90), [.. streets.Select(z => limits.Far - z)]);
        foreach (var z in new[] { limits.Near - 0.6f, limits.Far + 0.3f }) s.Solid(new(0, -1, z), new(limits.Width, 30, 0.6f));
        s.Block(Surfaces.HollowBrick, new Area(-55.3f, limits.Far + 0.2f, -14.7f, limits.Far + 0.4f), 0, 4);
        Roadworks(s.At(0, -58));
        Roadworks(s.At(0, 76, 180));
        foreach (var hoarding in Hoardings) Hoarding(s.At(hoarding), MathF.Abs(hoarding.Position.X) > limits.Right ? 7 : 14);
        Skyline.Draw(s);
    }

    /// <summary>Runs along +x and faces -z, with a tunnel at each of the given distances.</summary>
    static void Viaduct(Sketch s, float[] tunnels)
    {
        var length = Map.Limits.Depth;
        s.Sheet(Surfaces.Stone.Sized(4), new(0, 0, length, ViaductHeight),
            [.. tunnels.Select(x => new Area(x - 4, 0, x + 4, TunnelHeight))]);
        s.Solid(new(length / 2, -1, 0.5f), new(length, 30, 1));
        s.Box(Surfaces.Concrete.Shaded(0.7f), new(length / 2, ViaductHeight, 3.8f), new(length, 0.6f, 8.2f));
        foreach (var x in tunnels)
        {
            Tunnel(s.At(x, 0).Intangible());
            for (var wagon = -2; wagon <= 0; wagon++) Wagon(s.At(x + wagon * 11 + 5, 2.4f).Up(ViaductHeight + 0.6f));
        }
    }

    static void Tunnel(Sketch s)
    {
        Span<Vector3> rim = [new(-4, Map.RoadLevel, 0), new(-4, TunnelHeight, 0), new(4, TunnelHeight, 0), new(4, Map.RoadLevel, 0)];
        var (fade, deep) = (new Vector3(0, 0, 12), new Vector3(0, 0, TunnelLength));
        for (var i = 0; i < 4; i++)
        {
            var (a, b, finish) = (rim[i], rim[(i + 1) % 4], i == 3 ? Surfaces.Asphalt : Surfaces.Concrete);
            s.Face(finish, [a + fade, a, b, b + fade], [0.1f, 1, 1, 0.1f]);
            s.Face(finish, [a + deep, a + fade, b + fade, b + deep], [0, 0.1f, 0.1f, 0]);
        }

        s.Face(Surfaces.Concrete.Shaded(0), rim[0] + deep, rim[1] + deep, rim[2] + deep, rim[3] + deep);

        // Lamps that run on into the dark, so that the mouth reads as a way through and not as a hole in the world.
        for (var z = 3f; z < TunnelLength - 4; z += 5)
        {
            foreach (var side in new[] { -1, 1 })
            {
                var lamp = new Vector3(side * 3.93f, TunnelHeight - 0.55f, z);
                s.Box(Surfaces.Concrete, lamp + new Vector3(side * 0.03f, -0.05f, 0), new(0.08f, 0.26f, 1));
                s.Box(Surfaces.Bulb.Tinted(Lamp.Sodium), lamp, new(0.05f, 0.14f, 0.9f));
            }
        }

        s.Enclose(new(Surfaces.Asphalt, Surfaces.Concrete, Surfaces.Concrete) { Ambient = 0x303030 }, TunnelHeight,
            new Area(-4.1f, 9, 4.1f, TunnelLength));

        var mouth = s.At(0, 0, 180);
        mouth.Box(Surfaces.Concrete, new(0, TunnelHeight, 0), new(9.6f, 1, 0.5f));
        mouth.Picture(Headroom, new(0, TunnelHeight + 0.5f, 0.26f), 2.8f, 0.7f);
        foreach (var side in new[] { -1, 1 })
        {
            mouth.Box(Surfaces.Concrete, new(side * 4.39f, Map.RoadLevel, 0), new(0.8f, TunnelHeight - Map.RoadLevel, 0.4f));
            mouth.Box(Surfaces.Stripes.Tinted(0xE8C028).Sized(0.4f), new(side * 4.39f, 0, 0), new(0.82f, 1.2f, 0.42f));
            mouth.Picture(NoWalking, new(side * 5.7f, 1.9f, 0.02f), 1.1f, 0.73f);
        }

        mouth.Picture(Decals.Graffiti[s.Seed % 2 == 0 ? 2 : 8], new(2, 6.4f, 0.01f), 4, 1.7f);
    }

    static void Hoarding(Sketch s, float mast)
    {
        s.Box(Surfaces.Iron, new(0, -2.03f, 0.06f), new(8.06f, 4.06f, 0.12f));
        s.Box(Surfaces.Concrete, new(0, -mast, -0.45f), new(0.9f, mast + 1, 0.9f));
        // Floodlights on arms, their lit faces turned up to the poster: seen from the street they are dark hoods, not bare glowing bars.
        foreach (var x in new[] { -3, 0, 3 })
        {
            s.Rod(Surfaces.Iron, new(x, -2.05f, 0.06f), new(x, -2.3f, 0.85f), 0.035f, 4);
            var hood = s.At(new Vector3(x, -2.36f, 0.9f)).Tilted(-40);
            hood.Bevelled(Surfaces.Iron, default, new(0.46f, 0.15f, 0.24f), 0.02f);
            hood.Box(Surfaces.Bulb.Tinted(Lamp.Fluorescent), new(0, 0.15f, 0), new(0.4f, 0.01f, 0.18f));
        }
    }

    static void Wagon(Sketch s)
    {
        s.Box(Surfaces.Corrugated.Sized(6).Tinted(new Dice(s.Seed).Pick<Colour>(0xA05840, 0x607868, 0x8C8478)), new(0, 0.9f, 0),
            new(10, 2.7f, 2.8f));
        s.Box(Surfaces.Iron, new(0, 0.65f, 0), new(11, 0.25f, 2.4f));
        foreach (var x in new[] { -4, -3, 3, 4 })
            s.At(new Vector3(x, 0.42f, -1.25f)).Tilted(90).Cylinder(Surfaces.Iron, default, 0.42f, 2.5f, 8);
    }

    /// <summary>Across a road that it closes toward -z.</summary>
    static void Roadworks(Sketch s)
    {
        var road = s.Up(Map.RoadLevel);
        for (var x = -2.6f; x < 3; x += 2.6f) road.At(x, x * x * 0.04f, x * 3).RoadBarrier();
        foreach (var x in new[] { -3.3f, -0.6f, 1.2f, 3 }) road.At(x, 1.4f + x % 0.5f).TrafficCone();
        road.At(-1.6f, -2.2f).Scaled(1.9f, 0.9f, 1.4f).Lathe(Surfaces.Earth, default, 7, 1, 0, 0.55f, 0.7f, 0, 1);
        road.Solid(new(-1.6f, 0, -2.2f), new(2.6f, 0.9f, 2));
        road.At(2.2f, -2.4f, 80).Skip();
        road.Mark(Decals.Stain, new(0, 0, -0.6f), 6, 4);
        road.At(0.2f, -0.7f).SignPost(Works, 1.7f, 1, 2.5f);
        road.Lathe(Surfaces.Plastic.Tinted(0xFF5020).Glowing(1.6f), new(-1.6f, 1.08f, 0.2f), 7, 0, 0, 0.13f, 0, 0.1f, 0.24f, 0, 0.24f);
        road.Light(new(-1.6f, 1.3f, 0.5f), new(0xFF6030, 4, 1, Halo: 0.6f));
    }
}

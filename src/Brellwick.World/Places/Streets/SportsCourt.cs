namespace Brellwick.World.Places.Streets;

/// <summary>The caged football court behind the factory, the waste ground beside it and the second moto-taxi rank.</summary>
public sealed class SportsCourt : Place
{
    public static readonly Pose CentreSpot = new(56, 0, 44, 90);

    /// <summary>The middle of each goal line, facing the pitch.</summary>
    public static readonly Pose[] Goals = [CentreSpot.Offset(0, 0, -HalfLength), CentreSpot.Offset(0, 0, HalfLength).Turned(180)];

    /// <summary>On the ground in front of the steps where people watch.</summary>
    public static readonly Pose[] Touchline = [new(51, 0, 35, 10), new(55, 0, 35.1f, -15), new(61, 0, 35)];

    public static readonly Pose BehindChurch = new(38.5f, 0, 48, 100);

    /// <summary>Bare earth, out of everyone's way; the nook is fenced in but for a gap 1.6 m wide.</summary>
    public static readonly Pose WasteGround = new(74, 0, 42, 300), NookGap = new(75.5f, 0, 36), Nook = new(75.5f, 0, 33.2f);

    public static readonly Pose MotoTaxiRank = new(74, 0, 52);

    /// <summary>The driver and his motorbike, and where a passenger from the other rank gets off.</summary>
    public static readonly Pose MotoTaxiDriver = MotoTaxiRank.Offset(0.6f, 0, 1.6f),
        MotoTaxiBike = MotoTaxiRank.Offset(2.65f, 0, 0.7f).Turned(5),
        MotoTaxiArrival = new(70, 0, 56.4f, 270);

    public const float GoalWidth = 3, GoalHeight = 2;

    const float HalfLength = 11, HalfWidth = 6.5f;

    static readonly Area Yard = new(36.3f, 31, 70, 55), Cage = new(43, 36, 69, 52), Waste = new(70, 31, 78, 50);

    static readonly Finish Lines = Finish.Painted(1024, 512, p =>
    {
        Colour chalk = new(0.95f, 0.93f, 0.85f, 0.85f);
        foreach (var x in new[] { 0, 1024 }) p.Oval(x, 256, 200, 190, new Colour(0.75f, 0.35f, 0.2f, 0.6f));
        // The painted areas worn off in small chips with hard edges: broad soft patches read as a smear from a step away. The lines,
        // painted over since, are only nicked here and there, since wide gaps in them read as dashes from across the court.
        p.Erode(80, 0.16f, 0.04f);
        foreach (var x in new[] { 0, 1024 }) p.Oval(x, 256, 200, 190, chalk, 4);
        p.Frame(3, 3, 1018, 506, chalk, 5);
        p.Line(chalk, 4, 512, 0, 512, 512);
        p.Oval(512, 256, 92, 80, chalk, 4);
        p.Erode(160, 0.06f, 0.03f);
    }, Blend.Transparent);

    public override IEnumerable<View> Views =>
        [View.From("pitch", new(62, 0, 49.5f, 238)), View.From("from-street", new(66, 0, 60, 215)),
            View.From("waste-ground", new(71, 0, 49, 165))];

    protected override void Draw(Sketch s)
    {
        s.Ground(Surfaces.Concrete.Shaded(0.8f), Yard, Cage, new(36.3f, 31, 42, 38));
        s.Ground(Surfaces.Concrete.Tinted(0x68A890), Cage);
        s.Ground(Surfaces.Earth, Waste);
        s.Ground(Surfaces.Slabs, new(70, 50, 78, 55));
        s.Mark(Lines, CentreSpot.Position, HalfLength * 2, HalfWidth * 2);
        foreach (var goal in Goals) Goal(s.At(goal));

        Vector2[][] fences = [[new(47, 36), new(43, 36), new(43, 52), new(54, 52)], [new(57, 52), new(69, 52), new(69, 36), new(65, 36)]];
        foreach (var (from, to) in fences.SelectMany(fence => fence.Zip(fence.Skip(1))))
        {
            s.Wall(Surfaces.Plaster.Tinted(0x98B8D8), from, to, 0.7f);
            s.Up(0.7f).Fence(from, to, 3);
        }

        for (var step = 0; step < 3; step++)
            s.Block(Surfaces.Concrete.Tinted(step % 2 == 0 ? 0xF0D878u : 0x88B890),
                new Area(49, 33.4f - step * 0.8f, 63, 34.2f - step * 0.8f), 0, 0.33f * (step + 1));
        Floodlight(s.At(50, 52.4f, 165));
        Floodlight(s.At(64, 35.2f, -20));
        s.At(39, 52).Tree(7);
        s.At(37.2f, 44).ParkLamp();
        s.At(39.5f, 43, 90).Bench();
        s.At(MotoTaxiRank).MotoTaxiShelter();
        Wasteland(s);
    }

    static void Goal(Sketch s)
    {
        const float half = GoalWidth / 2;
        s.Tube(Surfaces.Metal, 0.045f, 6, new(-half, 0, 0), new(-half, GoalHeight - 0.05f, 0), new(-half + 0.05f, GoalHeight, 0),
            new(half - 0.05f, GoalHeight, 0), new(half, GoalHeight - 0.05f, 0), new(half, 0, 0));
        s.Face(Surfaces.WireMesh, new(half, 0, -1), new(half, GoalHeight, -0.4f), new(-half, GoalHeight, -0.4f), new(-half, 0, -1));
        s.Solid(new(0, 0, -1), new(GoalWidth, GoalHeight, 0.1f));
        foreach (var x in new[] { -half, half })
        {
            s.Tube(Surfaces.Metal, 0.025f, 4, new(x, GoalHeight, 0), new(x, GoalHeight, -0.4f), new(x, 0, -1));
            s.Face(Surfaces.WireMesh, new(x, 0, 0), new(x, GoalHeight, 0), new(x, GoalHeight, -0.4f), new(x, 0, -1));
            s.Solid(new(x, 0, -0.5f), new(0.09f, GoalHeight, 1));
        }
    }

    static void Floodlight(Sketch s)
    {
        s.UtilityPole(lamp: false);
        var head = s.At(new Vector3(0, 7.4f, 0.35f)).Tilted(40);
        head.Box(Surfaces.Iron, default, new(0.7f, 0.45f, 0.25f));
        head.Pane(Surfaces.Bulb.Tinted(0xE0F0FF), new(0, 0.04f, 0.13f), 0.62f, 0.37f);
        s.Light(new(0, 7.4f, 0.7f), new(0xD8ECFF, 17, 7, Halo: 1.8f) { SpotAngle = 62, Aim = new(0, -0.84f, 0.54f) });
    }

    static void Wasteland(Sketch s)
    {
        s.Fence(new(72, 31), new(72, 36), 2.4f);
        s.Fence(new(72, 36), new(74.7f, 36), 2.4f);
        s.Fence(new(76.3f, 36), new(78, 36), 2.4f);
        var wreck = s.At(76.2f, 45, 8).Up(-0.12f).Tilted(2, 3);
        wreck.Tinted(0xC0A090).CarBody(CarShape.Saloon, 0x9A6848);
        wreck.Solid(default, new(1.6f, 1.4f, 4.2f), Layers.Metal);
        s.At(71, 38).OilDrum(0x486890);
        s.At(71.2f, 39).Tyre();
        s.At(77.2f, 39, 90).RubbishHeap(5);
        s.At(73, 32, 20).Pallet();
        s.At(new Vector3(75, 3.4f, 31)).WallLamp(Lamp.Tungsten, 8, 0.8f);
        var dice = new Dice(8);
        for (var i = 0; i < 45; i++)
            s.At(dice.Between(Waste.Left, Waste.Right), dice.Between(Waste.Near, Waste.Far)).Weeds(dice.Between(0.25f, 0.7f));
    }
}

/*
 * Sets up the moving traffic and the parked cars from one table of makes. Build defines a template
 * for each make, hands these and the routes to a CarroSpawner, then places a switched-off car in
 * each parking space and lists it in the city's Carros. Parked and Driven are made from Makes by
 * index, and Assemble uses that same index to pick both the body and its measurements.
 */
namespace Brellwick.World.Life;

/// <summary>The cars that drive through the district, and those left at the kerb for a night.</summary>
public static class Traffic
{
    const float HalfWidth = 0.85f, WheelTurnSeconds = 0.3f;

    public static readonly Route AvenueEastward = Along(Roads.AvenueEastward), AvenueWestward = Along(Roads.AvenueWestward);
    public static readonly Route UpCrossStreet = Along(Roads.UpCrossStreet), DownCrossStreet = Along(Roads.DownCrossStreet);

    /// <summary>
    /// The position in this table is the car's identity: it picks the prop, names the template and
    /// sets the plate. It must stay above Parked and Driven, which read it while static fields are
    /// being set.
    /// </summary>
    static readonly (CarShape Shape, Colour Paint)[] Makes =
    [
        (CarShape.Hatchback, Cars.Paints[4]), (CarShape.Saloon, Cars.Paints[0]), (CarShape.Van, Cars.Paints[3]),
        (CarShape.Hatchback, Cars.Paints[2]), (CarShape.Pickup, Cars.Paints[1]), (CarShape.Saloon, Cars.Paints[6]),
        (CarShape.Hatchback, Cars.Paints[5]),
    ];

    static readonly Prop[] Parked =
        [.. Makes.Index().Select(make => new Prop(s => s.Tilted(0, 4.5f).ParkedCar(make.Item.Shape, make.Item.Paint, make.Index)))];

    /// <summary>
    /// Plates carry on where the parked cars stop: with seven makes, parked cars have 0 to 6 and
    /// driven ones 7 to 13.
    /// </summary>
    static readonly Prop[] Driven =
        [.. Makes.Index().Select(make => new Prop(s => Lit(s, make.Item.Shape, make.Item.Paint, Makes.Length + make.Index)))];

    /// <summary>
    /// Uses only the sideways place of the first two hubs and leaves them at z = 0, so the pair is
    /// centred on its pivot and can spin in place. One axle, as wide as the saloon's, serves every
    /// shape.
    /// </summary>
    static readonly Prop Axle = new(s =>
    {
        foreach (var hub in CarShape.Saloon.Hubs[..2]) s.At(hub.X, 0).Wheel();
    });

    /// <summary>
    /// The two names must match the children made in Assemble, or the clip has nothing to turn.
    /// </summary>
    static readonly StateGraph Wheels = new(new PropClip("Rolling", WheelTurnSeconds, Ease.Linear) { Loops = true }
        .Turn("FrontAxle", (0, default), (WheelTurnSeconds, new(360, 0, 0)))
        .Turn("BackAxle", (0, default), (WheelTurnSeconds, new(360, 0, 0))));

    internal static void Build(Entity parent, CiudadController city)
    {
        // AvenueEastward is entered twice among the seven routes.
        parent.Child("Cars").Add(new CarroSpawner
        {
            maxTiempo = 3.5f,
            Carros = [.. Makes.Index().Select(make => parent.Scene.Define($"Car{make.Index}", car => Assemble(car, make.Index)))],
            Rutas =
            [
                AvenueEastward, AvenueEastward, AvenueWestward, UpCrossStreet, DownCrossStreet, Along(Roads.BackStreetEastward),
                Along(Roads.BackStreetWestward),
            ],
        });
        parent.Preloads(Driven.Append(Axle).Select(prop => prop.Model));

        foreach (var (i, space) in Roads.ParkingSpaces.Index())
        {
            // Makes repeat when there are more spaces than makes: space 7 gets make 0 again.
            var make = Parked[i % Parked.Length];
            var car = make.Place(parent, $"ParkedCar{i}", space, active: false);
            car.Add(new PathBlocker { Shape = make.Box });
            city.Carros.Add(car);
        }
    }

    static Route Along(Pose[] lane) => new([.. lane.Select(bend => bend.Position)]);

    /// <summary>
    /// One spotlight ahead of the bumper lights the road for both headlamps, while the two faint
    /// lights at 0.55 either side give the glow. All are set from half the length, so they keep to
    /// the nose of any shape.
    /// </summary>
    static void Lit(Sketch s, CarShape shape, Colour paint, int plate)
    {
        var end = shape.Length / 2;
        s.CarBody(shape, paint, lampsOn: true, plate: plate);
        s.Light(new(0, 0.75f, end + 0.3f), new(0xFFF0D0, 13, 1.3f) { SpotAngle = 85, Aim = new(0, -0.12f, 1), Minor = true });
        foreach (var x in (float[])[-0.55f, 0.55f]) s.Light(new(x, 0.61f, end + 0.15f), new(0xFFF0D0, 0.05f, 1, Halo: 0.55f));
    }

    static void Assemble(Entity car, int make)
    {
        var shape = Makes[make].Shape;
        Driven[make].AddTo(car);
        car.Add(new BlobShadow { Size = new(2.6f, shape.Length + 1), Strength = 0.8f });
        Axle.AddTo(car.Child("FrontAxle", new(0, Cars.WheelRadius, shape.Axle)));
        Axle.AddTo(car.Child("BackAxle", new(0, Cars.WheelRadius, -shape.Axle)));

        // Soft and round, like people: a car can then neither pin Durira nor block her way for good.
        foreach (var z in (float[])[-1.2f, 0, 1.2f])
            car.Add(new Collider { Shape = Shape.Capsule(new(0, 0.8f, z), HalfWidth, 3), Kind = ColliderKind.Person });

        var ahead = car.Child("Ahead");
        ahead.Add(new Collider { Shape = Shape.Box(Vector3.UnitY, new(2.1f, 2, 4.2f)), Kind = ColliderKind.Trigger });
        // The engine loops from the moment the car is enabled; the horn is given neither setting
        // and is left to the script.
        car.Add(new CarroWandererScript
        {
            obstaculo = ahead.Add(new CarroObstaculoScript()),
            anim = car.Add(new Animator(Wheels)),
            carroSonido = car.Add(new SoundSource { Clip = Sfx.EngineLoop, Loop = true, PlaysOnEnable = true, Near = 3, Range = 32 }),
            sonidoBocina = car.Add(new SoundSource { Clip = Sfx.Horn, Near = 3, Range = 40 }),
        });
    }
}

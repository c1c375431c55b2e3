/*
 * Builds the bus, its passengers, lights and two lenses under one inactive entity, and animates
 * them with a graph of six takes. The constructor creates entities under the names held in the
 * constants, and the clips find what to move by those same names, so the two must stay in step.
 * Arrival, Aboard and Halt each describe a road and a camera path, and Drive turns the road into
 * keys for the bus, its axles and its rocking body. Ride plays the takes, while Durira is a
 * separate animator for the seated figure.
 */
namespace Brellwick.World.Films;

/// <summary>
/// The bus ride down the avenue. The call outlasts the road, so each take sets the bus back to whichever stretch looks best from it.
/// </summary>
sealed class BusSet
{
    const string Bus = nameof(Bus), Body = nameof(Body), FrontAxle = nameof(FrontAxle), RearAxle = nameof(RearAxle);
    const string StreetCam = nameof(StreetCam), BusCam = nameof(BusCam);
    const float Lane = 1.5f, Cruising = 5.5f;

    /// <summary>
    /// Row 3, right window: x 0.87, z -1.85. Her face comes out at (0.87, 1.94, -1.85), measured
    /// from the bus's origin.
    /// </summary>
    static readonly Pose HerSeat = CityBus.Seat(3, 3);
    static readonly Vector3 HerFace = HerSeat.Offset(0, 1.16f, 0).Position;

    /// <summary>
    /// The row is also the number handed to Crowd.Person, so moving a passenger to another row
    /// changes that argument too. Row 3, places 2 and 3, is taken by the rucksack and by her.
    /// </summary>
    static readonly (int Row, int Place, string State)[] Passengers = [(1, 0, "Sit"), (0, 1, "Sit"), (7, 0, "Sit")];

    /// <summary>
    /// The poster hangs 2 mm clear of the post's 0.15 radius so the two surfaces don't fight. It
    /// stands between Halt's camera and the shelter.
    /// </summary>
    static readonly Prop Appeal = new(s =>
    {
        s.Cylinder(Surfaces.Concrete, default, 0.15f, 3.4f);
        s.At(new Vector3(0, 1.6f, 0.152f)).Tilted(0, 3).Picture(PolicePictures.Missing[1], default, 0.24f, 0.32f);
        s.Light(new(0.3f, 2.2f, 0.9f), new Lamp(Lamp.Tungsten, 2.5f, 0.7f));
    });

    /// <summary>
    /// Must stay below HerSeat and HerFace: static fields are set in the order written, and Aboard
    /// reads HerFace while this one is being built. Bus3 and Bus4 look in from outside, since 0.87
    /// + 1.9 = 2.77 lies beyond the flank at 1.22.
    /// </summary>
    static readonly StateGraph Takes = new(
        Arrival(),
        Aboard("Bus2", 9, fromX: 85, new(-0.87f, 0.35f, 4), new(-0.8f, 0.2f, 2), at: new(-0.2f, -0.05f, 0)),
        Aboard("Bus3", 14, fromX: 72, new(1.9f, 0.2f, 1.6f), new(1.45f, 0.1f, 1.35f), at: new(0, -0.02f, 0.04f)),
        Aboard("Bus4", 22, fromX: 65, new(1.3f, 0.06f, 1.5f), new(0.75f, 0.05f, 1), at: new(0, 0.02f, 0.02f)),
        Aboard("Bus5", 16, fromX: 48, new(0.3f, 0.08f, 1.2f), new(0.28f, 0.05f, 0.85f), at: new(-0.04f, 0.03f, 0)),
        Halt());

    public BusSet(Entity parent)
    {
        var set = parent.Child(nameof(BusSet), active: false);
        var bus = set.Scene.Create(Bus, new Pose(0, Map.RoadLevel, 0, 270), set);
        bus.Add(new BlobShadow { Size = new(3, 10.5f) });
        bus.Add(new SoundSource { Clip = Sfx.BusLoop, Loop = true, PlaysOnEnable = true, Near = 5, Range = 55 });
        CityBus.Axle.AddTo(bus.Child(FrontAxle, new(0, CityBus.WheelRadius, CityBus.FrontAxle)));
        CityBus.Axle.AddTo(bus.Child(RearAxle, new(0, CityBus.WheelRadius, CityBus.RearAxle)));
        var body = bus.Child(Body);
        CityBus.Coach.AddTo(body, solid: false);
        var durira = Seat("DuriraBus", HerSeat, Looks.DuriraCasual, null, OpeningRoles.Durira);
        Belongings.Phone.AddTo(durira.RightHand.Child("Phone"));
        Durira = durira.Animator;
        body.Child("Key", HerFace + new Vector3(0.5f, 0.3f, 0.8f))
            .Add(new Light { Colour = Lamp.Sodium, Range = 2.3f, Intensity = 0.6f });
        Seat("Driver", CityBus.DriversSeat, Crowd.Person(7, Sex.Male, Age.Middle), "SitTable");
        foreach (var (row, place, rest) in Passengers) Seat("Passenger", CityBus.Seat(row, place), Crowd.Person(row), rest);
        Belongings.Rucksack.AddTo(body.Child("Luggage", CityBus.Seat(3, 2).Offset(0, 0.45f, 0).Position), solid: false);
        Appeal.Place(set, "Appeal", new(-58.3f, 0, 5.55f, 250), solid: false);

        set.AddLens(StreetCam, fieldOfView: 42);
        // This lens hangs from the bus and not from its body, so the body's rocking shows against
        // a steady camera.
        bus.AddLens(BusCam, fieldOfView: 36);
        Ride = set.Add(new Animator(Takes));

        // Figures are children of the body, so they rock with it. Just the seat's position is
        // used; a turn in the pose would be ignored.
        Figure Seat(string name, Pose seat, Look look, string? rest, StateGraph? states = null) =>
            Figure.Add(body.Child(name, seat.Position), look, rest, states);
    }

    public Animator Ride { get; }
    public Animator Durira { get; }

    /// <summary>Out of the tunnel and past the camera, which turns after it and rises over the avenue.</summary>
    static PropClip Arrival()
    {
        const float Seconds = 8;
        static Vector3 Road(float t) => new(98 - 48 * t, 0, Lane);
        // The bus draws level with the camera at x 72 when t is about 0.54. The camera's lift
        // begins a little earlier, at 0.45, and its range ends at 1.1, so it is still rising when
        // the take ends.
        return Drive("Bus1", Seconds, Road).Show(BusCam, false).Fly(StreetCam, Keys(Seconds, t =>
            (new Vector3(72, 0.7f + 2.6f * Maths.Smooth(Maths.Share(0.45f, 1.1f, t)), -2.6f), Road(t) + new Vector3(-2, 1.7f, 0))));
    }

    /// <summary>It pulls up at the shelter, behind the poster of a girl who came here before her.</summary>
    static PropClip Halt()
    {
        const float Seconds = 7;
        // The easing's input reaches 1 at t = 0.625, about 4.4 seconds in, which leaves the rest
        // of the take for the bus to stand.
        static Vector3 Road(float t) => Vector3.Lerp(new(-33, 0, Lane), BusStop.Bay.Position with { Y = 0 }, Easing.Out(t * 1.6f));
        return Drive("Bus6", Seconds, Road).Show(BusCam, false).Fly(StreetCam, Keys(Seconds, t =>
            (Vector3.Lerp(new(-60.4f, 1.6f, 4.75f), new(-59.9f, 1.6f, 4.95f), t), new Vector3(-48, 1.8f, 4.6f))));
    }

    /// <summary>A camera that rides along, its places measured from her face.</summary>
    static PropClip Aboard(string name, float seconds, float fromX, Vector3 first, Vector3 last, Vector3 at) =>
        Drive(name, seconds, t => new(fromX - Cruising * seconds * t, 0, Lane)).Show(StreetCam, false)
            .Fly(BusCam, (0, HerFace + first, HerFace + at), (seconds, HerFace + last, HerFace + at));

    /// <summary>Moves the bus along a road given from 0 to 1, turning its wheels and rocking it on its springs.</summary>
    static PropClip Drive(string name, float seconds, Func<float, Vector3> road)
    {
        float Travelled(float t) => road(0).X - road(t).X;
        static Vector3 Rocking(float metres) => new(0.12f * MathF.Sin(metres * 0.9f), 0, 0.3f * MathF.Sin(metres * 0.53f));
        // Wheels turn by distance and not by time, so they slow and stop with the bus. Metres over
        // the radius gives radians, then degrees: one metre is 1 / 0.48 = 2.08 radians, about 119
        // degrees. Distance counts up because the road runs toward -x.
        var spin = Samples(seconds, t => Vector3.UnitX * Travelled(t) / CityBus.WheelRadius / Maths.Radians);
        return new PropClip(name, seconds, Ease.Flowing).Move(Bus, Samples(seconds, road)).Turn(FrontAxle, spin).Turn(RearAxle, spin)
            .Turn(Body, Samples(seconds, t => Rocking(Travelled(t))));
    }

    static (float, Vector3, Vector3)[] Keys(float seconds, Func<float, (Vector3 From, Vector3 At)> view) =>
        [.. Samples(seconds, view).Select(key => (key.Seconds, key.Value.From, key.Value.At))];

    static (float Seconds, T Value)[] Samples<T>(float seconds, Func<float, T> at)
    {
        // Four steps a second plus the closing key: 7 seconds gives 28 steps and 29 keys. A take
        // must last at least a quarter of a second, or count is 0 and the divisions yield NaN.
        var count = (int)(seconds * 4);
        return [.. Enumerable.Range(0, count + 1).Select(i => (seconds * i / count, at((float)i / count)))];
    }
}

namespace Brellwick.Game.Streets;

/// <summary>Drives a car along a route: it slows for corners, queues behind other cars and honks at whoever stands in the road.</summary>
public sealed class CarroWandererScript : Behaviour
{
    const float CruisingSpeed = 7.5f, CorneringShare = 0.45f, CornerDegrees = 12;
    const float PickUpRate = 1, BrakingRate = 3.5f;
    const float Wheelbase = 3.4f, IdlingVolume = 0.5f, SecondsBetweenHonks = 2.5f;

    Route? route;
    float travelled;
    double nextHonk;

    public required CarroObstaculoScript obstaculo { get; init; }

    /// <summary>Turns the wheels, at full speed when the car is.</summary>
    public required Animator anim { get; init; }

    public required SoundSource carroSonido { get; init; }
    public required SoundSource sonidoBocina { get; init; }

    /// <summary>The share of its cruising speed, from 0 to 1.</summary>
    public float carroVelocity { get; private set; } = 1;

    public void NuevaRuta(Route ruta, float metres)
    {
        (route, travelled) = (ruta, metres);
        Place(ruta);
    }

    protected override void Update()
    {
        if (route is null) return;
        var wanted = WantedVelocity();
        carroVelocity = Maths.Towards(carroVelocity, wanted, (wanted == 0 ? BrakingRate : PickUpRate) * Time.Delta);
        (anim.Speed, carroSonido.Volume) = (carroVelocity, float.Lerp(IdlingVolume, 1, carroVelocity));
        if (obstaculo.SomeoneInTheWay) Honk();

        travelled += carroVelocity * CruisingSpeed * Time.Delta;
        if (travelled < route.Length) Place(route);
        else Entity.Destroy();
    }

    float WantedVelocity()
    {
        if (obstaculo.SomeoneInTheWay || (obstaculo.CarAhead is { } other && !GoesBefore(other))) return 0;
        return MathF.Abs(Maths.Turn(Entity.Yaw, obstaculo.Entity.Yaw)) > CornerDegrees ? CorneringShare : 1;
    }

    // Two that meet where lanes merge would otherwise wait for each other for ever.
    bool GoesBefore(CarroWandererScript other) => other.obstaculo.CarAhead == this && travelled >= other.travelled;

    // The stretch it watches bends with the road, so that it never sweeps over the pavement at a corner.
    void Place(Route way)
    {
        Entity.Pose = way.Along(travelled, Wheelbase);
        obstaculo.Entity.Pose = way.Along(travelled + CarroObstaculoScript.Lead, Wheelbase);
    }

    void Honk()
    {
        if (Time.Now < nextHonk) return;
        nextHonk = Time.Now + SecondsBetweenHonks;
        sonidoBocina.Play();
    }
}

namespace Brellwick.Game.Streets;

/// <summary>Sends cars through the district, from one tunnel to another.</summary>
public sealed class CarroSpawner : StreetSpawner
{
    const int MostCars = 8;
    const float Headway = 12, Berth = 2.6f;

    readonly List<CarroWandererScript> drivers = new(MostCars);

    /// <summary>Each template makes a car with its <see cref="CarroWandererScript"/>.</summary>
    public required IReadOnlyList<Template> Carros { get; init; }

    /// <summary>They may merge, but never cross.</summary>
    public required IReadOnlyList<Route> Rutas { get; init; }

    public CarroWandererScript SpawnearCarro(Route route, float metres = 0)
    {
        var driver = Chance.Pick(Carros).Make(new(route.At(metres)), Entity).Get<CarroWandererScript>();
        driver.NuevaRuta(route, metres);
        drivers.RemoveAll(other => other.Entity.IsGone);
        drivers.Add(driver);
        return driver;
    }

    /// <summary>Whether stepping to a point would be stepping into the side of a moving car.</summary>
    public bool IsPassing(Vector3 point)
    {
        foreach (var driver in drivers)
        {
            if (driver is { IsLive: true, carroVelocity: > 0 } && Vector3.Distance(driver.Entity.Position, point) < Berth) return true;
        }

        return false;
    }

    protected override void Spawn()
    {
        var route = Chance.Pick(Rutas);
        if (Abroad.Count < MostCars && Abroad.All(car => Vector3.Distance(car.Position, route.At(0)) > Headway)) SpawnearCarro(route);
    }
}

namespace Brellwick.Game.Streets;

/// <summary>
/// The trigger on the road ahead of a car. It counts everyone in, so one who leaves or vanishes is missed and no one else is.
/// </summary>
public sealed class CarroObstaculoScript : Behaviour
{
    /// <summary>How far its middle is ahead of the car's.</summary>
    public const float Lead = 4;

    readonly List<Entity> people = new(4);
    readonly List<CarroWandererScript> cars = new(4);

    public bool SomeoneInTheWay => people.Count > 0;

    public CarroWandererScript? CarAhead => cars is [var first, ..] ? first : null;

    protected override void OnTriggerEnter(Entity other)
    {
        if (other.Tag is Tags.Player or Tags.InteractNPC) people.Add(other);
        else if (other != Entity.Parent && other.TryGet<CarroWandererScript>() is { } driver) cars.Add(driver);
    }

    protected override void OnTriggerExit(Entity other)
    {
        people.Remove(other);
        if (other.TryGet<CarroWandererScript>() is { } driver) cars.Remove(driver);
    }
}

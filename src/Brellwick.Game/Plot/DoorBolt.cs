namespace Brellwick.Game.Plot;

/// <summary>Slams a door and keeps it locked for as long as this is switched on.</summary>
public sealed class DoorBolt : Component
{
    public required normalDoorScript Door { get; init; }

    protected override void OnEnable()
    {
        Door.Swing(open: false);
        Door.SePuedeAbrir = false;
    }

    protected override void OnDisable() => Door.SePuedeAbrir = true;
}

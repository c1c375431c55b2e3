namespace Brellwick.World.Places.Market;

// The marks of the two ambushes: at the lockers on day 6, and on the shop floor on day 8.
public sealed partial class Supermarket
{
    /// <summary>Where she stands back to watch the locker, and where he waits behind the back door.</summary>
    public static readonly Pose BeforeTheLockers = Lot.At(4.1f, 17.5f, 15), BehindTheBackDoor = Lot.At(3.95f, 21.25f, 180);

    /// <summary>Near the till, and far enough from the walls that nobody outside is within the trap's reach.</summary>
    public static readonly Pose BlackoutTrap = Lot.At(3.6f, 5);

    /// <summary>Straight ahead of the till, across the shop.</summary>
    public static readonly Pose Intruder = Lot.At(12.5f, 4.6f, 270);
}

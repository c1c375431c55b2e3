namespace Brellwick.World.Places.Market;

// Where the story's people stand, and where it leaves things.
public sealed partial class Supermarket
{
    public static readonly Pose Manager = Lot.At(14.3f, 17.9f, 180), OnManagersDesk = Lot.At(15.9f, 18.1f, 20, 0.76f);

    /// <summary>On the way from the office, where he waits on the night its lamp is off.</summary>
    public static readonly Pose ManagerOnTheFloor = Lot.At(5.2f, 13, 180);

    /// <summary>Out of sight of the till.</summary>
    public static readonly Pose ByTheLockers = Lot.At(6.6f, 19.6f, 230), BagByTheLockers = Lot.At(7.3f, 19.3f, 230);

    /// <summary>On her way out, once the entrance is shut.</summary>
    public static readonly Pose InTheYard = Lot.At(2, 23.2f, 130);

    public static readonly Pose NoteOnTheCounter = Till.Offset(-0.85f, 0.905f, 0.6f).Turned(170);

    /// <summary>The floor in front of a chair that can be seen from the till.</summary>
    public static readonly Pose SpareChair = Lot.At(3.4f, 1.1f);

    /// <summary>Along the front, from the corner; each out of the others' way.</summary>
    public static readonly Pose OnTheCorner = Lot.At(-0.8f, -0.6f, 225), BesideTheEntrance = Lot.At(3.6f, -0.5f, 190),
        ByTheWindow = Lot.At(10.4f, -0.68f, 180), LookingIn = Lot.At(13, -1.1f, 310);
}

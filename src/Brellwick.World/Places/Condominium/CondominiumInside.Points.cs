namespace Brellwick.World.Places.Condominium;

// Doorways are given by their thresholds, facing the way she first goes through them; things on walls face into the room.
public sealed partial class CondominiumInside
{
    public const float OldDoorWidth = 1.5f, OldDoorHeight = 2.35f, BayWidth = 1.8f, BoardedWidth = 1.3f;
    const float PoolDepth = 1.4f, Table = Leftovers.TrestleHeight, Bench = Leftovers.BenchHeight;

    public static readonly Pose Entry = At(27, 2), StreetDoor = At(27, 0.1f), ValveSeat = At(29.9f, 0.1f);
    public static readonly Pose OfficeDoor = At(30.3f, 10), Folder = At(33.3f, 15.25f, 8, Table);
    public static readonly Pose Plate = At(5, 2.6f, 90, 0.45f), OutOfTheCell = At(6.2f, 2.6f, 80), StoreroomDoor = At(9.3f, 5.5f);
    public static readonly Pose OldDoor = At(24.5f, 17), Bay = At(30, 24.3f, 90), ForkliftParked = At(32.2f, 29.6f, -8);
    public static readonly Pose[] BoardedWays = [At(40, 8, 180), At(34, 3, 90)];
    public static readonly Pose Cage = At(40.9f, 26, 270, -PoolDepth), KidnapperWaits = At(32, 7.5f, 40);

    /// <summary>Where each of her captor's scenes finds her: in the studio, by the van, in the office.</summary>
    public static readonly Pose StudioChair = At(51.2f, 24.5f, 270), BeforeTheVan = At(15.1f, 24.9f, 180), OfficeChair =
        At(32.3f, 13.4f, 200);

    [OutOfReach] public static readonly Pose WakesUp = At(2.3f, 2.8f, 95), Lantern = At(4.25f, 3.7f);
    [OutOfReach] public static readonly Pose[] RockSpots = [At(0.7f, 4.7f), At(4.1f, 0.7f, 70), At(2.5f, 0.6f, 200)];
    public static readonly Pose[] OldKeySpots = [At(0.6f, 12.4f, 30, Bench), At(12.2f, 11.3f, 110, Table), At(20.6f, 15.7f, 60, Table)];
    public static readonly Pose[] DieselSpots = [At(0.6f, 23.2f, 20, Bench), At(12.9f, 30.2f, 80, 0.88f), At(28.6f, 29.6f, 50, 0.8f)];
    public static readonly Pose[] CrowbarSpots = [At(44.2f, 32.3f, 80, Table), At(48.9f, 29.4f, 100, Table), At(38.9f, 15.2f, 10, 1.05f)];
    public static readonly Pose[] CageKeySpots = [At(35.4f, 31.6f), At(47.2f, 20.6f, 50), At(48.9f, 10.6f, 140)];
    public static readonly Pose ValveWheel = At(40.3f, 0.6f, 0, Bench);

    [OutOfReach] public static readonly Pose OnTheMattress = At(1.05f, 1.25f, 250, 0.125f);
    public static readonly Pose AmongTheLuggage = At(7.35f, 4.85f, 10, Table), InTheKitchen = At(17.6f, 16.45f, -8, Bench);
    public static readonly Pose ByTheVan = At(17.45f, 27.75f, 170, 0.62f), OnTheWorkbench = At(4.2f, 23.7f, 265, Bench);
    public static readonly Pose ByTheMirror = At(50.2f, 29.35f, 12, Table), OnTheTopTable = At(46.3f, 12.3f, 200, Table);
    public static readonly Pose AtReception = At(22.6f, 2.3f, 275, 1.1f);

    public static readonly Pose[] BrokenGlass = [At(12.3f, 6.4f), At(20.2f, 22.9f), At(43.6f, 21)];
    public static readonly Pose[] EmptyTins = [At(6.8f, 14.2f), At(26.6f, 11.6f), At(47.6f, 16.6f)];
    public static readonly Pose Luggage = At(7.6f, 2.6f), Van = At(15, 25.5f), VanItself = At(15, 28.5f), PoolSide = At(34, 25), Backdrop = At(49, 24.5f), Pumps =
        At(39.5f, 5);

    /// <summary>Where the kidnapper looks for her: from the start, once the old door is open, and once the forklift has moved.</summary>
    public static readonly Pose[] FirstRound =
        [At(2, 7), At(17, 7), At(4.5f, 15.5f), At(17.5f, 12.5f), At(27.5f, 15), At(25, 2), At(32, 7.5f)];

    public static readonly Pose[] SecondRound = [At(25, 24), At(10.3f, 24), At(2.2f, 26.3f), At(18, 23.5f)];
    public static readonly Pose[] ThirdRound = [At(33.5f, 21), At(44.6f, 30.6f), At(48.5f, 22), At(42.5f, 11), At(48.6f, 14.5f)];

    /// <summary>Lamps that come and go, and so are not scenery.</summary>
    [OutOfReach] public static readonly Pose[] FailingTubes = [At(14.5f, 7, 0, 2.8f), At(20, 24.3f, 0, 2.9f)];

    public static readonly Pose Television = At(12, 16.4f, 180, 0.55f);

    /// <summary>Where dust turns in the moonlight.</summary>
    [OutOfReach] public static readonly Pose[] Motes = [At(1.5f, 2.9f, 0, 1.3f), At(25.6f, 4, 0, 1.4f), At(39.6f, 26, 0, 0.8f)];
}

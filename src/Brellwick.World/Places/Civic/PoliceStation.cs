namespace Brellwick.World.Places.Civic;

/// <summary>The district's police station: a forecourt, a hall with the front desk and the cell, and the interview room.</summary>
public sealed partial class PoliceStation : Place
{
    public static readonly Pose Entrance = Lot.At(Lot.DoorX, Front), InterviewDoor = Lot.At(11.4f, 11);

    /// <summary>Where a visitor stands at the front desk, and where the officer waits who expects her.</summary>
    public static readonly Pose Reception = Lot.At(8, 6.5f), Escort = Lot.At(8.3f, 6.3f, 185);

    /// <summary>Standing behind the front desk.</summary>
    public static readonly Pose[] FrontDesk = [Lot.At(5.4f, 8, 175), Lot.At(7.2f, 8, 180), Lot.At(9, 8, 190)];

    /// <summary>The seats of the two desks, for "SitDesk". The second is buried in files.</summary>
    public static readonly Pose[] PaperworkDesks = [Lot.At(3.75f, 5.6f, 90), Lot.At(5.2f, 10.35f, 180)];

    /// <summary>A clerk's desk and chair, typewriter and files, drawn from its seat, for pictures of people at one.</summary>
    public static readonly Prop ClerksDesk = new(s => s.ClerksDesk(piles: 2));

    /// <summary>Standing just behind the bars.</summary>
    public static readonly Pose Detainee = Lot.At(13.25f, 8.6f, 270);

    public static readonly Pose OfficerAtTheDoor = Lot.At(6.1f, 3.2f, 170), OutsideTheDoor = Lot.At(10.2f, 1.5f, 215);
    public static readonly Pose OnThePavement = Lot.At(14.5f, -0.6f, 200);

    public static readonly Pose InterrogationChair = Lot.At(12.4f, 12.5f);

    /// <summary>
    /// The first sits across the table; the others stand off its ends, far enough round that his head is out of the picture
    /// when she turns to either.
    /// </summary>
    public static readonly Pose[] Interrogators = [Lot.At(12.4f, 13.95f, 180), Lot.At(10.95f, 13.45f, 123), Lot.At(13.85f, 13.5f, 235)];

    /// <summary>The lamp on top of the sign by the kerb, which can be seen all along the cross street.</summary>
    [OutOfReach] public static readonly Pose SignLamp = Lot.At(0.8f, -1.5f, 0, 3.7f);

    const float Front = 4, Height = 3.1f;
    static readonly Area Building = new(0.1f, Front, 15.9f, 17.9f), Hall = new(3, Front, 15.9f, 11);
    static readonly Area InterviewRoom = new(10.2f, 11, 14.6f, 15.2f);

    public override IEnumerable<View> Views =>
    [
        View.From("from-the-avenue", Lot.At(-6, -10, 42), -4), View.From("front", Lot.At(2, -8, 28), -9),
        View.From("front-desk", Lot.At(8.6f, 4.5f, -22), 4), View.From("cell", Lot.At(9.8f, 5.6f, 58), 4),
        View.From("way-out", Lot.At(11.4f, 10.2f, 225), 5), View.From("interview-room", Lot.At(11.3f, 11.4f, 25), 10),
    ];

    public static Bounds Interior =>
        Bounds.Between(Lot.At(Hall.Left, Front).Position, Lot.At(Hall.Right, InterviewRoom.Far, y: Height).Position);

    static Lot Lot => Map.PoliceStation;

    protected override void Draw(Sketch s)
    {
        s = s.At(Lot.Origin).Cutting(
            new Opening(Lot.DoorX, Front, 2, 2.4f) { Frame = Surfaces.Steel }, Opening.Door(11.4f, 11),
            Opening.Window(4.9f, Front, 2.2f, 1.3f, 1.1f), Opening.Window(11.1f, Front, 2.2f, 1.3f, 1.1f));
        s.Indoors(Building, Height);
        DrawOutside(s);
        DrawHall(s);
        DrawCell(s);
        DrawInterviewRoom(s);
    }
}

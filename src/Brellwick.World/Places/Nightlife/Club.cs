namespace Brellwick.World.Places.Nightlife;

/// <summary>The Vice Club: a lobby, a tall hall with its bar, floor and stage, a lounge behind the balcony, and a roof.</summary>
public sealed partial class Club : Place
{
    public const float UpperLevel = 3.6f, HallHeight = 7, RoofLevel = 7.4f, StageHeight = 0.6f, CounterHeight = 1.08f;

    public static readonly Pose Guard = Map.Club.At(12.9f, 1.7f, 190), Outside = Map.Club.At(16.1f, 0.6f, 185);
    public static readonly Pose Busker = Map.Club.At(21.4f, 0.8f, 190), InLobby = Map.Club.At(13.3f, 5.5f, 250);

    /// <summary>Behind the bar, and the place on the counter where he sets a drink down.</summary>
    public static readonly Pose Bartender = Map.Club.At(2.2f, 15.5f, 90), Drinks = Map.Club.At(3.05f, 15, 90, CounterHeight);

    /// <summary>Standing at the bar, clear of the bartender's stretch.</summary>
    public static readonly Pose[] AtTheBar = [Map.Club.At(3.85f, 12, 60), Map.Club.At(3.85f, 18.9f, 120)];

    /// <summary>Standing round the edge of the floor.</summary>
    public static readonly Pose[] Guests =
    [
        Map.Club.At(6.4f, 10.2f, 40), Map.Club.At(15.4f, 10.6f, 320), Map.Club.At(15.7f, 17.6f, 265),
        Map.Club.At(4.1f, 21.75f, 130), Map.Club.At(16.4f, 21.6f, 225),
    ];

    /// <summary>
    /// On the benches under the balcony, sat well back, so that the cushions reach nearly to the knees: a skirt then lies on the
    /// cushion under the thighs, where sat nearer the front its back came out through the cushion's face.
    /// </summary>
    public static readonly Pose[] Seats = [Map.Club.At(2.2f, 7.56f), Map.Club.At(5.9f, 7.56f), Map.Club.At(14.6f, 7.56f)];

    /// <summary>The middle of the lit floor, facing the way in.</summary>
    public static readonly Pose DanceFloor = Map.Club.At(10.5f, 16, 180), Challenger = Map.Club.At(10.5f, 12.9f, 180);

    [OutOfReach] public static readonly Pose DiscJockey = Map.Club.At(10.5f, 22.6f, 180, StageHeight + 0.3f);

    public static readonly Pose Balcony = Map.Club.At(7, 8.9f, 20, UpperLevel), Upstairs = Map.Club.At(4.4f, 4.2f, 70, UpperLevel);
    public static readonly Pose Landing = Map.Club.At(20.4f, 4, 0, UpperLevel), Roof = Map.Club.At(15.6f, 3.7f, 340, RoofLevel);
    public static readonly Pose Lookout = Map.Club.At(21.1f, 3, 158, TowerTop + 0.05f);

    static readonly Area Building = new(0.2f, 2.5f, 21.8f, 23.8f), Hall = new(0.2f, 7, 19, 23.8f), Lobby = new(8, 2.5f, 14, 7);
    static readonly Area Lounge = new(0.2f, 2.5f, 19, 7), Tower = new(19, 2.5f, 21.8f, 14);

    /// <summary>The hall's whole space, in the world.</summary>
    public static Bounds Space =>
        Bounds.Between(Map.Club.At(Hall.Left, Hall.Near).Position, Map.Club.At(Hall.Right, Hall.Far, y: HallHeight).Position);

    public override IEnumerable<View> Views =>
    [
        View.From("front", Map.Club.At(4, -10, 28), -12),
        View.From("door", Map.Club.At(13.5f, -2.5f, 335), -10),
        View.From("lobby", Map.Club.At(11.6f, 2.9f, 345)),
        View.From("floor", Map.Club.At(11, 8.4f, 358), -7),
        View.From("bar", Map.Club.At(6.6f, 13, 295), -3),
        View.From("from-stage", Map.Club.At(6, 20.6f, 150), -6),
        View.From("balcony", Map.Club.At(14, 8.9f, 330, UpperLevel), 18),
        View.From("lounge", Map.Club.At(14, 5.6f, 262, UpperLevel), 4),
        View.From("stairs", Landing, -18),
        View.From("roof", Map.Club.At(5, 18, 130, RoofLevel)),
        View.From("lookout", Lookout, 14),
    ];

    protected override void Draw(Sketch s)
    {
        s = s.At(Map.Club.Origin).Cutting(
            new Opening(11, Building.Near, 2, 2.5f) { Frame = Surfaces.Steel },
            new Opening(11, Hall.Near, 2.4f, 2.6f) { Frame = Surfaces.Steel },
            new Opening(15.5f, Hall.Near, 1.6f, 2.3f, UpperLevel) { Frame = Surfaces.Steel },
            Opening.Window(7, Hall.Near, 9, 1.5f, UpperLevel + 0.9f),
            new Opening(Tower.Left, 4, 1.2f, 2.2f, UpperLevel) { Frame = Surfaces.Iron },
            new Opening(Tower.Left, 12.8f, 1.2f, 2.2f, RoofLevel) { Frame = Surfaces.Iron });
        s.Indoors(Building, HallHeight);
        DrawOutside(s);
        DrawLobby(s);
        DrawHall(s);
        DrawLounge(s.Up(UpperLevel));
        DrawStairwell(s.Up(UpperLevel));
        DrawRoof(s.Up(RoofLevel));
    }
}

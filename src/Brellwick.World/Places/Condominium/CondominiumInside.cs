namespace Brellwick.World.Places.Condominium;

/// <summary>
/// The ground floor of the abandoned condominium. Its rooms make one ring, cut in three places: from the cell by the lobby to the old
/// door, through the garage to the forklift, by the pool and the party hall to the boards, and through the pump room back to the lobby.
/// Every stretch has two ways round, so that she is never cornered.
/// </summary>
public sealed partial class CondominiumInside : Place
{
    static readonly Area
        Cell = new(0, 0, 5, 5.5f), Storeroom = new(5, 0, 11, 5.5f), Corridor = new(0, 5.5f, 20, 8.5f),
        Laundry = new(0, 8.5f, 9, 17), Den = new(9, 8.5f, 20, 17), LiftHall = new(20, 10, 29, 17),
        Lobby = new(20, 0, 34, 10), Office = new(29, 10, 35, 16),
        Garage = new(8, 17, 30, 31), Workshop = new(0, 19, 8, 28),
        Baths = new(30, 19, 46, 33), Studio = new(46, 19, 53, 30), PartyHall = new(37, 8, 53, 19), PumpRoom = new(34, 0, 43, 8);

    static readonly Finish Slab = Surfaces.Concrete.Tinted(0xA8A49C), Soffit = Surfaces.Concrete.Sized(4).Tinted(0x847E74);

    public override Pose Arrival => Entry;

    public override IEnumerable<View> Views =>
    [
        View.From("cell", At(4.3f, 4.4f, 235), 6), View.From("cell-plate", At(1, 3.6f, 105), 10),
        View.From("storeroom", At(5.7f, 3.4f, 110), 8), View.From("corridor", At(8, 7, 88)),
        View.From("laundry", At(4.6f, 9.2f, -15), 2), View.From("den", At(14.8f, 9.3f, -25), 6),
        View.From("lift-hall", At(22, 11, 25)), View.From("lobby", Entry.Turned(12)), View.From("lobby-door", At(25, 8.2f, 145)),
        View.From("office", At(30.2f, 11, 40), 5), View.From("garage", At(23.5f, 23, 295)), View.From("garage-bay", At(23.2f, 23.4f, 75)),
        View.From("van", At(16.6f, 24.4f, 345)), View.From("kitchen", At(17.2f, 12, 10), 5), View.From("mirror", At(47.6f, 27, 40), 5),
        View.From("workshop", At(7.2f, 21, 295), 5), View.From("pool", At(34, 24, 72), 5),
        View.From("pool-cage", At(37.6f, 25, 70, -PoolDepth), -8),
        View.From("studio", At(47, 26.8f, 125), 4), View.From("party-hall", At(42, 17.6f, 125)),
        View.From("pump-room", At(40, 7.2f, 195), 3),
    ];

    protected override void Draw(Sketch s)
    {
        s = s.At(Map.CondominiumInside.Origin).Cutting(
            new(5, 2.6f, 0.8f, 0.7f, Sill: 0.45f), Doorway(9.3f, 5.5f), Doorway(4.6f, 8.5f), Doorway(14.8f, 8.5f), new(20, 7, 2, 2.4f),
            Doorway(9, 14.8f), Doorway(20, 12), new(24.5f, 10, 3.4f, 2.7f), Opening.Door(30.3f, 10), Opening.Window(32.4f, 10, 1.9f),
            new(24.5f, 17, OldDoorWidth, OldDoorHeight), Doorway(8, 21), Doorway(8, 26), new(30, 24.3f, BayWidth, 2.5f),
            new(41.5f, 19, 2.2f, 2.6f), Doorway(46, 27), Doorway(49, 19), new(40, 8, BoardedWidth, 2.2f), new(34, 3, BoardedWidth, 2.2f));
        s.Indoors(new(0, 0, 53, 33), 6);
        DrawCell(s);
        DrawStoreroom(s);
        DrawCorridor(s);
        DrawLaundry(s);
        DrawDen(s);
        DrawLiftHall(s);
        DrawLobby(s);
        DrawOffice(s);
        DrawGarage(s);
        DrawWorkshop(s);
        DrawBaths(s);
        DrawStudio(s);
        DrawPartyHall(s);
        DrawPumpRoom(s);
    }

    static Pose At(float x, float z, float yaw = 0, float y = 0) => Map.CondominiumInside.At(x, z, yaw, y);

    static Opening Doorway(float x, float z) => Opening.Door(x, z, 1.3f);

    /// <param name="gloom">What is left in here of the night's light.</param>
    static void Ruin(Sketch s, Area area, float height, Colour gloom, Finish floor, Finish walls, Finish? dado = null,
        float dadoHeight = 1.2f)
    {
        s.Room(area, height, new(floor, walls, Soffit) { Dado = dado, DadoHeight = dadoHeight, Ambient = gloom * 1.15f, Bounce = 0.13f });
        s.Rot(area, height);
    }

    static Finish Notice(params string[] lines) => Signs.HandPainted(0x2C4038, 0xD8D0B8, 4, lines);
}

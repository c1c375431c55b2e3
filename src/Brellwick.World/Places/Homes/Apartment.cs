namespace Brellwick.World.Places.Homes;

/// <summary>Durira's four rooms, high on the hillside and long without a tenant.</summary>
public sealed class Apartment : Place
{
    static readonly Lot Lot = Map.Apartment;

    public static readonly Pose CasaPoint = Lot.At(3.8f, 1.1f, 8), Landlord = Lot.At(4.35f, 3.3f, 195), Officer = Lot.At(4, 2.7f, 188);
    public static readonly Pose FrontDoor = Lot.At(3.8f, 0.1f), Bed = Lot.At(8.7f, 4.25f, 180), Desk = Lot.At(5.7f, 5, 180);

    public override Pose Arrival => CasaPoint;

    public override IEnumerable<View> Views => [View.From("arrival", CasaPoint), View.From("door", Lot.At(5, 4, 210))];

    protected override void Draw(Sketch s)
    {
        s = s.At(Lot.Origin).Cutting(Opening.Door(6.4f, 3.4f, 1.2f));
        var decor = new Decor(Surfaces.Planks, Surfaces.Emulsion.Tinted(0xC8C49C), Surfaces.Emulsion);
        s.Room(new(0, 0, 6.4f, 5.4f), 2.7f, decor);
        s.Room(new(6.4f, 2.2f, 10, 5.4f), 2.7f, decor);
        s.At(new Vector3(3.4f, 2.7f, 2.5f)).BareBulb();
        s.At(new Vector3(8, 2.7f, 3.4f)).BareBulb();
        s.Indoors(new(0, 0, 10, 5.4f), 2.7f);
        s.On(Bed).Block(Surfaces.Fabric, default, new(1.4f, 0.45f, 2));
        s.On(Desk).Block(Surfaces.Wood, default, new(1, 0.75f, 0.55f));
    }
}

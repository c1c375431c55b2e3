namespace Brellwick.World.Places;

/// <summary>Where everything is: x runs east and z north. Pavements and ground floors are at y = 0.</summary>
public static class Map
{
    public const float RoadLevel = -0.12f;

    /// <summary>How high the shops in the old car factory are; the factory goes on above them.</summary>
    public const float FactoryUnitHeight = 4.2f;

    const float North = 0, East = 90, South = 180, West = 270;

    public static readonly Area Limits = new(-90, -62, 90, 95);

    public static readonly Area Avenue = new(-90, -4, 90, 4), CrossStreet = new(-4, -62, 4, 95), BackStreet = new(-90, 58, 90, 66);

    public static readonly Pose BusPoint = new(-47, 0, 5.4f, East);

    /// <summary>On the corner: its left side is on the cross street. The back 7 m are its yard, with a gate on that side.</summary>
    public static readonly Lot Supermarket = new(new(7, 0, 7, North), 23, 31, DoorX: 6);

    /// <summary>An alley runs along its right side.</summary>
    public static readonly Lot Restaurant = new(new(30.3f, 0, 7, North), 11.7f, 16, DoorX: 3);

    public static readonly Lot Pizzeria = new(new(50, 0, 7, North), 10, 11, DoorX: 5);
    public static readonly Lot VarietyStore = new(new(65, 0, 7, North), 10, 9, DoorX: 5);

    /// <summary>Faces the cross street, with the back street on its left, the market's yard on its right and the court behind.</summary>
    public static readonly Lot Church = new(new(7, 0, 55, East), 16.7f, 29, DoorX: 8.35f);

    /// <summary>An alley runs along its right side, the motel along its left.</summary>
    public static readonly Lot Club = new(new(64, 0, -7, South), 22, 24, DoorX: 11);

    /// <summary>Faces the cross street, with an alley on its left.</summary>
    public static readonly Lot PoliceStation = new(new(7, 0, -36, East), 16, 18, DoorX: 8);

    /// <summary>Its gates face the square, and its left side the cross street; walls and houses close the other two.</summary>
    public static readonly Lot Fair = new(new(-7, 0, -24, South), 48, 38, DoorX: 17);

    /// <summary>Across the back street from the park. Houses close both sides and a wall the back.</summary>
    public static readonly Lot CondominiumFront = new(new(-55, 0, 69, North), 40, 26, DoorX: 24);

    // Reached only by a fade, and too far apart to see or hear one another.
    public static readonly Lot Apartment = OffMap(600, 0), DanielsFlat = OffMap(600, 200), ZizarasFlat = OffMap(600, 400);
    public static readonly Lot CondominiumInside = OffMap(-700, 0), Newsroom = OffMap(0, -700);

    /// <summary>The lots in the streets. Each draws all of its own ground.</summary>
    public static readonly Lot[] Lots =
        [Supermarket, Restaurant, Pizzeria, VarietyStore, Church, Club, PoliceStation, Fair, CondominiumFront];

    static Lot OffMap(float x, float z) => new(new(x, 0, z), 120, 120);
}

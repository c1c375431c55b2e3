/*
 * Sets out street furniture, trees, litter and parked cars along the avenue, the cross street and
 * the back street. Draw runs one method for each street, and all three use district coordinates,
 * so the sketch has to come in unmoved. Park and TreeInPit work instead from a pen that the caller
 * has already placed.
 */
namespace Brellwick.World.Places.Streets;

/// <summary>What stands on the pavements, street by street. The middle of each is left free to walk.</summary>
static class Kerbside
{
    static readonly Finish AvenueName = Signs.Printed(0x20488C, 0xF0F0F0, 3.2f, "Av. dos Operários", "Vila Brellwick");
    static readonly Finish CrossName = Signs.Printed(0x20488C, 0xF0F0F0, 3.2f, "Rua da Capela", "Vila Brellwick");
    static readonly Finish BackName = Signs.Printed(0x20488C, 0xF0F0F0, 3.2f, "Rua das Acácias", "Vila Brellwick");
    static readonly Finish Stop = Signs.Printed(0xC02820, 0xF0F0F0, 1.3f, "PARE");
    static readonly Finish Menu = Signs.HandPainted(0x242824, 0xE8E4D0, 0.7f, "HOJE", "caldo de mocotó", "torresmo", "cerveja R$ 2,50");

    public static void Draw(Sketch s)
    {
        Avenue(s);
        CrossStreet(s);
        BackStreet(s);
    }

    /// <summary>Half on the kerb, as everyone here parks.</summary>
    static void Park(Sketch s, CarShape shape, int paint) => s.Up(-0.06f).Tilted(0, 4.5f).ParkedCar(shape, Cars.Paints[paint]);

    static void Avenue(Sketch s)
    {
        // Two name plates share this spot at right angles, one for each street, at heights 2.9 and
        // 2.55 so that they do not cut through each other.
        s.At(4.6f, -7.6f).SignPost(AvenueName, 1, 0.32f, 2.9f);
        s.At(4.6f, -7.6f, 90).SignPost(CrossName, 1, 0.32f, 2.55f);
        s.At(-4.6f, 8.4f).SignPost(Stop, 0.65f, 0.5f);
        s.At(16, -4.7f, 270).PublicPhone();
        s.At(-43, 8.8f, 200).PublicPhone();
        // The sign of z tells which side of the avenue a bin is on, and those on the +z side are
        // turned half round.
        foreach (var (x, z) in new[] { (9.5f, -4.6f), (-33f, 4.6f), (44f, -4.6f), (62f, 4.6f), (-73f, -4.6f) })
            s.At(x, z, z < 0 ? 0 : 180).LitterBin();
        foreach (var (x, z) in new[] { (34f, -4.6f), (-80.8f, -4.6f), (-69.8f, 4.6f), (45.6f, 4.6f) }) s.At(x, z).RubbishHeap();
        foreach (var (x, z) in new[] { (25f, -4.8f), (-54f, -4.8f), (-64f, 4.8f) }) TreeInPit(s.At(x, z), 5.4f);
        // Within this class Park means the method above, not the place of that name. Cars by the
        // -z kerb are turned 90 and those by the +z kerb 270, so the two sides point opposite
        // ways.
        Park(s.At(21, -3.7f, 90), CarShape.Hatchback, 0);
        Park(s.At(-76.5f, -3.7f, 90), CarShape.Van, 1);
        // The westbound kerb is the bus's side, and its cars stand further up it so the bus goes by with room.
        Park(s.At(65, 3.95f, 270), CarShape.Saloon, 2);
        Park(s.At(-24, 3.95f, 270), CarShape.Pickup, 3);

        s.At(-50, -4.6f, 100).Motorbike(0x2858A8);
        s.At(-42.3f, -6.75f).Tilted(-12).Carton(Menu, Surfaces.DarkWood, default, new(0.6f, 0.9f, 0.03f));
        // Seven tyres make a stack of four and one of three. Every second tyre is shifted by 0.04
        // so the stacks look uneven: i = 5 is the second in the second stack, at 0.18 up.
        for (var i = 0; i < 7; i++) s.At(-89 + i / 4 * 0.75f + i % 2 * 0.04f, 6.5f).Up(i % 4 * 0.18f).Tyre();
    }

    static void CrossStreet(Sketch s)
    {
        foreach (var z in new[] { -17f, -56f, 24f }) TreeInPit(s.At(4.8f, z), 5.8f);
        s.At(-4.6f, 35, 270).LitterBin();
        s.At(4.6f, -29, 90).RubbishHeap(3);
        Park(s.At(-3.7f, -20, 180), CarShape.Saloon, 4);
        s.At(4.6f, 53, 180).SignPost(Stop, 0.65f, 0.5f);
    }

    static void BackStreet(Sketch s)
    {
        s.At(7.8f, 66.6f).SignPost(BackName, 1, 0.32f, 2.9f);
        foreach (var (x, z) in new[] { (-72f, 57.2f), (26f, 57.2f), (44f, 66.8f), (69f, 66.8f), (-66f, 66.8f) }) TreeInPit(s.At(x, z), 6);
        foreach (var x in new[] { -78.7f, 15.3f, 59.2f }) s.At(x, 66.7f).RubbishHeap(5);
        s.At(31, 66.7f, 270).PublicPhone();
        // The skip is lowered by 0.1 because it stands off the pavement, on the road.
        s.At(84, 65.9f, 90).Up(-0.1f).Skip();
        Park(s.At(52, 65.7f, 270), CarShape.Hatchback, 6);
        Park(s.At(-83, 58.3f, 90), CarShape.Saloon, 5);
        Park(s.At(17, 58.3f, 90), CarShape.Van, 2);
    }

    static void TreeInPit(Sketch s, float height)
    {
        // A thin square of earth marks the pit. The weeds are set off centre, clear of the trunk.
        s.Box(Surfaces.Earth.Shaded(0.7f), default, new(0.95f, 0.02f, 0.95f));
        s.At(0.3f, 0.25f).Weeds();
        s.Tree(height);
    }
}

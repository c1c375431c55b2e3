/*
 * Strings overhead wires between fixed pole positions. Line raises a row's poles and wires each to
 * the next in its array, so arrays must stay ordered along the street. Draw then links rows and
 * picks poles for house drops by index, so inserting a pole shifts those choices.
 */
namespace Brellwick.World.Places.Streets;

/// <summary>The poles, their sodium lamps and the tangle of wires between them.</summary>
static class PowerLines
{
    const float FromMiddle = 4.5f, North = 0, East = 90, South = 180, West = 270;

    public static void Draw(Sketch s)
    {
        var backStreet = Map.BackStreet.Centre.Z;
        Pose[] avenueSouth = [.. new float[] { -82, -60, -36, -11, 12, 35, 60, 83 }.Select(x => new Pose(x, 0, -FromMiddle, North))];
        Pose[] avenueNorth = [.. new float[] { -71, -54, -38, -17, 24, 47, 72 }.Select(x => new Pose(x, 0, FromMiddle, South))];
        Pose[] cross = [.. new float[] { -53, -32, -11, 12, 32, 52, 74 }.Select(z => new Pose(-FromMiddle, 0, z, East))];
        Pose[] back = [.. new float[] { -80, -58, -38, -16, 14, 36, 58, 80 }.Select(x => new Pose(x, 0, backStreet + FromMiddle, South))];
        foreach (var line in new[] { avenueSouth, avenueNorth, cross, back }) Line(s, line);

        // The nearest pole wins, and the first on a tie: x -71 lies 11 along from both -82 and
        // -60, and takes -82.
        foreach (var pole in avenueNorth) Cables(s, pole, avenueSouth.MinBy(other => Vector3.Distance(other.Position, pole.Position)), 2);
        Cables(s, avenueSouth[4], cross[3], 2);
        foreach (var pole in avenueSouth[..2].Concat(avenueSouth[4..6]).Concat(back[4..])) HouseDrops(s.At(pole));
        s.At(FromMiddle, -24, West).UtilityPole();
        s.At(FromMiddle + 0.1f, 7.6f, West - 45).UtilityPole();
        s.At(-26, backStreet - FromMiddle, North).UtilityPole();
        s.At(FromMiddle, backStreet - 5.5f, West + 45).UtilityPole();
    }

    static void Line(Sketch s, Pose[] poles)
    {
        foreach (var pole in poles) s.At(pole).UtilityPole();
        foreach (var (from, to) in poles.Zip(poles.Skip(1)))
        {
            // Gives -0.8, 0 and 0.8, with slack for rounding below 1. Poles face across the
            // street, so the wires run side by side.
            for (var z = -0.8f; z < 1; z += 0.8f)
                s.Wire(from.Offset(0, StreetFurniture.PoleHeight - 0.2f, z).Position,
                    to.Offset(0, StreetFurniture.PoleHeight - 0.2f, z).Position, 0.5f);
            Cables(s, from, to, 3);
        }
    }

    static void Cables(Sketch s, Pose from, Pose to, int count)
    {
        // Adding count keeps a pole's two-cable link from repeating the draws of its three-cable
        // run.
        var dice = new Dice(s.At(from).Seed + count);
        for (var i = 0; i < count; i++)
        {
            var height = 5.6f + i * 0.35f;
            s.Wire(from.Offset(0, height, 0).Position, to.Offset(0, height, 0).Position, dice.Between(0.3f, 1),
                dice.Between(0.014f, 0.028f));
        }
    }

    static void HouseDrops(Sketch pole)
    {
        // Negative z is behind the pole: drops from z -4.5 on the avenue's south side end at -7.
        foreach (var x in new[] { -5f, -1.5f, 2.5f }) pole.Wire(new(0, 6.2f, 0), new(x, 3.5f, -2.5f), 0.35f, 0.01f);
    }
}

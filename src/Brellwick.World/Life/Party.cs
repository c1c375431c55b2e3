/*
 * Groups Locals who appear as one and puts them into the scene. Settle streams the whole group by
 * its first person's spot and name, stands everyone under one entity, and hands that entity to the
 * city's list for the Haunt, if there is one.
 */
namespace Brellwick.World.Life;

/// <summary>People who are out together or not at all.</summary>
public sealed record Party(params Local[] People)
{
    const float SeenFrom = 65, SeenIndoorsFrom = 32;

    static readonly Lot[] Buildings = [Map.Restaurant, Map.Pizzeria, Map.VarietyStore, Map.Club, Map.PoliceStation];

    /// <summary>The group whose nightly roll decides whether they come. Without one they are always there.</summary>
    public Haunt? Haunt { get; init; }

    public static implicit operator Party(Local loner) => new(loner);

    public static IEnumerable<Party> Of(Haunt haunt, params Party[] parties) => parties.Select(party => party with { Haunt = haunt });

    internal Entity Settle(Services game)
    {
        var spot = People[0].Spot;
        // The footprint is shrunk by one, so people against an outer wall count as outdoors.
        // Within 5 of a doorstep they do too, and keep the longer range.
        var indoors = Buildings.Any(lot => lot.Footprint.Grown(-1).Contains(spot.Position.X, spot.Position.Z)) && !IsInTheDoorway(spot);
        var name = People[0].Name ?? "Bystanders";
        var party = game.streaming.Near($"Near{name}", spot.Position, indoors ? SeenIndoorsFrom : SeenFrom).Child("Party");
        foreach (var person in People) person.Stand(party);
        if (Haunt is { } haunt) game.ciudad[haunt].Add(party);
        return party;
    }

    static bool IsInTheDoorway(Pose spot) => Buildings.Any(lot => Vector3.Distance(lot.Doorstep.Position, spot.Position) < 5);
}

using Brellwick.World.Life;
using Brellwick.World.Props;

namespace Brellwick.Tests.World.Figures;

/// <summary>Whoever sits in a plastic chair sits between its arms, not through them.</summary>
public sealed class ChairArmTests
{
    // The arm rails of the plastic chair and the upper half of the posts under their front ends, in the sitter's own frame.
    static readonly (Vector3 From, Vector3 To)[] Arms =
        [.. Bone.Sides.Select(side => side == Side.Left ? 1f : -1f).SelectMany(x => new[]
        {
            (new Vector3(x * Clutter.ChairArmOut, Clutter.ChairArmFront, 0.18f), new Vector3(x * Clutter.ChairArmOut, Clutter.ChairArmBack, -0.23f)),
            (new Vector3(x * (Clutter.ChairArmOut - 0.015f), Clutter.ChairArmFront / 2, 0.205f), new Vector3(x * Clutter.ChairArmOut, Clutter.ChairArmFront, 0.18f)),
        })];

    static readonly Vector3[] Edges = [Vector3.Zero, new(0.024f, 0, 0), new(-0.024f, 0, 0), new(0, 0.024f, 0), new(0, -0.024f, 0)];

    [Fact]
    public void No_seated_bystander_or_resident_passes_through_a_plastic_chair_s_arms()
    {
        var sitters = Bystanders.All.Concat(Residents.All).SelectMany(party => party.People)
            .Where(person => person.Rest.StartsWith("Sit") && person.Rest != "SitGround").DistinctBy(person => (person.Look, person.Rest)).ToList();
        Assert.NotEmpty(sitters);
        List<string> faults = [];
        Sitters.Posed(sitters, (sitter, bodyAt) =>
        {
            for (var i = 0; i < 8; i++)
            {
                var body = bodyAt(i / 8f);
                // The rails are tubes 48 mm across: along each of their four edges as well as down the middle.
                foreach (var (from, to) in Arms)
                    if (Edges.Any(edge => CoatTests.Pierces(from + edge, to + edge, body))) faults.Add($"{sitter.Look.Seed} {sitter.Rest} at {i}/8: through the arm at {to.X:+0.00;-0.00}");
            }
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }
}

using Brellwick.World.Life;
using Brellwick.World.Places.Streets;
using Brellwick.World.Props;

namespace Brellwick.Tests.World.Figures;

/// <summary>Whoever sits on a park bench sits on its slats, the thighs over them and the knees past the front.</summary>
public sealed class BenchSeatTests
{
    // The park bench's slats run 40 mm deep under its seat's top and reach 0.24 m ahead of its middle; flesh may press 15 mm in.
    const float SeatTop = Clutter.BenchSeat - 0.015f, SeatUnder = Clutter.BenchSeat - 0.04f, SeatFront = 0.235f;

    [Fact]
    public void Park_bench_sitters_rest_on_the_seat_rather_than_through_it()
    {
        var sitters = Bystanders.All.Concat(Residents.All).SelectMany(party => party.People)
            .Where(person => person.Rest is "Sit" or "SitChat" or "SitPhone" && Park.Benches.Any(bench => Vector3.Distance(bench.Position, person.Spot.Position) < 0.6f))
            .DistinctBy(person => (person.Look, person.Rest)).ToList();
        Assert.NotEmpty(sitters);
        List<string> faults = [];
        Sitters.Posed(sitters, (sitter, bodyAt) =>
        {
            var body = bodyAt(0.5f);
            // Lines along the slats' top and underside, from the back slat to the front edge, each wide enough for either thigh:
            // a body through none of them lies on the seat, one through them sinks into it or drops its legs through it.
            foreach (var y in (ReadOnlySpan<float>)[SeatTop, SeatUnder])
            {
                foreach (var z in (ReadOnlySpan<float>)[-0.1f, 0.04f, 0.18f, SeatFront])
                    if (CoatTests.Pierces(new(-0.3f, y, z), new(0.3f, y, z), body)) faults.Add($"{sitter.Look.Seed} {sitter.Rest}: through the seat at y {y:0.00} z {z:0.00}");
            }

            // Nor sits on air: something of them comes down to the slats.
            var lowest = body.Where(at => MathF.Abs(at.X) < 0.3f && at.Z is > -0.16f and < SeatFront && at.Y > SeatUnder).Min(at => at.Y);
            if (lowest > Clutter.BenchSeat + 0.03f) faults.Add($"{sitter.Look.Seed} {sitter.Rest}: {lowest - Clutter.BenchSeat:0.000} over the seat");
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }
}

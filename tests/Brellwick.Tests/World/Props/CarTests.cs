/*
 * Checks parked cars and the crash through the vertices of their generated models: which plate
 * cell the texture coordinates fall in, how far the nose and tail reach, and whether two bodies
 * overlap. The crash is cut into level slices, and each car's points are held against the convex
 * outline that `Hull` draws round the other's. `Hull` and the inside test both rest on the sign of
 * `Cross`, so the winding must stay anticlockwise.
 */
namespace Brellwick.Tests.World.Props;

public sealed class CarTests
{
    /// <summary>The cells of the trim sheet that a car's plates are cut from; the first three hold the lamps and windows.</summary>
    static int[] PlatesOf(Action<Sketch> draw)
    {
        var trim = new Prop(draw).Model.Parts.Single(part => part.Material.Texture is { Width: 1024, Height: 512 });
        // The sheet is read as four columns by eight rows, counted along each row: a vertex at
        // (0.1, 0.3) is in column 0 of row 2, which is cell 8, or plate 5.
        return [.. trim.Mesh.Vertices.Select(vertex => (int)(vertex.Uv.Y * 8) * 4 + (int)(vertex.Uv.X * 4)).Where(cell => cell >= 3)
            .Distinct()];
    }

    [Fact]
    public void Cars_standing_in_different_places_carry_different_plates_front_and_back_alike()
    {
        // Shape and paint are the same in both, which leaves the position and heading as the only
        // things that can change the plate.
        var here = PlatesOf(s => s.At(21, -3.7f, 90).ParkedCar(CarShape.Hatchback, Cars.Paints[0]));
        var there = PlatesOf(s => s.At(-24, 3.95f, 270).ParkedCar(CarShape.Hatchback, Cars.Paints[0]));

        Assert.Single(here);
        Assert.Single(there);
        Assert.NotEqual(here, there);
    }

    [Fact]
    public void A_plate_that_is_given_is_the_one_shown_wherever_the_car_stands()
    {
        Assert.Equal([3 + 5], PlatesOf(s => s.At(21, -3.7f, 90).ParkedCar(CarShape.Saloon, Cars.Paints[1], plate: 5)));
        Assert.Equal([3 + 5], PlatesOf(s => s.At(-76, 58, 180).ParkedCar(CarShape.Van, Cars.Paints[2], plate: 5)));
    }

    [Fact]
    public void Every_plate_has_a_registration_of_its_own()
    {
        var registrations = Enumerable.Range(0, Cars.PlateCount).Select(Cars.Registration).ToArray();

        Assert.All(registrations, registration => Assert.Matches("^[A-Z]{3}-[1-9][0-9]{3}$", registration));
        Assert.Equal(registrations.Length, registrations.Distinct().Count());
    }

    [Fact]
    public void A_crumpled_nose_is_pushed_in_and_leaves_the_tail_where_it_was()
    {
        static (float Nose, float Tail) Reach(float crumple)
        {
            // The nose is the greatest Z and the tail the least; points within 5 cm of the ground
            // are left out of both.
            var points = new Prop(s => s.ParkedCar(CarShape.Saloon, Cars.Paints[2], crumple: crumple)).Model.Parts
                .SelectMany(part => part.Mesh.Vertices).Select(vertex => vertex.Position).Where(point => point.Y > 0.05f).ToArray();
            return (points.Max(point => point.Z), points.Min(point => point.Z));
        }

        var (intact, crumpled) = (Reach(0), Reach(0.3f));

        Assert.InRange(intact.Nose - crumpled.Nose, 0.15f, 0.45f);
        Assert.Equal(intact.Tail, crumpled.Tail, 0.001f);
    }

    [Fact]
    public void The_crashed_cars_touch_without_either_passing_into_the_other()
    {
        var wreck = new Setup().Start().Scene.Root.Tree().First(entity => entity.Name == "Crash").Get<ModelView>().Model;
        var vertices = wreck.Parts.SelectMany(part => part.Mesh.Vertices).ToList();
        // If every slice is skipped this stays at its maximum and the range check below fails, so
        // finding no paint can't pass as a clean result.
        var nearest = float.MaxValue;
        // The body from sill to waist in slices, as each car leans a little; the two are told apart by paint, one red, one blue.
        for (var low = 0.25f; low < 0.9f; low += 0.1f)
        {
            var slice = vertices.Where(vertex => vertex.Position.Y >= low && vertex.Position.Y < low + 0.1f).ToList();
            var red = PlanOf(slice, colour => colour.R > 2 * colour.B && colour.R > 2 * colour.G);
            var blue = PlanOf(slice, colour => colour.B > 1.4f * colour.R && colour.B > colour.G);
            // Fewer than three points enclose no area, so they give no outline to test against.
            if (red.Count < 3 || blue.Count < 3) continue;

            // Tested both ways, since a corner of one car may lie in the other while none of the
            // other's lies in it. A cross product over its edge's length is the distance inside
            // that edge.
            Assert.DoesNotContain(red, point => Encloses(Hull(blue), point));
            Assert.DoesNotContain(blue, point => Encloses(Hull(red), point));
            nearest = Math.Min(nearest, red.Min(point => blue.Min(other => Vector2.Distance(point, other))));
        }

        // And they do meet, rather than stand apart.
        Assert.InRange(nearest, 0, 0.1f);

        static List<Vector2> PlanOf(List<Vertex> vertices, Func<Colour, bool> painted) =>
            [.. vertices.Where(vertex => painted(vertex.Colour)).Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Z))];

        // Inside by more than a centimetre, so that touching is not counted.
        static bool Encloses(Vector2[] hull, Vector2 point) => hull.Zip(hull.Skip(1).Append(hull[0]))
            .All(edge => Cross(edge.Second - edge.First, point - edge.First) > 0.01f * Vector2.Distance(edge.First, edge.Second));
    }

    /// <summary>
    /// Positive when `b` turns anticlockwise from `a`: (1, 0) and (0, 1) give 1. Parallel vectors
    /// give 0.
    /// </summary>
    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Anticlockwise round the points.</summary>
    static Vector2[] Hull(List<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        List<Vector2> hull = [];
        // The forward pass builds the lower edge from left to right, the reversed one the upper
        // edge back again.
        foreach (var pass in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            // Points from the first pass lie before this mark, so the second can't remove them.
            var start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            // A pass ends on the point where the next begins, so it is dropped to keep each corner
            // once. The unit square comes out as (0, 0), (1, 0), (1, 1), (0, 1).
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull];
    }
}

namespace Brellwick.Tests.World.Props;

public sealed class CarTests
{
    /// <summary>The cells of the trim sheet that a car's plates are cut from; the first three hold the lamps and windows.</summary>
    static int[] PlatesOf(Action<Sketch> draw)
    {
        var trim = new Prop(draw).Model.Parts.Single(part => part.Material.Texture is { Width: 1024, Height: 512 });
        return [.. trim.Mesh.Vertices.Select(vertex => (int)(vertex.Uv.Y * 8) * 4 + (int)(vertex.Uv.X * 4)).Where(cell => cell >= 3)
            .Distinct()];
    }

    [Fact]
    public void Cars_standing_in_different_places_carry_different_plates_front_and_back_alike()
    {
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
            var points = new Prop(s => s.ParkedCar(CarShape.Saloon, Cars.Paints[2], crumple: crumple)).Model.Parts
                .SelectMany(part => part.Mesh.Vertices).Select(vertex => vertex.Position).Where(point => point.Y > 0.05f).ToArray();
            return (points.Max(point => point.Z), points.Min(point => point.Z));
        }

        var (intact, crumpled) = (Reach(0), Reach(0.3f));

        Assert.InRange(intact.Nose - crumpled.Nose, 0.15f, 0.45f);
        Assert.Equal(intact.Tail, crumpled.Tail, 0.001f);
    }
}

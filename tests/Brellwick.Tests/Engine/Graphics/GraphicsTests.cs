/*
 * Checks which camera a scene uses, what that camera can see, and how long particles live, on an
 * in-memory platform. Each test creates entities in the scene, adds components and then asks the
 * scene or component for its state. Only the particle test steps time.
 */
namespace Brellwick.Tests.Engine.Graphics;

public sealed class GraphicsTests
{
    readonly Scene scene = new(Platform.InMemory());

    /// <summary>
    /// Yaw 90 points the camera along +x, so z runs sideways. At 10 ahead, the view ends between 5
    /// and 6 up and between 10 and 11 sideways.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, true)]
    [InlineData(10, 5, 10, true)]
    [InlineData(10, 0, 11, false)]
    [InlineData(10, 6, 0, false)]
    [InlineData(-10, 0, 0, false)]
    public void A_camera_knows_what_is_in_front_of_it_without_a_renderer(float x, float y, float z, bool seen)
    {
        var camera = scene.Create("Camera", new Pose(Vector3.Zero, yaw: 90)).Add(new Camera());

        Assert.Equal(seen, camera.Frustum.Contains(new(x, y, z)));
    }

    // The camera looks along +x from the origin; each box is a metre across.
    [Theory]
    [InlineData("10 0 0", true)]
    [InlineData("10 -20 0, 10 -30 5", false)]
    [InlineData("-5 0 0, -5 3 3", false)]
    [InlineData("10 0 30, 10 0 -30", true)]
    [InlineData("10 -20 0, 10 20 0", true)]
    public void A_camera_sees_between_boxes_it_cannot_see_unless_they_all_lie_beyond_one_side(string centres, bool seen)
    {
        var camera = scene.Create("Camera", new Pose(Vector3.Zero, yaw: 90)).Add(new Camera());
        var boxes = centres.Split(", ").Select(centre => centre.Split(' ').Select(float.Parse).ToArray())
            .Select(at => Bounds.Around(new(at[0], at[1], at[2]), Vector3.One)).ToArray();

        // Boxes at y = -20 and y = 20 are both out of view, yet the hull between them crosses it.
        // At -20 and -30 both lie below, so nothing is seen.
        Assert.Equal(seen, camera.Frustum.TouchesHullOf(boxes));
    }

    [Fact]
    public void A_film_camera_takes_over_until_it_is_switched_off()
    {
        var eyes = scene.Create("Eyes").Add(new Camera());
        var film = scene.Create("Film").Add(new Camera());
        Assert.Same(film, scene.Graphics.Camera);

        film.Entity.Active = false;
        Assert.Same(eyes, scene.Graphics.Camera);
    }

    [Fact]
    public void Particles_in_the_air_outlive_their_emitter_being_stopped()
    {
        var rain = scene.Create("Rain").Add(new Particles { Style = new() { Life = 1 }, Rate = 100 });
        int After(float seconds)
        {
            List<Particle> living = [];
            scene.Step(seconds);
            rain.Collect(living);
            return living.Count;
        }

        // At 100 a second, each living 1 s, about 100 are in the air however long it has rained.
        // Half are left 0.5 s after the stop, and none after 1.1 s.
        Assert.InRange(After(30), 99, 100);
        rain.Stop();
        Assert.InRange(After(0.5f), 49, 51);
        Assert.Equal(0, After(0.6f));
    }
}

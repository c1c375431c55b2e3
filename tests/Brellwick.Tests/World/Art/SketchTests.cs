/*
 * Checks the geometry that Sketch draws and the collision that a placed Prop leaves in a scene.
 * Shapes are drawn with a moved, tilted and unevenly scaled pen, then judged by their normals and
 * enclosed volume. A small hut is probed with lines through its door, lintel, wall and window.
 */
namespace Brellwick.Tests.World.Art;

public sealed class SketchTests
{
    static readonly Finish Plain = new(new Material());

    /// <summary>
    /// Volumes are worked out by hand: the concave outline is an L of area 3, drawn 2 high, so 6,
    /// whichever way round its points are given.
    /// </summary>
    static readonly Dictionary<string, (Action<Sketch> Draw, float Volume)> Shapes = new()
    {
        ["box"] = (s => s.Box(Plain, default, new(1, 2, 3)), 6),
        ["bevelled"] = (s => s.Bevelled(Plain, default, new(1, 2, 3), 0.02f), 6),
        ["cylinder"] = (s => s.Cylinder(Plain, default, 1, 2, 48), MathF.Tau),
        ["sphere"] = (s => s.Sphere(Plain, default, 1, 48), MathF.PI * 4 / 3),
        ["concave"] = (s => s.Extrude(Plain, 2, 0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2), 6),
        ["concave, given the other way"] = (s => s.Extrude(Plain, 2, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0, 0, 0), 6),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_is_closed_and_faces_outward_however_the_pen_is_held(string name)
    {
        var (draw, expected) = Shapes[name];
        // The scales 2, 1 and 0.5 multiply to 1, so the expected volume stays the same while
        // normals are put to the test.
        var mesh = new Prop(s => draw(s.At(3, -2, 40).Tilted(20, 70).Scaled(2, 1, 0.5f))).Model.Parts.Single().Mesh;
        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
            // Adds the signed volume of the tetrahedron from the origin to each triangle. The sum
            // equals the enclosed volume only for a closed, outward-facing mesh; round shapes fall
            // slightly short because of their flat facets, hence the wider margin below.
            volume += Vector3.Dot(corners[0].Position, facing) / 6;
        }

        Assert.InRange(volume, expected * 0.98f, expected * 1.001f);
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 2.5f, true)]
    [InlineData(2, 1.5f, true)]
    [InlineData(3.5f, 1.5f, true)]
    public void A_door_lets_one_through_both_skins_of_a_wall_but_its_lintel_and_a_window_do_not(float x, float y, bool stopped)
    {
        var (scene, spot, plan) = (new Scene(Platform.InMemory()), new Pose(10, 0, 5, 90), new Area(0, 0, 5, 4));
        new Prop(s =>
        {
            // Room and Shell are both drawn with the cutting sketch, so the door must open both
            // skins.
            s = s.Cutting(Opening.Door(1, 0), Opening.Window(3.5f, 0));
            s.Room(plan, 3, new(Plain, Plain, Plain));
            s.Shell(Plain, plan, 3);
        }).Place(scene.Root, "Hut", spot);
        scene.Step(0.02f);

        Assert.Equal(stopped, scene.Physics.Line(spot.Offset(x, y, -1).Position, spot.Offset(x, y, 1).Position));
    }
}

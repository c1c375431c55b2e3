namespace Brellwick.Tests.World.Art;

public sealed class ContactShadowTests
{
    static readonly Finish Plain = new(new Material());

    static int ShadeTriangles(Action<Sketch> draw) =>
        new Prop(draw).Model.Parts.Where(part => part.Material.Decal).Sum(part => part.Mesh.Indices.Length / 3);

    static void Room(Sketch s) => s.Room(new(0, 0, 6, 5), 2.7f, new(Plain, Plain, Plain));

    [Theory]
    [InlineData(0f, 3f, true)]
    [InlineData(0.5f, 3f, false)]
    [InlineData(0f, 9f, false)]
    public void Only_what_stands_on_a_rooms_floor_is_shaded_round_its_foot(float lifted, float x, bool shaded)
    {
        var triangles = ShadeTriangles(s =>
        {
            Room(s);
            s.At(x, 2.5f, 30).Up(lifted).Box(Plain, default, new(1, 0.8f, 0.5f));
        });

        Assert.Equal(shaded ? 18 : 0, triangles);
    }

    [Fact]
    public void A_box_and_the_solid_round_it_darken_the_floor_once_and_walls_not_at_all()
    {
        Assert.Equal(18, ShadeTriangles(s =>
        {
            Room(s);
            s.At(3, 2.5f).Block(Plain, default, new(1, 0.8f, 0.5f));
            s.At(3, 2.5f).Box(Plain, new(0, 0, 0.1f), new(0.6f, 0.3f, 0.2f));
            s.Wall(Plain, new(1, 1), new(1, 4), 2.7f);
        }));
    }

    [Fact]
    public void A_patch_asked_for_by_hand_is_left_out_on_a_rooms_floor_and_kept_outside()
    {
        var indoors = ShadeTriangles(s =>
        {
            Room(s);
            s.At(3, 2.5f).GroundShadow(1, 1);
        });
        var outdoors = ShadeTriangles(s => s.At(3, 2.5f).GroundShadow(1, 1));

        Assert.Equal((0, 2), (indoors, outdoors));
    }

    // A room's furniture drawn as a prop: a box and a sofa that asks for a patch. Off any floor only the patch is drawn; on the floor
    // of a room drawn elsewhere both feet are shaded, except the box's where the room's own solid is shaded already.
    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 18 * 2)]
    [InlineData(true, true, 18)]
    public void A_prop_for_a_room_is_shaded_where_it_stands_on_its_floor_and_the_room_does_not_shade_it(bool onTheFloor, bool shadedByRoom, int triangles)
    {
        Assert.Equal(triangles, ShadeTriangles(s =>
        {
            if (onTheFloor) s.StandsOn(new(0, 0, 6, 5));
            if (shadedByRoom) s.At(1, 1).ShadedElsewhere(default, new(1, 0.8f, 1));
            s.At(1, 1).Box(Plain, default, new(0.9f, 0.8f, 0.9f));
            s.At(4, 3, 30).GroundShadow(1.8f, 0.85f, 0.8f);
        }));
    }
}

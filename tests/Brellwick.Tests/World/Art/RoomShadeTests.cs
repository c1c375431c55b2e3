namespace Brellwick.Tests.World.Art;

public sealed class RoomShadeTests
{
    static readonly Finish Plain = new(new Material());

    // The walls' faces stand a skin in from the room's edge, so the floor's darkest strip must start there, where it meets the wall's
    // own dark foot, and not under the wall where nobody sees it.
    [Fact]
    public void The_floor_is_as_dark_as_the_wall_where_they_meet()
    {
        var vertices = new Prop(s => s.Room(new(0, 0, 6, 5), 2.7f, new(Plain, Plain, Plain))).Model.Parts
            .SelectMany(part => part.Mesh.Vertices).ToList();
        var floor = vertices.Where(v => v.Normal.Y > 0.99f && MathF.Abs(v.Position.Y) < 1e-4f).ToList();
        var wallFoot = vertices.Where(v => MathF.Abs(v.Normal.X) > 0.99f && MathF.Abs(v.Position.X - Walls.Skin) < 1e-3f
            && v.Position.Y < 1e-4f && v.Position.Z is > 0.6f and < 4.4f).Min(v => v.Colour.R);

        var row = floor.Select(v => v.Position.Z).Where(z => z is > 0.6f and < 4.4f).Order().First();
        var across = floor.Where(v => MathF.Abs(v.Position.Z - row) < 1e-4f).Select(v => (v.Position.X, v.Colour.R))
            .DistinctBy(v => MathF.Round(v.X, 4)).OrderBy(v => v.X).ToList();
        var (inside, outside) = (across.Last(v => v.X <= Walls.Skin), across.First(v => v.X >= Walls.Skin));
        var atTheWall = inside.X == outside.X ? inside.R
            : float.Lerp(inside.R, outside.R, (Walls.Skin - inside.X) / (outside.X - inside.X));

        Assert.InRange(wallFoot, 0.2f, 0.7f);
        Assert.Equal(wallFoot, atTheWall, 0.02f);
    }
}

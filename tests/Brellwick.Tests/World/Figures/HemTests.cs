namespace Brellwick.Tests.World.Figures;

/// <summary>Where a top hangs over a skirt, the two meshes must not cross, or the top's hem is drawn as a row of teeth.</summary>
public sealed class HemTests
{
    // More than either surface's facets sink between their corners, which is where the two crossed.
    const float Clearance = 0.003f;

    [Theory]
    [InlineData(Top.TShirt, Over.None, Bottom.Skirt)]
    [InlineData(Top.Vest, Over.None, Bottom.Skirt)]
    [InlineData(Top.Blouse, Over.None, Bottom.LongSkirt)]
    [InlineData(Top.Blouse, Over.Cardigan, Bottom.LongSkirt)]
    [InlineData(Top.TShirt, Over.Jacket, Bottom.Skirt)]
    [InlineData(Top.Blouse, Over.Blazer, Bottom.Skirt)]
    public void A_skirt_keeps_inside_the_top_that_hangs_over_it_near_and_far(Top top, Over over, Bottom bottom)
    {
        var look = Looks.Helena with { Outfit = new(top, 0xC8A040, bottom, 0x202028) { Over = over } };
        var model = Figure.Add(new Scene(Platform.InMemory()).Create("Body", new Pose(0, 0, 0)), look).View.Model;
        List<string> faults = [];
        foreach (var (name, mesh) in new[]
                 {
                     ("near", model.Parts[0].Mesh), ("distant", model.Distant!.Parts[0].Mesh), ("far", model.Distant.Distant!.Parts[0].Mesh),
                 })
        {
            // The trunk's own cloth, front and back, below the chest; and the skirt's, which is mapped apart.
            var trunk = mesh.Indices.Chunk(3).Where(triangle => triangle.All(index =>
                    Within(mesh.Vertices[index].Uv, Trunk) && mesh.Vertices[index].Position.Y < 1.1f * look.Height / Bone.StandardHeight))
                .SelectMany(triangle => triangle).Select(index => mesh.Vertices[index].Position).ToArray();
            var hem = trunk.Min(corner => corner.Y);
            var skirt = mesh.Vertices.Where(vertex => Within(vertex.Uv, Skirt) && vertex.Position.Y > hem - 0.01f).ToArray();
            Assert.NotEmpty(skirt);
            foreach (var vertex in skirt)
            {
                var centre = new Vector3(0, vertex.Position.Y, -0.01f);
                var beyond = vertex.Position + (vertex.Position - centre).Direction() * Clearance;
                if (CoatTests.Pierces(centre, beyond, trunk)) faults.Add($"{name}: the skirt at {vertex.Position} is outside the top");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(10)));
    }

    // Where the figure's texture maps the trunk, front and back, and the skirt: left, top, right, bottom, in pixels of 512.
    static readonly Vector4 Trunk = new(0, 240, 256, 512), Skirt = new(320, 200, 384, 328);

    static bool Within(Vector2 uv, Vector4 box) =>
        uv.X * 512 >= box.X && uv.X * 512 <= box.Z && uv.Y * 512 >= box.Y && uv.Y * 512 <= box.W;
}

namespace Brellwick.Tests.World.Figures;

/// <summary>The kidnapper's mask, which must cover his face and not be pierced by it.</summary>
public sealed class MaskTests
{
    [Fact]
    public void Nothing_of_his_face_or_hair_stands_through_his_mask_whether_he_is_silent_or_speaking()
    {
        var scene = new Scene(Platform.InMemory());
        var figure = Figure.Add(scene.Create("Kidnapper", new Pose(0, 0, 0)), Looks.Kidnapper, states: KidnapperStates.Graph);
        var mask = Mask.PutOn(figure);
        var body = figure.View.Model.Parts[0].Mesh;
        var shell = Mask.Model.Parts[0].Mesh;

        // Whatever the head carries but the hat, which is one plain colour and is worn over the mask's top: the face, its features and
        // the hair.
        int[] carried = [Bone.Head, Bone.Jaw, Bone.Brows, Bone.Lids, .. Bone.Sides.Select(Bone.Eye)];
        static bool Plain(Vector2 uv) => uv.X > 0.93f && uv.Y is > 0.06f and < 0.13f;
        var head = body.Vertices.Index().Where(vertex => carried.Contains(body.Skin![vertex.Index].Bone0) && !Plain(vertex.Item.Uv))
            .Select(vertex => (vertex.Item.Position, body.Skin![vertex.Index])).ToArray();
        var hats = body.Indices.Where(index => body.Skin![index].Bone0 == Bone.Head && Plain(body.Vertices[index].Uv))
            .Select(index => (body.Vertices[index].Position, body.Skin![index])).ToArray();
        Assert.InRange(head.Length, 200, 5000);

        var bones = new Matrix4x4[Bone.Count];
        List<string> faults = [];
        foreach (var (speaking, at) in new[] { (false, 0f), (true, 0.3f), (true, 0.55f), (true, 0.8f) })
        {
            figure.Animator.SetBool("Speaking", speaking);
            for (var step = 0; step < 30 + (int)(at * 60); step++) scene.Step(1 / 60f);
            figure.Rig.WriteSkinMatrices(bones);
            var world = mask.World;
            var metal = shell.Indices.Select(index => Vector3.Transform(shell.Vertices[index].Position, world)).ToArray();
            var middle = mask.Position;
            // Hair that the mask's top passes inside under the hat shows nowhere.
            var hat = hats.Select(corner => CoatTests.Skinned(corner, bones)).ToArray();
            var through = head.Count(corner =>
            {
                var point = CoatTests.Skinned(corner, bones);
                return CoatTests.Pierces(middle, point, metal) && !CoatTests.Pierces(point, middle + (point - middle) * 2, hat);
            });
            if (through > 0) faults.Add($"{(speaking ? "speaking" : "silent")} at {at}: {through} points of his head in front of it");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}

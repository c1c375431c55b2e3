using Brellwick.World.Figures.Traits;

namespace Brellwick.Tests.World.Figures;

/// <summary>The close-up head, measured on its mesh.</summary>
public sealed class FaceTests
{
    readonly Scene scene = new(Platform.InMemory());

    public static TheoryData<string, Look> Faces() => new()
    {
        { "a bearded young man", Crowd.Person(9, Sex.Male) }, { "a man with a moustache", Crowd.Person(11, Sex.Male) },
        { "a young man", Crowd.Person(1, Sex.Male) }, { "an old woman", Crowd.Person(10, Sex.Female, Age.Old) },
        { "Maria", Looks.Maria }, { "Daniel", Looks.Daniel },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void Light_turns_smoothly_across_the_rows_bunched_at_the_eyes(string who, Look look)
    {
        var figure = Figure.Add(scene.Create("Face", new Pose(0, 0, 0)), look);
        var scale = look.Height / Bone.StandardHeight;
        var centre = new Vector3(0, 1.602f, 0) * scale;

        // The face's own painting, from the cheekbones to the brows; hair, ears and glasses are painted elsewhere.
        Vertex[] face = [.. figure.View.Model.Parts[0].Mesh.Vertices.Where(vertex =>
            vertex.Uv is { X: < 0.5f, Y: < 0.46f } && vertex.Position.Z > 0 && MathF.Abs(vertex.Position.X) < 0.06f * scale
            && MathF.Abs(vertex.Position.Y - centre.Y) < 0.025f * scale)];

        // Rows a millimetre or two apart are as one to the eye: a turn of the light between them is a drawn line.
        var worst = face.SelectMany(a => face.Where(b => Vector3.Distance(a.Position, b.Position) is > 0.00005f and < 0.0015f)
                .Select(b => (Angle: MathF.Acos(Math.Clamp(Vector3.Dot(a.Normal, b.Normal), -1, 1)) / Maths.Radians, At: a.Position)))
            .MaxBy(pair => pair.Angle);
        Assert.True(worst.Angle < 6, $"{who}: {worst.Angle:F1}° at {(worst.At - centre) * 1000 / scale}");
    }
}

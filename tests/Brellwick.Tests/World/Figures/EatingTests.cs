using Brellwick.World.Figures.Motions;

namespace Brellwick.Tests.World.Figures;

/// <summary>A slice of pizza in an eater's hand, measured on the posed skeleton.</summary>
public sealed class EatingTests
{
    // The slice's crust and where the first bite goes, a little short of its point, in its own space; and the middle of the lips in the
    // head's space at standard height.
    static readonly Vector3 Crust = new(0, 0.008f, -0.035f), Point = new(0, 0.008f, 0.1f), Lips = new(0, -0.075f, 0.105f);

    readonly Scene scene = new(Platform.InMemory());

    Figure Posed(Stance stance)
    {
        var figure = Figure.Add(scene.Create("Eater", new Pose(1, 0, 2, yaw: 40)), Looks.Manager,
            states: new StateGraph(Posing.Still("Eating", stance)));
        scene.Step(1 / 60f);
        return figure;
    }

    static Vector3 InWorld(Figure figure, Vector3 onSlice) => figure.RightHand.Position
        + Vector3.Transform(Vector3.Transform(onSlice - Crust, Keepsakes.SliceInGrip), figure.RightHand.Rotation);

    [Fact]
    public void Between_bites_the_slice_lies_face_up_pointing_away_from_the_other_hand()
    {
        var figure = Posed(Stances.EatingAtTable);
        var face = Vector3.Transform(Vector3.Transform(Vector3.UnitY, Keepsakes.SliceInGrip), figure.RightHand.Rotation);
        var (crust, point) = (InWorld(figure, Crust), InWorld(figure, Point));

        Assert.True(face.Y > 0.9f, $"its face is {MathF.Acos(face.Y) * Maths.Degrees:F0}° from up");
        var toOtherHand = Vector3.Normalize(figure.LeftHand.Position - crust);
        var angle = MathF.Acos(Vector3.Dot(Vector3.Normalize(point - crust), toOtherHand)) * Maths.Degrees;
        Assert.True(angle > 60, $"its point is {angle:F0}° off the other hand");
    }

    [Fact]
    public void A_bite_brings_the_point_to_the_lips()
    {
        var figure = Posed(Stances.EatingAtTable.Biting());
        var lips = figure.Head.Position + Vector3.Transform(Lips * figure.Rig.Skeleton.Scale, figure.Head.Rotation);

        Assert.True(Vector3.Distance(InWorld(figure, Point), lips) < 0.03f,
            $"the point is {Vector3.Distance(InWorld(figure, Point), lips) * 1000:F0} mm from the lips");
    }
}

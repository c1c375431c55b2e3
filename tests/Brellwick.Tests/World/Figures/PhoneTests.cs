using Brellwick.World.Figures.Motions;

namespace Brellwick.Tests.World.Figures;

/// <summary>A phone held to the ear, measured on the posed skeleton.</summary>
public sealed class PhoneTests
{
    // The phone's face toward the palm's side, in the grip's space: it lies on the palm, its length along the fingers.
    const float Face = 0.004f, Across = -0.046f, Bottom = -0.0825f, Top = 0.0225f;

    // The rim of the ear, where it stands out furthest from the head's middle, in the head's space at standard height.
    static readonly Vector3 Ear = new(0.09f, -0.009f, -0.009f);

    readonly Scene scene = new(Platform.InMemory());

    public static TheoryData<string> Stances => ["standing", "seated"];

    [Theory]
    [MemberData(nameof(Stances))]
    public void The_phone_rests_on_the_ear_without_passing_into_it(string how)
    {
        var stance = how == "seated" ? Brellwick.World.Figures.Motions.Stances.Seated : Brellwick.World.Figures.Motions.Stances.Easy;
        var figure = Figure.Add(scene.Create("Caller", new Pose(1, 0, 2, yaw: 40)), Looks.DuriraCasual,
            states: new StateGraph(Posing.Still("Calling", stance.PhoneToEar())));
        scene.Step(1 / 60f);

        var (grip, head, scale) = (figure.RightHand, figure.Head, figure.Rig.Skeleton.Scale);
        var ear = Vector3.Transform(head.Position + Vector3.Transform(Ear * scale, head.Rotation) - grip.Position,
            Quaternion.Conjugate(grip.Rotation)) / scale;

        // The rim touches the face turned to the head, pressing a little into it at most, and lies within its outline.
        Assert.True(Face - ear.X is > -0.004f and < 0.006f, $"{(Face - ear.X) * 1000:F1} mm off the ear");
        Assert.InRange(ear.Y, Across, 0);
        Assert.InRange(ear.Z, Bottom + 0.05f, Top);
    }
}

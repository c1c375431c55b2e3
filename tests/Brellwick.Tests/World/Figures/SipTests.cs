using Brellwick.World.Figures.Motions;

namespace Brellwick.Tests.World.Figures;

/// <summary>A bottle raised to drink from a seat, measured on the posed skeleton.</summary>
public sealed class SipTests
{
    // The middle of the lips in the head's space at standard height, and the bottle's mouth and base in the grip's.
    static readonly Vector3 Lips = new(0, -0.075f, 0.105f);
    const float Neck = 0.19f, Base = -0.09f;

    public static TheoryData<string> Drinkers() => ["the manager", "a heavy man", "a slight woman", "the man at the square"];

    static Look LookOf(string who) => who switch
    {
        "the manager" => Looks.Manager,
        "a heavy man" => Looks.Landlord,
        "a slight woman" => Looks.Maria with { Weight = -0.9f },
        _ => Crowd.Person(210, Sex.Male, Age.Middle),
    };

    [Theory]
    [MemberData(nameof(Drinkers))]
    public void The_bottle_meets_the_lips_with_its_base_tipped_above_its_neck(string who)
    {
        var scene = new Scene(Platform.InMemory());
        var figure = Figure.Add(scene.Create("Drinker", new Pose(1, 0, 2, yaw: 40)), LookOf(who),
            states: new StateGraph(Posing.Still("Sipping", Stances.AtTable.SippingSeated())));
        scene.Step(1 / 60f);

        var (grip, head, scale) = (figure.RightHand, figure.Head, figure.Rig.Skeleton.Scale);
        Vector3 InHead(float along) => Vector3.Transform(grip.Position + Vector3.Transform(new Vector3(0, along, 0), grip.Rotation)
            - head.Position, Quaternion.Conjugate(head.Rotation)) / scale;
        var (neck, bottom) = (InHead(Neck), InHead(Base));

        Assert.True(Vector3.Distance(neck, Lips) < 0.05f, $"the neck is {Vector3.Distance(neck, Lips) * 1000:F0} mm from the lips");
        Assert.True(bottom.Y - neck.Y > 0.1f, $"the base is only {(bottom.Y - neck.Y) * 1000:F0} mm above the neck");
    }
}

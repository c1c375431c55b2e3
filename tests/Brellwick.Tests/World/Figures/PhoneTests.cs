using Brellwick.World.Figures.Motions;
using Brellwick.World.Figures.Traits;

namespace Brellwick.Tests.World.Figures;

/// <summary>A phone held to the ear, measured on the posed skeleton.</summary>
public sealed class PhoneTests
{
    // The phone's face away from the palm, its far edge across the palm, and its ends along the fingers, in the grip's space.
    static readonly float Face = Belongings.PhoneBody.Middle.X - Belongings.PhoneBody.Size.X / 2,
        Across = Belongings.PhoneBody.Middle.Y - Belongings.PhoneBody.Size.Y / 2,
        Bottom = Belongings.PhoneBody.Middle.Z - Belongings.PhoneBody.Size.Z / 2, Top = Belongings.PhoneBody.Middle.Z + Belongings.PhoneBody.Size.Z / 2;

    // The rim of the ear, where it stands out furthest from the head's middle, in the head's space at standard height, on a woman's
    // head of middling width; a man's head and a wider face carry it further out.
    static readonly Vector3 Ear = new(0.09f, -0.009f, -0.009f);

    readonly Scene scene = new(Platform.InMemory());

    // Everyone who phones in the game, and the builds furthest from the middling one that clips are posed on.
    static readonly (string Who, Look Look)[] Callers =
    [
        ("Durira", Looks.DuriraCasual), ("the manager", Looks.Manager),
        ("a slight woman", Looks.Maria with { Weight = -0.9f, Muscle = -0.6f }),
        ("a heavy woman in a cardigan", Looks.DanielsMother with { Weight = 1 }), ("a heavy man", Looks.Landlord),
        ("a broad man", Looks.Daniel with { Weight = 0.1f, Muscle = 1 }),
        ("the woman by the bus stop", Crowd.Person(302, Sex.Female, Age.Middle)),
        ("the man at the murder", Crowd.Person(306, Sex.Male, Age.Young)),
        ("the woman at the crash", Crowd.Person(308, Sex.Female, Age.Young)),
        ("the man on the bench", Crowd.Person(314, Sex.Male, Age.Middle)),
        ("the gossip", Crowd.Person("Gossip")),
    ];

    public static TheoryData<string, bool> Cases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var (who, _) in Callers)
        {
            cases.Add(who, false);
            cases.Add(who, true);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_phone_rests_on_the_ear_without_passing_into_it(string who, bool seated)
    {
        var look = Callers.Single(caller => caller.Who == who).Look;
        var stance = seated ? Stances.Seated : Stances.Easy;
        var figure = Figure.Add(scene.Create("Caller", new Pose(1, 0, 2, yaw: 40)), look,
            states: new StateGraph(Posing.Still("Calling", stance.PhoneToEar())));
        scene.Step(1 / 60f);

        var (grip, head, scale) = (figure.RightHand, figure.Head, figure.Rig.Skeleton.Scale);
        var rim = Ear with { X = Ear.X * ((look.Sex == Sex.Male ? 1.01f : 0.99f) + 0.055f * look.Face.Width) / 0.99f };
        var ear = Vector3.Transform(head.Position + Vector3.Transform(rim * scale, head.Rotation) - grip.Position,
            Quaternion.Conjugate(grip.Rotation)) / scale;

        // The rim touches the face turned to the head, pressing a little into it at most, and lies within its outline.
        Assert.True(Face - ear.X is > -0.004f and < 0.006f, $"{(Face - ear.X) * 1000:F1} mm off the ear");
        Assert.InRange(ear.Y, Across, 0);
        Assert.InRange(ear.Z, Bottom + 0.05f, Top);
    }

    // People who read their phones, of several builds.
    static readonly Dictionary<string, Look> Reading = new()
    {
        ["Daniel"] = Looks.DanielCasual,
        ["Park"] = Looks.Park,
        ["the woman by the supermarket"] = Crowd.Person(28, Sex.Female, Age.Young),
        ["the man in the office clothes"] = Crowd.Person(34, Sex.Male, Age.Middle, Role.Office),
        ["the woman at the club"] = Crowd.Person(58, Sex.Female, Age.Young, Role.Club),
    };

    public static TheoryData<string> Texters() => [.. Reading.Keys];

    [Theory]
    [MemberData(nameof(Texters))]
    public void A_phone_being_read_turns_its_screen_to_the_eyes_and_stands_clear_of_the_fingers(string who)
    {
        var figure = Figure.Add(scene.Create("Reader", new Pose(1, 0, 2, yaw: 40)), Reading[who], "Texting");
        var tip = figure.Rig.Attach("Tip", Bone.Tip(Bone.Fingers(Side.Right)));
        scene.Step(1 / 60f);

        var (grip, scale) = (figure.RightHand, figure.Rig.Skeleton.Scale);
        var middle = grip.Position + Vector3.Transform(new Vector3(Face, 0, (Bottom + Top) / 2 + Belongings.PhoneReach) * scale, grip.Rotation);
        var screen = Vector3.Transform(-Vector3.UnitX, grip.Rotation);
        var fingertip = Vector3.Transform(tip.Position - grip.Position, Quaternion.Conjugate(grip.Rotation)) / scale;

        // Someone talking to the reader sees it broadside, not as an edge; the reader sees its face; and it runs on past the
        // fingertips, or the hand hides it.
        var talker = figure.Entity.Position + figure.Entity.Forward * 1.5f + Vector3.UnitY * 1.6f;
        Assert.True(MathF.Abs(Vector3.Dot(screen, Vector3.Normalize(talker - middle))) > 0.5f, $"{screen} seen edge on");
        Assert.True(Vector3.Dot(screen, Vector3.Normalize(figure.Eyes.Position - middle)) > 0.7f, $"{screen} from the eyes");
        Assert.True(Top + Belongings.PhoneReach - fingertip.Z > 0.02f, $"{(Top + Belongings.PhoneReach - fingertip.Z) * 1000:F0} mm past the fingers");
    }
}

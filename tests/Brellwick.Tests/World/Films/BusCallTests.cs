/*
 * Runs the `OpeningRoles.Durira` states on a posed figure and follows the distance between her
 * right grip and the rim of her ear for three seconds. Each case sets a stage and whether she
 * speaks before the first step, and both values then hold to the end.
 */
using Brellwick.World.Films;

namespace Brellwick.Tests.World.Films;

/// <summary>Durira's call on the bus, measured on the posed skeleton.</summary>
public sealed class BusCallTests
{
    // The rim of her ear in the head's space, as the phone's own tests measure it.
    static readonly Vector3 Ear = new(0.09f, -0.009f, -0.009f);

    public static TheoryData<int, bool> Stages() => new()
    {
        { 1, false }, { 1, true }, { 2, false }, { 2, true }, { 3, false }, { 3, true }, { 4, false }, { 4, true },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void Once_the_phone_rings_it_stays_at_her_ear_whether_she_listens_or_speaks(int stage, bool speaking)
    {
        var scene = new Scene(Platform.InMemory());
        var figure = Figure.Add(scene.Create("Durira", new Pose(1, 0, 2, yaw: 270)), Looks.DuriraCasual, states: OpeningRoles.Durira);
        figure.Animator.SetInteger(StartCutsceneScript.DuriraProgress, stage);
        figure.Animator.SetBool("Speaking", speaking);
        for (var step = 0; step < 90; step++)
        {
            scene.Step(1 / 30f);
            var (grip, head) = (figure.RightHand, figure.Head);
            var ear = head.Position + Vector3.Transform(Ear * figure.Rig.Skeleton.Scale, head.Rotation);
            // Steps 0 to 44, the first 1.5 s, pass at any distance, so the arm may still be
            // rising. From step 45 a single frame beyond 6 cm fails.
            Assert.True(step < 45 || Vector3.Distance(grip.Position, ear) < 0.06f,
                $"the grip is {Vector3.Distance(grip.Position, ear) * 100:F0} cm from her ear {step / 30f:F1} s in");
        }
    }
}

namespace Brellwick.Tests.World.Figures;

/// <summary>
/// Seated, a skirt lies over her lap and on the seat under her, and a long one falls from her knees; cloth that hung from the hips
/// passed through the seat and stood below it as a cone.
/// </summary>
public sealed class SeatedSkirtTests
{
    [Theory]
    [InlineData(Bottom.Skirt)]
    [InlineData(Bottom.LongSkirt)]
    public void In_every_seated_clip_no_skirt_sinks_below_the_seat_under_her_thighs(Bottom bottom)
    {
        var look = Looks.Helena with { Outfit = new(Top.TShirt, 0xC8A040, bottom, 0x202028) };
        var scene = new Scene(Platform.InMemory());
        var bones = new Matrix4x4[Bone.Count];
        List<string> faults = [];
        foreach (var clip in FigureStates.People.Clips.OfType<PoseClip>().Where(clip => clip.Name.StartsWith("Sit")))
        {
            var figure = Figure.Add(scene.Create(clip.Name, new Pose(0, 0, 0)), look, states: new StateGraph(clip));
            (figure.Animator.Speed, figure.Animator.FollowsGround) = (0, false);
            var mesh = figure.View.Model.Parts[0].Mesh;
            var skirt = mesh.Vertices.Index().Where(vertex => IsSkirt(vertex.Item.Uv))
                .Select(vertex => (vertex.Item.Position, mesh.Skin![vertex.Index])).ToArray();
            Assert.NotEmpty(skirt);
            foreach (var at in new[] { 0f, 0.5f })
            {
                figure.Animator.Play(clip.Name, at: at);
                scene.Step(1 / 60f);
                figure.Rig.WriteSkinMatrices(bones);
                var pose = figure.Rig.Pose;
                foreach (var side in Bone.Sides)
                {
                    var (hip, knee) = (pose[Bone.Thigh(side)].Position, pose[Bone.Shin(side)].Position);
                    // Only thighs that lie along a seat have one under them.
                    if (knee.Y < hip.Y - 0.15f) continue;
                    // The thigh rests on the seat some 8 cm below its bone. The cloth behind it stands off the buttocks and sinks
                    // a few centimetres into the seat, out of sight under her; what hung from the hips stood 30 cm below.
                    var seat = MathF.Min(hip.Y, knee.Y) - 0.2f;
                    var (forward, depth) = ((knee - hip) with { Y = 0 }, (knee - hip with { Y = 0 }).Length());
                    foreach (var corner in skirt)
                    {
                        var point = CoatTests.Skinned(corner, bones);
                        var flat = (point - hip) with { Y = 0 };
                        var along = Vector3.Dot(flat, Vector3.Normalize(forward));
                        var aside = (flat - along * Vector3.Normalize(forward)).Length();
                        if (along > -0.1f && along < depth - 0.1f && aside < 0.1f && point.Y < seat)
                            faults.Add($"{clip.Name} at {at}: skirt at {point} is {seat - point.Y:0.00} m below the seat");
                    }
                }
            }

            figure.Entity.Destroy();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(12)));
    }

    // Where the figure's texture maps the skirt, in pixels of 512.
    static bool IsSkirt(Vector2 uv) => uv.X * 512 is >= 320 and <= 384 && uv.Y * 512 is >= 200 and <= 328;
}

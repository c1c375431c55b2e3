using Brellwick.World.Figures.Motions;
using Brellwick.World.Life;

namespace Brellwick.Tests.World.Figures;

/// <summary>Each seated bystander or resident posed alone in their own frame, so a test can hold their skin against the seat.</summary>
static class Sitters
{
    /// <summary>Gives each sitter, and where their skin lies at a share of their clip, to <paramref name="check"/>.</summary>
    public static void Posed(IEnumerable<Local> sitters, Action<Local, Func<float, Vector3[]>> check)
    {
        var scene = new Scene(Platform.InMemory());
        var bones = new Matrix4x4[Bone.Count];
        foreach (var sitter in sitters)
        {
            var clip = FigureStates.People.Clips.OfType<PoseClip>().Single(clip => clip.Name == sitter.Rest);
            var figure = Figure.Add(scene.Create(sitter.Rest, new Pose(0, 0, 0)), sitter.Look, states: new StateGraph(clip));
            (figure.Animator.Speed, figure.Animator.FollowsGround) = (0, false);
            var mesh = figure.View.Model.Parts[0].Mesh;
            var corners = mesh.Indices.Select(index => (mesh.Vertices[index].Position, mesh.Skin![index])).ToArray();
            check(sitter, at =>
            {
                figure.Animator.Play(clip.Name, at);
                scene.Step(1 / 60f);
                figure.Rig.WriteSkinMatrices(bones);
                return [.. corners.Select(corner => CoatTests.Skinned(corner, bones))];
            });
            figure.Entity.Destroy();
        }
    }
}

/*
 * Builds the dance camera: an inactive rig on the dance floor whose Lens child is flown by an
 * Animator, one state for the opening and one for each listed path.
 */
namespace Brellwick.World.Leisure.Dancing;

/// <summary>The dance camera's moves, measured from Durira's feet as she faces +z. All keep her clear of the arrows.</summary>
static class CameraMoves
{
    const string Lens = nameof(Lens);
    const float Seconds = 5.2f;

    static readonly Vector3 Waist = new(0, 0.8f, 0), Chest = new(0, 1.25f, 0);

    static readonly Vector3[][] WholeFigure =
    [
        [new(0, 1.3f, 4.2f), new(0, 1.1f, 2.9f)],
        [new(-2.3f, 1.1f, 2.1f), new(0, 1.1f, 3.1f), new(2.3f, 1.1f, 2.1f)],
        [new(1.3f, 0.25f, 2.7f), new(-0.9f, 0.4f, 2.8f)],
        [new(-1.6f, 4.2f, 2.2f), new(1.4f, 3.4f, 2.6f)],
        [new(3, 1.4f, -0.4f), new(2.6f, 1.2f, 1.6f)],
        [new(-1.6f, 1.7f, -2.6f), new(-3, 1.4f, -0.3f)],
        [new(2.2f, 2.8f, 5.4f), new(-1.2f, 2, 4.6f)],
    ];

    static readonly Vector3[][] Close = [[new(-1, 1.5f, 1.5f), new(0.4f, 1.4f, 1.7f)], [new(1.1f, 0.9f, 1.3f), new(1.3f, 1.6f, 1.5f)]];

    /// <summary>
    /// The paths are numbered as they are joined: WholeFigure gives DanceCam0 to DanceCam6 and
    /// Close gives DanceCam7 and DanceCam8, so inserting a path renames those after it. With no
    /// fade, one shot cuts straight to the next.
    /// </summary>
    static readonly StateGraph Moves = new(
    [
        new PropClip("DanceCamStart", 7).Fly(Lens, (0, new(0, 4.8f, 5.8f), new(0, 2.6f, -3)), (5, new(0, 1.3f, 3.3f), Waist)),
        .. WholeFigure.Select(path => (Path: path, At: Waist)).Concat(Close.Select(path => (Path: path, At: Chest)))
            .Select((shot, i) => Cut(i, shot.Path, shot.At)),
    ])
    { Fade = 0 };

    public static Animator AddCamera(Entity parent)
    {
        var rig = parent.Scene.Create("DanceCamera", Club.DanceFloor, parent, active: false);
        rig.Child(Lens).Add(new Camera { FieldOfView = 50 });
        return rig.Add(new Animator(Moves));
    }

    /// <summary>
    /// Points are spread evenly over the clip, so three fall at 0, 2.6 and 5.2 seconds. A path
    /// needs two points or more, since one would divide zero by zero.
    /// </summary>
    static PropClip Cut(int number, Vector3[] path, Vector3 at) => new PropClip($"DanceCam{number}", Seconds, Ease.Flowing)
        .Fly(Lens, [.. path.Select((point, i) => (Seconds * i / (path.Length - 1), point, at))]);
}

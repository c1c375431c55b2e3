using System.Reflection;

namespace Brellwick.Tools.Shots;

/// <summary>Portraits at talking distance, line-ups, and every clip as a film strip.</summary>
sealed class FigureShots : IShotList
{
    const int CrowdPortraits = 12, StripFrames = 7;

    static IEnumerable<(string Name, Look Look)> Named => typeof(Looks).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(member => (member.Name, (Look)member.GetValue(null)!)).Concat([("Policeman", Looks.Policeman(0)), ("Thug", Looks.Thug(0))]);

    public IEnumerable<Shot> Shots() =>
    [
        .. Named.Select(person => Portrait($"people/{person.Name}", person.Look)),
        .. Enumerable.Range(1, CrowdPortraits).Select(seed => InTheStreet($"crowd/{seed:00}", Passer(seed), Corners[seed % Corners.Length])),
        .. Named.Select(person => person.Look).Chunk(8).Select((looks, page) => LineUp($"lineup/cast-{page + 1}", looks)),
        .. Enumerable.Range(0, 2).Select(page => LineUp($"lineup/crowd-{page + 1}", [.. Enumerable.Range(1 + page * 8, 8).Select(Passer)])),
        LineUp("lineup/roles", [.. Enum.GetValues<Role>()[1..].Select(role => Crowd.Person($"{role}", role: role))]),
        .. Strips("clips", Looks.DanielCasual, FigureStates.People.Clips),
        .. Strips("clips-kidnapper", Looks.Kidnapper, KidnapperStates.Graph.Clips.Except(FigureStates.People.Clips)),
        .. Strips("clips-durira", Looks.Durira, DuriraStates.Body().Clips.Except(FigureStates.People.Clips)),
    ];

    // Where Durira might stop someone in the street: along the avenue, at the corner, in the square, by the shops and the park.
    static readonly Pose[] Corners =
        [new(-31, 0, 6.4f, 102), new(-7, 0, -4.6f, 62), new(-19, 0, -3, 215), new(68, 0, 3, 262), new(-29, 0, 19, 345), new(-14, 0, 5, 100)];

    static Look Passer(int seed) => Crowd.Person(seed, (Sex)(seed % 2), seed % 5 == 0 ? Age.Old : null);

    static Figure Pose(Entity entity, Look look, StateGraph? states = null)
    {
        var figure = Figure.Add(entity, look, states: states);
        if (look != Looks.Kidnapper) return figure;
        Mask.PutOn(figure);
        Kidnappers.Bat.AddTo(figure.RightHand.Child("Bat"), solid: false);
        return figure;
    }

    static Shot Portrait(string name, Look look)
    {
        var eye = new Vector3(0.3f, 1.6f, 1.45f);
        return Shot.Stage(name, stage =>
        {
            var lookAt = Pose(stage.Child("Sitter"), look).LookAt;
            (lookAt.Target, lookAt.Weight) = (stage.Child("Eye", eye), 1);
        }, eye, new(0, look.Height - 0.28f, 0), fieldOfView: 28);
    }

    /// <summary>A passer-by at talking distance where they walk, the street behind them.</summary>
    static Shot InTheStreet(string name, Look look, Pose from) => new(name, studio =>
    {
        var scene = studio.NewMainScene(_ => { });
        var game = scene.The<Services>();
        game.streaming.WholeDistrict = true;
        game.master.Teleport(from);
        var spot = from.Offset(0, 0, 1.9f).Turned(180);
        var (eye, at) = (spot.Offset(0.3f, 1.6f, 1.45f).Position, spot.Offset(0, look.Height - 0.28f, 0).Position);
        var lookAt = Pose(scene.Create("Passer", spot), look).LookAt;
        (lookAt.Target, lookAt.Weight) = (scene.Create("Eye", new Pose(eye, Quaternion.Identity)), 1);
        Studio.Run(scene, 0.5f);
        return Studio.Frame(scene, eye, at, fieldOfView: 28);
    });

    static Shot LineUp(string name, Look[] looks) => Shot.Stage(name, stage =>
    {
        // Apart enough that an elbow or a hand on the hip stays clear of the next person.
        foreach (var (i, look) in looks.Index()) Pose(stage.Child($"Person{i}", new(0.82f * ((looks.Length - 1) / 2f - i), 0, 0)), look);
    }, new(0, 1.45f, 8.4f), new(0, 0.92f, 0), fieldOfView: 29);

    // Lying, flailing and dancing poses reach well past a standing body, so they get fewer frames further apart.
    static readonly Dictionary<string, (int Frames, float Apart)> Wide = new()
    {
        ["Lie"] = (4, 1.9f),
        ["Dead"] = (4, 1.9f),
        ["Tirado"] = (4, 1.9f),
        ["Caida"] = (5, 1.3f),
        ["LieBack"] = (4, 1.9f),
        ["LieDying"] = (4, 1.9f),
        ["LevantarseAturdido"] = (5, 1.5f),
        ["Zumba"] = (6, 1.3f),
        ["Dance2"] = (6, 1.3f),
        ["Dance3"] = (6, 1.3f),
    };

    static IEnumerable<Shot> Strips(string group, Look look, IEnumerable<Clip> clips) =>
        clips.OfType<PoseClip>().Select(clip =>
        {
            var (frames, apart) = Wide.GetValueOrDefault(clip.Name, (StripFrames, 0.9f));
            var back = 6 * MathF.Max(1, apart * frames / (0.9f * StripFrames));
            return Strip($"{group}/{clip.Name}", look, clip, frames, apart, back);
        });

    static Shot Strip(string name, Look look, PoseClip clip, int frames, float apart, float back) => Shot.Stage(name, stage =>
        {
            for (var frame = 0; frame < frames; frame++)
            {
                var entity = stage.Child($"Frame{frame}", new(apart * ((frames - 1) / 2f - frame), 0, 0));
                entity.Yaw = clip.Pace > 0 ? -80 : -35;
                var animator = Pose(entity, look, new StateGraph(clip)).Animator;
                (animator.Speed, animator.FollowsGround) = (0, false);
                animator.Play(clip.Name, at: (float)frame / (clip.Loops ? frames : frames - 1));
            }
        }, new(0, 1.4f * back / 6, back), new(0, 0.95f, 0), fieldOfView: 36);
}

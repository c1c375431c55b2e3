using System.Collections.Concurrent;
using Brellwick.World.Figures.Motions;

namespace Brellwick.World.Figures.Shaping;

/// <summary>The skeleton and model of one look. Nothing is shaped or painted until it is first drawn.</summary>
sealed class Body
{
    const float DistantFrom = 7, FarFrom = 24, FartherFrom = 34, FarthestFrom = 45;

    static readonly ConcurrentDictionary<Look, Body> Made = [];

    Body(Look look)
    {
        var build = new Physique(look);
        Skeleton = Bone.Build(build.Shoulder, build.Scale, Bearing(look));
        Fit = ArmFit.For(build);
        var material = new Material(Atlas.Paint(build));
        Model = new(() => [new ModelPart(Shape(build, near: true), material)])
        {
            Distant = new(() => [new ModelPart(Shape(build, near: false), material)])
            {
                Distant = new(() => [new ModelPart(Shape(build, near: false, thinnings: 1), material)])
                {
                    Distant = new(() => [new ModelPart(Shape(build, near: false, thinnings: 2), material)])
                    {
                        Distant = new(() => [new ModelPart(Shape(build, near: false, thinnings: 3), material)]),
                        DistantFrom = FarthestFrom,
                    },
                    DistantFrom = FartherFrom,
                },
                DistantFrom = FarFrom,
            },
            DistantFrom = DistantFrom,
        };
    }

    public Skeleton Skeleton { get; }
    public Model Model { get; }

    /// <summary>What moves the arms of clips to this body's own trunk and head.</summary>
    public ArmFit Fit { get; }

    public static Body Of(Look look) => Made.GetOrAdd(look, static look => new(look));

    static Mesh Shape(Physique build, bool near, int thinnings = 0)
    {
        var (look, mesh) = (build.Look, new BodyMesh(near, thinnings));
        new TrunkMesh(build, mesh).Add();
        new LimbMesh(build, mesh).Add();
        new HandMesh(build, mesh).Add();
        var head = new HeadShape(look);
        new HeadMesh(head, mesh).Add();
        new HairMesh(head, mesh).Add();
        new HatMesh(head, mesh).Add();
        return mesh.Build(build.Scale);
    }

    static Quaternion[] Bearing(Look look)
    {
        var bearing = Enumerable.Repeat(Quaternion.Identity, Bone.Count).ToArray();
        bearing[Bone.Chest] = Rotations.Euler(look.Stoop, 0, 0);
        bearing[Bone.Head] = Rotations.Euler(-look.Stoop, 0, look.HeadTilt);
        // A coat's bulk is not in the trunk that arms are fitted to, so they hang clear of it here; a fitted jacket needs less room
        // than a long coat, and every degree of it lifts a hand off the hip or the sleeve it rests on.
        var spread = ArmFit.CoatSpread(look.Outfit) + (look.IsMale ? -1 : 1);
        foreach (var side in Bone.Sides)
            bearing[Bone.UpperArm(side)] = Rotations.Euler(-look.Stoop, 0, spread * (int)side);
        return bearing;
    }
}

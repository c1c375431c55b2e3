using static Brellwick.World.Figures.Shaping.Profile;

namespace Brellwick.World.Figures.Shaping;

/// <summary>Palms, thumbs and four fingers each; from afar, mittens.</summary>
sealed class HandMesh(Physique build, BodyMesh mesh)
{
    const Side Right = Side.Right;
    const float Middle = -0.015f, Knuckles = 0.766f;

    readonly float size = build.HandSize;

    int FingerSides => build.Look.FirstPerson ? 8 : 4;

    public void Add()
    {
        Palm(!mesh.Near ? [Physique.Wrist, 0.79f, 0.726f, 0.69f]
            : build.Look.FirstPerson ? [Physique.Wrist, 0.838f, 0.8f, 0.768f, 0.757f] : [Physique.Wrist, 0.8f, 0.768f, 0.757f],
            LimbMesh.ArmSides(build, mesh));
        if (!mesh.Near) return;
        Thumb();
        Finger(Bone.Index(Right), 0.029f, 0.075f, 0.0098f);
        Finger(Bone.Fingers(Right), 0.0095f, 0.082f, 0.01f);
        Finger(Bone.Fingers(Right), -0.0105f, 0.077f, 0.0095f);
        Finger(Bone.Fingers(Right), -0.029f, 0.06f, 0.0085f);
    }

    void Palm(float[] heights, int sides) => mesh.Pair(heights.Length, sides + 1, (row, column) =>
    {
        var (y, round) = (heights[row], Rounded(360f * column / sides - 90, Along(heights[row], 0.8f, 3, 0.86f, 2)));
        var thick = row == heights.Length - 1 ? 0 : Along(y, 0.768f, 0.0125f, 0.8f, 0.016f, 0.838f, 0.019f, Physique.Wrist, 0.0187f);
        var wide = Along(y, 0.69f, 0.025f, 0.757f, 0.036f, 0.768f, 0.04f, 0.8f, 0.041f, 0.838f, 0.03f, Physique.Wrist, 0.0254f);
        var weight = y > 0.75f
            ? Joint(Bone.Forearm(Right), Bone.Hand(Right), 0.89f, 0.82f, y)
            : Joint(Bone.Fingers(Right), Bone.Fingers(Right) + 1, 0.74f, 0.7f, y);
        return new(new(build.Shoulder + round.X * thick * size, y, Middle + round.Y * wide * size),
            Atlas.Hand.Uv(100f * column / sides, 130 + (y - Knuckles) * 700), weight)
        {
            Lean = new(0, row == 0 ? -0.15f : 0, 0),
        };
    });

    void Finger(int bone, float z, float length, float radius)
    {
        // Seen from across a table a finger needs no ring of its own at the knuckle; it starts inside the palm instead.
        var (first, knuckle) = (SkinWeight.Rigid(Bone.Hand(Right)), SkinWeight.Between(Bone.Hand(Right), bone, 0.85f));
        var (downs, weights, along) = build.Look.FirstPerson
            ? ((float[])[-0.012f, 0.012f, 0.04f, length - 0.007f, length], (SkinWeight[])[first, knuckle], (float[])[130, 100])
            : ([-0.004f, 0.04f, length - 0.007f, length], [knuckle], [118]);
        Digit([.. downs.Select(down => new Vector3(build.Shoulder, Knuckles - down, Middle + z * size * (1 + down * 1.2f)))], radius,
            [.. weights, SkinWeight.Between(bone, bone + 1, 0.5f), SkinWeight.Rigid(bone + 1), SkinWeight.Rigid(bone + 1)],
            [.. along, 60, 10, 0]);
    }

    void Thumb()
    {
        var (root, knuckle) = (Joint(Bone.Thumb(Right)), Joint(Bone.Thumb(Right) + 1));
        var tip = knuckle + new Vector3(-0.005f, -0.038f, 0.014f);
        SkinWeight[] weights =
        [
            SkinWeight.Rigid(Bone.Hand(Right)), SkinWeight.Between(Bone.Hand(Right), Bone.Thumb(Right), 0.8f),
            SkinWeight.Between(Bone.Thumb(Right), Bone.Thumb(Right) + 1, 0.5f), SkinWeight.Rigid(Bone.Thumb(Right) + 1),
            SkinWeight.Rigid(Bone.Thumb(Right) + 1),
        ];
        Digit([root + new Vector3(0.004f, 0.012f, -0.016f), Vector3.Lerp(root, knuckle, 0.4f), knuckle, Vector3.Lerp(knuckle, tip, 0.83f),
            tip], 0.0115f, weights, [200, 180, 60, 10, 0], root: 1.4f);

        Vector3 Joint(int bone) => Bone.Standard[bone] + new Vector3(build.Shoulder - Bone.Standard[Bone.Hand(Right)].X, 0, 0);
    }

    /// <summary><paramref name="along"/> is where each ring lies on the painted hand.</summary>
    void Digit(Vector3[] path, float radius, SkinWeight[] weights, float[] along, float root = 1.08f)
    {
        radius *= size * (FingerSides == 4 ? 1.15f : 1);
        mesh.Tube(path, [.. Enumerable.Repeat(radius * root, path.Length - 3), radius, radius * 0.8f, 0], FingerSides,
            (at, ring, round) => new(at, Atlas.Hand.Uv(round * 100, along[ring]), weights[ring]), paired: true);
    }
}

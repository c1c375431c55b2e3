using static Brellwick.World.Figures.Shaping.Profile;

namespace Brellwick.World.Figures.Shaping;

/// <summary>Arms, legs and feet, each a run of rings: cloth down to its hem, then skin.</summary>
sealed class LimbMesh(Physique build, BodyMesh mesh)
{
    const Side Right = Side.Right;

    readonly Outfit outfit = build.Outfit;

    /// <summary>Hands have as many, so that the two meet at the wrist.</summary>
    public static int ArmSides(Physique build, BodyMesh mesh) => !mesh.Near ? 6 : build.Look.FirstPerson ? 12 : 8;

    public void Add()
    {
        // Her own arms fill the screen, so they keep rings along the straight of the upper arm and forearm too.
        // From a few metres a bent arm still wants a round shoulder and an elbow that turns over a ring either side of it.
        Limb(!mesh.Near ? [1.44f, 1.4f, 1.375f, 1.33f, 1.22f, 1.14f, 1.05f, 0.96f, Physique.Wrist]
            : build.Look.FirstPerson ? [1.44f, 1.4f, 1.375f, 1.35f, 1.29f, 1.21f, 1.14f, 1.1f, 1.05f, 0.96f, 0.9f, Physique.Wrist]
            // A coat's stiffer shoulder shows the corner where it turns into the sleeve, so it turns over one more ring there.
            : outfit.HasCoat ? [1.44f, 1.42f, 1.4f, 1.375f, 1.35f, 1.32f, 1.29f, 1.21f, 1.14f, 1.1f, 1.05f, 0.88f, Physique.Wrist]
            : [1.44f, 1.4f, 1.375f, 1.35f, 1.32f, 1.29f, 1.21f, 1.14f, 1.1f, 1.05f, 0.88f, Physique.Wrist],
            outfit.Cuff, ArmSides(build, mesh), Arm,
            // A long coat's wide cuff, seen end on round a held-out hand, showed its corners as an octagon.
            clothSides: !mesh.Near || build.Look.FirstPerson ? null : outfit.Cuff is > 1.2f and < 2 || outfit.Over == Over.Coat ? 10 : null);

        // Her own legs are seen from a metre off when she sits or gets up, so they keep round and bend smoothly at the knee.
        Limb(!mesh.Near ? [Physique.Waistband, 0.88f, 0.76f, 0.49f, 0.34f, 0.07f]
            : build.Look.FirstPerson
                ? [Physique.Waistband, 0.88f, 0.82f, 0.74f, 0.665f, 0.6f, 0.555f, 0.52f, 0.49f, 0.46f, 0.425f, 0.35f, 0.22f, 0.13f, 0.06f]
                : [Physique.Waistband, 0.88f, 0.82f, 0.74f, 0.54f, 0.49f, 0.44f, 0.35f, 0.13f, 0.06f],
            build.TrouserHem, !mesh.Near ? 6 : build.Look.FirstPerson ? 12 : 8, Leg, spare: y => y is > 0.1f and < 0.4f && LegRadii(y).Cut > LegRadii(y).Skin
                || y is > 0.76f and < 0.95f && outfit.HasSkirt);
        Feet();
    }

    /// <summary>
    /// Close up, cloth does without the <paramref name="spare"/> rings: where it runs straight from the ring above to the one below, or
    /// where a skirt hides it.
    /// </summary>
    /// <remarks>
    /// Cloth may have more <paramref name="clothSides"/> than the skin it covers, which it meets nowhere: close up, a short sleeve seen
    /// along a raised arm shows the corners of its open hem far more than skin does.
    /// </remarks>
    void Limb(float[] heights, float hem, int sides, Func<float, float, bool, Knot> knotAt, Func<float, bool>? spare = null,
        int? clothSides = null)
    {
        if (hem < heights[0])
        {
            var round = clothSides ?? sides;
            float[] cloth = [.. heights.Where(y => y > hem + 0.02f && !(mesh.Near && spare?.Invoke(y) == true)), hem, hem];
            mesh.Pair(cloth.Length - (mesh.Near ? 0 : 1), round + 1, (row, column) => row < cloth.Length - 1
                ? knotAt(cloth[row], (float)column / round, true)
                : knotAt(hem + 0.004f, (float)column / round, false));
        }

        float[] skin = hem < heights[0] ? [hem + 0.012f, .. heights.Where(y => y < hem - 0.01f)] : heights;
        if (skin.Length > 1) mesh.Pair(skin.Length, sides + 1, (row, column) => knotAt(skin[row], (float)column / sides, false));
    }

    /// <summary>
    /// Which way the skin faces round the wrist, whose section is an ellipse shared by forearm and palm: the two are separate sheets, and
    /// each alone would be lit by its own slope there, the forearm narrowing into the wrist and the palm widening out of it.
    /// </summary>
    /// <param name="depth">How far round it is toward either face of the wrist, from -1 to 1.</param>
    /// <param name="width">How far round toward either side of it.</param>
    public static Vector3 WristNormal(float depth, float width) => Vector3.Normalize(new(depth / WristDepth, 0, width / WristWidth));

    // The wrist's half depth and half width, as the forearm ends and the palm begins.
    const float WristDepth = 0.78f * 0.024f, WristWidth = 1.06f * 0.024f;

    /// <summary><paramref name="round"/> starts on the inner side and passes the front.</summary>
    public Knot Arm(float y, float round, bool clothed)
    {
        var girth = float.Lerp(build.LimbGirth, build.HandSize, Maths.Share(1.05f, Physique.Wrist, y)) * (mesh.Near || y < 0.9f ? 1 : 1.1f);
        // The forearm swells below the elbow, which is narrower than the arm above it; the deltoid caps the upper arm.
        var radius = girth * Along(y, Physique.Wrist, 0.024f, 0.875f, 0.0262f, 0.9f, 0.0252f, 0.96f, 0.033f, 1.05f, 0.041f, 1.1f, 0.036f,
            1.14f, 0.039f, 1.22f, 0.045f, 1.25f, 0.0458f, 1.29f, 0.049f, 1.32f, 0.054f, 1.35f, 0.054f, 1.375f, 0.053f, 1.4f, 0.049f,
            1.44f, 0.045f);
        // A sleeve hangs from the point of the shoulder over most of the deltoid's swell rather than moulding it, or a shirt swells into a
        // padded ball there and a heavy man looks to wear a muscle suit.
        if (clothed)
            radius = MathF.Max(float.Lerp(radius, MathF.Min(radius, girth * 0.047f), 0.7f) + (outfit.HasCoat ? 0.009f : 0.005f),
                girth * Along(y, 0.87f, 0.034f, 1, 0.043f, 1.22f, 0.047f, 1.4f, 0.044f));

        // The top rings lean over into the trunk round a quarter circle, so that the shoulder is one slope from neck to arm.
        var lean = Along(y, 1.29f, 0, 1.35f, 14, 1.375f, 32, 1.4f, 52, 1.44f, 88);
        var centre = new Vector3(build.Shoulder - Along(y, 1.29f, 0, 1.35f, 0.001f, 1.375f, 0.011f, 1.4f, 0.027f, 1.44f, 0.072f),
            Along(y, 0, 0, 1.29f, 1.29f, 1.35f, 1.332f, 1.375f, 1.353f, 1.4f, 1.37f + (1 - girth) * 0.02f, 1.44f,
                1.388f + (1 - girth) * 0.03f), -0.015f);
        var (sin, cos) = MathF.SinCos(round * MathF.Tau);
        // The point of the elbow stands out behind and its knobs to either side, and the wrist's knob shows on the outside of the back,
        // so that a bent arm keeps its corner and a hanging one is not a plain tube.
        var (elbow, wrist) = (Bump(y, 1.1f, 0.035f), Bump(y, 0.875f, 0.014f));
        var bone = 1 + 0.24f * elbow * MathF.Pow(MathF.Max(0, -sin), 3)
            + 0.14f * wrist * MathF.Pow(MathF.Max(0, -0.7071f * (sin + cos)), 2);
        var offset = new Vector3(-cos * Along(y, 0.86f, 0.78f, 1.1f, 0.96f) * (1 + 0.08f * elbow), 0, sin * 1.06f) * radius * bone;
        var weight = y > 1.34f ? Joint(Bone.Collar(Right), Bone.ShoulderCap(Right), 1.45f, 1.34f, y)
            : y > 1.16f ? Joint(Bone.ShoulderCap(Right), Bone.UpperArm(Right), 1.36f, 1.16f, y)
            : y > 0.95f ? Joint(Bone.UpperArm(Right), Bone.Forearm(Right), 1.155f, 1.045f, y)
            : Joint(Bone.Forearm(Right), Bone.Hand(Right), 0.89f, 0.82f, y);
        return new(centre + Vector3.Transform(offset, Rotations.Around(Vector3.UnitZ, lean)), Atlas.Arm.Uv(round * 300, y * 1000), weight)
        {
            Lean = new Vector3(0.8f, 0.7f * Maths.Share(1.29f, 1.4f, y), 0) * MathF.Max(0, cos) * Maths.Share(1.21f, 1.33f, y),
            // The hand starts from this same ring, and each side lit by its own rows showed a line round the wrist.
            Normal = y == Physique.Wrist && !clothed && (build.Look.FirstPerson ? mesh.Near : outfit.Gloves is null) ? WristNormal(-cos, sin) : null,
        };
    }

    /// <summary>The leg's own radius with the cloth's ease, and that of the trousers' cut.</summary>
    (float Skin, float Cut) LegRadii(float y)
    {
        var look = build.Look;
        var girth = Girth(y);
        var snug = outfit.Bottom == Bottom.Leggings || outfit.HasSkirt;
        var cut = snug ? 0 : look.IsMale || outfit.Bottom == Bottom.Trousers
            ? Along(y, 0.07f, 0.056f, 0.5f, outfit.Bottom == Bottom.Shorts ? 0.076f : 0.064f, 0.7f, 0.08f)
            : 0.047f;
        return (LegRadius(y) + (snug ? 0.001f : 0.005f), cut * girth);
    }

    float Girth(float y) => 1 + (0.16f * build.Look.Weight + 0.04f * build.Look.Muscle) * Maths.Share(0, 0.6f, y)
        + (build.Look.IsMale ? 0 : Along(y, 0.1f, -0.12f, 0.5f, -0.07f, 0.8f, 0.04f));

    float LegRadius(float y) => Girth(y) * Along(y, 0.06f, 0.033f, 0.13f, 0.031f, 0.22f, 0.04f, 0.35f, 0.055f, 0.44f, 0.049f, 0.49f,
        0.051f, 0.54f, 0.056f, 0.62f, 0.067f, 0.74f, 0.08f, 0.85f, 0.086f);

    Knot Leg(float y, float round, bool clothed)
    {
        var look = build.Look;
        var (radius, cut) = (LegRadius(y), LegRadii(y).Cut);
        if (clothed) radius = MathF.Max(LegRadii(y).Skin, cut);
        // Looking down, her shins are nearer than her shoes and loom over them; slimmed a touch, they read as the legs above those feet.
        // Slimmed more, they look thin when she sits and looks along them.
        if (build.Look.FirstPerson && mesh.Near) radius *= Along(y, 0.2f, 1, 0.3f, 0.95f, 0.5f, 0.95f, 0.72f, 1);

        var (sin, cos) = MathF.SinCos(round * MathF.Tau);
        var calf = radius > cut ? 0.011f * Bump(y, 0.34f, 0.1f) : 0.004f;
        // Skin and fitted cloth show the kneecap and the front of the thigh, or a leg seen along its length is a plain tube.
        var front = radius > cut ? (0.011f * Bump(y, 0.5f, 0.03f) + 0.006f * Bump(y, 0.66f, 0.07f)) * MathF.Pow(MathF.Max(0, sin), 3) : 0;
        var at = new Vector3(MathF.Max(0, 0.085f + 0.006f * look.Weight - cos * radius), y,
            sin * radius * 1.07f - calf + front - 0.008f * Maths.Share(0.6f, 0.8f, y));

        // Above the crotch each leg opens out into its half of the pelvis.
        var pelvis = round is 0 or 1
            ? new Vector3(0, y, 0)
            : build.Trunk(y, 180 * Maths.Share(0.17f, 0.83f, round),
                build.SkirtHem is not null ? -0.006f : build.Hem == 1 ? 0.008f : 0.004f);
        at = Vector3.Lerp(at, pelvis, Along(y, 0.74f, 0, 0.82f, 0.35f, 0.88f, 0.9f, 0.95f, 1));
        var weight = y > 1 ? Physique.TrunkWeight(y)
            : y > 0.7f ? Joint(Bone.Hips, Bone.Thigh(Right), at.X < 0.02f ? 0.86f : 0.99f, 0.77f, y)
            : y > 0.3f ? Joint(Bone.Thigh(Right), Bone.Shin(Right), 0.555f, 0.425f, y)
            : Joint(Bone.Shin(Right), Bone.Foot(Right), 0.125f, 0.03f, y);
        return new(at, Atlas.Leg.Uv(round * 480, y * 1000), weight);
    }

    void Feet()
    {
        // Her own shoes are what she sees looking down, so their toes and heels are rounded and not cut to a point, and the sole stands
        // out a little round the upper. Every shoe, near or far, goes right round through the middle of its sole, which a foot lying
        // on its side or toes up shows.
        var own = mesh.Near && build.Look.FirstPerson;
        float[] stations = own ? [-0.062f, -0.058f, -0.045f, -0.025f, 0.03f, 0.09f, 0.14f, 0.165f, 0.178f, 0.187f, 0.192f, 0.194f]
            // Another's shoes are seen no nearer than their face, below the frame; the triangles go to their fingers instead.
            : mesh.Near ? [-0.062f, -0.028f, 0.05f, 0.145f, 0.194f]
            : [-0.06f, -0.04f, 0.04f, 0.15f, 0.19f];
        float[] rounds = own ? [0, 0.1f, 0.2f, 0.3f, 0.4f, 0.55f, 0.7f, 0.85f, 1, 0.85f, 0.7f, 0.55f, 0.4f, 0.3f, 0.2f, 0.1f, 0]
            : mesh.Near ? [0, 0.24f, 0.62f, 1, 0.62f, 0.24f, 0] : [0, 0.2f, 0.7f, 1, 0.7f, 0.2f, 0];
        var size = (build.Look.IsMale ? 1 : 0.89f) * (outfit.Shoes == Shoes.Trainers ? 1.05f : 0.97f);
        mesh.Pair(stations.Length, rounds.Length, (row, column) =>
        {
            var (z, up) = (stations[row], rounds[column]);
            var closed = row == 0 || row == stations.Length - 1 ? 0 : 1;
            var width = closed * (own
                ? Along(z, -0.058f, 0.017f, -0.045f, 0.03f, -0.025f, 0.037f, 0.03f, 0.041f, 0.12f, 0.049f, 0.14f, 0.048f, 0.165f, 0.042f,
                    0.178f, 0.036f, 0.187f, 0.027f, 0.192f, 0.016f)
                : Along(z, -0.055f, 0.026f, -0.025f, 0.038f, 0.03f, 0.041f, 0.12f, 0.049f, 0.165f, 0.04f, 0.19f, 0.022f));
            var top = (own
                ? Along(z, -0.062f, 0.07f, -0.025f, 0.1f, 0.03f, 0.1f, 0.075f, 0.072f, 0.12f, 0.054f, 0.165f, 0.046f, 0.178f, 0.04f, 0.187f,
                    0.034f, 0.194f, 0.026f)
                : Along(z, -0.062f, 0.07f, -0.025f, 0.1f, 0.03f, 0.1f, 0.075f, 0.072f, 0.12f, 0.052f, 0.165f, 0.044f, 0.194f, 0.03f))
                * (outfit.Shoes == Shoes.Sandals ? 0.85f : 1);
            var across = (own ? Along(up, 0, 0, 0.1f, 0.6f, 0.2f, 0.97f, 0.3f, 1.05f, 0.4f, 1.07f, 0.55f, 0.94f, 0.7f, 0.8f, 0.85f, 0.5f, 1, 0)
                : Along(up, 0, 0, 0.2f, 1, 0.4f, 1.02f, 0.7f, 0.78f, 1, 0)) * (column * 2 < rounds.Length ? -1 : 1);
            var y = own ? Along(up, 0.1f, 0, 0.2f, 0.004f, 0.3f, 0.012f, 0.4f, 0.02f, 0.55f, top * 0.5f, 0.7f, top * 0.78f, 0.85f, top * 0.95f, 1, top)
                : Along(up, 0.2f, 0, 0.4f, 0.02f, 0.7f, top * 0.8f, 1, top);
            return new(new(0.085f + across * width * size, y, z * size), Atlas.Shoe.Uv(z * 1000, up * 100),
                Joint(Bone.Toes(Right), Bone.Foot(Right), 0.15f, 0.09f, z));
        });
    }
}

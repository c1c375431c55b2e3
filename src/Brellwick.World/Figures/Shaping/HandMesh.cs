using static Brellwick.World.Figures.Shaping.Profile;

namespace Brellwick.World.Figures.Shaping;

/// <summary>Palms, thumbs and four fingers each; from afar, mittens.</summary>
sealed class HandMesh(Physique build, BodyMesh mesh)
{
    const Side Right = Side.Right;
    const float Middle = -0.015f, Knuckles = 0.766f;

    // Where along a finger its two outer joints lie, as the skeleton's middle finger has them; the last three share one set of bones.
    const float MiddleJoint = 0.51f, LastJoint = 0.79f;

    const float ThumbTurn = 160;

    // Where the painted hand meets the forearm, in the skin's own tone.
    public const float WristPaint = 199;

    // Her own palm reaches a little way up inside the forearm, so that a bent wrist opens no crack between them to see through.
    const float Cuff = 0.015f;

    readonly float size = build.HandSize;
    readonly LimbMesh forearm = new(build, mesh);

    bool Own => build.Look.FirstPerson;

    /// <summary>Leather adds to every finger, and close up its rounder fingers keep them from reading as a claw.</summary>
    bool Gloved => build.Outfit.Gloves is not null && !Own;

    // From a few metres an open hand still shows its fingers, so they keep four sides there; only farther off is a hand a mitten.
    int FingerSides => !mesh.Near ? 4 : Own ? 8 : Gloved ? 7 : 6;

    bool Fingered => mesh.Near || mesh.Unthinned;

    public void Add()
    {
        Palm(!Fingered ? [Physique.Wrist, 0.79f, 0.726f, 0.69f]
            : Own ? [Physique.Wrist + Cuff, Physique.Wrist, 0.838f, 0.818f, 0.8f, 0.788f, 0.776f, 0.764f, 0.756f] : [Physique.Wrist, 0.8f, 0.768f, 0.757f],
            LimbMesh.ArmSides(build, mesh));
        if (!Fingered) return;
        Thumb();
        Finger(Bone.Index(Right), 0.029f, 0.075f, 0.0098f);
        Finger(Bone.Fingers(Right), 0.0095f, 0.082f, 0.01f);
        Finger(Bone.Fingers(Right), -0.0105f, 0.077f, 0.0095f);
        Finger(Bone.Fingers(Right), -0.029f, 0.064f, 0.0085f);
    }

    void Palm(float[] heights, int sides) => mesh.Pair(heights.Length, sides + 1, (row, column) =>
    {
        var (y, angle) = (heights[row], 360f * column / sides - 90);
        // Another's hand starts from the forearm's last ring itself, so that no crack or crease shows between them.
        if (row == 0 && !Own && !Gloved)
            return forearm.Arm(y, (float)column / sides, false) with { Uv = Atlas.Hand.Uv(100f * column / sides, WristPaint) };
        var round = Rounded(angle, Along(y, 0.8f, 3, 0.86f, 2));
        var tucked = y > Physique.Wrist ? 0.9f : 1;
        var thick = row == heights.Length - 1 ? 0
            : tucked * Along(y, 0.764f, 0.0118f, 0.776f, 0.0135f, 0.8f, 0.0165f, 0.838f, 0.0185f, Physique.Wrist, 0.0187f);
        var wide = tucked * Along(y, 0.69f, 0.025f, 0.756f, 0.037f, 0.768f, 0.041f, 0.8f, 0.041f, 0.838f, 0.031f, Physique.Wrist, 0.0254f);

        // Her palm swells at the heel and under the thumb; the back of the hand stays flat. The swell dies away before the wrist, where
        // the palm meets the forearm ring for ring.
        var heel = Maths.Share(0.77f, 0.82f, y) * (1 - Maths.Share(0.842f, Physique.Wrist, y));
        var pad = Own && round.X < 0 ? 1 + 0.25f * heel * Maths.Share(-0.2f, 0.9f, round.Y) : 1;
        // Another's back of the hand domes across the knuckles and slopes down to the wrist, its knuckle row standing a little proud;
        // left square as the palm it read as a box on folded arms.
        if (!Own && mesh.Near && round.X > 0)
            pad = 1 + Along(y, 0.768f, 0.4f, 0.8f, 0.28f, Physique.Wrist, 0) * (1 - 1.8f * round.Y * round.Y) - Along(y, 0.768f, 0, 0.8f, 0.05f, Physique.Wrist, 0.08f);
        var weight = y > 0.75f
            ? Joint(Bone.Forearm(Right), Bone.Hand(Right), 0.89f, 0.82f, y)
            : Joint(Bone.Fingers(Right), Bone.Fingers(Right) + 1, 0.74f, 0.7f, y);
        // Its knuckle row arches too, the outer knuckles set back from the middle ones, or its end shows as a square cap.
        var arch = !Own && mesh.Near && row >= heights.Length - 2 ? 0.007f * MathF.Pow(round.Y, 4) : 0;
        return new(new(build.Shoulder + round.X * thick * pad * size, y + arch, Middle + round.Y * wide * size),
            // The cuff that tucks inside the forearm would otherwise reach past the painted hand into whatever lies beside it.
            Atlas.Hand.Uv(100f * column / sides, Math.Min(130 + (y - Knuckles) * 700, WristPaint)), weight)
        {
            Lean = new(0, row == 0 ? -0.15f : 0, 0),
            // Where it meets the forearm it is lit as the forearm is there, or the wrist shows as a hard line.
            Normal = Own && y == Physique.Wrist ? LimbMesh.WristNormal(round.X, round.Y) : null,
        };
    });

    /// <summary>Three segments, each a little thinner than the last, swelling at the knuckles.</summary>
    void Finger(int bone, float z, float length, float radius)
    {
        var (joint, last) = (MiddleJoint * length, LastJoint * length);
        var (hand, middle, tip) = (Bone.Hand(Right), bone + 1, Bone.Tip(bone));
        (float Down, float Radius, SkinWeight Weight)[] rings = !mesh.Near
            ?
            [
                // From afar a finger is a knuckle, a bend and a blunt tip; the bend is what keeps a fist from reading as a block.
                (-0.004f, 1.15f, SkinWeight.Between(hand, bone, 0.85f)), (joint, 1.05f, SkinWeight.Between(bone, middle, 0.5f)),
                (length - 0.003f, 0.9f, SkinWeight.Between(middle, tip, 0.3f)), (length, 0, SkinWeight.Rigid(tip)),
            ]
            : Gloved
            ?
            [
                // A gloved finger keeps its girth to a blunt tip domed like a fingertip, where a bare one narrows to its nail; a short
                // cone there reads as a bullet. Each joint has a ring either side of it, so that leather bent over it in a fist rounds
                // rather than folding to an edge.
                (-0.004f, 1.1f, SkinWeight.Between(hand, bone, 0.85f)), (0.007f, 1.08f, SkinWeight.Between(hand, bone, 0.3f)),
                (joint - 0.006f, 1.02f, SkinWeight.Between(bone, middle, 0.8f)), (joint + 0.005f, 1.01f, SkinWeight.Between(bone, middle, 0.2f)),
                (last - 0.005f, 0.97f, SkinWeight.Between(middle, tip, 0.8f)), (last + 0.004f, 0.96f, SkinWeight.Between(middle, tip, 0.2f)),
                (length - 0.0065f, 0.92f, SkinWeight.Rigid(tip)), (length - 0.004f, 0.76f, SkinWeight.Rigid(tip)),
                (length - 0.0013f, 0.44f, SkinWeight.Rigid(tip)), (length, 0, SkinWeight.Rigid(tip)),
            ]
            : Own
            ?
            [
                // Close up a finger tapers from knuckle to tip, narrowing between its joints so that each joint shows as a swelling;
                // an even girth between them read as a row of sausages round whatever she held. Its root is broad, and meets its
                // neighbours' at the knuckles and in the web below them, or the fingers read as tubes stuck on a palm.
                (-0.012f, 1.02f, SkinWeight.Rigid(hand)), (0, 1.08f, SkinWeight.Between(hand, bone, 0.5f)),
                (joint * 0.3f, 0.86f, SkinWeight.Between(hand, bone, 0.15f)),
                (joint * 0.62f, 0.78f, SkinWeight.Rigid(bone)), (joint, 0.88f, SkinWeight.Between(bone, middle, 0.5f)),
                ((joint + last) / 2, 0.68f, SkinWeight.Rigid(middle)), (last, 0.76f, SkinWeight.Between(middle, tip, 0.5f)),
                (length - 0.0065f, 0.66f, SkinWeight.Rigid(tip)), (length - 0.0018f, 0.42f, SkinWeight.Rigid(tip)),
                (length, 0, SkinWeight.Rigid(tip)),
            ]
            :
            [
                // Seen from across a table a finger needs no ring of its own inside the palm: it starts at the knuckle, broad enough to
                // meet its neighbours, and bent there that ring turns halfway and stands up as the knuckle. It narrows joint by joint to its tip, or a pointing finger reads as a tube, and
                // each joint ring stands a little proud, or a bent joint pinches in and the segments read as a string of sausages.
                (0.001f, 1f, SkinWeight.Between(hand, bone, 0.55f)), (joint, 0.9f, SkinWeight.Between(bone, middle, 0.5f)),
                (last, 0.78f, SkinWeight.Between(middle, tip, 0.5f)), (length - 0.0038f, 0.64f, SkinWeight.Rigid(tip)),
                (length, 0, SkinWeight.Rigid(tip)),
            ];
        // The pad of the tip bulges on the palm side, so that the nail side stays flat.
        var bare = !Gloved && mesh.Near;
        Vector3 At(float down) => new(build.Shoulder - (bare ? 0.16f * radius * size * Maths.Share(last, length - 0.0065f, down) : 0),
            Knuckles - down, Middle + z * size * (bare ? 0.94f : 1) * (1 + down * (Gloved ? 3.5f : 1.2f)));

        // The painted hand runs from the tip at 0 to the knuckle at 130.
        Digit([.. rings.Select(ring => At(ring.Down))],
            [.. rings.Select(ring => ring.Radius * radius)], [.. rings.Select(ring => ring.Weight)],
            [.. rings.Select(ring => Math.Clamp(130 * (length - ring.Down) / length, 0, 135))], finger: true,
            shape: Own ? Knuckled : bare ? Flattened : null);

        // Broader than deep, most of all at its root, so that it runs on from the back of the hand as one surface and webs into its
        // neighbours below the knuckle, which stands up as a bump on the back; closed, the fingers lie side by side.
        Vector3 Knuckled(Vector3 offset, int ring) => ring switch
        {
            0 => offset with { Z = offset.Z * 1.3f },
            1 => new(offset.X * (offset.X > 0 ? 1.22f : 0.92f), offset.Y, offset.Z * 1.28f),
            2 => offset with { Z = offset.Z * 1.2f },
            _ when ring < rings.Length - 2 => offset with { Z = offset.Z * 1.12f },
            _ => offset,
        };

        // Another's finger is broader than deep too, flat across its back: a round one of so few sides shows its corners. At its root it
        // lies flat and wide in the palm, so that the fingers fan out of the hand as one surface rather than four tubes.
        Vector3 Flattened(Vector3 offset, int ring) => ring switch
        {
            0 => new(offset.X * 0.9f, offset.Y, offset.Z * 1.12f),
            _ when ring < rings.Length - 1 => new(offset.X * (offset.X > 0 ? 0.84f : 0.96f), offset.Y, offset.Z * 1.06f),
            _ => offset,
        };
    }

    void Thumb()
    {
        var (root, knuckle, joint) = (Joint(Bone.Thumb(Right)), Joint(Bone.Thumb(Right) + 1), Joint(Bone.Tip(Bone.Thumb(Right))));
        var tip = joint + (joint - knuckle) * 1.05f;
        var (hand, first, second, last) = (Bone.Hand(Right), Bone.Thumb(Right), Bone.Thumb(Right) + 1, Bone.Tip(Bone.Thumb(Right)));
        var radius = 0.0112f;
        if (!mesh.Near)
            Digit([root + new Vector3(0.004f, 0.012f, -0.016f), knuckle, tip],
                [radius * 1.45f, radius * 1.15f, 0],
                [SkinWeight.Rigid(hand), SkinWeight.Between(first, second, 0.5f), SkinWeight.Rigid(last)], [200, 60, 0], ThumbTurn);
        else if (Own)
            // Its first bone lies inside the palm's thumb side and swells there into the pad under the thumb, following the thumb more
            // the nearer it is to the knuckle, so that in a fist the thumb grows out of the side of her palm rather than rising from
            // the middle of it with a blunt end.
            Digit([root + new Vector3(0.008f, 0.012f, -0.024f), root + new Vector3(0.004f, 0.004f, 0.002f),
                    Vector3.Lerp(root, knuckle, 0.45f) + new Vector3(0.003f, 0, 0.006f), Vector3.Lerp(root, knuckle, 0.75f), knuckle, joint,
                    Vector3.Lerp(joint, tip, 0.8f), Vector3.Lerp(joint, tip, 0.95f), tip],
                [radius * 0.5f, radius * 1.1f, radius * 1.26f, radius * 1.14f, radius * 1.02f, radius * 0.95f, radius * 0.86f, radius * 0.55f, 0],
                [SkinWeight.Rigid(hand), SkinWeight.Rigid(hand), SkinWeight.Between(hand, first, 0.25f), SkinWeight.Between(hand, first, 0.6f),
                    SkinWeight.Between(first, second, 0.6f), SkinWeight.Between(second, last, 0.5f), SkinWeight.Rigid(last), SkinWeight.Rigid(last),
                    SkinWeight.Rigid(last)],
                [200, 122, 105, 82, 60, 30, 8, 2, 0], ThumbTurn);
        else if (Gloved)
            // Leather keeps the thumb's girth past its joint to a blunt end, and a ring either side of the knuckle rounds it in a fist.
            Digit([root + new Vector3(0.004f, 0.012f, -0.016f), Vector3.Lerp(root, knuckle, 0.4f), Vector3.Lerp(root, knuckle, 0.85f),
                    Vector3.Lerp(knuckle, joint, 0.2f), joint, Vector3.Lerp(joint, tip, 0.7f), Vector3.Lerp(joint, tip, 0.92f), tip],
                [radius * 1.4f, radius * 1.4f, radius * 1.15f, radius * 1.08f, radius, radius * 0.94f, radius * 0.66f, 0],
                [SkinWeight.Rigid(hand), SkinWeight.Between(hand, first, 0.8f), SkinWeight.Between(first, second, 0.8f),
                    SkinWeight.Between(first, second, 0.2f), SkinWeight.Between(second, last, 0.5f), SkinWeight.Rigid(last),
                    SkinWeight.Rigid(last), SkinWeight.Rigid(last)],
                [200, 180, 75, 50, 30, 10, 3, 0], ThumbTurn);
        else
            Digit([root + new Vector3(0.004f, 0.012f, -0.016f), Vector3.Lerp(root, knuckle, 0.4f), knuckle, joint, tip],
                [radius * 1.4f, radius * 1.4f, radius * 1.1f, radius, 0],
                [SkinWeight.Rigid(hand), SkinWeight.Between(hand, first, 0.8f), SkinWeight.Between(first, second, 0.5f),
                    SkinWeight.Between(second, last, 0.5f), SkinWeight.Rigid(last)],
                [200, 180, 60, 30, 0], ThumbTurn);

        Vector3 Joint(int bone) => Bone.Standard[bone] + new Vector3(build.Shoulder - Bone.Standard[Bone.Hand(Right)].X, 0, 0);
    }

    /// <summary><paramref name="along"/> is where each ring lies on the painted hand.</summary>
    void Digit(Vector3[] path, float[] radii, SkinWeight[] weights, float[] along, float turn = 0, bool finger = false,
        Func<Vector3, int, Vector3>? shape = null)
    {
        // Leather thickens the thumb, but gloved fingers as thick as that touch along their length and close into a mitten; kept
        // slimmer and fanned a little wider, each shows a gap to the next.
        // Bare fingers as thick as the thumb overlapped each other, and closed they showed dark lines down a slab.
        var scale = size * (Own ? 1 : Gloved ? finger ? 0.86f : 1.17f : finger && mesh.Near ? 0.98f : 1.1f);
        mesh.Tube(path, [.. radii.Select(radius => radius * scale)], Own && !finger ? 12 : FingerSides,
            (at, ring, round) => new(Turned(at, ring), Atlas.Hand.Uv(round * 100, along[ring]), weights[ring]), paired: true);

        // Turning a ring about its own axis moves the painted back of the digit round it, and so the nail with it.
        Vector3 Turned(Vector3 at, int ring)
        {
            if (shape is not null) at = path[ring] + shape(at - path[ring], ring);
            if (turn == 0) return at;
            var axis = Vector3.Normalize(path[Math.Min(ring + 1, path.Length - 1)] - path[Math.Max(ring - 1, 0)]);
            return path[ring] + Vector3.Transform(at - path[ring], Quaternion.CreateFromAxisAngle(axis, turn * MathF.PI / 180));
        }
    }
}

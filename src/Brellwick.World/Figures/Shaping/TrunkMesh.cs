namespace Brellwick.World.Figures.Shaping;

/// <summary>The trunk from hem to neck in whatever is worn outermost, with its collar and skirts.</summary>
sealed class TrunkMesh(Physique build, BodyMesh mesh)
{
    readonly Outfit outfit = build.Outfit;

    /// <summary>The heights of the trunk's rows.</summary>
    float[] heights = [];

    float Ease =>
        outfit.HasCoat || outfit.Over == Over.Armour || outfit.Top == Top.Hoodie ? 0.014f : outfit.Top == Top.Vest ? 0.002f : 0.006f;
    float Drape => build.Look.IsMale ? 0.55f : outfit.Top == Top.Vest && !outfit.HasCoat ? 0.1f : 0.4f;

    public void Add()
    {
        Trunk();
        if (build.SkirtHem is { } hem) Skirt(hem);
        if (outfit.Top == Top.Hoodie) Hood();
        if (outfit.Over == Over.Coat) Collar(outfit.OverColour, gap: 48, outer: 1, turnedUp: 0.04f);
        if (!mesh.Near) return;
        if (outfit.Over is Over.Jacket or Over.Blazer) Collar(outfit.OverColour, gap: 55, outer: 1);
        if (outfit.Top is Top.Polo or Top.Shirt)
            Collar(outfit.Top == Top.Polo ? outfit.Accent : outfit.TopColour, gap: outfit.Tie is null ? 27 : 5, outer: 0);
    }

    void Trunk()
    {
        float[] above = mesh.Near
            ? [1, 1.08f, 1.205f, 1.255f, 1.31f, 1.36f, 1.405f, 1.44f, 1.468f, 1.5f, 1.57f]
            : [1.08f, 1.255f, 1.405f, 1.468f, 1.55f];
        // Looking down she sees little of her top but its chest, from just above: rows far apart there turn it from a flat shelf to
        // its front at one hard rim.
        if (mesh.Near && build.Look.FirstPerson) above = [.. above.Concat([1.23f, 1.28f, 1.335f]).Order()];
        heights = [build.Hem + 0.004f, build.Hem, .. above.Where(y => y > build.Hem + 0.03f)];
        // Her own chest and belly are seen from just above when she looks down, where a coarse round shows its corners.
        var half = !mesh.Near ? 5 : build.Look.FirstPerson ? 16 : 7;
        mesh.Sheet(heights.Length, 2 * half + 2, (row, column) =>
        {
            var (y, front) = (heights[row], column <= half);
            var bearing = -90 + 180f * (front ? column : column - 1) / half;
            var at = Surface(y, bearing, row == 0 ? -0.03f : 0);
            var across = at.X * (1 + 0.12f * MathF.Pow(MathF.Sin(bearing * Maths.Radians), 8));

            // Where an arm joins, the skin rides on the collarbone and is lit as if it ran straight on into the arm.
            var shoulder = Maths.Share(0.06f, 0.14f, MathF.Abs(at.X)) * Maths.Share(1.27f, 1.36f, y);
            // The side of the shoulder round the joint swings out a little with the arm, or a raised arm leaves the trunk's own shoulder
            // standing flat above it and the arm looks bolted on.
            var side = at.X < 0 ? Side.Left : Side.Right;
            // Below the joint the side over the armpit follows it a little too, or it stands flat beside a raised upper arm.
            var outer = 0.65f * Maths.Share(0.09f, 0.15f, MathF.Abs(at.X));
            var swung = MathF.Min(shoulder * 0.8f, outer * Profile.Bump(y, 1.36f, 0.05f));
            var weight = y is > 1.3f and < 1.45f
                ? new SkinWeight(Bone.Chest, (byte)Bone.Collar(side), (byte)Bone.ShoulderCap(side),
                    new(1 - shoulder * 0.8f, shoulder * 0.8f - swung, swung))
                : y is > 1.18f and <= 1.3f && outer > 0 ? Swung(Physique.TrunkWeight(y), side, 1.3f * outer * Maths.Share(1.18f, 1.34f, y))
                : Physique.TrunkWeight(y);
            return new(at, (front ? Atlas.Front : Atlas.Back).Uv(across * 1000, y * 1000),
                weight)
            { Lean = new(-0.4f * shoulder * MathF.Sign(at.X), 0, 0), Colour = Colour.White * Shade(y, bearing) };
        });
    }

    static SkinWeight Swung(SkinWeight trunk, Side side, float share) =>
        trunk with { Bone2 = (byte)Bone.ShoulderCap(side), Shares = trunk.Shares * (1 - share) + Vector3.UnitZ * share };

    /// <summary>
    /// Looking down at her own top she sees it from just above, where light alone leaves it one flat colour: it darkens round her sides
    /// under her arms, and soft folds fall from her chest to the hem.
    /// </summary>
    float Shade(float y, float bearing)
    {
        if (!build.Look.FirstPerson || !mesh.Near) return 1;
        // The dancing floor's camera sees her from all round, where the same shading reads as the shadow under her arms.
        var cos = MathF.Abs(MathF.Cos(bearing * Maths.Radians));
        var folds = (0.5f - 0.5f * MathF.Cos(bearing * 8 * Maths.Radians)) * Maths.Share(1.3f, 1.1f, y);
        // Ahead the light catches the crest of her chest; above it the top lies in the shade of her chin, and between the breasts
        // and under them it falls away, so the chest reads as round rather than as one flat lid.
        var front = MathF.Pow(MathF.Max(0, MathF.Cos(bearing * Maths.Radians)), 2);
        var form = 1 - front * (0.3f * Maths.Smooth(Maths.Share(1.28f, 1.4f, y)) + 0.22f * Maths.Share(1.25f, 1.19f, y)
            + 0.18f * Profile.Bump(bearing, 0, 14) * Profile.Bump(y, 1.26f, 0.05f));
        return (0.6f + 0.4f * MathF.Pow(cos, 4)) * (1 - 0.16f * folds) * (1 - 0.15f * Maths.Share(1.25f, build.Hem, y)) * form;
    }

    /// <summary>
    /// The trunk as its mesh has it, straight between two rows. Round the neck that is well outside the curve it is cut from, so
    /// that a collar laid by the curve would dip in and out of the skin along its edge.
    /// </summary>
    Vector3 AsCut(float y, float bearing, float lift)
    {
        var above = Math.Clamp(Array.FindIndex(heights, height => height >= y), 1, heights.Length - 1);
        var (low, high) = (heights[above - 1], heights[above]);
        return Vector3.Lerp(Surface(low, bearing, lift), Surface(high, bearing, lift), Maths.Share(low, high, y));
    }

    Vector3 Surface(float y, float bearing, float lift)
    {
        // A top that hangs loose must clear the trousers; one that is tucked in must not.
        var tucked = build.Hem == 1;
        var waist = Maths.Share(1.12f, Physique.Waistband, y);
        var ease = float.Lerp(Ease, tucked ? -0.002f : MathF.Max(Ease, 0.016f), waist) * Maths.Share(1.47f, 1.41f, y);
        return build.Trunk(y, bearing, ease + lift, tucked ? Drape * (1 - waist) : Drape);
    }

    void Skirt(float hem)
    {
        if (outfit.Over == Over.Coat)
        {
            CoatTails(hem);
            return;
        }

        var apronOnly = outfit.Over == Over.Apron && !outfit.HasSkirt;
        float[] heights = mesh.Near ? [1.035f, 0.97f, 0.9f, 0.82f, (0.82f + hem) / 2, hem, hem + 0.01f] : [1.035f, 0.9f, hem];
        // Under a top that hangs over it, the skirt keeps well inside the top down to its hem, and flares only below. Where the two
        // met, the top's facets and the skirt's crossed each other and its hem showed as a row of teeth. From farther off the facets
        // are coarser, and the trunk thinned for a distance keeps the top's turned-in lip as its lowest row, so it keeps further in.
        var covered = build.Hem < 1 ? build.Hem - 0.004f : 0;
        if (covered > 0)
            heights = [.. heights.Where(y => y > covered + 0.02f), covered, .. heights.Where(y => y < covered - 0.04f)];
        var last = heights.Length - 1;
        var (columns, sweep) = apronOnly ? (6, 62f) : (mesh.Near ? 16 : 10, 180f);
        mesh.Sheet(heights.Length - (apronOnly && mesh.Near ? 1 : 0), columns + 1, (row, column) =>
        {
            var (y, bearing) = (heights[row], sweep * (2f * column / columns - 1));
            if (y >= covered && covered > 0)
                return Cloth(AsCut(y, bearing, mesh.Near ? -0.012f : -0.036f) with { Y = y }, bearing, 1);
            var drop = MathF.Max(0, 0.9f - y);
            var flare = drop * (apronOnly ? 0.06f : 0.06f + 0.03f * (column % 2))
                + (outfit.HasSkirt ? 0.008f + 0.024f * Maths.Share(1.035f, 0.9f, y) : 0.02f * Maths.Share(1.1f, 0.9f, y));
            var turned = mesh.Near && row == last;
            var at = build.Trunk(MathF.Max(y, 0.9f), bearing, turned ? -0.04f : flare) with { Y = y };
            // Its front falls in toward the thighs rather than standing off the belly, so that on a lap it lies on them.
            if (outfit.HasSkirt)
                at.Z -= 0.04f * MathF.Max(0, MathF.Cos(bearing * Maths.Radians)) * Maths.Share(0.92f, 0.6f, y);
            return Cloth(at, bearing, turned ? 0.3f : 1);
        });

        Knot Cloth(Vector3 at, float bearing, float shade)
        {
            var y = at.Y;
            var (legs, right) = (Maths.Share(0.98f, 0.8f, y), Maths.Smooth(Maths.Share(-0.11f, 0.11f, at.X)));
            // Seated, the thighs swing forward: cloth that rode with them wholly stood round them as a stiff bell, open at the knees.
            // Its back and sides keep partly to the hips instead, so they fall onto the seat and the hem closes in under the lap.
            var cos = MathF.Cos(bearing * Maths.Radians);
            // Only near the belt, though: lower down, cloth held to the hips hung straight down through the seat.
            if (outfit.HasSkirt) legs *= 1 - 0.55f * Maths.Share(0.5f, -0.6f, cos) * Maths.Share(0.92f, 0.84f, y) * Maths.Share(0.7f, 0.8f, y);
            // Below the knee a long skirt falls with the shins, so seated it drops from the knees instead of standing out level.
            var knee = outfit.HasSkirt && y < 0.49f;
            var weight = new SkinWeight(Bone.Hips, (byte)Bone.Thigh(Side.Left), (byte)Bone.Thigh(Side.Right),
                new(1 - legs, legs * (1 - right), legs * right));
            if (knee) weight = new SkinWeight(Bone.Hips, (byte)Bone.Shin(Side.Left), (byte)Bone.Shin(Side.Right), new(0, 1 - right, right));
            return new(at, Atlas.Skirt.Uv(MathF.Abs(bearing) * 2.5f, y * 1000), weight) { Colour = Colour.White * shade };
        }
    }

    /// <summary>
    /// A long coat's skirt, open at the front and vented at the back, so that each half can follow its own leg through a stride or a
    /// crouch instead of stretching across both. Behind, it hangs partly from the hips, or a raised knee would fold it under him.
    /// </summary>
    void CoatTails(float hem)
    {
        float[] heights = mesh.Near ? [1.035f, 0.97f, 0.9f, 0.82f, (0.82f + hem) / 2, hem, hem + 0.01f] : [1.035f, 0.9f, hem];
        var columns = mesh.Near ? 12 : 5;
        Knot At(int row, int column, float lining)
        {
            var (y, bearing) = (heights[row], 180f * column / columns);
            // Each tail's front corner is cut well round, or a raised thigh carries it out past the other knee, or through its own
            // thigh in a crouch, as a point.
            var round = Maths.Share(70, 0, bearing);
            if (row >= 5) y += 0.16f * round * round;
            // Heavy cloth falls from the belt in a few broad folds of uneven depth, deepest at the back, rather than in even pleats
            // all round; their crests hang a little lower at the hem, and the hollows between them are shaded.
            var outer = Fold(bearing);
            if (row >= 5) y -= 0.014f * outer * (1 - round) * Maths.Share(100, 150, bearing);
            var drop = MathF.Max(0, 0.9f - y);
            // Behind, it stands a little off the backs of the knees, which a trailing leg swings out further than the hips carry the
            // cloth.
            var flare = drop * (0.03f + 0.07f * outer) + 0.02f * Maths.Share(1.1f, 0.9f, y) - lining
                + 0.04f * Maths.Share(0.85f, 0.6f, y) * Maths.Share(100, 160, bearing);
            // The lining hides the inside, so the hem need only turn in a little.
            var at = build.Trunk(MathF.Max(y, 0.9f), bearing, row == 6 ? flare - 0.02f : flare) with { Y = y };
            // Each tail follows its own leg the more the lower it hangs, so that a stride parts the two round the legs instead of
            // swinging the skirt as one sheet; behind, a little of it stays with the hips, or a raised knee would fold it under him.
            // Before the thigh it goes with it from higher up, so that crouched the tail lies along the thigh to the knee instead of
            // hanging straight down from the belt with the thigh thrust out under it.
            var leg = Maths.Share(0.98f, 0.8f + 0.12f * Maths.Share(70, 20, bearing), y) * (1 - 0.3f * Maths.Share(100, 175, bearing));
            // Over the knee the front falls a little with the shin, so that a raised thigh carries it over the knee rather than holding
            // it out level as a shelf; an even share of the two cuts the corner of a bent knee, which then shows through. Behind the
            // calf the hem goes with the shin, which carries it back clear of a trailing leg and down over a knee bent in a crouch.
            var knee = 0.55f * Maths.Share(0.62f, hem, y) * (1 - Maths.Share(30, 90, bearing))
                + 0.6f * Maths.Share(0.7f, hem, y) * Maths.Share(110, 170, bearing);
            var weight = new SkinWeight(Bone.Hips, (byte)Bone.Thigh(Side.Right), (byte)Bone.Shin(Side.Right),
                new(1 - leg, leg * (1 - knee), leg * knee));
            // Inside, the front edge is faced with the coat's own cloth, so a tail that a stride swings open shows a band of it
            // before the dark lining.
            var inside = 0.55f + 0.3f * Maths.Share(45, 20, bearing);
            var shade = (row == 6 ? 0.3f : lining > 0 ? inside : 1) * (1 - 0.22f * (1 - outer) * Maths.Share(0.95f, 0.75f, y));
            return new(at, Atlas.Skirt.Uv(bearing * 2.5f, y * 1000), weight) { Colour = Colour.White * shade };
        }

        mesh.Pair(heights.Length, columns + 1, (row, column) => At(row, column, 0));
        if (!mesh.Near) return;

        // The inside, which a stride or a crouch turns to the camera.
        foreach (var mirrored in (bool[])[false, true])
            mesh.Sheet(heights.Length - 1, columns + 1, (row, column) => mirrored ? At(row, column, 0.005f).Mirrored() : At(row, column, 0.005f),
                inward: true);
    }

    /// <summary>The crests of the folds a coat's skirt falls in, as bearings from the front, how far each stands out and its width.</summary>
    public static readonly (float Bearing, float Height, float Reach)[] CoatFolds = [(45, 0.45f, 13), (95, 0.75f, 14), (135, 1, 13), (168, 0.8f, 11)];

    /// <summary>How far a fold of the coat's skirt stands out at a bearing, from 0 in a hollow to 1 on a crest.</summary>
    static float Fold(float bearing) =>
        MathF.Min(1, CoatFolds.Sum(fold => fold.Height * Profile.Bump(bearing, fold.Bearing, fold.Reach)));

    /// <summary>
    /// A band that stands round the neck and folds down to two points, <paramref name="gap"/> degrees either side of the throat.
    /// An <paramref name="outer"/> of 1 makes it a coat's, which lies over a shirt's.
    /// </summary>
    void Collar(Colour colour, float gap, float outer, float turnedUp = 0)
    {
        (float Fold, float Top, float Edge, float Foot)[] half =
        [
            (gap, 1.452f, 15 + gap * 0.16f + 8 * outer, 1.408f), (MathF.Max(45, gap + 14), 1.472f, 32 + 16 * outer, 1.433f),
            (82, 1.488f, 70, 1.455f),
            (115, 1.495f, 115, 1.46f), (148, 1.497f, 148, 1.455f), (180, 1.497f, 180, 1.455f),
        ];
        mesh.Sheet(4, 2 * half.Length - 1, (row, index) =>
        {
            var column = Math.Min(index, 2 * half.Length - 2 - index);
            var ((fold, top, edge, foot), sign) = (half[column], column == index ? 1 : -1);
            var rise = turnedUp * Maths.Share(-0.5f, 2, column);

            // Round the neck a shirt's band stands clear of the skin, by more than either's facets sink between their corners, or its
            // edge dips in and out of it. At the front it folds into the opening, and a coat's lies on the shirt's, well clear.
            var clear = (1 - outer) * Maths.Share(1.455f, 1.475f, top);
            var at = row switch
            {
                0 => Vector3.Lerp(build.Trunk(1.49f, sign * fold, -0.003f) with { Y = top - 0.025f },
                    AsCut(top - 0.02f, sign * fold, 0.004f), clear),
                1 => Vector3.Lerp(build.Trunk(1.49f, sign * fold, 0.008f + 0.011f * outer + rise * 0.4f) with { Y = top - 0.008f * outer + rise },
                    AsCut(top, sign * fold, 0.007f + rise * 0.4f) with { Y = top + rise }, clear),
                _ => Surface(foot - 0.011f * outer, sign * edge, row == 2 ? 0.007f : -0.008f)
                    + new Vector3(0, row == 2 ? 0.004f : -0.004f, 0),
            };
            return Knot.Plain(at, colour * (row is 0 or 3 ? 0.45f : row == 1 ? 1.04f : 0.92f),
                SkinWeight.Between(Bone.Chest, Bone.Neck, row < 2 ? 0.3f : 0));
        });
    }

    void Hood()
    {
        Vector3[] path = [.. new[] { 8, 50, 95, 140, 180, 220, 265, 310, 352 }.Select(bearing =>
        {
            var behind = 1 - MathF.Abs(180 - bearing) / 180f;
            return build.Trunk(1.468f, bearing, 0.018f + 0.016f * behind) with { Y = 1.42f + 0.042f * MathF.Sqrt(behind) };
        })];
        mesh.Tube(path, [0.012f, 0.02f, 0.026f, 0.036f, 0.044f, 0.036f, 0.026f, 0.02f, 0.012f], mesh.Near ? 6 : 4,
            (at, _, _) => Knot.Plain(at, outfit.TopColour * Profile.Along(at.Y, 1.41f, 0.7f, 1.48f, 1), SkinWeight.Rigid(Bone.Chest)));
    }
}

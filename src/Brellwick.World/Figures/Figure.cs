namespace Brellwick.World.Figures;

/// <summary>A person on an entity: body, shadow, animator and look-at, and the points that rules aim at or hand things to.</summary>
public sealed class Figure : Component
{
    Figure() { }

    public required Look Look { get; set; }
    public required Animator Animator { get; init; }
    public required Rig Rig { get; init; }
    public required LookAt LookAt { get; init; }
    public required SkinnedView View { get; init; }
    public required BlobShadow Shadow { get; init; }

    /// <summary>A metre ahead, at the height of the feet.</summary>
    public required Entity Frente { get; init; }

    /// <summary>High on the breastbone, so that a view aimed here frames the face and the hands.</summary>
    /// <summary>Whether the eyes are shut in a blink just now, for a picture that should not catch one.</summary>
    public bool IsBlinking => Entity.TryGet<LivingFace>() is { IsBlinking: true };

    public Entity Chest => field ??= Attach("Chest", Bone.Chest, new(0, 0.2f, 0.03f));

    /// <summary>The middle of the head, level with the eyes.</summary>
    public Entity Head => field ??= Attach("Head", Bone.Head, HeadShape.Centre - Bone.Standard[Bone.Head]);

    /// <summary>Between the eyes, looking where the face does.</summary>
    public Entity Eyes => field ??= Attach("Eyes", Bone.Head, new(0, 0.057f, 0.1f));

    /// <summary>The middle of a grip: +z along the fingers, +y toward the thumb. An upright bottle sits in it as it is.</summary>
    public Entity RightHand => field ??= Attach("RightHand", Bone.Hand(Side.Right), Palm(Side.Right), ArmReach.Grip);

    public Entity LeftHand => field ??= Attach("LeftHand", Bone.Hand(Side.Left), Palm(Side.Left), ArmReach.Grip);

    /// <summary>A new person among <paramref name="parent"/>'s children, standing at <paramref name="spot"/>.</summary>
    public static Figure Stand(Entity parent, string name, Pose spot, Look look, string? rest = null, StateGraph? states = null) =>
        Add(parent.Scene.Create(name, spot, parent), look, rest, states);

    /// <summary>
    /// Makes an entity a person, its origin at their feet. Without <paramref name="rest"/> they start in the first state.
    /// </summary>
    public static Figure Add(Entity entity, Look look, string? rest = null, StateGraph? states = null)
    {
        var body = Body.Of(look);
        var animator = entity.Add(new Animator(states ?? FigureStates.Of(look.Manner)));
        var rig = entity.Add(new Rig(body.Skeleton, animator));
        var figure = entity.Add(new Figure
        {
            Look = look,
            Animator = animator,
            Rig = rig,
            LookAt = entity.Add(new LookAt
            {
                Chest = Bone.Chest,
                Neck = Bone.Neck,
                Head = Bone.Head,
                Eyes = [.. Bone.Sides.Select(Bone.Eye)],
            }),
            View = entity.Add(new SkinnedView { Model = body.Model, Pose = rig }),
            Shadow = entity.Add(new BlobShadow { Size = new(0.75f, 0.85f), Strength = 0.85f }),
            Frente = entity.Child("Frente", Vector3.UnitZ),
        });
        entity.Add(new LivingFace { Seed = look.Seed, EyesShut = look.Lifeless });
        entity.Add(body.Fit.Copy());

        // Neighbours must not breathe in step.
        animator.Play(rest ?? animator.State, at: new Dice(look.Seed).Between(0, 1));
        return figure;
    }

    /// <summary>Changes into another look of the same build.</summary>
    public void Wear(Look look) => (Look, View.Model) = (look, Body.Of(look).Model);

    /// <summary>Lets one hand be drawn to a target. A hand that follows what the other holds must be added second.</summary>
    public ArmReach AddReach(Side side) =>
        Entity.Add(new ArmReach
        {
            Arm = Bone.Arm(side),
            Palm = Palm(side) * Rig.Skeleton.Scale,
            Elbow = new(0.55f * (int)side, -1, -0.5f),
        });

    static Vector3 Palm(Side side) => new(-0.034f * (int)side, -0.085f, 0);

    Entity Attach(string name, int bone, Vector3 offset, Quaternion? rotation = null) =>
        Rig.Attach(name, bone, offset * Rig.Skeleton.Scale, rotation);
}

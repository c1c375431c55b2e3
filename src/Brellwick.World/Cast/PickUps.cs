namespace Brellwick.World.Cast;

/// <summary>
/// Makes an entity into something to pick up, and that into something to eat, drink or throw:
/// <c>scene.Create("Beer", pose).AsPickUp(Beer, name, Tags.Cervezas).Kept().AsDrink(0.1f).Embriaguez = 0.2f</c>.
/// </summary>
public static class PickUps
{
    // Anything smaller is a chore to put the crosshair on.
    const float SmallestTarget = 0.05f;
    const float HandLength = 0.16f;

    static readonly ParticleStyle Crumbs = new()
    {
        Colour = 0xD9A85C,
        Life = 0.5f,
        Size = 0.008f,
        Area = new(0.04f),
        Scatter = 0.35f,
        Acceleration = new(0, -4, 0),
    };

    static readonly ParticleStyle Drops = Crumbs with { Colour = Colour.Hex(0xF2E6C0).WithAlpha(0.6f), Size = 0.005f, Scatter = 0.2f };

    internal static readonly ParticleStyle Glint =
        new() { Colour = 0xFFF0C0, Glows = true, Life = 1.2f, Size = 0.03f, Growth = 2.5f, Area = new(0.12f) };

    /// <summary>
    /// The prop stands on y = 0 with its front toward +z, and long things stand upright. It stays put until it is first handled.
    /// </summary>
    /// <param name="carryTag">One of the carry tags in <see cref="Tags"/>; it chooses the hand pose.</param>
    /// <param name="grip">The point of the prop to hold it by, where the pose's own choice is wrong.</param>
    /// <param name="shape">Its collider, if not the box around it.</param>
    /// <param name="indirect">Makes an <see cref="ObjetoScriptIndirect"/>.</param>
    /// <param name="lean">Degrees to tip it away from her in her hand, for something long that would stand up across her view.</param>
    /// <param name="held">How she holds it, where the way of its carry tag does not fit it.</param>
    public static ObjetoScript AsPickUp(
        this Entity entity, Prop prop, TextKey name, string carryTag, Vector3? grip = null, Shape? shape = null, bool indirect = false,
        float bounce = 0.1f, float lean = 0, HandPose? held = null)
    {
        MakeNameUnique(entity);
        (entity.Tag, entity.Layer) = (Tags.InteractObj, Layers.Interact);
        var bounds = prop.AddTo(entity, solid: false).Model.Bounds;
        entity.Add(new RigidBody { Kinematic = true, Bounce = bounce });
        entity.Add(new Collider { Shape = shape ?? Shape.Box(bounds.Centre, Vector3.Max(bounds.Size, new(SmallestTarget))) });

        var item = indirect
            ? new ObjetoScriptIndirect { Name = name, NewTag = carryTag, Held = held }
            : new ObjetoScript { Name = name, NewTag = carryTag, Held = held };
        var pose = held ?? HandPoses.ByTag[carryTag];
        var heldBy = grip ?? bounds.Centre with { Y = float.Lerp(bounds.Min.Y, bounds.Max.Y, pose.GripHeight) };
        if (grip is null && pose is { Left: not null, FitsWidth: true }) heldBy.Z = MathF.Max(heldBy.Z, bounds.Max.Z - HandLength / 2);

        // Its front is turned to her, unless it is something that she points.
        item.NewObjRot = new(lean, pose.Aimed ? 0 : 180, 0);
        item.NewObjPos = -Vector3.Transform(heldBy, Rotations.Euler(item.NewObjRot));
        item.Width = bounds.Size.X;
        return entity.Add(item);
    }

    /// <summary>A child that twinkles, to catch the eye.</summary>
    public static Entity AddGlint(this Entity entity, Vector3 at) =>
        entity.Child("Shine", at).Add(new Particles { Style = Glint, Rate = 2 }).Entity;

    extension(ObjetoScript item)
    {
        /// <summary>A saved game remembers where it is, also in her pockets.</summary>
        public ObjetoScript Kept()
        {
            item.Entity.Add(new SavedEntity());
            return item;
        }

        /// <summary>It glints while it lies free.</summary>
        public ObjetoScript Shining()
        {
            item.Entity.Add(new ObjShineScript { Shine = item.Entity.AddGlint(item.BoundsOfModel.Centre) });
            return item;
        }

        /// <summary>Durira says this when she clicks it.</summary>
        public ObjetoScript Remarked(TextKey line)
        {
            item.Entity.Add(new ObjDialogScript { Line = line });
            return item;
        }

        /// <summary>
        /// A bottle or can is tipped up with its neck below her view at her lips, its body rising ahead and a little to her right in the
        /// hand that closes over it; a glass is only tilted, so that its bowl and stem show.
        /// </summary>
        public BebidaScript AsDrink(float energy, bool glass = false) => item.Entity.Add(new BebidaScript
        {
            SaciaSed = energy,
            comiendoSound = item.Entity.AddFlatSound(Sfx.Drinking, loop: true),
            comiendoParticle = item.Spill(Drops),
            AtMouth = glass
                ? item.ToMouth(new(0.03f, -0.045f, 0.2f), Rotations.Euler(-40, 15, 0))
                : item.ToMouth(new(-0.01f, -0.12f, 0.17f), item.Tipped(Neck, Knuckles), byNeck: true),
        });

        /// <summary>Food stops a hand's length before her lips, so that the hand under it stays in view.</summary>
        public ComidaScript AsFood(float energy) => item.Entity.Add(new ComidaScript
        {
            SaciaHambre = energy,
            comiendoSound = item.Entity.AddFlatSound(Sfx.Eating, loop: true),
            comiendoParticle = item.Spill(Crumbs),
            AtMouth = item.ToMouth(new(0.03f, -0.07f, 0.26f), Rotations.Euler(-10, 0, 0)),
        });

        public ObjetoLanzableScript AsThrowable() => item.Entity.Add(new ObjetoLanzableScript
        {
            sonido = item.Entity.AddFlatSound(Sfx.Throw),
            DrawnBack = new(new(0.04f, 0.04f, -0.1f), Rotations.Euler(-20, 0, 0)),
        });

        Bounds BoundsOfModel => item.Entity.Get<ModelView>().Model.Bounds;

        Particles Spill(ParticleStyle style) => item.Entity.Child("Spill", item.BoundsOfModel.Centre with { Y = item.BoundsOfModel.Max.Y })
            .Add(new Particles { Style = style, Rate = 14, Emitting = false });

        HandPose HeldSo => item.Held ?? HandPoses.ByTag[item.NewTag];

        /// <summary>The turn of the held thing that points her thumb along <paramref name="thumb"/>, her fingers near
        /// <paramref name="fingers"/>.</summary>
        Quaternion Tipped(Vector3 thumb, Vector3 fingers) =>
            HandPoses.Facing(fingers, thumb) * Quaternion.Conjugate(item.HeldSo.Hold.Rotation * item.HeldSo.Right.Rotation);

        /// <summary>The nudge that brings its near top edge to <paramref name="lips"/>, a point just before her mouth.</summary>
        /// <remarks>For a bottle tipped right up, the middle of its neck.</remarks>
        Pose ToMouth(Vector3 lips, Quaternion tipped, bool byNeck = false)
        {
            var (hold, bounds) = (item.HeldSo.Hold, item.BoundsOfModel);
            var rim = new Vector3(0, bounds.Max.Y + item.NewObjPos.Y, byNeck ? 0 : -bounds.Size.Z / 2);
            return new(lips - Vector3.Transform(rim, tipped * hold.Rotation) - hold.Position, tipped);
        }
    }

    // A bottle or can tipped up to her lips: her thumb along it toward its neck, which is at her mouth, and her knuckles up and to the
    // left, so that the forearm rises to it from below at her right with the wrist straight. Its body rises steeply ahead, so she sees
    // it along its side and label rather than end on, its base a round knob under her palm.
    static readonly Vector3 Neck = new(-0.2f, -0.72f, -0.66f), Knuckles = new(-0.45f, 0.75f, -0.35f);

    // A save knows a pick-up by its path.
    static void MakeNameUnique(Entity entity)
    {
        var name = entity.Name;
        for (var n = 2; entity.Parent!.Children.Any(other => other != entity && other.Name == entity.Name); n++) entity.Name = $"{name}{n}";
    }
}

/*
 * Builds the three captivity endings in advance and returns them keyed by Ending, each as a scene
 * script on its own stage. Build creates the stage at its place, then Promotion, Unmasking or
 * Handover stands the figures on it, lights it, and adds the script last, when the actors, hand
 * targets and camera it takes exist. Layout is local to the stage, so its pose alone decides where
 * everything lands, and only the exits are turned into world points. Cast ties each actor's gaze
 * to Durira, and Film supplies the camera moves by name.
 */
namespace Brellwick.World.Condominium;

/// <summary>Casts, lights and films the three scenes. Each is laid out round Durira, who is at its origin and faces +z.</summary>
static class CaptorStages
{
    /// <summary>
    /// Copies her usual look and replaces only the grime and three parts of the face, so other
    /// edits to Looks.Durira carry over here and her look elsewhere is untouched.
    /// </summary>
    static readonly Look Captured = Looks.Durira with { Grime = 0.4f, Face = Looks.Durira.Face with { Worry = 1, Tired = 0.8f, Grin = 0 } };
    static readonly Prop Chair = new(s => s.KitchenChair());

    static readonly Prop Headlamps = new(s =>
    {
        // The lamps stand 1.1 apart. Each light sits 0.15 ahead of its bulb and aims along the
        // prop's own +z, so the entity carrying the prop decides what they shine on.
        foreach (var x in new[] { -0.55f, 0.55f })
        {
            s.Sphere(Surfaces.Bulb.Tinted(0xFFF0D0), new(x, 0.61f, 0), 0.08f, 7);
            s.Light(new(x, 0.62f, 0.15f), new(0xFFE8C0, 9, 0.5f, Halo: 0.7f) { SpotAngle = 120, Aim = Vector3.UnitZ });
        }
    });

    public static Dictionary<Ending, CaptorScene> Build(Entity parent) => new()
    {
        [Ending.FirstNeutral] = Promotion(Stage(parent, "Cut0", CondominiumInside.StudioChair)),
        [Ending.Good] = Unmasking(Stage(parent, "Cut1", CondominiumInside.OfficeChair)),
        [Ending.SecondNeutral] = Handover(Stage(parent, "Cut2", CondominiumInside.BeforeTheVan)),
    };

    static PromotionScene Promotion(Entity stage)
    {
        var (durira, captor) = (Captive(stage, CaptorStates.InTheChair), Captor(stage, new(0.12f, 0, 0.97f)));
        // The returned mask is not kept because nothing in this scene needs to move it, whereas
        // Unmasking passes it on to its script.
        Mask.PutOn(captor);
        Lamp(stage, new(-1.3f, 1.7f, -0.7f), 0x90B0F0, 0.9f);
        // Exit is worked out once from the stage's pose, so a stage moved after this would leave
        // it behind.
        return stage.Add(new PromotionScene
        {
            Captive = durira.Animator,
            Captor = Cast(captor, durira, Chin(durira)),
            Talk = Talks(captor, ManagerTalks.GerenteCut0Dial),
            Exit = stage.ToWorld(new(-1.6f, 0, 4)),
            Cam = Film(stage,
                Take("Anim1", 9, (new(2.6f, 1.5f, 3), new(0, 0.95f, 0.3f)), (new(1.9f, 1.25f, 1.3f), new(0, 1.05f, 0.4f))),
                Take("Her", 25, (new(1.3f, 1.25f, 0.8f), new(0, 1.16f, 0.28f)), (new(0.85f, 1.25f, 0.72f), new(0, 1.1f, 0.22f))),
                Take("Him", 25, (new(-0.75f, 1.1f, -0.5f), new(0.05f, 1.28f, 0.45f)), (new(-0.6f, 1.15f, -0.3f), new(0.05f, 1.3f, 0.45f))),
                Take("Wide", 12, (new(2.2f, 0.7f, 0.4f), new(0, 0.95f, 0.6f)), (new(2.8f, 0.7f, 0.5f), new(0, 0.95f, 0.9f)))),
        });
    }

    static UnmaskingScene Unmasking(Entity stage)
    {
        var (durira, captor) = (Captive(stage, CaptorStates.InTheChair), Captor(stage, new(0.12f, 0, 0.86f), CaptorStates.Unmasking));
        var mask = Mask.PutOn(captor);
        var scale = captor.Rig.Skeleton.Scale;
        // The left hand has a reach of its own, apart from the right-hand one that Cast adds, so
        // he can hold her chin and go for the mask at the same time.
        var toMask = captor.AddReach(Side.Left);
        // Hung from the head and not from the mask, so the grip follows his head but does not
        // travel with the mask.
        toMask.Target = captor.Head.Child("MaskGrip", new(-0.02f, -0.07f, 0.135f));
        toMask.Target.LocalRotation = Rotations.Euler(-75, 90, 0);
        // Its elbow goes out to his side, or the raised forearm lies along his coat's front and the glove seems to come out of his lapel.
        toMask.Elbow = new(-1, -0.8f, 0);
        // Stands at the stage's origin, where Captive puts her, so the two line up without an
        // offset.
        Chair.AddTo(stage.Child("Chair"));
        Lamp(stage, new(1, 0.9f, 0.1f), 0xFFC088, 0.25f);
        Lamp(stage, new(-1.2f, 1.6f, 1.8f), 0x80D8A8, 0.4f);
        // Aside, Carry and Stooped hang from the hips, so they follow his body and not his arm.
        // Their heights step down from 0.3 to 0.2 to 0.1, multiplied by the skeleton's scale to
        // fit his build.
        return stage.Add(new UnmaskingScene
        {
            Captive = durira.Animator,
            Captor = Cast(captor, durira, Chin(durira)),
            Talk = Talks(captor, ManagerTalks.GerenteCut1Dial),
            MaskHand = toMask,
            Mask = mask,
            Palm = captor.LeftHand,
            Aside = captor.Rig.Attach("MaskAside", Bone.Hips, new Vector3(-0.42f, 0.3f, 0.47f) * scale, Holding),
            Carry = captor.Rig.Attach("MaskCarry", Bone.Hips, new Vector3(-0.42f, 0.2f, 0.48f) * scale, Holding),
            Stooped = captor.Rig.Attach("MaskStooped", Bone.Hips, new Vector3(-0.46f, 0.1f, 0.3f) * scale, Holding),
            Held = Held(captor, mask),
            Cam = Film(stage,
                Take("Anim1", 5, (new(2, 1.9f, 1.9f), new(0, 0.95f, 0.2f)), (new(1.8f, 1.5f, 1.2f), new(0, 1.1f, 0.4f))),
                Take("Mask", 8, (new(0.62f, 1.26f, -0.52f), new(0.04f, 1.44f, 0.86f)), (new(0.54f, 1.32f, -0.36f), new(0.08f, 1.43f, 0.86f))),
                Take("Her", 25, (new(1.3f, 1.25f, 0.8f), new(0, 1.16f, 0.28f)), (new(0.85f, 1.25f, 0.72f), new(0, 1.1f, 0.22f))),
                Take("Him", 25, (new(-0.75f, 1.1f, -0.5f), new(0.05f, 1.28f, 0.45f)), (new(-0.6f, 1.15f, -0.3f), new(0.05f, 1.3f, 0.45f))),
                Take("Wide", 10, (new(1.9f, 1.1f, 0.5f), new(0, 1.1f, 0.4f)), (new(2.2f, 1.6f, 0.7f), new(0, 1, 0.4f)))),
        });
    }

    /// <summary>How the hand that carries the mask is turned: fingers forward and out, palm in and forward, so the mask it holds by its
    /// side rim faces half to her and half across him.</summary>
    static readonly Quaternion Holding = Rotations.Yaw(-45);

    /// <summary>
    /// The mask's left rim lies upright in the crook of his hand, the plate standing out from his palm: the fingers close over the rim
    /// onto its outer face and the thumb lies along the inside.
    /// </summary>
    static Entity Held(Figure captor, Entity mask)
    {
        var held = captor.LeftHand.Child("MaskHeld");
        held.LocalRotation = Rotations.Yaw(90);
        // Nearer the palm than a fist's middle, and between the knuckles and the thumb.
        var crook = new Vector3(-0.012f, 0, -0.006f) * captor.Rig.Skeleton.Scale;
        // A point of the mask lands at this position plus that point scaled and rotated. Setting
        // the left rim's landing place to the crook and solving for the position gives this
        // subtraction, so the rotation above must be set first.
        held.LocalPosition = crook - Vector3.Transform(Mask.LeftRim * mask.LocalScale, held.LocalRotation);
        return held;
    }

    static HandoverScene Handover(Entity stage)
    {
        var (durira, captor) = (Captive(stage, CaptorStates.OnTheFloor), Captor(stage, new(0.6f, 0, 0.38f)));
        var zizara = Figure.Add(Mark(stage, "Zizara", new(-0.85f, 0, 0.75f)), Looks.Zizara, rest: "IdleHip");
        // Mark has turned her squarely to Durira; this swings her body 25 degrees off, while Cast
        // still keeps her head on Durira.
        zizara.Entity.Yaw -= 25;
        // Puts the lamps at x -0.45 and 0.65, 1.5 behind Durira and shining the way she faces, so
        // they light her from the back.
        Headlamps.AddTo(stage.Child("Headlamps", new(0.1f, 0, -1.5f)));
        Lamp(stage, new(0, 2, 2), 0x90B8D8, 0.9f);
        var pointing = stage.Child("Pointing", new(-0.45f, 1.1f, 0.5f));
        // Durira's position is on the ground, so from 1.1 up and about 0.67 away the target tilts
        // down nearly 59 degrees.
        pointing.LookAt(durira.Entity.Position);
        // Two people speak here, so the script takes both colours itself in place of one Speaker
        // on the captor.
        return stage.Add(new HandoverScene
        {
            Captive = durira.Animator,
            Captor = Cast(captor, durira, Chin(durira)),
            Zizara = Cast(zizara, durira, pointing),
            ColorGerente = Voices.Manager,
            colorZizara = Voices.Zizara,
            Exit = stage.ToWorld(new(-8, 0, 1.6f)),
            Cam = Film(stage,
                Take("Anim1", 20, (new(0.3f, 0.55f, 4), new(0, 0.95f, 0)), (new(0.1f, 0.8f, 3), new(0, 0.95f, 0))),
                Take("Zizara", 10, (new(0.9f, 1.5f, 1.3f), new(-0.8f, 1.45f, 0.75f)), (new(0.6f, 1.5f, 1.15f), new(-0.8f, 1.45f, 0.75f))),
                Take("Him", 10, (new(-1.1f, 1.35f, -0.2f), new(0.6f, 1.48f, 0.38f)), (new(-0.8f, 1.35f, -0.1f), new(0.6f, 1.48f, 0.38f))),
                Take("Wide", 14, (new(0.6f, 1.1f, 3.4f), new(-0.6f, 0.95f, 0.3f)), (new(0.2f, 1, 3.2f), new(0, 0.98f, 0.2f))),
                Take("Her", 25, (new(-0.9f, 0.85f, 1.5f), new(0.25f, 0.7f, 0.15f)), (new(-0.6f, 0.8f, 1.15f), new(0.25f, 0.72f, 0.15f)))),
        });
    }

    /// <summary>
    /// Starts inactive, so that the lights, camera and sound listener of three stages don't all
    /// work at once.
    /// </summary>
    static Entity Stage(Entity parent, string name, Pose pose) => parent.Scene.Create(name, pose, parent, active: false);

    static Entity Mark(Entity stage, string name, Vector3 point)
    {
        var mark = stage.Child(name, point);
        // Turns the figure toward the stage's origin, which is Durira's place, so moving a mark
        // needs no new angle.
        mark.Pose = mark.Pose.Facing(stage.Position);
        return mark;
    }

    static Figure Captive(Entity stage, StateGraph states) => Figure.Add(stage.Child("Durira"), Captured, states: states);

    static Figure Captor(Entity stage, Vector3 point, StateGraph? states = null) =>
        Figure.Add(Mark(stage, "Secuestrador", point), Looks.Kidnapper, states: states ?? CaptorStates.Captor);

    /// <summary>Where an upturned hand cups her chin, its palm tipped a little toward her side so that its fingers show apart.</summary>
    static Entity Chin(Figure durira)
    {
        // A child of her head, so the captor's hand follows when she moves it.
        var chin = durira.Head.Child("Chin", new(0, -0.148f, 0.09f));
        chin.LocalRotation = Rotations.Euler(0, 180, -70);
        return chin;
    }

    static Actor Cast(Figure figure, Figure durira, Entity handTarget)
    {
        // The right hand goes to whatever target the caller gives: her chin for the captor, the
        // pointing mark for Zizara.
        var hand = figure.AddReach(Side.Right);
        (hand.Target, figure.LookAt.Target, figure.LookAt.Weight) = (handTarget, durira.Head, 0.8f);
        return new(figure.Animator, figure.LookAt, hand, figure.Head);
    }

    /// <summary>
    /// Added directly and not through the Talks extension on Figure, which would also set the
    /// interact tag and layer and add a collider.
    /// </summary>
    static Speaker Talks(Figure captor, Func<Services, Talk> talk) =>
        captor.Entity.Add(new Speaker(talk) { HEXColor = Voices.Manager, animarCuerpo = false });

    static void Lamp(Entity stage, Vector3 point, Colour colour, float intensity) =>
        stage.Child("Lamp", point).Add(new Light { Colour = colour, Range = 5, Intensity = intensity });

    /// <summary>
    /// Two keys make one straight move: Promotion's Anim1 goes from (2.6, 1.5, 3) to (1.9, 1.25,
    /// 1.3) in 9 seconds while its aim shifts from the first At to the second.
    /// </summary>
    static PropClip Take(string name, float seconds, (Vector3 From, Vector3 At) start, (Vector3 From, Vector3 At) end) =>
        new PropClip(name, seconds).Fly("", (0, start.From, start.At), (seconds, end.From, end.At));

    static Animator Film(Entity stage, params PropClip[] takes)
    {
        var camera = stage.Child("Camera");
        camera.Add(new Camera { FieldOfView = 42, Priority = 1 });
        camera.Add(new SoundListener());
        // With no fade, a change of take is a hard cut; a blend would sweep the camera across the
        // set.
        return camera.Add(new Animator(new StateGraph(takes) { Fade = 0 }));
    }
}

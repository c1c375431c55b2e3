namespace Brellwick.World.Cast;

/// <summary>
/// How each kind of thing is carried. A hand's +z is where its fingers point and its +y the thumb's side, so an unturned hand is held
/// out as for a handshake.
/// </summary>
public static class HandPoses
{
    // What the fingers close round: a beer bottle or a can, a crowbar's shaft, a lantern's wire bail, a broom handle, a flashlight, a
    // barrel of the binoculars, and the rifle's stock behind the trigger and under the barrel.
    const float BottleRadius = 0.04f, CanRadius = 0.034f, SlimRadius = 0.03f, BarRadius = 0.013f, BailRadius = 0.005f, BroomRadius = 0.015f;
    // The rock's fingers close over its top, which is lower than its flank is wide.
    const float BunRadius = 0.035f, RockRadius = 0.033f;
    // The diesel can's handle, a little fuller than the tube it is bent from so that no knuckle sinks into it.
    const float CanHandleRadius = 0.012f;
    const float TorchRadius = 0.015f, BarrelRadius = 0.028f, StockRadius = 0.022f, ForeEndRadius = 0.025f;
    // A rubbish bag's neck, gathered and twisted, and a rolled poster.
    const float NeckRadius = 0.02f, PosterRadius = 0.036f;
    // Half a book's thickness, round which the hand closes on its edge.
    const float BookEdge = 0.0225f;
    // How far a thumb leans up a drink's side, so that it lies slantwise on it instead of straight across; less on a bottle, which
    // narrows to its neck above the hand.
    const float CanThumb = 30, BottleThumb = 20;

    // A fist round a tool's handle closes on a little more than the handle, so that no knuckle sinks into it: a crowbar's shaft,
    // a shovel's, or the two handles of the pliers side by side.
    const float FistRadius = 0.019f;

    // Standing on her open palm.
    static readonly HandPose OnPalm = new(At(0.18f, -0.14f, 0.41f, -8, 12), At(0, 0.02f, -0.005f, 0, -50, -90), "OneHandGeneric");
    static readonly HandPose BigOnPalm = OnPalm with { Hold = At(0.23f, -0.185f, 0.43f, 0, 12) };
    static readonly HandPose SmallOnPalm = OnPalm with { Hold = At(0.15f, -0.12f, 0.38f, -20, 12), RightState = "OneHandGenericSmall" };

    // With her fingers round its side.
    static readonly HandPose Bottle = new(At(0.19f, -0.125f, 0.42f, 4, 15), Fitted(BottleRadius, At(0, 0, 0, -5, 10, 0)), "OneHandSlim")
    {
        // A soda can is a little fatter than a beer bottle, and fingers closed for the bottle pass into it.
        Wider = [(0.07f, "OneHandBottle"), (0.064f, "OneHandCan")],
        GripHeight = 0.35f,
        FitsWidth = true,
    };

    /// <summary>
    /// A drink turned so that her fingers wrap its near side: from her eyes she sees them curled across the drink, their tips at its
    /// right, and the thumb round its far side, not a flat hand on its right whose fingers hide behind it, nor a thumb standing off past
    /// its left edge. A sprayer keeps the plain
    /// hold, which aims its nozzle ahead.
    /// </summary>
    public static readonly HandPose Drink =
        Bottle with { Hold = At(0.19f, -0.125f, 0.42f, 4, 92, -10), Wider = [(0.075f, "OneHandBotella"), (0.064f, "OneHandCan")] };

    // A book by its right edge, the fingers round its back and the thumb laid on the cover just in from the edge; closed for a bottle,
    // the hand stood off the cover and the thumb reached far across it in the air.
    static readonly HandPose Book = Bottle with
    {
        Right = Fitted(BookEdge, At(0, 0, 0, -5, 10, 0)),
        RightState = "OneHandLibro",
        Wider = [],
    };

    /// <summary>
    /// A wine glass round the foot of its bowl, where the fist has glass to close on, not round the thin stem below; held higher than
    /// a bottle, so that the stem and foot show under the fist instead of below the bottom of her view.
    /// </summary>
    public static readonly HandPose WineGlass = Drink with { Hold = Drink.Hold with { Position = new(0.19f, -0.085f, 0.42f) }, GripHeight = 0.56f };

    /// <summary>
    /// A trigger sprayer by its neck, the nozzle ahead and a little to her left and the index laid on the trigger under it, turned so
    /// that she sees the trigger and the finger on it from their side. The hand is swung round the neck so that the index, which stands
    /// off the others to lie on the trigger, ends on it rather than beside it.
    /// </summary>
    public static readonly HandPose Sprayer =
        new(At(0.19f, -0.1f, 0.42f, 4, -35),
            Around(NeckRadius, new(Vector3.Zero, Rotations.Euler(0, 37, 0) * Facing(Vector3.UnitZ, Vector3.UnitY))), "OneHandSpray")
        {
            GripHeight = 0.68f,
        };

    // From its right side, the fingers over the bun and the thumb across its near side.
    static readonly HandPose Burger =
        new(At(0.13f, -0.12f, 0.4f, -10, 12), Fitted(BunRadius, new(Vector3.Zero, Cupping(-Vector3.UnitX, Vector3.UnitY))), "OneHandHambur")
        {
            GripHeight = 0.5f,
            FitsWidth = true,
        };

    // Gripped from its right side to strike with, the palm on its flank and the fingers curled over its top, so that it is held and
    // not balanced on an open palm; the thumb curls under it rather than reaching back along its near side like a second forearm.
    static readonly HandPose Rock =
        new(At(0.17f, -0.14f, 0.43f, -8, 12), Fitted(RockRadius, new(Vector3.Zero, Cupping(-Vector3.UnitX, new(0, 1, 0.3f)))), "OneHandRoca")
        {
            GripHeight = 0.5f,
            FitsWidth = true,
        };

    // In her fist, turned round the handle so that she sees the back of her hand and the fingertips curling back on its near side,
    // not the inside of the fist with the fingers laid straight across the handle's front.
    static readonly HandPose Handle =
        new(At(0.2f, -0.125f, 0.37f, 28, 10, 2), Around(FistRadius, At(0, 0, 0, -15, -75, 0)), "OneHandMango") { GripHeight = 0.25f };
    static readonly HandPose Shovel =
        Handle with { Hold = At(0.23f, -0.145f, 0.41f, 55, 6), Right = Around(FistRadius, At(0, 0, 0, 0, -50, 0)) };
    // A cone's paper is held as the fist was before it turned, which keeps the ice cream facing her.
    static readonly HandPose Stick = Handle with { Right = Around(FistRadius, At(0, 0, 0, -15, -125, 0)), GripHeight = 0.12f };

    /// <summary>An ice cream cone, held a third of the way up where it is as thick as the fist is closed, its point showing below.</summary>
    public static readonly HandPose Cone = Stick with { GripHeight = 0.29f };

    /// <summary>A rolled poster near its end, in a fist opened round its girth so that no finger sinks into the paper.</summary>
    public static readonly HandPose RolledPoster =
        Stick with { Right = Around(PosterRadius, At(0, 0, 0, 0, -125, 0)), RightState = "OneHandCartel" };

    // By its right rim, the thumb over its top and the fingers curled under it, as a plate is carried from the counter.
    static readonly HandPose Plate = new(At(0.06f, -0.14f, 0.44f, -20, 12), At(-0.005f, -0.001f, -0.05f, 0, -55, -40), "OneHandPlato")
    {
        FitsWidth = true,
    };

    /// <summary>A tall tub standing on her open palm, its foot down on the palm rather than level with her fingers.</summary>
    public static readonly HandPose Tub = OnPalm with { Right = At(0.035f, -0.01f, -0.005f, 0, -50, -90) };

    /// <summary>On her palm under its foot, the fingers spread under its side and the thumb up its flank, as a hot bowl is carried.</summary>
    public static readonly HandPose Bowl = OnPalm with
    {
        Hold = At(0.12f, -0.15f, 0.44f, -20, 12),
        Right = At(0.035f, 0.016f, -0.02f, 0, -45, -70),
        RightState = "OneHandTigela",
    };

    // A football rests in her palm cupped under its right side, the forearm coming to it from below as the elbow bends: her fingers
    // spread up its right flank where it meets her view's edge, and her thumb lies along its near side, so that she sees the hand
    // carrying it rather than one thumb poking its side with the fingers hidden behind it.
    static readonly HandPose Football =
        new(At(0.2f, -0.07f, 0.48f), Fitted(CurioProps.BallRadius, new(Vector3.Zero, Cupping(new(-0.6f, 1, 0.2f), new(-0.2f, 0.6f, 1)))),
            "OneHandPelota")
        {
            GripHeight = 0.5f,
            FitsWidth = true,
        };

    // The fair's throwing ball, cupped the same way, small enough that the fingers close round its flank.
    static readonly HandPose FairBall = Football with
    {
        Hold = At(0.19f, -0.14f, 0.46f),
        Right = Fitted(BallThrow.Radius, new(Vector3.Zero, Cupping(new(-0.9f, 0.7f, 0.4f), new(0.25f, 1, 0.25f)))),
        RightState = "OneHandBola",
    };

    // A hand below the top of its handle, its cup hanging down ahead of her, so that the fist on it shows as she works it into a bowl.
    static readonly HandPose Plunger = Handle with
    {
        Hold = At(0.22f, -0.125f, 0.41f, 28, 10, 2),
        Right = Around(FistRadius, At(0, 0, 0, -15, -100, 0)),
        GripHeight = 0.97f,
    };

    // By the side of its rim, which runs upright through her fist as a handle does, the wheel standing off to her left and turned
    // away from her so that it does not fill the view.
    static readonly HandPose Wheel =
        new(At(0.2f, -0.16f, 0.38f, 0, -48), Around(EscapeTools.RimRadius, At(0, 0, 0, 0, -65, 0)), "OneHandVolante") { Tilts = 0.2f };

    // Hanging from her fist by a handle across it.
    static readonly Pose Bail = At(0, 0, 0, -30, 5, 85);

    static readonly HandPose Lamp =
        new(At(0.24f, -0.02f, 0.5f), Around(BailRadius, Bail), "OneHandLampara") { GripHeight = 1, Tilts = 0.2f };

    // In her fist, pointing ahead and dipped only a little, the forearm rising to it from below at her right as it does with the elbow
    // bent, so that the wrist stays nearly straight. The thumb's side of the fist is ahead, so the torch runs on out of it toward
    // what she looks at; turned a little in toward the middle of her view, its barrel and head show their length instead of
    // hiding end-on behind the fist.
    public const float FlashlightDip = 3, FlashlightTurn = -9;
    static readonly HandPose Flashlight = new(
        At(0.16f, -0.15f, 0.39f, FlashlightDip, FlashlightTurn), Around(TorchRadius, new(Vector3.Zero, Facing(new(-0.35f, 1, 0), Vector3.UnitZ))),
        "OBJOneHandLinterna")
    {
        Tilts = 1,
    };

    // Low enough that what she looks at over it, such as the till's screen, stays in view.
    static readonly HandPose BetweenHands = new(At(0, -0.26f, 0.42f, -6), At(-0.02f, 0, -0.045f, -15, 0, 0), "OneHandGeneric")
    {
        Left = At(0.02f, 0, -0.045f, -15, 0, 0),
        LeftState = "TwoHandGeneric",
        GripHeight = 0.85f,
        FitsWidth = true,
    };

    // A grip's centre lies off the palm, so for the palm to lie on a side it is inside the box; the knuckles, level with it, stand a
    // finger's thickness over the top edge so that the hooked fingers lie on the lid.
    const float BoxPalm = 0.02f, BoxKnuckles = 0.012f;

    // Palms flat on its sides, the fingers hooked over its top edges and the thumbs along its sides toward her.
    static readonly HandPose Box = BetweenHands with
    {
        Hold = At(0, -0.13f, 0.44f, -6),
        Right = new(new(-BoxPalm, BoxKnuckles, -0.03f), Cupping(-Vector3.UnitX, new(0, 1, 0.35f))),
        RightState = "OneHandCaja",
        Left = new(new(BoxPalm, BoxKnuckles, -0.03f), Cupping(Vector3.UnitX, new(0, 1, 0.35f), Side.Left)),
        LeftState = "TwoHandCaja",
        GripHeight = 1,
    };

    // On her palms under its two sides, the fingers flat under its floor and the thumbs along its walls.
    static readonly HandPose Tray = BetweenHands with
    {
        Hold = At(0, -0.17f, 0.44f, -10),
        Right = At(-0.03f, -0.014f, -0.02f, 0, -35, -80),
        RightState = "OneHandBandeja",
        Left = At(0.03f, -0.014f, -0.02f, 0, 35, 80),
        LeftState = "TwoHandBandeja",
        GripHeight = 0,
    };

    static readonly HandPose Broom = new(At(0.18f, -0.11f, 0.335f, -46, -16), Around(BroomRadius, At(0, 0, 0, -10, -25, 0)), "OneHandEscoba")
    {
        Left = Around(BroomRadius, At(0, -0.21f, 0, 40, 60, 0), Side.Left),
        LeftState = "TwoHandEscoba",
        // Near the end of the handle, which would otherwise come up by her eyes as thick as a post; its rounded end stays in her fist.
        GripHeight = 0.978f,
        Tilts = 0.1f,
    };

    /// <summary>
    /// A mop in both fists, the right near the top of its handle and the left lower, nearer its head, which is ahead of her on the
    /// floor at her left as she works. They are just far enough apart that the handle shows between them; any farther and, looking down
    /// at the floor, she sees one fist cut off by the bottom of her view. Each fist is turned only about the handle, so that the
    /// fingers close round it rather than across it, and both close round it from the same side, one stacked on the other; turned
    /// apart, the arms came in from either side and the fingers of each lay over the other's.
    /// </summary>
    public static readonly HandPose Mop = Broom with
    {
        Hold = At(0.05f, -0.22f, 0.3f, -31, -45),
        Right = Around(BroomRadius, At(0, 0, 0, 0, 0, 0)),
        Left = Around(BroomRadius, At(0, 0.17f, 0, 0, 28, 0), Side.Left),
        GripHeight = 0.82f,
        Tilts = 0,
    };

    /// <summary>A rubbish bag by its gathered neck in both fists, the left above the right, hanging below them.</summary>
    public static readonly HandPose RubbishBag = new(At(0.1f, -0.17f, 0.46f), Around(NeckRadius, At(0, 0, 0, 0, -35, 0)), "OneHandBolsa")
    {
        // A fist's breadth above, so that the two fists meet and do not pass into each other.
        Left = Around(NeckRadius, At(0, 0.1f, 0, 0, 40, 0), Side.Left),
        LeftState = "TwoHandBolsa",
        GripHeight = 0.76f,
        Tilts = 0,
    };

    // Raised toward her shoulder, its stock's wrist in her right fist low at the right of her view and the barrel running ahead toward
    // what she looks at; held at her hip, the fist fell off the bottom of the view and the rifle lay across it. The left hand cups the
    // fore-end from below its near side, its fingers pointing ahead as well as across so that the forearm rises to it from below and
    // behind; straight under it, the stock hid the hand and the forearm seemed to pass beneath the rifle. Her left arm reaches no
    // further along it than this.
    static readonly HandPose Rifle =
        new(At(0.08f, -0.1f, 0.24f, -3, -1.5f), Around(StockRadius, At(0, -0.005f, 0, 25, -5, 0)), "RRifle")
        {
            Left = Around(ForeEndRadius, new(new(0, 0.02f, 0.18f), Cupping(new(1, 1, 0), new(1, 0, 0.6f), Side.Left)), Side.Left),
            LeftState = "LRifle",
            Tilts = 1,
        };

    public static readonly IReadOnlyDictionary<string, HandPose> ByTag = new (HandPose Pose, string[] Tags)[]
    {
        (OnPalm, [Tags.Producto]),
        (Rock, [Tags.Roca]),
        (BigOnPalm, [Tags.ProductoBig]),
        (Football, [Tags.Pelota]),
        (SmallOnPalm, [Tags.ProductoPequeño, Tags.Dinero]),
        // The palm sits a little lower under keys than under a packet, so the ring and bits rest on its hollow rather than in it.
        (SmallOnPalm with { Right = At(0, 0.008f, -0.005f, 0, -50, -90) }, [Tags.Llave]),
        // A palm under each barrel, fingers round it, so that neither barrel hangs in the air; in the middle of her view, with a hand
        // each side.
        (SmallOnPalm with { Hold = At(0.04f, -0.16f, 0.38f, -20, 4),
            Right = Around(BarrelRadius, new(new(0.045f, 0.028f, 0), Facing(-Vector3.UnitX, Vector3.UnitZ))), RightState = "OBJOneHandBinocular",
            Left = Around(BarrelRadius, new(new(-0.045f, 0.028f, 0), Facing(Vector3.UnitX, Vector3.UnitZ)), Side.Left),
            LeftState = "TwoHandBinocular" }, [Tags.Binocular]),
        (SmallOnPalm with { RightState = "OneHandPerro" }, [Tags.Perro]),
        (Burger, [Tags.Hamburguesa]),
        (Plate, [Tags.Plato]),
        (FairBall, [Tags.Bola]),
        (OnPalm with { Hold = At(0.19f, -0.17f, 0.46f, -6, 0), RightState = "OneHandPalanca" }, [Tags.Anillo]),
        (Bottle, [Tags.ProductoBotella]),
        (Book, [Tags.Libro]),
        (Drink, [Tags.Cervezas]),
        (Handle, [Tags.Alicate, Tags.Palanca]),
        (Shovel, [Tags.Pala]),
        (Stick, [Tags.Palo]),
        (Plunger, [Tags.Desatascador]),
        (Lamp, [Tags.Lampara]),
        // By its handle, the can turned so that the handle lies square to her forearm, the fist over it palm down and the fingers curled
        // forward under it, so that the back of the hand runs straight on from the forearm instead of folding back to reach a handle
        // lying along it.
        (Lamp with { Hold = At(0.22f, -0.12f, 0.45f, 0, -30),
                Right = Around(CanHandleRadius, new(Vector3.Zero, Facing(new(0, 0.3f, 1), -Vector3.UnitX))), RightState = "OneHandBidon" },
            [Tags.Bidon]),
        (Wheel, [Tags.Valvula]),
        (Flashlight, [Tags.Linterna]),
        (BetweenHands, [Tags.ProductoBig2, Tags.ObjetoGrande]),
        (Box, [Tags.Caja]),
        (Tray, [Tags.Pizzas]),
        (Broom, [Tags.Escoba]),
        (Rifle, [Tags.Rifle]),
    }.SelectMany(row => row.Tags.Select(tag => (tag, row.Pose))).ToDictionary();

    /// <summary>The arm states, which only shape the fingers and bring the shoulder forward; reaching does the rest.</summary>
    internal static Clip[] RightArm =>
    [
        Posing.Nothing("RHandIdle"),
        Grip("OneHandGeneric", 0.16f, 0.12f, 0.1f),
        Grip("OneHandGenericSmall", 0.24f, 0.2f, 0.2f),
        Grip("OneHandPerro", 0.32f, 0.28f, 0.3f),
        Grip("OneHandPlato", 0.2f, 0.18f, 0.3f),
        Grip("OneHandTigela", 0.22f, 0.18f, 0.05f),
        Grip("OneHandBandeja", 0.12f, 0.1f, 0.3f),
        Round("OneHandHambur", BunRadius, 0.5f),
        Round("OneHandRoca", RockRadius, 0.4f),
        Round("OneHandBottle", BottleRadius, 0.5f, BottleThumb),
        // A drink seen from its near side: the thumb closes further, onto the glass instead of standing off past its edge.
        Round("OneHandBotella", BottleRadius, 1, BottleThumb),
        Round("OneHandCan", CanRadius, 0.8f, CanThumb),
        Round("OneHandSlim", SlimRadius, 0.8f, BottleThumb),
        Round("OneHandLibro", BookEdge, 0.6f, 40),
        Posing.Still("OneHandSpray", Reaching.Wrap(Side.Both, NeckRadius, 0.8f, index: 0.5f, lean: BottleThumb)),
        Round("OneHandPalanca", BarRadius, 0.9f),
        Round("OneHandBidon", CanHandleRadius, 0.9f),
        Round("OneHandVolante", EscapeTools.RimRadius, 0.9f),
        Round("OneHandMango", FistRadius, 0.7f),
        Round("OneHandPelota", CurioProps.BallRadius, 0.7f),
        Round("OneHandBola", BallThrow.Radius, 0.5f),
        Round("OneHandLampara", BailRadius, 0.9f),
        Round("OneHandEscoba", BroomRadius, 0.85f),
        Round("OBJOneHandLinterna", TorchRadius, 0.85f),
        Round("OneHandBolsa", NeckRadius, 0.9f),
        Round("OneHandCartel", PosterRadius, 0.5f),
        Round("OBJOneHandBinocular", BarrelRadius, 0.6f),
        Posing.Still("OneHandCaja", Edge),
        Round("RRifle", StockRadius, 1),
    ];

    internal static Clip[] LeftArm =>
        [Posing.Nothing("LHandIdle"), Grip("TwoHandGeneric", 0.16f, 0.12f, 0.1f), Grip("TwoHandBandeja", 0.12f, 0.1f, 0.3f), Posing.Still("TwoHandCaja", Edge),
         Round("TwoHandEscoba", BroomRadius, 0.85f), Round("TwoHandBolsa", NeckRadius, 0.9f),
         Round("TwoHandBinocular", BarrelRadius, 0.6f), Round("LRifle", ForeEndRadius, 0.6f)];

    static Stance Reaching => Stance.Standing.Hand(Side.Both, 0.2f, 1.15f, 0.5f);

    // The thumb bends to lie slantwise down the near face beside the fingers hooked over the lid, not straight down its edge like a
    // stick; curled much further, it crosses under them out of sight.
    static Stance Edge => Reaching.Hook(Side.Both, 85, 0.55f);

    static PoseClip Round(string name, float radius, float thumb, float lean = 0) =>
        Posing.Still(name, Reaching.Wrap(Side.Both, radius, thumb, lean: lean));

    static PoseClip Grip(string name, float fingers, float index, float thumb) =>
        Posing.Still(name, Reaching.Curl(Side.Both, fingers, index, thumb));

    /// <summary>A wrist placed so that fingers wrapped for <paramref name="radius"/> close on a rod whose axis is at its origin.</summary>
    static Pose Around(float radius, Pose wrist, Side side = Side.Right) =>
        wrist with { Position = wrist.Position + Vector3.Transform(Vector3.UnitX * (int)side * Stance.RodOffset(radius), wrist.Rotation) };

    /// <summary>The same for a thing whose hands stand off by half its width, which is then taken to be a rod of that radius.</summary>
    static Pose Fitted(float radius, Pose wrist) =>
        Around(radius, wrist) with { Position = Around(radius, wrist).Position - Vector3.UnitX * radius };

    /// <summary>Faces the palm toward <paramref name="palm"/>, the fingers as near <paramref name="fingers"/> as that allows.</summary>
    static Quaternion Cupping(Vector3 palm, Vector3 fingers, Side side = Side.Right)
    {
        palm = Vector3.Normalize(palm);
        fingers = Vector3.Normalize(fingers - Vector3.Dot(fingers, palm) * palm);
        return Facing(fingers, Vector3.Cross(palm, fingers) * (int)side);
    }

    /// <summary>A turn that points the fingers and the thumb so; the fingers are first squared to the thumb.</summary>
    internal static Quaternion Facing(Vector3 fingers, Vector3 thumb)
    {
        thumb = Vector3.Normalize(thumb);
        fingers = Vector3.Normalize(fingers - Vector3.Dot(fingers, thumb) * thumb);
        var across = Vector3.Cross(thumb, fingers);
        return Quaternion.CreateFromRotationMatrix(new(across.X, across.Y, across.Z, 0, thumb.X, thumb.Y, thumb.Z, 0,
            fingers.X, fingers.Y, fingers.Z, 0, 0, 0, 0, 1));
    }

    static Pose At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(new(x, y, z), Rotations.Euler(pitch, yaw, roll));
}

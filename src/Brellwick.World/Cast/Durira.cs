/*
 * Assembles the player in one pass, from the feet up, and returns the MasterPlayer that holds the
 * parts together. The order matters: the camera must exist before the outfits, which need it to
 * tell when they are seen from inside, and both outfits must exist before the inventory and the
 * renderer list, which draw on them. Components created inside an initialiser are added before the
 * component that refers to them.
 */
namespace Brellwick.World.Cast;

/// <summary>Builds the player: her collider, eyes, two outfits, hands, pockets, voice, and the weather that follows her about.</summary>
public static class Durira
{
    /// <summary>
    /// Her eyes are 0.1 ahead of her middle, well inside this radius, so the collider stops at a
    /// wall before the camera can pass into it.
    /// </summary>
    public const float Height = 1.7f, Radius = 0.3f;

    /// <summary>From her feet: a little ahead of her face, so that looking down shows her body and not the inside of it.</summary>
    public static readonly Vector3 Eyes = new(0, 1.6f, 0.1f);

    static readonly ParticleStyle Mist = new()
    {
        Colour = Colour.Hex(0x9AA0C8).WithAlpha(0.05f),
        Life = 9,
        Size = 3.5f,
        Growth = 1.5f,
        Area = new(26, 0.6f, 26),
        Velocity = new(0.25f, 0, 0.1f),
        OutdoorsOnly = true,
    };

    /// <summary>
    /// At 10 a second for 0.8 seconds a drop falls 8, more than the 6 above her feet at which Build
    /// places the emitter, so it lasts until it reaches the ground.
    /// </summary>
    static readonly ParticleStyle Rain = new()
    {
        Colour = Colour.Hex(0xC8D4F0).WithAlpha(0.55f),
        Life = 0.8f,
        Size = 0.016f,
        Streak = 0.035f,
        Area = new(16, 1, 16),
        Velocity = new(0.6f, -10, 0),
        OutdoorsOnly = true,
    };

    /// <summary>
    /// Thrown up at 1 and pulled down at 9, a splash is back at its starting height after 2/9,
    /// about 0.22 seconds, which is its life; change one of the three and the others must follow.
    /// Rain has to stay declared above this, because static fields are initialised in textual
    /// order.
    /// </summary>
    static readonly ParticleStyle Splashes = Rain with
    {
        Life = 0.22f,
        Size = 0.03f,
        Streak = 0,
        Area = new(10, 0, 9),
        Velocity = new(0, 1, 0),
        Scatter = 0.9f,
        Acceleration = new(0, -9, 0),
    };

    /// <summary>
    /// The dictionary itself is handed to her StepsSounds, not a copy, so a change made to it here
    /// would be heard there too.
    /// </summary>
    internal static readonly Dictionary<Ground, SoundClip> Footsteps = new()
    {
        [Ground.Concrete] = Sfx.StepsConcrete,
        [Ground.Earth] = Sfx.StepsEarth,
        [Ground.Metal] = Sfx.StepsMetal,
        [Ground.Leaves] = Sfx.StepsLeaves,
        [Ground.Grass] = Sfx.StepsGrass,
        [Ground.Wood] = Sfx.StepsWood,
    };

    public static MasterPlayer Build(Scene scene, Pose start)
    {
        var body = scene.Create(nameof(Durira), start);
        (body.Tag, body.Layer) = (Tags.Player, Layers.Player);
        var soles = body.Child("Soles");
        var move = body.Add(
            new PlayerMovement { control = body.Add(new CharacterBody(Radius, Height)), ground = soles.Add(new PlayerGrounding()) });
        soles.Add(new StepsSounds { source = soles.AddFlatSound(Sfx.StepsConcrete, loop: true), Pisadas = Footsteps });

        // The mount carries the position copier and the camera below it carries the mouse look, so
        // each has an entity of its own to move.
        var mount = body.Child("CameraMount", Eyes);
        var eyes = mount.Child("MainCam");
        var camera = eyes.Add(new Camera { FieldOfView = StaminaScript.WalkingView });
        eyes.Add(new SoundListener());
        var mouse = eyes.Add(new FPSMouse());

        // Both outfits are built now and kept; the casual one starts switched on and the uniform
        // off.
        var (uniform, casual) = (DuriraBody.Add(body, MasterPlayer.Uniform, camera), DuriraBody.Add(body, MasterPlayer.Casual, camera));
        // The hold point hangs from the body at eye height, not from the camera. The hand targets
        // are made below it further on, so they move with whatever is held there.
        var holdPoint = body.Child("Arms", Eyes).Child("HoldPoint");
        body.Add(new InventoryScript
        {
            InvPoint = casual.RightHand.Child("InvPoint"),
            Carrying = body.Add(new Carrying { Poses = HandPoses.ByTag, HoldPoint = holdPoint }),
        });
        body.Add(new PlayerRaycast { PickedSound = body.AddFlatSound(Sfx.PickUp) });
        AddHealth(body);

        // The rain's rate and life keep about 2600 × 0.8 = 2080 drops in the air, just under its
        // limit of 2200; raise either and the limit must rise too. Rain and splashes start
        // switched off, while the fog runs from the start.
        return body.Add(new MasterPlayer
        {
            move = move,
            mouse = mouse,
            stamina = body.Add(new StaminaScript { cam = camera, cansadoSound = body.AddFlatSound(Sfx.Exhaustion) }),
            ik = body.Add(new IKPlayer { Right = new(holdPoint.Child("RHandTarget")), Left = new(holdPoint.Child("LHandTarget")) }),
            camPosCopier = mount.Add(new SmoothPosAndRotCopier()),
            AtuendoTrabajo = uniform,
            AtuendoCasual = casual,
            DuriraMeshRenderers = [.. uniform.Entity.AllBelow<Visual>(), .. casual.Entity.AllBelow<Visual>()],
            frenteCamara = eyes.Child("frenteCamara", new(0, 0, 0.5f)),
            fog = body.Child("Fog", new(0, 0.4f, 0)).Add(new Particles { Style = Mist, Rate = 1.2f }),
            rain =
            [
                body.Child("Rain", new(0, 6, 3)).Add(new Particles { Style = Rain, Rate = 2600, MaxParticles = 2200, Emitting = false }),
                body.Child("Splashes", new(0, 0, 4)).Add(new Particles { Style = Splashes, Rate = 1500, Emitting = false }),
            ],
        });
    }

    /// <summary>
    /// Each of these sounds but the pain cry gets a source of its own, so that one can start
    /// without cutting another off.
    /// </summary>
    static void AddHealth(Entity body) => body.Add(new PlayerHealth
    {
        JumpscareSoundStart = body.AddFlatSound(Sfx.ScareSting),
        JumpscareSoundLoop = body.AddFlatSound(Sfx.ScareLoop, loop: true),
        DuriraAsustadaSound = body.AddFlatSound(Sfx.FrightenedBreathing, loop: true),
        DuriraSorprendida = body.AddFlatSound(Sfx.Gasp),
        GolpeSound = body.AddFlatSound(Sfx.Blow),
        DañoSounds = [Sfx.PainCry],
    });
}

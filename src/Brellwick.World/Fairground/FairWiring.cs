/*
 * Assembles the fair under its district root and registers the parts with CiudadController. Build
 * puts animators in FeriaAnims, sounds in FeriaSounds, closing-time barriers in PuertasFeria, and
 * riders, dancers and keepers in the NpcsFeriaPersistentes list. It then joins the three stalls in
 * one FeriaMinijuegosScript and ties the on-screen countdown to it. The controller, the fair's
 * root and the player canvas must exist before Build runs.
 */
namespace Brellwick.World.Fairground;

/// <summary>Brings the fair to life: its rides, lights, music and games, all of which the city's calendar opens and shuts.</summary>
static class FairWiring
{
    const string Lights = nameof(Lights);

    /// <summary>
    /// Uses the same state names as the rides, so the mains can sit in one list with them and
    /// answer to the same commands.
    /// </summary>
    static readonly StateGraph Mains =
        new(new PropClip(FairRides.Running).Show(Lights, true), new PropClip(FairRides.Stopped).Show(Lights, false));

    static readonly ParticleStyle Flames = new()
    {
        Colour = 0xFF7020,
        Glows = true,
        Life = 1.1f,
        Size = 0.75f,
        Growth = 0.25f,
        Area = new(0.6f, 0.5f, 0.6f),
        Velocity = new(0, 1.5f, 0),
    };

    /// <summary>
    /// Copies Flames, so it must stay below it. Area, Velocity and Glows carry over, and a change
    /// to those alters both.
    /// </summary>
    static readonly ParticleStyle Embers = Flames with { Colour = 0xFFC060, Life = 2.4f, Size = 0.03f, Growth = 1, Scatter = 0.5f };

    public static void Build(Scene scene)
    {
        var (fair, ciudad) = (District.RootOf<Fair>(scene), scene.The<CiudadController>());
        var mains = fair.Child("Mains");
        Illuminate(mains.Child(Lights));
        ciudad.FeriaAnims.Add(mains.Add(new Animator(Mains)));
        ciudad.FeriaAnims.AddRange(FairRides.Build(fair, ciudad[Haunt.NpcsFeriaPersistentes]));
        ciudad[Haunt.NpcsFeriaPersistentes].Add(Forro.Build(fair));
        ciudad.PuertasFeria.Add(Shutters(fair.Child("PuertasFeria", active: false)));

        var grounds = Map.Fair.Footprint.Grown(-4).Between(0, 4);
        // This one source goes both to the city's list and to the games script, so either can act
        // on the same music.
        var music = fair.Fill(grounds, Music.Fair);
        ciudad.FeriaSounds.AddRange(music, fair.Fill(grounds, Ambience.Fair));

        var feria = fair.Add(new FeriaMinijuegosScript
        {
            TiraBolas = BallThrow.Build(fair),
            LanceAnillos = RingToss.Build(fair),
            Cazadores = ShootingGallery.Build(fair),
            MusicaFeria = music,
            MusicaMinijuego = fair.Add(new SoundSource { Clip = Music.FairGame, Loop = true, Positional = false }),
            PuntoSound = fair.Add(new SoundSource { Clip = Sfx.HitChime, Positional = false }),
        });
        // The keepers exist only once the stalls are built, so they join the list after the
        // script's initializer has run.
        ciudad[Haunt.NpcsFeriaPersistentes]
            .AddRange(feria.TiraBolas.Keeper.Entity, feria.LanceAnillos.Keeper.Entity, feria.Cazadores.Keeper.Entity);
        AddCountdown(scene.Root.Find(InterfaceWiring.PlayerCanvas), feria);
    }

    /// <summary>
    /// Everything here hangs from the one Lights entity, bonfire included, so the mains clips show
    /// or hide it all together.
    /// </summary>
    static void Illuminate(Entity lights)
    {
        (Prop Lights, Pose At)[] fittings =
        [
            (Fair.Illuminations, Map.Fair.Origin), (Fair.GateLights, Fair.Gates), (BigWheel.Lights, Fair.Wheel),
            (Rides.CarouselLamp, Fair.Carousel), (Rides.BoatLights, Fair.SwingBoats), (Rides.GhostTrainLights, Fair.GhostTrain),
            (Bandstand.Lights, Fair.Stage), (Carts.Lights, Fair.PopcornCart), (Carts.Lights, Fair.IceCreamCart),
            .. Booth.All.Select(booth => (booth.Lights, booth.Pose)),
        ];
        foreach (var (prop, at) in fittings) prop.Place(lights, "Fitting", at);

        var fire = lights.Scene.Create("Bonfire", Fair.Bonfire.Offset(0, 0.6f, 0), lights);
        fire.Add(new Particles { Style = Flames, Rate = 32 });
        fire.Add(new Particles { Style = Embers, Rate = 9 });
        fire.Child("Glare", new(0, 1, 0)).Add(new Light { Colour = 0xFF8838, Range = 9, Intensity = 1.3f, Halo = 1.6f });
    }

    /// <summary>
    /// The parent is created inactive, so gates, blocker and tarpaulins stay out of play until it
    /// is activated. The blocker's box is centred 1 above the ground and 2 high, so it reaches down
    /// to the floor.
    /// </summary>
    static Entity Shutters(Entity shutters)
    {
        Fair.ShutGates.Place(shutters, "Gates", Fair.Gates).Add(new PathBlocker { Shape = Shape.Box(Vector3.UnitY, new(5.2f, 2, 0.3f)) });
        foreach (var booth in Booth.All) booth.Shutter.Place(shutters, "Tarpaulin", booth.Pose);
        return shutters;
    }

    static void AddCountdown(Entity screens, FeriaMinijuegosScript feria)
    {
        // The text is given as a function, so the label reads TextoNumeros afresh instead of
        // keeping the value from building time.
        var label = screens.AddCanvas("Countdown", ScreenOrder.Hud)
            .AddText(Box.At(Anchor.Centre, 0, -255, 600, 200), () => feria.TextoNumeros, 130);
        label.Bold = true;
        // The number grows from half size during the first quarter, holds, then fades over the
        // last: at 0.875 it is half transparent.
        var motion = new Motion(label).With("Count", 1, t =>
            (label.Scale, label.Alpha) = (float.Lerp(0.5f, 1, Easing.Overshoot(Maths.Share(0, 0.25f, t))), 1 - Maths.Share(0.75f, 1, t)));
        feria.Counted += () => motion.Play("Count");
    }
}

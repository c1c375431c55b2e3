namespace Brellwick.Tools.Shots;

/// <summary>Each of the things that are there to be found, as a passer-by first sees it.</summary>
sealed class CurioShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        // The parcel on its crate by the tiled wall, with the alley it stands in.
        Found("airmail", scene => Curio(scene, "Airmail"), from: 160, away: 2.5f, below: 8),
        Before("theory", Hideaways.Theory, 2.2f, 1),
        Before("shrine", Hideaways.Shrine, 2, 1.1f),
        Before("magazine", Hideaways.Magazine, 1.6f, 0), Before("cassette", Hideaways.Cassette, 1.6f, 0.5f),
        Before("pills", Hideaways.Pills, 2, 0.8f), Before("employee", Hideaways.Portrait, 2.4f, -0.1f),
        Before("curtain", Hideaways.Curtain, 3, 1.1f),
        // The note on the spectators' steps, from the step below it on the court side, with the steps rising past it to the wall.
        Found("promise", scene => Curio(scene, "Promise"), from: 15, away: 1.15f, below: 7, level: 0.33f),
        Before("mound", Hideaways.Mound, 3, 0.4f),
        Before("wires", SportsCourt.NookGap, 2.6f, 1.2f),
        // The ball on the centre spot, looking up the court and a little aside, to a goal, the cage and the people by it.
        Found("ball", scene => scene.Root.Find("Football"), from: 70, away: 2.2f, below: 10),
        // The change by the bus shelter's bench, from a step off and looking a little past it, with the bench behind it and the
        // advert panel beside it.
        Found("money", scene => Curio(scene, "Money1"), from: 170, away: 1.2f, below: 8),
        Before("forecast", Hideaways.AlleyTelevision, 1.5f, 0.3f,
            scene => District.RootOf<Hideaways>(scene).Find("Television").Get<TVScript>().Programa.Active = true),
        new("curiosities/digging", Digging),
    ];

    static Scene Digging(Studio studio)
    {
        var player = new Setup { At = SportsCourt.WasteGround, Platform = studio.NewPlatform() }.Start();
        player.Equip(player.Scene.Create("Shovel", SportsCourt.WasteGround.Offset(0, 0, 1)).AsShovel().Entity);
        // Once the hint that taking up a thing brings has gone, and at the bottom of a stroke, with the blade in the earth.
        player.WaitUntil(() => !player.game.hints.Overlay.Active);
        player.AimAt(player.Scene.The<CavarScript>().Entity);
        player.Set(Verb.Use, true);
        player.Wait(1.3f);
        return player.Scene;
    }

    static Shot Before(string name, Pose thing, float distance, float middle, Action<Scene>? prepare = null)
    {
        var floor = thing.Position.Y > Hideaways.DeckHeight ? Hideaways.DeckHeight : 0;
        var eye = thing.Offset(0.3f, 0, distance).Position with { Y = floor + Durira.Eyes.Y };
        return Shot.View($"curiosities/{name}", eye, thing.Offset(0, middle, 0).Position, prepare: prepare);
    }

    static Entity Curio(Scene scene, string name) => District.RootOf<Hideaways>(scene).Find(name);

    /// <summary>The steepest look down that leaves her own shoes below the bottom of the view.</summary>
    public const float ShoesUnseen = 42;

    /// <summary>The middle of all that is drawn of a thing.</summary>
    public static Vector3 Middle(Entity thing) => thing.AllBelow<ModelView>()
        .Aggregate(Bounds.Empty, (all, view) => all.Including(view.Model.Bounds.Transformed(view.Entity.World))).Centre;

    /// <summary>
    /// Through her eyes, with the crosshair, standing a little way off on the side given as a yaw: on the ground, or on the level
    /// given, as on a step.
    /// </summary>
    static Shot Found(string name, Func<Scene, Entity> thing, float from, float away, float below, float level = 0) =>
        new($"curiosities/{name}", studio =>
        {
            var player = new Setup { Platform = studio.NewPlatform() }.Start();
            var spot = Middle(thing(player.Scene));
            var stand = spot + Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(from)) * away;
            ComeUpon(player, spot, stand with { Y = level }, below);
            return player.Scene;
        });

    /// <summary>
    /// Stands her at a spot and has her look toward a thing, so that it lies some degrees below the crosshair: as she sees it on
    /// coming upon it, with the place round it in view rather than the ground at her feet. Looking no steeper than given, so that
    /// her own shoes stay below the view.
    /// </summary>
    public static void ComeUpon(AutoPlayer player, Vector3 thing, Vector3 stand, float below, float steepest = FPSMouse.LowestPitch)
    {
        player.master.Teleport(new Pose(stand, Rotations.YawOf(thing - stand)));
        player.Step(2);
        var toward = thing - player.Eyes;
        var flat = Vector3.Normalize(toward.Flat());
        var pitch = float.DegreesToRadians(MathF.Min(Rotations.PitchOf(toward) - below, steepest));
        player.LookAlong(flat * MathF.Cos(pitch) - Vector3.UnitY * MathF.Sin(pitch));
        // A prompt woken on the way round fades as it would for her.
        player.Wait(1);
    }
}

/*
 * Assembles the opening and hands its parts to the script that runs it. The two sets come first,
 * because the script is given their animators and sounds. The bars' canvas starts off, and the
 * Skip button on it has its own switch, also off, so both must be on before the button shows.
 */
namespace Brellwick.World.Films;

/// <summary>Builds the opening: its two sets, the black bars and the Skip button.</summary>
public static class OpeningWiring
{
    const float BarHeight = 0.11f, SubtitleDrop = 40;

    public static void Build(Scene scene)
    {
        var (root, game) = (scene.Create("Opening"), scene.The<Services>());
        var (restaurant, bus) = (new RestaurantSet(root), new BusSet(root));

        var bars = root.AddCanvas("Letterbox", ScreenOrder.Letterbox, active: false);
        bars.Add(new Panel { Box = Box.Down(0, BarHeight), Colour = Colour.Black });
        bars.Add(new Panel { Box = Box.Down(1 - BarHeight, 1), Colour = Colour.Black });
        var subtitle = game.dialogo.dialogText.Parent!;
        // Set again at each drawing, so the subtitles drop by 40 while the bars are on and return
        // by themselves afterwards. It overwrites any other offset given to this widget.
        subtitle.Drawing += () => subtitle.Offset = new(0, bars.Active ? SubtitleDrop : 0);
        var skip = bars.AddButton(Box.At(Anchor.TopRight, -24, 16, 150, 46),
            () => game.lang.Text(nameof(StartCutsceneScript), "saltarText"),
            () => game.opening.SaltarCutscene(), size: 19, name: "BotonSaltar");
        skip.Active = false;
        skip.Entity.Add(new FirstSelectScaled { FirstButton = skip });

        root.Add(new StartCutsceneScript
        {
            Props = bars.Entity,
            CutCamAnim = restaurant.Cameras,
            VideoObj = restaurant.Broadcast,
            Npc1 = restaurant.Younger,
            Npc2 = restaurant.Older,
            BusAnim = bus.Ride,
            DuriraBusAnim = bus.Durira,
            musicaInicial = root.AddFlatSound(Music.Opening, loop: true),
            RestMusic = scene.Root.Find("RestMusic").AllBelow<SoundSource>().First(),
            Ringing = Sfx.Ringback,
            Brakes = Sfx.BusArriving,
            BotonSaltar = skip,
        });
    }

    /// <summary>A child that sees and hears for the audience.</summary>
    internal static Entity AddLens(this Entity parent, string name, float fieldOfView)
    {
        // Camera and listener share one entity, so sound is heard from wherever the clip flies the
        // view. The name must be the one the clip uses.
        var lens = parent.Child(name);
        lens.Add(new Camera { FieldOfView = fieldOfView });
        lens.Add(new SoundListener());
        return lens;
    }
}

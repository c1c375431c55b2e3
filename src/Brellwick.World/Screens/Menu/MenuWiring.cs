/*
 * Puts together the menu's camera, music, canvas, signs and screens, and gives them to
 * MainMenuScript. What belongs to the menu hangs under "Shown", created inactive, while the script
 * sits on the root above it and so is not switched off with it. Build needs the Services and the
 * PlayerCanvas branch to exist already.
 */
namespace Brellwick.World.Screens.Menu;

/// <summary>Builds the title and the menu. The scene is left as it is in play; the menu takes it over when it starts.</summary>
public static class MenuWiring
{
    /// <summary>No address is shipped, so neither these buttons nor their captions show.</summary>
    static readonly AbrirURL[] Links = [new("Social", "redes"), new("YouTube", "videos"), new("Play Store", "tienda")];

    /// <summary>
    /// Except for Title, the positions are relative to SignPost.Viewpoint and move with the post.
    /// The rotations are rounded figures, hence the normalising.
    /// </summary>
    static readonly MenuPoses Poses = new(
        Title: new(new(-25.7f, 1.5f, -3.2f), Rotations.Euler(-31f, 18, 0)),
        Menu: new(SignPost.Viewpoint, Quaternion.Normalize(new(-0.03069f, 0.50965f, 0.0456f, 0.85862f))),
        Screen: new(SignPost.Viewpoint + new Vector3(-0.8f, 0.2f, -1.2f),
            Quaternion.Normalize(new(-0.47127f, 0.43301f, 0.26784f, 0.72019f))),
        Start: new(SignPost.Viewpoint + new Vector3(-0.6f, 0, 2.4f), Quaternion.Normalize(new(-0.0054f, 0.02062f, 0.00011f, 0.99977f))));

    /// <summary>
    /// The first and last keys are both zero, so the 11 second loop closes without a jump.
    /// </summary>
    static readonly StateGraph HandHeld = new(new PropClip("Anim", 11, Ease.Flowing) { Loops = true }.Turn("",
        (0, default), (2.5f, new(0.25f, 0.3f, 0.1f)), (5.5f, new(-0.15f, 0.1f, -0.2f)), (8.5f, new(0.1f, -0.3f, 0.1f)), (11, default)));

    public static void Build(Scene scene)
    {
        var (root, game) = (scene.Create("MainMenu"), scene.The<Services>());
        var shown = root.Child("Shown", active: false);
        // Two nested entities, so that the sway on the lens adds to the pose of the mount instead
        // of overwriting it.
        var mount = shown.Child("MenuCam");
        var lens = mount.Child("Lens");
        lens.Add(new Camera { FieldOfView = 46 });
        lens.Add(new SoundListener());
        shown.AddFlatSound(Music.Opening, loop: true).PlaysOnEnable = true;

        var canvas = shown.AddCanvas("MenuCanvas", ScreenOrder.Menu);
        var (logo, smallPrint, invitation) = TitleScreen.Build(canvas, game);
        // InPlay and InMenu are the two sets to swap. The plain post is in the first and the
        // menu's post under the second, as both stand on the same spot.
        root.Add(new MainMenuScript
        {
            InPlay = [game.master.Entity, scene.Root.Find(InterfaceWiring.PlayerCanvas), SignPost.AddPlainTwin(root)],
            InMenu = [shown],
            MenuCam = mount,
            CamAnim = lens.Add(new Animator(HandHeld)),
            Poses = Poses,
            Logo = logo,
            SmallPrint = smallPrint,
            Invitation = invitation,
            Botones = SignPost.Build(shown, game),
            BotonesIdioma = LanguageScreen.Build(canvas, game),
            InfoStats = StatisticsScreen.Build(canvas, game),
            InfoCanvas = InformationScreen.Build(canvas, game, Links),
            StartIntroduccion = game.opening.StartIntroduccion,
        });
        TitleScreen.AddMenuTrimmings(canvas, game, Links);
    }
}

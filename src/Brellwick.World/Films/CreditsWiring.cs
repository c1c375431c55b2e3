namespace Brellwick.World.Films;

/// <summary>Builds the credits: the flying camera, the dawn and the screen.</summary>
public static class CreditsWiring
{
    static readonly StateGraph Flights = new([.. Enumerable.Range(0, EndCredits.Flights).Select(i =>
        new PropClip($"CreditCam{i}", 10, Ease.Linear).Fly("Lens", (0, new(-60, 12, 0), default), (10, new(-40, 14, 0), default)))]);

    public static void Build(Scene scene)
    {
        var (root, game) = (scene.Create("Credits"), scene.The<Services>());
        var rig = root.Child("CreditsCam", active: false);
        var lens = rig.Child("Lens");
        lens.Add(new Camera());
        lens.Add(new SoundListener());
        var screen = root.AddCanvas("Screen", ScreenOrder.OverFader, active: false);
        var roll = screen.AddText(Box.Inset(80), () => $"{game.credits.finalTitulo}<br><br>{game.credits.finalDescripcion}");
        var button = screen.AddButton(Box.At(Anchor.BottomRight, -40, -30, 220, 52), () => game.lang.Text(nameof(EndCredits), "continuarTexto"),
            () => game.credits.ContinueCredits(), name: "ContinuarCreds");
        button.Active = false;
        root.Add(new EndCredits
        {
            CreditsCam = rig.Add(new Animator(Flights)),
            musicaCreditos = root.AddFlatSound(Music.Credits, loop: true),
            BreakDay = () => scene.Graphics.Atmosphere.Sky = Sky.Dawn,
            Screen = screen,
            CreditsTextAnim = new Motion(roll).With("CreditsTextAnim", 1, t => roll.Alpha = t),
            creditsImages = [.. Enumerable.Range(0, 5).Select(_ => screen.Add(new Image()))],
            ContinuarCreds = button,
        });
    }
}

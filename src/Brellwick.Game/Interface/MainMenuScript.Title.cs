namespace Brellwick.Game.Interface;

// The title: the street fades in, then the logo, then the small print, and a press leads on to the menu.
public sealed partial class MainMenuScript
{
    const float TitleFadeSeconds = 2, TitleBeat = 0.5f;

    public required Widget Logo { get; init; }
    public required Widget SmallPrint { get; init; }

    /// <summary>Shown while the title waits for a press.</summary>
    public required Widget Invitation { get; init; }

    bool AnythingPressed => input.usandoMando
        ? Scene.Platform.Devices.Gamepad is { AnyHeld: true }
        : input.Any() || Scene.Platform.Devices.Keyboard.AnyPressed;

    IEnumerator<Wait> Introduccion()
    {
        Mixer.Fade = 0;
        yield return Wait.Seconds(1);
        game.black.FadeIn();
        yield return Time.Over(1, t => Mixer.Fade = t);
        yield return Wait.Seconds(1);
        foreach (var part in new[] { Logo, SmallPrint })
        {
            part.Active = true;
            yield return Time.Over(TitleFadeSeconds, t => part.Alpha = t);
            yield return Wait.Seconds(TitleBeat);
        }
        Invitation.Active = true;
        yield return Wait.Until(() => AnythingPressed);

        Logo.Active = SmallPrint.Active = Invitation.Active = false;
        if (game.prefs.necesitaIdioma) IrAIdioma();
        else Return();
    }
}

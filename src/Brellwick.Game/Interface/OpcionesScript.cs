/*
 * Ties the option controls to the player's preferences. OnAdded subscribes a handler to each
 * control, Open copies the current settings into the controls before showing them, and Close hides
 * the screen and saves. Regresar closes and then runs the callback given to Open, while Close
 * alone returns to no screen, as when the game is unpaused.
 */
namespace Brellwick.Game.Interface;

/// <summary>The options screen. Every control shows its setting when the screen opens, and applies a change at once.</summary>
public sealed class OpcionesScript : GameBehaviour
{
    Action? back;

    public required Widget Screen { get; init; }
    public required Widget DebugText { get; init; }
    public required Slider volumenSlider { get; init; }
    public required Slider volumenMusicaSlider { get; init; }
    public required Slider sensibilidadSlider { get; init; }
    public required Slider brilloSlider { get; init; }
    public required Toggle activarTutoriales { get; init; }
    public required Toggle activarLogros { get; init; }
    public required DropDown dropResolucion { get; init; }
    public required Toggle activarFPS { get; init; }
    public required Toggle activarVentana { get; init; }
    public required Toggle activarGraficosBajos { get; init; }
    public required Toggle debugToggle { get; init; }

    PrefsManager prefs => game.prefs;

    /// <param name="back">How to return to whichever screen opened it.</param>
    public void Open(Action back)
    {
        this.back = back;
        volumenSlider.Value = prefs.Volumen;
        volumenMusicaSlider.Value = prefs.VolumenMusica;
        sensibilidadSlider.Value = prefs.Sensibilidad;
        brilloSlider.Value = prefs.Brillo;
        // On/off preferences are integers: 1 shows as on, any other value as off.
        activarTutoriales.On = prefs.QuiereTutorial == 1;
        activarLogros.On = prefs.QuiereLogro == 1;
        dropResolucion.Index = prefs.ResolutionIndex;
        activarFPS.On = prefs.LimitFPS == 1;
        activarVentana.On = prefs.QuiereVentana == 1;
        activarGraficosBajos.On = prefs.graficosBajos == 1;
        // This one has no preference behind it: the debug text's own visibility is the setting.
        debugToggle.On = DebugText.Active;
        Screen.Active = true;
    }

    public void Regresar()
    {
        Close();
        back?.Invoke();
    }

    public void Close()
    {
        // Unpausing calls this whether or not the options are open, so a hidden screen skips the
        // save.
        if (!Screen.Active) return;
        Screen.Active = false;
        Scene.Platform.Preferences.Save();
    }

    protected override void OnAdded()
    {
        // Handlers only set the value; Preferences.Save waits for Close, so dragging a slider does
        // not save at every step.
        volumenSlider.Changed += value => prefs.Volumen = value;
        volumenMusicaSlider.Changed += value => prefs.VolumenMusica = value;
        sensibilidadSlider.Changed += value => prefs.Sensibilidad = value;
        brilloSlider.Changed += value => prefs.Brillo = value;
        activarTutoriales.Changed += on => prefs.QuiereTutorial = on ? 1 : 0;
        activarLogros.Changed += on => prefs.QuiereLogro = on ? 1 : 0;
        dropResolucion.Changed += index => prefs.ResolutionIndex = index;
        activarFPS.Changed += on => prefs.LimitFPS = on ? 1 : 0;
        activarVentana.Changed += on => prefs.QuiereVentana = on ? 1 : 0;
        activarGraficosBajos.Changed += on => prefs.graficosBajos = on ? 1 : 0;
        debugToggle.Changed += on => DebugText.Active = on;
    }
}

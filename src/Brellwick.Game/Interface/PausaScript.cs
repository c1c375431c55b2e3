namespace Brellwick.Game.Interface;

/// <summary>Stops time and sound on the pause input, and offers the way back, the options, the menu and the desktop.</summary>
public sealed class PausaScript : GameBehaviour
{
    bool wasBlurred;

    public required Widget Botones { get; init; }

    /// <summary>Cleared by whatever must not be interrupted.</summary>
    public bool puedePausar { get => field && !game.tutorial.IsOpen; set; } = true;

    public bool estaPausado { get; private set; }

    public void Pausa()
    {
        ray.NoInteraccion();
        if (estaPausado)
        {
            game.opciones.Close();
            if (!wasBlurred) master.Enfocar();
        }
        else
        {
            wasBlurred = Scene.Graphics.Effects.Blur > 0;
            master.Desenfocar();
        }
        SetPaused(!estaPausado);
    }

    public void IrAOpciones()
    {
        Botones.Active = false;
        game.opciones.Open(back: RegresoDeOpciones);
    }

    public void RegresoDeOpciones() => Botones.Active = true;

    /// <summary>Back to the menu; play since the last save is lost.</summary>
    public void Quitar()
    {
        Leave();
        Scene.Reload();
    }

    public void QuitarCompletamente()
    {
        Leave();
        Scene.Platform.Window.Quit();
    }

    protected override void Update()
    {
        if (puedePausar && input.pause) Pausa();
    }

    void SetPaused(bool paused)
    {
        estaPausado = Botones.Active = Scene.Platform.Mixer.Paused = Scene.Platform.Window.CursorBorrowed = paused;
        Time.Scale = paused ? 0 : 1;
    }

    void Leave()
    {
        SetPaused(false);
        game.logros.GuardarLogros();
        Scene.Platform.Preferences.Save();
    }
}

namespace Brellwick.Game.Interface;

/// <summary>The title, and the menu on its sign post in the street. Once it has handed over to play it never comes back.</summary>
public sealed partial class MainMenuScript : GameBehaviour
{
    /// <summary>The preference by which the death screen asks the next scene to load the save at once.</summary>
    public const string Reintentar = nameof(Reintentar);

    const float GlideSeconds = 1 / 0.85f, StartGlideSeconds = 2;
    const float ScreenDelay = 1.2f, ButtonsDelay = 1.25f, HandOverDelay = 1.2f;

    Routine? glide;
    Action? escape;

    /// <summary>What is switched off while the menu is up: Durira, her screens, and the post's plain twin.</summary>
    public required IReadOnlyList<Entity> InPlay { get; init; }

    /// <summary>What is there only while the menu is up: its camera, its canvas, its post and signs.</summary>
    public required IReadOnlyList<Entity> InMenu { get; init; }

    public required Entity MenuCam { get; init; }
    public required Animator CamAnim { get; init; }
    public required MenuPoses Poses { get; init; }
    public required IReadOnlyList<Button> Botones { get; init; }
    public required Widget BotonesIdioma { get; init; }
    public required Widget InfoStats { get; init; }
    public required Widget InfoCanvas { get; init; }

    /// <summary>Begins the story, in the dark and in silence.</summary>
    public required Action StartIntroduccion { get; init; }

    /// <summary>The streets stay empty while it is.</summary>
    public bool IsUp { get; private set; }

    Mixer Mixer => Scene.Platform.Mixer;

    public void ComenzarNuevaPartida() => Run(NewGame());

    public void cargarPartida()
    {
        if (!game.save.CargarPartida(Atenuar: true)) return;
        Leave(Poses.Start, StartGlideSeconds);
        After(HandOverDelay, HandOver);
    }

    public void IrAOpciones() => Visit(() => game.opciones.Open(back: Return), leave: game.opciones.Regresar);

    public void IraStats() => Visit(() => InfoStats.Active = true, leave: Return);

    public void IraInfo() => Visit(() => InfoCanvas.Active = true, leave: Return);

    public void IrAIdioma()
    {
        CamAnim.Speed = 0;
        Visit(() => BotonesIdioma.Active = true, leave: () => setIdioma(game.prefs.Idioma));
    }

    public void setIdioma(int Idioma)
    {
        (game.prefs.Idioma, game.prefs.necesitaIdioma) = (Idioma, false);
        Scene.Platform.Preferences.Save();
        Return();
    }

    /// <summary>From the title or any screen, back to the signs.</summary>
    public void Return()
    {
        (BotonesIdioma.Active, InfoStats.Active, InfoCanvas.Active, escape) = (false, false, false, null);
        CamAnim.Speed = 1;
        Glide(Poses.Menu, GlideSeconds);
        After(ButtonsDelay, ActivarBotones);
    }

    public void quitarJuego() => Scene.Platform.Window.Quit();

    protected override void Start()
    {
        var preferences = Scene.Platform.Preferences;
        game.black.Oscurecer();
        if (preferences.Get(Reintentar, 0) != 1)
        {
            ComenzarMenu();
            return;
        }
        preferences.Set(Reintentar, 0);
        preferences.Save();
        Run(Retry());
    }

    protected override void Update()
    {
        if (input.pause) escape?.Invoke();
    }

    void ComenzarMenu()
    {
        ShowMenu(true);
        MenuCam.Pose = Poses.Title;
        CamAnim.Play("Anim");
        CamAnim.Speed = 0.5f;
        Run(Introduccion());
    }

    IEnumerator<Wait> Retry()
    {
        // Everything else must have started before a save is laid over it.
        yield return Wait.Frame;
        if (game.save.CargarPartida(Atenuar: false)) HandOver();
        else ComenzarMenu();
    }

    IEnumerator<Wait> NewGame()
    {
        Leave(Poses.Start, StartGlideSeconds);
        yield return Wait.Seconds(0.5f);
        game.black.FadeOut();
        yield return Time.Over(1, t => Mixer.Fade = 1 - t);
        yield return Wait.Seconds(0.5f);
        HandOver();
        master.DesactivarCamaraMovimiento();
        game.save.BorrarPartida();
        StartIntroduccion();
    }

    void Visit(Action open, Action leave)
    {
        Leave(Poses.Screen, GlideSeconds);
        After(ScreenDelay, () =>
        {
            open();
            escape = leave;
        });
    }

    /// <summary>With the signs switched off, no second press can act.</summary>
    void Leave(Pose to, float seconds)
    {
        foreach (var button in Botones) button.Active = false;
        Glide(to, seconds);
    }

    void ActivarBotones()
    {
        foreach (var button in Botones) button.Active = true;
        Scene.Ui.Focus = Botones[game.save.CheckSave() ? 1 : 0];
    }

    void Glide(Pose to, float seconds)
    {
        glide?.Stop();
        glide = Run(Gliding(MenuCam.Pose));

        IEnumerator<Wait> Gliding(Pose from)
        {
            yield return Time.Over(seconds, t => MenuCam.Pose = Pose.Lerp(from, to, Maths.Smooth(t)));
        }
    }

    void HandOver()
    {
        ShowMenu(false);
        Enabled = false;
    }

    void ShowMenu(bool shown)
    {
        (IsUp, Scene.Platform.Window.CursorLocked) = (shown, !shown);
        foreach (var entity in InPlay) entity.Active = !shown;
        foreach (var entity in InMenu) entity.Active = shown;
    }
}

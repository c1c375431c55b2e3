namespace Brellwick.Game.Flow;

/// <summary>The player's settings. Setting one applies it and stores it; the store reaches the disk when a menu is left.</summary>
public sealed class PrefsManager : GameBehaviour
{
    public static readonly IReadOnlyList<Vector2> Resolutions =
        [new(854, 480), new(1280, 720), new(1366, 768), new(1440, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160)];

    const int FirstResolution = 1;
    const int FrameCap = 60;
    const float Minute = 60;
    const float PerformanceScale = 2 / 3f, PerformanceParticles = 1 / 5f;

    // Twice the light, to make up for the lamps that go out. Colours are the square root of the light they stand for.
    static readonly float PerformanceAmbient = MathF.Sqrt(2);

    /// <summary>The ambient light at no brightness and at full brightness.</summary>
    public required Colour BrilloBajo { get; init; }

    public required Colour BrilloAlto { get; init; }

    /// <summary>No language had ever been stored when this scene began.</summary>
    public bool necesitaIdioma { get; set; }

    public int Idioma
    {
        get => lang.LangIndex;
        set
        {
            lang.LangIndex = value;
            Scene.Ui.Language = lang.Code;
            Store.Set("idioma", lang.LangIndex);
        }
    }

    public int LimitFPS { get; set => Scene.Platform.Window.FrameCap = Keep("FPS", ref field, value) == 1 ? FrameCap : 0; }

    /// <summary>Zero would freeze the view, so it is not taken.</summary>
    public float Sensibilidad
    {
        get;
        set
        {
            if (value > 0) master.mouse.mouseSensitivity = Keep("sensible", ref field, value);
        }
    } = 50;

    public float Volumen { get; set => Scene.Platform.Mixer.MasterVolume = Maths.Clamp01(Keep("volumen", ref field, value)); }
    public float VolumenMusica { get; set => Scene.Platform.Mixer.MusicVolume = Maths.Clamp01(Keep("volumenMusica", ref field, value)); }

    public float Brillo
    {
        get;
        set
        {
            Keep("brillo", ref field, value);
            AplicarBrillo();
        }
    }

    public int QuiereLogro { get; set => Keep("logros", ref field, value); } = 1;
    public int QuiereTutorial { get; set => Keep("tutos", ref field, value); } = 1;

    /// <summary>Minutes played, over all games.</summary>
    public int tiempoJugado { get; private set => Keep("timePlayed", ref field, value); }

    public int graficosBajos
    {
        get;
        set
        {
            var low = Keep("graficosBajos", ref field, value) == 1;
            Scene.Platform.Window.RenderScale = low ? PerformanceScale : 1;
            Scene.Graphics.ParticleShare = low ? PerformanceParticles : 1;
            Scene.Graphics.ShowsMinorLights = !low;
            AplicarBrillo();
        }
    }

    public int ResolutionIndex
    {
        get => StoredResolution(Store);
        set => KeepWindow("Resolucion", value);
    }

    public int QuiereVentana
    {
        get => Store.Get("Ventana", 1);
        set => KeepWindow("Ventana", value);
    }

    Preferences Store => Scene.Platform.Preferences;

    /// <summary>Asks for the stored size and mode. The host does so before it opens its window; a new scene leaves the window be.</summary>
    public static void ApplyWindow(Platform platform)
    {
        platform.Window.Resolution = Resolutions[StoredResolution(platform.Preferences)];
        platform.Window.FullScreen = platform.Preferences.Get("Ventana", 1) == 0;
    }

    protected override void Start()
    {
        necesitaIdioma = !Store.Has("idioma");
        Idioma = Store.Get("idioma", Idioma);
        LimitFPS = Store.Get("FPS", 1);
        Sensibilidad = Store.Get("sensible", Sensibilidad);
        Volumen = Store.Get("volumen", 1f);
        VolumenMusica = Store.Get("volumenMusica", 1f);
        Brillo = Store.Get("brillo", 0.5f);
        QuiereLogro = Store.Get("logros", 1);
        tiempoJugado = Store.Get("timePlayed", 0);
        QuiereTutorial = Store.Get("tutos", 1);
        graficosBajos = Store.Get("graficosBajos", 0);
        Every(Minute, () => tiempoJugado++);
    }

    static int StoredResolution(Preferences store) =>
        store.Get("Resolucion", FirstResolution) is var index and >= 0 && index < Resolutions.Count ? index : FirstResolution;

    void AplicarBrillo() => Scene.Graphics.Atmosphere.Ambient =
        Colour.Lerp(BrilloBajo, BrilloAlto, Maths.Clamp01(Brillo)) * (graficosBajos == 1 ? PerformanceAmbient : 1);

    void KeepWindow(string key, int value)
    {
        Store.Set(key, value);
        ApplyWindow(Scene.Platform);
    }

    T Keep<T>(string key, ref T setting, T value) where T : struct
    {
        Store.Set(key, value);
        return setting = value;
    }
}

namespace Brellwick.Game.Flow;

/// <summary>The loader: builds the main scene in the background while a bar fills, then hands over to it.</summary>
public sealed class CargarEscena : Behaviour
{
    const int FrameRate = 60;
    const float ShortestGreeting = 1, LongestGreeting = 2;

    public required Label infoTexto { get; init; }
    public required Image barra { get; init; }
    public required Action<Scene> BuildMainScene { get; init; }

    protected override void Start()
    {
        Scene.Platform.Window.FrameCap = FrameRate;
        Run(CargSc());
    }

    IEnumerator<Wait> CargSc()
    {
        // The work starts behind the greeting, so that the greeting costs the player no time.
        var load = Scene.LoadInBackground(BuildMainScene);
        infoTexto.Text = "Initializing...";
        barra.Fill = 0;
        yield return Wait.Seconds(Chance.Range(ShortestGreeting, LongestGreeting));

        infoTexto.Text = "Loading Resources...";
        while ((barra.Fill = load.Progress) < SceneLoad.Built) yield return Wait.Frame;
        yield return Wait.Frame;
        load.AllowActivation = true;
    }
}

namespace Brellwick.Game.Interface.Developer;

/// <summary>A camera for filming the district with everyone in it: 1 to 8 play its shots, and F works its lamp.</summary>
public sealed class CamCinematicScript : GameBehaviour
{
    const int Shots = 8;

    public required Animator anim { get; init; }
    public required Entity flash { get; init; }

    protected override void Start()
    {
        master.DesactivarCamaraMovimiento();
        master.DeshabilitarCamara(desactivarAudioListener: true);
        Run(FillNextFrame());
    }

    protected override void Update()
    {
        var keys = Scene.Platform.Devices.Keyboard;
        if (input.flash) flash.Active = !flash.ActiveInScene;
        for (var shot = 1; shot <= Shots; shot++)
            if (keys.Pressed(Key.Digit0 + shot)) anim.Play($"anim{shot}");
    }

    // The district's own start-up would otherwise hide it all again.
    IEnumerator<Wait> FillNextFrame()
    {
        yield return Wait.Frame;
        game.streaming.WholeDistrict = true;
        foreach (var person in Enum.GetValues<Haunt>().SelectMany(haunt => game.ciudad[haunt])) person.Active = true;
    }
}

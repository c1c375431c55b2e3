namespace Brellwick.Game.Items;

/// <summary>The binoculars: a click raises or lowers them.</summary>
public sealed class BinocularScript : HeldTool
{
    public required SoundSource sonido { get; init; }

    /// <summary>Their own model, which would block the view through them.</summary>
    public required Component View { get; init; }

    public bool UsandoBinocular { get; private set; }
    public override bool IsBusy => UsandoBinocular;

    public override void Use()
    {
        if (!input.clickOnce) return;
        sonido.Play();
        Zoom(!UsandoBinocular);
    }

    public override void Interrupt() => Zoom(false);

    void Zoom(bool zoomed) => (UsandoBinocular, master.mouse.Zoomed, View.Enabled) = (zoomed, zoomed, !zoomed);
}

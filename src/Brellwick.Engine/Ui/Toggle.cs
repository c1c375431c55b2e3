namespace Brellwick.Engine.Ui;

/// <summary>A setting that is on or off.</summary>
public sealed class Toggle : Control
{
    public bool On { get; set; }

    /// <summary>Only for changes the player makes.</summary>
    public event Action<bool>? Changed;

    internal override void Activate()
    {
        On = !On;
        Changed?.Invoke(On);
    }
}

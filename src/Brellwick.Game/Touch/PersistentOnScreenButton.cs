namespace Brellwick.Game.Touch;

/// <summary>An on-screen button that works one of the virtual gamepad's; a persistent one stays down until it is tapped again.</summary>
public sealed class PersistentOnScreenButton : GameBehaviour
{
    public required PadButton Button { get; init; }
    public bool persistent { get; init; }

    /// <summary>It is held or latched down.</summary>
    public bool isActive
    {
        get;
        private set
        {
            if (field == value) return;
            field = value;
            Scene.Platform.Devices.VirtualGamepad.Set(Button, value);
            if (persistent) input.persistentTouches += value ? 1 : -1;
        }
    }

    protected override void OnAdded()
    {
        var area = Entity.Get<TouchArea>();
        area.Pressed += _ => isActive = !(persistent && isActive);
        area.Released += () => isActive &= persistent;
    }

    protected override void OnDisable() => isActive = false;

    protected override void OnSceneEnd() => isActive = false;
}

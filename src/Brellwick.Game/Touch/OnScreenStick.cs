namespace Brellwick.Game.Touch;

/// <summary>The on-screen movement stick, which works the virtual gamepad's left one.</summary>
public sealed class OnScreenStick : GameBehaviour
{
    /// <summary>How far from its centre, in interface units, a finger tilts it fully.</summary>
    public required float Travel { get; init; }

    /// <summary>Up to 1 long, y down as on the screen.</summary>
    public Vector2 Tilt { get; private set; }

    protected override void OnAdded()
    {
        var area = Entity.Get<TouchArea>();
        area.Pressed += Push;
        area.Dragged += (point, _) => Push(point);
        area.Released += () => Push(Vector2.Zero);
    }

    protected override void OnSceneEnd() => Push(Vector2.Zero);

    void Push(Vector2 point)
    {
        Tilt = point / MathF.Max(Travel, point.Length());
        Scene.Platform.Devices.VirtualGamepad.MoveLeftStick(new(Tilt.X, -Tilt.Y));
    }
}

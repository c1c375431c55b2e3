namespace Brellwick.Game.Interface.Developer;

/// <summary>Logs its entity's rotation while Tab is held.</summary>
public sealed class QuaternionDebugger : Behaviour
{
    protected override void Update()
    {
        if (Scene.Platform.Devices.Keyboard.Held(Key.Tab)) Scene.Platform.Log.Write($"{Entity.Rotation}");
    }
}

namespace Brellwick.Game.Interface.Developer;

/// <summary>Destroys its entity when P is pressed.</summary>
public sealed class SelfDestroyTest : Behaviour
{
    protected override void Update()
    {
        if (Scene.Platform.Devices.Keyboard.Pressed(Key.P)) Entity.Destroy();
    }
}

namespace Brellwick.Engine.Audio;

/// <summary>The ears, usually on a camera. Of several that are enabled, the one enabled last hears.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => Scene.Audio.Listeners.Add(this);

    protected override void OnDisable() => Scene.Audio.Listeners.Remove(this);
}

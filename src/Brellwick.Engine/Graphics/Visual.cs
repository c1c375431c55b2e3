namespace Brellwick.Engine.Graphics;

/// <summary>Something the renderer draws or lights with, for as long as it is enabled.</summary>
public abstract class Visual : Component
{
    /// <summary>Its place in the scene's list, so that leaving takes no search.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable() => Scene.Graphics.Add(this);

    protected override void OnDisable() => Scene.Graphics.Remove(this);
}

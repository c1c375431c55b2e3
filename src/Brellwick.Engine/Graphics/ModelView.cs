namespace Brellwick.Engine.Graphics;

/// <summary>Shows a model at its entity's transform.</summary>
public class ModelView : Visual
{
    public required Model Model { get; set; }

    /// <summary>Multiplies every material; alpha below 1 fades the model.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Replaces the material of every part.</summary>
    public Material? Material { get; set; }

    /// <summary>Added to every material's glow: a lamp that is on, a screen that wakes.</summary>
    public float Glow { get; set; }

    /// <summary>A rim of light in this colour, as strong as its alpha, for something that asks to be noticed.</summary>
    public Colour Highlight { get; set; }

    /// <summary>Seen through this camera it is drawn over the world, so that what is held never sinks into a wall.</summary>
    public Camera? InFrontFor { get; set; }

    public virtual Bounds WorldBounds => Model.Bounds.Transformed(Entity.World);

    /// <summary>Whether it is enabled and inside the active camera's frustum. Walls are not considered.</summary>
    public bool InView => IsLive && Scene.Graphics.Camera is { } camera && camera.Frustum.Touches(WorldBounds);
}

namespace Brellwick.Engine.Graphics;

/// <summary>A soft dark patch on the ground at its entity's origin, turning with it.</summary>
public sealed class BlobShadow : Visual
{
    /// <summary>Width and length, in metres.</summary>
    public Vector2 Size { get; set; } = new(0.9f);

    public float Strength { get; set; } = 0.6f;
}

namespace Brellwick.Engine.Physics;

/// <summary>What ground can be walked on. Paths and the player's body go by the same figures, so she can follow any path.</summary>
public static class Footing
{
    public const float StepHeight = 0.35f;

    /// <summary>The least upward part of a walkable surface's normal: slopes of up to 48°.</summary>
    public const float Steepest = 0.669f;
}

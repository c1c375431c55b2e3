namespace Brellwick.Game.Items;

/// <summary>How one kind of thing is carried. The wrists are placed around the point it is held by, in that point's space.</summary>
/// <param name="Hold">Where the thing is held, relative to Durira's eyes.</param>
/// <param name="RightState">The arm animation that shapes the right hand.</param>
public sealed record HandPose(Pose Hold, Pose Right, string RightState)
{
    /// <summary>Right-arm states for things at least so wide, widest first, so that fingers close on a can as on a bottle.</summary>
    public IReadOnlyList<(float Width, string State)> Wider { get; init; } = [];

    /// <summary>Set for things that take both hands.</summary>
    public Pose? Left { get; init; }

    public string LeftState { get; init; } = "LHandIdle";

    /// <summary>How far up a thing it is held, from 0 at its base to 1 at its top.</summary>
    public float GripHeight { get; init; }

    /// <summary>The hands stand off to either side by half the thing's width, rather than close on its middle.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>The share of her gaze's tilt that it takes on: none for a thing that hangs, all for one that she aims.</summary>
    public float Tilts { get; init; } = 0.55f;

    public bool Aimed => Tilts == 1;

    public string RightStateFor(float width) => Wider.FirstOrDefault(wider => width >= wider.Width).State ?? RightState;
}

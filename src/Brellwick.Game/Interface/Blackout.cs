namespace Brellwick.Game.Interface;

/// <summary>
/// How a change behind the black is timed: from the start of the fade to the change, from the change to the fade back, and
/// from then until she is let go. Each place that hides a change states its own.
/// </summary>
public readonly record struct Blackout(float Falling, float Dark, float Lifting)
{
    /// <summary>As a <see cref="Dark"/>: the fade back waits for the next frame, so that what was changed has run once.</summary>
    public const float AFrame = 1e-6f;

    /// <summary>The common way: the change as soon as the screen is surely black, and the fade back at once.</summary>
    public static readonly Blackout Usual = new(1.2f, 0, 1.2f);

    public float Length => Falling + Dark + Lifting;
}

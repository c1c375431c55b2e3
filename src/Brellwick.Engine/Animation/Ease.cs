namespace Brellwick.Engine.Animation;

/// <summary>How a curve gets from one key to the next.</summary>
public enum Ease
{
    /// <summary>Comes to rest at every key, as a door does.</summary>
    Smooth,

    /// <summary>At a steady rate, as a wheel does.</summary>
    Linear,

    /// <summary>Sweeps through the keys without stopping, as a flying camera does.</summary>
    Flowing,

    /// <summary>Sweeps through keys that lie on its way and rests where it turns back, never overshooting, as a limb does.</summary>
    Natural,
}

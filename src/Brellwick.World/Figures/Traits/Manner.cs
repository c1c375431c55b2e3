namespace Brellwick.World.Figures.Traits;

/// <summary>What someone does with their arms when they simply stand.</summary>
public enum Manner
{
    Loose,
    Folded,
    HandOnHip,
    HandsBehind,
    Shy,
    Cold,
    Holding,
}

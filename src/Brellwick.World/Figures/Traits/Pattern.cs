namespace Brellwick.World.Figures.Traits;

/// <summary>What is woven into or printed on a top.</summary>
public enum Pattern
{
    Plain,
    Stripes,
    Checks,
    Flowers,
    Dots,
    Print,

    /// <summary>A football shirt's broad upright bands.</summary>
    Bands,
}

namespace Brellwick.World.Figures.Traits;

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

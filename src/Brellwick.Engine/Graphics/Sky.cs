namespace Brellwick.Engine.Graphics;

/// <summary>What is seen beyond the last building.</summary>
public enum Sky
{
    /// <summary>Only the fog's colour.</summary>
    None,
    Night,
    Dawn,
}

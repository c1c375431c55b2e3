namespace Brellwick.Engine.Graphics;

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Solid where alpha is above a half and absent elsewhere: leaves, grilles, fences.</summary>
    CutOut,

    /// <summary>Mixed by alpha: glass, stains, posters with torn edges.</summary>
    Transparent,

    /// <summary>Only adds light: beams, neon bleed, sparks.</summary>
    Additive,
}

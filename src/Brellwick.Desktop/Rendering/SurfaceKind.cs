namespace Brellwick.Desktop.Rendering;

/// <summary>The ways of shading a surface that need different code.</summary>
enum SurfaceKind
{
    Matt,
    Glossy,
    CutOut,
    Blended,

    /// <summary>Many materials at once, from their thumbnails.</summary>
    Merged,
}

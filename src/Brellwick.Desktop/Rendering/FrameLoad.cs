namespace Brellwick.Desktop.Rendering;

/// <summary>How much a frame asked of the driver.</summary>
/// <param name="Draws">Surfaces, of which one call may draw many.</param>
public readonly record struct FrameLoad(int Draws, int Calls, int Triangles);

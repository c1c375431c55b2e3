namespace Brellwick.Desktop.Rendering;

/// <summary>How much a frame asked of the driver.</summary>
public readonly record struct FrameLoad(int Draws, int Triangles);

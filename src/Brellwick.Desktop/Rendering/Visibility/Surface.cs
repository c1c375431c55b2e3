namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>Triangles that are to be drawn this frame.</summary>
/// <param name="View">What shows them, unless they are scenery.</param>
/// <param name="Rank">Lower is drawn sooner.</param>
/// <param name="Ranges">
/// Which of the frame's <see cref="VisibleSet.Ranges"/> hold its <paramref name="IndexCount"/> indices; none means that they are the mesh's first.
/// </param>
readonly record struct Surface(
    GpuMesh Mesh, int IndexCount, Material Material, Bounds Bounds, Room? Room, ModelView? View, float Rank, Range Ranges = default)
{
    public bool IsBlended => Blends(Material) || View?.Tint.A < 1;

    public static bool Blends(Material material) => material.Blend is Blend.Transparent or Blend.Additive;
}

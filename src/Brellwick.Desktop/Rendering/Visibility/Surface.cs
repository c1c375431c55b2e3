namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>Triangles that are to be drawn this frame.</summary>
/// <param name="View">What shows them, unless they are scenery.</param>
/// <param name="Rank">Lower is drawn sooner.</param>
readonly record struct Surface(
    GpuMesh Mesh, int IndexCount, Material Material, Bounds Bounds, Room? Room, ModelView? View, float Rank)
{
    public bool IsBlended => Material.Blend is Blend.Transparent or Blend.Additive || View?.Tint.A < 1;
}

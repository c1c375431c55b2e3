namespace Brellwick.Engine.Graphics;

/// <summary>Bends a skinned model. It is asked only when the model is really drawn.</summary>
public interface IPose
{
    /// <summary>At most <see cref="SkinnedView.MaxBones"/>.</summary>
    int BoneCount { get; }

    /// <summary>Writes, for each bone, the matrix from the mesh as built to the posed mesh, both in the view's own space.</summary>
    void WriteSkinMatrices(Span<Matrix4x4> matrices);
}

using System.Runtime.Intrinsics;

namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>A vertex in the 32 bytes that the driver keeps, as surface.vert reads it.</summary>
readonly struct PackedVertex(in Vertex vertex)
{
    // A tint may brighten, and the alpha of a merged batch counts thumbnails.
    static readonly Vector4 ColourSteps = new(4096, 4096, 4096, 256);

    public readonly Vector3 Position = vertex.Position;
    public readonly uint Normal = Bytes(new Vector4(vertex.Normal.Direction() * sbyte.MaxValue, 0));
    public readonly Vector2 Uv = vertex.Uv;
    public readonly ulong Colour = Words(Vector4.ClampNative(vertex.Colour.ToVector() * ColourSteps, default, new(ushort.MaxValue)));

    /// <summary>A vertex's three bones in the low half, and their shares in the high half.</summary>
    public static ulong Skin(SkinWeight weight) =>
        Bytes(new(weight.Bone0, weight.Bone1, weight.Bone2, 0)) | (ulong)Bytes(new(weight.Shares * byte.MaxValue, 0)) << 32;

    static ulong Words(Vector4 values) =>
        Vector128.Narrow(Vector128.ConvertToInt32Native(Vector4.Round(values).AsVector128()), default).AsUInt64().ToScalar();

    static uint Bytes(Vector4 values) =>
        Vector128.Narrow(Vector128.CreateScalar(Words(values)).AsInt16(), default).AsUInt32().ToScalar();
}

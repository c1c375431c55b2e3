namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>A solid triangle large enough to hide things.</summary>
readonly record struct Occluder(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Twice the triangle's area in length.</summary>
    public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A);

    public float Area { get; } = Vector3.Cross(B - A, C - A).Length() / 2;
}

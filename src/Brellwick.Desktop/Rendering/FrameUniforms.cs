namespace Brellwick.Desktop.Rendering;

/// <summary>What every shader knows about the frame, laid out as frame.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential, Size = 112)]
readonly struct FrameUniforms(in Viewpoint view, Colour fog, float vignette, Destination target)
{
    // The width of the picture, from -1 to 1, in the shader's fixed point.
    const int Span = 2 << 20;

    public readonly Matrix4x4 ToClip = view.ToClip;
    public readonly Vector3 Eye = view.Eye;
    public readonly float FogDensity = view.FogDensity;
    public readonly uint FogAndVignette = fog.WithAlpha(vignette).Packed();
    public readonly int PixelSteps = Span / target.Width | Span / target.Height << 16;
    public readonly long Padding;
    public readonly Vector4 SunAndMist = view.SunAndMist;
}

/*
 * Pairs a framebuffer handle with its size in pixels, so that binding it to draw also stretches
 * the viewport over the whole of it.
 */
namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>Somewhere to draw; handle 0 is the window.</summary>
readonly record struct Destination(uint Handle, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void CopyTo(GL gl, Destination target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Handle);
        // Only colour is copied; where either side is multisampled, GL demands equal sizes.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, target.Width, target.Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }
}

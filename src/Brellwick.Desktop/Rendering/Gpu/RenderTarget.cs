/*
 * Owns a framebuffer whose colour lies in a texture, or in a renderbuffer when it has several
 * samples, with depth if asked for. Sized gives it storage and must be called before the first
 * drawing; later calls reallocate only when the size changes. BindTexture works only with a single
 * sample; a multisampled picture has to be copied to another destination first.
 */
namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>A picture off the screen that can be drawn into and then read as a texture.</summary>
sealed unsafe class RenderTarget(GL gl, bool hasDepth = false, int samples = 1)
{
    readonly uint colour = samples > 1 ? gl.GenRenderbuffer() : gl.GenTexture();
    readonly uint depth = hasDepth ? gl.GenRenderbuffer() : 0;

    public Destination Destination { get; private set; } = new(gl.GenFramebuffer(), 0, 0);

    public Destination Sized(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        // The size starts at 0 by 0 and requests are raised to at least 1, so the first call gets
        // past this. An unchanged size returns without binding anything, so callers must bind the
        // destination themselves.
        if (width == Destination.Width && height == Destination.Height) return Destination;
        Destination = Destination with { Width = width, Height = height };
        // Attachments go to the framebuffer that is bound, so this comes first.
        Destination.Bind(gl);
        if (samples > 1) AttachBuffer(colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else AttachTexture();
        if (hasDepth) AttachBuffer(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        return Destination;
    }

    public void BindTexture() => gl.BindTexture(TextureTarget.Texture2D, colour);

    void AttachBuffer(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        var (width, height) = ((uint)Destination.Width, (uint)Destination.Height);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // A count of 0 asks for plain storage, to match a colour texture without samples; mixed
        // counts would leave the framebuffer incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, width, height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    void AttachTexture()
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var (width, height) = ((uint)Destination.Width, (uint)Destination.Height);
        BindTexture();
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects smaller copies, and with level 0 alone the texture would be
        // incomplete.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Target, colour, 0);
    }
}

namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>What the driver can afford. A software rasteriser pays for every sample, where a graphics card hardly notices.</summary>
/// <param name="TextureBytes">The room for sharp textures, which a software rasteriser takes from the game's own memory.</param>
sealed record Quality(int Samples, GLEnum MipFilter, float MipBias, float Anisotropy, int TextureBytes)
{
    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    static readonly Quality Software = new(Samples: 1, GLEnum.LinearMipmapNearest, MipBias: -0.6f, Anisotropy: 1, TextureBytes: 48 << 20);

    /// <param name="smoothEdges">Smooths edges even on a software rasteriser, as a graphics card does, for pictures that show the game
    /// as most players see it, however long they take.</param>
    public static Quality For(GL gl, bool smoothEdges = false) => SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains)
        ? Software with { Samples = smoothEdges ? 4 : 1 }
        : new(Samples: 4, GLEnum.LinearMipmapLinear, MipBias: 0, gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") ? 8 : 1,
            TextureBytes: 512 << 20);

    public void SetFiltering(GL gl, TextureTarget target)
    {
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)MipFilter);
        gl.TexParameter(target, TextureParameterName.TextureLodBias, MipBias);
        if (Anisotropy > 1) gl.TexParameter(target, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }
}

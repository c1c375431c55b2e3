namespace Brellwick.Desktop.Rendering;

/// <summary>Names one variant of the surface shader. A software rasteriser runs both sides of a branch, so each case gets its own.</summary>
readonly record struct SurfaceShader(int Lamps, bool Glossy, bool CutOut, bool Blended, bool Skinned)
{
    public const int MostLamps = 12;

    public static readonly int[] LampCounts = [0, 2, 4, 8, MostLamps];

    public static SurfaceShader For(in Surface surface, int lamps)
    {
        var step = 0;
        while (LampCounts[step] < lamps) step++;
        var (material, blended) = (surface.Material, surface.IsBlended);
        var skinned = surface.View is null or SkinnedView && surface.Mesh.Skin is not null;
        return new(LampCounts[step], lamps > 0 && material.Sheen > 0, material.Blend == Blend.CutOut && !blended, blended, skinned);
    }

    public static bool TakesLamps(Material material) => material is { Unlit: false, BeyondFog: false, Blend: not Blend.Additive };

    public ShaderProgram Compile(GL gl)
    {
        var calls = Enumerable.Range(0, Lamps).Select(i => $"shine(lamps[{i}], n, mirrored, light, glint);");
        var defines = ShaderProgram.Define("LAMPS", Lamps) + ShaderProgram.Define("GLOSSY", Glossy) + ShaderProgram.Define("CUT_OUT", CutOut)
            + ShaderProgram.Define("BLENDED", Blended) + ShaderProgram.Define("SKINNED", Skinned) + $"#define EACH_LAMP {string.Concat(calls)}\n";
        return new ShaderProgram(gl, "surface.vert", "surface.frag", defines, "surface", "lamps");
    }
}

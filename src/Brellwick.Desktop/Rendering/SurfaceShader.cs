namespace Brellwick.Desktop.Rendering;

/// <summary>
/// Names one variant of the surface shader. A software rasteriser runs both sides of a branch, so each case gets its own; but each takes
/// it a tenth of a second to compile, so only the kinds of surface that fill the screen come in many sizes.
/// </summary>
readonly record struct SurfaceShader(SurfaceKind Kind, bool Skinned, int Lamps)
{
    public const int MostLamps = 12;

    static readonly int[] Many = [0, 2, 4, 8, MostLamps], Glossy = [4, 8, MostLamps], Some = [0, 4, 8], Few = [4, 8], One = [4];

    /// <summary>Those that any scene can be expected to need.</summary>
    public static IEnumerable<SurfaceShader> Usual => Enum.GetValues<SurfaceKind>()
        .Select(kind => new SurfaceShader(kind, Skinned: false, 0))
        .Append(new(SurfaceKind.Matt, Skinned: true, 0))
        .Append(new(SurfaceKind.Blended, Skinned: true, 0))
        .SelectMany(family => family.LampCounts.Select(family.WithRoomFor));

    public int[] LampCounts => Skinned ? Kind == SurfaceKind.Matt ? Few : One : Kind switch
    {
        SurfaceKind.Matt => Many,
        SurfaceKind.Glossy => Glossy,
        SurfaceKind.Blended or SurfaceKind.Merged => Some,
        _ => Few,
    };

    /// <param name="wet">How wet the open ground is: then it too gives back the lamps.</param>
    public static SurfaceShader FamilyOf(in Surface surface, float wet)
    {
        var skinned = surface.View is SkinnedView && surface.Mesh.IsSkinned;
        var kind = surface.IsBlended ? SurfaceKind.Blended
            : ReferenceEquals(surface.Material, DistantBatches.Merged) ? SurfaceKind.Merged
            : surface.Material.Blend == Blend.CutOut ? SurfaceKind.CutOut
            : surface.Material.Sheen > 0 && !skinned || wet > 0 && Soaks(surface) ? SurfaceKind.Glossy
            : SurfaceKind.Matt;
        return new(kind, skinned, 0);
    }

    /// <summary>Whether rain wets it: scenery out of doors that lamps light.</summary>
    public static bool Soaks(in Surface surface) =>
        surface is { View: null, Room: null, Material: { Unlit: false, BeyondFog: false, Blend: not Blend.Additive } };

    public SurfaceShader WithRoomFor(int lamps)
    {
        if (Kind == SurfaceKind.Glossy && lamps == 0) return this with { Kind = SurfaceKind.Matt };
        var step = 0;
        while (LampCounts[step] < lamps) step++;
        return this with { Lamps = LampCounts[step] };
    }

    public ShaderProgram Compile(GL gl) => new(gl, "surface.vert", "surface.frag", $"""
        #define LAMPS {Lamps}
        #define EACH_LAMP(call) {string.Concat(Enumerable.Range(0, Lamps).Select(i => $"call(lamps[{i}]);"))}
        {ShaderProgram.Define("GLOSSY", Kind == SurfaceKind.Glossy)}
        {ShaderProgram.Define("CUT_OUT", Kind == SurfaceKind.CutOut)}
        {ShaderProgram.Define("BLENDED", Kind == SurfaceKind.Blended)}
        {ShaderProgram.Define("MERGED", Kind == SurfaceKind.Merged)}
        {ShaderProgram.Define("SKINNED", Skinned)}
        """, "surface", "lamps");
}

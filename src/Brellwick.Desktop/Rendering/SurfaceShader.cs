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

    public static SurfaceShader FamilyOf(in Surface surface)
    {
        var skinned = surface.View is SkinnedView && surface.Mesh.IsSkinned;
        var kind = surface.IsBlended ? SurfaceKind.Blended
            : ReferenceEquals(surface.Material, DistantBatches.Merged) ? SurfaceKind.Merged
            : surface.Material.Blend == Blend.CutOut ? SurfaceKind.CutOut
            : surface.Material.Sheen > 0 && !skinned ? SurfaceKind.Glossy
            : SurfaceKind.Matt;
        return new(kind, skinned, 0);
    }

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

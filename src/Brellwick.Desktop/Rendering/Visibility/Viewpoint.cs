namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>A camera and its air, as they stand for one frame.</summary>
readonly struct Viewpoint
{
    // In multiples of 1 / density: by here not even a lit sign shows.
    const float FogDepth = 3.2f;
    const float ClearSkyDensity = 0.03f, HiddenSkyDensity = 0.08f;

    // Half the height of the picture a metre off, through her eyes as she walks; a narrower view brings things nearer by as much.
    static readonly float UsualSpread = MathF.Tan(Brellwick.Game.Player.StaminaScript.WalkingView / 2 * Maths.Radians);

    public readonly Vector3 Eye, Forward, Right, Up;
    public readonly Matrix4x4 ViewProjection;
    public readonly Frustum Frustum;
    public readonly float Near, FogDensity, SightLimit, SkyClarity;

    /// <summary>Half the picture's width and height, a metre from the eye.</summary>
    public readonly Vector2 Spread;

    /// <summary>The width of a pixel, a metre from the eye.</summary>
    public readonly float PixelSize;

    /// <summary>The sun's linear light, and the valley mist.</summary>
    public readonly Vector4 SunAndMist;

    public Viewpoint(Camera camera, Atmosphere air, Vector2 pixels)
    {
        var (entity, projection) = (camera.Entity, camera.Projection(pixels.X / pixels.Y));
        (Eye, Forward, Right, Up) = (entity.Position, entity.Forward, entity.Right, entity.Up);
        ViewProjection = camera.View * projection;
        Frustum = new Frustum(ViewProjection);
        Spread = new Vector2(1 / projection.M11, 1 / projection.M22);
        PixelSize = 2 * Spread.Y / pixels.Y;
        (Near, FogDensity, SightLimit) = (camera.Near, air.FogDensity, FogDepth / air.FogDensity);
        SunAndMist = new(camera.Scene.Graphics.RoomAt(Eye) is null ? air.Sunlight.ToLinear() : default, air.ValleyMist);
        SkyClarity = air.Sky == Sky.None ? 0 : Maths.Share(HiddenSkyDensity, ClearSkyDensity, air.FogDensity);
    }

    /// <summary>Whether the same scenery would be found in sight, and drawn in the same detail.</summary>
    public bool SeesTheSameAs(in Viewpoint other) =>
        Eye == other.Eye && ViewProjection == other.ViewProjection && PixelSize == other.PixelSize && FogDensity == other.FogDensity
        && SightLimit == other.SightLimit && SkyClarity == other.SkyClarity;

    /// <summary>As OpenGL wants it, with depth from -1 to 1.</summary>
    public Matrix4x4 ToClip => ViewProjection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>
    /// How far off a thing at some distance looks, for choosing how plain a stand-in will do: nearer through a narrow view, as through
    /// binoculars, so a person filling the lenses is not drawn as one across the street.
    /// </summary>
    public float Seeming(float distance) => distance * MathF.Min(1, Spread.Y / UsualSpread);

    /// <summary>The width of a pixel at some distance, counted larger as the fog takes the contrast out of what is there.</summary>
    public float GrainAt(float distance) => distance * PixelSize * (1 + distance * distance * FogDensity * FogDensity);

    /// <summary>How much of a thing shows through the fog.</summary>
    public float Clarity(float distance) => MathF.Exp(-distance * distance * FogDensity * FogDensity);
}

namespace Brellwick.Engine.Graphics;

/// <summary>How a surface looks. Equal materials are drawn together; derive variants with <c>with</c>.</summary>
public sealed record Material
{
    public Material(Texture? texture = null) => Texture = texture ?? Texture.White;

    public Texture Texture { get; init; }
    public Colour Tint { get; init; } = Colour.White;
    public Blend Blend { get; init; }

    /// <summary>How much the surface shines in its own colours, on top of the light it gets: 1 a lit sign, 3 a bulb.</summary>
    public float Glow { get; init; }

    /// <summary>How strongly lamps glint in it: 0 plaster, 0.3 tile or wet asphalt, 1 car paint.</summary>
    public float Sheen { get; init; }

    /// <summary>Shown in its own colours whatever the light; fog still applies.</summary>
    public bool Unlit { get; init; }

    /// <summary>Lies on another surface and is drawn over it without flicker.</summary>
    public bool Decal { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Seen through ordinary fog from any distance, as the skyline is. Fog thick enough to hide the sky hides it too.</summary>
    public bool BeyondFog { get; init; }
}

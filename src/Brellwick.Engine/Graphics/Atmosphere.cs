namespace Brellwick.Engine.Graphics;

/// <summary>The air and the light that fill a scene.</summary>
public sealed class Atmosphere
{
    public static readonly Colour NightAmbient = new(0.37f, 0.365f, 0.52f);
    public static readonly Colour NightFog = new(0.14f, 0.12f, 0.215f);

    /// <summary>The colour of a white wall that no lamp reaches. The brightness option moves this.</summary>
    public Colour Ambient { get; set; } = NightAmbient;

    /// <summary>The ambient light in enclosed rooms, where it is not the open sky's; unset, it is the same.</summary>
    public Colour? Indoors { get; set; }

    public Colour FogColour { get; set; } = NightFog;

    /// <summary>Fog hides about two thirds of a thing 1 / density metres away, and all of it at twice that.</summary>
    public float FogDensity { get; set; } = 0.014f;

    /// <summary>A low sun in the east, on whatever faces it. It casts no shadows, and is not there for a camera indoors.</summary>
    public Colour Sunlight { get; set; } = Colour.Black;

    /// <summary>From 0 to 1, how wet the open ground is: rain darkens what faces the sky outdoors.</summary>
    public float Wetness { get; set; }

    /// <summary>From 0 to 1, how far the fog climbs up what otherwise stands beyond it.</summary>
    public float ValleyMist { get; set; }

    /// <summary>Thick fog hides it whatever it is.</summary>
    public Sky Sky { get; set; } = Sky.Night;
}

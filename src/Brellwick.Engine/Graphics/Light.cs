namespace Brellwick.Engine.Graphics;

/// <summary>A lamp at its entity. It lights the <see cref="Room"/> it is in, or else the outdoors.</summary>
public sealed class Light : Visual
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>At 1, a surface facing the lamp from a third of its range shows about its painted colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Where the light has faded to nothing. Every pixel within it pays for the lamp, so keep it tight.</summary>
    public float Range { get; set; } = 8;

    /// <summary>The full angle, in degrees, of a soft-edged cone along the entity's forward; 0 shines all round.</summary>
    public float SpotAngle { get; set; }

    /// <summary>The radius, in metres, of the glow in the air around the lamp; 0 for none.</summary>
    public float Halo { get; set; }

    /// <summary>Ignores rooms: for a torch in the hand, or a lamp in a doorway.</summary>
    public bool Spills { get; set; }

    /// <summary>Only decoration: the first thing a slow machine does without.</summary>
    public bool Minor { get; set; }
}

namespace Brellwick.Engine.Text;

/// <summary>How a text is set where its tags say nothing.</summary>
public readonly record struct TextStyle(float Size, string Language)
{
    public Lettering Lettering { get; init; }
    public bool Bold { get; init; }
    public TextAlign Align { get; init; }

    /// <summary>Extra room after each letter, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float Leading { get; init; } = 1.3f;
}

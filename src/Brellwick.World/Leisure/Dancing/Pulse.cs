namespace Brellwick.World.Leisure.Dancing;

/// <summary>The beat of whatever the club is playing, for lights and dancers to keep to. It runs on through a silence.</summary>
sealed class Pulse : Behaviour
{
    public required SoundSource[] Sources { get; init; }

    /// <summary>Counted from the start of the piece.</summary>
    public float Beats { get; private set; }

    public float BeatSeconds { get; private set; } = 0.5f;

    /// <summary>1 on the beat, dying away to 0 before the next.</summary>
    public float Thump => MathF.Pow(1 - Beats % 1, 2);

    protected override void Update()
    {
        Beats += Time.Delta / BeatSeconds;
        foreach (var source in Sources)
            if (source.IsPlaying) (BeatSeconds, Beats) = (source.Clip!.BeatSeconds, source.Time / source.Clip.BeatSeconds);
    }
}

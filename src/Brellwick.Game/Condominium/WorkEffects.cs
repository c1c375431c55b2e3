namespace Brellwick.Game.Condominium;

/// <summary>The sound and spray of a piece of work, and the tool's movement. They stop as soon as nobody keeps them going.</summary>
public sealed class WorkEffects : GameBehaviour
{
    const float StrokeTime = 0.12f, Tremor = 0.1f, TremorRate = 20;

    double until = double.MinValue;
    float stroke;

    public required SoundSource? Sound { get; init; }
    public required Particles Spray { get; init; }

    /// <summary>Where the tool in her hand goes while she works.</summary>
    public required Pose Nudge { get; init; }

    public void Sustain(float seconds = StrokeTime) => until = Time.Now + seconds;

    protected override void Update()
    {
        var working = Spray.Emitting = Time.Now < until;
        Sound?.PlayWhile(working);
        if (!working && stroke == 0) return;
        stroke = Maths.Towards(stroke, working ? 1 : 0, Time.Delta / StrokeTime);
        inv.Carrying.Nudge =
            Pose.Lerp(new(Vector3.Zero), Nudge, Maths.Smooth(stroke) * (1 + Tremor * (float)Math.Sin(Time.Now * TremorRate)));
    }
}

namespace Brellwick.Game.Condominium;

/// <summary>The sound and the spray of a piece of work. They die away as soon as nobody keeps them going, however the work was left.</summary>
public sealed class WorkEffects : Behaviour
{
    double until = double.MinValue;

    public required SoundSource Sound { get; init; }
    public required Particles Spray { get; init; }

    public void Sustain(float seconds = 0.1f) => until = Time.Now + seconds;

    protected override void Update() => Sound.PlayWhile(Spray.Emitting = Time.Now < until);
}

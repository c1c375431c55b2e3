namespace Brellwick.Game.District;

/// <summary>Runs an emitter only while something, usually Durira, is near it.</summary>
public sealed class ParticleDisablerDistance : Behaviour
{
    public required Particles particulas { get; init; }
    public required Entity ObjaCalcular { get; init; }
    public required float distancia { get; init; }

    protected override void Update()
    {
        particulas.Emitting = Entity.DistanceTo(ObjaCalcular) < distancia;
        if (!particulas.Emitting) particulas.Clear();
    }
}

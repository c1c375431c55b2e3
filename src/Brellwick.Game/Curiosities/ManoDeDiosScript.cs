namespace Brellwick.Game.Curiosities;

/// <summary>The inside of a goal, which rewards anything thrown into it hard enough.</summary>
public sealed class ManoDeDiosScript : GameBehaviour
{
    const float HardEnough = 0.3f;

    protected override void OnTriggerEnter(Entity other)
    {
        if (other.Tag == Tags.InteractObj && other.TryGet<ObjetoLanzableScript>() is { lanzado: true, potenciaLance: > HardEnough })
            game.logros.NuevoLogro(Achievements.HandOfGod);
    }
}

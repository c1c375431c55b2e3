namespace Brellwick.Game.Leisure.Missions;

/// <summary>The park's bin. A bottle that goes into it is gone for good, which a saved game remembers.</summary>
public sealed class BotarBotellasScript : GameBehaviour, IInteractable
{
    public required IReadOnlyList<ObjetoScript> Botellas { get; init; }
    public required SoundSource sonido { get; init; }

    public void Interaction()
    {
        ray.NoInteraccion();
        if (inv.currentObj?.Get<ObjetoScript>() is not { } bottle || !Botellas.Contains(bottle)) return;
        ray.CrosshairRojo();
        if (!input.clickOnce) return;
        sonido.Play();
        bottle.Destruirse();
    }
}

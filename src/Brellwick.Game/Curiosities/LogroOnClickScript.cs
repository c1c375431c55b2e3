namespace Brellwick.Game.Curiosities;

/// <summary>Grants an achievement at a click. The crosshair is left to the other script on its entity.</summary>
public sealed class LogroOnClickScript : GameBehaviour, IInteractable
{
    public required int ID { get; init; }

    public void Interaction()
    {
        if (input.clickOnce) game.logros.NuevoLogro(ID);
    }
}

namespace Brellwick.Game.Interface.Developer;

/// <summary>Pays out at every click, for trying the shops.</summary>
public sealed class DineroTest : GameBehaviour, IInteractable
{
    public required int cantidad { get; init; }

    /// <summary>Set, it never pays.</summary>
    public bool doOnce { get; set; }

    public void Interaction()
    {
        if (!doOnce && input.clickOnce) game.dinero.NuevoDinero(cantidad);
    }
}

namespace Brellwick.Game.Curiosities;

/// <summary>Money folded into a note, for its first reader.</summary>
public sealed class NotaLeidaDinero : GameBehaviour, IInteractable
{
    [Saved] bool paid;

    public required int cantidad { get; init; }

    public void Interaction()
    {
        if (paid || !input.clickOnce) return;
        paid = true;
        game.dinero.NuevoDinero(cantidad);
    }
}

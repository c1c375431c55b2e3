namespace Brellwick.Game.Items;

/// <summary>Durira remarks on a thing each time she clicks it.</summary>
public sealed class ObjDialogScript : GameBehaviour, IInteractable
{
    public required TextKey Line { get; init; }

    public void Interaction()
    {
        if (input.clickOnce) game.dialogo.NewDialog(lang.Text(Line));
    }
}

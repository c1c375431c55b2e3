namespace Brellwick.Game.Interface;

/// <summary>A thing that says one line when it is clicked.</summary>
public sealed class NuevoDialogoScript : GameBehaviour, IInteractable
{
    public required TextKey Line { get; init; }
    public string HEX { get; init; } = DialogoScript.DuriraColour;

    public void Interaction()
    {
        ray.InfoText = "";
        ray.CrosshairRojo();
        if (input.clickOnce) game.dialogo.NewDialog(lang.Text(Line), HEX);
    }
}

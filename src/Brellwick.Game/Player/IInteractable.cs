namespace Brellwick.Game.Player;

/// <summary>
/// Something Durira can use. The ray calls it every step the crosshair rests on it; it sets the prompt and acts on a click.
/// </summary>
public interface IInteractable
{
    void Interaction();
}

namespace Brellwick.Game.Doors;

/// <summary>A door that only scripts move: it stops the ray and offers nothing.</summary>
public sealed class PuertaBasicaScript : GameBehaviour, IInteractable
{
    public void Interaction() => ray.NoInteraccion();
}

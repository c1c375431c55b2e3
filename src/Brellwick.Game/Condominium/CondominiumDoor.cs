namespace Brellwick.Game.Condominium;

/// <summary>The street door, from one side or the other. While it may not be used it gives no sign.</summary>
public sealed class CondominiumDoor : GameBehaviour, IInteractable
{
    public required bool LeadsIn { get; init; }
    public required SoundClip Sound { get; init; }

    public void Interaction()
    {
        ray.NoInteraccion();
        if (!(LeadsIn ? game.condo.puedeEntrar : game.condo.puedeSalir)) return;
        ray.CrosshairRojo();
        if (!input.clickOnce) return;
        Scene.Audio.Play(Sound);
        if (LeadsIn) game.condo.EntrarCondominio();
        else game.condo.SalirCondominio();
    }
}

namespace Brellwick.Game.Saving;

/// <summary>Durira's diary, which offers to save the game.</summary>
public sealed class LibroGuardadoScript : GameBehaviour, IInteractable
{
    const float AnswerDelay = 1, Rest = 2;

    public bool puedeGuardar { get; private set; } = true;

    public void Interaction()
    {
        if (!puedeGuardar) ray.NoInteraccion();
        else if (ray.Offer(Crosshair.Red, "", "")) StartInteraction();
    }

    void StartInteraction()
    {
        puedeGuardar = false;
        master.DesactivarCamaraMovimiento();
        Scene.Platform.Window.CursorLocked = false;
        game.dialogo.NewDialog(Text("deberiaGuardar"));
        game.decisiones.Nuevas2Decisiones(SiGuardar, Liberar, Text("Guardar"), Text("AhoraNo"));
        game.decisiones.ActivarBotones(AnswerDelay);
    }

    // She is let go first, so that the save does not hold her as busy.
    void SiGuardar()
    {
        Liberar();
        game.save.GuardarPartida();
    }

    void Liberar()
    {
        game.decisiones.Limpiar();
        game.dialogo.Limpiar();
        master.ActivarCamaraMovimiento();
        Scene.Platform.Window.CursorLocked = true;
        After(Rest, () => puedeGuardar = true);
    }
}

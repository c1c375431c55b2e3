namespace Brellwick.Game.Plot;

/// <summary>Day 3: she walks into the police station, and an officer takes her home and asks what she saw.</summary>
public sealed class ScriptDia3Policia : GameBehaviour
{
    const float KeysInTheDoor = 0.5f;

    // Home once the drive is over, and his questions a second into the fade back.
    static readonly Blackout Drive = new(Falling: 2, Dark: 0, Lifting: 1);

    // The keys as the screen darkens, and he is gone in the black.
    static readonly Blackout Leaving = new(Falling: KeysInTheDoor + 1, Dark: 0, Lifting: 1);

    /// <summary>Waits, switched off, in her apartment.</summary>
    public required Conversation Policia { get; init; }

    protected override void OnTriggerEnter(Entity other)
    {
        if (other.Tag != Tags.Player || game.rera.AccionoPoliciaD3) return;
        game.rera.AccionoPoliciaD3 = true;
        Run(Visit());
    }

    IEnumerator<Wait> Visit()
    {
        master.DesactivarCamaraMovimiento();
        yield return game.black.Cover(Drive, () =>
        {
            Scene.Audio.Play(game.rera.Llaves);
            game.busStop.BringHome();
            master.mouse.rotacionVertical = 0;
            Policia.Entity.Active = true;
        });
        yield return Policia.Play();

        // Held from his last word, so that nothing she starts is cut short by his leaving.
        master.DesactivarCamaraMovimiento();
        yield return Wait.Until(() => Policia.puedeInteractuar);
        After(KeysInTheDoor, () => Scene.Audio.Play(game.rera.Llaves));
        yield return game.black.Cover(Leaving, () => Policia.Entity.Active = false);
        master.ActivarCamaraMovimiento();
        Entity.Active = false;
    }
}

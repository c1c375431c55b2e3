namespace Brellwick.Game.Plot;

/// <summary>Day 3: she walks into the police station, and an officer takes her home and asks what she saw.</summary>
public sealed class ScriptDia3Policia : GameBehaviour
{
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
        game.black.FadeOut();
        yield return Wait.Seconds(2);
        Scene.Audio.Play(game.rera.Llaves);
        game.busStop.BringHome();
        master.mouse.rotacionVertical = 0;
        Policia.Entity.Active = true;
        yield return game.black.FadeIn();
        yield return Policia.Play();

        master.DesactivarCamaraMovimiento();
        yield return Wait.Seconds(2);
        yield return game.black.FadeOut();
        Scene.Audio.Play(game.rera.Llaves);
        Policia.Entity.Active = false;
        yield return Wait.Seconds(0.5f);
        yield return game.black.FadeIn();
        master.ActivarCamaraMovimiento();
        Entity.Active = false;
    }
}

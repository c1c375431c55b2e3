namespace Brellwick.Game.Plot;

/// <summary>Day 6: she walks into the police station, three officers question her in turn, and she is taken home.</summary>
public sealed class ScriptDia6Policia : GameBehaviour
{
    bool started;

    /// <summary>Officers who leave their posts once it begins.</summary>
    public required IReadOnlyList<Entity> PoliciasEstorbos { get; init; }

    /// <summary>Her chair.</summary>
    public required Pose newPlayerTransform { get; init; }

    /// <summary>In the order in which they speak.</summary>
    public required IReadOnlyList<Conversation> Policias { get; init; }

    protected override void OnTriggerEnter(Entity other)
    {
        if (other != master.Entity || started) return;
        started = true;
        Run(Interrogation());
    }

    IEnumerator<Wait> Interrogation()
    {
        master.DesactivarCamaraMovimiento();
        yield return game.black.FadeOut();
        foreach (var officer in PoliciasEstorbos) officer.Active = false;
        master.Teleport(newPlayerTransform);
        SetSeated(true);
        yield return Wait.Seconds(0.5f);
        yield return game.black.FadeIn();

        foreach (var officer in Policias) yield return officer.Play();
        yield return Wait.Seconds(0.5f);

        yield return game.black.FadeOut();
        SetSeated(false);
        yield return Wait.Seconds(2);
        game.dialogo.Limpiar();
        game.rera.accionoPoliciaD6 = true;
        Scene.Audio.Play(game.rera.Llaves);
        game.busStop.BringHome();
        yield return Wait.Seconds(0.5f);
        yield return game.black.FadeIn();
        master.ActivarCamaraMovimiento();
        Entity.Active = false;
    }

    void SetSeated(bool seated)
    {
        foreach (var officer in Policias) officer.Entity.Active = seated;
        master.cuerpoAnim.Play(seated ? "Sit" : "Idle");
        (master.camPosCopier.LockPos, master.mouse.rotacionVertical) = (seated, 0);
    }
}

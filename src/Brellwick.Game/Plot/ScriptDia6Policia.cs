namespace Brellwick.Game.Plot;

/// <summary>Day 6: she walks into the police station, three officers question her in turn, and she is taken home.</summary>
public sealed class ScriptDia6Policia : GameBehaviour
{
    const float AfterTheLast = 0.5f, OfficersLeave = 1.4f, KeysVolume = 0.5f;

    static readonly Blackout Seating = new(Falling: 1.25f, Dark: 0.25f, Lifting: 1);

    // The officers go once the screen is black, and she is home two seconds later.
    static readonly Blackout Drive = new(Falling: OfficersLeave + 2, Dark: 0.5f, Lifting: 1);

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
        yield return game.black.Cover(Seating, () =>
        {
            foreach (var officer in PoliciasEstorbos) officer.Active = false;
            master.Teleport(newPlayerTransform);
            SetSeated(true);
            ShowOfficers(true);
        });

        foreach (var officer in Policias) yield return officer.Play();
        yield return Wait.Seconds(AfterTheLast);

        After(OfficersLeave, () => ShowOfficers(false));
        yield return game.black.Cover(Drive, () =>
        {
            game.dialogo.Limpiar();
            game.rera.accionoPoliciaD6 = true;
            Scene.Audio.Play(game.rera.Llaves, KeysVolume);
            game.busStop.BringHome();
            SetSeated(false);
        });
        master.ActivarCamaraMovimiento();
        Entity.Active = false;
    }

    void ShowOfficers(bool shown)
    {
        foreach (var officer in Policias) officer.Entity.Active = shown;
    }

    void SetSeated(bool seated)
    {
        master.cuerpoAnim.Play(seated ? "Sit" : "Idle");
        (master.camPosCopier.LockPos, master.mouse.rotacionVertical) = (seated, 0);
    }
}

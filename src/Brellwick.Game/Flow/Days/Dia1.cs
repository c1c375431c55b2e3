namespace Brellwick.Game.Flow.Days;

/// <summary>The first shift: the manager, Daniel, a stranger's directions, a man looking for his sister, and Maria.</summary>
sealed class Dia1(Services game) : WorkingDay(game)
{
    const float Linger = 30;

    public override void Empezar()
    {
        market.EncenderLuzGerente();
        Show(cast.GerenteD1);
        Show(cast.DuriraCV);
        game.ciudad.CerrarFeria();
    }

    // Not the man looking for his sister: he keeps after her, into the next day if need be, until he has asked her.
    public override void Terminar() => Hide(cast.GerenteD1, cast.DuriraCV, cast.DanielD1, cast.MariaD1, cast.ParkD1);

    protected override void SendToWork() => Demand("veHablarJefe");

    protected override void BeforeShift()
    {
        game.tutorialScript.tutorialExtras |= After(5, ref rera.timer3);
        Show(cast.ParkD1);
        Show(cast.DanielD1, when: !rera.HabloDanielD1);

        // The till does not start the shift until she has met her boss.
        market.TrabajoTriggerer.Active = rera.HabloGerenteD1;
        if (rera.HabloGerenteD1 && Once(ref rera.doOnce1)) Demand("veTrabajar");
    }

    protected override void OnShiftStarted()
    {
        Hide(cast.ParkD1);
        game.tutorial.TutorialMercado1();
    }

    protected override void DuringShift(float worked)
    {
        game.tutorialScript.tutorialRuedaMouse |= game.inv.Slots[1] is not null;
        Show(cast.DanielD1, when: !rera.HabloDanielD1);
        Show(cast.ArgentinoD1, when: worked > 0.5f && !rera.habloArgentinoD1);
        Show(cast.MariaD1, when: worked > 0.8f && !rera.HabloMariaD1);
    }

    protected override void OnShiftEnded() => game.tutorial.TutorialMercado2();

    protected override void AfterShift()
    {
        if (market.Abierto) return;
        ShowUntilTalkedTo(cast.DanielD1, rera.HabloDanielD1, Linger);
        ShowUntilTalkedTo(cast.MariaD1, rera.HabloMariaD1, Linger);
    }

    protected override void OnHome() => Hide(cast.DanielD1);
}

namespace Brellwick.Game.Flow.Days;

/// <summary>The day after the church: the police ask questions, a homeless man asks for change, Zizara asks her out.</summary>
sealed class Dia4(Services game) : WorkingDay(game)
{
    public override void Empezar()
    {
        market.EncenderLuzGerente();
        game.ciudad.AbrirFeria();
        Show(cast.HelenaEscandaloD4);
        Show(cast.GerenteD4);
        Show(game.plot.PoliciaIglesiaBlocker, when: rera.MurioMaria);
    }

    public override void Terminar() => Hide(
        cast.HelenaEscandaloD4, cast.GerenteD4, cast.ZizaraD4, cast.ZizaraPreparacion, cast.MariaD4, cast.PrimerDanielD4,
        cast.SegundoDanielD4, cast.PoliciaD4x1, cast.PoliciaD4x2, cast.ParkD4, cast.VagabundoD4);

    protected override void BeforeShift()
    {
        // Shown once only: he may walk off before she reaches the till, and must stay gone.
        Show(cast.VagabundoD4, when: !cast.VagabundoD4.Get<VagabundoDia4Dial>().seFue);
        Show(cast.MariaD4, when: !rera.MurioMaria);
        Show(cast.PrimerDanielD4);
    }

    protected override void OnShiftStarted() => Hide(cast.MariaD4);

    protected override void DuringShift(float worked)
    {
        if (worked > 0.3f) Move(cast.PrimerDanielD4, cast.SegundoDanielD4);
        Show(cast.ZizaraD4, when: worked > 0.5f && !rera.habloZizaraD4);
        if (worked > 0.75f && rera.MurioMaria && !rera.policiaVisitoD4 && !cast.PoliciaD4x1.Active)
        {
            Show(cast.PoliciaD4x1);
            Show(cast.PoliciaD4x2);
        }

        if (worked > 0.95f) cast.VagabundoD4.Get<VagabundoDia4Dial>().Irse();
        Show(cast.ParkD4, when: worked > 0.9f && !rera.habloParkD4);
    }

    protected override void AfterShift()
    {
        ShowUntilTalkedTo(cast.ParkD4, rera.habloParkD4, linger: 60);
        Show(cast.ZizaraPreparacion);
    }

    protected override void WhileClosed() => BeginEvening("hablaZizaraVeCasa");
}

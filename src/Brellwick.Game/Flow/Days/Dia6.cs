/*
 * Plays a working day whose evening forks on whether Daniel was protected. OnWaking settles
 * murioDaniel, and the later hooks read it to choose between the note and the lockers. If he
 * lives, the day goes through the ordinary Evening step; if he died, it goes through Lockers and
 * then Police. Both roads end in WaitForSleep once she is home.
 */
namespace Brellwick.Game.Flow.Days;

/// <summary>Daniel's fate: a note on her desk if she warned him off, and otherwise his body in the lockers.</summary>
sealed class Dia6(Services game) : WorkingDay(game)
{
    /// <summary>
    /// These share one number space with DayStep. A number matched in this class's switch never
    /// reaches the base, so a new one must not clash.
    /// </summary>
    const int Lockers = 6, Police = 7;

    PlotCast plot => game.plot;

    public override void Empezar()
    {
        Show(cast.ZizaraPreparacion, when: !rera.ZizaraPreparando);
        Show(cast.Zumba);
        Hide(plot.PoliciaIglesiaBlocker);
        market.ApagarLuzGerente();
        game.ciudad.AbrirFeria();
    }

    public override void Terminar()
    {
        Hide(cast.Zumba, cast.HelenaD6, cast.primerGerenteD6, cast.segundoGerenteD6, cast.ZizaraD6, cast.VagabundoD6, cast.ParkD6);
        Hide(cast.DanielNotaMariaMuerta, cast.DanielNotaMariaViva, cast.MariaD6, plot.DanielMuerteTriggerer, plot.PoliciaTriggererD6);
    }

    public override void Step(int step)
    {
        switch (step)
        {
            case DayStep.Evening:
                Show(cast.ParkD6, when: !rera.habloParkD6);
                Show(cast.MariaD6, when: rera.NobodyDied && !rera.habloMariaD6);
                // Sleep is awaited right here, so this day does not pass through the base's Home
                // step.
                if (IsHome) WaitForSleep();
                break;
            case Lockers:
                Show(plot.DanielMuerteTriggerer);
                if (game.health.Jumpscared) plot.secuestradorD6.puedeCorrer = rera.vioSecuestradorD6 = true;
                // Only the blow leads out of this step, and WaitForSleep is not reached before the
                // next one.
                if (game.health.aturdido) GoTo(Police);
                break;
            case Police:
                if (!game.health.aturdido && !rera.accionoPoliciaD6) OfferThePolice();
                if (IsHome) WaitForSleep();
                break;
            default:
                base.Step(step);
                break;
        }
    }

    /// <summary>
    /// Runs once, before the morning, so the hooks that follow see a settled answer. The |= keeps a
    /// death already recorded even if protegioDaniel is true.
    /// </summary>
    protected override void OnWaking() => rera.murioDaniel |= !rera.protegioDaniel;

    protected override void BeforeShift()
    {
        Show(cast.primerGerenteD6);
        Show(cast.VagabundoD6, when: rera.KindToVagabundo);
        Show(rera.MurioMaria ? cast.DanielNotaMariaMuerta : cast.DanielNotaMariaViva, when: !rera.murioDaniel);
    }

    protected override void OnShiftStarted()
    {
        if (!rera.murioDaniel) Say("NotaSobreEscritorio");
    }

    protected override void DuringShift(float worked)
    {
        if (worked > 0.1f && !rera.habloGerenteD6) Move(cast.primerGerenteD6, cast.segundoGerenteD6);
        Show(cast.ZizaraD6, when: worked > 0.45f && !rera.habloZizaraD6);
        Show(cast.HelenaD6, when: worked > 0.75f && !rera.habloHelenaD6);
        if (worked > 0.9f) SendAway(cast.VagabundoD6, 25);
    }

    protected override void AfterShift()
    {
        Show(cast.ParkD6);
        Show(cast.MariaD6, when: rera.NobodyDied);
    }

    /// <summary>
    /// With Daniel dead the evening starts at Lockers, and the Evening case above is skipped
    /// altogether.
    /// </summary>
    protected override void WhileClosed() => BeginEvening("veCasa", rera.murioDaniel ? Lockers : DayStep.Evening);

    void OfferThePolice()
    {
        Show(plot.PoliciaTriggererD6);
        // The trigger is shown on each step until accionoPoliciaD6 is set, but the line and the
        // objective below are given only the first time.
        if (!Once(ref rera.dialogoDuriraD6)) return;
        Say(rera.vioSecuestradorD3 ? "OtraVez" : "queFueD3");
        Suggest("vePoliciaVeCasa");
    }
}

/*
 * Splits the evening on protegioMaria, which is set during the shift. If it is true, WhileClosed
 * follows the base class; if not, a scream leads to the church, and steps 7 to 9 run here: finding
 * Maria, coming round, then the police. Other steps go to WorkingDay.
 */
namespace Brellwick.Game.Flow.Days;

/// <summary>Maria's fate: she shelters in the shop if she trusts Durira, and otherwise dies in the church.</summary>
sealed class Dia3(Services game) : WorkingDay(game)
{
    /// <summary>
    /// Numbered from 7 because the shared steps run up to Home at 6, with Escape far above at 50.
    /// </summary>
    const int Church = 7, ComingRound = 8, Police = 9;

    PlotCast plot => game.plot;

    public override void Empezar()
    {
        game.ciudad.AbrirFeria();
        Show(cast.Protesta);
    }

    public override void Terminar()
    {
        market.ApagarLuzGerente();
        Hide(cast.PrimerDanielD3, cast.BolsoDanielD3, cast.SegundoDanielD3, cast.HelenaD3, cast.MariaSalvadaD3, cast.MariaMuertaD3);
        Hide(cast.MagoD3, cast.ParkD3, cast.Protesta, plot.SecuestradorD3.Entity, plot.IglesiaBlockerD3, plot.AvisoPoliciaD3);
    }

    public override void Step(int step)
    {
        switch (step)
        {
            case Church:
                InTheChurch();
                break;
            case ComingRound:
                Hide(cast.MariaMuertaD3, plot.IglesiaBlockerD3, plot.SecuestradorD3.Entity);
                Show(plot.AvisoPoliciaD3, when: !rera.AccionoPoliciaD3);
                // Until five seconds pass, break skips the lines below; GoTo then leaves the step,
                // so they run once.
                if (!After(5, ref rera.timer3)) break;
                Suggest("vePoliciaVeCasa");
                Say("queFueD3");
                GoTo(Police);
                break;
            case Police:
                if (rera.AccionoPoliciaD3) WaitForSleep();
                else Show(plot.AvisoPoliciaD3);
                break;
            default:
                base.Step(step);
                break;
        }
    }

    protected override void BeforeShift()
    {
        Show(cast.PrimerDanielD3);
        Show(cast.BolsoDanielD3);
        Show(cast.MagoD3);
    }

    protected override void DuringShift(float worked)
    {
        // Move fails while a talk is on and is tried again next frame; the bag goes only when it
        // succeeds.
        if (worked > 0.3f && Move(cast.PrimerDanielD3, cast.SegundoDanielD3)) Hide(cast.BolsoDanielD3);
        Show(cast.HelenaD3, when: worked > 0.45f && !rera.habloHelenaD3);
        // Once stays last because it sets the flag as it is tested; placed first, it would mark
        // Maria as protected at once.
        if (worked > 0.65f && rera.CloseToMaria && Once(ref rera.protegioMaria)) Show(cast.MariaSalvadaD3);
        Show(cast.ParkD3, when: worked is > 0.66f and < 0.68f && cast.MariaSalvadaD3.Active);
        if (worked <= 0.9f) return;
        // Repeated each frame, but a figure that already has a VisibleScript is skipped, so its
        // countdown is not restarted.
        SendAway(cast.ParkD3, 10);
        SendAway(cast.MagoD3, 15);
    }

    protected override void WhileClosed()
    {
        if (rera.protegioMaria)
        {
            base.WhileClosed();
            return;
        }

        if (Once(ref rera.doOnce1)) rera.Scene.Audio.Play(rera.gritoMujer);
        if (!After(4, ref rera.timer1)) return;
        rera.MurioMaria = true;
        Say("duriraGritoD3");
        BeginEvening("investigaGritoVeCasa", Church);
    }

    void InTheChurch()
    {
        Show(cast.MariaMuertaD3);
        if (cast.MariaMuertaD3.Get<Conversation>() is { interaccionFinalizada: true, IsTalking: false })
        {
            Show(plot.IglesiaBlockerD3);
            Show(plot.SecuestradorD3.Entity);
        }

        if (game.health.Jumpscared) plot.SecuestradorD3.puedeCorrer = rera.vioSecuestradorD3 = true;
        // The timer runs only in frames where aturdido is true.
        if (game.health.aturdido && After(1.5f, ref rera.timer2)) GoTo(ComingRound);
    }
}

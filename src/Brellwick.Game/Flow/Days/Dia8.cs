/*
 * Turns the shift into a kidnapping. The market gets no new customers, and past a fifth of the
 * shift the work is interrupted and the captor set going. A knock-out then leads through the
 * cutscene and the cell to the escape steps in KidnappingDay.
 */
namespace Brellwick.Game.Flow.Days;

/// <summary>She took neither road, so they come for her at work.</summary>
sealed class Dia8(Services game) : KidnappingDay(game)
{
    const int CaptorScene = 4, Cell = 5;

    public override void Empezar()
    {
        condo.puedeEntrar = false;
        market.ApagarLuzGerente();
        market.spawnearClientes = false;
        game.ciudad.AbrirFeria();
    }

    public override void Step(int step)
    {
        switch (step)
        {
            // Replaces the base case and does not test TerminoTrabajo, so this shift has no
            // ordinary end: only the knock-out leads out of it.
            case DayStep.Shift:
                DuringShift(market.PorcentajeTrabajado);
                WhenKnockedOut(7, Ending.FirstNeutral, CaptorScene);
                break;
            case CaptorScene:
                WakeInTheCell(5, Cell);
                break;
            case Cell:
                GetUp();
                break;
            default:
                base.Step(step);
                break;
        }
    }

    protected override void SendToWork()
    {
        Say("malPresentimiento");
        base.SendToWork();
    }

    protected override void DuringShift(float worked)
    {
        Show(game.plot.secuestro.Entity);
        // The shift hook runs on every step, so Once keeps the line from being said again after
        // 0.15.
        if (worked > 0.15f && Once(ref rera.doOnce1)) Say("queRaro");
        if (worked <= 0.2f) return;
        market.interrumpirTrabajo = true;
        game.plot.secuestro.Secuestro();
    }
}

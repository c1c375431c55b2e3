/*
 * Drives a day as a state machine. Step is called again and again with the current step, does that
 * step's work and calls GoTo when its condition is met. Derived days fill in the hooks, or
 * override Step for steps of their own and pass the rest down. Hooks called from a step that waits
 * run many times, so what they do must bear repeating or be guarded with Once.
 */
namespace Brellwick.Game.Flow.Days;

/// <summary>The shape of every day but the first: wake, go to work, work the shift, close the shop, go home.</summary>
abstract class WorkingDay(Services game) : Day(game)
{
    protected virtual float LieIn => 3;

    public override void Step(int step)
    {
        switch (step)
        {
            case DayStep.Waking:
                SetWaysOpen(false);
                OnWaking();
                GoTo(DayStep.Morning);
                break;
            // Until the time is up no case matches, and the step does nothing.
            case DayStep.Morning when After(LieIn, ref rera.timer1):
                SendToWork();
                market.PrepararParaTrabajo();
                GoTo(DayStep.ToWork);
                break;
            // Must stand before the unguarded ToWork case, which takes the steps where work has
            // not begun.
            case DayStep.ToWork when market.estaTrabajando:
                game.busStop.puedeIrse = false;
                Demand("terminaJornada");
                OnShiftStarted();
                GoTo(DayStep.Shift);
                break;
            case DayStep.ToWork:
                game.puertaApart.PuedeIr = true;
                BeforeShift();
                break;
            case DayStep.Shift:
                DuringShift(market.PorcentajeTrabajado);
                // Tested after the hook, so DuringShift still sees the progress of the step that
                // ends the shift.
                if (market.TerminoTrabajo) EndShift();
                break;
            case DayStep.Closing:
                // AfterShift runs on every step from here until sleep, so people whose conditions
                // come true late still appear.
                AfterShift();
                if (!market.Abierto) WhileClosed();
                break;
            case DayStep.Evening:
                AfterShift();
                if (IsHome) GoTo(DayStep.Home);
                break;
            case DayStep.Home:
                AfterShift();
                OnHome();
                WaitForSleep();
                break;
        }
    }

    protected virtual void OnWaking() { }

    protected virtual void SendToWork() => Demand("veTrabajar");

    protected virtual void BeforeShift() { }

    protected virtual void OnShiftStarted() { }

    protected virtual void DuringShift(float worked) { }

    protected virtual void OnShiftEnded() { }

    protected virtual void AfterShift() { }

    /// <summary>Called from the moment the shop is closed until it moves the day on.</summary>
    protected virtual void WhileClosed() => BeginEvening("veCasa");

    protected virtual void OnHome() { }

    /// <summary>
    /// Leaves Closing, which is why WhileClosed normally runs once. An override that does not move
    /// the day on is called again at each step.
    /// </summary>
    protected void BeginEvening(string objective, int step = DayStep.Evening)
    {
        Suggest(objective);
        SetWaysOpen(true);
        GoTo(step);
    }

    /// <summary>The bus, the apartment's door and the bed.</summary>
    protected void SetWaysOpen(bool open) => game.busStop.puedeIrse = game.puertaApart.PuedeIr = rera.puedeDormir = open;

    void EndShift()
    {
        // Waiting customers come first, even with tasks undone; with none waiting, the tasks
        // decide whether only closing is left.
        Demand(market.Clientes.Count > 0 ? "terminaAtenderCierra" : market.markettareas.TerminoTareas ? "Cierra" : "terminaTareasCierra");
        OnShiftEnded();
        GoTo(DayStep.Closing);
    }
}

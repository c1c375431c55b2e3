namespace Brellwick.Game.Flow.Days;

/// <summary>A day that can end in the condominium: a blow, a scene with her captor, the cell, the escape and the credits.</summary>
abstract class KidnappingDay(Services game) : WorkingDay(game)
{
    const float EnergyOnWaking = 0.7f, TimeToGetUp = 12;

    static readonly string[] Curses = ["malditaSea1", "malditaSea2", "malditaSea3"];

    protected CondominioController condo => game.condo;

    public override void Step(int step)
    {
        if (step == DayStep.Escape) Escape();
        else if (step == DayStep.Escaped) CountDownToCredits();
        else base.Step(step);
    }

    /// <summary>Once she has lain senseless so long, the ending is settled and its scene plays.</summary>
    protected void WhenKnockedOut(float seconds, Ending ending, int next)
    {
        if (!game.health.aturdido || !After(seconds, ref rera.timer2)) return;
        rera.EndingIndex = ending;
        game.dialogo.Limpiar();
        game.cutscenes.StartCutscene(ending);
        GoTo(next);
    }

    protected void WakeInTheCell(float delay, int next)
    {
        if (!game.cutscenes.terminoCutscene || !After(delay, ref rera.timer3)) return;
        game.dialogo.Limpiar();
        master.DesactivarCamaraMovimiento();
        master.Teleport(condo.DuriraCeldaPoint);
        game.health.levantarseManual();
        game.energy.Energia = EnergyOnWaking;
        condo.SetJuego();
        GoTo(next);
    }

    protected void GetUp()
    {
        if (After(TimeToGetUp, ref rera.timer1)) GoTo(DayStep.Escape);
    }

    void Escape()
    {
        if (!condo.ComenzoJuego) condo.SetJuego();
        if (After(2, ref rera.timer1) && Once(ref rera.doOnce1))
        {
            game.tutorial.TutorialCondominio();
            Demand("escapaCondominio");
        }

        // The flag is set first and so is in the save: a retry does not save again.
        if (After(3, ref rera.timer2) && Once(ref rera.guardoPartidaCelda) && game.save.GuardarPartida())
            rera.Scene.Platform.Log.Write("Guardo!");
        if (After(5, ref rera.timer3) && Once(ref rera.doOnce2)) Say(rera.Scene.Chance.Pick(Curses));
        if (condo.salioCondominio) GoTo(DayStep.Escaped);
    }

    void CountDownToCredits()
    {
        if (After(5, ref rera.timer2) && Once(ref rera.doOnce2))
        {
            game.black.FadeOut();
            game.pausa.puedePausar = false;
        }

        if (After(8, ref rera.timer1)) rera.Creditos();
    }
}

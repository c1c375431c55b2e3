namespace Brellwick.Game.Flow.Days;

/// <summary>A bare working day with nobody in it, for trying things out.</summary>
sealed class Dia99(Services game) : WorkingDay(game)
{
    public override void Step(int step)
    {
        if (step == DayStep.Evening) WaitForSleep();
        else base.Step(step);
    }

    protected override void BeforeShift()
    {
        if (!After(5, ref rera.timer3) || game.tutorialScript.tutorialExtras) return;
        game.tutorialScript.tutorialExtras = true;
        rera.Scene.Platform.Log.Write("asdasd");
    }
}

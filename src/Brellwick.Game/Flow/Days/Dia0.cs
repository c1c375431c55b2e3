/*
 * Runs the arrival as a chain of steps, each calling GoTo once its condition is met, which also
 * clears the step timers. Door and bed are barred first; the bed is freed once the landlord has
 * gone and three more seconds have passed. Ready, the last step, only calls WaitForSleep.
 */
namespace Brellwick.Game.Flow.Days;

/// <summary>The evening she arrives: the landlord's welcome, then bed.</summary>
sealed class Dia0(Services game) : Day(game)
{
    const int Arriving = 0, Welcome = 1, Alone = 2, Tired = 3, Ready = 4;

    public override void Terminar() => Hide(cast.Casero);

    public override void Step(int step)
    {
        switch (step)
        {
            case Arriving:
                game.puertaApart.PuedeIr = rera.puedeDormir = false;
                rera.Scene.Audio.Play(rera.Llaves);
                GoTo(Welcome);
                break;
            case Welcome:
                if (After(3, ref rera.timer2) && !game.tutorialScript.tutorialMovimiento)
                {
                    game.tutorialScript.tutorialMovimiento = true;
                    game.hints.MobileTutorials();
                }

                // He lets himself out when he has said his piece.
                if (!cast.Casero.Get<Conversation>().interaccionFinalizada) Show(cast.Casero);
                else if (!cast.Casero.Active) GoTo(Alone);
                break;
            // The timer advances inside the guard; until it reaches three seconds no case matches
            // and the frame does nothing.
            case Alone when After(3, ref rera.timer1):
                Demand("ExplorayDuerme");
                rera.puedeDormir = true;
                GoTo(Tired);
                break;
            case Tired when !game.dialogo.TextClamp:
                Say("dialMañanaTrabajo");
                GoTo(Ready);
                break;
            case Ready:
                WaitForSleep();
                break;
        }
    }
}

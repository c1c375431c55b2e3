/*
 * Puts the day's figures on stage as the shift advances, through WorkingDay's hooks. Show only
 * ever switches a figure on, so a condition that turns false stops it being shown again but does
 * not remove it; that takes Hide or the figure's own exit.
 */
namespace Brellwick.Game.Flow.Days;

/// <summary>The protest against the mayor; Park and Zizara each come to look at the new cashier.</summary>
sealed class Dia2(Services game) : WorkingDay(game)
{
    public override void Empezar()
    {
        Show(cast.Protesta);
        Show(cast.TVD2);
        Show(cast.VagabundoD2);
        game.ciudad.CerrarFeria();
    }

    public override void Terminar() => Hide(
        cast.Protesta, cast.TVD2, cast.ZizaraD2, cast.PrimerGerenteD2, cast.SegundoGerenteD2, cast.PrimerParkD2, cast.SegundoParkD2,
        cast.MariaD2, cast.VagabundoD2);

    protected override void BeforeShift()
    {
        Show(cast.MariaD2, when: !rera.habloMariaD2);
        Show(cast.PrimerGerenteD2);
    }

    protected override void DuringShift(float worked)
    {
        // A narrow window: at 0.21 he is shown, from 0.22 on he is left alone, so he can leave
        // without being brought back.
        Show(cast.PrimerParkD2, when: worked is > 0.2f and < 0.22f);
        Show(cast.ZizaraD2, when: worked > 0.6f && !rera.habloZizaraD2);
    }

    protected override void AfterShift()
    {
        Hide(cast.PrimerGerenteD2);
        Show(cast.SegundoGerenteD2, when: !rera.habloDiraroruD2);
        Show(cast.SegundoParkD2, when: !rera.conocioPark);
    }

    protected override void WhileClosed() => BeginEvening("hablaGerenteHablaParkVeCasa");

    protected override void OnHome() => Hide(cast.MariaD2);
}

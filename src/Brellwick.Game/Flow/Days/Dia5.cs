/*
 * Stages one working day by showing and hiding its people as the day moves on. Empezar sets the
 * scene, then WorkingDay calls the hooks again on each step, where they test the share of the
 * shift worked and the flags in rera. Terminar clears the day's own people but leaves
 * ZizaraPreparacion and the church blocker as they are.
 */
namespace Brellwick.Game.Flow.Days;

/// <summary>Daniel has something to tell her, in the park after work.</summary>
sealed class Dia5(Services game) : WorkingDay(game)
{
    const float Linger = 20;

    public override void Empezar()
    {
        Show(cast.ZizaraPreparacion, when: !rera.ZizaraPreparando);
        Show(cast.GerenteD5);
        market.EncenderLuzGerente();
        Show(cast.HelenaD5);
        game.ciudad.AbrirFeria();
        Show(game.plot.PoliciaIglesiaBlocker, when: rera.MurioMaria);
    }

    public override void Terminar() =>
        Hide(cast.GerenteD5, cast.HelenaD5, cast.Protesta, cast.PrimerDanielD5, cast.SegundoDanielD5, cast.ParkD5, cast.VagabundoD5);

    protected override void BeforeShift()
    {
        // The pose may change only before he is shown: this hook runs on every step, and without
        // the Active test it would keep setting him back.
        if (rera.relacionVagabundo == 0 && !cast.VagabundoD5.Active) cast.VagabundoD5.Pose = cast.AltVagabundoD5Pos;
        Show(cast.VagabundoD5);
        Show(cast.ParkD5);
    }

    protected override void DuringShift(float worked)
    {
        Show(cast.PrimerDanielD5, when: worked is > 0.5f and < 0.51f);
        if (worked <= 0.9f) return;
        SendAway(cast.VagabundoD5, Linger);
        if (rera.habloParkD5) SendAway(cast.ParkD5, Linger);
    }

    protected override void AfterShift()
    {
        Show(cast.SegundoDanielD5, when: !rera.HabloDanielD5);
        if (rera.habloParkD5) SendAway(cast.ParkD5, Linger);
    }

    protected override void WhileClosed() => BeginEvening("hablaDanielVeCasa");
}

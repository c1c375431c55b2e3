/*
 * Runs a working day that can be played over and over. Each visitor has a flag in rera that keeps
 * them away once they have spoken, and many also depend on how the story went. Empezar places
 * those who are there from the start, and the shift hooks bring on the others as the work
 * advances.
 */
namespace Brellwick.Game.Flow.Days;

/// <summary>A week on, and every day after: whoever is left comes by, until each has had their say.</summary>
sealed class DiaEpilogo(Services game) : WorkingDay(game)
{
    protected override float LieIn => 5;

    public override void Empezar()
    {
        // The same day follows itself, so whoever is left from the last round is cleared before
        // anyone is shown.
        Terminar();
        // Together with the next line this undoes the state Dia8 leaves in the market, without
        // which no customers would come and work would stay interrupted.
        market.EncenderLuzGerente();
        (market.spawnearClientes, market.interrumpirTrabajo) = (true, false);
        game.ciudad.AbrirFeria();
        Show(cast.NotaMariaFinal, when: !rera.MurioMaria && rera.CloseToMaria && !rera.leyoCartaMaria);
        Show(cast.ParkFinal, when: !rera.habloParkFinal);
        Show(cast.VagabundoFinal, when: !rera.habloVagabundoFinal && rera.KindToVagabundo);
        Show(cast.TVFinal, when: !rera.habloTVFinal);
        Show(cast.ZizaraFinal, when: !rera.habloZizaraFinal && rera.EndingIndex == Ending.SecondNeutral);
    }

    public override void Terminar() => Hide(
        cast.NotaMariaFinal, cast.NuevaGerente, cast.ParkFinal, cast.VagabundoFinal, cast.TVFinal, cast.ZizaraFinal,
        cast.HelenaArrepentida, cast.PrimerDanielFinal, cast.SegundoDanielFinal, cast.ArgentinoFinal, cast.MamaDanielFinal);

    protected override void SendToWork()
    {
        // The flag outlasts the day, so the line about the week gone by is said on the first of
        // these days and not on the later ones.
        if (Once(ref rera.haPasadoSemana)) Say("haPasado");
        base.SendToWork();
    }

    protected override void BeforeShift()
    {
        Show(cast.NuevaGerente, when: !rera.habloNuevaGerente);
        Show(cast.PrimerDanielFinal, when: !rera.murioDaniel && rera.CloseToDaniel && !rera.habloDanielFinal);
    }

    protected override void DuringShift(float worked)
    {
        Show(cast.HelenaArrepentida, when: worked > 0.2f && rera.salvoHelena && !rera.habloHelenaArrepentida);
        // By now he may have been shown at his first place by BeforeShift; past half the shift he
        // is moved to the second.
        if (worked > 0.5f) Move(cast.PrimerDanielFinal, cast.SegundoDanielFinal);
        Show(cast.ArgentinoFinal, when: worked > 0.5f && !rera.habloArgentinoFinal);
        Show(cast.MamaDanielFinal, when: worked > 0.8f && rera.murioDaniel && !rera.habloMamaDanielFinal);
        // The |= keeps a letter read on an earlier day as read, and Empezar then leaves it out.
        rera.leyoCartaMaria |= cast.NotaMariaFinal.Get<NotaScript>().Leido;
    }
}

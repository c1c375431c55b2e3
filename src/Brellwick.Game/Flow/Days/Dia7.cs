/*
 * Runs a working day that can branch after the shift into one of two kidnappings. Flags set
 * elsewhere, tieneLlavesCondominio and fueApartZizara, choose the branch in the Evening step. Each
 * branch then goes from a knock-out to a cutscene, a cell and GetUp, using the helpers of
 * KidnappingDay. GetUp moves on to DayStep.Escape, which falls through to the base class together
 * with the other steps not handled here.
 */
namespace Brellwick.Game.Flow.Days;

/// <summary>The choice at the bus stop: Zizara's flat, Daniel's keys to the condominium, or home to bed.</summary>
sealed class Dia7(Services game) : KidnappingDay(game)
{
    /// <summary>
    /// Each branch has its own block of ten, so a step can be added to one without renumbering the
    /// other.
    /// </summary>
    const int AtZizaras = 10, ZizaraScene = 11, ZizaraCell = 12;
    const int GivenTheKeys = 20, ToTheCondominium = 21, InTheOffice = 22, OfficeScene = 23, OfficeCell = 24;

    /// <summary>
    /// Both are needed: a death silences him however close they are.
    /// </summary>
    bool DanielConfides => rera.CloseToDaniel && rera.NobodyDied;

    public override void Empezar()
    {
        Hide(cast.ZizaraPreparacion);
        game.ciudad.AbrirFeria();
        Show(cast.Zumba);
        rera.aQuienBuscaPolicia = rera.NobodyDied ? 1 : 0;
        if (rera.NobodyDied) market.EncenderLuzGerente();
        else market.ApagarLuzGerente();
        (cast.GerenteD7.Active, cast.ParkD7.Active) = (rera.NobodyDied, !rera.NobodyDied);
        Show(cast.VagabundoD7);
        Show(cast.HelenaD7);
        Show(cast.DanielMariaMuertaD7, when: rera.MurioMaria && !rera.murioDaniel);
    }

    public override void Terminar()
    {
        Hide(cast.VagabundoD7, cast.HelenaD7, cast.DanielMariaMuertaD7, cast.primerDanielD7, cast.primerZizaraD7, cast.GerenteD7);
        Hide(cast.ParkD7, cast.SegundoDanielD7, cast.SegundoZizaraD7);
        Hide(cast.PoliciasD7);
    }

    public override void Step(int step)
    {
        // Runs before the switch. AtZizaras is not listed, so the pair stay where they are until
        // the scene after the knock-out.
        if (step is ZizaraScene or GivenTheKeys or ToTheCondominium) Hide(cast.SegundoDanielD7, cast.SegundoZizaraD7);
        switch (step)
        {
            // Once a road is chosen she need not close the shop: the ways open and the evening
            // begins at once. With the shop already closed this guard fails, and the base goes
            // through WhileClosed instead.
            case DayStep.Closing when market.Abierto && (rera.fueApartZizara || rera.tieneLlavesCondominio):
                SetWaysOpen(true);
                GoTo(DayStep.Evening);
                break;
            case DayStep.Evening:
                AfterShift();
                // The keys are tested first, so they win if both flags are set. With neither, the
                // step stays in Evening and tests again.
                if (rera.tieneLlavesCondominio) GoTo(GivenTheKeys);
                else if (rera.fueApartZizara) GoTo(AtZizaras);
                break;
            case AtZizaras:
                if (After(2, ref rera.timer1) && Once(ref rera.doOnce1)) Demand("hablaRestoMuchachos");
                // Called on every step, but does nothing until she is senseless and five seconds
                // have run; only then is the ending recorded.
                WhenKnockedOut(5, Ending.SecondNeutral, ZizaraScene);
                break;
            case ZizaraScene:
                WakeInTheCell(3, ZizaraCell);
                break;
            case GivenTheKeys:
                Suggest("veAlCondominio");
                GoTo(ToTheCondominium);
                break;
            case ToTheCondominium:
                (condo.puedeEntrar, condo.puedeSalir) = (true, false);
                // Until she is inside, the step repeats and keeps the way in open and the way out
                // shut.
                if (master.dondeEsta != MasterPlayer.Condominium) break;
                condo.PrepararDocumento();
                Say("hagamosRapido");
                GoTo(InTheOffice);
                break;
            case InTheOffice:
                condo.puedeSalir = false;
                WhenKnockedOut(5, Ending.Good, OfficeScene);
                break;
            case OfficeScene:
                WakeInTheCell(5, OfficeCell);
                break;
            case ZizaraCell or OfficeCell:
                GetUp();
                break;
            default:
                base.Step(step);
                break;
        }
    }

    protected override void DuringShift(float worked)
    {
        // The first officer stands for the whole group, so the list must hold at least one, and
        // they must be shown together.
        if (worked > 0.15f && !rera.habloPoliciaD7 && !cast.PoliciasD7[0].Active)
            foreach (var officer in cast.PoliciasD7) Show(officer);
        Show(cast.primerDanielD7, when: worked > 0.5f && DanielConfides && !rera.habloDanielD7);
        Show(cast.primerZizaraD7, when: worked > 0.75f && rera.ZizaraPreparando && !rera.habloZizaraD7);
    }

    protected override void AfterShift()
    {
        Show(cast.SegundoDanielD7, when: DanielConfides);
        Show(cast.SegundoZizaraD7, when: rera.ZizaraPreparando);
    }

    /// <summary>
    /// The order of the pair is Daniel, then Zizara. If Daniel confides and Zizara is not
    /// preparing, (true, false) gives "hablaDanielVeCasaD7".
    /// </summary>
    protected override void WhileClosed() => BeginEvening((DanielConfides, rera.ZizaraPreparando) switch
    {
        (true, true) => "hablaDanielHablaZizaraVeCasaD7",
        (true, false) => "hablaDanielVeCasaD7",
        (false, true) => "hablaZizaraVeCasaD7",
        (false, false) => "veCasa",
    });
}

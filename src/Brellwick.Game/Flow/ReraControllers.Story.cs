namespace Brellwick.Game.Flow;

// What the story remembers. Talks and plot scenes write it; the days, the credits and later talks read it.
public sealed partial class ReraControllers
{
    /// <summary>Regard above this counts as a good relation.</summary>
    public const int Acquaintance = 1;

    [Saved] public int relacionDaniel, relacionMaria, relacionVagabundo, dineroCaridad;

    // Day 1
    [Saved] public bool HabloGerenteD1, HabloMariaD1, HabloDanielD1, prestoDineroMaria, habloArgentinoD1;

    // Day 2
    [Saved] public bool habloTV, habloZizaraD2, habloMariaD2, habloDiraroruD2, habloDanielD2, conocioPark;

    // Day 3
    [Saved] public bool habloDanielD3, habloHelenaD3, protegioMaria, AccionoPoliciaD3, MurioMaria, vioSecuestradorD3;

    // Day 4
    [Saved] public bool habloVagabundoD4, habloDanielD4, habloGerenteD4, habloZizaraD4, habloMariaD4;
    [Saved] public bool ZizaraPreparando, policiaVisitoD4, habloParkD4;

    // Day 5
    [Saved] public bool protegioDaniel, HabloDanielD5, HabloGerenteD5, habloParkD5, habloVagabundoD5;

    // Day 6
    [Saved] public bool murioDaniel, habloHelenaD6, habloVagabundoD6, habloGerenteD6, habloParkD6, habloZizaraD6, habloMariaD6;
    [Saved] public bool vioSecuestradorD6, accionoPoliciaD6, dialogoDuriraD6;

    // Day 7. aQuienBuscaPolicia is 0 if anyone has died, else 1.
    [Saved] public int aQuienBuscaPolicia;
    [Saved] public bool habloPoliciaD7, habloParkD7, habloGerenteD7, habloDanielD7, habloDanielMMD7, habloZizaraD7, habloVagabundoD7;
    [Saved] public bool tieneLlavesCondominio, fueApartZizara;

    // The escape
    [Saved] public Ending EndingIndex;
    [Saved] public bool salvoHelena, guardoPartidaCelda;

    // The epilogue
    [Saved] public bool habloNuevaGerente, leyoCartaMaria, habloHelenaArrepentida, habloDanielFinal, habloVagabundoFinal, habloParkFinal;
    [Saved] public bool habloTVFinal, habloArgentinoFinal, habloMamaDanielFinal, habloZizaraFinal, haPasadoSemana;

    public bool NobodyDied => !MurioMaria && !murioDaniel;
    public bool CloseToDaniel => relacionDaniel > Acquaintance;
    public bool CloseToMaria => relacionMaria > Acquaintance;
    public bool KindToVagabundo => relacionVagabundo > Acquaintance;
}

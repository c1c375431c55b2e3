namespace Brellwick.Game.Flow;

/// <summary>The story's director: knows the day and the step within it, and gives that day a turn each frame.</summary>
public sealed partial class ReraControllers : GameBehaviour
{
    public const int diaFinal = 9, TestDay = 99;

    [Saved] public bool DiaActivo, puedeDormir;
    [Saved] public int Dia, diaProgreso;

    // A step's timers and guards are saved, so that a load finds it where it was.
    [Saved] internal float timer1, timer2, timer3;
    [Saved] internal bool doOnce1, doOnce2, doOnce3;

    /// <summary>Minutes played in this game.</summary>
    [Saved] public int tiempoPartida;

    public required SoundClip Llaves { get; init; }
    public required SoundClip gritoMujer { get; init; }

    Dictionary<int, Day> Days => field ??= new()
    {
        [0] = new Dia0(game),
        [1] = new Dia1(game),
        [2] = new Dia2(game),
        [3] = new Dia3(game),
        [4] = new Dia4(game),
        [5] = new Dia5(game),
        [6] = new Dia6(game),
        [7] = new Dia7(game),
        [8] = new Dia8(game),
        [diaFinal] = new DiaEpilogo(game),
        [TestDay] = new Dia99(game),
    };

    /// <summary>Enters the current day at the current step.</summary>
    public void CorrerDia()
    {
        var yesterday = Dia switch { diaFinal => 7, TestDay => 0, _ => Dia - 1 };
        Days.GetValueOrDefault(yesterday)?.Terminar();
        Days.GetValueOrDefault(Dia)?.Empezar();
        Scene.Platform.Log.Write($"estamos en el dia: {Dia} y el diaprogreso es: {diaProgreso}");
        DiaActivo = true;
    }

    public void ProximoDia()
    {
        game.eventos.SetEventos();
        game.club.SetBailarines();
        WakeOn(Math.Min(Dia + 1, diaFinal));
    }

    public void DiaTesteo() => WakeOn(TestDay);

    public void ResetTimersBools() => (timer1, timer2, timer3, doOnce1, doOnce2, doOnce3) = (0, 0, 0, false, false, false);

    public void Creditos()
    {
        DiaActivo = false;
        Days[7].Terminar();
        game.credits.Roll();
    }

    /// <summary>Saves the game as the morning of the epilogue, at home and rested.</summary>
    public void GuardarDiaEpilogo()
    {
        (DiaActivo, Dia, diaProgreso) = (false, diaFinal, DayStep.Waking);
        game.energy.Energia = 1;
        game.market.CerrarMercado(pagarSalario: false);
        game.busStop.BringHome();
        game.logros.dineroTotalGanado = 0;
        game.logros.GuardarLogros();
        game.save.GuardarPartida();
    }

    protected override void Start() => Every(60, () => tiempoPartida++);

    protected override void Update()
    {
        if (DiaActivo) Days.GetValueOrDefault(Dia)?.Step(diaProgreso);
    }

    void WakeOn(int day)
    {
        (puedeDormir, Dia, diaProgreso) = (false, day, DayStep.Waking);

        // On day 7 she can leave with Daniel without closing up; a shift left open would end the next one at once.
        if (game.market.Abierto) game.market.CerrarMercado(pagarSalario: false);
        game.ciudad.SortearNpcs();
        game.ciudad.SortearCarros();
        master.estaLloviendo = !master.estaLloviendo && Chance.OneIn(4);
        CorrerDia();
    }
}

namespace Brellwick.Game.Market;

/// <summary>The supermarket's working night: opening, the shift's clock, closing and the pay.</summary>
public sealed partial class MarketController : GameBehaviour, IRestored
{
    public const int DeductionPerFault = 5;
    const float PayDelay = 1;

    public required MarketTareasScript markettareas { get; init; }
    public required FaultBoard Faults { get; init; }
    public required RadioScript radio { get; init; }
    public required PuertaCorredizaScript puertaCorrediza { get; init; }

    /// <summary>The volume behind the till that starts the shift.</summary>
    public required Entity TrabajoTriggerer { get; init; }

    /// <summary>Switch the shop's lamps, and the one in the manager's office.</summary>
    public required Action<bool> Luces { get; init; }
    public required Action<bool> LuzGerente { get; init; }

    public required SoundSource MusicaMercado { get; init; }
    public required IReadOnlyList<SoundClip> MusicaAmbientalMercado { get; init; }
    public required SoundSource TerminoSound { get; init; }

    [Saved] public bool Abierto { get; private set; }

    /// <summary>The shop is ready and the shift has yet to begin.</summary>
    [Saved] public bool DebeTrabajar { get; private set; }

    [Saved] public bool estaTrabajando { get; private set; }

    /// <summary>The time is over, though customers and tasks may be left.</summary>
    [Saved] public bool TerminoTrabajo { get; private set; }

    [Saved] public int Salario { get; set; } = 50;
    [Saved] public float TiempoTrabajo { get; set; }
    [Saved] public float PorcentajeTrabajado { get; private set; }

    /// <summary>The length of a shift, in seconds.</summary>
    public int minutosTrabajo { get; set; } = 360;

    /// <summary>Stops the shift's clock.</summary>
    public bool interrumpirTrabajo { get; set; }

    public void PrepararParaTrabajo()
    {
        Note("Hay que trabajar");
        Open();
        (DebeTrabajar, TerminoTrabajo, TrabajoTriggerer.Active) = (true, false, true);
    }

    public void ComenzarTrabajo()
    {
        if (!DebeTrabajar) return;
        Note("Comenzo la jornada laboral");
        (DebeTrabajar, estaTrabajando) = (false, true);
        GetToWork();
    }

    public void CerrarMercado(bool pagarSalario)
    {
        Luces(false);
        MusicaMercado.Stop();
        (PorcentajeTrabajado, TiempoTrabajo) = (0, 0);
        Abierto = DebeTrabajar = estaTrabajando = TerminoTrabajo = TrabajoTriggerer.Active = false;
        CancelArrivals();
        RemoveVisitors();
        cajero.Apagar();
        Limpiar();
        radio.ApagarRadio();
        puertaCorrediza.CerrarPuertas();
        if (pagarSalario) After(PayDelay, DarSalario);
        Note("Cerro el mercado");
    }

    public void EncenderLuzGerente() => LuzGerente(true);

    public void ApagarLuzGerente() => LuzGerente(false);

    /// <summary>
    /// Neither the people nor the tasks are saved, so a shift that was under way goes on with an empty shop and new tasks.
    /// </summary>
    public void Restored()
    {
        CancelCalls();
        RemoveVisitors();
        Limpiar();
        cajero.Apagar();
        markettareas.LimpiarTareas();
        Faults.LimpiarFaltas();
        if (!Abierto) CerrarMercado(false);
        else if (DebeTrabajar) PrepararParaTrabajo();
        else
        {
            Open();
            GetToWork();
        }
    }

    protected override void Update()
    {
        if (!estaTrabajando) return;
        if (TiempoTrabajo >= minutosTrabajo) EndWorkTime();
        else if (!interrumpirTrabajo) TiempoTrabajo += Time.Delta;
        PorcentajeTrabajado = Maths.Share(0, minutosTrabajo, TiempoTrabajo);
    }

    void Open()
    {
        Abierto = true;
        MusicaMercado.Play(Chance.Pick(MusicaAmbientalMercado));
        Luces(true);
        Faults.LimpiarFaltas();
        markettareas.EscogerTareas();
    }

    void GetToWork()
    {
        markettareas.ComenzarTareas();
        cajero.ActivarPantalla();
        if (estaTrabajando && spawnearClientes) spawner = Every(clientesSpawnRate, Spawner);
    }

    void EndWorkTime()
    {
        TerminoSound.Play();
        (estaTrabajando, TerminoTrabajo) = (false, true);
        spawner?.Cancel();
        Note("Termino el trabajo, si aun hay clientes atiendelos");
    }

    void DarSalario()
    {
        var deduction = DeductionPerFault * Faults.Faltas;
        Note(deduction > 0 ? $"se te desconto: {deduction} por faltas" : "No tuviste ninguna falta");
        game.dinero.NuevoDinero(Salario - deduction);
    }

    void Note(string line) => Scene.Platform.Log.Write(line);
}

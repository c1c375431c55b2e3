namespace Brellwick.Game.Market;

/// <summary>The shift's faults, and the board that lists them until the shop next opens.</summary>
public sealed class FaultBoard : GameBehaviour
{
    public const int Lines = 5;
    const int FaultsForAchievement = 4;

    readonly List<Fault> committed = [];

    public required Label TextoFaltas { get; init; }
    public required SoundSource FaltaSound { get; init; }
    public IReadOnlyList<Fault> Committed => committed;
    public int Faltas => committed.Count;

    /// <summary>What happens while she is held in a conversation is not counted against her.</summary>
    public void AñadirFalta(Fault fault)
    {
        if (Faltas == Lines || master.Interactuando) return;
        committed.Add(fault);
        FaltaSound.Play();
        if (Faltas == FaultsForAchievement) game.logros.NuevoLogro(Achievements.FutureEmployeeOfTheMonth);
        Write();
    }

    public void LimpiarFaltas()
    {
        committed.Clear();
        Write();
    }

    protected override void Start()
    {
        lang.Changed += Write;
        Write();
    }

    void Write() => TextoFaltas.Text = BoardText.Of(Text("faltaTitulo"), committed.Select(fault => "-" + Text($"falta{fault}")));
}

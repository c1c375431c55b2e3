/*
 * Draws one task from each pool, readies and starts them, then polls their state to strike
 * finished ones off the board. PrepararTareas clears the last draw before it readies the new one,
 * and ComenzarTareas must follow before the tools can be picked up. The board is rebuilt whole
 * from drawn and struck at each change.
 */
namespace Brellwick.Game.Market.Tasks;

/// <summary>Draws the night's three tasks and keeps the board that lists them, striking each through as it is done.</summary>
public sealed class MarketTareasScript : GameBehaviour
{
    /// <summary>
    /// Only drawn tasks enter struck, once each, and both lists are cleared together, so equal
    /// counts mean that all are done.
    /// </summary>
    readonly List<MarketTask> drawn = [], struck = [];

    public required IReadOnlyList<MarketTask> Tareas { get; init; }
    public required Label TextoTareas { get; init; }
    public required SoundSource TareaCompletaSound { get; init; }

    public IReadOnlyList<MarketTask> Drawn => drawn;
    /// <summary>
    /// The first test keeps an empty draw from passing as finished, since 0 == 0.
    /// </summary>
    public bool TerminoTareas => drawn.Count > 0 && struck.Count == drawn.Count;

    /// <summary>Takes back every tool, wherever it is, and puts the shop to rights.</summary>
    public void LimpiarTareas()
    {
        // Goes over all of Tareas, so tasks that were not drawn are put away as well.
        foreach (var task in Tareas) task.LimpiarTarea();
        drawn.Clear();
        struck.Clear();
        Write();
    }

    public void EscogerTareas() =>
        PrepararTareas([.. Tareas.Select(task => task.Chore).GroupBy(chore => chore.Pool).Select(pool => Chance.Pick([.. pool]))]);

    public void PrepararTareas(params IReadOnlyList<Chore> chores)
    {
        LimpiarTareas();
        // The board follows the order of Tareas, not that of chores.
        drawn.AddRange(Tareas.Where(task => chores.Contains(task.Chore)));
        drawn.ForEach(task => task.PrepararTarea());
        Write();
    }

    public void ComenzarTareas() => drawn.ForEach(task => task.ComenzarTarea());

    protected override void Start()
    {
        lang.Changed += Write;
        Write();
    }

    protected override void Update()
    {
        foreach (var task in drawn)
        {
            if (task.State != TaskState.Done || struck.Contains(task)) continue;
            // Struck before Write, as Line looks here to decide on the strike-through.
            struck.Add(task);
            Scene.Platform.Log.Write($"TAREA {task.Chore.Pool} COMPLETA");
            TareaCompletaSound.Play();
            Write();
        }
    }

    void Write() => TextoTareas.Text = BoardText.Of(Text("tareasTitulo"), drawn.Select(Line));

    string Line(MarketTask task)
    {
        var line = "-" + lang.Text(task.Chore.Name, "board");
        return struck.Contains(task) ? $"<s>{line}</s>" : line;
    }
}

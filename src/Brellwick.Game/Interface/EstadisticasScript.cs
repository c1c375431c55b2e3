/*
 * Computes the statistics screen's texts on each read from the achievements and the preferences,
 * keeping no copy that could go stale, and opens and closes the clue panel.
 */
namespace Brellwick.Game.Interface;

/// <summary>The figures of the statistics screen, over all games played.</summary>
public sealed class EstadisticasScript : GameBehaviour
{
    /// <summary>The panel of clues that opens over the lists.</summary>
    public required Widget codigosParent { get; init; }

    /// <summary>
    /// The list holds one flag per achievement, so the count of true ones is the number unlocked.
    /// </summary>
    public int logrosDesbloqueados => game.logros.Logros.Count(unlocked => unlocked);
    public int finalesDesbloqueados => game.logros.Finales.Count(unlocked => unlocked);

    public string Minutos => Text("minutos", game.prefs.tiempoJugado);
    public string Logros => Text("logros", logrosDesbloqueados, LogrosController.numeroLogros);
    public string Finales => Text("finales", finalesDesbloqueados, LogrosController.numeroFinales);
    public string Dinero => Text("dinero", game.logros.dineroTotalGanado);

    public void IrCodigos() => codigosParent.Active = true;

    public void CerrarCodigos() => codigosParent.Active = false;

    public void regresarMenu() => game.menu.Return();

    /// <summary>
    /// Leaving the screen shuts the clues too, so it next opens on the lists.
    /// </summary>
    protected override void OnDisable() => CerrarCodigos();
}

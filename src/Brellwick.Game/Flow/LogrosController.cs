/*
 * Keeps two arrays of flags and a money total in memory and mirrors them to a file. Start loads
 * them, and each new grant and quitting the game save them. NuevoLogro and NuevoFinal both go
 * through Grant, which ignores what is already held. Flag finds the array entry for a trophy and
 * serves reading, granting and loading alike.
 */
namespace Brellwick.Game.Flow;

/// <summary>Achievements, endings and all the money ever earned, kept in a file of their own that outlives every game.</summary>
public sealed class LogrosController : GameBehaviour
{
    public const string FileName = "Logros.keepsake";
    public const int numeroLogros = 27, numeroFinales = 3;

    /// <summary>
    /// Lists 27 achievements, then 3 endings. Ids start again at 0 for the endings, so an id means
    /// nothing without IsEnding. Saving and loading both walk this list.
    /// </summary>
    public static readonly IReadOnlyList<Trophy> Trophies =
    [
        .. Enumerable.Range(0, numeroLogros).Select(id => new Trophy(id, IsEnding: false)),
        .. Enumerable.Range(0, numeroFinales).Select(id => new Trophy(id, IsEnding: true)),
    ];

    const string MoneyKey = "dineroGanado";

    public required Motion anim { get; init; }
    public required SoundSource sonido { get; init; }

    public bool[] Logros { get; } = new bool[numeroLogros];
    public bool[] Finales { get; } = new bool[numeroFinales];
    public int dineroTotalGanado { get; set; }

    /// <summary>The one the pop-up shows, or showed last.</summary>
    public Trophy? Latest { get; private set; }

    public bool Has(Trophy trophy) => Flag(trophy);

    public void NuevoLogro(int ID) => Grant(new(ID, IsEnding: false));

    /// <summary>
    /// EndCredits passes the Ending value as a number, 0 to 2, so a new ending also needs
    /// numeroFinales raised.
    /// </summary>
    public void NuevoFinal(int ID) => Grant(new(ID, IsEnding: true));

    public void GuardarLogros()
    {
        var file = new KeyValueFile(Scene.Platform.Data, FileName);
        foreach (var trophy in Trophies) file.Set(trophy.Key, Has(trophy));
        file.Set(MoneyKey, dineroTotalGanado);
        if (!file.TrySave()) Scene.Platform.Log.Write("ERROR! NO SE PUDIERON GUARDAR LOS LOGROS!");
    }

    protected override void Start() => CargarLogros();

    protected override void OnQuit() => GuardarLogros();

    void CargarLogros()
    {
        var file = new KeyValueFile(Scene.Platform.Data, FileName);
        // A failed load is only logged, and play goes on; keys not found fall back to false and 0.
        if (!file.TryLoad()) Scene.Platform.Log.Write("ERROR! NO SE PUDIERON CARGAR LOS LOGROS!");
        foreach (var trophy in Trophies) Flag(trophy) = file.Get(trophy.Key, false);
        dineroTotalGanado = file.Get(MoneyKey, 0);
    }

    void Grant(Trophy trophy)
    {
        // With the preference off nothing is recorded at all, not merely left unshown, and that
        // goes for endings too.
        if (Has(trophy) || game.prefs.QuiereLogro != 1) return;
        (Flag(trophy), Latest) = (true, trophy);
        anim.Play("NuevoLogro");
        sonido.Play();
        // Written at once, so a trophy does not depend on a proper quit.
        GuardarLogros();
    }

    /// <summary>
    /// Returns a reference into the array, which lets callers assign to Flag(trophy). An id outside
    /// the array throws.
    /// </summary>
    ref bool Flag(Trophy trophy) => ref (trophy.IsEnding ? Finales : Logros)[trophy.Id];
}

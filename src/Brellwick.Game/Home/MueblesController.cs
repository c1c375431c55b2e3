/*
 * Keeps one saved flag for each furniture set and makes the rooms match them. Buy raises a flag,
 * and SetMuebles shows the sets by their flags, then as well as at the start and after a load.
 */
namespace Brellwick.Game.Home;

/// <summary>Which of the apartment's rooms have been refurnished.</summary>
public sealed class MueblesController : GameBehaviour, IRestored
{
    [Saved] bool comproCocina, comproCuarto, comproComedor, comproSala, comproBaño;

    /// <summary>In the order of the catalogue.</summary>
    public required IReadOnlyList<CompraMueblesScript> Sets { get; init; }

    public bool Has(int set) => Flag(set);

    public void Buy(int set)
    {
        Flag(set) = true;
        SetMuebles();
        game.logros.NuevoLogro(Achievements.TimeForReforms);
    }

    public void SetMuebles()
    {
        for (var set = 0; set < Sets.Count; set++) Sets[set].Show(Has(set));
    }

    public void Restored() => SetMuebles();

    protected override void Start() => SetMuebles();

    /// <summary>
    /// Returns the field itself, so Buy writes through the same lookup that Has reads. Numbers
    /// outside 0 to 3 share the last flag.
    /// </summary>
    ref bool Flag(int set)
    {
        switch (set)
        {
            case 0: return ref comproCocina;
            case 1: return ref comproCuarto;
            case 2: return ref comproComedor;
            case 3: return ref comproSala;
            default: return ref comproBaño;
        }
    }
}

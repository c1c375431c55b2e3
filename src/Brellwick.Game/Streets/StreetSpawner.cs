namespace Brellwick.Game.Streets;

/// <summary>
/// Tosses a coin every so often to send someone down the street. They are its children, and go when Durira leaves the city.
/// </summary>
public abstract class StreetSpawner : GameBehaviour
{
    bool wasOnShow;

    /// <summary>Seconds between tosses.</summary>
    public required float maxTiempo { get; init; }

    /// <summary>Off, nobody new sets out; those on their way carry on.</summary>
    public bool PuedeSpawnear { get; set; } = true;

    public IReadOnlyList<Entity> Abroad => Entity.Children;

    bool IsOnShow => !game.menu.IsUp && (master.dondeEsta == MasterPlayer.City || game.streaming.WholeDistrict);

    public void Spawnear()
    {
        if (PuedeSpawnear && IsOnShow && Chance.OneIn(2)) Spawn();
    }

    public void Clear()
    {
        for (var i = Abroad.Count - 1; i >= 0; i--) Abroad[i].Destroy();
    }

    protected abstract void Spawn();

    /// <summary>The street has just come into view, behind a fade.</summary>
    protected virtual void Fill() { }

    protected override void Start() => Every(maxTiempo, Spawnear, first: maxTiempo / 2);

    protected override void LateUpdate()
    {
        if (IsOnShow == wasOnShow) return;
        wasOnShow = !wasOnShow;
        if (!wasOnShow) Clear();
        else if (PuedeSpawnear) Fill();
    }
}

namespace Brellwick.Game.Streets;

/// <summary>While a body lies in the road, the police let no cars through and nobody lounges nearby.</summary>
public sealed class AsesinatoEventoScript : GameBehaviour
{
    public required IReadOnlyList<Entity> Obstaculos { get; init; }

    protected override void OnEnable()
    {
        CloseTheRoad(true);
        game.carros.Clear();
    }

    protected override void OnDisable() => CloseTheRoad(false);

    void CloseTheRoad(bool closed)
    {
        game.carros.PuedeSpawnear = !closed;
        foreach (var obstacle in Obstaculos) obstacle.Active = !closed;
    }
}

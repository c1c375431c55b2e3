namespace Brellwick.Game.Streets;

/// <summary>Hoardings that all carry the same poster, a different one from game to game.</summary>
public sealed class BillboardScript : Behaviour
{
    public required IReadOnlyList<ModelView> billboards { get; init; }
    public required IReadOnlyList<Model> posters { get; init; }

    public void PonerPosters()
    {
        var poster = Chance.Pick(posters);
        foreach (var billboard in billboards) billboard.Model = poster;
    }
}

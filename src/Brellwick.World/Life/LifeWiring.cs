namespace Brellwick.World.Life;

/// <summary>Everything that makes the district lived in and is no part of the story.</summary>
public static class LifeWiring
{
    const float PosterWidth = 8, PosterHeight = 4;

    static readonly Prop[] Posters =
        [.. Murals.Billboards.Select(poster => new Prop(s => s.Picture(poster, new(0, 0, 0.17f), PosterWidth, PosterHeight)))];

    public static void Build(Scene scene)
    {
        var life = scene.Create("Life");
        var game = scene.The<Services>();
        Traffic.Build(life, game.ciudad);
        PassersBy.Build(life);
        Billboards(life, game.ciudad);
        Watchers.Build(game);
        foreach (var party in Residents.All.Concat(Bystanders.All)) party.Settle(game);
        game.eventos.EventosObj.AddRange(StreetEvents.Build(life, game));
    }

    /// <summary>Each hoarding has advertisers of its own, so no poster is ever up twice.</summary>
    static void Billboards(Entity parent, CiudadController city)
    {
        foreach (var (i, spot) in Outskirts.Hoardings.Index())
        {
            var hoarding = Posters[i].Place(parent, $"Billboard{i}", spot);
            city.billboards.Add(hoarding.Add(new BillboardScript
            {
                billboards = [hoarding.Get<ModelView>()],
                posters = [Posters[i].Model, Posters[i + Outskirts.Hoardings.Length].Model],
            }));
        }
    }
}

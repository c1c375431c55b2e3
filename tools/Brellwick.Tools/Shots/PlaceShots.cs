namespace Brellwick.Tools.Shots;

/// <summary>The views that each place names, grouped by place.</summary>
sealed class PlaceShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
        from place in District.Places
        from view in place.Views
        let name = $"{place.Name.ToLowerInvariant()}/{view.Name}"
        let at = view.Eye.Position + view.Eye.Forward
        select Shot.View(name, view.Eye.Position, at, prepare: Preparation(place), inPlay: !view.Overview);

    /// <summary>Each is shown as she finds it: the condominium with its black air, the club with its crowd.</summary>
    static Action<Scene>? Preparation(Place place) => place switch
    {
        CondominiumInside => scene => scene.The<CondominioController>().SetJuego(),
        Club => scene => scene.The<Streaming>().WholeDistrict = true,
        _ => null,
    };
}

namespace Brellwick.Tools.Shots;

/// <summary>The views that each place names, grouped by place.</summary>
sealed class PlaceShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
        from place in District.Places
        from view in place.Views
        select Shot.View($"{place.Name.ToLowerInvariant()}/{view.Name}", view.Eye.Position, view.Eye.Position + view.Eye.Forward);
}

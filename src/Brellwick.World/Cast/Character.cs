namespace Brellwick.World.Cast;

/// <summary>One story character, who can be stood in the scene any number of times. Each figure starts switched off.</summary>
sealed record Character(Entity Parent, Look Look, string Voice, int WalkType = 3)
{
    public Figure Figure(string name, Pose spot, string rest = "Idle1", StateGraph? states = null) =>
        Figures.Figure.Add(Parent.Scene.Create(name, spot, Parent, active: false), Look, rest, states);

    public Entity Stands(string name, Pose spot, Func<Services, Talk> talk, string rest = "Idle1", Prop? holding = null,
        StateGraph? states = null) =>
        Figure(name, spot, rest, states).Holding(holding).Talks(talk, Voice).Entity;

    /// <summary>Has only a word in passing for her, kept under the figure's own name.</summary>
    public Entity Busy(string name, Pose spot, string rest, Prop? holding = null, StateGraph? states = null) =>
        Stands(name, spot, _ => Talk.Aside(name), rest, holding, states);

    /// <summary>Comes to find her at work.</summary>
    public Entity Visits(string name, Func<Services, Talk> talk, Pose? from = null, NavMeshRutaScript? partner = null) =>
        Figure(name, from ?? Spots.VisitorsStart).Visits(talk, Voice, WalkType, Spots.FarAway.Position, partner).Entity;
}

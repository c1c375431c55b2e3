namespace Brellwick.Game.Streets;

/// <summary>Fills the pavements with people who can be stopped for a talk. No two of them look alike.</summary>
public sealed class PeatonSpawner : StreetSpawner
{
    const int FirstWomansTalk = 11, FirstOldTalk = 21, OldWomansTalk = 23, LastTalk = 25;
    const int AlreadyOut = 28;
    const float ElbowRoom = 5;

    /// <summary>Each template makes a figure with its <see cref="NPCWandererScript"/>.</summary>
    public required IReadOnlyList<Template> Hombres { get; init; }
    public required IReadOnlyList<Template> Mujeres { get; init; }
    public required IReadOnlyList<Template> Viejos { get; init; }
    public required IReadOnlyList<Template> Viejas { get; init; }

    /// <summary>Walked in either direction.</summary>
    public required IReadOnlyList<Route> Rutas { get; init; }

    /// <summary>Gives a new figure the talk of a name, in a colour.</summary>
    public required Action<Entity, string, string> GiveTalk { get; init; }

    protected override void Spawn()
    {
        var route = AnyRoute();
        if (NPCWandererScript.IsUnseen(Scene, route.At(0))) Send(route, metres: 0);
    }

    protected override void Fill()
    {
        for (var i = 0; i < AlreadyOut; i++)
        {
            var route = AnyRoute();
            var metres = Chance.Range(0, route.Length);
            if (Vector3.Distance(route.At(metres), master.Entity.Position) > ElbowRoom) Send(route, metres);
        }
    }

    Route AnyRoute() => Chance.Pick(Rutas) is var route && Chance.OneIn(2) ? route : route.Reversed;

    void Send(Route route, float metres)
    {
        // Ten talks for men, ten for women and five for the old give the street its mix.
        var talk = Chance.Range(1, LastTalk + 1);
        Template[] atHome = [.. SpeakersOf(talk).Where(template => !Abroad.Any(walker => walker.Template == template))];
        if (atHome.Length == 0) return;

        var start = Scene.Navigation.Nearest(route.At(metres, out var next));
        var walker = Chance.Pick(atHome).Make(new Pose(start).Facing(route.Points[next]), Entity);
        GiveTalk(walker, $"NPC3Dials{talk}", SpeakerColour.Any(Chance));
        walker.Get<NPCWandererScript>().NuevaRuta(route, next);
    }

    IReadOnlyList<Template> SpeakersOf(int talk) => talk switch
    {
        < FirstWomansTalk => Hombres,
        < FirstOldTalk => Mujeres,
        OldWomansTalk => Viejas,
        _ => Viejos,
    };
}

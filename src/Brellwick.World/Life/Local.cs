namespace Brellwick.World.Life;

/// <summary>Someone who stays in one spot: who they are, what they do there and, unless they are a silent extra, what they say.</summary>
public sealed record Local(Look Look, Pose Spot, string Rest)
{
    static readonly string[] Voices = ["#f4d8a0", "#a8e0c0", "#f4b8b8", "#b0d0f4", "#e0c0f0", "#e4e898", "#f4c090", "#a0e4e4"];

    /// <summary>The section of their texts.</summary>
    public string? Name { get; init; }

    Func<Services, string, Talk> Definition { get; init; } = (_, name) => Talk.Once(name);
    /// <summary>What they hold in the right hand, as they do in the street.</summary>
    public Prop? InHand { get; init; }

    Prop? Dangling { get; init; }
    Prop? Things { get; init; }
    bool CarriesOn { get; init; }

    /// <summary>The seed tells one person from another: equal seeds make twins, who cost nothing more to load.</summary>
    public static Local Man(int seed, Age age, Pose spot, string rest = "Idle1", Role role = Role.Street) =>
        new(Crowd.Person(seed, Sex.Male, age, role), spot, rest);

    public static Local Woman(int seed, Age age, Pose spot, string rest = "Idle1", Role role = Role.Street) =>
        new(Crowd.Person(seed, Sex.Female, age, role), spot, rest);

    /// <summary>Two answers at a time: the talk that goes by their seed.</summary>
    public Local Talks2() => this with { Name = $"NPC2Dials{Look.Seed}" };

    /// <summary>Three answers at a time.</summary>
    public Local Talks3() => this with { Name = $"NPC3Dials{Look.Seed}", Definition = (_, name) => ResidentTalks.SmallTalk(name) };

    public Local Chained() => this with { Definition = (_, name) => Talk.Chain(name) };

    public Local AskingForTips() => this with { Definition = (game, _) => ResidentTalks.NPC2Dials44(game), CarriesOn = true };

    public Local Remarks(string name) => this with { Name = name, Definition = (_, _) => Talk.Aside(name) };

    public Local Holding(Prop prop) => this with { InHand = prop, Look = Look with { Manner = Manner.Holding } };

    /// <summary>By its handles, from the left hand.</summary>
    public Local Carrying(Prop prop) => this with { Dangling = prop };

    /// <summary>What lies about them, and stays put when they turn.</summary>
    public Local Among(Prop things) => this with { Things = things };

    public Local Dressed(Func<Outfit, Outfit> change) => this with { Look = Look with { Outfit = change(Look.Outfit) } };

    public Local Styled(Func<Look, Look> change) => this with { Look = change(Look) };

    public Local Faced(Func<Features, Features> change) => this with { Look = Look with { Face = change(Look.Face) } };

    internal void Stand(Entity parent)
    {
        var figure = Figure.Stand(parent, Name ?? "Extra", Spot, Look, Rest).Holding(InHand).Solid();
        Things?.Place(parent, "Things", Spot, solid: false);
        if (Dangling?.Place(figure.Entity, "Carried", Spot, solid: false) is { } carried)
            carried.Driver = new PosAndRotCopier { ObjToCopy = figure.LeftHand, LockPos = true };
        if (Name is null) return;

        var speaker = figure.Talks(game => Definition(game, Name), Voices[Look.Seed % Voices.Length]);
        if (CarriesOn) (speaker.animarCuerpo, speaker.animarCabeza) = (false, false);
    }
}

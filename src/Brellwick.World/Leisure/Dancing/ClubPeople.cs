namespace Brellwick.World.Leisure.Dancing;

/// <summary>Those who come to the club to dance.</summary>
static class ClubPeople
{
    const int FirstSeed = 7100;
    const float RingRadius = 4.3f;

    static readonly string[] Dances = ["Dance1", "Dance3", "DanceSway", "Dance2", "DanceFist", "Dance4", "Dance1", "Dance5"];
    static readonly string[] Cheers = ["Cheer", "DanceFist", "Clap", "Dance3", "Clap", "DanceSway"];

    /// <summary>
    /// Right and ahead of the floor's middle, and turned. Most come in pairs, and all leave the challenger room. Everyone keeps
    /// nearly two metres from everyone else, so that no swinging arm reaches a neighbour.
    /// </summary>
    static readonly (float X, float Z, float Yaw)[] OnTheFloor =
    [
        (-3.2f, 2.6f, 120), (-1.8f, 1.3f, 305), (1.9f, 1.3f, 60), (3.3f, 2.6f, 235), (0.2f, -0.1f, 10), (-3.3f, -0.6f, 60),
        (-1.6f, -1.7f, 160), (2.8f, -0.8f, 310), (1.2f, -2.4f, 190), (-0.6f, -3.4f, 180), (3.2f, -3, 205), (-3, -3.3f, 150),
    ];

    static readonly (Look Look, string Dance, string Voice)[] Challengers =
    [
        (Crowd.Person("Bailarin0", Sex.Male, Age.Young, Role.Club) with
        {
            Haircut = Haircut.Short,
            Outfit = new(Top.Vest, 0xF0D030, Bottom.Trousers, 0x2858B0) { Hat = Headwear.Cap, HatColour = 0xE03848, ShoeColour = 0xF0F0E8 },
        }, "Dance5", "#ffe066"),
        (Crowd.Person("Bailarin1", Sex.Female, Age.Middle, Role.Club) with
        {
            Haircut = Haircut.Bun,
            Outfit = new(Top.Blouse, 0xE02858, Bottom.Skirt, 0xE02858) { Shoes = Shoes.Leather, ShoeColour = 0xD8B048 },
        }, "Dance2", "#ff8fc8"),
        (Crowd.Person("Bailarin2", Sex.Male, Age.Middle, Role.Club) with
        {
            Haircut = Haircut.Afro,
            Outfit = new(Top.Shirt, 0x8038C0, Bottom.Trousers, 0xF0E8D0) { Over = Over.Blazer, OverColour = 0xF0E8D0 },
        }, "Dance4", "#7ff0ff"),
    ];

    public static BailarinScript[] AddChallengers(Entity parent) => [.. Challengers.Select((who, level) =>
    {
        var figure = Figure.Stand(parent, $"Bailarin{level}", Club.Challenger, who.Look, who.Dance);
        return figure.Talks(
            new BailarinScript { Level = level, Track = Music.Dance[level], Credit = Music.DanceCredits[level], HEXColor = who.Voice });
    })];

    public static Entity AddCrowd(Entity club, Pulse pulse)
    {
        var crowd = club.Child("Bailarines");
        foreach (var (i, (x, z, yaw)) in OnTheFloor.Index())
            Add(crowd, i, Club.DanceFloor.Offset(x, 0, z).Turned(yaw), Dances[i % Dances.Length], pulse).Solid();
        return crowd;
    }

    /// <summary>The same people, drawn back into a ring.</summary>
    public static Entity AddOnlookers(Entity club, Pulse pulse)
    {
        var ring = club.Child("Animadores", active: false);
        for (var i = 0; i < OnTheFloor.Length; i++)
        {
            var place = Club.DanceFloor.Turned(48 + i * 24).Offset(0, 0, RingRadius - i % 3 * 0.3f);
            Add(ring, i, place.Facing(Club.DanceFloor.Position), Cheers[i % Cheers.Length], pulse);
        }

        return ring;
    }

    public static void AddDiscJockey(Entity club, Pulse pulse) => Add(club, OnTheFloor.Length, Club.DiscJockey, "DanceFist", pulse);

    static Figure Add(Entity parent, int number, Pose pose, string state, Pulse pulse)
    {
        var look = Crowd.Person(FirstSeed + number, number % 2 == 0 ? Sex.Female : Sex.Male, role: Role.Club);
        var figure = Figure.Stand(parent, $"Dancer{number}", pose, look, state);
        if (state.StartsWith("Dance")) figure.Entity.Add(new KeepsTime(figure.Animator, pulse, BeatsAhead(number)));
        return figure;
    }

    /// <summary>
    /// One beat apart in the order of the dances, and a few more each time the list comes round again, since a dance repeats in it
    /// a whole loop later and would otherwise be danced in step.
    /// </summary>
    static int BeatsAhead(int number) => (number + 3 * (number / Dances.Length)) % DanceFloor.BeatsInADance;
}

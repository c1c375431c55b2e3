/*
 * Lists the people who only fill the streets, as fixed data: who they are, where they stand or
 * sit, what they do and what they hold. People are grouped into parties, and a party can be a
 * single person. Party.Of ties a run of parties to a Haunt, while those listed before the first
 * such run have none. Neighbours and Drinkers are kept out of All because each has its own
 * condition for being out, so code that goes through All does not meet them. Positions are partly
 * plain coordinates and partly seats and poses borrowed from the places themselves.
 */
using static Brellwick.World.Figures.Traits.Age;
using static Brellwick.World.Life.Local;

namespace Brellwick.World.Life;

/// <summary>People with nothing to say to her, who keep a place from feeling empty. Those who share a seed are never in one view.</summary>
public static class Bystanders
{
    /// <summary>Out on their doorstep every night, unless something has happened in their street.</summary>
    public static readonly Party Neighbours = new(
        Woman(301, Old, new(-70.6f, 0, 68.3f, 150), "SitChat").Among(Keepsakes.Chair),
        Woman(302, Middle, new(-69.3f, 0, 68.3f, 205), "Sit").Among(Keepsakes.Chair));

    /// <summary>Against the side of the bar, unless there is a match on.</summary>
    public static readonly Party Drinkers = new(
        Man(303, Middle, new(-40.7f, 0, -14, 150), "Bebiendo")
            .Holding(Belongings.Bottle), Man(304, Young, new(-40.1f, 0, -15.1f, 330), "Chat"));

    /// <summary>
    /// A seed that recurs keeps its sex, age and role: 307 is a young man on a park bench, at a
    /// wall and at the fair. Check all its places, those in Neighbours and Drinkers too, before
    /// moving anyone. The last number of a pose is a turn in degrees, with 0 towards +z and 90
    /// towards +x. The pair at x = 62.4 and 63.5 turn 110 and 255 and so face each other; moving
    /// one means turning both. Seats are taken by index as the class is initialised, so an index
    /// past the end of a place's array makes the whole class fail to load.
    /// </summary>
    public static IReadOnlyList<Party> All { get; } =
    [
        new(Woman(305, Young, Square.Chairs[2], "SitChat"), Man(306, Young, Square.Chairs[3], "SitDrink").Holding(Belongings.Bottle)),
        new(
            Man(307, Young, Park.Benches[1].Offset(0.42f, 0, 0).Turned(-8), "SitChat"),
            Woman(308, Young, Park.Benches[1].Offset(-0.38f, 0, 0), "Sit")),
        new(
            Man(309, Young, new(45.2f, 0, 49.6f, 75), "IdleHips", Role.Sport),
            Man(310, Young, new(46.5f, 0, 50.3f, 225), "Chat", Role.Sport),
            Man(311, Young, new(46.2f, 0, 48.7f, 330), "Crouch", Role.Sport)),
        new(
            Man(309, Young, new(-30.6f, 0, -13.6f, 100), "Chat", Role.Sport),
            Woman(318, Young, new(-29.5f, 0, -13.2f, 250), "IdleHip", Role.Club),
            Man(322, Young, new(-29.8f, 0, -14.5f, 340), "Bebiendo", Role.Club).Holding(Belongings.Bottle)),
        new(
            Woman(319, Young, new(-46.4f, 0, -6.55f, 60), "IdleFolded", Role.Club),
            Man(317, Young, new(-45.4f, 0, -6.55f, 300), "Chat", Role.Club)),
        Woman(302, Middle, new(-44.2f, 0, 8.9f, 140), "Phone").Holding(Belongings.Phone),

        .. Party.Of(Haunt.NpcsNegocios,
            Woman(312, Middle, BusStop.Shelter.Offset(-1.3f, 0, -0.55f), "Sit"),
            new(Man(303, Middle, Restaurant.CornerSeats[0], "SitEat"), Woman(308, Young, Restaurant.CornerSeats[1], "SitTable")),
            new(Man(313, Old, new(-62.6f, 0, -6.5f, 70), "Chat"), Man(314, Middle, new(-61.5f, 0, -6.5f, 300), "IdleFolded")),
            // Backed up to the wall behind him, which stands at z = 7.
            Man(307, Young, new(76.6f, 0, 6.64f, 180), "Lean"),
            Man(315, Middle, new(-16.2f, 0, -10.1f, 140), "IdleFolded", Role.Office)),
        .. Party.Of(Haunt.NpcsClub,
            new(
                Woman(316, Young, Club.Balcony, "Bebiendo", Role.Club).Holding(Keepsakes.Beer),
                Man(317, Young, Club.Balcony.Offset(1, 0, -0.1f).Turned(-80), "Chat", Role.Club)),
            new(
                Woman(318, Young, new(59.2f, 0, -6.6f, 100), "Chat", Role.Club),
                Woman(323, Young, new(60.3f, 0, -6.6f, 290), "Texting", Role.Club)
                .Holding(Belongings.PhoneHeldUp)),
            Man(320, Young, Club.Seats[0], "Sit", Role.Club)),
        .. Party.Of(Haunt.NpcsFeria,
            new(
                Man(303, Middle, Map.Fair.At(28, 5.7f), "SitDrink").Holding(Belongings.Bottle),
                Woman(312, Middle, Map.Fair.At(27.21f, 6.64f, 100), "SitChat")),
            new(
                Woman(316, Young, Map.Fair.At(17.6f, 9.4f, 60), "IdleHolding", Role.Club).Holding(Keepsakes.Cone),
                Man(307, Young, Map.Fair.At(18.6f, 10, 240), "Chat")),
            new(Man(304, Young, Map.Fair.At(17.2f, 24.4f, 5)), Woman(308, Young, Map.Fair.At(17.9f, 24.3f, 350), "IdleShy")),
            Woman(301, Old, Map.Fair.At(33.2f, 9.6f, 90), "Clap"),
            Man(313, Old, Map.Fair.At(36.6f, 18.6f, 20), "IdleBehind")),
        .. Party.Of(Haunt.NpcsParque,
            new(Man(313, Old, Park.ChessSeats[2], "SitTable"), Man(321, Old, Park.ChessSeats[3], "SitTable")),
            Man(314, Middle, Park.Benches[4], "SitPhone").Holding(Belongings.Phone)),
        .. Party.Of(Haunt.NpcsCancha,
            new(Woman(305, Young, new(62.4f, 0, 68.5f, 110), "Chat"), Man(304, Young, new(63.5f, 0, 68.5f, 255))),
            Man(321, Old, new(22, 0, 68.45f, 180), "Sit").Among(Keepsakes.Chair)),
        .. Party.Of(Haunt.NpcsMotel,
            new Party(Woman(312, Middle, new(6.5f, 0, -21, 200), "Chat"), Woman(301, Old, new(6.5f, 0, -22.1f, 330), "IdleFolded"))),
    ];
}

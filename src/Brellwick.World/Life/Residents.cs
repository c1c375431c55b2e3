/*
 * Lists the people who stand or sit about the district, place by place, and gathers them in All
 * under the Haunt that governs each group. An entry starts from a person generated by seed, and
 * the chained calls each return an altered copy with talk, props, clothes or face. The seed also
 * makes the name of the texts, so Man(26, ...).Talks2() speaks from NPC2Dials26, and changing a
 * seed changes both looks and lines. A lone Local turns into a Party by itself; those who belong
 * together are wrapped in new(...), with the speaker first, since Party takes its name and
 * streaming spot from the first person.
 */
using static Brellwick.World.Figures.Traits.Age;
using static Brellwick.World.Life.Local;

namespace Brellwick.World.Life;

/// <summary>Everyone who stands about with something to say. The number is that of their talk; companions have none.</summary>
public static class Residents
{
    /// <summary>
    /// Those given by coordinates along the avenue stand at about 6.5 from its middle line, roughly
    /// a metre behind the walkers' routes at 5.5 to 5.7, so they don't block them. A turn of 0
    /// faces +z, so people on the -z side need little or none, while the man at z 6.5 is turned by
    /// 180. Styled changes the finished look: setting Years to 56 doesn't draw the person anew.
    /// </summary>
    static readonly Party[] Avenue =
    [
        Man(26, Old, Roads.ByTheMarket.Offset(-0.15f, 0, -0.3f), "IdleBehind").Talks2(),
        Woman(27, Middle, new(-66, 0, -6.55f), "IdleFolded").Talks3().Faced(face => face with { Smirk = 0.8f, Quirk = 0.8f }),
        Woman(28, Young, Roads.AtTheKerb, "Texting").Talks2().Holding(Belongings.PhoneHeldUp),
        Man(29, Old, new(-16.7f, 0, -22.6f), "Sit").Talks3().Among(Keepsakes.Newspaper),
        Man(30, Young, new(22.5f, 0, -6.55f), "Texting").Talks2().Holding(Belongings.PhoneHeldUp),
        Woman(31, Middle, new(-57, 0, -6.55f, 10), "IdleBehind").Talks2().Faced(face => face with { Smile = 1, Worry = 0 }),
        Man(34, Middle, new(-74, 0, 6.5f, 180), "Texting", Role.Office).Talks2().Holding(Belongings.PhoneHeldUp),
        Woman(35, Middle, new(8.4f, 0, -6.55f, 340)).Talks2().Styled(look => look with { Years = 56, Manner = Manner.Loose })
            .Carrying(Keepsakes.Shopping),
        Man(37, Young, new(-27.4f, 0, -8.1f, 15)).Talks2().Faced(face => face with { Smile = 1, Grin = 0.6f }),
        Man(38, Middle, new(30.5f, 0, -6.55f), "IdleFolded").Talks3().Styled(look => look with { Years = 35, Muscle = 1, Height = 1.9f }),
    ];

    /// <summary>
    /// Companions numbered from 201 have no Talks call, so they get no name and Local.Stand leaves
    /// them without a talk. Man 96 keeps his NPC2Dials96 texts, but Chained swaps the kind of talk
    /// made from them; Talks3 sets that too, so it would undo a Chained placed before it. His
    /// Outfit and Face are built with new, which drops all that the seed gave him there, whereas a
    /// with expression keeps what it doesn't mention.
    /// </summary>
    static readonly Party[] Shops =
    [
        Man(32, Old, CarFactory.Gate.Offset(0, 0, -0.45f), "IdleBehind").Talks3()
            .Dressed(clothes => clothes with { Hat = Headwear.Brimmed }),
        Man(33, Middle, Map.Restaurant.At(7.1f, -0.5f, 200)).Talks2().Styled(look => look with { Weight = 0.8f, Manner = Manner.Loose }),
        Woman(36, Young, Pizzeria.DinersSeat, "SitEat").Talks3().Holding(Keepsakes.Slice),
        new(Man(39, Young, Pizzeria.WindowSeats[0], "SitTable", Role.Sport).Talks2(), Woman(201, Old, Pizzeria.WindowSeats[1].Offset(0, 0, 0.06f), "SitChat")),
        new(Woman(40, Old, new(47.4f, 0, 6.45f, 190), "IdleShy").Talks2(), Man(202, Old, new(48.3f, 0, 6.45f, 215), "IdleBehind")),
        Woman(41, Middle, VarietyStore.Browser.Turned(50), "IdleHip").Talks2(),
        new(
            Woman(42, Young, Restaurant.WindowSeats[0], "SitTable", Role.Club).Talks3()
                .Faced(face => face with { Smile = -0.5f, Hooded = 1 }),
            Man(203, Young, Restaurant.WindowSeats[1], "SitChat", Role.Sport).Dressed(clothes => clothes with { Pattern = Pattern.Bands })),
        new(
            Man(43, Young, CarFactory.OfficeDoor.Offset(0.5f, 0, -0.45f).Turned(-50), "Chat").Talks2(),
            Man(204, Young, CarFactory.OfficeDoor.Offset(-0.6f, 0, -0.45f).Turned(55), "IdleShy")),
        Man(96, Middle, Restaurant.Regular).Talks2().Chained().Styled(look => look with
        {
            Years = 34,
            Skin = 0xE0B890,
            Haircut = Haircut.Parted,
            Hair = 0x181414,
            Outfit = new(Top.Shirt, 0xA4B8C8, Bottom.Trousers, 0x2E323C) { Sleeves = Sleeves.Rolled, Tucked = true, Shoes = Shoes.Leather },
            Face = new() { SmoothLids = true, EyeSize = -0.4f, EyeTilt = 0.5f, Smile = 0.9f, Cheeks = 0.3f },
        }),
    ];

    /// <summary>
    /// Only woman 44 can use AskingForTips, because its talk is fixed to NPC2Dials44 whatever her
    /// name; it also turns off the speaker's body and head animation, so she goes on dancing while
    /// she talks. Her hat is placed by Among at her spot and not on her figure, so it stays when
    /// she turns. Setting Glasses to null takes off any pair that the seed may have given her.
    /// </summary>
    static readonly Party[] Nightclub =
    [
        Woman(44, Young, Club.Busker, "Zumba", Role.Club).Talks2().AskingForTips().Among(Keepsakes.TipHat)
            .Styled(look => look with { Haircut = Haircut.LongCurls }).Faced(face => face with { Glasses = null, Smile = 1 }),
        Man(45, Middle, Club.Outside, "IdleFolded").Talks3().Faced(face => face with { Smile = -0.9f, Worry = -0.7f }),
        new(
            Woman(46, Young, Club.Guests[4], "IdleShy", Role.Club).Talks2(),
            Man(205, Young, Club.Guests[4].Offset(0.85f, 0, 0).Turned(-25), "Bebiendo", Role.Club).Holding(Belongings.Bottle)),
        Man(47, Middle, Club.AtTheBar[1], "Bebiendo", Role.Office).Talks2().Holding(Keepsakes.Beer).Faced(face => face with { Flush = 1 }),
        Man(48, Middle, Club.AtTheBar[0], "Bebiendo", Role.Office).Talks3().Holding(Keepsakes.Wine)
            .Dressed(clothes => clothes with { Over = Over.Blazer }),
        new(
            Woman(49, Young, Club.Seats[1], "SitChat", Role.Club).Talks2(),
            Woman(206, Young, Club.Seats[1].Offset(-0.75f, 0, 0).Turned(20), "Sit", Role.Club)),
        Woman(50, Young, Club.Guests[0], "Bebiendo", Role.Club).Talks2().Holding(Keepsakes.Beer),
        Man(51, Middle, Club.Guests[3], "IdleDrunk").Talks2().Faced(face => face with { Flush = 1, Smirk = 1, Beard = Beard.Stubble }),
        Man(52, Middle, Club.Upstairs, "IdleFolded", Role.Club).Talks3(),
        Woman(53, Young, Club.Guests[1], "DanceSway", Role.Club).Talks2().Faced(face => face with { Flush = 1, Smile = 1, Grin = 0.7f }),
        Man(54, Young, Club.Guests[2], "Idle1", Role.Club).Talks2().Styled(look => look with { Haircut = Haircut.Slicked }),
        Man(55, Middle, Club.Seats[2], "SitPhone").Talks2().Holding(Belongings.Phone),
        Woman(58, Young, Club.InLobby, "Texting", Role.Club).Talks2().Holding(Belongings.PhoneHeldUp),
        Man(98, Middle, Club.Guard, "IdleFolded", Role.Guard).Talks2().Styled(look => look with { Years = 36, Muscle = 1, Height = 1.93f }),
    ];

    /// <summary>
    /// The pair at Touchline[2] are placed from the same pose and then turned separately, so moving
    /// that pose moves both, but the angles hold only for this spacing. Man 61 holds a slice beside
    /// a box drawn with six of its eight wedges. Man 62 needs both calls: Styled reaches hair and
    /// build, which belong to the Look, and Dressed replaces the Outfit, ignoring the old one.
    /// </summary>
    static readonly Party[] Court =
    [
        Man(56, Young, SportsCourt.Touchline[0], "IdleFolded").Talks2().Among(Keepsakes.Satchel)
            .Faced(face => face with { Glasses = 0x2A2422 }),
        new(
            Woman(57, Young, SportsCourt.Touchline[2].Turned(-55), "Chat").Talks3(),
            Woman(207, Young, SportsCourt.Touchline[2].Offset(-1.15f, 0, 0.3f).Turned(90), "IdleFolded")),
        Man(59, Young, new(52.4f, 0, 53.4f, 10), "IdleHips", Role.Sport).Talks3(),
        Man(60, Middle, new(36.9f, 0, 68.5f, 190), "IdleFolded").Talks3().Faced(face => face with { Smile = -0.8f, Worry = -1 }),
        Man(61, Young, new(39.5f, 0, 43.35f, 90), "SitEat").Talks2().Holding(Keepsakes.Slice).Among(Keepsakes.PizzaBox),
        Man(62, Middle, Roads.OutsideGrocer.Offset(0, 0, -0.3f), "IdleBehind").Talks2()
            .Styled(look => look with { Years = 55, Haircut = Haircut.Shaved, Stoop = -2, Muscle = 0.7f })
            .Dressed(_ => new(Top.TShirt, 0x56603C, Bottom.Trousers, 0x464C34) { Tucked = true, Shoes = Shoes.Leather }),
    ];

    /// <summary>
    /// Each is a party of one, so they are streamed separately, from their own spots, though one
    /// Haunt governs them all. Whether the shorter indoor range applies is worked out from the
    /// spot, so moving someone toward the station's doorstep can change the distance from which
    /// they are seen. Smile and Worry go below zero as well as above, so -1 is a strong setting and
    /// not an absence.
    /// </summary>
    static readonly Party[] Police =
    [
        Man(63, Middle, PoliceStation.FrontDesk[0], "IdleBehind", Role.Police).Talks2(),
        Man(64, Middle, PoliceStation.FrontDesk[1], "IdleFolded", Role.Police).Talks2().Faced(face => face with { Tired = 1 }),
        Man(65, Young, PoliceStation.FrontDesk[2], "Work", Role.Police).Talks2(),
        Man(66, Middle, PoliceStation.PaperworkDesks[0], "SitTable", Role.Police).Talks2()
            .Faced(face => face with { Tired = 1, Worry = 0.7f }),
        Man(67, Old, PoliceStation.PaperworkDesks[1], "SitDesk", Role.Police).Talks2(),
        Man(68, Middle, PoliceStation.OfficerAtTheDoor, "IdleCold", Role.Police).Talks3(),
        Man(69, Middle, PoliceStation.Detainee, "IdleFolded", Role.Thug).Talks2().Styled(look => look with
        {
            Skin = 0xEAC2A8,
            Haircut = Haircut.Shaved,
            Hair = 0x9C7C48,
            Outfit = new(Top.Vest, 0xC8C4B8, Bottom.Jeans, 0x2A2C32),
            Face = new() { Smile = -1, Worry = -1, Lips = -0.8f, Jaw = 0.6f, Iris = 0x5683A6, Flush = 0.5f, Beard = Beard.Stubble },
        }),
        Man(89, Middle, PoliceStation.OnThePavement).Talks2().Faced(face => face with { Smirk = 1, Hooded = 0.9f }),
        Woman(100, Middle, PoliceStation.OutsideTheDoor, "IdleFolded").Talks2().Faced(face => face with { Smile = -1, Worry = -0.8f }),
    ];

    /// <summary>
    /// Kept apart from the fairgoers because they go under a Haunt of their own, so these two can
    /// be there when the fair crowd is not. They form one party, and only the first of them talks.
    /// </summary>
    static readonly Party Guards = new(
        Man(70, Middle, Fair.Guards[0], "IdleBehind", Role.Guard).Talks2(), Man(208, Young, Fair.Guards[1], "IdleFolded", Role.Guard));

    /// <summary>
    /// Holding also sets the Manner to Holding, so a Styled call that sets Manner has to come
    /// before it if the grip is to stay, or after it to win. The faces are changed with a with
    /// expression, so each keeps the rest of the seed's features.
    /// </summary>
    static readonly Party[] Fairgoers =
    [
        Woman(71, Young, Fair.Photographer).Talks2().Holding(Keepsakes.Camera).Faced(face => face with { Smile = 1, Grin = 0.6f }),
        Man(72, Young, Fair.Gossip).Talks2(),
        Woman(73, Middle, Fair.Teacher).Talks2().Holding(Keepsakes.Cone).Faced(face => face with { Tired = 0.9f }),
        Man(74, Young, Fair.StoodUp, "Idle1", Role.Office).Talks2().Holding(Keepsakes.Flowers)
            .Faced(face => face with { Smile = -0.6f, Worry = 1 }),
        Man(75, Middle, Fair.Homebody, "IdleShy").Talks2().Styled(look => look with { Years = 33, Skin = 0xECC8B0, Stoop = 8 })
            .Dressed(_ => new(Top.Hoodie, 0x5C5C60, Bottom.Shorts, 0x2E323C) { Shoes = Shoes.Sandals }),
    ];

    /// <summary>
    /// The chess players are one party, so neither is left alone at the board. The textbooks are
    /// drawn at bench height beside the origin, so they suit only a pose on a bench. Woman 79 has
    /// both the garment and its colour replaced, as the two are separate values and the old colour
    /// would otherwise stay on the jeans.
    /// </summary>
    static readonly Party[] Parkgoers =
    [
        new(Man(77, Old, Park.ChessSeats[0], "SitTable").Talks2(), Man(209, Old, Park.ChessSeats[1], "SitTable")),
        Man(78, Old, Park.Benches[0], "Sit").Talks2().Faced(face => face with { Smile = 1 }),
        Woman(79, Young, Park.Benches[3], "Sit").Talks2().Among(Keepsakes.Textbooks)
            .Dressed(clothes => clothes with { Bottom = Bottom.Jeans, BottomColour = 0x3C5478 }),
        Woman(80, Middle, Park.Benches[2], "Sit").Talks2(),
        Man(81, Old, new(-14.4f, 0, 32.4f, 190), "IdleBehind").Talks3(),
        Man(82, Middle, new(-32.4f, 0, 49.5f, 110)).Talks2().Styled(look => look with { Years = 34 })
            .Faced(face => face with { Smirk = 1 }),
        Man(83, Old, Park.Benches[5], "Sit").Talks2().Styled(look => look with { Years = 79, Weight = -0.8f, Grime = 0.3f })
            .Faced(face => face with { Smile = -0.3f, Worry = 1 }),
    ];

    /// <summary>
    /// Man 84 is raised by 0.07 to lie on top of the bedding, and turned by 90 to lie along it. The
    /// two who sit on the ground have SittingPitch about them, and the one who stands has Pitch, so
    /// a change of rest pose calls for a look at the belongings too.
    /// </summary>
    static readonly Party[] RoughSleepers =
    [
        Man(84, Middle, Alleys.Bedding.Offset(0, 0.07f, -0.3f).Turned(90), "Lie", Role.Homeless).Talks2(),
        Man(85, Middle, Alleys.PoliceAlley.Offset(-4.5f, 0, -0.5f), "SitGround", Role.Homeless).Talks2().Among(Belongings.SittingPitch),
        Man(86, Old, new(6.55f, 0, 18, 270), "SitGround", Role.Homeless).Talks2().Among(Belongings.SittingPitch),
        Man(87, Middle, new(-68.5f, 0, 6.55f, 180), "IdleCold", Role.Homeless).Talks2().Chained().Among(Belongings.Pitch),
    ];

    /// <summary>
    /// All of these go with the motel's Haunt, though only three stand at Motel.Front; the rest are
    /// spread over the district and come and go with them. Men 93 and 211 sit 0.9 apart at the same
    /// z, and the turn of -15 points the speaker toward his silent neighbour on the -x side.
    /// </summary>
    static readonly Party[] Streets =
    [
        Man(88, Middle, Motel.Front[1].Offset(0, 0, -0.3f), "Idle1", Role.Club).Talks2(),
        new(
            Man(90, Middle, Square.Chairs[1], "SitChat").Talks2(),
            Man(210, Middle, Square.Chairs[0], "SitDrink").Holding(Belongings.Bottle)),
        Man(91, Young, Motel.Front[0].Offset(0, 0, -0.3f), "IdleShy").Talks2(),
        Woman(92, Young, Motel.Front[2].Offset(0, 0, -0.3f), "IdleCold").Talks2(),
        new(
            Man(93, Young, new(-30.05f, 0, -22.6f, -15), "SitChat").Talks2(),
            Man(211, Young, new(-30.95f, 0, -22.6f), "Sit").Styled(look => look with { Haircut = Haircut.Mop, Stoop = 16 })
                .Dressed(_ => new(Top.Hoodie, 0x2A2A30, Bottom.Jeans, 0x3C5478))
                .Faced(face => face with { Smile = -1, Worry = 1, Tired = 1 })),
        Man(94, Young, new(6.55f, 0, -12, 270)).Talks2(),
        Man(95, Old, new(-6.55f, 0, -33.7f, 90), "IdleFolded").Talks2().Faced(face => face with { Smile = -1 }),
        Woman(97, Old, new(12.6f, 0, 55.5f), "IdleShy").Talks2(),
        Woman(99, Middle, new(-55.8f, 0, 6.55f, 165)).Talks2().Styled(look => look with { Manner = Manner.Loose })
            .Carrying(Keepsakes.Shopping),
        Man(101, Young, new(-78, 0, -6.55f, 10), "IdleBehind").Talks2().Styled(look => look with { Grime = 0.35f }),
    ];

    /// <summary>
    /// Has to stay below the lists: static initializers run from top to bottom, and a list declared
    /// after this one would still be null when it is spread here. Party.Of makes copies that carry
    /// the Haunt, so the parties in the lists above have none, and code that wants it must go
    /// through All. A new list has no effect until it is added here.
    /// </summary>
    public static IReadOnlyList<Party> All { get; } =
    [
        .. Party.Of(Haunt.NpcsNegocios, [.. Avenue, .. Shops]),
        .. Party.Of(Haunt.NpcsClub, Nightclub),
        .. Party.Of(Haunt.NpcsCancha, Court),
        .. Party.Of(Haunt.NpcsPolicia, Police),
        .. Party.Of(Haunt.NpcsFeriaPersistentes, Guards),
        .. Party.Of(Haunt.NpcsFeria, Fairgoers),
        .. Party.Of(Haunt.NpcsParque, Parkgoers),
        .. Party.Of(Haunt.NpcsVagabundos, RoughSleepers),
        .. Party.Of(Haunt.NpcsMotel, Streets),
    ];
}

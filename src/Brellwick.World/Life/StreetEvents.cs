/*
 * Builds five night scenes under one parent and hands them back switched off, for the caller to
 * turn on. Each scene method gives Stage a set, a pose and its cast, then adds what that scene
 * needs to the entity it gets back, such as sound, particles, a turning lamp or a path blocker.
 * The cast are placed by offsets from the scene's own pose, so moving that pose moves the people
 * along with the set. Build adds the two scripts that need entities from Bystanders, since the
 * scene methods have no access to Services.
 */
using static Brellwick.World.Figures.Traits.Age;
using static Brellwick.World.Life.Local;

namespace Brellwick.World.Life;

/// <summary>What Durira may stumble on, one night in five. Each starts switched off, and has one person with a word for her.</summary>
public static class StreetEvents
{
    /// <summary>
    /// Barbecue takes the very pose of Crash, so the two sets would stand inside one another if
    /// both were switched on together. Crash has to be declared before it, as static fields are set
    /// in the order they are written.
    /// </summary>
    public static readonly Pose Murder = Roads.Incident.Turned(90), Crash = new(0, Map.RoadLevel, -13.5f), Barbecue = Crash;
    /// <summary>
    /// The bandstand's own height is taken off again, which brings the vigil down to height zero: a
    /// stand at 0.6 is offset by -0.6.
    /// </summary>
    public static readonly Pose Vigil = Park.Bandstand.Offset(0, -Park.Bandstand.Position.Y, -5.4f)
        .Turned(180), Match = new(-41.2f, 0, -15, 90);

    /// <summary>
    /// One full turn lasts one second at normal speed, so the playing speed given in AddBeacon is
    /// also the number of turns a second. Changing the length here would change the pace of both
    /// beacons.
    /// </summary>
    static readonly StateGraph Beacons = new(new PropClip("Turning", 1, Ease.Linear) { Loops = true }
        .Turn("", (0, default), (1, new(0, 360, 0))));

    /// <summary>
    /// Shared by the wreck's steam and the barbecue's smoke, which differ in rate alone (7 against
    /// 5), so a change here shows in both.
    /// </summary>
    static readonly ParticleStyle Steam = new()
    {
        Colour = Colour.Hex(0xE0E0E8).WithAlpha(0.3f),
        Life = 2.6f,
        Size = 0.35f,
        Growth = 4,
        Area = new(0.5f, 0, 0.3f),
        Velocity = new(0.15f, 0.8f, 0),
        Scatter = 0.15f,
    };

    /// <summary>
    /// The array runs murder, crash, vigil, match, barbecue. That is not the order in which they
    /// are built, and moving an element changes which event a given index means.
    /// </summary>
    internal static Entity[] Build(Entity parent, Services game)
    {
        // These two are built ahead of the rest because each gets one more script before it goes
        // into the array.
        var (murder, match) = (MurderScene(parent), MatchOnTelevision(parent));
        murder.Add(new AsesinatoEventoScript { Obstaculos = [Bystanders.Neighbours.Settle(game)] });
        match.Add(new ObjEnableDisableAnother { ObjToDisable = Bystanders.Drinkers.Settle(game) });
        return [murder, CarCrash(parent), CandleVigil(parent), match, StreetBarbecue(parent)];
    }

    static Entity MurderScene(Entity parent)
    {
        var body = Murder.Position;
        var scene = Stage(parent, nameof(Murder), Murder, EventProps.CrimeScene,
            new Local(Looks.Policeman(4), Murder.Offset(-0.6f, 0, 3.7f), "IdleFolded").Remarks("MurderSceneOfficer"),
            new Local(Looks.Policeman(5), Murder.Offset(1.3f, 0, 0.6f).Facing(body), "Crouch"),
            Man(315, Middle, Murder.Offset(-1.5f, 0, -0.9f).Facing(body), "IdleHolding", Role.Office).Holding(Belongings.Notebook),
            Woman(301, Old, Murder.Offset(2.3f, 0, 4.3f).Facing(body), "IdleFolded").Remarks("MurderSceneNeighbour"),
            Woman(302, Middle, Murder.Offset(3.1f, 0, 4.9f).Facing(body), "Cower"),
            Man(306, Young, Murder.Offset(-2.9f, 0, 4.6f).Facing(body), "Phone").Holding(Belongings.Phone));
        // The box is centred 2.2 behind the pose and is 10.6 deep, so it runs from z = -7.5 to
        // 3.1. The officer at 3.7 and the onlookers beyond him stand outside it, while the two at
        // work by the body are inside.
        scene.Add(new PathBlocker { Shape = Shape.Box(new(0, 1, -2.2f), new(7.4f, 2, 10.6f)) });
        // Only the position of the patrol car's pose is used, raised by 1.5; its heading is
        // dropped.
        AddBeacon(scene.Child("Beacon", EventProps.PatrolCar.Offset(0, 1.5f, -0.2f).Position), EventProps.PoliceLamps, turnsASecond: 1.1f);
        return scene;
    }

    static Entity CarCrash(Entity parent)
    {
        // Both spots are worked out before anyone is placed, because each of the two drivers is
        // turned to face the other's position.
        Pose victim = Crash.Offset(-0.4f, 0, 3.1f), culprit = Crash.Offset(0.9f, 0, 3.3f);
        var scene = Stage(parent, nameof(Crash), Crash, EventProps.Wreck,
            Man(322, Middle, victim.Facing(culprit.Position), "Argue", Role.Office).Remarks("CrashDriver"),
            Man(306, Young, culprit.Facing(victim.Position), "Cower"),
            Woman(308, Young, Crash.Offset(3.1f, 0, 2.4f).Facing(Crash.Position), "Phone").Holding(Belongings.Phone),
            Man(321, Old, Crash.Offset(-3.2f, 0, 3.4f).Facing(Crash.Position), "IdleBehind"));
        // Reaches from z = -4.2 to 2.2, which leaves the four people, the nearest at 2.4, in front
        // of the blocked ground.
        scene.Add(new PathBlocker { Shape = Shape.Box(new(0.3f, 1, -1), new(6.4f, 2, 6.4f)) });
        scene.Add(new SoundSource { Clip = Ambience.Quarrel, Loop = true, PlaysOnEnable = true, Near = 3, Range = 24 });
        scene.Child("Steam", new(0.1f, 0.85f, -0.3f)).Add(new Particles { Style = Steam, Rate = 7 });
        AddBeacon(scene.Child("Beacon", EventProps.WarningLampSpot), EventProps.WarningLamp, turnsASecond: 0.6f);
        return scene;
    }

    static Entity CandleVigil(Entity parent)
    {
        var scene = Stage(parent, nameof(Vigil), Vigil, EventProps.Shrine,
            Mourner(Woman(323, Middle, Vigil.Offset(0.9f, 0, 1.5f))).Faced(face => face with { Smile = -0.6f, Worry = 1 })
                .Remarks("VigilMother"),
            Mourner(Woman(301, Old, Vigil.Offset(-1.3f, 0, 1.7f))),
            Mourner(Man(303, Middle, Vigil.Offset(-2.1f, 0, 1.1f))),
            Mourner(Woman(305, Young, Vigil.Offset(2, 0, 1.3f))),
            // Crouched just in front of the candles, not among them.
            Woman(312, Middle, Vigil.Offset(-0.3f, 0, 1.35f).Turned(170), "Crouch"));
        scene.Add(new Flicker());
        return scene;

        // Keeps where the person stands but replaces the heading, so the calls above need give no
        // turn. The crouching woman does not pass through here: she has her own heading and no
        // candle.
        static Local Mourner(Local person) => person.Holding(Keepsakes.LitCandle) with { Spot = person.Spot.Facing(Vigil.Position) };
    }

    /// <summary>
    /// The four standing fans are turned to the set by Fan. The two on chairs are turned by hand to
    /// 170 and 190, ten degrees either side of straight back, so they angle slightly towards each
    /// other's side.
    /// </summary>
    static Entity MatchOnTelevision(Entity parent)
    {
        var scene = Stage(parent, nameof(Match), Match, EventProps.Television,
            Fan(Man(324, Middle, Match.Offset(-1.5f, 0, 2.6f), "Cheer")).Remarks("FootballFan"),
            Fan(Man(309, Young, Match.Offset(0.2f, 0, 3.2f), "Protest")),
            Fan(Man(310, Young, Match.Offset(1.3f, 0, 2.9f), "IdleHips")),
            Fan(Woman(305, Young, Match.Offset(2, 0, 2.1f), "Clap")),
            Man(303, Middle, Match.Offset(-0.5f, 0, 1.9f).Turned(170), "Sit").Among(Keepsakes.Chair),
            Man(321, Old, Match.Offset(0.5f, 0, 1.9f).Turned(190), "SitChat").Among(Keepsakes.Chair));
        scene.Add(new Flicker { Depth = 0.3f });
        scene.Add(new SoundSource { Clip = Ambience.Protest, Loop = true, PlaysOnEnable = true, Near = 2, Range = 20, Volume = 0.6f });
        return scene;

        // Swaps the top for a green banded shirt and carries over the bottom half, so fans match
        // without looking identical. The heading is replaced as well, whatever the caller gave.
        static Local Fan(Local person) =>
            person.Dressed(clothes => new(Top.TShirt, 0x1C6C3C, clothes.Bottom, clothes.BottomColour) { Pattern = Pattern.Bands }) with
            {
                Spot = person.Spot.Facing(Match.Position),
            };
    }

    static Entity StreetBarbecue(Entity parent)
    {
        var scene = Stage(parent, nameof(Barbecue), Barbecue, EventProps.Grill,
            Man(325, Middle, Barbecue.Offset(-1.8f, 0, 0.1f), "Work", Role.Vendor).Remarks("BarbecueCook"),
            new Local(Looks.Policeman(4), Barbecue.Offset(-0.3f, 0, 1.9f).Turned(300), "Bebiendo").Holding(Belongings.Bottle),
            Woman(323, Middle, Barbecue.Offset(0.7f, 0, -1.6f).Turned(40), "Dance1"),
            Man(314, Middle, Barbecue.Offset(1.7f, 0, -0.9f).Turned(260), "DanceSway"),
            Woman(308, Young, Barbecue.Offset(-0.5f, 0, -2.4f).Turned(20), "Dance3"),
            Man(321, Old, Barbecue.Offset(3, 0, 1).Turned(290), "SitChat").Among(Keepsakes.Chair),
            Woman(305, Young, Barbecue.Offset(2.2f, 0, 2.5f).Turned(230), "Clap"));
        scene.Add(new SoundSource { Clip = Music.Radio[0], Loop = true, PlaysOnEnable = true, Near = 4, Range = 28 });
        // Sits at the cook's x of -1.8 and 0.9 in front of him, so it must move if he or the grill
        // does.
        scene.Child("Smoke", new(-1.8f, 1, 1)).Add(new Particles { Style = Steam, Rate = 5 });
        return scene;
    }

    /// <summary>
    /// The set is placed inactive before anything is attached, so sounds marked PlaysOnEnable wait
    /// until the scene is switched on. People become part of the scene entity and are switched with
    /// it.
    /// </summary>
    static Entity Stage(Entity parent, string name, Pose spot, Prop set, params Local[] people)
    {
        var scene = set.Place(parent, name, spot, active: false);
        foreach (var person in people) person.Stand(scene);
        return scene;
    }

    /// <summary>
    /// The lamps are added to the entity that turns, so they sweep round with it. The name played
    /// must match the clip in Beacons.
    /// </summary>
    static void AddBeacon(Entity beacon, Prop lamps, float turnsASecond)
    {
        lamps.AddTo(beacon);
        beacon.Add(new Animator(Beacons));
        beacon.Add(new AnimPlayer { AnimName = "Turning", AnimSpeed = turnsASecond });
    }
}

using static Brellwick.World.Figures.Motions.Stances;
using static Brellwick.World.Figures.Side;

namespace Brellwick.World.Films;

/// <summary>The five photographs of each ending. They hold whoever lived or died, so Daniel, Maria and Helena are in none.</summary>
public static class Aftermath
{
    static readonly StateGraph Postures = new(
        Posing.Still("Cuffed", Stand.HandsBehind().Back(9).Head(10).Face(0, -1, 0.25f)),
        // His right hand round the outside of the prisoner's upper arm, above the elbow, where the lens sees it: the prisoner stands a
        // step to his right and a little ahead. Reaching behind the arm, his forearm was seen to go into the prisoner's shoulder.
        Posing.Still("Escorting", Stand.Hand(Right, 0.29f, 1.15f, 0.44f).Elbow(Right, 1, 0, -0.6f).Aim(Right, 0, 90).Curl(Right, 0.45f)
            .Head(2, 14).Foot(Left, 0.1f, 0, 0.16f)),
        Posing.Still("Testifying", AtTable.Head(-8).Plant(Right, 0.2f, 0.93f, 0.38f).Wrist(Right, 60, -15).Curl(Right, 0.1f).Face(0.5f, 1)),
        Posing.Still("Showing",
            AtTable.Back(24).Head(-12).Plant(Right, 0.06f, 0.85f, 0.52f).Wrist(Right, -70, 25).Pointing(Right).Face(0, -1)),
        // Leaning on the table's end, his weight on palms flat among the photographs and his elbows bent out.
        Posing.Still("Poring", Stand.Hips(0, -0.04f, -0.06f).Pelvis(24).Back(30).Head(2).Knee(Both, 0.2f, 0, 1)
            .Plant(Both, 0.18f, 0.775f, 0.5f).Wrist(Both, -85, -45).Elbow(Both, 1, 0, -0.3f).Curl(Both, 0.1f)),
        Posing.Still("Bored", Seated.Back(4).Head(-4, 22, 9).ArmsFolded().Face(0, 0.3f, 0.6f)));

    static readonly Prop PatrolCar = new(s =>
    {
        s.PatrolCar();
        s.Light(new(-0.4f, 1.75f, 0), new Lamp(0xFF3020, 7, 0.9f, Halo: 1.1f));
        s.Light(new(0.4f, 1.75f, 0), new Lamp(0x3060FF, 7, 1.2f, Halo: 1.1f));
    });

    static readonly Prop Dossier = new(s =>
    {
        for (var i = 0; i < 5; i++)
            s.At(i * 0.2f - 0.42f, i % 2 * 0.1f, i * 19 - 40).Mark(PolicePictures.Missing[i], new(0, i * 0.001f, 0), 0.2f, 0.27f);
    });

    static readonly Prop Ransacked = new(s =>
    {
        // The office's floor, so what was left lying on it is shaded as the office's own furniture is.
        s.StandsOn(new(-2, -2, 2, 2));
        var dice = new Dice(3);
        for (var i = 0; i < 22; i++)
            s.At(dice.Around(1.5f), dice.Around(1.2f), dice.Around(180))
                .Mark(DeskPapers.ApplicationPage, new(0, 0.012f + i * 0.0005f, 0), 0.21f, 0.29f);
        s.Light(new(0.6f, 2.2f, 0), new Lamp(Lamp.Tungsten, 3.4f, 1));
        s.At(-0.5f, 0.9f, 25).CardboardBox();
        s.At(new Vector3(0.6f, 0.25f, -0.3f), 70).Tilted(-88).PlasticChair(0xB4AA94);
    });

    static readonly Pose Interview = PoliceStation.InterrogationChair, ShopFront = Map.Supermarket.At(10, -2.6f, 180);

    static readonly Still Statement = new(nameof(Statement), Interview, new(0.7f, 1.3f, 1.9f), new(-0.05f, 1.1f, 0.3f), set =>
    {
        set.Person(Looks.DuriraCasual, 0, 0, 0, "Testifying");
        set.Person(Looks.Policeman(0), 0, 1.45f, 180, "SitDesk");
    });

    static readonly Still Evidence = new(nameof(Evidence), Interview, new(-1, 1.55f, 1.9f), new(0.1f, 1.15f, 0.25f), set =>
    {
        set.Person(Looks.DuriraCasual, 0, 0, 0, "Showing");
        // At the end of the table, his hands on it.
        set.Person(Looks.Policeman(1), 1.02f, 0.6f, 270, "Poring");
        Dossier.AddTo(set.Child("Dossier", new(0, PoliceFurniture.DeskHeight + 0.01f, 0.72f)));
    });

    static readonly Still Shelved = new(nameof(Shelved), PoliceStation.PaperworkDesks[1], new(-0.4f, 1.45f, 1.9f), new(0, 1.08f, 0.2f),
        set =>
        {
            // A tube off to one side, so his face and the piles round him have a lit side and a shaded one.
            set.Child("Key", new(0.8f, 1.6f, 0.7f)).Add(new Light { Colour = Lamp.Fluorescent, Range = 2.2f, Intensity = 2 });
            set.Person(Looks.Policeman(2), 0, 0, 0, "Bored");
        });

    static readonly Still Protest = new(nameof(Protest), Park.Forecourt, new(1.2f, 1.3f, 6.2f), new(0, 1.6f, 0),
        set => StreetScenes.Protest(set).Active = true);

    // Held nearly level, as a news camera is, so the shop front's uprights stand straight to the frame's edges; her head is clear
    // of the offers in the window behind her.
    static readonly Still Headlines = new(nameof(Headlines), ShopFront, new(0.6f, 1.55f, 2.1f), new(0.1f, 1.8f, 0),
        set => set.Person(Looks.Reporter, 0.15f, 0, 30, "Report").Holding(Belongings.Microphone), FieldOfView: 44);

    static readonly Still Raid = new(nameof(Raid), Map.CondominiumFront.At(24, -3, 180), new(3.2f, 1, 6), new(0, 2.2f, -2), set =>
    {
        PatrolCar.Place(set, "PatrolCar", set.Pose.Offset(-1.3f, Map.RoadLevel, 1.2f).Turned(65), solid: false);
        for (var i = 0; i < 3; i++) set.Person(Looks.Policeman(i), 2.9f - i * 1.15f, 1.9f - i * 1.5f, 220, "Run");
    }, FieldOfView: 44);

    static readonly Look Sullen = Looks.Zizara with { Face = Looks.Zizara.Face with { Smirk = 0, Smile = -0.7f, Tired = 1 } };

    // From a little above him, so the cot behind shows over his folded arms rather than level with them.
    static readonly Still ZizaraArrested = new(nameof(ZizaraArrested), PoliceStation.Detainee, new(0.08f, 1.75f, 1.3f), new(0, 1.45f, 0),
        set => set.Person(Sullen, 0, 0, 0, "IdleFolded"));

    static readonly Still ManagerArrested = new(nameof(ManagerArrested), ShopFront, new(0.7f, 1.5f, 2.4f), new(0, 1.55f, 0), set =>
    {
        // The tube under the awning on his right lights the three from above and aside, so their faces keep their form.
        set.Child("Key", new(2, 2.7f, 0.5f)).Add(new Light { Colour = Lamp.Fluorescent, Range = 4.5f, Intensity = 2.4f });
        set.Person(Looks.Manager with { Face = Looks.Kidnapper.Face with { Smile = -0.8f, Smirk = 0 } }, 0, 0, 0, "Cuffed");
        // A clear step either side of him, so his elbows meet neither officer.
        set.Person(Looks.Policeman(0), -0.8f, -0.34f, 22, "Escorting");
        set.Person(Looks.Policeman(3), 0.82f, -0.4f, -12, "IdleBehind");
    }, FieldOfView: 44);

    static readonly Still EmptyOffice = new(nameof(EmptyOffice), Map.Supermarket.At(14.8f, 17.6f), new(-1.2f, 1.75f, -2.1f),
        new(0.8f, 0.7f, 0.9f), set => Ransacked.AddTo(set, solid: false), FieldOfView: 46);

    static readonly Look Relieved = Looks.DuriraCasual with { Face = Looks.Durira.Face with { Smile = 1, Grin = 0.6f } };

    static readonly Still CallHome = new(nameof(CallHome), new(-46, 0, 5.6f, 100), new(0.3f, 1.52f, 1.05f), new(-0.05f, 1.54f, 0),
        set => set.Person(Relieved, 0, 0, 0, "Phone").Holding(Belongings.Phone));

    public static IReadOnlyList<Still> Of(Ending ending) => ending switch
    {
        Ending.Good => [Evidence, Raid, ZizaraArrested, ManagerArrested, CallHome],
        Ending.SecondNeutral => [Statement, Raid, ZizaraArrested, EmptyOffice, CallHome],
        _ => [Statement, Shelved, Protest, Headlines, EmptyOffice],
    };

    /// <summary>Held still, so that no flight finds them running on the spot.</summary>
    static Figure Person(this Entity set, Look look, float x, float z, float yaw, string state)
    {
        var entity = set.Scene.Create("Person", set.Pose.Offset(x, 0, z).Turned(yaw), set);
        var figure = Figure.Add(entity, look, state, Postures.Has(state) ? Postures : null);
        (figure.Animator.FollowsGround, figure.Animator.Speed) = (false, 0);
        return figure;
    }
}

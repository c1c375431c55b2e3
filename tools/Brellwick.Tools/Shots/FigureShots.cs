using System.Reflection;

namespace Brellwick.Tools.Shots;

/// <summary>Portraits at talking distance, line-ups, and every clip as a film strip, all out in the district.</summary>
sealed class FigureShots : IShotList
{
    const int CrowdPortraits = 12, StripFrames = 7;

    static IEnumerable<(string Name, Look Look)> Named => typeof(Looks).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(member => (member.Name, (Look)member.GetValue(null)!)).Concat([("Policeman", Looks.Policeman(0)), ("Thug", Looks.Thug(0))]);

    public IEnumerable<Shot> Shots() =>
    [
        .. Named.Select((person, i) => Found.TryGetValue(person.Name, out var found)
            ? AsFound($"people/{person.Name}", person.Look, found)
            : InTheStreet($"people/{person.Name}", person.Look, Meeting[i % Meeting.Length])),
        .. Enumerable.Range(1, CrowdPortraits).Select(seed => InTheStreet($"crowd/{seed:00}", Passer(seed), Corners[seed % Corners.Length])),
        .. Named.Where(person => !IsVariant(person.Name)).Select(person => person.Look).Chunk(8)
            .Select((looks, page) => LineUp($"lineup/cast-{page + 1}", looks)),
        .. Enumerable.Range(0, 2).Select(page => LineUp($"lineup/crowd-{page + 1}", [.. Enumerable.Range(1 + page * 8, 8).Select(Passer)])),
        LineUp("lineup/roles", [.. Enum.GetValues<Role>()[1..].Select(role => Crowd.Person($"{role}", role: role))]),
        .. Strips("clips", Looks.DanielCasual, FigureStates.People.Clips),
        .. Strips("clips-kidnapper", Looks.Kidnapper, KidnapperStates.Graph.Clips.Except(FigureStates.People.Clips)),
        .. Strips("clips-durira", Looks.Durira, DuriraStates.Body().Clips.Except(FigureStates.People.Clips)),
    ];

    // Where Durira might stop someone in the street: along the avenue, at the corner, in the square, by the shops and the park, at the
    // bus stop and on the sports court.
    static readonly Pose[] Corners =
    [
        new(-31, 0, 6.4f, 102), new(-7, 0, -4.6f, 62), new(-19, 0, -3, 215), new(72, 0, 3, 262), new(-29, 0, 19, 345), new(-14, 0, 5, 100),
        new(-42, 0, 6.6f, 270), SportsCourt.CentreSpot,
    ];

    // The same but along the avenue, where a car parked at the kerb fills the space behind whoever stands there.
    static readonly Pose[] Meeting = [Corners[3], Corners[4], Corners[5], Corners[1], Corners[2]];

    // Open paving in the square under its strings of bulbs, facing the avenue and the park beyond.
    static readonly Pose OnTheSquare = Square.Middle.Turned(180);

    // Someone as they look on a given day or in a given state, DanielDead of Daniel: the line-ups show each person once.
    static bool IsVariant(string name) => Named.Any(person => person.Name != name && name.StartsWith(person.Name));

    static Look Passer(int seed) => Crowd.Person(seed, (Sex)(seed % 2), seed % 5 == 0 ? Age.Old : null);

    static Figure Pose(Entity entity, Look look, StateGraph? states = null)
    {
        var figure = Figure.Add(entity, look, states: states);
        if (look != Looks.Kidnapper) return figure;
        Mask.PutOn(figure);
        Kidnappers.Bat.AddTo(figure.RightHand.Child("Bat"), solid: false);
        return figure;
    }

    /// <summary>Where the story leaves someone, how they lie or crouch there, and where Durira comes upon them from.</summary>
    sealed record Finding(Pose Spot, string Clip, Vector3 From, StateGraph? States = null, float At = 0);

    static readonly Dictionary<string, Finding> Found = new()
    {
        // Cowering in her cage, seen from before its door.
        [nameof(Looks.HelenaCaptive)] =
            new(CondominiumInside.Cage.Offset(0, 0, 0.3f), "Cower", CondominiumInside.Cage.Offset(0.6f, 0, 2.6f).Position),
        // Fallen out of his locker, as the door swings open on him.
        [nameof(Looks.DanielDead)] = new(Supermarket.OpeningLocker, "Caer", Supermarket.BeforeTheLockers.Position, CorpseStates.Graph, 1),
        // On the church floor by the fallen beam, seen from the aisle.
        [nameof(Looks.MariaDying)] = new(Church.DyingMaria, "LieDying", Church.Ghost.Position),
    };

    const float FoundFrom = 2.2f, FoundEye = 1.55f;

    /// <summary>Someone as the story shows them, where it shows them, from where Durira first stands over them.</summary>
    static Shot AsFound(string name, Look look, Finding found) => new(name, studio =>
    {
        var pictured = InTheDistrict(studio, new Pose(found.From, 0));
        var scene = pictured.Scene;
        if (look == Looks.DanielDead) scene.Root.Find("Market").Find("PuertaCasillero").Get<Animator>().Play("Abrir", at: 1);
        // The cage's door is hung when Helena is put in it, so it is hung here too, shut in front of her.
        if (look == Looks.HelenaCaptive)
            Cages.Door.AddTo(scene.Create("Cage", CondominiumInside.Cage, pictured).Child("Door", new(-Cages.DoorWidth / 2, 0, Cages.Side / 2)));
        var figure = Pose(scene.Create("Found", found.Spot, pictured), look, found.States);
        figure.Animator.Play(found.Clip, at: found.At);
        Studio.Run(scene, 0.5f);
        var at = figure.Chest.Position;
        var away = Vector3.Normalize((found.From - at) with { Y = 0 });
        var eye = (at + away * FoundFrom) with { Y = found.Spot.Position.Y + FoundEye };
        // Durira waits behind the lens.
        scene.The<Services>().master.Teleport(new Pose((eye + away * 1.2f) with { Y = found.Spot.Position.Y }, Quaternion.Identity));
        Studio.Run(scene, 0.2f);
        return Studio.Frame(scene, eye, figure.Chest.Position, fieldOfView: 40);
    });

    /// <summary>Someone at talking distance where Durira would stop them, the street behind them.</summary>
    static Shot InTheStreet(string name, Look look, Pose from) => new(name, studio =>
    {
        var spot = from.Offset(0, 0, 1.9f).Turned(180);
        var (eye, at) = (spot.Offset(0.3f, 1.6f, 1.45f).Position, spot.Offset(0, look.Height - 0.28f, 0).Position);
        var pictured = InTheDistrict(studio, from.Offset(0, 0, -1.5f));
        var scene = pictured.Scene;
        var lookAt = Pose(scene.Create("Passer", spot, pictured), look).LookAt;
        (lookAt.Target, lookAt.Weight) = (scene.Create("Eye", new Pose(eye, Quaternion.Identity), pictured), 1);
        Studio.Run(scene, 0.5f);
        OpenEyed(pictured);
        return Studio.Frame(scene, eye, at, fieldOfView: 28);
    });

    static Shot LineUp(string name, Look[] looks) => new(name, studio =>
    {
        var pictured = InTheDistrict(studio, OnTheSquare.Offset(0, 0, 11).Turned(180));
        var scene = pictured.Scene;
        var line = scene.Create("LineUp", OnTheSquare, pictured);
        // Apart enough that an elbow or a hand on the hip stays clear of the next person.
        foreach (var (i, look) in looks.Index()) Pose(line.Child($"Person{i}", new(0.82f * ((looks.Length - 1) / 2f - i), 0, 0)), look);
        Studio.Run(scene, 0.1f);
        OpenEyed(pictured);
        return Studio.Frame(scene, OnTheSquare.Offset(0, 1.45f, 8.4f).Position, OnTheSquare.Offset(0, 0.92f, 0).Position, fieldOfView: 29);
    });

    /// <summary>Where to put someone for a picture in the district, with Durira waiting at <paramref name="player"/>, out of the lens's way.</summary>
    static Entity InTheDistrict(Studio studio, Pose player)
    {
        var pictured = studio.Pictured(() => Deserted(studio));
        pictured.Scene.The<Services>().master.Teleport(player);
        return pictured;
    }

    /// <summary>
    /// The whole district with nobody else about: the crowd and the cars stay home and whoever stands about is sent away, so that only
    /// those pictured are in the picture, and no car is parked near where they stand.
    /// </summary>
    static Scene Deserted(Studio studio)
    {
        var scene = studio.NewMainScene(_ => { });
        var game = scene.The<Services>();
        game.streaming.WholeDistrict = true;
        // The street fills as it comes into view, so it is emptied only after.
        Studio.Run(scene, 0.1f);
        foreach (var spawner in scene.All<StreetSpawner>())
        {
            spawner.PuedeSpawnear = false;
            spawner.Clear();
        }

        Vector3[] grounds = [.. Corners.Select(from => from.Offset(0, 0, 1.9f).Position), OnTheSquare.Position, AgainstTheWall.Position];
        foreach (var car in game.ciudad.Carros.Where(car => grounds.Any(at => Vector3.Distance(car.Position, at) < ParkedCarsKept)))
            car.Active = false;
        foreach (var figure in scene.All<Figure>().ToList())
        {
            if (!IsWithin(figure.Entity, game.master.Entity)) figure.Entity.Active = false;
        }

        return scene;
    }

    const float ParkedCarsKept = 10, BlinkStep = 0.05f;

    /// <summary>Lets a blink pass, as a photographer would, unless someone always has their eyes shut.</summary>
    static void OpenEyed(Entity pictured)
    {
        for (var waited = 0f; waited < 1 && pictured.AllBelow<Figure>().Any(figure => figure.IsBlinking); waited += BlinkStep)
            Studio.Run(pictured.Scene, BlinkStep);
    }

    static bool IsWithin(Entity entity, Entity above) => entity == above || entity.Parent is { } parent && IsWithin(parent, above);

    // Lying, flailing and dancing poses reach well past a standing body, so they get fewer frames further apart; so do those at a table.
    static readonly Dictionary<string, (int Frames, float Apart)> Wide = new()
    {
        ["Lie"] = (4, 1.9f),
        ["Dead"] = (4, 1.9f),
        ["Tirado"] = (4, 1.9f),
        ["Caida"] = (5, 1.3f),
        ["LieBack"] = (4, 1.9f),
        ["LieDying"] = (3, 2.5f),
        ["Captive"] = (5, 1.25f),
        ["LevantarseAturdido"] = (5, 1.5f),
        ["Zumba"] = (6, 1.3f),
        ["Dance2"] = (6, 1.3f),
        ["Dance3"] = (6, 1.3f),
        ["Cheer"] = (6, 1.3f),
        ["SitTable"] = (5, 1.3f),
        ["SitDrink"] = (5, 1.3f),
        ["SitEat"] = (5, 1.3f),
        ["SitDesk"] = (4, 1.75f),
        ["SitGround"] = (4, 2.1f),
        ["Lean"] = (5, 0.9f),
        ["GetBasket"] = (7, 1.2f),
        // At full stretch his bat reaches past the next frame's mask.
        ["Attack"] = (7, 1.3f),
    };

    // The plastic chair and table of the square and of the neighbours' doorsteps: the seat 0.45 m high, the table laid before it as the
    // shops lay theirs.
    static readonly Prop Chair = new(s => s.PlasticChair(0xE8E4D8)), Table = new(s => s.PlasticTable(0xE8E4D8));
    const float SeatToTable = 0.7f;

    static readonly HashSet<string> OnAChair = ["Sit", "SitPhone", "SitChat"], AtATable = ["SitTable", "SitDrink", "SitEat", "SitDesk"];

    // Where the game sits people for these: a pizzeria table laid, or served; a clerk's desk, its own chair with it.
    static readonly Dictionary<string, Prop> TableFor = new()
    {
        ["SitTable"] = Pizzeria.WaitingTable,
        ["SitEat"] = Pizzeria.ServedTable,
        ["SitDesk"] = PoliceStation.ClerksDesk,
    };

    /// <summary>What people hold while they play a clip, as the game hands it to them.</summary>
    static readonly Dictionary<string, Prop> HeldFor = Residents.All.Concat(Bystanders.All).Append(Bystanders.Neighbours)
        .Append(Bystanders.Drinkers).SelectMany(party => party.People)
        // Whoever holds something idles in a holding manner of their own, not in the loose one pictured.
        .Where(person => person.InHand is not null && person.Rest != "Idle1")
        .Select(person => (Clip: person.Rest, Prop: person.InHand!))
        // The reporter's microphone, a protester's placard and the keys Daniel holds out.
        .Concat([(Clip: "Report", Prop: Belongings.Microphone), (Clip: "ProtestSign", Prop: StreetShows.Placards[0]),
            (Clip: "IdleOffering", Prop: World.Condominium.EscapeTools.HeldKeys)])
        .DistinctBy(held => held.Clip).ToDictionary(held => held.Clip, held => held.Prop);

    // Those who hold up the protest's banner grip a pole that stands on the ground, not one in their hand. Where it stands is fitted to
    // the build of whoever holds it in the game, so the strip shows that person, not another whose hands close a little way off it.
    static readonly Dictionary<string, (Vector3 Pole, Look Holder)> PoleFor = StreetShows.PolesHeld.Zip(StreetShows.BannerHolders)
        .ToDictionary(held => held.First.Clip, held => (held.First.Pole, Crowd.Person(held.Second.Name)));

    // A shopper carries the shop's basket from picking it up, half a second into the clip, until the last thing is out of it at the till.
    static bool CarriesBasket(string clip, float seconds) =>
        clip is "IdleBasket" or "WalkBasket" or "BasketPick" || clip.StartsWith("ThinkBasket") || clip.StartsWith("ProductBasket")
        || clip == "GetBasket" && seconds >= 0.5f;

    static readonly Prop BasketStack = new(Supermarket.BasketStack);
    static readonly Vector3 StackFromStand =
        Vector3.Transform(Supermarket.Baskets.Position - Supermarket.BasketStand.Position, Quaternion.Conjugate(Supermarket.BasketStand.Rotation));

    // Where the game has someone lean: against the wall behind the pavement.
    static readonly Pose AgainstTheWall = Bystanders.All.SelectMany(party => party.People).First(person => person.Rest == "Lean").Spot;

    static IEnumerable<Shot> Strips(string group, Look look, IEnumerable<Clip> clips) =>
        clips.OfType<PoseClip>().Select(clip =>
        {
            var (frames, apart) = Wide.GetValueOrDefault(clip.Name, (StripFrames, 0.9f));
            var back = 6 * MathF.Max(1, apart * frames / (0.9f * StripFrames));
            return Strip($"{group}/{clip.Name}", look, clip, frames, apart, back);
        });

    static Shot Strip(string name, Look look, PoseClip clip, int frames, float apart, float back) => new(name, studio =>
    {
        var leans = clip.Name == "Lean";
        var ground = leans ? AgainstTheWall : OnTheSquare;
        var pictured = InTheDistrict(studio, ground.Offset(0, 0, back + 3).Turned(180));
        var scene = pictured.Scene;
        // A rough sleeper's things lie to one side of him, and a table stands to the other of one turned to the lens: the strip shifts so
        // that they are in frame too.
        var aside = clip.Name == "SitGround" ? -0.35f : AtATable.Contains(clip.Name) ? 0.35f : 0;
        var strip = scene.Create("Strip", ground.Offset(aside, 0, 0), pictured);
        var held = look == Looks.Kidnapper ? null : HeldFor.GetValueOrDefault(clip.Name);
        for (var frame = 0; frame < frames; frame++)
        {
            var entity = strip.Child($"Frame{frame}", new(apart * ((frames - 1) / 2f - frame), 0, 0));
            // Three-quarters on, walkers nearly side on; one leaning keeps their back to the wall.
            // A clerk is seen past the end of the desk, whose front panel would hide him, and a shopper past the basket stack.
            entity.Yaw = ground.Yaw + (leans ? 0 : clip.Pace > 0 || clip.Name is "SitDesk" or "GetBasket" ? -80 : -35);
            var spot = entity.Pose;
            if (clip.Name != "SitDesk" && (OnAChair.Contains(clip.Name) || AtATable.Contains(clip.Name))) Chair.Place(entity, "Chair", spot);
            if (clip.Name == "SitFemale2") Chair.Place(entity, "Chair", spot.Offset(0, 0, -0.4f));
            if (TableFor.TryGetValue(clip.Name, out var laid)) laid.Place(entity, "Table", spot, solid: false);
            else if (AtATable.Contains(clip.Name)) Table.Place(entity, "Table", spot.Offset(0, 0, SeatToTable));
            // Laid out under him, as the game lays them for one who sits on the ground.
            if (clip.Name == "SitGround") Belongings.SittingPitch.Place(entity, "Things", spot, solid: false);
            // As the game lays her, her back against the fallen beam in the church.
            if (clip.Name == "LieDying") Church.MariasBeam.Place(entity, "Beam", spot, solid: false);
            // The stack the game has a shopper take a basket from, where the stooping hand reaches it.
            if (clip.Name == "GetBasket") BasketStack.Place(entity, "Baskets", spot.Offset(StackFromStand.X, 0, StackFromStand.Z), solid: false);
            var holder = PoleFor.TryGetValue(clip.Name, out var pole) ? pole.Holder : look;
            if (holder != look) StreetShows.Pole.Place(entity, "Pole", spot.Offset(pole.Pole.X, 0, pole.Pole.Z), solid: false);
            var figure = Pose(entity, holder, new StateGraph(clip)).Holding(held);
            (figure.Animator.Speed, figure.Animator.FollowsGround) = (0, false);
            var at = (float)frame / (clip.Loops ? frames : frames - 1);
            figure.Animator.Play(clip.Name, at: at);
            if (look != Looks.Kidnapper && CarriesBasket(clip.Name, at * clip.Length)) ShopperWiring.Basket(figure).Active = true;
        }

        Studio.Run(scene, 0.1f);
        OpenEyed(pictured);
        var eye = ground.Offset(leans ? -1.6f : 0, 1.4f * back / 6, back).Position;
        return Studio.Frame(scene, eye, ground.Offset(0, 0.95f, 0).Position, fieldOfView: 36);
    });
}

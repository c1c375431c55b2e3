namespace Brellwick.Tools.Shots;

/// <summary>The streets at their fullest, the weather, each event, and every resident from where Durira would stop to talk.</summary>
sealed class LifeShots : IShotList
{
    // Where each hoarding is seen from, across it, up and out in front, in metres from the middle of its back.
    static readonly Vector3[] HoardingViews = [new(-3, -1.5f, 15), new(3.5f, -2.8f, 18), new(-4, -2.5f, 17), new(2.5f, -1, 14.5f)];

    public IEnumerable<Shot> Shots() =>
    [
        Busy("life/avenue", new(-31, 0, 6.4f, 102)),
        Busy("life/corner", new(-7, 0, -4.6f, 62)),
        Busy("life/square", new(-19, 0, -3, 215)),
        Busy("life/shops", new(62, 0, 3, 262)),
        Busy("life/park", new(-30.5f, 0, 18.5f, 345)),
        Busy("life/club", Club.Challenger.Offset(0, 0, -6.5f).Turned(15)),
        Busy("life/fair", Map.Fair.At(15.5f, 5, 25)),
        Busy("life/police", PoliceStation.Entrance.Offset(0, 0, 0.8f)),
        Busy("life/rain", new(-14, 0, 5, 100), game => game.master.estaLloviendo = true),
        Event(nameof(StreetEvents.Murder), StreetEvents.Murder.Offset(0.6f, 0, 8)),
        Event(nameof(StreetEvents.Crash), StreetEvents.Crash.Offset(1.8f, 0, 7.5f)),
        Event(nameof(StreetEvents.Vigil), StreetEvents.Vigil.Offset(-0.2f, 0, 4.8f)),
        Event(nameof(StreetEvents.Match), StreetEvents.Match.Offset(-1.1f, 0, 6)),
        Event(nameof(StreetEvents.Barbecue), StreetEvents.Barbecue.Offset(0.8f, 0, 6.2f)),
        // Each from a little to one side and from its own distance, as one comes on it from the street.
        .. Outskirts.Hoardings.Select((hoarding, i) => Shot.View($"billboards/{i}", hoarding.Offset(HoardingViews[i].X, HoardingViews[i].Y,
            HoardingViews[i].Z).Position, hoarding.Offset(HoardingViews[i].X * 0.25f, -0.8f, 0).Position, fieldOfView: 32)),
        .. Residents.All.Select(party => Portrait("residents", party.People[0].Name!, party)),
        .. Bystanders.All.Select((party, i) => Group($"bystanders/{i}", party)),
    ];

    static Shot Busy(string name, Pose from, Action<Services>? prepare = null) => Shot.Seen(name, scene =>
    {
        var game = scene.The<Services>();
        game.master.Teleport(from);
        game.BringEveryoneOut();
        prepare?.Invoke(game);
        Studio.Run(scene, 40);
        game.carros.SpawnearCarro(Traffic.AvenueWestward, metres: 88 - from.Position.X);
        game.master.mouse.Face(from.Rotation);
    });

    static Shot Event(string name, Pose from) =>
        Busy($"events/{name.ToLowerInvariant()}", from.Turned(180), game => game.StageEvent(name));

    static Shot Portrait(string group, string name, Party party) => new($"{group}/{name}", studio =>
    {
        var (scene, spot) = (studio.MainScene, party.People[0].Spot);
        var game = scene.The<Services>();
        game.streaming.WholeDistrict = true;
        game.BringEveryoneOut();
        Studio.Run(scene, 0.2f);
        // One lying down is seen whole, from higher and further back; anyone else from the side where nothing solid stands by the lens.
        // One with a wall at their back is seen from further along it, so that the wall runs off beside them to what stands along it.
        var lying = party.People[0].Rest.StartsWith("Lie");
        var at = lying ? spot.Offset(0, 0.2f, 0.85f).Position : spot.Offset(0, 0.95f, 0).Position;
        var backed = !lying && scene.Physics.Line(at, spot.Offset(0, 0.95f, -1.2f).Position);
        Vector3[] eyes = lying ? [spot.Offset(0.7f, 1.8f, 3.1f).Position, spot.Offset(-0.7f, 1.8f, 3.1f).Position]
            : [spot.Offset(1.1f, 1.6f, 2.3f).Position, spot.Offset(-1.1f, 1.6f, 2.3f).Position];
        // From along the wall only where nothing stands right by the lens, such as a pillar filling a side of the view.
        Vector3[] along = [.. new[] { spot.Offset(2.1f, 1.6f, 2.2f).Position, spot.Offset(-2.1f, 1.6f, 2.2f).Position }
            .Where(eye => !scene.Physics.Overlaps(eye, 0.7f))];
        if (backed) eyes = [.. along, .. eyes];
        var eye = eyes.FirstOrDefault(eye => Walled(scene, eye, at) == 0 && !scene.Physics.Line(eye, at), eyes[0]);
        Studio.WaitForClearView(scene, eye, at, [.. party.People.Select(person => person.Spot.Position)]);
        return Studio.Frame(scene, eye, at, fieldOfView: backed ? 54 : 48);
    });

    // From where she could stand: far enough back that nobody fills the lens, with nothing between her and them.
    static Shot Group(string name, Party party) => new(name, studio =>
    {
        var scene = studio.MainScene;
        var game = scene.The<Services>();
        game.streaming.WholeDistrict = true;
        game.BringEveryoneOut();
        Studio.Run(scene, 0.2f);
        Vector3[] people = [.. party.People.Select(person => person.Spot.Position)];
        var centre = people.Aggregate(Vector3.Zero, (sum, at) => sum + at) / people.Length;
        var back = MathF.Max(2.6f, people.Max(at => Vector3.Distance(at, centre)) + 2.1f);
        var ahead = party.People[0].Spot.Offset(1.1f, 0, 2.3f).Position - party.People[0].Spot.Position;
        var at = centre + Vector3.UnitY * 1.1f;
        var eyes = Enumerable.Range(0, 18)
            .Select(step => centre + Vector3.Normalize(Vector3.Transform(ahead, Rotations.Yaw(step * 20))) * back + Vector3.UnitY * 1.6f);
        var eye = eyes.Where(eye => people.All(person => (person - eye).Flat().Length() > 1.5f)
                && !scene.Physics.Overlaps(eye - Vector3.UnitY * 0.7f, 0.3f) && !scene.Physics.Overlaps(eye, 0.3f)
                && !scene.Physics.Line(eye, at))
            .DefaultIfEmpty(eyes.First())
            .MaxBy(eye => Spread(eye, people) - 0.002f * Vector3.Distance(eye, eyes.First()) - 0.5f * Walled(scene, eye, at));

        return Studio.Frame(scene, eye, at, fieldOfView: 48);
    });

    // How many sides of the view something solid fills close to the lens, such as a screen or a wall beside it.
    static int Walled(Scene scene, Vector3 eye, Vector3 at)
    {
        var aside = Vector3.Normalize(Vector3.Cross(at - eye, Vector3.UnitY)) * 0.8f;
        // Only the near part of the way: what stands behind them is their setting.
        bool Blocked(Vector3 side) => scene.Physics.Line(eye, Vector3.Lerp(eye, at + side, 0.6f));
        return (Blocked(aside) ? 1 : 0) + (Blocked(-aside) ? 1 : 0);
    }

    // The narrowest angle between two of them as seen from the lens: the wider, the less one hides another.
    static float Spread(Vector3 eye, Vector3[] people) => people.Length < 2
        ? 0
        : people.SelectMany((a, i) => people.Skip(i + 1).Select(b =>
            MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize((a - eye).Flat()), Vector3.Normalize((b - eye).Flat())), -1, 1)))).Min();
}

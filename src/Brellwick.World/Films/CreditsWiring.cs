namespace Brellwick.World.Films;

/// <summary>Builds the credits: the flying camera, the dawn and the screen.</summary>
public static class CreditsWiring
{
    const string Lens = nameof(Lens);

    // The linear light (0.886, 0.365, 0.243), as it is shown.
    static readonly Colour DawnFog = 0xF2A387;

    // A morning mist, thin enough that the roofs beyond the first street still read.
    const float DawnMist = 0.0125f;

    /// <summary>
    /// Each flight's first and last view. The words cover the left of the screen and the pictures its right edge. Each looks out
    /// towards an edge of the map, or has a building close in front, so that no frame takes in the whole district at once.
    /// </summary>
    static readonly (Vector3 From, Vector3 At, Vector3 To, Vector3 ThenAt)[] Routes =
    [
        (new(20, 22, -14), new(90, 18, -4), new(36, 27, -24), new(96, 20, -2)),
        (new(2, 20, -10), new(12, 0, 6), new(12, 20, -14), new(22, 0, 4)),
        (new(-44, 13, -22), new(-26, 11, -58), new(-24, 14, -18), new(-22, 11, -56)),
        (new(-8, 13, 10), new(-40, 6, 40), new(-14, 14, 24), new(-48, 8, 52)),
        (new(-2, 8, 38), new(16, 10, 46), new(-2, 9, 58), new(16, 10, 50)),
        (new(-6, 13, 59), new(-31, 15, 80), new(-10, 24, 48), new(-33, 20, 80)),
        (new(28, 12, 6), new(54, 3, -18), new(50, 13, 6), new(72, 3, -20)),
        (new(0, 10, 12), new(2, 9, 70), new(0, 14, 36), new(4, 12, 94)),
        (new(34, 17, 62), new(70, 11, 42), new(50, 13, 62), new(90, 14, 48)),
        (new(-26, 10, 14), new(-52, 2, -2), new(-40, 11, 14), new(-66, 2, -4)),
    ];

    static readonly StateGraph Flights = new(Routes.Select((route, i) => new PropClip($"CreditCam{i}", EndCredits.FlightTime, Ease.Linear)
        .Fly(Lens, (0, route.From, route.At), (EndCredits.FlightTime, route.To, route.ThenAt))));

    public static void Build(Scene scene)
    {
        var root = scene.Create("Credits");
        var rig = root.Child("CreditsCam", active: false);
        rig.AddLens(Lens, fieldOfView: 50).Get<Camera>().Near = 0.5f;
        var screen = new CreditsScreen(root);
        root.Add(new EndCredits
        {
            CreditsCam = rig.Add(new Animator(Flights)),
            musicaCreditos = root.AddFlatSound(Music.Credits, loop: true),
            BreakDay = ending =>
            {
                Dawn(scene.Graphics.Atmosphere);
                var stills = Aftermath.Of(ending).Select(still => (still.Caption, Picture: still.Take(root))).ToList();
                screen.Show(stills);
                return [.. stills.Select(still => still.Picture)];
            },
            Screen = screen.Canvas,
            CreditsTextAnim = screen.Roll,
            creditsImages = screen.Prints,
            ContinuarCreds = screen.Continue,
        });
    }

    // The rooms keep the night's light, as they had it in play: the dawn's would flood those with no window.
    static void Dawn(Atmosphere air)
    {
        air.Indoors = air.Ambient;
        (air.Sky, air.FogDensity, air.FogColour) = (Sky.Dawn, DawnMist, DawnFog);
        (air.Ambient, air.Sunlight, air.ValleyMist) = (new(0.58f, 0.54f, 0.66f), new(1.15f, 0.9f, 0.62f), 1);
    }
}

namespace Brellwick.World.Films;

/// <summary>Builds the credits: the flying camera, the dawn and the screen.</summary>
public static class CreditsWiring
{
    const string Lens = nameof(Lens);

    // The linear light (0.886, 0.365, 0.243), as it is shown.
    static readonly Colour DawnFog = 0xF2A387;

    /// <summary>Each flight's first and last view. The words cover the left of the screen and the pictures its right edge.</summary>
    static readonly (Vector3 From, Vector3 At, Vector3 To, Vector3 ThenAt)[] Routes =
    [
        (new(-72, 10, -1), new(0, 12, 3), new(-52, 19, -1), new(30, 22, 5)),
        (new(-22, 13, -8), new(16, 9, 16), new(-4, 13, -6), new(22, 8, 18)),
        (new(-50, 12, -24), new(-24, 12, -56), new(-26, 13, -18), new(-22, 12, -56)),
        (new(-54, 13, 18), new(-20, 10, 33), new(-52, 15, 40), new(-15, 11, 35)),
        (new(-12, 12, 62), new(18, 12, 50), new(-14, 16, 42), new(20, 13, 51)),
        (new(-6, 13, 59), new(-31, 15, 80), new(-10, 24, 48), new(-33, 20, 80)),
        (new(86, 14, 0), new(40, 10, -6), new(64, 13, 0), new(10, 12, -8)),
        (new(0, 12, -58), new(4, 10, 0), new(0, 17, -34), new(6, 14, 30)),
        (new(34, 17, 62), new(70, 11, 42), new(50, 13, 62), new(90, 14, 48)),
        (new(-24, 20, 20), new(40, 20, 30), new(-38, 27, 10), new(40, 28, 24)),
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

    static void Dawn(Atmosphere air)
    {
        (air.Sky, air.FogDensity, air.FogColour) = (Sky.Dawn, 0.0125f, DawnFog);
        (air.Ambient, air.Sunlight, air.ValleyMist) = (new(0.58f, 0.54f, 0.66f), new(1.15f, 0.9f, 0.62f), 1);
    }
}

/*
 * Stages the restaurant half of the opening round a real table in the restaurant. The constructor
 * creates the set switched off at that table's pose and hangs everything under it: camera, lamps,
 * two seated actors and the television picture. Switching the set on or off therefore governs the
 * whole shot, including HouseLights, which dims the restaurant's own lamps meanwhile. Camera
 * positions and faces are given relative to the table, so they hold wherever it stands.
 */
namespace Brellwick.World.Films;

/// <summary>The table under the restaurant's television. From the table, +z is into the room, the younger man at +x.</summary>
sealed class RestaurantSet
{
    const string Lens = "CutCam";

    /// <summary>
    /// Takes is built from these points, so they must stay above it: static fields are set in the
    /// order they are written.
    /// </summary>
    static readonly Vector3 Screen = new(0, 2.2f, -1.04f), YoungerFace = new(0.58f, 1.2f, 0), OlderFace = new(-0.58f, 1.17f, 0);

    static readonly Look YoungerLook = new(Sex.Male, 29, 0xB47C54, Haircut.Curls, 0x201814,
        new(Top.TShirt, 0xB83830, Bottom.Jeans, 0x3C5478) { Pattern = Pattern.Bands, Accent = 0xE8E2D4 })
    {
        Seed = 41,
        Weight = -0.4f,
        Face = new() { Beard = Beard.Stubble, Worry = 0.6f, EyeSize = 0.4f, Length = 0.3f, Lips = 0.3f },
    };

    static readonly Look OlderLook = new(Sex.Male, 58, 0xCF9A76, Haircut.Balding, 0x8C8884,
        new(Top.Shirt, 0x4470A8, Bottom.Trousers, 0x3A3836) { Pattern = Pattern.Checks, Sleeves = Sleeves.Rolled })
    {
        Seed = 42,
        Weight = 0.7f,
        Face = new() { Beard = Beard.Moustache, Hooded = 0.4f, Smirk = 0.4f, Tired = 0.6f, NoseWidth = 0.5f, BrowWeight = 0.7f },
    };

    /// <summary>
    /// These lamps hang under the set and not under the restaurant, so HouseLights does not dim
    /// them. The blue one sits just below and before the screen, aimed down into the room, as the
    /// television's glow.
    /// </summary>
    static readonly Prop Dressing = new(s =>
    {
        s.At(new Vector3(-0.14f, 0.76f, -0.26f)).Bottle(0x7A4818);
        s.At(new Vector3(0.05f, 0.76f, -0.3f)).Bottle(0x386830);
        s.Light(new(0, 1.75f, 0.3f), new Lamp(Lamp.Tungsten, 2.2f, 1.25f) { SpotAngle = 165 });
        s.Light(new(0, 2.05f, -0.7f), new Lamp(0x70A8FF, 2.8f, 1.5f) { SpotAngle = 150, Aim = new(0, -1, 1) });
    });

    /// <summary>
    /// The camera keeps to positive z in all takes, so each man stays on his own side of the frame
    /// from cut to cut. Toma1 looks at the younger man from behind the older one, Toma2 the
    /// reverse, and Toma4 starts close to the older man's own face.
    /// </summary>
    static readonly StateGraph Takes = new(
        new PropClip("Intro", 25.4f, Ease.Natural).Fly(Lens, (0, Screen + new Vector3(0, 0, 1.2f), Screen),
            (13, new(0.05f, 2.18f, 0.5f), new(0, 2.18f, -1)), (19, new(0.15f, 1.95f, 1.6f), new(0, 1.9f, -1)),
            (25.4f, new(0.4f, 1.5f, 4.1f), new(0, 1.5f, -0.4f))),
        new PropClip("Anim1", 28, Ease.Flowing).Fly(Lens, (0, new(-0.9f, 1.25f, 2), new(0.15f, 1.02f, 0)),
            (12, new(0.2f, 1.2f, 2.15f), new(-0.05f, 1.02f, 0)), (28, new(1.15f, 1.25f, 1.35f), new(-0.25f, 1.04f, 0))),
        Push("Toma1", 8, new(-1.45f, 1.33f, 0.62f), new(-1.3f, 1.3f, 0.6f), YoungerFace + new Vector3(0, -0.1f, -0.12f)),
        Push("Toma2", 15, new(1.2f, 1.3f, 0.62f), new(0.42f, 1.18f, 0.5f), OlderFace + new Vector3(0.05f, -0.08f, -0.08f)),
        Push("Toma3", 15, new(0.1f, 0.92f, 2.1f), new(-0.1f, 0.95f, 1.75f), new(0, 1.05f, 0)),
        Push("Toma4", 7, new(-0.45f, 1.22f, 0.24f), new(-0.25f, 1.24f, 0.18f), YoungerFace + new Vector3(0.1f, 0.02f, -0.05f)));

    public RestaurantSet(Entity parent)
    {
        var set = parent.Scene.Create("RestaurantSet", Restaurant.TableForTwo, parent, active: false);
        set.AddLens(Lens, fieldOfView: 34);
        Dressing.AddTo(set, solid: false);
        set.Add(new HouseLights { Place = District.RootOf<Restaurant>(set.Scene) });
        Cameras = set.Add(new Animator(Takes));
        Younger = Seat("Npc1", 0, YoungerLook, OpeningRoles.Younger).Animator;
        Older = Seat("Npc2", 1, OlderLook, OpeningRoles.Older).Holding(Belongings.WrappedBottle).Animator;
        // Held 0.012 off the television's surface so that the picture is not lost in it.
        Broadcast = Newsroom.Show(set, Restaurant.Television.Offset(0, 0, 0.012f), Restaurant.ScreenSize);

        // Seat 0 has to be the one at +x, because YoungerFace and the takes aimed at it count on
        // that.
        Figure Seat(string name, int seat, Look look, StateGraph role) =>
            Figure.Stand(set, name, Restaurant.SeatsForTwo[seat], look, states: role);
    }

    public Animator Cameras { get; }
    public Animator Younger { get; }
    public Animator Older { get; }
    public SoundSource Broadcast { get; }

    /// <summary>
    /// Both keys share one target, so the camera glides while its aim stays fixed on the face.
    /// </summary>
    static PropClip Push(string name, float seconds, Vector3 from, Vector3 to, Vector3 at) =>
        new PropClip(name, seconds, Ease.Linear).Fly(Lens, (0, from, at), (seconds, to, at));
}

namespace Brellwick.World.Leisure.Dancing;

/// <summary>Sets the club going: its music, lights and dancers, and the dance game.</summary>
public static class ClubWiring
{
    /// <summary>A little further than its music carries.</summary>
    const float AliveWithin = 38;

    // Paper, lit by the show like everything else: a glowing square that drifts past a face reads as a sticker on it.
    static readonly ParticleStyle Confetti = new()
    {
        Texture = Texture.White,
        Life = 6,
        Size = 0.022f,
        Area = new(6.5f, 0.5f, 6.5f),
        Velocity = new(0, -0.8f, 0),
        Scatter = 0.3f,
    };

    public static void Build(Scene scene)
    {
        var rules = scene.Create(nameof(MinijuegoClub));
        var club = scene.The<Streaming>().Near(nameof(Club), Club.DanceFloor.Position, AliveWithin);
        var music = club.Fill(Club.Space, Music.Club[0]);
        music.Loop = false;
        club.Fill(Club.Space, Ambience.ClubCrowd);
        var track = rules.AddFlatSound(Music.Dance[0]);
        var pulse = club.Add(new Pulse { Sources = [track, music] });
        LightShow.Build(club, pulse);

        var challengers = club.Child("BailarinesParent");
        var screens = scene.Root.Find(InterfaceWiring.PlayerCanvas).AddCanvas("Dance", ScreenOrder.Hud);
        var onlookers = ClubPeople.AddOnlookers(club, pulse);
        LightShow.AddFollowSpot(onlookers);
        ClubPeople.AddDiscJockey(club, pulse);
        rules.Add(new MinijuegoClub
        {
            BailarinesParent = challengers,
            Challengers = ClubPeople.AddChallengers(challengers),
            RhythmParent = DanceScreen.AddPanel(screens, pulse),
            creds = DanceScreen.AddCredit(screens),
            musicaPlayer = track,
            musicaclub = rules.Add(new MusicaClubScript { source = music, musicas = Music.Club }),
            Floor = rules.Add(new DanceFloor
            {
                playerDancePos = Club.DanceFloor,
                DanceCamera = CameraMoves.AddCamera(rules),
                Bailarines = ClubPeople.AddCrowd(club, pulse),
                Animadores = onlookers,
                Confetti = [.. ClubArt.Palette.Select(colour => AddConfetti(club, colour))],
            }),
        });
    }

    static Particles AddConfetti(Entity club, Colour colour)
    {
        var emitter = club.Child("Confetti", Club.DanceFloor.Offset(0, 4.8f, 0).Position);

        // Emitters scatter alike; turning each keeps the colours from falling on top of one another.
        emitter.Yaw = club.Children.Count * 70;
        return emitter.Add(new Particles { Style = Confetti with { Colour = colour }, Rate = 18, Emitting = false });
    }
}

namespace Brellwick.World.Cast;

/// <summary>What goes on in the streets on particular nights of the story. Each starts switched off.</summary>
static class StreetScenes
{
    const int Protesters = 13, Pupils = 6;

    // How far behind the middle of the forecourt the banner stands.
    const float BannerBack = -0.55f;

    static readonly Look Salomão = new(Sex.Male, 52, 0xB57C56, Haircut.Short, 0x1C1614, new(Top.Shirt, 0xE8E2D4, Bottom.Trousers, 0x1E1C24)
    {
        Tie = 0xB82030,
        Over = Over.Coat,
        OverColour = 0x44205C,
        Hat = Headwear.Brimmed,
        Gloves = 0xF0ECE4,
    })
    { Weight = -0.5f, Face = new() { Beard = Beard.Goatee, BrowArch = 1, Smile = 0.7f } };

    static readonly ParticleStyle Flames = new()
    {
        Colour = 0xFF7828,
        Glows = true,
        Life = 0.7f,
        Size = 0.32f,
        Growth = 0.3f,
        Area = new(0.3f, 0, 0.3f),
        Velocity = new(0, 1, 0),
    };

    static readonly ParticleStyle Aura =
        Flames with { Colour = 0x9C70FF, Size = 0.16f, Area = default, Velocity = default, Scatter = 0.25f };

    static readonly ParticleStyle Sparks =
        Aura with { Colour = 0xFFD070, Size = 0.02f, Scatter = 2, Acceleration = new(0, -2, 0), Streak = 0.05f };

    public static Entity Protest(Entity parent)
    {
        var protest = parent.Scene.Create("Protesta", Park.Forecourt, parent, active: false);
        var banner = protest.Child("Banner", new(0, 0, BannerBack));
        StreetShows.Banner.AddTo(banner);
        StreetShows.FireBarrel.AddTo(protest.Child("Barrel", new(-2.9f, 0, 3.8f)));
        protest.Child("Fire", new(-2.9f, 0.9f, 3.8f)).Add(new Particles { Style = Flames });
        protest.Add(new SoundSource { Clip = Ambience.Protest, Loop = true, PlaysOnEnable = true, Near = 6, Range = 48 });

        foreach (var (name, side, clip, reach, ahead) in StreetShows.BannerHolders)
            Extra(protest, name, Park.Forecourt.Offset(side * (StreetShows.BannerPoles + reach), 0, BannerBack - ahead).Turned(side * -6), clip);

        // Bunched in front of the banner, ragged at the edges, with the placards up at the ends where they keep clear of it, a
        // way left open to each holder from the way in, and the drummer at the front corner by the fire.
        (float Across, float Depth, int Placard)[] crowd =
        [
            (-3.3f, 2.3f, -1), (-3.5f, 0.9f, 0), (-1.6f, 1.65f, -1), (-2.05f, 2.6f, -1), (-1.1f, 0.6f, -1), (-0.55f, 1.5f, -1),
            (0.45f, 2.45f, -1), (0.35f, 0.5f, -1), (1.35f, 1.55f, -1), (1.1f, 0.5f, -1), (2.55f, 2.2f, 1), (3.3f, 1.05f, 2),
            (4.25f, 1.9f, 3),
        ];
        var dice = new Dice(Protesters);
        foreach (var (i, (across, depth, held)) in crowd.Index())
        {
            var spot = Park.Forecourt.Offset(across + dice.Around(0.05f), 0, depth + dice.Around(0.05f));
            var placard = held >= 0 ? StreetShows.Placards[held] : null;
            var rest = placard is not null ? "ProtestSign" : i == 0 ? "Work" : dice.Pick("Protest", "Protest", "Cheer", "Clap");
            // Each turns a little toward the middle of the crowd, as people stand who came together.
            var protester = Extra(protest, $"Protester{i}", spot.Turned(-across * 4 + dice.Around(12)), rest).Holding(placard);
            if (i == 0) StreetShows.Drum.AddTo(protester.Entity.Child("Drum", new(0, 0, 0.5f)));
        }

        return protest;
    }

    /// <summary>The reporter, with her camera and whoever works it.</summary>
    public static Entity Broadcast(Character reporter, string name, Pose spot, Func<Services, Talk> talk)
    {
        var entity = reporter.Stands(name, spot, talk, "Report", Belongings.Microphone);
        var crew = entity.Companion("Crew");
        // Straight before her, with whoever works it close behind it, looking where it looks.
        var camera = spot.Offset(0.2f, 0, 2).Facing(spot.Position);
        Belongings.TelevisionCamera.Place(crew, "Camera", camera);
        Extra(crew, "Cameraman", camera.Offset(0, 0, -0.45f), "Filming", Crowd.Person(7, Sex.Male, Age.Middle));
        return entity;
    }

    public static Entity Magician(Entity parent)
    {
        var spot = Spots.Magician;
        var entity = new Character(parent, Salomão, Voices.Magician).Busy("MagoD3", spot, "Conjure").With(StreetShows.MagiciansPitch);
        Entity[] hands = [entity.Get<Figure>().RightHand, entity.Get<Figure>().LeftHand];
        entity.Add(new MagoScript
        {
            Auras = [.. hands.Select(hand => hand.Child("Aura").Add(new Particles { Style = Aura, Rate = 45 }))],
            Explosions = [.. hands.Select(hand => hand.Child("Explosion").Add(new Particles { Style = Sparks, Emitting = false }))],
            Beam = StreetShows.Spark.Place(entity, "Beam", spot, active: false),
        });
        Extra(entity, "Onlooker", spot.Offset(2, 0, 1.1f).Facing(spot.Position), "Clap");
        Extra(entity, "Sceptic", spot.Offset(2.5f, 0, 0.2f).Facing(spot.Position), "IdleFolded");
        return entity;
    }

    public static Entity HelenaAndThePolice(Character helena)
    {
        var spot = Spots.HelenaArguing;
        var entity = helena.Busy("HelenaEscandaloD4", spot, "Argue");
        entity.Add(new SoundSource { Clip = Ambience.Quarrel, Loop = true, PlaysOnEnable = true, Near = 3, Range = 26 });
        Extra(entity, "Officer", spot.Offset(0.2f, 0, 1.4f).Facing(spot.Position), "IdleFolded", Looks.Policeman(6));
        Extra(entity, "SecondOfficer", spot.Offset(-0.75f, 0, 1.7f).Facing(spot.Position), "IdleHips", Looks.Policeman(8));
        Extra(entity, "Bystander", spot.Offset(-0.7f, 0, -2.6f).Facing(spot.Position), "IdleFolded");
        Extra(entity, "Gossip", spot.Offset(-0.1f, 0, -3.2f).Facing(spot.Position), "Phone").Holding(Belongings.Phone);
        return entity;
    }

    public static Entity DanceClass(Entity parent)
    {
        var spot = Spots.DanceClass;
        var lesson = parent.Scene.Create("Zumba", spot, parent, active: false);
        StreetShows.Loudspeaker.Place(lesson, "Loudspeaker", spot.Offset(1.7f, 0, -0.4f))
            .Add(new SoundSource { Clip = Music.Dance[1], Loop = true, PlaysOnEnable = true, Near = 3, Range = 26, Volume = 0.7f });

        Dancer("Teacher", spot, Age.Young, lateBy: 0);
        for (var i = 0; i < Pupils; i++)
        {
            var (row, place) = Math.DivRem(i, 3);
            // Wide enough apart that an arm flung out at full stretch stays in its dancer's own space, the back row in the gaps.
            var at = spot.Offset((place - 1) * 2.1f - row * 1.05f, 0, 2.6f + row * 1.8f).Turned(180);
            Dancer($"Pupil{i}", at, i % 4 == 1 ? Age.Old : Age.Middle, lateBy: 0.012f * i);
        }

        return lesson;

        void Dancer(string name, Pose at, Age age, float lateBy) =>
            Extra(lesson, name, at, "Zumba", Crowd.Person(name, Sex.Female, age, Role.Sport)).Animator.Play("Zumba", at: 0.1f - lateBy);
    }

    static Figure Extra(Entity parent, string name, Pose spot, string rest, Look? look = null) =>
        Figure.Stand(parent, name, spot, look ?? Crowd.Person(name), rest).Solid();
}

namespace Brellwick.World.Shops;

/// <summary>The three favours, and the lost books.</summary>
static class ErrandWiring
{
    const float BottleRadius = 0.037f;

    // A thick hardback: its cream page edges and coloured boards are what give it away on the ground from where she stands.
    const float BookWidth = 0.17f, BookHeight = 0.24f, BookThickness = 0.045f, Board = 0.003f, Overhang = 0.004f;

    static readonly Pose ThirstyMan = new(-6.4f, 0, 34.2f, 115);

    static readonly (string Title, Colour Cloth, Pose Spot)[] LostBooks =
    [
        ("DA DÚVIDA", 0xA82828, Park.Bandstand.Offset(1.1f, 0, -1.2f)),
        ("DO TEMPO", 0x284C98, Alleys.FactoryAlleyEnd.Offset(0.4f, 0, 1.5f)),
        ("DO VAZIO", 0x2C7848, Alleys.PoliceAlley.Offset(-2.5f, 0, 0)), ("DA CULPA", 0x703888, Club.Landing.Offset(0.3f, 0, -0.5f)),
        ("DA AMIZADE", 0xC05C18, SportsCourt.Goals[1].Offset(0.6f, 0, 0.3f)),
    ];

    static readonly Finish[] Covers = Finish.Sheet(LostBooks.Length, 1, 96, 128, (p, i) =>
    {
        Colour gilt = 0xF4D880;
        p.Fill(LostBooks[i].Cloth);
        p.Frame(7, 7, 82, 114, gilt, 2);
        p.Text(LostBooks[i].Title, 48, 32, 16, gilt, Letters.Serif, 72);
        p.Shape(gilt, 30, 64, 48, 52, 66, 64);
        for (var x = 35; x < 66; x += 13) p.Line(gilt, 4, x, 69, x, 88);
        p.Line(gilt, 3, 29, 93, 67, 93);
        p.Text("FILOSOFIA", 48, 108, 10, gilt, Letters.Serif);
        p.Mottle(4, 5, 0.15f);
    });

    // Leaves seen edge on, the lines running along the picture's width.
    static readonly Finish PageEdge = Finish.Painted(128, 32, p =>
    {
        p.Fill(0xF2E8CE);
        for (var y = 1; y < 32; y += 3) p.Line(0xCFC2A2, 1, 0, y + p.Dice.Around(0.6f), 128, y + p.Dice.Around(0.6f));
        p.Mottle(3, 2, 0.12f);
    }).Glowing(0.3f);

    static readonly Prop[] Books = [.. LostBooks.Select((book, i) => new Prop(s =>
    {
        // A cloth-bound book, its cover lit a little from within, so that it is found at a few steps even in a dark alley. The spine
        // is at -x; the boards stand proud of the pages on the other three sides.
        var cloth = Surfaces.Fabric.Tinted(book.Cloth);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            s.Box(cloth, new(0, 0, side * (BookThickness - Board) / 2), new(BookWidth, BookHeight, Board));
        s.Box(cloth, new(-BookWidth / 2 + Board, 0, 0), new(2 * Board, BookHeight, BookThickness));
        s.Picture(Covers[i].Glowing(0.3f), new(0, BookHeight / 2, BookThickness / 2 + 0.0005f), BookWidth - 0.002f, BookHeight - 0.002f);

        var (left, right, bottom, top, half) = (-BookWidth / 2 + Board, BookWidth / 2 - Overhang, Overhang, BookHeight - Overhang,
            BookThickness / 2 - Board);
        s.Picture(PageEdge, new(right, bottom, half), new(right, bottom, -half), new(right, top, -half), new(right, top, half));
        s.Picture(PageEdge, new(left, top, -half), new(left, top, half), new(right, top, half), new(right, top, -half));
        s.Picture(PageEdge, new(left, bottom, half), new(left, bottom, -half), new(right, bottom, -half), new(right, bottom, half));
    }))];

    static readonly Prop[] Empties = [new(s => s.Bottle(0x9A5818)), new(s => s.Bottle(0x3C9848))];

    static readonly Prop Ball = new(s =>
    {
        const float Radius = 0.105f;
        s = s.Up(Radius);
        // Round enough to show no corners on her palm, a hand's breadth from her eyes.
        s.Sphere(Surfaces.Plastic.Tinted(0xF4D030), default, Radius, 24);
        foreach (var (pitch, roll) in (ReadOnlySpan<(float, float)>)[(20, 0), (110, 0), (20, 90)])
            s.Tilted(pitch, roll).Lathe(Surfaces.Plastic.Tinted(0x208040), default, 28, Radius + 0.0015f, -0.009f, Radius + 0.0015f, 0.009f);
    });

    public static void Build(Entity root)
    {
        root.Add(new MisionesController { Givers = [Litter(root), LostBall(root), Thirst(root)] });
        foreach (var (book, (_, _, spot)) in Books.Zip(LostBooks))
        {
            var item = root.Scene.Create("Libro", Lying(spot, BookThickness / 2), root).AsPickUp(book, Name("Libro"), Tags.Libro)
                .Kept().Shining();
            Shade(item, BookThickness / 2, new(BookWidth + 0.09f, BookHeight + 0.09f));
        }
    }

    /// <summary>A soft dark patch on the ground under something lying where it was left, hidden with its glint.</summary>
    static void Shade(ObjetoScript item, float height, Vector2 size)
    {
        var shine = item.Entity.Find("Shine");
        var shade = shine.Child("Shade");
        shade.Position = shine.Position - Vector3.UnitY * height;
        shade.Rotation = Rotations.Yaw(Turn(item.Entity.Position));
        shade.Add(new BlobShadow { Size = size, Strength = 0.6f });
        item.Entity.Add(new LaidShade { Shade = shade, Laid = item.Entity.Position });
    }

    /// <summary>
    /// The shade is drawn for the way the thing was laid; once it has been taken up it may lie any way up, so the shade goes for good,
    /// also in a game saved after that.
    /// </summary>
    sealed class LaidShade : Component, ICarried, IRestored
    {
        const float Moved = 0.01f;

        public required Entity Shade { get; init; }
        public required Vector3 Laid { get; init; }

        public void Carried(bool carried)
        {
            if (carried) Shade.Active = false;
        }

        public void Restored()
        {
            if (Vector3.Distance(Entity.Position, Laid) > Moved) Shade.Active = false;
        }
    }

    static RecogerBotellasDial Litter(Entity root)
    {
        var bottles = Park.Bottles.Select((spot, i) =>
        {
            var bottle = root.Scene.Create("Botella", i % 3 == 0 ? spot : Lying(spot, BottleRadius), root)
                .AsPickUp(Empties[i % Empties.Length], Name("Botella"), Tags.ProductoBotella).Kept().Shining();
            bottle.PuedeSerRecogido = false;
            return bottle;
        }).ToArray();

        var bin = root.Target("Papelera", Park.BottleBin, new(0.5f, 1.2f, 0.5f));
        bin.Add(new BotarBotellasScript { Botellas = bottles, sonido = bin.Add(new SoundSource { Clip = Sfx.BottleIntoBin }) });
        return Figure.Stand(root, "Mision1", Park.Tidier, Traders.Tidier, "IdleBehind")
            .Talks(new RecogerBotellasDial { HEXColor = "#a8e0a0", Botellas = bottles });
    }

    static RecuperarBalonDial LostBall(Entity root)
    {
        var owner = Figure.Stand(root, "Mision2", Church.BallOwner, Traders.BallOwner);

        // The nearest street lamp does not quite reach his face.
        owner.Entity.Child("Fill", new(0.6f, 2.6f, 1.8f)).Add(new Light { Colour = Lamp.Sodium, Range = 4.5f, Intensity = 0.7f });
        return owner.Talks(new RecuperarBalonDial
        {
            HEXColor = "#f8e070",
            miBalon = root.Scene.Create("Balon", Church.LostBall, root, active: false)
                .AsPickUp(Ball, Name("Balon"), Tags.Pelota).Kept().Shining(),
            miBalonProp = Ball.Place(root, "BalonProp", Church.BallOwner.Offset(0.38f, 0, 0.15f), active: false),
        });
    }

    static TraerBebidaDial Thirst(Entity root)
    {
        var man = Figure.Stand(root, "Mision3", ThirstyMan, Traders.ThirstyMan, "IdleDrunk");
        var beer = man.RightHand.Child("CervezaProp", active: false);
        Belongings.Bottle.AddTo(beer);
        return man.Talks(new TraerBebidaDial { HEXColor = "#ffb878", CervezaProp = beer });
    }

    /// <summary>Face up, turned some way that depends on the spot.</summary>
    static Pose Lying(Pose spot, float halfThickness) =>
        new(spot.Position + Vector3.UnitY * halfThickness, Rotations.Euler(-90, Turn(spot.Position), 0));

    static float Turn(Vector3 spot) => spot.X * 50;

    static TextKey Name(string field) => new("Errands", field);
}

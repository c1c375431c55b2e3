namespace Brellwick.World.Shops;

/// <summary>The three favours, and the lost books.</summary>
static class ErrandWiring
{
    const float BottleRadius = 0.037f;

    // A thick hardback: its cream page edges and coloured boards are what give it away on the ground from where she stands.
    const float BookWidth = 0.17f, BookHeight = 0.24f, BookThickness = 0.045f, Board = 0.003f, Overhang = 0.004f;

    static readonly Pose ThirstyMan = new(-6.4f, 0, 34.2f, 115);

    // Each was dropped against something, where a lamp falls on its cover: Against is the foot of that, turned the way the cover
    // faces, and Edge how high it is, where it is lower than the book; Twist turns it off square and Slant tips it onto one corner,
    // as nobody set it down.
    static readonly (string Title, Colour Cloth, Pose Against, float Edge, float Twist, float Slant)[] LostBooks =
    [
        // Against the bandstand's rail, under its bulb.
        ("DA DÚVIDA", 0x2A58A8, Park.Bandstand.Offset(2.26f, 0, -2.26f).Turned(-45), Upright, -14, 9),
        // Against a doorstep near the end of the alley to the court, across from a wall lamp.
        ("DO TEMPO", 0xD89A1C, new(42.28f, 0, 29.15f, 90), 0.16f, 12, -7),
        // Against the police alley's wall, in the pool of its lamp, beside the bags put out under it.
        ("DO VAZIO", 0x2E8A50, new(15.7f, 0, -32, 180), Upright, 14, -10),
        // Against the bottom stair of the club's stairwell, under its tube.
        ("DA CULPA", 0xB0242C, Map.Club.At(20.8f, Club.StairwellFoot - 0.025f, 180, Club.UpperLevel), 0.17f, -12, 6),
        // Against the foot of a goalpost, on the side of the floodlight: square on its bottom edge, its top resting on the round post,
        // since on a corner against a post it looks propped there on purpose.
        ("DA AMIZADE", 0xEDE4CC, SportsCourt.Goals[1].Offset(-1.5f, 0, 0.05f), Upright, 8, 0),
    ];

    // Tipped back this far from the ground, so that from where she stands the cover faces her nearly square.
    const float Lean = 66, Upright = 1;

    static readonly Finish[] Covers = Finish.Sheet(LostBooks.Length, 1, 96, 128, (p, i) =>
    {
        // One series, five cloths and five devices, so that no two lying about are taken for the same book. Gold shows on dark
        // cloth; a light board is blocked in brown instead.
        var cloth = LostBooks[i].Cloth;
        Colour gilt = cloth.G > 0.55f ? 0x4A2A10u : 0xF4D880u;
        p.Fill(cloth);
        // The series' band across the foot, darker than the cloth.
        p.Rect(0, 98, 96, 30, new Colour(0, 0, 0, 0.28f));
        p.Frame(7, 7, 82, 114, gilt, 2);
        p.Line(gilt, 2, 7, 98, 89, 98);
        p.Text(LostBooks[i].Title, 48, 28, 16, gilt, Letters.Serif, 72);
        Device(p, i, gilt, cloth);
        p.Text("FILOSOFIA", 48, 112, 10, gilt, Letters.Serif);
        p.Mottle(4, 5, 0.15f);
    });

    /// <summary>What each cover shows under its title, in the middle of the board.</summary>
    static void Device(Easel p, int book, Colour ink, Colour cloth)
    {
        const float X = 48, Y = 66;
        switch (book)
        {
            case 0: // Doubt: a question mark.
                p.Text("?", X, Y, 44, ink, Letters.Serif);
                break;
            case 1: // Time: an hourglass.
                p.Shape(ink, X - 16, Y - 20, X + 16, Y - 20, X + 2, Y, X + 16, Y + 20, X - 16, Y + 20, X - 2, Y);
                p.Line(ink, 3, X - 19, Y - 22, X + 19, Y - 22);
                p.Line(ink, 3, X - 19, Y + 22, X + 19, Y + 22);
                break;
            case 2: // The void: a ring round nothing.
                p.Oval(X, Y, 18, 18, ink, 4);
                p.Oval(X, Y, 7, 7, ink, 2);
                break;
            case 3: // Guilt: a pair of scales.
                p.Line(ink, 3, X, Y - 20, X, Y + 18);
                p.Line(ink, 3, X - 20, Y - 12, X + 20, Y - 12);
                p.Line(ink, 3, X - 10, Y + 20, X + 10, Y + 20);
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    p.Line(ink, 1.5f, X + side * 20, Y - 12, X + side * 27, Y + 2, X + side * 13, Y + 2, X + side * 20, Y - 12);
                    p.Oval(X + side * 20, Y + 3, 8, 3, ink);
                }

                break;
            default: // Friendship: two rings linked.
                p.Oval(X - 8, Y, 13, 13, ink, 4);
                p.Oval(X + 8, Y, 13, 13, ink, 4);
                break;
        }
    }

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
        foreach (var (book, (_, _, against, edge, twist, slant)) in Books.Zip(LostBooks))
        {
            var (pose, footprint) = Leaning(against, edge, twist, slant);
            var item = root.Scene.Create("Libro", pose, root).AsPickUp(book, Name("Libro"), Tags.Libro).Kept().Shining();
            Shade(item, footprint, new(BookWidth + 0.06f, BookHeight * MathF.Cos(Lean * Maths.Radians) + BookThickness + 0.06f));
        }
    }

    /// <summary>
    /// A book standing on its back edge, tipped back onto what is behind it: the top of a wall, or the edge of a step lower than the
    /// book; slanted in the plane of its cover, it stands on its lowest corner. Also where on the ground the middle of its shade lies.
    /// </summary>
    static (Pose Book, Pose Footprint) Leaning(Pose against, float edge, float twist, float slant)
    {
        var rotation = Rotations.Euler(Lean - 90, against.Yaw + twist, slant);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
            corners[i] = Vector3.Transform(new((i & 1) == 0 ? -BookWidth / 2 : BookWidth / 2, (i & 2) == 0 ? 0 : BookHeight,
                (i & 4) == 0 ? -BookThickness / 2 : BookThickness / 2), rotation);

        // Its lowest corner on the ground; then as near as it goes to what is behind, touching it where that is no higher than the
        // edge: at the corners below the edge, or where the book's sides cross its height.
        var lowest = float.MaxValue;
        foreach (var corner in corners) lowest = MathF.Min(lowest, corner.Y);
        for (var i = 0; i < 8; i++) corners[i].Y -= lowest;
        var nearest = float.MaxValue;
        for (var i = 0; i < 8; i++)
        {
            if (corners[i].Y <= edge) nearest = MathF.Min(nearest, Vector3.Dot(corners[i], against.Forward));
            foreach (var bit in (ReadOnlySpan<int>)[1, 2, 4])
            {
                var (from, to) = (corners[i], corners[i ^ bit]);
                if (i < (i ^ bit) && (from.Y - edge) * (to.Y - edge) < 0)
                    nearest = MathF.Min(nearest, Vector3.Dot(Vector3.Lerp(from, to, (edge - from.Y) / (to.Y - from.Y)), against.Forward));
            }
        }

        var origin = against.Position + Vector3.UnitY * -lowest - against.Forward * nearest;
        var middle = Vector3.Zero;
        foreach (var corner in corners) middle += corner / 8;
        var under = (origin + middle - Vector3.UnitY * -lowest) with { Y = against.Position.Y };
        return (new Pose(origin, rotation), new(under, against.Yaw + twist));
    }

    /// <summary>A soft dark patch on the ground under something lying where it was left, hidden with its glint.</summary>
    static void Shade(ObjetoScript item, Pose ground, Vector2 size)
    {
        var shade = item.Entity.Find("Shine").Child("Shade");
        shade.Pose = ground;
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
                .AsPickUp(Empties[i % Empties.Length], Name("Botella"), Tags.ProductoBotella, held: HandPoses.Drink).Kept().Shining();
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

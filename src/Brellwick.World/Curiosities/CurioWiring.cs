/*
 * Sets the curiosities out under the scene's Hideaways root, with Build as the way in. Each one is
 * a prop or bare entity at a pose from Hideaways or SportsCourt, given a shape to use or touch and
 * the scripts that answer it. Note and Money are the shared builders for things to read and things
 * to pocket. The mound and the wires each come with an inactive counterpart at the same spot,
 * which their script holds.
 */
namespace Brellwick.World.Curiosities;

/// <summary>Sets out what rewards exploring: money, notes, jokes, the ball, and the places that need a tool or a climb.</summary>
public static class CurioWiring
{
    /// <summary>What each of <see cref="CurioProps.Dropped"/> is worth.</summary>
    static readonly int[] Reais = [3, 10, 20, 50];

    /// <summary>
    /// Leaving scatter aside, a speck climbs about 0.29 in its first 0.29 seconds, then falls to
    /// 0.64 below its start by the end of its life. It starts 0.3 above the mound's origin, so it
    /// ends below it.
    /// </summary>
    static readonly ParticleStyle Dust =
        new()
        {
            Colour = 0xC09868,
            Life = 0.8f,
            Size = 0.07f,
            Area = new(0.4f),
            Velocity = new(0, 2, 0),
            Scatter = 1,
            Acceleration =
            new(0, -7, 0)
        };

    public static void Build(Scene scene)
    {
        var root = District.RootOf<Hideaways>(scene);
        // The first five spots get small change (kind 0), the sixth 10, the seventh 20 and the
        // eighth 50. A ninth would ask for kind 4, which neither Dropped nor Reais has, so Change
        // can hold eight at most.
        foreach (var (i, spot) in Hideaways.Change.Index()) Money(root, $"Money{i + 1}", spot, Math.Max(0, i - 4));
        Money(root, "MoneyOnTheDeck", Hideaways.OnTheDeck, 1);
        // Its glint sits at the page's corner: over the middle it hides the words that make a passer-by stop.
        Note(root, "Promise", CurioProps.Promise, Hideaways.Envelope, CurioPictures.Promise, glint: new(0.1f, 0.03f, 0.14f))
            .Add(new NotaLeidaDinero { cantidad = 10 });
        AddJokes(root);
        AddFootball(root);
        AddMound(root);
        AddWires(root);
        AddLadder(root);
    }

    static void AddJokes(Entity root)
    {
        Story("Airmail", CurioProps.Airmail, Hideaways.Airmail, CurioPictures.Airmail, Achievements.HongKongLetters);
        Story("Theory", CurioProps.Theory, Hideaways.Theory, CurioPictures.Theory, Achievements.Crazy);
        Story("Shrine", CurioProps.Shrine, Hideaways.Shrine, CurioPictures.Clipping, Achievements.GrandoSmokio);
        Story("Magazine", CurioProps.Magazine, Hideaways.Magazine, CurioPictures.Magazine, Achievements.ManOfCulture);
        Story("Cassette", CurioProps.CassettePlayer, Hideaways.Cassette, CurioPictures.Inlay, Achievements.Earworm, Music.Radio[0]);
        Sight("pills", CurioProps.Pills, Hideaways.Pills, Achievements.Amogus);
        Sight("employee", CurioProps.Portrait, Hideaways.Portrait, Achievements.EmployeeOfTheMonth);
        Sight("curtain", CurioProps.Peephole, Hideaways.Curtain, Achievements.SuspiciousActivities);
        root.AddTelevision("Television", Hideaways.AlleyTelevision, Televisions.Tube, Televisions.Forecast, Achievements.Floppa);

        // A story can be read, and its achievement script sits on the same entity as the note.
        // Only the cassette passes a tune; for the rest no sound is made and sonido stays null.
        void Story(string name, Prop prop, Pose spot, Finish page, int achievement, SoundClip? tune = null)
        {
            var note = Note(root, name, prop, spot, page);
            note.Add(new LogroNotaScript { logroID = achievement, sonido = tune is null ? null : note.Sound(tune) });
        }

        void Sight(string name, Prop prop, Pose spot, int achievement)
        {
            var sight = prop.Place(root, name, spot).Usable(prop.Box);
            // The name is also the key into Fixtures.Remarks, so renaming a sight means renaming
            // its remark as well.
            sight.Add(new NuevoDialogoScript { Line = new(Fixtures.Remarks, name) });
            sight.Add(new LogroOnClickScript { ID = achievement });
        }
    }

    static Entity Note(Entity root, string name, Prop prop, Pose spot, Finish page, Vector3? glint = null)
    {
        // The box to aim at is the model's bounds plus 0.1 on each axis. A page lying flat has
        // next to no height, so without this there would be hardly anything to hit.
        var bounds = prop.Model.Bounds;
        var note = prop.Place(root, name, spot).Usable(Shape.Box(bounds.Centre, bounds.Size + new Vector3(0.1f)));
        note.Add(new NotaScript { Imagen = page.Material.Texture, Section = $"{name}Note" });
        note.AddGlint(glint ?? bounds.Centre + new Vector3(0, 0.05f, 0));
        return note;
    }

    /// <summary>
    /// The kind indexes both Dropped and Reais, so the two lists must keep the same order and
    /// length, or a note would pay something other than what it shows.
    /// </summary>
    static Entity Money(Entity parent, string name, Pose spot, int kind)
    {
        var money = CurioProps.Dropped[kind].Place(parent, name, spot).Usable(0.35f, 0.1f, 0.35f);
        money.Add(new RecogerDineroScript { cantidadDinero = Reais[kind] });
        money.Add(new SavedEntity());
        // Beside the note rather than over it, so the sparkle does not wash out its print.
        money.AddGlint(new(0, 0.06f, -0.07f));
        return money;
    }

    static void AddFootball(Entity root)
    {
        // The centre is raised by one radius, as in the ball's model, so the entity's origin is
        // the point where the ball touches the ground.
        var round = Shape.Sphere(new(0, CurioProps.BallRadius, 0), CurioProps.BallRadius);
        root.Scene.Create("Football", SportsCourt.CentreSpot)
            .AsPickUp(CurioProps.Ball, new("Tools", "Pelota"), Tags.Pelota, shape: round, bounce: 0.6f).Kept().AsThrowable();
        foreach (var line in SportsCourt.Goals)
        {
            var goal = root.Scene.Create("Goal", line, root);
            // The trigger is 0.2 short of each post and of the bar, and runs from z -0.9 to -0.1
            // in the goal's frame. It therefore begins 0.1 past the line, and a ball merely on the
            // line stays clear of its centre.
            var mouth = new Vector3(SportsCourt.GoalWidth - 0.4f, SportsCourt.GoalHeight - 0.2f, 0.8f);
            goal.Add(new Collider { Shape = Shape.Box(new(0, mouth.Y / 2, -0.5f), mouth), Kind = ColliderKind.Trigger });
            goal.Add(new ManoDeDiosScript());
        }
    }

    static void AddMound(Entity root)
    {
        // The tin comes first because the digging script needs it as Buried. The savings are its
        // child, so they stay hidden for as long as it is inactive.
        var tin = Saved(CurioProps.BiscuitTin.Place(root, "BiscuitTin", Hideaways.Mound, active: false));
        Money(tin, "Savings", Hideaways.Mound.Offset(0, 0.05f, 0), 3);
        var mound = Saved(root.Scene.Create("Mound", Hideaways.Mound, root)).Usable(1.6f, 0.7f, 1.6f);
        mound.Add(new CavarScript
        {
            Earth = mound.Part("Earth", CurioProps.Mound),
            Buried = tin,
            cavarSonido = mound.Add(new SoundSource { Clip = Sfx.Digging, Loop = true }),
            cavarParticulas = mound.Child("Dust", new(0, 0.3f, 0)).Add(new Particles { Style = Dust, Rate = 40, Emitting = false }),
            Stroke = new(new(-0.04f, -0.08f, 0.34f), Rotations.Euler(58, -10, 0)),
        });
    }

    static void AddWires(Entity root)
    {
        // Only the whole wires carry a solid and a path blocker; the cut ones have neither, so
        // exchanging the two opens the gap. The snip has an entity of its own, so its sound does
        // not depend on the wires staying active.
        var wires = Saved(CurioProps.Wires.Place(root, "Wires", SportsCourt.NookGap)).Usable(1.6f, 2.2f, 0.2f);
        wires.Add(new PathBlocker { Shape = CurioProps.Wires.Box });
        wires.Add(new WireCutScript
        {
            cortaSonido = root.Scene.Create("Snip", SportsCourt.NookGap, root).Sound(Sfx.WireSnip),
            WireBroken = Saved(CurioProps.CutWires.Place(root, "CutWires", SportsCourt.NookGap, active: false)),
        });
    }

    static void AddLadder(Entity root)
    {
        // The way up and the way down are separate targets on one vertical line, DeckHeight apart.
        // Each sends to a landing point of its own, and only the upper one carries a height limit,
        // 1 below the deck.
        root.Scene.Create("LadderFoot", Hideaways.Ladder, root).Usable(0.7f, 2.6f, 0.25f)
            .Add(new SimpleTeleportScript { teleportPoint = Hideaways.Deck, Sonido = Sfx.Teleport });
        root.Scene.Create("LadderHead", Hideaways.Ladder.Offset(0, Hideaways.DeckHeight, 0), root).Usable(0.7f, 1.5f, 0.5f)
            .Add(new SimpleTeleportMinHeightScript
            {
                teleportPoint = Hideaways.BelowLadder,
                Sonido = Sfx.Teleport,
                minHeight =
                Hideaways.DeckHeight - 1
            });
    }

    /// <summary>
    /// Add returns the component, so Entity leads back to the entity and lets calls be chained.
    /// Both halves of each exchange, mound and tin, whole and cut wires, are marked here.
    /// </summary>
    static Entity Saved(Entity entity) => entity.Add(new SavedEntity()).Entity;
}

/*
 * Builds the market's tasks under root, one method for each, and All returns them together. A
 * builder makes its tools with Tool and its places with Spot, gives each place a target script,
 * and hands both to Task, which wraps them in a MarketTask on an inactive entity. Progress reaches
 * the scene through each target's Show, a callback that takes how much is done, from 0 to 1, and
 * redraws the place to match. Calling All again would build a second set of entities.
 */
namespace Brellwick.World.Market;

/// <summary>The nine tasks: the tools of each, where they are used, and how that place shows the work going forward.</summary>
sealed class TaskWiring(Entity root)
{
    /// <summary>
    /// The alpha a stain nears as its work is finished; being above zero, it keeps the last of an
    /// unfinished mess in sight.
    /// </summary>
    const float FaintestStain = 0.2f;

    static readonly ParticleStyle Dust = new()
    {
        Colour = new(0.62f, 0.52f, 0.4f, 0.35f),
        Size = 0.16f,
        Growth = 2.5f,
        Area = new(1.3f, 0, 1.3f),
        Velocity = new(0, 0.3f, 0),
        Scatter = 0.2f,
    };
    static readonly ParticleStyle Mist = new()
    {
        Colour = new(0.9f, 0.97f, 1, 0.3f),
        Life = 0.7f,
        Size = 0.1f,
        Growth = 3,
        Area = new(0.35f),
        Scatter = 0.25f,
    };
    /// <summary>
    /// Leaving Scatter aside, a drop thrown up at 1.3 against -7 peaks about 0.12 up and is back at
    /// its starting height after 0.37 seconds, inside its life of 0.45.
    /// </summary>
    static readonly ParticleStyle Water = new()
    {
        Colour = new(0.7f, 0.85f, 1, 0.8f),
        Life = 0.45f,
        Size = 0.018f,
        Area = new(0.15f, 0, 0.15f),
        Velocity = new(0, 1.3f, 0),
        Scatter = 0.6f,
        Acceleration = new(0, -7, 0),
    };

    static readonly Shape FloorPatch = Shape.Box(default, new(MessProps.PatchSize, 0.03f, MessProps.PatchSize));

    // One for each number of products put back, so that the gap fills as she works.
    static readonly Prop[][] Rows = [.. Supermarket.ShelfGaps.Select(gap => Row(gap.Product))];

    public MarketTask[] All() => [Restocking(), Mopping(), Soap(), Sweeping(), Rubbish(), Toilet(), Posters(), Insects(), Glass()];

    MarketTask Restocking() =>
        Task(Chore.Caja, [Tool("StockBox", ToolProps.StockBox, Supermarket.StockBox, Tags.Caja)], [.. Supermarket.ShelfGaps.Select(Gap)]);

    TaskTarget Gap((Pose Pose, Product Product) gap, int index)
    {
        var shelf = Spot($"Gap{index}", gap.Pose, Shape.Box(new(0, 0.18f, 0), new(0.95f, 0.36f, 0.36f)));
        // Rows is built from the same ShelfGaps in the same order, so index finds the stages drawn
        // for this gap's own product.
        var (stages, row) = (Rows[index], shelf.Part("Row", Rows[index][^1]).Get<ModelView>());
        return Target(shelf, new(0, 0.12f, 0.22f), Sfx.Stocking, Fill, finish: Sfx.Stocked);

        // The cast rounds down, so the last product appears only when done reaches 1: with 8
        // stages, 0.5 gives 3.5 and shows 3 products. A negative value, or one well over 1, would
        // index outside the array.
        void Fill(float done) => row.Model = stages[(int)(done * (stages.Length - 1))].Model;
    }

    MarketTask Mopping()
    {
        var mop = Tool("Mop", ToolProps.Mop, Supermarket.Mop, Tags.Escoba, held: HandPoses.Mop);
        // Made after the mop, which its script refers to, and passed to Task as an aid, so it
        // comes and goes with the task without counting among its tools.
        var bucket = Tool("Bucket", ToolProps.Bucket, Supermarket.Bucket, Tags.ObjetoGrande, indirect: true);
        var puddle = Spot("Puddle", Supermarket.Puddle, FloorPatch);
        var target = puddle.Add(new CharcoObjScript
        {
            Aura = puddle.Beacon(new(0, 0.3f, 0), 1.5f),
            Show = Fading(puddle, MessProps.Puddle),
            Sonido = puddle.Sound(Sfx.Mop),
            particulas = Emitter(puddle, Water with { Area = new(1.2f, 0, 1.2f) }, 60),
            Cubeta = bucket.Entity.Add(new CubetaScript
            {
                Trapeador = mop.Entity,
                CuboAura = bucket.Aura,
                SecarTrapeadorSound = bucket.Entity.Sound(Sfx.Wring),
                AguaParticulas = Emitter(bucket.Entity, Water, 0, height: 0.25f),
            }),
        });
        Hazard(puddle, 1.1f).Add(new Nuisance { Mess = target, Chore = Chore.Charco, Fault = Fault.ClienteCharco, HarmlessFrom = 0.2f });
        return Task(Chore.Charco, [mop], [target], bucket);
    }

    MarketTask Soap()
    {
        var dispenser = Spot("Dispenser", Supermarket.SoapDispenser, Shape.Box(new(0, 0, 0.06f), new(0.26f, 0.38f, 0.14f)));
        FixtureProps.Dispenser.AddTo(dispenser);
        var level = dispenser.Part("JabonDispensador", FixtureProps.SoapLevel, new(0, -0.09f, 0.056f));
        // The soap's height follows done, but stops at 0.02 so that the part is never scaled flat
        // to nothing.
        var target = Target(dispenser, new(0, 0.16f, 0.08f), Sfx.Soap, done => level.LocalScale = new(1, MathF.Max(done, 0.02f), 1));
        return Task(Chore.Jabon, [Tool("SoapBottle", ToolProps.Soap, Supermarket.SoapBottle, Tags.ProductoBotella)], [target]);
    }

    MarketTask Sweeping()
    {
        var dirt = Spot("Dirt", Supermarket.Dirt, FloorPatch);
        var target = Target(dirt, new(0, 0.3f, 0), Sfx.Sweep, Fading(dirt, MessProps.Dirt), Emitter(dirt, Dust, 30));
        return Task(Chore.Barrer, [Tool("Broom", ToolProps.Broom, Supermarket.Broom, Tags.Escoba)], [target]);
    }

    MarketTask Rubbish()
    {
        var bin = Spot("Bin", Supermarket.Bin, Shape.Box(new(0, 0.75f, 0), new(1.9f, 1.5f, 1.2f)));
        TaskTool[] bags =
        [
            .. Supermarket.RubbishBags.Select(home =>
                Tool("RubbishBag", ToolProps.Rubbish, home, Tags.ObjetoGrande, held: HandPoses.RubbishBag)),
        ];
        // Many tools for one target, the reverse of restocking. The bin looks the same however far
        // the work is, so its Show does nothing.
        return Task(Chore.Basuras, bags, [Target(bin, new(-0.1f, 1.32f, 0.1f), Sfx.BinThrow, _ => { })]);
    }

    MarketTask Toilet() =>
        Task(Chore.Poceta, [Tool("Plunger", ToolProps.Plunger, Supermarket.Plunger, Tags.Desatascador, lean: 60)], [.. Supermarket.Toilets.Select(Bowl)]);

    TaskTarget Bowl(Pose rim, int index)
    {
        var bowl = Spot($"Toilet{index}", rim, Shape.Box(default, new(0.5f, 0.3f, 0.6f)));
        var clog = bowl.Part("Clog", MessProps.Clog);
        return Target(bowl, new(0, 0.25f, 0), Sfx.Plunger, Drain, Emitter(bowl, Water with { Colour = new(0.6f, 0.55f, 0.35f, 0.8f) }, 0));

        void Drain(float done) => (clog.Active, clog.LocalPosition) = (done < 1, new(0, -0.1f * done, 0));
    }

    MarketTask Posters() => Task(
        Chore.Carteles,
        [.. Supermarket.Posters.Select(home => Tool("Poster", ToolProps.RolledPoster, home, Tags.Palo, lean: -55, held: HandPoses.RolledPoster))],
        [.. Supermarket.WindowPosters.Select(PosterSpot)]);

    TaskTarget PosterSpot(Pose pose, int index)
    {
        var window = Spot($"PosterSpot{index}", pose, Shape.Box(default, new(0.9f, 1.2f, 0.08f)));
        // HungPosters needs an entry for each window spot, or this throws.
        var poster = window.Part("Poster", FixtureProps.HungPosters[index]);
        // Over the top edge, from which the poster unrolls.
        return Target(window, new(0, 0.56f, 0.03f), Sfx.Poster, Unroll);

        // Scaling works about the middle, so the poster is also moved up to hold its top edge
        // still. For one a unit tall, done = 0.25 puts the centre at 0.375 with 0.125 above it,
        // and the top stays at 0.5, as it does when fully hung.
        void Unroll(float done)
        {
            poster.Active = done > 0;
            (poster.LocalScale, poster.LocalPosition) = (new(1, MathF.Max(done, 0.01f), 1), new(0, (1 - done) / 2, 0));
        }
    }

    MarketTask Insects()
    {
        var nest = Spot("Insects", Supermarket.Insects, Shape.Box(default, new(1.1f, 0.06f, 1.1f)));
        nest.Part("Crumbs", MessProps.Crumbs);
        var swarm = nest.Child("Swarm").Add(new Scuttling());
        for (var i = 0; i < 11; i++) swarm.Entity.Part("Cockroach", MessProps.Cockroach);
        // Switching the nest off at the end takes the crumbs, swarm and hazard with it, as they
        // are all its children.
        var target = Target(nest, new(0, 0.35f, 0), Sfx.Insecticide, done => (nest.Active, swarm.Killed) = (done < 1, done),
            Emitter(nest, Mist with { Area = new(0.7f, 0.3f, 0.7f) }, 50, height: 0.2f));
        Hazard(nest, 0.8f).Add(new Nuisance { Mess = target, Chore = Chore.Insectos, Fault = Fault.ClienteInsectos });
        return Task(Chore.Insectos, [Tool("Insecticide", ToolProps.Insecticide, Supermarket.Insecticide, Tags.ProductoBotella, held: HandPoses.Drink)], [target]);
    }

    MarketTask Glass() => Task(
        Chore.Spray,
        [Tool("GlassSpray", ToolProps.GlassSpray, Supermarket.GlassSpray, Tags.ProductoBotella, held: HandPoses.Sprayer)],
        [.. Supermarket.FridgeDoors.Select(Fridge)]);

    TaskTarget Fridge(Pose sill, int index)
    {
        var door = (normalDoorScriptIndirect)root.AddDoor($"Fridge{index}", sill, FixtureProps.FridgeDoor, indirect: true);
        var glass = door.Entity.Child("Glass", new(FixtureProps.FridgeDoorWidth / 2, 1, 0.012f));
        // The script sits on the door, but Fading gets a child of the glass: it switches off
        // whatever entity it is given, and with the door itself a clean fridge would lose its
        // door.
        return door.Entity.Add(new SprayMugreScript
        {
            door = door,
            Aura = glass.Beacon(new(0, 0.4f, 0.14f)),
            Show = Fading(glass.Child("Mugre"), MessProps.Grime),
            Sonido = glass.Sound(Sfx.GlassSpray),
            particulas = Emitter(glass, Mist, 0, height: 0.1f),
        });
    }

    MarketTask Task(Chore chore, TaskTool[] tools, TaskTarget[] targets, params TaskTool[] aids)
    {
        var task = root.Child(chore.Name, active: false);
        // Tools and aids go under the inactive task entity and so stay hidden with it. The targets
        // are left where they are, under root.
        foreach (var tool in tools.Concat(aids)) tool.Entity.SetParent(task);
        // Draws each place as already done: shelves full, stains gone, posters hung. The work
        // shows once something calls Show with a lower value.
        foreach (var target in targets) target.Show(1);
        return task.Add(new MarketTask { Chore = chore, Tools = tools, Targets = targets, Aids = aids });
    }

    /// <summary>
    /// The name is also the key into Stroke.ByTool, so renaming a tool here alone quietly loses its
    /// motion. The bucket and the rubbish bags have no entry and get no Wielding.
    /// </summary>
    TaskTool Tool(string name, Prop prop, Pose home, string tag, bool indirect = false, float lean = 0, HandPose? held = null)
    {
        var tool = root.Scene.Create(name, home, root);
        var obj = tool.AsPickUp(prop, new("MarketThings", name), tag, indirect: indirect, lean: lean, held: held);
        // Over the top of it; for a tool that leans on a wall, pulled back off the wall toward its foot.
        var top = Vector3.Transform(new Vector3(0, prop.Model.Bounds.Max.Y, 0), home.Rotation);
        // The halving and the lift are done in the axes home is given in, then turned back into
        // the tool's own, which Beacon takes. A tool 1 high tilted 30 degrees about x has its top
        // at (0, 0.866, 0.5), and its pointer at (0, 0.896, 0.25) before turning back.
        var pointer = Vector3.Transform(new Vector3(top.X / 2, top.Y + 0.03f, top.Z / 2), Quaternion.Inverse(home.Rotation));
        var taskTool = tool.Add(new TaskTool { Obj = obj, Home = home, Aura = tool.Beacon(pointer) });
        if (Stroke.ByTool.TryGetValue(name, out var stroke)) taskTool.Worked += tool.Add(new Wielding { Stroke = stroke }).Work;
        return taskTool;
    }

    Entity Spot(string name, Pose pose, Shape shape) => root.Scene.Create(name, pose, root).Usable(shape);

    static TaskTarget Target(Entity spot, Vector3 pointer, SoundClip sound, Action<float> show, Particles? particles = null,
        SoundClip? finish = null) =>
        spot.Add(new TaskTarget
        {
            Aura = spot.Beacon(pointer),
            Show = show,
            Sonido = spot.Sound(sound),
            particulas = particles,
            FinishSound = finish,
        });

    static Entity Hazard(Entity mess, float width)
    {
        var hazard = mess.Child("Hazard");
        hazard.Add(new Collider { Shape = Shape.Box(default, new(width, 1, width)), Kind = ColliderKind.Trigger });
        return hazard;
    }

    static Particles Emitter(Entity at, ParticleStyle style, float rate, float height = 0) =>
        at.Child("Particles", new(0, height, 0)).Add(new Particles { Style = style, Rate = rate, Emitting = false });

    /// <summary>
    /// Alpha runs from 1 down to FaintestStain, so half done gives 0.6; at 1 the whole entity goes,
    /// with everything under it.
    /// </summary>
    static Action<float> Fading(Entity mess, Prop stain)
    {
        var view = mess.Part("Stain", stain).Get<ModelView>();
        return done => (mess.Active, view.Tint) = (done < 1, Colour.White.WithAlpha(float.Lerp(1, FaintestStain, done)));
    }

    static Prop[] Row(Product product)
    {
        // Each product takes its width plus 0.025 of a 0.9 row: at 0.1 wide, 0.9 / 0.125 = 7.2, so
        // 7 fit. One too wide to fit gives 0, and a single empty stage.
        var count = (int)(0.9f / (product.Size.X + 0.025f));
        // Stage n holds n products, from none to count, hence the extra one. They fill from the +x
        // end: with 7, the first stands at 0.386 and the last at -0.386.
        return [.. Enumerable.Range(0, count + 1).Select(stocked => new Prop(s =>
        {
            s.GroundShadow(0.9f, 0.2f);
            for (var i = 0; i < stocked; i++) product.Draw(s.At(0.45f - (i + 0.5f) * 0.9f / count, 0));
        }))];
    }
}

/*
 * Each public Add method for an obstacle makes a target for the interaction ray, hangs the model
 * from a child of it, and adds a script that holds the tool, the Animator, the sounds and whatever
 * blocks the way. The state graphs find the parts they move by name, such as "Hinge", "Leaf" or
 * "Truck", so a child renamed in a method must be renamed in its graph. Clip keys pair a time with
 * a turn, an offset or a scale. AddTarget, AddBlocker and AddEffects are the pieces that the
 * others share.
 */
namespace Brellwick.World.Condominium;

/// <summary>Wires each of the things that bar Durira's way to its model, its sounds and the tool that undoes it.</summary>
static class Obstacles
{
    /// <summary>
    /// Sparks and Fuel copy this and keep its size and downward pull, so a change to either shows
    /// in all three. It must stay above them, since static fields are set in the order they are
    /// written.
    /// </summary>
    static readonly ParticleStyle Grit = new()
    {
        Colour = 0xB89878,
        Life = 0.7f,
        Size = 0.012f,
        Area = new(0.3f, 0.2f, 0.05f),
        Scatter = 0.7f,
        Acceleration = new(0, -5, 0),
    };

    static readonly ParticleStyle Sparks =
        Grit with { Colour = 0xFFC060, Glows = true, Life = 0.35f, Area = new(0.05f), Scatter = 2.2f, Streak = 0.03f };
    static readonly ParticleStyle Fuel = Grit with { Colour = 0xD8A840, Life = 0.3f, Area = new(0.02f), Scatter = 0.05f, Streak = 0.06f };

    /// <summary>
    /// AddForklift uses this too, darkened, for the exhaust.
    /// </summary>
    static readonly ParticleStyle Steam = new()
    {
        Colour = Colour.White.WithAlpha(0.2f),
        Life = 1.3f,
        Size = 0.08f,
        Growth = 6,
        Velocity = new(0, 0.7f, 0.1f),
        Scatter = 0.2f,
    };

    /// <summary>
    /// The knock dies away, 7 degrees, then -2, then 2, and ends at zero, so going back to rest
    /// makes no jump.
    /// </summary>
    static readonly StateGraph PlateStates = new(
        new PropClip("Quieta"),
        new PropClip("Anim", 0.4f)
            .Turn("Hinge", (0, default), (0.07f, new(7, 3, 0)), (0.18f, new(-2, -1, 0)), (0.28f, new(2, 0, 0)), (0.4f, default)));

    /// <summary>
    /// Two keys of one value hold the leaf still, here until 0.7. It then creeps to 18 degrees
    /// before the long swing to 168. SwingTime has to stay above 1.5 to keep the keys in order.
    /// </summary>
    static readonly StateGraph DoorStates = new(
        new PropClip("PuertaAntiguaCerrada"),
        new PropClip("PuertaAntiguaAbierta", PuertaAntiguaScript.SwingTime)
            .Turn("Leaf", (0, default), (0.7f, default), (1.2f, new(0, -14, 0)), (1.5f, new(0, -18, 0)),
                (PuertaAntiguaScript.SwingTime, new(0, -168, 0))));

    static readonly StateGraph CageStates = new(
        new PropClip("Cerrada"),
        // Swung right round against the front, where it reads as an open door and not as a wall of the cage knocked askew.
        new PropClip("Abrir", 2.4f).Turn("Door", (0, default), (0.8f, default), (2, new(0, -140, 0)), (2.4f, new(0, -158, 0))));

    extension(Entity parent)
    {
        public RocaCeldaScript AddPlate(ObjetoScript rock)
        {
            var hatch = parent.AddTarget("Hatch", CondominiumInside.Plate, Shape.Box(new(0, 0.35f, 0), new(0.8f, 0.7f, 0.2f)));
            // Two levels, because the clip turns the hinge while the script holds the body of the
            // plate beneath it.
            var plate = hatch.Child("Hinge").Child("MetalBlock", new(0, 0.01f, 0));
            ObstacleProps.Plate.AddTo(plate);
            // Being kinematic, the plate is not moved by gravity or knocks, and its mass counts
            // only once that is switched off.
            var body = plate.Add(new RigidBody { Kinematic = true, Mass = 4 });
            plate.Add(new Collider { Shape = Shape.Box(new(0, 0.34f, 0), new(0.72f, 0.64f, 0.04f)) });
            // The blow's effects are given no sound, since the single strike is in source and
            // AddEffects would loop it.
            return hatch.Add(new RocaCeldaScript
            {
                Roca = rock,
                MetalBlock = body,
                PlayerTPPoint = CondominiumInside.OutOfTheCell,
                anim = hatch.Add(new Animator(PlateStates)),
                source = hatch.Add(new SoundSource { Clip = Sfx.RockOnMetal }),
                Blow = hatch.AddEffects(new(0, 0.35f, -0.06f), Sparks, 120, null, new(new(-0.1f, 0.03f, 0.2f), Rotations.Euler(25, 0, 0))),
            });
        }

        public PuertaAntiguaScript AddOldDoor(ObjetoScript key)
        {
            // One box serves as both the ray's target and the blocker, so what she can point at is
            // just what stops her.
            var (threshold, way) = (CondominiumInside.OldDoor, Gap(CondominiumInside.OldDoorWidth));
            var door = parent.AddTarget("OldDoor", threshold, way);
            // The hinge is 0.02 in from the jamb. The leaf is 0.04 narrower than the opening, so
            // the same 0.02 is left at the other side.
            ObstacleProps.OldDoor.AddTo(door.Child("Leaf", new(0.02f - CondominiumInside.OldDoorWidth / 2, 0, 0.14f)));
            return door.Add(new PuertaAntiguaScript
            {
                LlaveAntigua = key,
                Obstaculo = door.AddBlocker(way),
                RuidoPoint = threshold.Offset(0, 0, -1).Position,
                anim = door.Add(new Animator(DoorStates)),
                source = door.Add(new SoundSource { Clip = Sfx.OldDoor }),
            });
        }

        public ForklifkScript AddForklift(ObjetoScript diesel)
        {
            // The truck waits 1.2 short of the bay, and the second blocker below is moved on by
            // the same 1.2 to stand in the bay itself. Change both together.
            var start = CondominiumInside.Bay.Offset(0, 0, -1.2f);
            var bulk = Shape.Box(new(0, 1.1f, 0.2f), new(1.2f, 2.2f, 2.7f));
            var bay = parent.AddTarget("Forklift", start, bulk);
            // The clips move this child only. The target and the blockers stay where they are when
            // the truck drives off.
            var truck = bay.Child("Truck");
            // Not solid, because the blocker's plain box stands in for its shape.
            ObstacleProps.Forklift.AddTo(truck, solid: false);
            // Holds beacon and smoke, hidden until the "ForkliftMover" clip shows it.
            var running = truck.Child("Running", active: false);
            ObstacleProps.Beacon.AddTo(running.Child("Beacon", new(0.35f, 2.06f, -0.5f)));
            running.Child("Exhaust", new(-0.38f, 1.9f, -0.8f))
                .Add(new Particles { Style = Steam with { Colour = Colour.Hex(0x504C48).WithAlpha(0.5f) } });
            var blocker = bay.AddBlocker(bulk);
            // Hung beneath the first blocker, so the one Obstaculo reference covers both the
            // truck's bulk and the doorway.
            blocker.Child("Bay", new(0, 0, 1.2f)).AddBlocker(Gap(CondominiumInside.BayWidth));
            // Pouring sits straight above the red cap drawn at (0.25, 1.13, -0.9) on the model, so
            // the two must move together.
            return bay.Add(new ForklifkScript
            {
                Diesel = diesel,
                Pouring = bay.AddEffects(new(0.25f, 1.42f, -0.9f), Fuel, 70, Sfx.DieselPouring,
                    new(new(-0.04f, 0.05f, 0.04f), Rotations.Euler(10, 0, 28))),
                NoArranca = truck.Add(new SoundSource { Clip = Sfx.ForkliftFailing }),
                Sonido = truck.Add(new SoundSource { Clip = Sfx.ForkliftRunning }),
                anim = bay.Add(new Animator(ForkliftStates(bay.ToLocal(CondominiumInside.ForkliftParked.Position)))),
                Obstaculo = blocker,
                ruidoPoint = start.Offset(0, 0, -2).Position,
            });
        }

        // One blocker serves the whole passage, and each board's script holds it along with the
        // list of all three boards.
        public IEnumerable<TablaScript> AddBoards(string name, Pose threshold, ObjetoScript crowbar)
        {
            var passage = parent.Scene.Create(name, threshold, parent);
            var blocker = passage.AddBlocker(Gap(CondominiumInside.BoardedWidth));
            List<TablaScript> boards = [];
            foreach (var (height, slant) in new[] { (1.75f, 7), (1.2f, -9), (0.62f, 5) })
            {
                // The count is read before the board is added, so the names run from Board0 to
                // Board2. At -0.14 a board stands clear of the blocker, whose face is at -0.1, and
                // the ray can meet it first.
                var board = passage.Child($"Board{boards.Count}", new(0, height, -0.14f));
                (board.Tag, board.Layer, board.LocalEuler) = (Tags.InteractObj, Layers.Interact, new(0, 0, slant));
                ObstacleProps.Board.AddTo(board);
                board.Add(new RigidBody { Kinematic = true, Mass = 3 });
                board.Add(new Collider { Shape = ObstacleProps.Board.Box });
                // Each script is handed the same list while it is still filling. It is complete
                // only after the loop, so a copy taken at this point would miss the later boards.
                boards.Add(board.Add(new TablaScript
                {
                    Palanca = crowbar,
                    Effects = board.AddEffects(new(0, 0, -0.04f), Grit, 40, Sfx.BoardPrying,
                        new(new(-0.08f, 0, 0.14f), Rotations.Euler(38, 0, 12))),
                    Snap = Sfx.DoorSlam,
                    RuidoPoint = threshold.Offset(0, 0, -1).Position,
                    direccionLanzar = -threshold.Forward * 0.6f,
                    Tablas = boards,
                    Obstaculo = blocker,
                }));
            }

            return boards;
        }

        public ValvulaScript AddValve(ObjetoScript wheel)
        {
            var seat = parent.AddTarget("Valve", CondominiumInside.ValveSeat, Shape.Box(new(0, 1.3f, 0.25f), new(0.5f)));
            var spindle = seat.Child("Spindle", new(0, 1.3f, 0.36f));
            // The model stands on its rim, so it is lowered by WheelRadius to bring its hub onto
            // the spindle. Without that the clip would swing the wheel round its lowest point. It
            // stays hidden until a clip shows it.
            EscapeTools.ValveWheel.AddTo(spindle.Child("Wheel", active: false).Child("Rim", new(0, -EscapeTools.WheelRadius, 0)));
            // Placed at the street door but made a child of the seat, so that the seat's one
            // Animator can roll it up as the wheel turns.
            ObstacleProps.Shutter.Place(seat, "Shutter", CondominiumInside.StreetDoor.Offset(0, ObstacleProps.ShutterHeight, 0.13f));
            var glint = spindle.AddGlint(default);
            glint.Active = false;
            // The glint starts hidden, and it is the wheel's own entity that is given the
            // reference for enabling it.
            wheel.Entity.Add(new ObjInventarioEnabler { ObjToEnable = glint });
            // At a speed of 0 the Animator holds its place in a clip, so wheel and shutter move
            // only while the speed is raised.
            return seat.Add(new ValvulaScript
            {
                Valvula = wheel,
                Turning = seat.AddEffects(new(0, 1.45f, 0.16f), Steam, 14, Sfx.ValveLoop, new(Vector3.Zero)),
                anim = seat.Add(new Animator(ValveStates()) { Speed = 0 }),
            });
        }

        /// <param name="captives">Where Helena goes, since the cage stands there before she does.</param>
        public HelenaSecuestradaScript AddCage(ObjetoScript keys, Entity captives)
        {
            // The box stands 0.05 out from the cage on each side, so the ray meets it before the
            // bars.
            var cage = parent.AddTarget("Cage", CondominiumInside.Cage,
                Shape.Box(Vector3.UnitY, new(Cages.Side + 0.1f, 2, Cages.Side + 0.1f)));
            // The door hangs from its left edge in the front face, which is the line that the
            // "Door" keys turn it about.
            Cages.Door.AddTo(cage.Child("Door", new(-Cages.DoorWidth / 2, 0, Cages.Side / 2)));
            var helena = Figure.Stand(captives, "Helena", cage.Pose.Offset(0, 0, 0.3f), Looks.HelenaCaptive, "Cower");
            return cage.Add(new HelenaSecuestradaScript
            {
                helenaDial = helena.Entity.Add(new HelenaSecuestradaDial { HEXColor = Voices.Helena, Focus = helena.Chest }),
                Llaves = keys,
                AbriendoSound = cage.Add(new SoundSource { Clip = Sfx.Cage }),
                anim = cage.Add(new Animator(CageStates)),
            });
        }

        /// <summary>Something for the interaction ray to rest on.</summary>
        public Entity AddTarget(string name, Pose pose, Shape shape)
        {
            var target = parent.Scene.Create(name, pose, parent);
            (target.Tag, target.Layer) = (Tags.InteractObj, Layers.Interact);
            // Intangible, so anything that must stop a body needs a Collider of its own, as the
            // plate and the blockers have.
            target.Add(new Collider { Shape = shape, Kind = ColliderKind.Intangible });
            return target;
        }

        // The same shape goes in twice, as a Collider against bodies and as a PathBlocker against
        // route finding. Both sit on a child of their own, so the way can be opened without
        // touching the parent.
        Entity AddBlocker(Shape shape)
        {
            var blocker = parent.Child("Obstaculo");
            blocker.Add(new Collider { Shape = shape });
            blocker.Add(new PathBlocker { Shape = shape });
            return blocker;
        }

        // The spray starts switched off and waits for the script that holds the WorkEffects. A
        // null sound leaves Sound null, so users of it must allow for that; any other sound loops.
        WorkEffects AddEffects(Vector3 point, ParticleStyle spray, float rate, SoundClip? sound, Pose nudge)
        {
            var source = parent.Child("Effects", point);
            return source.Add(new WorkEffects
            {
                Spray = source.Add(new Particles { Style = spray, Rate = rate, Emitting = false }),
                Sound = sound is null ? null : source.Add(new SoundSource { Clip = sound, Loop = true }),
                Nudge = nudge,
            });
        }
    }

    /// <summary>Fills a doorway.</summary>
    static Shape Gap(float width) => Shape.Box(new(0, 1.25f, 0), new(width + 0.2f, 2.5f, 0.2f));

    /// <summary>
    /// parked is the final place measured from the bay entity, not from the scene, since the
    /// "Truck" keys are offsets within that entity.
    /// </summary>
    static StateGraph ForkliftStates(Vector3 parked)
    {
        // Must be later than 3.6, the time of the last fixed key below.
        const float end = ForklifkScript.DriveTime;
        (float, Vector3)[] shudder = [.. Enumerable.Range(0, 17).Select(i =>
            (i * 0.1f, new Vector3(0, 0, i is 0 or 16 ? 0 : i % 2 * 1.2f - 0.6f)))];
        // The shudder has 17 keys 0.1 apart, which just fill the clip's 1.6. Odd keys give 0.6 and
        // even ones -0.6, with the first and last at zero so that it starts and ends at rest. In
        // the drive, the truck goes 2.4 straight ahead by 2.6, from 1.2 short of the bay to 1.2
        // past it, and starts to turn only at 2.3, when it is nearly through.
        return new(
            new PropClip("ForkliftNormal"),
            new PropClip("ForkliftNoArranca", 1.6f).Turn("Truck", shudder),
            new PropClip("ForkliftMover", end, Ease.Flowing).Show("Running", true)
                .Move("Truck", (0, default), (0.9f, default), (2.6f, new(0, 0, 2.4f)), (3.5f, new(-1.3f, 0, 3.7f)), (end, parked))
                .Turn("Truck", (0, default), (2.3f, default), (3.6f, new(0, -80, 0)), (end, new(0, -98, 0))));
    }

    static StateGraph ValveStates()
    {
        // Only the height shrinks, to about 0.21 of the shutter's 2.68, left as a roll at the top.
        // The opening clip ends on this value and the open state holds it, so the change between
        // them does not show.
        var rolledUp = new Vector3(1, 0.08f, 1);
        // With a length of 1 and linear easing, turn and lift keep in step: halfway through, the
        // wheel has turned 450 of its 900 degrees and the shutter is at 0.54 of its height.
        return new(
            new PropClip("ValvulaCerrada"),
            new PropClip("ValvulaAbriendo", 1, Ease.Linear).Show("Wheel", true)
                .Turn("Wheel", (0, default), (1, new(0, 0, 900))).Scale("Shutter", (0, Vector3.One), (1, rolledUp)),
            new PropClip("ValvulaAbierta").Show("Wheel", true).Scale("Shutter", (0, rolledUp)));
    }
}

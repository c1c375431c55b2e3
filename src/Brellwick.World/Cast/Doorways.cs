/*
 * Builds hinged doors, sliding doors and blinds under a parent entity out of models, colliders,
 * sounds and scripts. Each method creates its entity at the given pose, hangs the parts below it
 * and hands them to a script, which works them from then on. Hinged doors turn through one of two
 * shared swing graphs, sliding leaves are described by positions, and blinds are a lowered and a
 * raised version of which one starts shown. Door measures are taken from the leaf's model bounds,
 * so a leaf of another width moves its hinge, handle and sensor with it.
 */
namespace Brellwick.World.Cast;

/// <summary>Working doors and blinds. Each is placed by the middle of its threshold or sill, facing through the wall.</summary>
public static class Doorways
{
    const float SwingTime = 0.7f, SwingAngle = 92;

    /// <summary>
    /// The signs are opposite because a door hinged on the right is placed turned half round; the
    /// opposite swing then carries its leaf to the same side of the wall.
    /// </summary>
    static readonly StateGraph LeftHinge = Swinging(-SwingAngle), RightHinge = Swinging(SwingAngle);
    static readonly Prop BlindsDown = DoorLeaves.Blinds(1.4f, 1.2f, down: true), BlindsUp = DoorLeaves.Blinds(1.4f, 1.2f, down: false);

    extension(Entity parent)
    {
        /// <summary>It opens the way the pose faces. Its hinge is on the left of someone facing that way, unless told otherwise.</summary>
        /// <param name="indirect">Makes a <see cref="normalDoorScriptIndirect"/>.</param>
        public normalDoorScript AddDoor(string name, Pose threshold, Prop? leaf = null, bool hingeOnRight = false, bool indirect = false)
        {
            leaf ??= DoorLeaves.Wooden;
            var size = leaf.Model.Bounds.Size;
            // The entity's origin has to be the hinge, since the swing turns about it. A leaf 0.9
            // wide puts the origin 0.45 to the side of the threshold's middle, and the leaf is
            // then hung 0.45 back, so that it fills the opening.
            var door = parent.Scene.Create(name, threshold.Turned(hingeOnRight ? 180 : 0).Offset(-size.X / 2, 0, 0), parent);
            (door.Tag, door.Layer) = (Tags.InteractHands, Layers.Interact);
            leaf.AddTo(door.Child("Leaf", new(size.X / 2, 0, 0)), solid: false);
            door.Add(new Collider { Shape = Shape.Box(new(size.X / 2, size.Y / 2, 0), size with { Z = 0.06f }) });

            var animator = door.Add(new Animator(hingeOnRight ? RightHinge : LeftHinge));
            // The handle is 0.1 in from the free edge and at 55% of the height, but no higher than
            // 1.15: a leaf 2 high has it at 1.1, one 2.4 high at 1.15.
            var handle = door.Child("HandTarget", new(size.X - 0.1f, MathF.Min(1.15f, size.Y * 0.55f), 0));
            var sound = handle.Add(new SoundSource { Clip = Sfx.DoorOpen });
            var sounds = (Sfx.DoorOpen, Sfx.DoorClose);
            return door.Add(indirect
                ? new normalDoorScriptIndirect { doorAnim = animator, HandTarget = handle, doorSound = sound, Sounds = sounds }
                : new normalDoorScript { doorAnim = animator, HandTarget = handle, doorSound = sound, Sounds = sounds });
        }

        /// <summary>Two of the leaf side by side; each slides its own width into the wall.</summary>
        public PuertaCorredizaScript AddSlidingDoor(string name, Pose threshold, Prop leaf, Func<bool> marketIsOpen)
        {
            var size = leaf.Model.Bounds.Size;
            var entrance = parent.Scene.Create(name, threshold, parent);
            var sensor = entrance.Child("Sensor");
            // With leaves 1 wide the trigger is 3 wide, reaches from the floor to 2 up, and
            // extends 2.2 to either side of the threshold.
            sensor.Add(new Collider { Shape = Shape.Box(Vector3.UnitY, new(2 * size.X + 1, 2, 4.4f)), Kind = ColliderKind.Trigger });
            return entrance.Add(new PuertaCorredizaScript
            {
                detector = sensor.Add(new PlayerNPCCollisionDetector()),
                MarketIsOpen = marketIsOpen,
                Leaves = [Leaf("Puerta1", -1), Leaf("Puerta2", 1)],
                source = entrance.Add(new SoundSource { Clip = Sfx.SlidingDoorOpen }),
                abriendo = Sfx.SlidingDoorOpen,
                cerrando = Sfx.SlidingDoorShut,
            });

            (Entity, Vector3, Vector3) Leaf(string leafName, float side)
            {
                var part = entrance.Child(leafName, new(side * size.X / 2, 0, 0));
                leaf.AddTo(part, solid: false);
                part.Add(new Collider { Shape = leaf.Box });
                // The resting place is half a width from the middle and the other place 1.45
                // widths, so a leaf 1 wide has 0.95 to travel.
                return (part, part.LocalPosition, new(side * size.X * 1.45f, 0, 0));
            }
        }

        /// <summary>They face into the room.</summary>
        public Entity AddBlinds(string name, Pose sill, float width = 1.4f, float height = 1.2f, bool raised = false)
        {
            var blinds = parent.Scene.Create(name, sill, parent);
            // The shared props are modelled at 1.4 by 1.2, so these divisors must match the sizes
            // they are built with. A width of 2.1 gives a scale of 1.5.
            blinds.LocalScale = new(width / 1.4f, height / 1.2f, 1);
            var (down, up) = (blinds.Child("Down", active: !raised), blinds.Child("Up", active: raised));
            foreach (var (state, other, prop) in (ReadOnlySpan<(Entity, Entity, Prop)>)[(down, up, BlindsDown), (up, down, BlindsUp)])
            {
                (state.Tag, state.Layer) = (Tags.InteractHands, Layers.Interact);
                prop.AddTo(state);
                // Both states take the lowered blinds' box, so the raised ones can still be
                // reached for over the whole window and not just at the bundle on top.
                state.Add(new Collider { Shape = BlindsDown.Box, Kind = ColliderKind.Intangible });
                state.Add(new SoundSource { Clip = Sfx.Blinds });
                state.Add(new PersianaScript { otraPersiana = other });
            }

            return blinds;
        }
    }

    static StateGraph Swinging(float angle) => new(
        new PropClip("Cerrada"),
        new PropClip("Abrir", SwingTime).Turn("", (0, default), (SwingTime, new(0, angle, 0))),
        new PropClip("Cerrar", SwingTime).Turn("", (0, new(0, angle, 0)), (SwingTime, default)));
}

namespace Brellwick.World.Market;

/// <summary>The small things that the shop's working parts are all fitted with.</summary>
static class WiringParts
{
    extension(Entity entity)
    {
        /// <summary>Lets the interaction ray find it, without making it solid.</summary>
        public Entity Usable(Shape shape)
        {
            (entity.Tag, entity.Layer) = (Tags.InteractNoHands, Layers.Interact);
            entity.Add(new Collider { Shape = shape, Kind = ColliderKind.Intangible });
            return entity;
        }

        /// <summary>The same, within a box that stands on its origin.</summary>
        public Entity Usable(float width, float height, float depth) =>
            entity.Usable(Shape.Box(new(0, height / 2, 0), new(width, height, depth)));

        public SoundSource Sound(SoundClip clip) => entity.Add(new SoundSource { Clip = clip });

        /// <summary>A highlight, switched off, whose pointer hangs at a point of the entity.</summary>
        public Entity Beacon(Vector3 above, float size = 1, bool rim = true)
        {
            var aura = entity.Child("Aura", active: false);
            var pointer = aura.Child("Pointer", above);
            pointer.LocalScale = new(size);
            FixtureProps.Pointer.AddTo(pointer);
            aura.Add(new Beacon { Pointer = pointer, Above = above, Size = size, Subject = rim ? entity.TryGet<ModelView>() : null });
            return aura;
        }

        /// <summary>Highlights a pick-up whenever it is there for the taking.</summary>
        public void Pointed(float height)
        {
            var item = entity.Get<ObjetoScript>();
            entity.Add(new ShownWhile
            {
                Shown = entity.Beacon(new(0, height, 0), 0.45f),
                Condition = () => item is { PuedeSerRecogido: true, EnInventario: false },
            });
        }

        /// <summary>A child that shows a prop.</summary>
        public Entity Part(string name, Prop prop, Vector3 at = default, float yaw = 0, bool active = true)
        {
            var part = entity.Child(name, at, active);
            part.LocalEuler = new(0, yaw, 0);
            prop.AddTo(part, solid: false);
            return part;
        }
    }
}

namespace Brellwick.World.Props;

/// <summary>
/// A drawing that can be moved, hidden or picked up, unlike scenery. Keep each in a static field: it is drawn once, when first needed.
/// </summary>
public sealed class Prop(Action<Sketch> draw)
{
    readonly Lazy<Drawing> drawing = new(() => new(draw));

    /// <summary>Draws it into scenery, where it is only for show.</summary>
    public Action<Sketch> Draw { get; } = draw;

    public Model Model => drawing.Value.Model;

    /// <summary>One box round all of it, for something that is carried or clicked.</summary>
    public Shape Box => Shape.Box(Model.Bounds.Centre, Model.Bounds.Size);

    /// <summary>Gives an entity its looks and, as children, its lamps and solids.</summary>
    public ModelView AddTo(Entity entity, bool solid = true)
    {
        foreach (var lamp in drawing.Value.Lamps) lamp.AddTo(entity);
        foreach (var box in solid ? drawing.Value.Solids : [])
        {
            var part = entity.Child("Solid");
            part.Layer = box.Ground;
            part.Add(new Collider { Shape = box.Shape });
        }

        return entity.Add(new ModelView { Model = Model });
    }

    /// <summary>A new child of an entity, standing at a point in the world.</summary>
    public Entity Place(Entity parent, string name, Pose pose, bool solid = true, bool active = true)
    {
        var entity = parent.Scene.Create(name, pose, parent, active);
        AddTo(entity, solid);
        return entity;
    }
}

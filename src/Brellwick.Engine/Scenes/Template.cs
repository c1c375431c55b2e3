namespace Brellwick.Engine.Scenes;

/// <summary>A recipe for things made while playing. Its id lets a saved game make them again.</summary>
public sealed class Template
{
    readonly Scene scene;
    readonly Action<Entity> build;

    internal Template(Scene scene, string id, Action<Entity> build) => (this.scene, Id, this.build) = (scene, id, build);

    public string Id { get; }

    /// <summary>Builds one, which goes live only when it is whole and in place.</summary>
    public Entity Make(Pose pose, Entity? parent = null)
    {
        var entity = (parent ?? scene.Root).Child(Id, active: false);
        (entity.Template, entity.Pose) = (this, pose);
        build(entity);
        entity.Active = true;
        return entity;
    }
}

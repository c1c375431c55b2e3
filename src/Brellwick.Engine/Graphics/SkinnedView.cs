namespace Brellwick.Engine.Graphics;

/// <summary>Shows a model bent by bones. Faces are given a little extra light, so that they can always be read.</summary>
public sealed class SkinnedView : ModelView
{
    public const int MaxBones = 64;

    public required IPose Pose { get; set; }

    /// <summary>Holds every pose, in the entity's space. The default suits a person standing, reaching or lying.</summary>
    public Bounds Reach { get; set; } = new(new Vector3(-1.1f, -0.1f, -1.3f), new Vector3(1.1f, 2.2f, 1.3f));

    public override Bounds WorldBounds => Reach.Transformed(Entity.World);
}

namespace Brellwick.Engine.Graphics;

/// <summary>Shows a draw list in the world, centred on its entity and read by someone who looks along the entity's forward.</summary>
public sealed class FlatView : Visual
{
    /// <summary>Fills the list; called only when the view is on screen.</summary>
    public required Action<DrawList> Draw { get; set; }

    /// <summary>In the list's units.</summary>
    public required Vector2 Size { get; set; }

    public float UnitsPerMetre { get; set; } = 500;

    /// <summary>Takes the light of its surroundings, as paper does; otherwise it shines, as a screen does.</summary>
    public bool Lit { get; set; }

    /// <summary>Maps the list's units to the world.</summary>
    public Matrix4x4 ToWorld =>
        Matrix4x4.CreateTranslation(-Size.X / 2, -Size.Y / 2, 0) * Matrix4x4.CreateScale(new Vector3(1, -1, 1) / UnitsPerMetre)
        * Entity.World;
}

namespace Brellwick.World.Places;

/// <summary>
/// The part of somewhere that never changes, drawn once and shared by every scene. Its named points are its public static poses (and
/// arrays of them); a test walks to within reach of each. Whatever moves or switches is added by a wiring class, as a <see cref="Prop"/>.
/// </summary>
public abstract class Place
{
    readonly Lazy<Drawing> drawing;

    protected Place() => drawing = new(() => new(Draw));

    public string Name => GetType().Name;

    /// <summary>Where a walk to its points begins. Places off the map give the point that Durira is taken to.</summary>
    public virtual Pose Arrival => Map.BusPoint;

    /// <summary>What to take pictures of; at least two.</summary>
    public abstract IEnumerable<View> Views { get; }

    internal Drawing Drawing => drawing.Value;

    protected abstract void Draw(Sketch s);
}

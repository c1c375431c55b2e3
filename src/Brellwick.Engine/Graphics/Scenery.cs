namespace Brellwick.Engine.Graphics;

/// <summary>
/// Geometry that never moves, in world space, with the rooms it encloses. Build it once and share it between scenes: the renderer
/// cuts it into cells, batches it and uses its large faces to hide what is behind them.
/// </summary>
public sealed class Scenery(Func<Model> build, params Room[] rooms)
{
    public Scenery(Model model, params Room[] rooms) : this(() => model, rooms) { }

    public Room[] Rooms { get; } = rooms;

    /// <summary>Makes the geometry. Only a renderer asks, once, and possibly on another thread.</summary>
    public Model Build() => build();
}

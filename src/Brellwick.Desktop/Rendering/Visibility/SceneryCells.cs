using System.Collections.Concurrent;

namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>Each scenery's cells, cut once by whichever thread asks first, and kept for good.</summary>
sealed class SceneryCells(Thumbnails thumbnails)
{
    readonly ConcurrentDictionary<Scenery, Lazy<Cut>> cells = [];

    public Cell[] this[Scenery scenery] => CutOf(scenery).Cells;

    /// <summary>The bounds of the cells, in their order, side by side: every frame looks at all of them.</summary>
    public Bounds[] BoundsOf(Scenery scenery) => CutOf(scenery).Bounds;

    public bool Has(Scenery scenery) => cells.TryGetValue(scenery, out var cut) && cut.IsValueCreated;

    Cut CutOf(Scenery scenery) =>
        cells.GetOrAdd(scenery, static (key, thumbnails) => new(() => new Cut(SceneryCutter.Cut(key, thumbnails))), thumbnails).Value;

    sealed record Cut(Cell[] Cells)
    {
        public Bounds[] Bounds { get; } = [.. Cells.Select(cell => cell.Bounds)];
    }
}

using System.Collections.Concurrent;

namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>Each scenery's cells, cut once by whichever thread asks first, and kept for good.</summary>
sealed class SceneryCells(Thumbnails thumbnails)
{
    readonly ConcurrentDictionary<Scenery, Lazy<Cell[]>> cells = [];

    public Cell[] this[Scenery scenery] =>
        cells.GetOrAdd(scenery, static (key, thumbnails) => new(() => SceneryCutter.Cut(key, thumbnails)), thumbnails).Value;

    public bool Has(Scenery scenery) => cells.TryGetValue(scenery, out var cut) && cut.IsValueCreated;
}

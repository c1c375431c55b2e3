using System.Runtime.CompilerServices;

namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>The driver's copies of assets, each kept for as long as the game holds the original: shared ones outlive a reload.</summary>
sealed class AssetCache<TAsset, TCopy>(Func<TAsset, TCopy> copy) where TAsset : class where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    readonly List<(WeakReference Asset, TCopy Copy)> made = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (copies.TryGetValue(asset, out var known)) return known;
            var fresh = copy(asset);
            copies.Add(asset, fresh);
            made.Add((new WeakReference(asset), fresh));
            return fresh;
        }
    }

    /// <summary>Safe to ask from any thread.</summary>
    public bool Has(TAsset asset) => copies.TryGetValue(asset, out _);

    public void DropUnused()
    {
        for (var i = made.Count - 1; i >= 0; i--)
        {
            if (made[i].Asset.IsAlive) continue;
            made[i].Copy.Dispose();
            made.RemoveAt(i);
        }
    }
}

using System.Runtime.CompilerServices;

namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>The driver's copies of assets, each kept for as long as the game holds the original: shared ones outlive a reload.</summary>
sealed class AssetCache<TAsset, TCopy>(Func<TAsset, TCopy> copy) where TAsset : class where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    readonly List<(WeakReference Asset, TCopy Copy)> made = [];

    /// <summary>Safe to ask from any thread: a copy leaves the driver alone until it is uploaded.</summary>
    public TCopy this[TAsset asset]
    {
        get
        {
            if (copies.TryGetValue(asset, out var known)) return known;
            var fresh = copy(asset);
            if (!copies.TryAdd(asset, fresh)) return this[asset];
            lock (made) made.Add((new WeakReference(asset), fresh));
            return fresh;
        }
    }

    /// <summary>Shows each copy whose original is still held.</summary>
    public void Visit(Action<TCopy> visit)
    {
        lock (made)
        {
            foreach (var (asset, copy) in made)
            {
                if (asset.IsAlive) visit(copy);
            }
        }
    }

    public void DropUnused(Action<TCopy>? dropping = null)
    {
        lock (made)
        {
            for (var i = made.Count - 1; i >= 0; i--)
            {
                if (made[i].Asset.IsAlive) continue;
                dropping?.Invoke(made[i].Copy);
                made[i].Copy.Dispose();
                made.RemoveAt(i);
            }
        }
    }
}

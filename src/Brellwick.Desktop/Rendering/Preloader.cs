using System.Collections.Concurrent;
using System.Diagnostics;
using Brellwick.Engine.Ui;

namespace Brellwick.Desktop.Rendering;

/// <summary>Makes everything a scene may show ready beforehand, so that walking into a place never stalls a frame.</summary>
sealed class Preloader(GraphicsDevice device, SceneryCells cells)
{
    static readonly TimeSpan TimePerFrame = TimeSpan.FromMilliseconds(30);

    readonly int renderThread = Environment.CurrentManagedThreadId;

    // What only the thread that owns the driver may do.
    readonly ConcurrentQueue<Action> chores = [];

    /// <summary>Builds and paints on every core, and returns once the driver has it all. The scene must not be running.</summary>
    public void Prepare(Scene scene)
    {
        var start = scene.BuildProgress;
        var models = scene.All<ModelView>()
            .SelectMany(view => new[] { view.Model, view.Model.Distant }).OfType<Model>().Distinct().ToArray();
        var sceneries = scene.All<SceneryView>().Select(view => view.Scenery).ToArray();
        var pictures = scene.All<Image>().Select(image => image.Texture).OfType<Texture>().Append(Clouds.Sheet);

        var parts = Each(sceneries, scenery => cells[scenery].SelectMany(cell => cell.Batches.Union(cell.Distant))
            .Select(batch => new ModelPart(batch.Mesh, batch.Material)))
            .Concat(Each(models, model => model.Parts)).ToArray();
        scene.BuildProgress = float.Lerp(start, 1, 0.4f);

        foreach (var mesh in parts.Select(part => part.Mesh).Where(mesh => !device.Meshes.Has(mesh)))
            chores.Enqueue(() => _ = device.Meshes[mesh]);
        chores.Enqueue(device.Thumbnails.Bind);
        Paint([.. parts.Select(part => part.Material.Texture).Concat(pictures)
            .Distinct().Where(texture => !device.Textures.Has(texture))], scene);
        FinishChores();

        // Building leaves several times as much litter as art, and nothing in play allocates enough to have it swept up.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    public void Schedule(Action chore) => chores.Enqueue(chore);

    public void DoChores()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < TimePerFrame && chores.TryDequeue(out var chore)) chore();
    }

    static IEnumerable<ModelPart> Each<T>(T[] assets, Func<T, IEnumerable<ModelPart>> build) =>
        Partitioner.Create(assets, EnumerablePartitionerOptions.NoBuffering).AsParallel().SelectMany(build);

    void Paint(Texture[] textures, Scene scene)
    {
        var (start, painted) = (scene.BuildProgress, 0);
        Parallel.ForEach(Partitioner.Create(textures, EnumerablePartitionerOptions.NoBuffering), texture =>
        {
            texture.Pixels();
            chores.Enqueue(() => device.Bind(texture));
            scene.BuildProgress = float.Lerp(start, 1, Interlocked.Increment(ref painted) / (float)textures.Length);
        });
    }

    void FinishChores()
    {
        var done = new TaskCompletionSource();
        chores.Enqueue(done.SetResult);
        while (Environment.CurrentManagedThreadId == renderThread && !chores.IsEmpty) DoChores();
        done.Task.Wait();
    }
}

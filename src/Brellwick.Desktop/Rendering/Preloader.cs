using System.Collections.Concurrent;
using Brellwick.Engine.Ui;

namespace Brellwick.Desktop.Rendering;

/// <summary>Makes everything a scene may show ready beforehand, so that walking into a place never stalls a frame.</summary>
sealed class Preloader(GraphicsDevice device, SceneryCells cells)
{
    const float ShareOfCutting = 0.5f;

    readonly TextureStore textures = device.Textures;

    /// <summary>
    /// Returns once the driver has the outdoors and the interface; rooms, things and people follow in the background. The scene must not
    /// be running.
    /// </summary>
    public void Prepare(Scene scene)
    {
        var scenery = scene.All<SceneryView>().SelectMany(view => cells[view.Scenery]).ToArray();
        foreach (var batch in scenery.SelectMany(cell => cell.Batches.Concat(cell.Distant)))
            device.Chores.Add(() => batch.Mesh.Upload(device));
        Sweep();
        device.Chores.Add(device.DropUnused);
        scene.BuildProgress = float.Lerp(scene.BuildProgress, 1, ShareOfCutting);

        Texture[] pictures = [.. scene.All<Image>().Select(image => image.Texture).OfType<Texture>(), Clouds.Sheet];
        foreach (var picture in pictures) textures.Keep(picture);
        Paint([.. pictures.Union(TexturesOf(scenery.Where(cell => cell.Room is null))).Where(IsMissing)], scene);
        device.Chores.Finish();
        Sweep();

        foreach (var texture in TexturesOf(scenery).Where(IsMissing)) device.Chores.PutOff(() => PaintOnce(texture));
        foreach (var model in scene.All<ModelView>().Select(view => view.Model.Distant ?? view.Model).Distinct())
            device.Chores.PutOff(() => Prepare(model));
        device.Chores.PutOff(NativeHeap.Trim);
    }

    // Building leaves several times as much litter as art, and nothing in play allocates enough to have it swept up.
    static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    static IEnumerable<Texture> TexturesOf(IEnumerable<Cell> cells) =>
        cells.SelectMany(cell => cell.Batches).Select(batch => batch.Material.Texture).Distinct();

    bool IsMissing(Texture texture) => !textures[texture].IsPainted || device.Thumbnails.Awaits(texture);

    void Prepare(Model model)
    {
        foreach (var material in device.Prepare(model)) PaintOnce(material.Texture);
    }

    void PaintOnce(Texture texture)
    {
        if (IsMissing(texture) && textures[texture].Claim()) textures.Prepare(texture);
    }

    void Paint(Texture[] missing, Scene scene)
    {
        var (start, painted) = (scene.BuildProgress, 0);
        Parallel.ForEach(Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering), texture =>
        {
            textures.Prepare(texture);
            scene.BuildProgress = float.Lerp(start, 1, Interlocked.Increment(ref painted) / (float)missing.Length);
        });
    }
}

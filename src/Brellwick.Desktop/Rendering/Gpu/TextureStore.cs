using System.Collections.Concurrent;

namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>
/// The driver's textures. All of them sharp at once would not fit, so those that nobody has been near for longest fall back on their
/// coarse copies, and are painted again in the background when somebody comes close.
/// </summary>
sealed class TextureStore(GL gl, Quality quality, DriverBytes counted, Thumbnails thumbnails, Chores chores)
{
    const int Always = int.MaxValue;
    const int FramesOfGrace = 60;

    // What a software driver frees stays in the C heap's free lists, where each frame's binned triangles then settle, so the process
    // never grows smaller unless the free pages are handed back. That costs milliseconds, so only once there is plenty to hand back.
    const long BytesWorthHandingBack = 16 << 20;

    readonly AssetCache<Texture, GpuTexture> copies = new(texture => new(gl, quality, counted, texture));
    readonly List<GpuTexture> sharp = [];
    long sharpBytes, freedBytes;
    int frame;

    public GpuTexture this[Texture texture] => copies[texture];

    /// <summary>Binds the best copy there is, which is enough for a surface.</summary>
    public void Bind(Texture texture)
    {
        var copy = copies[texture];
        if (!copy.IsPainted || copy.Version != texture.Version) Paint(texture)();
        copy.Bind();
    }

    /// <summary>Binds a picture that is shown flat, where nothing tells how large it will be next.</summary>
    public void BindSharp(Texture texture)
    {
        var copy = copies[texture];
        Want(copy);
        if (!copy.IsSharp) Paint(texture)();
        Bind(texture);
    }

    /// <summary>Has the texture stay sharp for good, once it is painted.</summary>
    public void Keep(Texture texture) => copies[texture].WantedUntil = Always;

    public void Want(GpuTexture copy) => copy.WantedUntil = Math.Max(copy.WantedUntil, frame + FramesOfGrace);

    /// <summary>Has a texture painted in the background, ahead of whatever can wait.</summary>
    public void Order(Texture texture)
    {
        if (copies[texture].Claim()) PaintSoon(texture);
    }

    /// <summary>Paints here and now, on any thread, and leaves the upload as a chore.</summary>
    public void Prepare(Texture texture) => chores.Add(Paint(texture));

    /// <summary>Paints on every core and uploads, holding up the frame.</summary>
    public void PaintNow(IList<Texture> textures)
    {
        foreach (var upload in Partitioner.Create(textures, loadBalance: true).AsParallel().Select(Paint).ToArray()) upload();
    }

    /// <summary>Has sharp copies that nobody wants any more fall back on their coarse ones as soon as they are over the budget.</summary>
    public void EndFrame()
    {
        frame++;
        MakeRoom();
    }

    /// <param name="freedElsewhere">What the driver freed of meshes since the last sweep, which lies in the same free lists.</param>
    public void DropUnused(long freedElsewhere)
    {
        freedBytes += freedElsewhere;
        copies.DropUnused(dropped =>
        {
            (sharpBytes, freedBytes) = (sharpBytes - dropped.SpareBytes, freedBytes + dropped.SpareBytes);
            sharp.Remove(dropped);
        });
        HandBackFreed();
    }

    void PaintSoon(Texture texture) => chores.Hurry(() => Prepare(texture));

    /// <returns>The upload, which only the driver's thread may run.</returns>
    Action Paint(Texture texture)
    {
        // A picture that keeps changing is shown at its own size, so it goes without smaller copies.
        var version = texture.Version;
        var picture = new MipChain(
            texture.Width, texture.Height, version > 0 ? 1 : MipChain.LevelsOf(texture.Width, texture.Height), texture.PaintInto);
        var thumbnail = thumbnails.Awaits(texture) ? Thumbnails.Of(picture) : null;
        return () =>
        {
            using (picture) Upload(copies[texture], picture, version);
            if (thumbnail is null) return;
            using (thumbnail) thumbnails.Fill(texture, thumbnail);
        };
    }

    void Upload(GpuTexture copy, MipChain picture, int version)
    {
        var (isWanted, before) = (copy.WantedUntil > frame || version > 0, copy.SpareBytes);
        if (isWanted) MakeRoom();
        copy.Upload(picture, version, sharpToo: isWanted || sharpBytes < quality.TextureBytes);
        if (copy.SpareBytes <= before) return;
        sharpBytes += copy.SpareBytes;
        sharp.Add(copy);
    }

    void MakeRoom()
    {
        while (sharpBytes > quality.TextureBytes && Stalest() is { } stalest && stalest.WantedUntil <= frame)
        {
            (sharpBytes, freedBytes) = (sharpBytes - stalest.SpareBytes, freedBytes + stalest.SpareBytes);
            sharp.Remove(stalest);
            stalest.Coarsen();
        }
        HandBackFreed();
    }

    // A loop rather than a query, since it runs every frame.
    GpuTexture? Stalest()
    {
        GpuTexture? stalest = null;
        foreach (var copy in sharp)
        {
            if (stalest is null || copy.WantedUntil < stalest.WantedUntil) stalest = copy;
        }
        return stalest;
    }

    void HandBackFreed()
    {
        if (freedBytes < BytesWorthHandingBack) return;
        freedBytes = 0;
        chores.PutOff(NativeHeap.Trim);
    }
}

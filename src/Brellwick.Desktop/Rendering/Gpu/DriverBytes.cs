namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>
/// What the game has handed the driver and not yet taken back, in bytes. A software driver keeps all of it in the game's own memory,
/// so this is the share of the process that the art decides, however busy the machine. Counted on the driver's thread only.
/// </summary>
public sealed class DriverBytes
{
    /// <summary>Every level of every copy, coarse and sharp.</summary>
    public long Textures { get; private set; }

    /// <summary>Vertex and index buffers of everything but people: scenery, props, what is held. Room reserved counts in full.</summary>
    public long Scenery { get; private set; }

    /// <summary>The skinned meshes: people, each in buffers of their own.</summary>
    public long Bodies { get; private set; }

    public long Meshes => Scenery + Bodies;

    internal void AddTexture(long bytes) => Textures += bytes;

    internal void AddVertices(long bytes, bool skinned)
    {
        if (skinned) Bodies += bytes;
        else Scenery += bytes;
    }
}

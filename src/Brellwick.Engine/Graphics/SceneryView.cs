namespace Brellwick.Engine.Graphics;

/// <summary>Shows scenery where it was built; the entity's transform plays no part.</summary>
public sealed class SceneryView : Visual
{
    public required Scenery Scenery { get; init; }
}

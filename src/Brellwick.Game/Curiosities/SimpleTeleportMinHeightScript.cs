namespace Brellwick.Game.Curiosities;

/// <summary>The top of a ladder, which is no use to someone standing below.</summary>
public sealed class SimpleTeleportMinHeightScript : SimpleTeleportScript
{
    public required float minHeight { get; init; }

    protected override bool puedeIr => master.Entity.Position.Y > minHeight;
}

namespace Brellwick.World.Props.Furniture;

/// <summary>A set's cabinet, with the middle and the size of its screen.</summary>
public sealed record TelevisionSet(Prop Cabinet, Vector3 Screen, Vector2 ScreenSize);

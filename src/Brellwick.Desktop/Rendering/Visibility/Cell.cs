namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>A few metres of scenery, all in one room or all outdoors.</summary>
sealed record Cell(Bounds Bounds, Room? Room, Batch[] Batches, Occluder[] Occluders);

namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>A few metres of scenery, all in one room or all outdoors.</summary>
/// <param name="Distant">The same in fewer batches, for seeing it from afar.</param>
/// <param name="Occluders">The largest first.</param>
sealed record Cell(Room? Room, Batch[] Batches, Batch[] Distant, Occluder[] Occluders)
{
    public Bounds Bounds { get; } = Batches.Aggregate(Bounds.Empty, (all, batch) => all.Including(batch.Mesh.Bounds));

    public BatchLooks NearLooks { get; } = new(Batches);

    // Indoors, where nothing is merged for afar, none.
    readonly BatchLooks distantLooks = Distant == Batches ? default : new(Distant);

    public BatchLooks DistantLooks => distantLooks.Batches is null ? NearLooks : distantLooks;
}

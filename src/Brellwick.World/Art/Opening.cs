namespace Brellwick.World.Art;

/// <summary>A hole through whichever walls pass its point on the plan.</summary>
public sealed record Opening(float X, float Z, float Width, float Height, float Sill = 0)
{
    /// <summary>Filled with glass, and so not to be walked through.</summary>
    public bool Glazed { get; init; }

    public Finish? Frame { get; init; }

    public static Opening Door(float x, float z, float width = 1.1f, float height = 2.15f) =>
        new(x, z, width, height) { Frame = Surfaces.DarkWood };

    public static Opening Window(float x, float z, float width = 1.4f, float height = 1.2f, float sill = 1) =>
        new(x, z, width, height, sill) { Glazed = true, Frame = Surfaces.Steel };
}

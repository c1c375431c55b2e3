/*
 * Draws a steel locker, open at the front, and its door. DrawDoor serves both uses: Locker calls
 * it at Hinge for a door that is simply shut, while Door wraps it as a prop of its own. A caller
 * that wants the prop passes withDoor: false and places Door at Hinge, or there would be two.
 */
namespace Brellwick.World.Places.Market;

/// <summary>The staff's steel lockers, each big enough to stand in. The origin is the middle of a locker's floor.</summary>
public static class Lockers
{
    public const float Width = 0.64f, Depth = 0.6f;

    const float Height = 1.98f, Plate = 0.025f;

    static readonly Finish Paint = Surfaces.Metal.Tinted(0x6C8CA0);

    /// <summary>Hinged at the origin, and reaching along -x.</summary>
    public static readonly Prop Door = new(DrawDoor);

    /// <summary>
    /// The front edge on the +x side; from here the door reaches back across the opening.
    /// </summary>
    public static readonly Vector3 Hinge = new(Width / 2, 0, Depth / 2);

    public static void Locker(this Sketch s, bool withDoor)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            s.Block(Paint.Shaded(0.8f), new(side * (Width - Plate) / 2, 0, 0), new(Plate, Height, Depth));
        }
        s.Block(Paint.Shaded(0.3f), new(0, 0, (Plate - Depth) / 2), new(Width, Height, Plate));
        s.Box(Paint.Shaded(0.8f), new(0, Height, 0), new(Width, Plate, Depth));
        if (withDoor) DrawDoor(s.At(Hinge));
    }

    static void DrawDoor(Sketch s)
    {
        // Moves to the door's middle, leaving the prop's origin on the hinge line for turning.
        s = s.At(-Width / 2, 0);
        s.Block(Paint, new(0, 0.02f, 0), new(Width - 0.025f, Height - 0.03f, Plate));
        foreach (var y in (ReadOnlySpan<float>)[0.2f, 0.25f, 0.3f, 1.65f, 1.7f, 1.75f])
        {
            s.Pane(Surfaces.Rubber, new(0, y, 0.015f), 0.3f, 0.016f);
        }
        s.Pane(Surfaces.Plastic, new(0, 1.46f, 0.015f), 0.14f, 0.06f);
        s.Box(Surfaces.Steel, new(-0.23f, 1, 0.02f), new(0.025f, 0.13f, 0.03f));
    }
}

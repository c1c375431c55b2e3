/*
 * Dresses the shared saloon shape as a police car, with lettering on both flanks and a lamp bar
 * whose height follows that shape's roof.
 */
namespace Brellwick.World.Props;

/// <summary>The police's black and white saloons.</summary>
public static class PatrolCars
{
    static readonly Finish Livery = Signs.Printed(0x181820, 0xF0F0F0, 5, "POLÍCIA");

    /// <summary>Its roof lamps glow but give no light.</summary>
    public static void PatrolCar(this Sketch s)
    {
        var shape = CarShape.Saloon;
        s.ParkedCar(shape, 0xE0E0DC);
        s.Box(Surfaces.Iron, new(0, shape.Height - 0.01f, -0.2f), new(1.05f, 0.05f, 0.24f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            s.At(side * 0.812f, 0, side * 90).Picture(Livery, new(0, 0.58f, 0), 1.6f, 0.32f);
            // Red goes to -x and blue to +x, with a gap of 0.1 between them.
            s.Bevelled(Surfaces.Bulb.Glowing(0.9f).Tinted(side < 0 ? 0xF02820u : 0x2858F0u), new(side * 0.28f, shape.Height + 0.04f, -0.2f),
                new(0.46f, 0.11f, 0.2f), 0.03f);
        }
    }
}

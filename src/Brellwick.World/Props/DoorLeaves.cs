/*
 * Builds door leaves, and blinds for windows, as props whose drawing is held in a lambda over the
 * chosen colour and size. The leaves are centred on z = 0, so a box slightly thicker than the leaf
 * shows on both faces at once. Panelled and Steel finish with the shared Handles, while Glazed
 * draws its own pulls and Blinds has none.
 */
namespace Brellwick.World.Props;

/// <summary>Leaves for working doors. Each stands on the middle of its bottom edge, with its handle toward +x.</summary>
public static class DoorLeaves
{
    /// <summary>The size that fills a plain <see cref="Opening.Door"/>.</summary>
    public const float Width = 1.08f, Height = 2.13f;

    /// <summary>
    /// The handle height is fixed and does not follow the height of a leaf, so a panelled or steel
    /// leaf must be well over 1.05 m tall.
    /// </summary>
    const float Thickness = 0.04f, HandleHeight = 1.05f;

    public static readonly Prop Wooden = Panelled(0x7A5232), Painted = Panelled(0xC9C2AE), Service = Steel(0x6F8078);

    public static Prop Panelled(Colour colour, float width = Width, float height = Height) => new(s =>
    {
        var wood = Surfaces.UprightGrain.Tinted(colour);
        s.Box(wood, default, new(width, height, Thickness));
        // Shares of the height: on a 2.13 m leaf the panels run from 0.17 to 0.85 m and from 1.00
        // to 1.98 m.
        foreach (var (bottom, top) in (ReadOnlySpan<(float, float)>)[(0.08f, 0.4f), (0.47f, 0.93f)])
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // The depth is left at zero because the two boxes below each set their own.
                var (foot, size) =
                    (new Vector3(side * width * 0.2f, bottom * height, 0), new Vector3(width * 0.3f, (top - bottom) * height, 0));
                s.Box(wood.Shaded(0.55f), foot, size with { Z = Thickness + 0.004f });
                // Smaller by 36 mm and raised by 18 mm, it leaves an even dark border of 18 mm
                // around itself, and stands 11 mm out of each face.
                s.Bevelled(wood.Shaded(1.08f), foot + new Vector3(0, 0.018f, 0), size + new Vector3(-0.036f, -0.036f, Thickness + 0.022f),
                    0.01f);
            }
        }

        Handles(s, width, Surfaces.Steel.Tinted(0xD8B468));
    });

    /// <summary>A steel door with a kick plate and a vent.</summary>
    public static Prop Steel(Colour colour, float width = Width, float height = Height) => new(s =>
    {
        var steel = Surfaces.Metal.Tinted(colour);
        s.Box(steel, default, new(width, height, Thickness));
        s.Box(Surfaces.Steel, new(0, 0.02f, 0), new(width - 0.06f, 0.25f, Thickness + 0.006f));
        s.Box(steel.Shaded(0.25f), new(0, height - 0.55f, 0), new(width * 0.5f, 0.3f, Thickness + 0.004f));
        // The limit lies just over 0.3 so that rounding in the sum cannot lose the seventh slat.
        // Gaps of 22 mm show the dark box behind.
        for (var y = 0f; y < 0.31f; y += 0.05f) s.Box(steel, new(0, height - 0.56f + y, 0), new(width * 0.52f, 0.028f, Thickness + 0.02f));
        Handles(s, width, Surfaces.Steel);
    });

    /// <summary>Glass in an aluminium frame, for shops and fridges.</summary>
    public static Prop Glazed(float width = Width, float height = Height, bool handles = true) => new(s =>
    {
        const float Rail = 0.06f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            s.Box(Surfaces.Steel, new(side * (width - Rail) / 2, 0, 0), new(Rail, height, Thickness));
        s.Box(Surfaces.Steel, default, new(width - 2 * Rail, 2 * Rail, Thickness));
        s.Box(Surfaces.Steel, new(0, height - Rail, 0), new(width - 2 * Rail, Rail, Thickness));
        // Half a rail wider than the opening on either side, so the edges of the glass are buried
        // in the uprights.
        s.Pane(Surfaces.Glass, default, width - Rail, height - Rail);
        foreach (var face in handles ? [-1, 1] : (ReadOnlySpan<float>)[])
        {
            var (low, high) = (new Vector3(width / 2 - Rail / 2, height * 0.42f, 0), new Vector3(width / 2 - Rail / 2, height * 0.62f, 0));
            s.Tube(Surfaces.Steel, 0.011f, 6, low, low with { Z = face * 0.06f }, high with { Z = face * 0.06f }, high);
        }
    });

    /// <summary>Slatted blinds that hang from the top of a window, let down or drawn up.</summary>
    public static Prop Blinds(float width, float height, bool down) => new(s =>
    {
        var slat = Surfaces.Plastic.Tinted(0xCFC6A8);
        // Rounded down, then the pitch is stretched to fit: 1.23 m gives 24 slats at 0.04875 m,
        // the lowest 2 cm above the origin. Under 0.05 m there are no slats and the pitch goes
        // unused.
        var count = (int)(height / 0.05f);
        var pitch = down ? (height - 0.06f) / count : 0.007f;
        s.Box(slat.Shaded(0.8f), new(0, height - 0.04f, 0), new(width, 0.04f, 0.05f));
        for (var i = 1; i <= count; i++)
            s.At(new Vector3(0, height - 0.04f - i * pitch, 0)).Tilted(down ? 68 : 0).Box(slat.Shaded(1 - i % 3 * 0.04f), default,
                new(width, 0.003f, 0.052f));
        s.Rod(slat, new(width / 2 - 0.08f, height, 0.035f), new(width / 2 - 0.08f, down ? height / 2 : 0.1f, 0.035f), 0.004f, 4);
    });

    /// <summary>
    /// The lever turns back toward -x, over the leaf, and the tube starts inside the leaf so that
    /// no gap shows at the plate.
    /// </summary>
    static void Handles(Sketch s, float width, Finish metal)
    {
        var spindle = new Vector3(width / 2 - 0.07f, HandleHeight, 0);
        s.Box(metal.Shaded(0.8f), spindle - new Vector3(0, 0.12f, 0), new(0.045f, 0.18f, Thickness + 0.012f));
        foreach (var face in (ReadOnlySpan<float>)[-1, 1])
            s.Tube(metal, 0.009f, 6, spindle, spindle with { Z = face * 0.065f }, spindle + new Vector3(-0.11f, 0, face * 0.065f));
    }
}

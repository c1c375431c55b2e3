/*
 * Describes the shop's fixtures as props, each a recipe that draws its shapes on a sketch. Painted
 * finishes such as the clock dial, the radio front and the warning sign are made once here and
 * laid on as thin pictures. Parts that move or change, such as the clock hand, the fuse lever and
 * the soap level, are separate props with the origin at the point they turn about or grow from.
 * Boxes here stand on the point they are given, so a hanging piece starts at minus half its
 * height.
 */
namespace Brellwick.World.Market;

/// <summary>The shop's working fixtures. Those that hang are centred on the origin with their backs to the wall at z = 0.</summary>
static class FixtureProps
{
    public const float FridgeDoorWidth = 0.8f, FridgeDoorHeight = 1.7f;

    /// <summary>
    /// The whiteboard's frame, pane, tray and pen are all worked out from this size, so it can be
    /// changed in one place.
    /// </summary>
    public static readonly Vector2 BoardSize = new(1.5f, 1.1f);

    static readonly Finish Dark = Surfaces.Plastic.Tinted(0x242428);

    static readonly Finish Dial = Finish.Painted(192, 192, p =>
    {
        p.Oval(96, 96, 95, 95, 0xF4F0E0);
        // Sixty marks, six degrees apart, drawn by turning the canvas about its centre. Every
        // fifth is 10 long instead of 4, which marks the hours.
        for (var i = 0; i < 60; i++) p.At(96, 96, i * 6, () => p.Rect(-1, -90, 2, i % 5 == 0 ? 10 : 4, 0x202020));
        for (var i = 1; i <= 12; i++)
        {
            // Each hour is 30 degrees, or i / 6 of a half turn. Three gives x = 162, y = 96, to
            // the right, and twelve gives x = 96, y = 30, at the top; the cosine is subtracted
            // because y grows downwards.
            p.Text($"{i}", 96 + 66 * float.SinPi(i / 6f), 96 - 66 * float.CosPi(i / 6f), 21, 0x202020, Letters.Bold);
        }
    }, Blend.Transparent);

    /// <summary>
    /// Painted twice as wide as high, to match the 0.3 by 0.15 picture it fills on the radio;
    /// change one and the lettering stretches.
    /// </summary>
    static readonly Finish RadioFront = Finish.Painted(192, 96, p =>
    {
        p.Fill(0x8C9098);
        p.Oval(48, 50, 39, 39, 0x18181C);
        for (var y = 16; y < 88; y += 5) p.Line(0x585C64, 1, 12, y, 84, y);
        p.Rect(98, 12, 84, 26, 0xE8C870, round: 3);
        for (var x = 104; x < 180; x += 6) p.Line(0x302010, 1, x, 16, x, 24);
        p.Text("AM · FM", 140, 31, 9, 0x302010);
        p.Line(0xD02010, 2, 148, 13, 148, 37);
        foreach (var x in (ReadOnlySpan<int>)[118, 162]) p.Oval(x, 66, 14, 14, 0x28282C);
    });

    static readonly Finish Warning = Finish.Painted(128, 128, p =>
    {
        p.Fill(0xF0C820);
        p.Shape(0x181818, 72, 8, 42, 52, 61, 52, 52, 88, 88, 40, 67, 40);
        p.Text("CHAVE GERAL", 64, 108, 20, 0x181818, Letters.Block, 116);
    });

    public static readonly Prop Clock = new(s =>
    {
        // Tipped by 90 degrees so that the flat end faces the room. The case is 0.04 deep and the
        // dial lies at 0.043, just clear of it so that the two surfaces do not flicker.
        s.Tilted(90).Cylinder(Surfaces.Plastic.Tinted(0xB82820), default, 0.25f, 0.04f, 20);
        s.Picture(Dial, new(0, 0, 0.043f), 0.44f, 0.44f);
    });

    /// <summary>
    /// The origin is the pivot: the hand starts 0.04 below it and, being 0.22 long, ends 0.18
    /// above, inside the dial's radius of 0.22.
    /// </summary>
    public static readonly Prop ClockHand = new(s =>
    {
        s.Taper(Dark, new(0, -0.04f, 0), new(0.02f, 0.22f, 0.004f), new(0.006f, 0.004f));
        s.Sphere(Dark, default, 0.016f, 6);
    });

    /// <summary>
    /// Stands on its base instead of hanging, so its height runs from 0 to 0.19 and the front is
    /// centred at 0.095.
    /// </summary>
    public static readonly Prop Radio = new(s =>
    {
        s.Bevelled(Surfaces.Plastic.Tinted(0x882820), default, new(0.34f, 0.19f, 0.11f), 0.014f);
        s.Picture(RadioFront, new(0, 0.095f, 0.057f), 0.3f, 0.15f);
        s.Tube(Dark, 0.007f, 5, new(-0.12f, 0.19f, 0), new(-0.11f, 0.23f, 0), new(0.11f, 0.23f, 0), new(0.12f, 0.19f, 0));
        s.Rod(Surfaces.Steel, new(-0.14f, 0.18f, -0.04f), new(0.05f, 0.5f, -0.04f), 0.003f);
    });

    public static readonly Prop FuseBox = new(s =>
    {
        s.Bevelled(Surfaces.Metal.Tinted(0x889098), new(0, -0.32f, 0.06f), new(0.46f, 0.64f, 0.12f), 0.012f);
        s.Picture(Warning, new(0, 0.18f, 0.122f), 0.2f, 0.2f);
        s.Box(Dark, new(0, -0.26f, 0.12f), new(0.16f, 0.28f, 0.02f));
        // Two pipes run from just inside the top of the box, which ends at 0.32, up the wall to
        // 1.6.
        foreach (var x in (ReadOnlySpan<float>)[-0.12f, 0.12f]) s.Rod(Surfaces.Steel, new(x, 0.3f, 0.03f), new(x, 1.6f, 0.03f), 0.015f);
    });

    /// <summary>Points up from its pivot while the power is on.</summary>
    public static readonly Prop FuseLever = new(s =>
    {
        foreach (var x in (ReadOnlySpan<float>)[-0.04f, 0.04f]) s.Rod(Surfaces.Steel, new(x, 0, 0), new(x, 0.11f, 0), 0.007f);
        // The grip sits across the ends of both rods, well above the pivot, so turning the prop
        // swings it in an arc.
        s.Bevelled(Surfaces.Plastic.Tinted(0xD02818), new(0, 0.1f, 0), new(0.13f, 0.034f, 0.034f), 0.008f);
    });

    public static readonly Prop Whiteboard = new(s =>
    {
        s.Box(Surfaces.Steel, new(0, -BoardSize.Y / 2 - 0.03f, 0.012f), new(BoardSize.X + 0.06f, BoardSize.Y + 0.06f, 0.024f));
        s.Pane(Surfaces.Plastic.Tinted(0xF4F4EC).Glowing(0.2f), new(0, -BoardSize.Y / 2, 0.026f), BoardSize.X, BoardSize.Y);
        s.Box(Surfaces.Steel, new(0, -BoardSize.Y / 2 - 0.04f, 0.05f), new(0.6f, 0.012f, 0.07f));
        // The pen lies on the tray: the tray's top is at -0.578, and the pen's centre at -0.568
        // less its radius of 0.009 comes to -0.577.
        s.Rod(Surfaces.Plastic.Tinted(0x2040A0), new(-0.2f, -BoardSize.Y / 2 - 0.018f, 0.06f),
            new(-0.07f, -BoardSize.Y / 2 - 0.018f, 0.055f), 0.009f);
    });

    /// <summary>
    /// The pieces stack without gaps: the floor ends at -0.09, where the glass begins, and the
    /// glass ends at 0.1, where the lid begins. Moving one means moving its neighbours.
    /// </summary>
    public static readonly Prop Dispenser = new(s =>
    {
        s.Bevelled(Surfaces.Plastic, new(0, -0.15f, 0.055f), new(0.15f, 0.06f, 0.11f), 0.012f);
        s.Box(Surfaces.Plastic.Shaded(0.7f), new(0, -0.1f, 0.006f), new(0.14f, 0.2f, 0.012f));
        s.Box(Surfaces.Glass, new(0, -0.09f, 0.055f), new(0.14f, 0.19f, 0.1f));
        s.Bevelled(Surfaces.Plastic, new(0, 0.1f, 0.055f), new(0.15f, 0.03f, 0.11f), 0.01f);
        s.Cylinder(Surfaces.Steel, new(0, -0.175f, 0.08f), 0.01f, 0.03f, 6);
    });

    /// <summary>Stands on the dispenser's floor, to be scaled in height.</summary>
    public static readonly Prop SoapLevel = new(s => s.Box(Surfaces.Gloss.Tinted(0xF068A8), default, new(0.125f, 0.18f, 0.08f)));

    public static readonly Prop FridgeDoor = DoorLeaves.Glazed(FridgeDoorWidth, FridgeDoorHeight);

    /// <summary>Hung in a window, and read from either side.</summary>
    public static readonly IReadOnlyList<Prop> HungPosters =
        [.. ToolProps.Offers.Select(offer =>
            new Prop(s => s.Carton(offer.Glowing(0.25f), Surfaces.Plastic, new(0, -0.5f, 0), new(0.7f, 1, 0.002f))))];

    /// <summary>An arrow, head and shaft, whose tip is at the origin and points down at what it marks.</summary>
    public static readonly Prop Pointer = new(s =>
    {
        // The numbers after the side count are pairs of radius and height: from the tip at 0, out
        // to 0.052 at height 0.062, in to the shaft's 0.02, then up to 0.13 and closed.
        s.Lathe(Surfaces.Bulb.Glowing(1.1f).Tinted(0xFFB830), default, 8, 0, 0, 0.052f, 0.062f, 0.02f, 0.062f, 0.02f, 0.13f, 0, 0.13f);
        // A darker band round the rim of the head, so that the arrow keeps its outline against a pale wall.
        s.Lathe(Surfaces.Plastic.Tinted(0x7A4A10), new(0, 0.062f, 0), 8, 0.054f, -0.005f, 0.054f, 0.002f);
    });
}

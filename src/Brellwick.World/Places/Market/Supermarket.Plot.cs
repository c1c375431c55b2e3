namespace Brellwick.World.Places.Market;

// The marks of the two ambushes: at the lockers on day 6, and on the shop floor on day 8.
public sealed partial class Supermarket
{
    /// <summary>Where she stands back to watch the locker, and where he waits behind the back door.</summary>
    public static readonly Pose BeforeTheLockers = Lot.At(4.1f, 17.5f, 15), BehindTheBackDoor = Lot.At(3.95f, 21.25f, 180);

    /// <summary>Near the till, and far enough from the walls that nobody outside is within the trap's reach.</summary>
    public static readonly Pose BlackoutTrap = Lot.At(3.6f, 5);

    /// <summary>In full view of the till.</summary>
    public static readonly Pose Intruder = Lot.At(6.3f, 5.9f, 260);

    // These are drawn in the world's space.
    public static readonly Prop StaffRoomLamps = new(s =>
    {
        foreach (var x in (ReadOnlySpan<float>)[3.4f, 9])
        {
            // A white housing with an opal cover over its tubes, so that from across the room the lamp is the brightest thing on the
            // ceiling and not a grey bar under its own light.
            var lamp = s.On(Lot.At(x, 18.2f, 0, BackHeight));
            lamp.Box(Surfaces.Plastic.Tinted(0xF0F0EA).Glowing(0.6f), new(0, -0.04f, 0), new(1.3f, 0.04f, 0.22f));
            lamp.Box(Surfaces.Bulb.Tinted(Lamp.Fluorescent), new(0, -0.1f, 0), new(1.26f, 0.06f, 0.18f));
            lamp.Light(new(0, -0.5f, 0), new(Lamp.Fluorescent, 5.2f, 1.55f));
        }
    });

    /// <summary>One failing tube, which shows the lockers and the floor before them and little else.</summary>
    public static readonly Prop LockerGloom = new(s =>
    {
        var tube = s.On(Lot.At(5.2f, 19, 0, BackHeight));
        tube.TubeLight(colour: 0xB8E8E0);
        tube.Light(new(0, -0.3f, -0.3f), new(0xB8E8E0, 5.5f, 1.3f) { SpotAngle = 140, Aim = new(0, -1, 0.4f) });
    });

    /// <summary>What has run out from under the locker's door.</summary>
    public static readonly Prop Seepage = new(s => s.On(OpeningLocker).Mark(Spatter.Blood, new(0, 0.002f, 0.42f), 0.85f, 0.8f));

    /// <summary>Red from the yard, to set him off against the doorway.</summary>
    public static readonly Prop Backlight =
        new(s => s.On(BackDoor).Light(new(0.1f, 2, 1.1f), new(0xFF3820, 7, 2, Halo: 1.2f) { Spills = true }));

    /// <summary>The first is between him and the till.</summary>
    public static readonly Prop EmergencyLamps = new(s =>
    {
        foreach (var x in (ReadOnlySpan<float>)[4.4f, 13])
        {
            var lamp = s.On(Lot.At(x, 5.2f, 0, Height - 0.14f));
            lamp.Cylinder(Surfaces.Bulb.Tinted(0xFF3020), default, 0.09f, 0.14f, 8);
            lamp.Light(new(0, -0.4f, 0), new(0xFF4030, 8, 1.2f, Halo: 0.6f));
        }
    });
}

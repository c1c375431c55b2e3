namespace Brellwick.World.Props;

/// <summary>What the story's people hold and leave lying about. Things for the hand are drawn round the middle of the grip.</summary>
public static class Belongings
{
    static readonly Finish Black = Surfaces.Plastic.Tinted(0x26262A);
    static readonly Finish Station = Signs.Printed(0xC82828, 0xFFFFFF, 1, "TV7");

    /// <summary>The phone's middle and size in the grip's space: thickness toward the palm, breadth across it, length along the fingers.</summary>
    /// <remarks>
    /// Its back lies on the palm, which is off the grip's middle by the depth of a fist, so that held to the ear it rests there. It runs
    /// well past the hand toward the mouth, or seen from the front at the ear it is only an edge behind the fingers.
    /// </remarks>
    public static readonly (Vector3 Middle, Vector3 Size) PhoneBody = (new(0.012f, -0.025f, -0.038f), new(0.016f, 0.05f, 0.122f));

    // The face, top toward the fingers: a keypad under a lit screen, in a dark case.
    static readonly Finish PhoneKeys = Finish.Painted(64, 160, p =>
    {
        p.Fill(0x141519);
        p.Rect(23, 6, 18, 3, 0x050506, round: 1.5f);
        p.Rect(5, 15, 54, 64, 0x0A0B0D, round: 3);
        p.Rect(9, 86, 15, 7, 0x3A3D44, round: 3);
        p.Rect(40, 86, 15, 7, 0x3A3D44, round: 3);
        p.Oval(32, 92, 8, 7, 0x4A4D55);
        p.Oval(32, 92, 3.5f, 3, 0x2A2C31);
        for (var key = 0; key < 12; key++)
        {
            var (x, y) = (6 + key % 3 * 18, 106 + key / 3 * 13);
            p.Rect(x, y, 16, 10, 0x4C4F57, round: 4);
            p.Rect(x + 6, y + 3, 4, 4, 0x8A9098, round: 1);
        }
    });

    static readonly Finish PhoneScreen = Finish.Painted(64, 80, p =>
    {
        p.Fade(0, 0, 64, 80, 0x8CC8E0, 0x3C7CA8);
        p.Rect(0, 0, 64, 9, 0x2A5A80);
        p.Rect(4, 2, 10, 5, 0xD8F0FF, round: 1);
        p.Rect(50, 2, 10, 5, 0xD8F0FF, round: 1);
        for (var line = 0; line < 4; line++) p.Rect(6, 18 + line * 13, line % 2 == 0 ? 46 : 32, 6, Colour.Hex(0xF0FAFF).WithAlpha(0.85f), round: 2);
        p.Rect(0, 68, 64, 12, 0x2A5A80);
    }).Glowing(0.9f);

    public static readonly Prop Phone = new(DrawPhone);

    /// <summary>
    /// Held up to be read: it rests on the fingers from the middle of the palm to past their tips, so that the hand holds it from behind
    /// rather than hiding it.
    /// </summary>
    public static readonly Prop PhoneHeldUp = new(s => DrawPhone(s.At(new Vector3(0, 0, PhoneReach))));

    /// <summary>How much further along the fingers a phone held up lies than one held to the ear.</summary>
    public const float PhoneReach = 0.07f;

    static void DrawPhone(Sketch s)
    {
        s.Bevelled(Surfaces.Plastic.Tinted(0x1E2026), PhoneBody.Middle, PhoneBody.Size, 0.005f);

        // Drawn a hair off the face, which lies at the low x, the length running toward +z.
        var (face, half, bottom, top) = (PhoneBody.Middle.X - PhoneBody.Size.X / 2 - 0.0004f, 0.0195f, PhoneBody.Middle.Z - 0.0555f,
            PhoneBody.Middle.Z + 0.0555f);
        Vector3 At(float across, float along) => new(face, across, along);
        s.Picture(PhoneKeys, At(-half, bottom), At(-half, top), At(half, top), At(half, bottom));
        var (screenBottom, screenTop) = (float.Lerp(top, bottom, 79f / 160), float.Lerp(top, bottom, 15f / 160));
        s.Picture(PhoneScreen, At(-half * 0.84f, screenBottom) with { X = face - 0.0002f }, At(-half * 0.84f, screenTop) with { X = face - 0.0002f },
            At(half * 0.84f, screenTop) with { X = face - 0.0002f }, At(half * 0.84f, screenBottom) with { X = face - 0.0002f });
    }

    public static readonly Prop Microphone = new(s =>
    {
        s.Cylinder(Black, new(0, -0.08f, 0), 0.014f, 0.19f, 6);
        for (var yaw = 0; yaw < 360; yaw += 90) s.At(0, 0, yaw).Picture(Station, new(0, 0.085f, 0.028f), 0.056f, 0.05f);
        s.Box(Black, new(0, 0.06f, 0), new(0.054f, 0.05f, 0.054f));
        s.Sphere(Surfaces.Rubber, new(0, 0.14f, 0), 0.031f, 7);
    });

    public static readonly Prop Bottle = new(s => s.Up(-0.09f).Bottle(0x7A4818));

    /// <summary>The label's round, where a hand closes on a bottle.</summary>
    public const float BottleRadius = 0.0375f;

    /// <summary>A bottle for a hand wrapped round it, whose fingers meet the glass a little off the grip's middle.</summary>
    public static readonly Prop WrappedBottle = new(s => s.At(new Vector3(-Stance.RodOffset(BottleRadius), -0.09f, 0)).Bottle(0x7A4818));

    /// <summary>Held by its edge: it stands across the fist, its edge at the palm, out through the gap between thumb and fingertips.</summary>
    /// <remarks>A cover laid along the fingers would pass through them wherever they curl round the grip's middle.</remarks>
    public static readonly Prop Notebook = new(s =>
        s.Box(Surfaces.Plastic.Tinted(0x4A2C20), new(-0.027f, -0.06f, 0), new(0.09f, 0.14f, 0.014f)));

    /// <summary>On its tripod, lens toward +z, with the lamp on.</summary>
    public static readonly Prop TelevisionCamera = new(s =>
    {
        for (var yaw = 0; yaw < 360; yaw += 120) s.At(0, 0, yaw).Rod(Surfaces.Steel, new(0, 1.3f, 0.03f), new(0, 0, 0.42f), 0.014f);
        s.Bevelled(Black, new(0, 1.33f, 0), new(0.15f, 0.21f, 0.42f), 0.02f);
        s.Rod(Black, new(0, 1.44f, 0.2f), new(0, 1.44f, 0.38f), 0.055f, 8);
        s.Tube(Black, 0.012f, 4, new(0, 1.54f, -0.14f), new(0, 1.6f, -0.1f), new(0, 1.6f, 0.12f), new(0, 1.54f, 0.16f));
        s.Box(Black, new(0, 1.6f, 0.12f), new(0.11f, 0.08f, 0.05f));
        s.Box(Surfaces.Bulb, new(0, 1.61f, 0.14f), new(0.09f, 0.06f, 0.015f));
        foreach (var yaw in (int[])[90, 270]) s.At(0, 0, yaw).Picture(Station, new(0, 1.44f, 0.078f), 0.12f, 0.12f);
        s.Light(new(0, 1.66f, 0.2f), new Lamp(0xF4F0FF, 6, 0.9f, 0.25f) { SpotAngle = 100, Aim = Vector3.UnitZ });
        s.Solid(default, new(0.45f, 1.6f, 0.45f));
    });

    public static readonly Prop Rucksack = new(s =>
    {
        var canvas = Surfaces.Fabric.Tinted(0x3C5C8C);
        s.Bevelled(canvas, default, new(0.32f, 0.43f, 0.2f), 0.07f);
        s.Bevelled(canvas.Shaded(0.75f), new(0, 0.04f, 0.11f), new(0.24f, 0.19f, 0.07f), 0.025f);
        s.Tube(Surfaces.Rubber, 0.008f, 4, new(-0.05f, 0.42f, -0.03f), new(0, 0.48f, -0.03f), new(0.05f, 0.42f, -0.03f));
        s.Sphere(Surfaces.Gloss.Tinted(0xF0C838), new(-0.07f, 0.32f, 0.095f), 0.022f, 6);
        s.Sphere(Surfaces.Gloss.Tinted(0xE8688C), new(0.01f, 0.3f, 0.095f), 0.018f, 6);
        s.GroundShadow(0.45f, 0.4f);
    });

    /// <summary>Flattened cardboard to stand beside, with a blanket, a bundle and a tin for coins.</summary>
    public static readonly Prop Pitch = new(s =>
    {
        s = s.Intangible();
        s.At(0.85f, -0.05f, 8).Box(Surfaces.Cardboard, default, new(0.95f, 0.015f, 0.65f));
        s.At(0.8f, -0.15f, -6).Bevelled(Surfaces.Fabric.Tinted(0x7C5048), new(0, 0.015f, 0), new(0.55f, 0.11f, 0.36f), 0.045f);
        s.At(1.45f, -0.12f).Scaled(0.7f).RubbishBag(0x38506C);
        s.Lathe(Surfaces.Steel, new(0.5f, 0, 0.45f), 8, 0.05f, 0, 0.05f, 0.11f, 0.044f, 0.11f, 0.044f, 0.03f, 0, 0.03f);
    });

    /// <summary>
    /// The same things laid out for someone who sits on the ground: the cardboard under him from his seat to his feet, the blanket
    /// bundled at his side against the wall, the tin before him.
    /// </summary>
    public static readonly Prop SittingPitch = new(s =>
    {
        s = s.Intangible();
        s.At(0.04f, 0.1f, 3).Box(Surfaces.Cardboard, default, new(0.72f, 0.012f, 1.05f));
        s.At(0.62f, -0.1f, 12).Bevelled(Surfaces.Fabric.Tinted(0x7C5048), new(0, 0.012f, 0), new(0.36f, 0.16f, 0.5f), 0.06f);
        s.At(0.95f, 0.2f).Scaled(0.7f).RubbishBag(0x38506C);
        s.Lathe(Surfaces.Steel, new(0.38f, 0, 0.72f), 8, 0.05f, 0, 0.05f, 0.11f, 0.044f, 0.11f, 0.044f, 0.03f, 0, 0.03f);
    });

    public static readonly Prop Empties = new(s =>
    {
        s.At(0.5f, 0.45f).Bottle(0x7A4818);
        s.At(0.2f, 0.75f, 60).Up(0.035f).Tilted(90).Bottle(0x3C6C38);
        // Her handbag, dropped beyond the hand she sleeps on, clear of her forearm.
        s.At(-0.78f, 0.76f, 35).Bevelled(Surfaces.Gloss.Tinted(0xA82838), default, new(0.28f, 0.17f, 0.11f), 0.03f);
    });
}

/*
 * Builds the fair's stage from two layers: Draw makes the standing structure, and Lights adds the
 * glowing sign, bulbs, paper balloons and lamp over it. Both place the sign through DrawSign, so
 * the lit and plain versions stay aligned. The instruments are separate props with their own
 * origin at the wearer's feet, not on the stage.
 */
using static Brellwick.World.Places.Fairground.FolkArt;

namespace Brellwick.World.Places.Fairground;

/// <summary>The thatched stage of the forró trio, facing +z, and their three instruments, each as worn by someone at the origin.</summary>
static class Bandstand
{
    public const float Height = 0.7f;

    static readonly Finish Sign = Fascia(0xB84818, Yellow, "FORRÓ PÉ DE SERRA", "hoje: Trio Lamparina Torta");

    static readonly Finish Thatch = Finish.Tiling(128, 1.2f, p =>
    {
        p.Fill(0xB89850);
        p.Mottle(48, 2, 0.5f);
        // Four bands, 32 apart, fade from dark to clear over 12, like the shadow under each layer
        // of straw.
        for (var y = 0; y < 128; y += 32) p.Fade(0, y, 128, 12, Ink.WithAlpha(0.5f), Ink.WithAlpha(0));
    });

    public static readonly Prop Lights = new(s =>
    {
        // The glowing sign hangs 0.02 in front of the plain one that Draw leaves in place; at the
        // same depth the two would flicker through each other.
        DrawSign(s.At(0, 0.02f), Sign.Glowing(0.55f));
        s.Bulbs(new(-2.7f, Height + 0.06f, 1.75f), new(2.7f, Height + 0.06f, 1.75f), 11);
        foreach (var x in (ReadOnlySpan<float>)[-2.3f, 2.3f])
            s.At(new Vector3(x, 3.5f, 1)).PaperBalloon(Trimmings.Canvas.Glowing(), 0, 0.8f);
        s.Light(new(0, 3.1f, 2.8f), new(0xFFD0A0, 9.5f, 1.35f));
    });

    public static readonly Prop Accordion = new(s =>
    {
        var chest = s.At(new Vector3(0, 1, 0.27f));
        // Eight strips, each 0.032 wide, run from x = 0.106 to -0.15, where the two red casings
        // take over. Alternate strips change colour and sit 0.008 higher, which reads as folds.
        for (var i = 0; i < 8; i++)
            chest.Box(Surfaces.Fabric.Tinted(i % 2 == 0 ? Ink : Cream), new(0.09f - i * 0.032f, i % 2 * 0.008f, 0),
                new(0.032f, 0.35f, 0.18f));
        chest.Bevelled(Surfaces.Gloss.Tinted(Red), new(0.16f, -0.02f, 0), new(0.11f, 0.4f, 0.2f), 0.015f);
        chest.Bevelled(Surfaces.Gloss.Tinted(Red), new(-0.19f, -0.01f, 0), new(0.08f, 0.38f, 0.2f), 0.015f);
        // Keys are 0.03 high at steps of 0.035, leaving a gap of 0.005, and lie just in front of
        // the casing's face at 0.1.
        for (var i = 0; i < 10; i++) chest.Pane(Surfaces.Gloss, new(0.175f, 0.005f + i * 0.035f, 0.103f), 0.06f, 0.03f);
    });

    public static readonly Prop BassDrum = new(s =>
    {
        var drum = s.At(new Vector3(0, 0.88f, 0.36f)).Tilted(15, -20);
        drum.Lathe(RedChintz.Sized(0.4f), default, 12, 0.25f, 0, 0.25f, 0.2f);
        foreach (var y in (ReadOnlySpan<float>)[-0.01f, 0.19f])
            drum.Cylinder(Surfaces.Plastic.Tinted(Cream), new(0, y, 0), 0.26f, 0.02f, 12);
    });

    /// <summary>
    /// The last point stops just short of the first, so the steel stays open at its top corner.
    /// </summary>
    public static readonly Prop Triangle = new(s =>
        s.Tube(Surfaces.Steel, 0.008f, 4, new(-0.08f, 1.36f, 0.4f), new(-0.21f, 1.13f, 0.4f), new(0.05f, 1.13f, 0.4f),
            new(-0.07f, 1.35f, 0.4f)));

    public static void Draw(Sketch s)
    {
        s.Box(Surfaces.Planks, default, new(6, Height, 3.6f));
        // One solid box covers the whole stage up to 3.5, far above the floor at 0.7, so the space
        // over the boards is blocked too.
        s.Solid(default, new(6, 3.5f, 3.6f));
        s.Pane(RedChintz, new(0, 0, 1.81f), 6, Height - 0.05f);
        s.Box(Thatch, new(0, Height, -1.75f), new(6, 3, 0.1f));
        s.Picture(BoothPictures.Village, new(0, Height + 1.45f, -1.68f), 5.2f, 2.6f);
        s.Taper(Thatch, new(0, 3.6f, 0), new(7.2f, 1.7f, 4.6f), new(3.4f, 0.1f));
        // The two bits of i choose the corner: i % 2 gives x = -2.85 or 2.85, and i / 2 gives z =
        // -1.6 or 1.6.
        for (var i = 0; i < 4; i++) s.Cylinder(Surfaces.Bark, new(i % 2 * 5.7f - 2.85f, Height, i / 2 * 3.2f - 1.6f), 0.08f, 3, 6);
        foreach (var x in (ReadOnlySpan<float>)[-2.3f, 2.3f])
        {
            // The turn is -5 degrees per unit of x, so the speakers at -2.3 and 2.3 turn 11.5
            // degrees inward, toward the middle of the audience.
            var speaker = s.At(new Vector3(x, Height, 1), -x * 5);
            speaker.Box(Surfaces.Rubber, default, new(0.65f, 1.15f, 0.5f));
            foreach (var y in (ReadOnlySpan<float>)[0.33f, 0.85f])
                speaker.At(new Vector3(0, y, 0.25f)).Tilted(90)
                    .Lathe(Surfaces.Iron, default, 10, 0.23f, 0, 0.21f, 0.05f, 0.06f, 0.01f, 0, 0.04f);
        }

        s.Bunting(new(-3.5f, 3.6f, 2.32f), new(3.5f, 3.6f, 2.32f), 0.15f);
        DrawSign(s, Sign.TwoSided());
        s.Box(Surfaces.Planks.Shaded(0.9f), new(0, 0, 4.4f), new(7, 0.04f, 5));
    }

    static void DrawSign(Sketch s, Finish sign) => s.Picture(sign, new(0, 4.35f, 2.32f), 4.5f, 1.5f);
}

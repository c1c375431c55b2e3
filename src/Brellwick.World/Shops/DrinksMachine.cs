/*
 * Paints the machine's front as one picture and builds the cabinet round it, with modelled half
 * cans standing out from the painted shelves. Cans, labels and button colours come from Drinks, so
 * a change there shows here too. The painted rows and the can positions are set separately and
 * have to be kept in agreement.
 */
namespace Brellwick.World.Shops;

/// <summary>The vending machine in the square.</summary>
static class DrinksMachine
{
    public static readonly Vector3 Size = new(0.98f, 1.86f, 0.72f);

    /// <summary>Where cans land, in the tray that sticks out of it.</summary>
    public static readonly Vector3 Tray = new(-0.1f, 0.5f, 0.44f);

    static readonly Finish Front = Finish.Painted(256, 384, p =>
    {
        p.Fade(0, 0, 256, 384, 0x1868C8, 0x0C3880);
        p.Text("Geladinha!", 128, 34, 42, 0xFFFFFF, Letters.Script, 230);
        p.Rect(10, 68, 180, 306, 0x98B8C8, 8);
        // The picture is 384 high and shown 1.1 tall, so the 100 between shelves becomes 0.2865,
        // the row step of the cans in VendingMachine.
        for (var row = 0; row < 3; row++)
        {
            p.Rect(10, 150 + row * 100, 180, 18, 0x283038);
            p.Text(row == 0 ? "R$ 4" : "R$ 2", 100, 159 + row * 100, 15, 0xF8D838);
        }

        p.Rect(200, 80, 46, 26, 0x101810, 3);
        p.Text("0,00", 223, 93, 17, 0x70F070);
        p.Rect(220, 120, 6, 30, 0x101418, 2);
        // One button for each kind of can, 36 apart; five of them end at 340, within the picture's
        // 384.
        for (var i = 0; i < Drinks.Cans.Length; i++)
        {
            p.Rect(202, 170 + i * 36, 42, 26, 0xE8E8E0, 5);
            p.Rect(205, 173 + i * 36, 36, 20, Drinks.Cans[i].Ground, 3);
        }

        p.Mottle(4, 5, 0.1f);
    }).Glowing(0.4f);

    public static void VendingMachine(this Sketch s)
    {
        var (casing, face) = (Surfaces.Metal.Tinted(0x2458A8), Size.Z / 2);
        s.Bevelled(casing, default, Size, 0.03f);
        s.Solid(default, Size);
        s.Picture(Front, new(0, 1.25f, face + 0.004f), 0.88f, 1.1f);
        for (var i = 0; i < 15; i++)
        {
            // The top five are energy drinks, going 3, 4, 3, 4, 3; the two rows below run through
            // the sodas 0 to 2.
            var label = Drinks.CanLabels[i < 5 ? Drinks.Sodas + i % 2 : i % Drinks.Sodas].Glowing(0.3f);
            // Round enough to catch the light as cans, with the tops and foot rims they stand and shine by; only the front half shows.
            var can = s.At(new Vector3(0.33f - i % 5 * 0.117f, 1.372f - i / 5 * 0.2865f, face));
            can.Wrap(label, 0.042f, 0.008f, 0.16f, facets: 7, halves: 1);
            can.Lathe(Surfaces.Steel, default, 14, 0.034f, 0, 0.0425f, 0.008f);
            can.Lathe(Surfaces.Steel, new(0, 0.16f, 0), 14, 0.0425f, 0, 0.036f, 0.012f, 0.036f, 0.015f, 0, 0.013f);
        }

        s.Pane(Surfaces.Rubber, Tray with { Z = face + 0.004f }, 0.44f, 0.17f);
        // The shelf is lowered by its own thickness, so that its top lies at Tray's height, and
        // its back edge at 0.355 just enters the front at 0.36.
        s.Block(Surfaces.Steel, Tray with { Y = Tray.Y - 0.03f }, new(0.48f, 0.03f, 0.17f));
        s.Picture(Decals.Graffiti[3], new(0.05f, 0.24f, face + 0.005f), 0.7f, 0.35f);
        // Turned by 270 degrees, the sketch's z points out of the machine's side, hence half of
        // Size.X as the distance.
        s.At(0, 0, 270).Picture(Decals.Posters[2], new(0, 1.2f, Size.X / 2 + 0.005f), 0.45f, 0.66f);
        s.GroundShadow(1.1f, 0.9f);
        s.Light(new(0, 1.3f, 1.3f), new(0xB8DCFF, 4, 0.55f));
    }
}

/*
 * Draws four rooms in their worn state, one Prop to a room, on the same plan and anchors as
 * NewFurniture. The lambdas set out the pieces and then lay transparent pictures over the walls,
 * floor and ceiling for mould, damp and bare brick. Those overlays sit on planes slightly clear of
 * the surface, and where two overlap they need different depths or they flicker. Nail goes with
 * the Ghost pictures, at a height worked out from the patch.
 */
namespace Brellwick.World.Places.Homes;

/// <summary>What the last tenant left and what Durira has not unpacked, room by room, drawn on the apartment's plan.</summary>
static class OldFurniture
{
    public static readonly Prop Bedroom = Apartment.Furnishing(s =>
    {
        var bed = s.On(Apartment.Bed);
        var iron = Surfaces.Metal.Tinted(0xD8D0B8);
        bed.MadeBed(Upholstery.Checked.Sized(0.4f).Tinted(0x6890C0), 1.15f, 0.5f);
        // Head and foot share one shape and differ only in height: 1.1 at z -1 and 0.78 at z 1.
        foreach (var (z, top) in new[] { (-1f, 1.1f), (1f, 0.78f) })
        {
            bed.Tube(iron, 0.02f, 6, new(-0.6f, 0, z), new(-0.6f, top - 0.1f, z), new(-0.5f, top, z), new(0.5f, top, z),
                new(0.6f, top - 0.1f, z),
                new(0.6f, 0, z));
            bed.Rod(Surfaces.Rust, new(-0.6f, 0.3f, z), new(0.6f, 0.3f, z), 0.016f);
            // Five bars, from -0.4 to 0.4. The bound is 0.5 because repeated float steps of 0.2
            // can overshoot 0.4 slightly, and a bound of 0.4 could then lose the last bar.
            for (var x = -0.4f; x < 0.5f; x += 0.2f) bed.Rod(iron, new(x, 0.3f, z), new(x, top, z), 0.008f, 4);
        }

        s.At(7.9f, 5.02f, 172).RemovalBox(HomePictures.Books);
        // Shares the box's position and is lifted to its top; move or resize the box and this has
        // to follow.
        s.At(7.9f, 5.02f, 140).Up(0.39f).TableFan(0x78A8C8);
        s.At(7.8f, 4.1f, 100).PairOfShoes(0xD8C038);
        s.At(9.3f, 2.58f).ClothesRail(1.05f, 0xC84838, 0xE8E0D0, 0x385888);
        s.At(new Vector3(8, Apartment.Height, 3.7f)).BareBulb(0.3f, 5, 0.9f);
        s.At(9.89f, 4.3f, 270).Picture(HomePictures.Mould, new(0, 1.95f, 0), 2, 1.5f);
        // Reaches from 0.1 to 1.1, just below the mould, which starts at 1.2 on the same plane.
        s.At(9.89f, 3.5f, 270).Picture(Decals.Damp, new(0, 0.6f, 0), 2.2f, 1);
        s.At(8.85f, 5.29f, 180).Picture(HomePictures.Ghost, new(0, 1.7f, 0), 0.5f, 0.65f);
        // The clean square fills 96 of the picture's 128 pixels, so a picture 0.65 high centred on
        // 1.7 has its upper edge at 1.7 + 0.65 * 0.75 / 2, about 1.94. The nail goes just over
        // that.
        Nail(s.At(8.85f, 5.29f, 180), 1.95f);
    });

    public static readonly Prop DiningRoom = Apartment.Furnishing(s =>
    {
        var table = s.On(Apartment.DiningTable);
        // The legs end at 0.73, inside the slab that spans 0.715 to 0.75, so no gap shows. The
        // things on the table stand at Joinery.TableHeight, which this top has to match.
        table.Legs(Surfaces.Rust, 1.05f, 0.7f, 0.73f, 0.03f);
        table.Bevelled(Surfaces.Metal.Tinted(0xB04838), new(0, 0.715f, 0), new(1.15f, 0.035f, 0.8f), 0.012f);
        table.At(-0.1f, -0.62f, 12).PlasticChair(0xD8D4C0);
        table.At(-0.2f, -0.15f).Up(Joinery.TableHeight).Dish(0xA07838);
        table.At(-0.4f, 0.1f).Up(Joinery.TableHeight).Bottle(0x98B8A0);
        // Against the wall between the table and the door, where the table hides none of it from the room.
        s.At(2.8f, 0.4f, 8).RemovalBox(HomePictures.Kitchen, 0.6f);
        s.At(2.8f, 0.4f, 23).Up(0.45f).RemovalBox(HomePictures.Fragile, 0.45f);
        s.At(1.5f, 0.11f).Picture(HomePictures.Ghost, new(0, 1.6f, 0), 1, 0.7f);
        Nail(s.At(1.5f, 0.11f), 1.88f);
        s.At(0.11f, 0.9f, 90).Picture(Decals.BareBricks, new(0, 1.7f, 0), 1, 0.8f);
        s.At(1.3f, 0.105f).Picture(Decals.Damp, new(0, 0.6f, 0), 2.4f, 1);
    });

    public static readonly Prop LivingRoom = Apartment.Furnishing(s =>
    {
        var sofa = s.On(Apartment.Sofa);
        sofa.Sofa(Upholstery.Floral.Tinted(0xA08860), sag: 4);
        sofa.At(0.4f, 0.12f, 20).Mark(Decals.Stain, new(0, 0.47f, 0), 0.5f, 0.45f);
        // Two crates wide and two high, turned 2 degrees more at each step so they don't line up.
        // The layers start 0.6 and 0.3 below the Television anchor, so with crates 0.3 high the
        // pile ends level with it.
        for (var i = 0; i < 4; i++)
            s.On(Apartment.Television).At(i % 2 * 0.52f - 0.26f, 0, i * 2).Up(i / 2 * 0.3f - 0.6f).Crate(i == 1 ? 0xC8A030u : 0x985038u);
        s.On(Apartment.Leak).Pail(0x4878A8);
        s.On(Apartment.Leak).Mark(Decals.Puddle, new(0.1f, 0, -0.1f), 0.9f, 0.7f);
        s.At(1.2f, 5.29f, 180).Picture(HomePictures.Mould, new(0, 1.75f, 0), 2.3f, 1.9f);
        s.At(0.11f, 4.4f, 90).Picture(HomePictures.Mould, new(0, 1.95f, 0), 1.9f, 1.5f);
        s.At(3.6f, 5.29f, 180).Picture(Decals.Streaks, new(0, 0.5f, 0), 2.1f, 0.8f);
        // Tilting by 90 degrees turns the picture's face from forward to straight down; the 0.01
        // keeps it clear of the ceiling.
        s.At(new Vector3(1.2f, Apartment.Height - 0.01f, 4.6f)).Tilted(90).Picture(Decals.Stain, default, 2.2f, 1.5f);
        s.At(6.29f, 2.25f, 270).Picture(Decals.BareBricks, new(0, 2.1f, 0), 0.8f, 0.6f);

        var luggage = s.On(Apartment.Luggage);
        luggage.At(-0.26f, -0.3f, 4).RemovalBox(HomePictures.Mothers);
        luggage.At(0.28f, -0.3f, -5).RemovalBox(HomePictures.Books, 0.48f);
        luggage.At(-0.1f, -0.32f, -12).Up(0.39f).RemovalBox(HomePictures.Fragile, 0.44f);
        luggage.At(0.05f, 0.08f, -8).Suitcase(0x389088);
    });

    public static readonly Prop Bathroom = Apartment.Furnishing(s =>
    {
        s.At(new Vector3(7.7f, Apartment.Height, 1.1f)).BareBulb(0.2f, 4, 0.6f);
        var shower = s.At(9.1f, 1.6f, 270);
        shower.ShowerHead(Surfaces.Plastic.Tinted(0xC8BC90), 0.07f);
        shower.Picture(Decals.Streaks.Tinted(0xD08848), new(0, 0.7f, 0.01f), 0.6f, 1.2f);
        // Overlaps the streaks between heights 1.2 and 1.3, hence the depth of 0.012 against their
        // 0.01.
        shower.Picture(HomePictures.Mould, new(0.2f, 1.95f, 0.012f), 1.5f, 1.5f);
        shower.At(0.1f, 0.3f).Pail(0xB84838);
        s.At(8.4f, 2.09f, 180).Picture(Decals.BareBricks, new(0, 1.1f, 0), 0.8f, 0.7f);
        s.Mark(Decals.Stain, new(8.4f, 0, 1.4f), 1.4f, 1.4f);
        s.At(new Vector3(8.2f, 1.75f, 2.1f), 180).HungTowel(Surfaces.Fabric.Tinted(0x989078), 0.3f, 0.4f);
        // Thin rods that run out from one point, like cracks in glass. They share z 0.02, so they
        // lie in a single plane.
        foreach (var (x, y) in new[] { (-0.2f, 1.75f), (0.21f, 1.6f), (-0.1f, 1.25f), (0.15f, 1.27f) })
            s.On(Apartment.Basin).Rod(Surfaces.Iron, new(0.06f, 1.45f, 0.02f), new(x, y, 0.02f), 0.002f, 3);
    });

    /// <summary>What a picture hung from, left in the wall above its clean patch.</summary>
    static void Nail(Sketch wall, float height)
    {
        // A thin shank that rises slightly as it leaves the wall, then a short, wider piece for
        // the head, which starts exactly where the shank ends.
        wall.Rod(Surfaces.Rust, new(0, height, 0), new(0, height + 0.004f, 0.022f), 0.0025f, 4);
        wall.Rod(Surfaces.Rust, new(0, height + 0.004f, 0.022f), new(0, height + 0.004f, 0.026f), 0.006f, 6);
    }
}

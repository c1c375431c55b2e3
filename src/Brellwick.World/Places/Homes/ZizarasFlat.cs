/*
 * Lays out and draws a one-room flat that serves as parlour, lodging and store. The public poses
 * come from the lot, so callers can place people and cameras; Draw passes the same Door, Table and
 * Suitcases poses to On, so the furniture follows them. Draw first moves the sketch to the lot's
 * origin and cuts the openings, then builds the shell, and only then hands the sketch to the
 * helpers, which work in room coordinates from 0 to 7.2 in x and 0 to 6.8 in z. The painted
 * finishes are static and made once.
 */
using Brellwick.World.Shops;

namespace Brellwick.World.Places.Homes;

/// <summary>
/// A dressing table, a pink sofa and a camera by the door: the model agency he tells girls about. He sleeps on that sofa;
/// the rest is a warehouse for people.
/// </summary>
public sealed class ZizarasFlat : Place
{
    const float Height = 2.7f;

    /// <summary>
    /// Must stay above the poses: static fields initialise in textual order, and they call Lot.At
    /// while the class is being set up.
    /// </summary>
    static readonly Lot Lot = Map.ZizarasFlat;

    public static readonly Pose Entrance = Lot.At(3.4f, 1.5f), Door = Lot.At(3.4f, 0.04f), Zizara = Lot.At(4.4f, 0.6f, 330);
    public static readonly Pose Host = Lot.At(3.5f, 4.6f, 180);
    // Turned to the one who talks, one propped on a crate, one keeping the door: a gang at ease, not a row.
    public static readonly Pose[] Thugs = [Lot.At(2.2f, 5.15f, 125), Lot.At(5.72f, 4.85f, 270), Lot.At(5.7f, 2.1f, 215)];
    public static readonly Pose Suitcases = Lot.At(0.5f, 4.2f, 90), Table = Lot.At(3.6f, 6.2f, 180);

    static readonly Finish Neon = Signs.Neon(0x98FC30, 2.6f, "Deusa");
    static readonly Finish Freight = Signs.OnWall(0x201C18, 1.8f, "BUSAN", "carga viva · não abrir");

    // Polaroids of the girls he has "signed", and the flyer that brought them.
    static readonly Finish Castings = Finish.Painted(256, 192, p =>
    {
        p.Fill(0xA07850);
        p.Grain(0.25f);
        // One skin for each of the five cards, read by plain index, as are the names below. The
        // four hair colours wrap round, so the fifth card takes the first again.
        Colour[] skins = [0xC08C64, 0x6C4430, 0xE0B898, 0x8C5C3C, 0xD8A078], hairs = [0x301C14, 0x141010, 0xC89848, 0x582818];
        for (var i = 0; i < 5; i++)
        {
            // Three cards to a row, 54 pixels apart; i = 4 lands at (68, 100). The third column
            // would end at x 166, just short of the flyer's edge at 168.
            var (x, y) = (14 + i % 3 * 54, 12 + i / 3 * 88);
            // The pivot is the card's own centre line, so it tilts in place. The lambda captures
            // i, a single variable for the whole loop, and therefore relies on At running it at
            // once: after the loop i is 5, past the end of skins.
            p.At(x + 22, y + 34, p.Dice.Around(8), () =>
            {
                p.Rect(-22, -34, 44, 62, 0xF4F0E4);
                // Inset gives the photograph its own 36 by 40 canvas, so the sitter's 18 is the
                // middle of the picture, not of the card. The photograph ends at y 10 and the card
                // at 28, which leaves the strip for the name.
                p.Inset(-18, -30, 36, 40, photo => photo.Sitter(18, 18, 0.55f, skins[i], hairs[i % hairs.Length], 0xE060A0, longHair: i != 2));
                p.Text(new[] { "Lu 19", "Bia", "Nanda", "Kel 21", "Jé" }[i], 0, 20, 10, 0x283078, Letters.Scrawl, 40);
            });
        }

        p.At(208, 120, -6, () =>
        {
            p.Rect(-40, -62, 80, 124, 0xF8E0EC);
            p.Text("DEUSA", 0, -42, 22, 0xD02878, Letters.Slanted, 74);
            p.Text("MODELOS", 0, -24, 11, 0x402030, Letters.Block, 70);
            p.Text("trabalho", 0, 0, 11, 0x402030, Letters.Block, 70);
            p.Text("no exterior", 0, 14, 11, 0x402030, Letters.Block, 70);
            p.Text("passagem", 0, 32, 11, 0xD02878, Letters.Block, 70);
            p.Text("paga!", 0, 46, 13, 0xD02878, Letters.Block, 70);
        });

        p.Text("OK", 120, 178, 14, 0xC81818, Letters.Scrawl);
        p.Mottle(3, 3, 0.15f);
    });

    static readonly Finish Calendar = Finish.Painted(128, 192, p =>
    {
        p.Fill(0xE8E0C8);
        p.Fade(8, 8, 112, 76, 0x1C7838, 0xF0D030);
        p.Oval(64, 46, 26, 26, 0xF8F8F0);
        p.Oval(64, 46, 12, 12, 0x1C1C24);
        p.Text("DEZEMBRO 2008", 64, 98, 13, 0xB02820, Letters.Block, 112);
        for (var day = 1; day <= 31; day++)
        {
            // No offset is needed, as this month's 7th is a Sunday and falls in column 0. Day 1
            // sits in column 1, and day 31 at x 64, y 166, which leaves room for the scrawl below.
            var (x, y) = (16 + day % 7 * 16, 114 + day / 7 * 13);
            p.Text($"{day}", x, y, 9, 0x303030);
            if (day == 20) p.Oval(x, y - 1, 8, 7, 0xC81818, stroke: 1.5f);
        }

        p.Text("navio!", 92, 182, 13, 0xC81818, Letters.Scrawl);
        p.Mottle(3, 3, 0.2f);
    });

    static readonly Finish Tarpaulin = Finish.Tiling(256, 1.5f, p =>
    {
        p.Fill(0x385880);
        p.Relief(7, 0.6f);
        // Drawn on the tile's very edge, so it shows as a seam wherever the tile repeats.
        p.Frame(0, 0, 256, 256, Colour.White.WithAlpha(0.2f), 3, blur: 1);
        p.Cracks(14, Colour.White.WithAlpha(0.14f), 1.5f, bends: 5);
    }, sheen: 0.6f);

    public override Pose Arrival => Entrance;

    public override IEnumerable<View> Views =>
        [View.From("entrance", Entrance, 5), View.From("suitcases", Lot.At(3.4f, 4.8f, 240), 10),
            View.From("door", Lot.At(2.4f, 4.6f, 140), 6)];

    protected override void Draw(Sketch s)
    {
        // From here on s counts from the lot's origin. The door opening is centred on x 3.4, like
        // the Door pose, and the window on 3.6 with its sill at 1.05, figures that DrawWindow
        // repeats; move them together.
        s = s.At(Lot.Origin).Cutting(Opening.Door(3.4f, 0), Opening.Window(3.6f, 6.8f, 2, 1.2f, 1.05f) with { Frame = Surfaces.DarkWood });
        // The helpers write 7.2 and 6.8, or positions just inside them, as plain numbers, so
        // resizing the room means going through them too.
        Area room = new(0, 0, 7.2f, 6.8f);
        Decor decor = new(Surfaces.Lino.Tinted(0x988878), Surfaces.Plaster.Tinted(0xA07890), Surfaces.Plaster.Shaded(0.7f))
        {
            Dado = Surfaces.DarkWood.Shaded(0.6f),
            DadoHeight = 0.09f,
            // The bare bulb leaves a pool; the walls throw little of it back.
            Bounce = 0.12f,
        };
        s.Room(room, Height, decor);
        s.Indoors(room, Height);
        Skyline.DrawOutlook(s.At(3.6f, room.Far));
        DrawWear(s);
        s.On(Door).Block(Surfaces.Metal.Tinted(0x585C64), default, new(1.1f, 2.15f, 0.08f));
        // Strap hinges run in from the hinge edge and stay on the leaf.
        foreach (var y in new[] { 0.5f, 1.2f, 1.8f }) s.On(Door).Box(Surfaces.Rust, new(0.23f, y, 0.04f), new(0.62f, 0.07f, 0.012f));
        s.At(new Vector3(3.6f, Height, 3.3f)).BareBulb(0.35f, 5.4f, 0.95f);
        // The sheet lies 0.004 above the floor and the stain 0.006, so floor, sheet and stain keep
        // separate planes and don't flicker.
        s.At(3.5f, 3, 6).Up(0.004f).Intangible().Ground(Tarpaulin, new(-1.5f, -1.2f, 1.5f, 1.2f));
        s.Mark(Decals.Stain, new(3.9f, 0.006f, 3.2f), 1.2f, 1);

        DrawParlour(s);
        DrawWindow(s.At(3.6f, 6.69f, 180));
        DrawTable(s.On(Table));
        DrawSuitcases(s.On(Suitcases));
        DrawCrate(s.At(6.3f, 6.05f, 180));
        DrawCrate(s.At(6.55f, 4.3f, 270));
        // Leans back against the far wall: a length of 1.9 at 11 degrees carries the top about
        // 0.36 further, from z 6.28 to 6.64. The solid volume below is an upright box round that
        // slope.
        s.At(new Vector3(1.3f, 0, 6.28f)).Tilted(11)
            .Bevelled(Surfaces.Stripes.Sized(0.3f).Tinted(0xB0A488), new(0, 0.03f, 0), new(1.3f, 1.9f, 0.16f), 0.05f);
        s.Solid(new(1.3f, 0, 6.45f), new(1.3f, 1.9f, 0.5f));
        s.At(7.09f, 5, 270).Picture(HomePictures.Mould, new(0, 1.95f, 0), 2.4f, 1.5f);
        DrawLiving(s);
    }

    /// <summary>What a young man leaves about: the blanket he sleeps under, cans, his shirts, his helmet.</summary>
    static void DrawLiving(Sketch s)
    {
        // Repeats the sofa's place from DrawParlour, raised to the seat. Move one and the bedding
        // parts from the sofa.
        var bed = s.At(0.55f, 1.5f, 90).Up(0.45f);
        bed.At(-0.55f, 0.12f, 8).Tilted(10).Cushion(Surfaces.Fabric.Tinted(0xE8E0D0), 0.5f, 0.36f);
        var blanket = Upholstery.Checked.Sized(0.3f).Tinted(0x3858B0);
        bed.At(0.25f, 0.14f, -6).Bevelled(blanket, default, new(1.05f, 0.07f, 0.62f), 0.03f);
        // The part that hangs over the front edge. Its z of 0.45 is just beyond half the sofa's
        // depth of 0.85, and the slab runs from -0.3 to 0.04, so it meets the blanket lying on the
        // seat.
        bed.At(0.4f, 0.45f, -6).Tilted(-8).Bevelled(blanket, new(0, -0.3f, 0), new(0.55f, 0.34f, 0.035f), 0.015f);

        var floor = s.At(1.45f, 2.55f, 30);
        floor.Dish(0x405048, 0.07f, 0.025f);
        // Cigarette ends, strewn by arithmetic instead of dice: x creeps along, z alternates and
        // the turn grows by 50 degrees. At 84 degrees they lie almost flat in the dish.
        for (var i = 0; i < 5; i++)
            floor.At(new Vector3(i * 0.017f - 0.03f, 0.02f, i % 2 * 0.02f - 0.01f), i * 50).Tilted(84)
                .Cylinder(Surfaces.Plastic.Tinted(0xE8D8B0), default, 0.005f, 0.03f, 4);
        floor.At(0.2f, 0.05f).DrinkCan(3);
        floor.At(0.3f, -0.1f, 40).DrinkCan(4);
        floor.At(new Vector3(0.12f, 0.03f, -0.22f), 70).Tilted(90).DrinkCan(3);
        s.At(1.55f, 0.95f, 12).PizzaBox(0.34f);
        s.At(0.45f, 2.72f, 90).TableFan(0xE8E4D8);

        var telly = s.At(1.9f, 0.3f, 312);
        telly.Crate(0xC83030);
        telly.Up(0.3f).Bevelled(Surfaces.Plastic.Tinted(0x9C9C98), default, new(0.48f, 0.38f, 0.4f), 0.03f);
        // The screen sits at 0.202, just ahead of the case's front at 0.2; level with it, the two
        // would flicker.
        telly.Up(0.3f).Pane(Surfaces.Gloss.Tinted(0x283440).Glowing(0.2f), new(-0.04f, 0.06f, 0.202f), 0.34f, 0.27f);
        telly.Up(0.3f).Box(Surfaces.Plastic.Tinted(0x202024), new(0, 0.38f, -0.05f), new(0.2f, 0.04f, 0.14f));
        telly.At(0.3f, 0.2f, 20).Bevelled(Surfaces.Plastic.Tinted(0x202024), default, new(0.14f, 0.03f, 0.09f), 0.012f);
        // One volume for crate and set together, which end at 0.3 + 0.38 = 0.68.
        telly.Solid(default, new(0.5f, 0.7f, 0.4f));

        DrawCamera(s.At(2.3f, 1.75f, 285));
        s.At(7.09f, 2.65f, 270).Up(1.55f).Framed(Castings, 1.1f, 0.82f, Surfaces.Wood);
        // The frame keeps the proportions of the canvas, 0.3 to 0.45 as 128 to 192, so the dates
        // are not stretched.
        s.At(2.25f, 6.69f, 180).Up(1.75f).Framed(Calendar, 0.3f, 0.45f, Surfaces.Plastic.Tinted(0xE8E0C8));

        // A peg rail on the wall by the door, his going-out shirts on it, standing off the wall's face.
        var rail = s.At(new Vector3(0, 0, Walls.Skin));
        rail.Box(Surfaces.DarkWood, new(5.52f, 1.93f, 0.012f), new(0.8f, 0.09f, 0.024f));
        foreach (var (x, colour, length) in new (float, Colour, float)[] { (5.3f, 0x18181C, 0.7f), (5.75f, 0xF0C020, 0.66f) })
        {
            var peg = rail.At(new Vector3(x, 1.975f, 0));
            // The peg starts inside the rail, which is 0.024 thick, so no gap shows, and rises
            // towards its tip. The shirt hangs at 0.08, short of the knob at 0.102 that would hold
            // it.
            peg.Rod(Surfaces.DarkWood, new(0, 0, 0.02f), new(0, 0.012f, 0.1f), 0.011f, 6);
            peg.Sphere(Surfaces.DarkWood, new(0, 0.014f, 0.102f), 0.016f, 6);
            peg.At(new Vector3(0, -0.002f, 0.08f)).HungShirt(colour, length);
        }

        // Strung across the corner, with its ends 0.02 inside the far wall and the right-hand one.
        s.Washing(new(4.75f, 2.35f, 6.78f), new(7.18f, 2.35f, 5.2f), 0.12f);

        // Stands on the crate by the far wall; 1.25 is that crate's height in DrawCrate.
        var helmet = s.At(6.1f, 6.05f, 200).Up(1.25f);
        helmet.Scaled(1, 0.9f, 1.1f).Lathe(Surfaces.Gloss.Tinted(0xC02028), default, 10, 0.13f, 0, 0.15f, 0.08f, 0.12f, 0.2f, 0, 0.25f);
        helmet.At(new Vector3(0, 0.1f, 0.1f)).Tilted(-20).Pane(Surfaces.Gloss.Tinted(0x181C24), default, 0.22f, 0.1f);
        s.At(1.2f, 5.55f, 40).PairOfShoes(0xE8E8E0, 0.28f);

        var chair = s.At(2.3f, 6.15f, 100);
        chair.PlasticChair(0xE8E8E0);
        chair.At(new Vector3(0, 0.8f, -0.24f)).Bevelled(Surfaces.Fabric.Tinted(0x384868), new(0, -0.45f, 0), new(0.5f, 0.45f, 0.06f), 0.02f);
        chair.At(new Vector3(0, 0.78f, -0.22f)).Tilted(70).Bevelled(Surfaces.Fabric.Tinted(0x384868), default, new(0.5f, 0.2f, 0.06f), 0.02f);
    }

    /// <summary>A camera on a tripod, pointed at the sofa under the sign.</summary>
    static void DrawCamera(Sketch s)
    {
        // Three legs, 120 degrees apart, run from feet 0.3 out to one point at height 1.3, where
        // the body begins. The lens points along the sketch's +z, so the caller's yaw aims the
        // camera.
        foreach (var yaw in new[] { 0, 120, 240 })
            s.At(0, 0, yaw).Rod(Surfaces.Steel.Tinted(0x303034), new(0, 0, 0.3f), new(0, 1.3f, 0), 0.01f, 4);
        var body = s.Up(1.3f);
        body.Bevelled(Surfaces.Plastic.Tinted(0x1C1C20), default, new(0.14f, 0.1f, 0.08f), 0.012f);
        body.At(new Vector3(0, 0.05f, 0.04f)).Tilted(90).Cylinder(Surfaces.Gloss.Tinted(0x101014), default, 0.034f, 0.07f, 8);
        body.Box(Surfaces.Plastic.Tinted(0x1C1C20), new(-0.03f, 0.1f, 0), new(0.05f, 0.02f, 0.04f));
        s.Solid(default, new(0.5f, 1.45f, 0.5f));
    }

    static void DrawParlour(Sketch s)
    {
        // The neon sign and its light hang from the sofa's own sketch and move with it. The sign's
        // z of -0.43 puts it just behind the back, by the wall.
        var sofa = s.At(0.55f, 1.5f, 90);
        sofa.Sofa(Surfaces.Gloss.Tinted(0xE05898));
        sofa.Solid(default, new(1.8f, 0.8f, 0.85f));
        sofa.Picture(Neon, new(0, 1.75f, -0.43f), 1.7f, 0.65f);
        sofa.Light(new(0, 1.8f, 0.3f), new(0x98FC60, 4, 0.5f));

        var vanity = s.At(6.85f, 1.1f, 270);
        // Raised on brass feet over a dark plinth, so it stands on the floor rather than hovering as a white block.
        vanity.Up(0.09f).Cupboard(Surfaces.Plastic, Surfaces.Gloss.Tinted(0xF0B8D0), new(1.2f, 0.69f, 0.48f), 2, 3);
        vanity.Box(Surfaces.Plastic.Tinted(0x40303A), new(0, 0, -0.03f), new(1.1f, 0.09f, 0.38f));
        foreach (var (x, z) in new[] { (-0.55f, -0.2f), (0.55f, -0.2f), (-0.55f, 0.2f), (0.55f, 0.2f) })
            vanity.Lathe(Surfaces.Steel.Tinted(0xD8B870), new(x, 0, z), 6, 0.022f, 0, 0.03f, 0.07f, 0.035f, 0.09f);
        // Feet of 0.09 and a cupboard of 0.69 make 0.78, the height given here; the bottles stand
        // at 0.785. A change to the feet or the cupboard has to reach both numbers.
        vanity.Solid(default, new(1.2f, 0.78f, 0.48f));
        vanity.At(new Vector3(0, 1.4f, -0.24f)).Framed(Surfaces.Gloss.Tinted(0xA8B8C8), 0.9f, 0.8f, Surfaces.Plastic);
        // Four bulbs up either side of the mirror. i % 2 picks the side and i / 2, a whole-number
        // division, the step: i = 5 gives x 0.5 and height 1.53. The mirror's edges are at 0.45,
        // so the bulbs stand clear of the glass.
        for (var i = 0; i < 8; i++)
            vanity.Sphere(Surfaces.Bulb.Tinted(0xFFD0D8), new(i % 2 - 0.5f, 1.05f + i / 2 * 0.24f, -0.19f), 0.035f, 5);
        for (var i = 0; i < 5; i++)
            vanity.At(i * 0.17f - 0.35f, i % 2 * 0.1f).Up(0.785f).Scaled(0.4f + i % 3 * 0.12f).Bottle(i % 2 == 0 ? 0xE060A0u : 0xE8C060u);
        vanity.Light(new(0, 1.5f, 0.4f), new(0xFF90C0, 4.5f, 0.7f));
    }

    /// <summary>The district at night through the glass, and the bars he put up inside it.</summary>
    static void DrawWindow(Sketch s)
    {
        // The sill's top, 1.01 + 0.04, meets the bottom of the opening at 1.05. The bars start
        // there and are 0.04 larger than the 2 by 1.2 opening each way, so no slit is left at the
        // sides.
        s.Box(Surfaces.Concrete.Shaded(0.75f), new(0, 1.01f, 0.04f), new(2.2f, 0.04f, 0.1f));
        s.Pane(Surfaces.Bars, new(0, 1.05f, 0.07f), 2.04f, 1.24f);
    }

    /// <summary>Years of damp low down and drips under the ceiling, where nothing hangs that would hide them.</summary>
    static void DrawWear(Sketch s)
    {
        // One step clear of the wall's face. The small depths used below, 0.005 to 0.007, then
        // keep damp, streaks and bare brick off each other's planes where they cross.
        const float Skin = Walls.Skin + 0.01f;
        // One row for each stretch of wall, with the yaw that faces it into the room and flags for
        // damp and streaks. Damp is 2.1 wide, so the patch at x 5.0 begins at 3.95, exactly where
        // the door leaf ends.
        foreach (var (x, z, yaw, low, high) in new (float, float, float, bool, bool)[]
            {
                (1.1f, Skin, 0, true, true), (5.0f, Skin, 0, true, false), (5.4f, 6.8f - Skin, 180, true, true),
                (Skin, 2.9f, 90, true, false), (Skin, 5.6f, 90, false, true), (7.2f - Skin, 3.4f, 270, true, false),
            })
        {
            var wall = s.At(x, z, yaw);
            if (low) wall.Picture(Decals.Damp, new(0, 0.5f, 0.005f), 2.1f, 0.9f);
            // Centred 0.8 below the ceiling and 1.6 tall, so the drips start right at the top.
            if (high) wall.Picture(Decals.Streaks, new(0, Height - 0.8f, 0.006f), 1.1f, 1.6f);
        }

        // Where the plaster has come away above the crates.
        s.At(7.2f - Skin, 3.95f, 270).Picture(Decals.BareBricks, new(0, 1.85f, 0.007f), 1.1f, 0.8f);
    }

    static void DrawTable(Sketch s)
    {
        s.WoodenTable(Surfaces.DarkWood, 1.8f, 0.8f);
        s.Solid(default, new(1.8f, Joinery.TableHeight, 0.8f));
        var (top, dice) = (s.Up(Joinery.TableHeight), new Dice(3));
        for (var i = 0; i < 12; i++)
        {
            // Two rows of six, turned a little at random. The dice give the angle first and the
            // colour second, so an extra draw here changes the passports that follow.
            var passport = top.At(i % 6 * 0.15f - 0.7f, i / 6 * 0.2f, dice.Around(14));
            passport.Box(Surfaces.Fabric.Tinted(dice.Pick<Colour>(0x285838, 0x283868, 0x702830)), default, new(0.1f, 0.01f, 0.14f));
            // Emblem and cover share a base, and at 0.012 against 0.01 the emblem stands just out
            // of it.
            passport.Cylinder(Surfaces.Steel.Tinted(0xE8C860), default, 0.022f, 0.012f, 6);
        }

        for (var i = 0; i < 3; i++) top.Hoop(Surfaces.Gloss.Tinted(0xA0A4A8), new(0.4f, 0.02f + i * 0.04f, 0.15f), 0.055f, 0.022f, 8);
        // A coil of rope: the rings climb by 0.02 while the radius alternates between 0.15 and
        // 0.13.
        for (var i = 0; i < 4; i++)
            top.Hoop(Surfaces.Fabric.Tinted(0xC8A868), new(0.68f, 0.012f + i * 0.02f, -0.05f), 0.15f - i % 2 * 0.02f, 0.012f);
        top.At(0.15f, -0.2f).Bottle(0x7A4818);
    }

    static void DrawSuitcases(Sketch s)
    {
        var dice = new Dice(6);
        Colour[] colours = [0xD87898, 0x5888B8, 0xC8A038, 0xB04038, 0x689870];
        s.Solid(default, new(2.4f, 1, 0.6f));
        s.GroundShadow(2.4f, 0.7f);
        // Three piles, each case a little smaller than the one it sits on, so none overhangs or hangs in the air.
        for (var column = 0; column < 3; column++)
        {
            var (lean, bottom) = (dice.Around(4), 0f);
            // The last pile is one case lower, so the tops don't form a level line.
            var cases = column < 2 ? 3 : 2;
            for (var row = 0; row < cases; row++)
            {
                // Rows shrink from 0.7 by 0.48 to 0.6 by 0.4. The lean is drawn once for a pile,
                // and its cases add only a small turn of their own, so a pile tilts as a whole.
                var (width, height) = (0.7f - row * 0.05f, 0.48f - row * 0.04f);
                s.At(column * 0.78f - 0.78f + dice.Around(0.015f), -0.05f, lean + dice.Around(1.5f)).Up(bottom)
                    .Suitcase(colours[(column + row * 3) % colours.Length], width, height, handle: row == cases - 1);
                // Adds the height of the case just placed, so the next one rests on it: 0, 0.48,
                // then 0.92.
                bottom += height;
            }
        }

        // The shoes stand in front, at z 0.55, clear of the solid volume that ends at 0.3.
        for (var i = 0; i < 4; i++)
            s.At(i * 0.42f - 0.6f, 0.55f, dice.Around(30)).PairOfShoes(dice.Pick<Colour>(0xC83048, 0xE8E0D0, 0x303038), 0.23f);
    }

    static void DrawCrate(Sketch s)
    {
        s.Block(Surfaces.Planks.Tinted(0xD8B888), default, new(1.5f, 1.25f, 1));
        // Battens are 0.02 taller than the block and 0.02 proud of its front and back, so they
        // show as separate wood. They leave the middle free up to x 0.64, and the label reaches
        // only 0.575.
        foreach (var x in new[] { -0.7f, 0.7f }) s.Box(Surfaces.Wood, new(x, 0, 0), new(0.12f, 1.27f, 1.04f));
        s.Picture(Freight, new(0, 0.55f, 0.51f), 1.15f, 0.64f);
        // A row of round holes above the label: tilting by 90 degrees lays the discs flat against
        // the front face at z 0.5.
        for (var i = 0; i < 6; i++)
            s.At(new Vector3(i * 0.16f - 0.4f, 1.05f, 0.5f)).Tilted(90).Cylinder(Surfaces.Rubber.Shaded(0.2f), default, 0.025f, 0.004f, 6);
        s.GroundShadow(1.5f, 1);
    }
}

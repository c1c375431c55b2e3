/*
 * Builds a one-room flat and paints the pictures that hang in it. Draw cuts the door and window,
 * raises the room round them and furnishes it, either straight from plan coordinates or through
 * helpers that get a sketch moved to their piece of furniture. Display is not called directly but
 * handed to the bookcase, which supplies a sketch and a level for it to fill. The finishes are
 * static and shared: Search is both the board on the wall and, cropped, the sheet lying on the
 * desk.
 */
namespace Brellwick.World.Places.Homes;

/// <summary>One very tidy room: half of it comics and costumes, the other half the search for Fatima.</summary>
public sealed class DanielsFlat : Place
{
    const float Height = 2.6f;

    /// <summary>
    /// Has to come before the poses, which are computed from it when the static fields are
    /// initialised in order.
    /// </summary>
    static readonly Lot Lot = Map.DanielsFlat;

    public static readonly Pose Entrance = Lot.At(2.4f, 1), Door = Lot.At(2.4f, 0.04f);
    public static readonly Pose Daniel = Lot.At(2.4f, 2.6f, 180), Maria = Lot.At(4.3f, 3.6f, 220);
    /// <summary>
    /// The board shares x = 1.7 with the desk drawn in Draw and so hangs over it. Neither place is
    /// derived from the other.
    /// </summary>
    public static readonly Pose Board = Lot.At(1.7f, 4.69f, 180, 1.1f), Figurines = Lot.At(0.26f, 2.7f, 90), Sewing =
        Lot.At(5.8f, 1.2f, 270);

    /// <summary>
    /// Painted from back to front: cork, map, flyer, notes with their strings, and last the ring at
    /// (232, 54) where the strings meet. That point is also written into the strings, so moving it
    /// takes three edits.
    /// </summary>
    static readonly Finish Search = Finish.Painted(512, 256, p =>
    {
        p.Fill(0xA87C50);
        p.Grain(0.2f);
        p.Rect(176, 22, 216, 170, 0xE8E4D0);
        p.Rect(196, 92, 70, 50, 0x88B078);
        foreach (var y in new[] { 84, 150 }) p.Rect(176, y, 216, 7, 0x989890);
        p.Rect(276, 22, 7, 170, 0x989890);
        // This sheet is reused on the desk through a crop of the whole picture, so its edges must
        // agree with the fractions in DrawDesk.
        p.Rect(16, 16, 128, 170, 0xF8F4EC);
        p.Inset(30, 44, 100, 100, photo => photo.Sitter(50, 46, 1.15f, 0xC08C64, 0x301C14, 0x58A0B8, longHair: true));
        p.Text("DESAPARECIDA", 80, 30, 19, 0xC02020, Letters.Block, 118);
        p.Text("FÁTIMA", 80, 164, 26, 0x202020, Letters.Block);
        foreach (var (i, word) in new[] { "412?", "gritos", "23h40", "polícia?", "chaves", "quem?", "navio" }.Index())
        {
            // The first four notes run along the bottom at x = 60, 156, 252 and 348. The other
            // three go down the right side at y = 46, 118 and 190.
            var (x, y) = i < 4 ? (60 + i * 96, 222) : (450, 46 + (i - 4) * 72);
            p.At(x, y, p.Dice.Around(9), () =>
            {
                // The suffix u is needed because a conditional is not a constant, and a plain int
                // would not turn into a uint by itself.
                p.Rect(-34, -24, 68, 48, i % 2 == 0 ? 0xF0E070u : 0xF0F0E8u);
                p.Text(word, 0, 3, 19, 0x283078, Letters.Scrawl, 62);
            });
            // Drawn outside the note's own turned coordinates, so the string can run to a point on
            // the board. It begins 20 above the note's middle, near its top edge, as if pinned
            // there.
            p.Line(0xC81818, 1.8f, x, y - 20, 232, 54);
        }

        p.Line(0xC81818, 1.8f, 138, 60, 232, 54);
        p.Oval(232, 54, 28, 21, 0xC81818, stroke: 4);
    });

    static readonly Finish[] Posters = Finish.Sheet(2, 1, 128, 192, (p, i) =>
    {
        p.Fade(0, 0, 128, 192, i == 0 ? 0x302878u : 0xF08838u, i == 0 ? 0xF080C0u : 0xF8E880u);
        // Twelve rays, each about 11 degrees wide, leave gaps between them. Their length of 140
        // passes the farthest corner, some 126 away, and painting them before the sitter puts them
        // behind the figure.
        for (var ray = 0; ray < 360; ray += 30) p.At(64, 84, ray, () => p.Shape(Colour.White.WithAlpha(0.2f), 0, 0, -14, 140, 14, 140));
        p.Sitter(64, 84, 1.3f, 0xF0D0B0, i == 0 ? 0xF060A8u : 0x3078D8u, i == 0 ? 0xF8F8FFu : 0xC82828u, longHair: i == 0);
        // Covers the bottom 36 of the 192 pixels, and comes after the rays and the sitter so that
        // the title has a plain ground.
        p.Rect(0, 156, 128, 36, 0x181828);
        p.Text(i == 0 ? "Fada Cometa" : "TURBO TATU", 64, 174, 22, 0xFFF080, Letters.Slanted, 118);
    });

    static readonly Finish Forum = Signs.Lit(0xC8DCF0, 0x203868, 1.3f, "FÓRUM", "pessoas desaparecidas", "0 respostas");

    public override Pose Arrival => Entrance;

    public override IEnumerable<View> Views =>
        [View.From("entrance", Entrance.Turned(12), 6), View.From("search", Lot.At(2.8f, 2.6f, 320), 8),
            View.From("door", Lot.At(1.4f, 3.6f, 125), 8)];

    protected override void Draw(Sketch s)
    {
        // Cut first, because Room builds its walls on the sketch returned here. The door lies on z
        // = 0 and the window on z = 4.8, the room's near and far edges.
        s = s.At(Lot.Origin).Cutting(Opening.Door(2.4f, 0), Opening.Window(4.5f, 4.8f, 1.3f));
        Area room = new(0, 0, 6.2f, 4.8f);
        s.Room(room, Height,
            new(Surfaces.Planks, Surfaces.Emulsion.Tinted(0x98B0C8), Surfaces.Emulsion)
            {
                Dado = Surfaces.Wood,
                DadoHeight = 0.1f,
                // Little thrown back by the walls, so the lamp over the floor leaves the corners and the wall's foot to the dark.
                Bounce = 0.1f,
            });
        s.Indoors(room, Height);
        Skyline.DrawOutlook(s.At(4, room.Far));
        s.On(Door).Block(Surfaces.Iron, new(0, 0, -0.09f), new(1.3f, 2.3f, 0.04f));
        s.At(1.6f, 0.11f).LightSwitch();
        foreach (var x in new[] { 3.3f, 3.65f }) s.At(x, 0.3f).PairOfShoes(x < 3.5f ? 0x303038u : 0xE8E8E0u);
        s.At(new Vector3(3.3f, Height, 1.7f)).PendantLamp(0xF0E8D0, 0.25f, 7, 0.85f);
        s.At(3.1f, 2.3f).Rug(0x7898C8, 2.4f, 1.7f);
        // Shares x = 4.5 with the window and is turned to face the room, 0.1 in from its edge.
        s.At(4.5f, 4.7f, 180).Curtains(Upholstery.Checked.Tinted(0x6888B8), 1.2f, 2.35f, 1.45f);

        DrawDesk(s.At(1.7f, 4.38f, 180));
        // The pose is 1.1 up, so the middle of the board is at 1.65. The size of 2.2 by 1.1 keeps
        // the two-to-one shape of the painting, which would otherwise stretch.
        s.On(Board).Up(0.55f).Framed(Search, 2.2f, 1.1f, Surfaces.Wood);
        s.On(Figurines).Bookcase(Surfaces.Wood, 1.5f, 5, Display);
        s.On(Figurines).Solid(default, new(1.5f, 1.9f, 0.3f));
        // Both posters keep the two-to-three shape of their 128 by 192 cells: 0.64 by 0.96 here
        // and 0.7 by 1.05 opposite.
        s.At(0.11f, 1.1f, 90).Picture(Posters[1], new(0, 1.6f, 0), 0.64f, 0.96f);
        s.At(6.09f, 3.6f, 270).Picture(Posters[0], new(0, 1.6f, 0), 0.7f, 1.05f);

        var bed = s.At(5.62f, 3.68f, 180);
        bed.Block(Surfaces.Wood, default, new(0.88f, 0.4f, 2));
        bed.MadeBed(Surfaces.Stripes.Sized(0.4f).Tinted(0x5070B8), 0.88f, 0.55f);
        DrawSewing(s.On(Sewing));
        s.At(4.7f, 0.45f).ClothesRail(1.2f, 0xF080C0, 0xF8F8FF, 0x48B8A0, 0xE8C838, 0x7048B0);
    }

    static void DrawDesk(Sketch s)
    {
        var beige = Surfaces.Plastic.Tinted(0xD8D0B8);
        s.WoodenTable(Surfaces.DarkWood, 1.9f, 0.6f);
        s.Solid(default, new(1.9f, Joinery.TableHeight, 0.6f));
        s.At(0.55f, 0.4f, 170).SlattedChair(Surfaces.Wood, Surfaces.Fabric.Tinted(0x385888));
        DrawTower(s.At(-0.6f, 0), beige);
        var top = s.Up(Joinery.TableHeight);
        top.Bevelled(beige, new(0.6f, 0.02f, -0.08f), new(0.42f, 0.36f, 0.34f), 0.025f);
        // The monitor's front is at -0.08 + 0.17 = 0.09, so the lit screen floats 4 mm before it
        // and is not hidden in the case.
        top.Picture(Forum, new(0.6f, 0.21f, 0.094f), 0.34f, 0.26f);
        top.Bevelled(Upholstery.Checked.Sized(0.04f).Tinted(0xE8E0C8), new(0.6f, 0, 0.2f), new(0.42f, 0.025f, 0.14f), 0.005f);
        top.Box(Surfaces.Plastic, new(0, 0, 0.05f), new(0.21f, 0.09f, 0.3f));
        // The crop takes the flyer out of the board: its edges at 16 and 144 of 512, and 16 and
        // 186 of 256, are about 0.03, 0.28, 0.06 and 0.73.
        top.At(0, 0.05f, 180).Mark(Search.Cropped(0.03f, 0.06f, 0.28f, 0.73f), new(0, 0.088f, 0), 0.21f, 0.3f);
        top.At(-0.3f, 0.15f).Teacup(0xF080C0);
        top.At(-0.75f, 0).ShadedLamp(0xF0E0A8, 0.24f, 3);
    }

    /// <summary>Under the desk, its front to the room: two drive bays, the power button and its lamp, and a vented foot.</summary>
    static void DrawTower(Sketch s, Finish beige)
    {
        // The case is 0.44 deep and ends at 0.22, so front is 1 mm ahead of it. Bays, slots and
        // vents are set from this value with their faces a few millimetres further out, since
        // faces at the same depth would flicker.
        var (slot, front) = (Surfaces.Plastic.Tinted(0x383630), 0.221f);
        s.Bevelled(beige, default, new(0.2f, 0.44f, 0.44f), 0.01f);
        s.Box(beige.Shaded(0.9f), new(0, 0.02f, front - 0.004f), new(0.18f, 0.4f, 0.008f));
        foreach (var y in (ReadOnlySpan<float>)[0.375f, 0.33f])
        {
            s.Box(beige.Shaded(0.82f), new(0, y, front), new(0.15f, 0.036f, 0.006f));
            s.Box(slot, new(0, y + 0.014f, front + 0.002f), new(0.11f, 0.006f, 0.004f));
        }

        s.Box(beige.Shaded(0.82f), new(0.045f, 0.3f, front), new(0.03f, 0.012f, 0.006f));
        s.At(new Vector3(0, 0.23f, front - 0.004f)).Tilted(90).Cylinder(Surfaces.Plastic.Tinted(0xC8C0A8), default, 0.016f, 0.01f, 10);
        s.Box(Surfaces.Plastic.Tinted(0x40D060), new(0, 0.195f, front), new(0.008f, 0.005f, 0.004f));
        // Six slots, from 0.04 up to 0.04 + 5 * 0.018 = 0.13.
        for (var i = 0; i < 6; i++) s.Box(slot, new(0, 0.04f + i * 0.018f, front + 0.001f), new(0.13f, 0.006f, 0.004f));
    }

    static void Display(Sketch shelf, int level)
    {
        if (level < 2) shelf.Books(1.4f);
        // Seeded by the level, so a shelf comes out the same on each drawing while the levels
        // differ. The draws are used in order, one for the dress and one for the right arm, so an
        // extra draw changes the dolls after it.
        var dice = new Dice(level);
        // Seven dolls from -0.6 to 0.6. The limit is 0.65 because repeated adding of 0.2 does not
        // land exactly on 0.6. On the two lowest levels, which hold books, the loop does not
        // start.
        for (var x = -0.6f; x < 0.65f && level >= 2; x += 0.2f)
        {
            // Scale grows along the shelf, from 0.83 at the left end to 1.37 at the right.
            var (doll, dress) = (shelf.At(x, 0.04f).Scaled(1.1f + x * 0.45f),
                Surfaces.Gloss.Tinted(dice.Pick<Colour>(0xF070B0, 0x48A8E0, 0xE8C838, 0xD83838, 0x58C088)));
            // One profile makes the round stand, the thin legs, the skirt flaring at 0.075 and the
            // body above it.
            doll.Lathe(dress, default, 6, 0.045f, 0, 0.045f, 0.01f, 0.014f, 0.012f, 0.018f, 0.07f, 0.045f, 0.075f, 0.018f, 0.13f, 0.026f,
                0.16f, 0, 0.17f);
            var skin = Surfaces.Plastic.Tinted(0xF0D0B0);
            // Arms down at her sides, or one raised in a wave, the way such figurines are cast.
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // The dice are rolled for the right side only, as the test stops at side > 0, so
                // the left arm stays down.
                var hand = side > 0 && dice.Chance(0.4f) ? new Vector3(0.05f, 0.2f, 0.01f) : new Vector3(side * 0.036f, 0.088f, 0.012f);
                doll.Rod(dress, new(side * 0.02f, 0.148f, 0), hand, 0.0065f, 4);
                doll.Sphere(skin, hand, 0.008f, 4);
            }

            doll.Sphere(skin, new(0, 0.19f, 0.006f), 0.025f, 5);
            // The hair is a larger ball moved up and back. In front it reaches 0.023 against the
            // face's 0.031, so the face stays uncovered.
            doll.Sphere(dress.Shaded(0.6f), new(0, 0.198f, -0.006f), 0.029f, 5);
        }
    }

    static void DrawSewing(Sketch s)
    {
        s.WoodenTable(Surfaces.Wood, 1.1f, 0.55f);
        s.Solid(default, new(1.1f, Joinery.TableHeight, 0.55f));
        var top = s.Up(Joinery.TableHeight);
        // The outline is a single path of x and y pairs: base, pillar, arm and needle head.
        // Between the head at 0.09 and the base at 0.03 is the gap for the cloth.
        top.At(0, 0, 90)
            .Extrude(Surfaces.Gloss.Tinted(0x24282C), 0.1f, -0.2f, 0, -0.2f, 0.27f, 0.2f, 0.27f, 0.2f, 0.09f, 0.13f, 0.09f, 0.13f, 0.18f,
            -0.1f, 0.18f, -0.1f, 0.03f, 0.2f, 0.03f, 0.2f, 0);
        // The handwheel stands at -0.22, just beyond the pillar's end of the outline at -0.2.
        top.At(new Vector3(-0.22f, 0.2f, 0)).Tilted(0, 90).Hoop(Surfaces.Steel, default, 0.06f, 0.01f, 8);
        top.Cylinder(Surfaces.Fabric.Tinted(0xF060A8), new(-0.1f, 0.27f, 0), 0.015f, 0.04f, 6);
        top.Bevelled(Surfaces.Fabric.Tinted(0xF080C0), new(0.28f, 0, 0.08f), new(0.4f, 0.04f, 0.36f), 0.018f);
    }
}

/*
 * Builds a brick factory from x 45 to 90 and z 7 to 31, with two shop units left open in its
 * ground floor. Draw fills the rest with solids, puts an Elevation on three sides and sets the
 * sawtooth roof and chimney on top. Elevation works along its own +x, while Frontage starts from
 * the same front corner turned half round, so its x offsets are negative. Gate and OfficeDoor are
 * world poses that have to agree with those offsets: 45 + 37.5 is the gate's 82.5, and 45 + 17.5
 * is the door's 62.5.
 */
namespace Brellwick.World.Places.Streets;

/// <summary>The brick works where cars were once built, now let as offices above and shops below.</summary>
public sealed class CarFactory : Place
{
    /// <summary>On the pavement by the old works gate, and at the door to the offices.</summary>
    public static readonly Pose Gate = new(82.5f, 0, 6, 180), OfficeDoor = new(62.5f, 0, 6, 180);

    const float Bay = 5, Height = 9.4f, Length = 45, Depth = 24;

    /// <summary>
    /// LitGlazing is made from Glazing, and static fields are set in written order, so Glazing has
    /// to stay first.
    /// </summary>
    static readonly Finish Glazing = Finish.Painted(128, 128, PaintGlazing), LitGlazing = Glazing.Tinted(0xF0F0B0).Glowing(1.3f);
    static readonly Finish OldName = Signs.OnWall(0xE8E0C8, 14, "FÁBRICA DE AUTOMÓVEIS ITAQUARA");
    static readonly Finish Directory = Signs.Lit(0xE8E8E0, 0x203860, 3.4f, "CENTRO COMERCIAL", "advogado · dentista · contador");
    static readonly Finish ToLet = Signs.HandPainted(0xE8D860, 0xB02018, 2.4f, "ALUGA-SE", "salas e galpões");

    public override IEnumerable<View> Views =>
        [View.From("front", new(42, 0, -4, 58), -9), View.From("gate", new(74, 0, -1, 55), -6), View.From("back", new(49, 0, 42, 125), -8)];

    protected override void Draw(Sketch s)
    {
        Area works = new(45, 7, 45 + Length, 7 + Depth);
        Area[] units = [Map.Pizzeria.Footprint, Map.VarietyStore.Footprint];
        // Only what is left of the works after the two units are taken out becomes solid, so one
        // can still walk into the shops.
        foreach (var part in Sheets.Remainder(works, units)) s.Solid(part.Centre, new(part.Width, Height, part.Depth));

        var front = s.At(works.Left, works.Near - Walls.Skin);
        // The openings are measured from the wall's left end and up from the ground, so each unit
        // loses works.Left: a unit starting at x 50 would open 5 along the wall.
        Elevation(front, Length,
            [.. units.Select(unit => new Area(unit.Left - works.Left, 0, unit.Right - works.Left, Map.FactoryUnitHeight))]);
        // The extra Walls.Skin carries this side wall forward to the front sheet, which stands
        // that far out from the works.
        Elevation(s.At(works.Left, works.Far, 90), Depth + Walls.Skin, []);
        Elevation(s.At(works.Right, works.Far, 180), Length, []);
        Frontage(front.At(0, 0, 180));
        s.At(works.Left, works.Far, 270).Neglect(Depth);
        s.At(works.Right, works.Far).Neglect(Length);

        // One tooth starts every 7.5 along the roof, so the length of 45 takes exactly six, the
        // last from 82.5 to 90.
        for (var x = works.Left; x < works.Right; x += 7.5f)
        {
            var tooth = s.At(new Vector3(x, Height, works.Centre.Z), 90);
            tooth.Extrude(Surfaces.Brick, Depth, 0, 0, 0, 2.4f, 7.5f, 0);
            tooth.Extrude(Surfaces.Corrugated.Shaded(0.7f), Depth + 0.6f, -0.2f, 2.47f, -0.2f, 2.6f, 7.5f, 0.13f, 7.5f, 0);
        }

        // The profile is pairs of radius and height: 1.5 wide at the roof, 0.95 at 16, then a
        // wider collar closed at 17. The red lamp sits just above that.
        s.Lathe(Surfaces.Brick, new(80, Height, 24), 10, 1.5f, 0, 0.95f, 16, 1.2f, 16.3f, 1.2f, 17, 0, 17);
        s.Sphere(Surfaces.Bulb.Tinted(0xFF3020), new(80, Height + 17.2f, 24), 0.22f, 5);
    }

    /// <summary>A brick wall between concrete piers, with a band of tall windows upstairs. It runs along +x and faces -z.</summary>
    static void Elevation(Sketch s, float length, Area[] shops)
    {
        // The bay count is rounded and the length shared out evenly, so bays are only about 5
        // wide. The 45 front gives nine, and its first window runs from 0.8 to 4.2.
        var (dice, bays) = (new Dice(s.Seed), (int)MathF.Round(length / Bay));
        Area[] windows = [.. Enumerable.Range(0, bays).Select(i =>
            new Area(length * i / bays + 0.8f, 5.1f, length * (i + 1) / bays - 0.8f, 7.7f))];
        s.Sheet(Surfaces.Brick, new(0, 0, length, Height), [.. shops, .. windows]);
        foreach (var window in windows)
        {
            s.Reveals(Surfaces.Concrete, window, 0, 0.25f, withSill: true);
            var wall = s.At(window.Centre.X, 0, 180);
            // Window areas use Z for height, so Centre.Z is 6.4 up. The picture lies 0.25 back, at
            // the inner end of the reveals. Each window draws twice from the dice, so another draw
            // here would change the windows after it.
            wall.Picture(dice.Chance(0.25f) ? LitGlazing : Glazing, new(0, window.Centre.Z, -0.25f), window.Width, window.Depth);
            if (dice.Chance(0.3f)) wall.At(new Vector3(1, window.Near, -0.2f)).AirConditioner();
        }

        for (var i = 0; i <= bays; i++)
        {
            // The end piers are pulled in by 0.25, or half their width would hang past the wall.
            var x = Math.Clamp(length * i / bays, 0.25f, length - 0.25f);
            // A pier that would stand in a shop opening starts above it instead. The margin of 0.3
            // just exceeds half the pier's 0.55 width, so a pier beside an opening does not jut
            // into it.
            var foot = shops.Any(shop => shop.Grown(0.3f).Contains(x, 1)) ? Map.FactoryUnitHeight : 0;
            s.Box(Surfaces.Concrete, new(x, foot, -0.05f), new(0.55f, 8 - foot, 0.2f));
        }

        foreach (var y in new[] { Map.FactoryUnitHeight, 7.9f, Height - 0.2f })
            s.Box(Surfaces.Concrete, new(length / 2, y, -0.06f), new(length + 0.2f, 0.28f, 0.32f));
    }

    /// <summary>The bays that are not shops; the pen faces the street, so they lie toward -x.</summary>
    static void Frontage(Sketch s)
    {
        s.Picture(OldName, new(-17, 8.68f, 0.01f), 19, 1.35f);
        s.At(-2.5f, 0).Defacement(new Dice(4));

        var offices = s.At(-17.5f, 0);
        offices.Box(Surfaces.WallTiles.Tinted(0x88A8A0), default, new(3.2f, 3.5f, 0.16f));
        foreach (var x in new[] { -0.5f, 0.5f }) offices.Picture(FacadePictures.Doors[2], new(x, 1.15f, 0.09f), 1, 2.3f);
        offices.At(new Vector3(0, 2.95f, 0.08f)).SignBoard(Directory, 2.5f, 0.74f);

        var gate = s.At(-37.5f, 0);
        gate.Box(Surfaces.Corrugated.Tinted(0x6C8C78), new(0, 0.04f, 0.1f), new(4.3f, 3.7f, 0.1f));
        gate.Box(Surfaces.Rust, new(0, 3.74f, 0.15f), new(8, 0.14f, 0.14f));
        gate.At(0, 0.15f).Defacement(new Dice(9));
        gate.At(new Vector3(0, 4.05f, 0.2f)).WallLamp(Lamp.Fluorescent, 7);
        s.Picture(ToLet, new(-32.5f, 2.6f, 0.02f), 2.6f, 1.1f);
        s.At(-42.5f, 0).Defacement(new Dice(2));
        foreach (var x in new[] { -2.5f, -32.5f, -42.5f }) s.Picture(Decals.Damp, new(x, 0.7f, 0.005f), 4.6f, 1.4f);
    }

    static void PaintGlazing(Easel p)
    {
        p.Fill(0x22262A);
        for (var i = 0; i < 48; i++)
        {
            // About one pane in twelve is nearly black, and the others vary in brightness from 0.6
            // to 1.1.
            var pane = p.Dice.Chance(0.08f) ? 0x0C0E12 : Colour.Hex(0x74848C) * p.Dice.Between(0.6f, 1.1f);
            // Panes fill eight columns and six rows: i = 13 is column 5, row 1, at 81.2 by 22.73.
            // The gaps show the dark fill as glazing bars.
            p.Rect(i % 8 * 16 + 1.2f, i / 8 * 21.33f + 1.4f, 13.6f, 18.6f, pane);
        }

        p.Mottle(3, 2, 0.3f);
    }
}

/*
 * Draws the abandoned block as it looks from the street. Draw moves the sketch to the lot's
 * origin, lays the ground, then adds the boundary, the garden, a ground floor across the whole
 * width and two towers on its roof, and last the porch on the Door pose. Both towers come from the
 * same method and differ by their bays and storeys. The dice have fixed seeds, so weeds, planks
 * and crooked railings come out the same at each drawing.
 */
namespace Brellwick.World.Places.Condominium;

/// <summary>Seven empty storeys behind a wall and a dead garden. One window, high up, is lit.</summary>
public sealed class CondominiumFront : Place
{
    /// <summary>
    /// Setback is the z of the ground floor's face, and DoorX lines up path, gate, porch and the
    /// main tower. The storeys are counted from the top of the GroundFloor.
    /// </summary>
    const float Setback = 9, Storey = 3, GroundFloor = 4.2f, DoorX = 24;
    const int Storeys = 7;

    /// <summary>On the face of the building, looking at the street.</summary>
    public static readonly Pose Door = Map.CondominiumFront.At(DoorX, Setback, 180);

    /// <summary>
    /// 1.6 nearer the street than the door, at z 7.4, and facing the same way.
    /// </summary>
    public static readonly Pose Outside = Map.CondominiumFront.At(DoorX, Setback - 1.6f, 180);

    /// <summary>On the pavement, beside the gate.</summary>
    // With her back to the gate, so that her camera has the condemned block behind her.
    public static readonly Pose Reporter = Map.CondominiumFront.At(DoorX - 2.4f, -0.9f, 150);

    static readonly Finish Render = RuinPictures.Peeling.Sized(7).Tinted(0xA8A494), Band = Surfaces.Concrete.Tinted(0x787C78);
    static readonly Finish Title = Signs.OnWall(0xC8B070, 8, "CONDOMÍNIO BOA ESPERANÇA");
    static readonly Finish Condemned =
        Signs.Printed(0xD8C040, 0x201810, 1.6f, "INTERDITADO", "risco de desabamento", "Prefeitura de Brellwick");
    static readonly Finish ForSale =
        Signs.HandPainted(0x386888, 0xE8E0C8, 2.2f, "ÚLTIMAS UNIDADES", "piscina · salão de festas", "aqui começa uma vida nova");

    public override IEnumerable<View> Views =>
    [
        View.From("street", Map.CondominiumFront.At(15, -13, 25), -17), View.From("gate", Map.CondominiumFront.At(DoorX + 1, -3, -5), -6),
    ];

    protected override void Draw(Sketch s)
    {
        s = s.At(Map.CondominiumFront.Origin);
        var path = new Area(DoorX - 1.8f, 0, DoorX + 1.8f, Setback);
        // The earth leaves this area out and the slabs then fill it, so the two surfaces don't lie
        // in one plane.
        s.Ground(Surfaces.Earth.Shaded(0.7f), Map.CondominiumFront.Plan, path);
        s.Ground(Surfaces.Slabs.Shaded(0.75f), path);
        Boundary(s);
        Garden(s);
        s.Block(Render, new Area(0, Setback, 40, 26), 0, GroundFloor);
        s.Box(Band, new(20, GroundFloor - 0.3f, Setback), new(40, 0.4f, 0.5f));
        // Neglect runs towards negative x, which after the half turn is the lot's positive x: 13
        // from x 27 to 40, and 21 from 0 to 21. The 6 between them are left to the porch.
        foreach (var (from, to) in new[] { (DoorX + 3, 40f), (0f, DoorX - 3) }) s.At(from, Setback, 180).Neglect(to - from);
        // Set 0.4 behind the ground floor's face and raised onto its roof.
        Tower(s.At(DoorX, Setback + 0.4f, 180).Up(GroundFloor), bays: 7, Storeys);
        Tower(s.At(5.6f, Setback + 4, 180).Up(GroundFloor), bays: 3, Storeys - 2);
        Porch(s.On(Door));
    }

    /// <summary>
    /// The solid walls leave x 16 to 32 open. On each side of the path a pier, a low wall with
    /// railings and a gate leaf fill that gap.
    /// </summary>
    static void Boundary(Sketch s)
    {
        s.YardWall(Render, new(0, 0.15f), new(DoorX - 8, 0.15f), 2.4f);
        s.YardWall(Render, new(DoorX + 8, 0.15f), new(40, 0.15f), 2.4f);
        foreach (var side in new[] { -1, 1 })
        {
            var gate = s.At(DoorX + side * 1.8f, 0.15f, 180);
            gate.Block(Surfaces.Stone, default, new(0.7f, 2.8f, 0.7f));
            gate.Sphere(Band, new(0, 3, 0), 0.25f, 8);
            // The pane's middle is half its width from the origin, so the leaf turns about its
            // edge and stands ajar.
            gate.At(side * 0.3f, -0.3f, side * 68).Pane(Surfaces.Bars.Tinted(0x503828), new(side * 0.7f, 0.1f, 0), 1.4f, 2.2f);
            // The gate's sketch is turned round, so -side * 3.2 leads away from the path. On the
            // right the middle is 24 + 1.8 + 3.2 = 29, and a length of 6 reaches 32, where the
            // yard wall begins.
            gate.Block(Surfaces.Stone, new(-side * 3.2f, 0, 0), new(6, 0.7f, 0.3f));
            gate.Pane(Surfaces.Bars.Tinted(0x503828), new(-side * 3.2f, 0.7f, 0), 6, 1.8f);
            // One block for the low wall and the railings over it, which together reach 2.5.
            gate.Solid(new(-side * 3.2f, 0, 0), new(6, 2.6f, 0.2f));
            gate.At(new Vector3(0, 1.55f, 0.34f)).Placard(RuinPictures.Missing[side < 0 ? 0 : 1], 0.36f, 0.52f);
        }

        s.At(new Vector3(DoorX - 4, 1.6f, 0.1f), 180).Tilted(0, 4).Placard(Condemned, 1.3f, 0.8f);
    }

    static void Garden(Sketch s)
    {
        var dice = new Dice(11);
        for (var i = 0; i < 70; i++)
        {
            var x = dice.Between(1, 39);
            // Weeds that would fall within 1.5 of the door's line are dropped, not moved, so fewer
            // than 70 may grow. The later rolls are then skipped as well, so changing this
            // distance rearranges the rest of the garden.
            if (MathF.Abs(x - DoorX) > 1.5f) s.At(x, dice.Between(0.8f, Setback - 0.4f)).Tinted(0xB89870).Weeds(dice.Between(0.4f, 1.1f));
        }

        foreach (var (x, z) in new[] { (17.5f, 6.5f), (30, 7.4f), (36, 3) }) s.At(x, z).Tinted(0x989070).Bush(1.1f);
        s.At(13, 4).Tinted(0x908860).Tree(7);
        s.At(33, 5).Tinted(0xA88858).Palm(9);
        // The profile climbs the outside to the rim at 0.5, drops to the basin's floor at 0.15,
        // then rises as a stem and spreads into the upper bowl.
        s.At(28.6f, 4)
            .Lathe(Band, default, 10, 1.3f, 0, 1.35f, 0.5f, 1.15f, 0.5f, 1.1f, 0.15f, 0.2f, 0.15f, 0.14f, 1.1f, 0.55f, 1.35f, 0, 1.3f);
        s.Solid(new(28.6f, 0, 4), new(2.3f, 1.3f, 2.3f));
        s.At(new Vector3(6.5f, 4, 1.4f), 172).Tilted(0, 3).SignBoard(ForSale.Shaded(0.75f), 5, 2.3f);
        foreach (var x in new[] { 4.6f, 8.4f }) s.Block(Surfaces.Rust, new(x, 0, 1.75f), new(0.15f, 5, 0.15f));
        s.At(20.4f, 8.3f).RubbishHeap();
    }

    /// <summary>Its face is at z = 0.</summary>
    static void Tower(Sketch s, int bays, int storeys)
    {
        const float bay = 3.3f, depth = 12;
        // Seeding with the bays makes the two towers differ. Seven bays give a width of 23.7 and
        // seven storeys a height of 21.
        var (dice, width, height) = (new Dice(bays), bays * bay + 0.6f, storeys * Storey);
        s.Box(Render, new(0, 0, -depth / 2), new(width, height + 0.8f, depth));
        s.Box(Band, new(0, height + 0.8f, -depth / 2), new(width / 3, 2.6f, 5));
        s.At(new Vector3(width / 3, height + 0.8f, -2)).WaterTank();
        s.At(new Vector3(-width / 3, height + 0.8f, -1)).Aerial(4);
        for (var i = 0; i < bays * storeys; i++)
        {
            // Counts along a storey, then up: i % bays is the column, centred on the tower, and i
            // / bays the storey. Dividing by 2f keeps an even number of bays centred.
            var flat = s.At(new Vector3((i % bays - (bays - 1) / 2f) * bay, i / bays * Storey, 0));
            // The one lit window. In the tower of seven bays i is 30, the third column of the
            // fifth storey; the tower of three bays is ruled out by the first test.
            Window(flat, dice, lit: bays > 3 && i == bays * 4 + 2);
            if (i % bays == 0) s.Box(Band, new(0, (i / bays + 1) * Storey - 0.2f, -depth / 2), new(width + 0.3f, 0.25f, depth + 0.3f));
            // Only odd columns get a balcony: 1, 3 and 5 of seven, or 1 of three. This must stay
            // below the window and the band, which even columns need too.
            if (i % bays % 2 == 0) continue;
            flat.Box(Band, new(0, 0, 0.55f), new(2.8f, 0.16f, 1.1f));
            flat.At(0, 1.05f).Tilted(dice.Chance(0.2f) ? 35 : 0).Pane(Surfaces.Bars.Tinted(0x402C20), new(0, 0.16f, 0), 2.8f, 1);
        }

        // Six windows to a storey, three on each side wall. Even i turns to one side and odd i to
        // the other, i / 2 % 3 picks the column and i / 6 the storey: i = 9 is the middle window
        // of the second storey. The turn is about the body's centre, so z = width / 2 lands on the
        // wall.
        for (var i = 0; i < storeys * 6; i++)
            Window(s.At(0, -depth / 2, i % 2 == 0 ? 90 : 270).At(new Vector3((i / 2 % 3 - 1) * 3.6f, i / 6 * Storey, width / 2)), dice,
                lit: false);
    }

    static void Window(Sketch s, Dice dice, bool lit)
    {
        var pane = lit ? FacadePictures.LitWindows[2].Tinted(0xFF7050) : dice.Pick<Finish>(FacadePictures.DarkWindows)
            .Shaded(dice.Pick(0.08f, 0.25f, 0.55f));
        s.Picture(pane, new(0, 1.65f, 0.02f), 1.9f, 1.4f);
        s.Box(Band, new(0, 0.86f, 0.06f), new(2.1f, 0.09f, 0.16f));
        s.Picture(Decals.Streaks, new(0, 0.2f, 0.012f), 2.2f, 1.4f);
        // Stops at the first failed roll, so a second plank is rarer than the first, and three
        // come up about 6 times in 100. A lit window rolls no dice here.
        for (var plank = 0; !lit && plank < 3 && dice.Chance(0.4f); plank++)
            s.Beam(Surfaces.Wood.Shaded(0.7f), new(-1.1f, 1.65f + dice.Around(0.6f), 0.06f), new(1.1f, 1.65f + dice.Around(0.6f), 0.06f),
                0.03f, 0.2f);
    }

    static void Porch(Sketch s)
    {
        s.Box(Band, new(0, 3.1f, 1.5f), new(7, 0.8f, 3));
        s.Picture(Title, new(0, 3.5f, 3.02f), 6.4f, 0.8f);
        s.Box(Surfaces.DarkWood, default, new(2.5f, 2.6f, 0.12f));
        foreach (var side in new[] { -1, 1 })
        {
            // Exactly as high as the canopy's underside, 3.1.
            s.At(side * 3.1f, 2.6f).Pier(Render, 0.45f, 3.1f, Surfaces.Stone);
            // The door's face is at 0.06, the glass at 0.065 and the bars at 0.08, so each shows
            // in front of the last.
            s.Pane(Surfaces.Gloss.Tinted(0x10141C), new(side * 0.56f, 0.45f, 0.065f), 0.85f, 1.9f);
            s.Pane(Surfaces.Bars.Tinted(0x685038), new(side * 0.56f, 0.45f, 0.08f), 0.85f, 1.9f);
        }

        // The padlock is the only new thing here.
        s.At(new Vector3(0, 1.2f, 0.1f)).Tilted(90).Hoop(Surfaces.Steel, default, 0.13f, 0.014f);
        s.Bevelled(Surfaces.Gloss.Tinted(0xE8C050), new(0, 0.96f, 0.12f), new(0.1f, 0.12f, 0.04f), 0.012f);
        s.Up(2.82f).CagedLamp(0xB8F0C8, 8, 0.9f);
        s.Light(new(0, 4.5f, 6), new(Decay.Moon, 13, 0.5f));
        s.At(0, 2).Mark(RuinPictures.DragMarks, default, 0.9f, 3.6f);
    }
}

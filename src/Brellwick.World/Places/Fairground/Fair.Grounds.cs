/*
 * Builds the fair's fixed surroundings, and three props for its lights and its closed gates.
 * Fair.Draw hands DrawGrounds, DrawTables and DrawBackYard a sketch set at the lot's origin, so
 * their numbers are lot coordinates, while DrawGates and DrawBonfire get a sketch already moved to
 * their own pose and measure from there. GateLights and ShutGates repeat the gate's measurements,
 * so they fit it when placed at the same pose. Masts, YardMasts and Knot feed Strings, whose
 * numbered lines are shared out between the bulbs in Illuminations and the flags in DrawGrounds.
 */
using static Brellwick.World.Places.Fairground.FolkArt;

namespace Brellwick.World.Places.Fairground;

// The ground, the hoarding and gates, what hangs overhead, and the showmen's back yard.
public sealed partial class Fair
{
    /// <summary>
    /// The opening is 5.2 wide. Each tower is 0.8 wide and centred 3.0 from the middle, so it fills
    /// 2.6 to 3.4, and the hoarding begins at 3.4.
    /// </summary>
    const float GateHalfWidth = 2.6f, MastHeight = 6;

    static readonly Finish GateSign = Fascia(Indigo, Yellow, "PARQUE SÃO JOÃO", "diversões para toda a família");
    static readonly Finish Tickets = Signs.HandPainted(Cream, Red, 2.6f, "BILHETERIA", "entrada franca");
    static readonly Finish Closed = Signs.HandPainted(Cream, Red, 1.8f, "FECHADO", "em montagem", "estreia esta semana!");
    static readonly Finish Drinks = Signs.HandPainted(Yellow, Red, 3.2f, "QUENTÃO", "pamonha · canjica · milho");

    /// <summary>The knot over the middle of the midway, and the masts that its strings run out to.</summary>
    static readonly Vector3 Knot = new(17, 5.7f, 14);

    /// <summary>
    /// Order matters twice: Strings picks masts by index, and DrawGrounds joins each to the next
    /// and the last to the first, so the list has to run round the midway as a ring.
    /// </summary>
    static readonly Vector3[] Masts =
    [
        Mast(11, 4.8f), Mast(11, 11.2f), Mast(11, 17.6f), Mast(11, 24.2f), Mast(23.4f, 25), Mast(24, 14), Mast(24.4f, 8.5f), Mast(22, 2.6f),
    ];

    /// <summary>
    /// Strings picks these by index too. DrawGrounds numbers their pole colours on from the eight
    /// in Masts, so the first is Bright(8), which is green.
    /// </summary>
    static readonly Vector3[] YardMasts = [Mast(33, 2.5f), Mast(38, 5.4f), Mast(38, 14.6f), Mast(35, 24.5f)];

    /// <summary>Everything that burns over the grounds while the fair is open.</summary>
    internal static readonly Prop Illuminations = new(s =>
    {
        // Strings gives twenty lines in a fixed order. The ten even ones carry bulbs here and the
        // ten odd ones carry flags in DrawGrounds, so a line added in the middle swaps the
        // dressing of those after it.
        foreach (var (from, to) in Strings().Where((_, i) => i % 2 == 0)) s.Festoon(from, to, 0.6f);
        // Lines are numbered before the filter, so i runs 0, 3, 6 up to 18 and seven balloons
        // hang. The 0.6 repeats the figure given to the bulbs and flags, so that a balloon stays
        // on the curve of its string.
        foreach (var (i, (from, to)) in Strings().Index().Where(line => line.Index % 3 == 0))
            s.At(RoundShapes.Hanging(from, to, 0.6f, i % 2 == 0 ? 0.55f : 0.8f)).PaperBalloon(Trimmings.Canvas.Glowing(), i);
        s.Light(new(17, 4.6f, 7.5f), new(Lamp.Tungsten, 10, 0.95f));
        s.Light(new(17.5f, 4.6f, 20), new(0xFFC8A8, 10.5f, 0.95f));
        s.Light(new(29.5f, 4.2f, 6.5f), new(Lamp.Tungsten, 9.5f, 1));
    });

    internal static readonly Prop GateLights = new(s =>
    {
        // The lit signs lie 0.02 outside the painted ones in DrawGates: 0.24 against 0.22 in
        // front, and 0.18 against 0.2 behind. At equal depths the two pictures would fight for the
        // same surface.
        s.Picture(GateSign.Glowing(0.65f), new(0, 5.25f, 0.24f), 7.5f, 2.5f);
        s.At(0, 0.18f, 180).Picture(GateSign.Glowing(0.4f), new(0, 5.25f, 0), 7.5f, 2.5f);
        s.Bulbs(new(-3.6f, 3.98f, -0.32f), new(3.6f, 3.98f, -0.32f), 19);
        s.Bulbs(new(-3.6f, 3.98f, 0.32f), new(3.6f, 3.98f, 0.32f), 19);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // These climb the middle of each tower, starting at 0.7 to clear the 0.45 high plinth
            // and standing at 0.48, just proud of the plinth's face at 0.45.
            s.Bulbs(new(side * (GateHalfWidth + 0.4f), 0.7f, 0.48f), new(side * (GateHalfWidth + 0.4f), 3.6f, 0.48f), 8);
            s.Festoon(new(side * 3.4f, 4, 0.2f), new(side * 15, 2.6f, 0.15f), 0.5f);
        }

        s.Light(new(0, 3.4f, 2.2f), new(Lamp.Tungsten, 8, 1));
    });

    internal static readonly Prop ShutGates = new(s =>
    {
        s.Pane(Surfaces.Bars, default, GateHalfWidth * 2, 2.6f);
        // Four uprights make two leaves that meet in the middle. The outer ones are set in by 0.04
        // because a bar is 0.07 wide, which keeps it inside the opening.
        foreach (var x in (ReadOnlySpan<float>)[-GateHalfWidth + 0.04f, -0.05f, 0.05f, GateHalfWidth - 0.04f])
            s.Box(Surfaces.Metal.Tinted(Red), new(x, 0, 0), new(0.07f, 2.7f, 0.07f));
        foreach (var y in (ReadOnlySpan<float>)[0.1f, 2.55f])
            s.Box(Surfaces.Metal.Tinted(Red), new(0, y, 0), new(GateHalfWidth * 2, 0.07f, 0.06f));
        s.At(new Vector3(0, 1.05f, 0.02f)).Hoop(Surfaces.Steel, default, 0.12f, 0.015f, 8);
        s.At(new Vector3(-0.9f, 1.6f, 0.03f)).Tilted(0, 4).SignBoard(Closed, 1.3f, 0.72f, 0.02f);
        // The solid is 4 high although the drawn bars end at 2.7.
        s.Solid(default, new(GateHalfWidth * 2, 4, 0.2f), Layers.Metal);
    });

    static Vector3 Mast(float x, float z) => new(x, MastHeight, z);

    /// <summary>The lines that bulbs and flags hang from, in the lot's own plan.</summary>
    static IEnumerable<(Vector3 From, Vector3 To)> Strings() =>
    [
        .. Masts.Select(mast => (Knot, mast)),
        (Masts[0], Masts[7]), (Masts[0], Masts[6]), (Masts[3], Masts[4]), (Masts[3], Masts[5]),
        (Masts[6], YardMasts[1]), (Masts[6], YardMasts[0]), (Masts[5], YardMasts[2]), (Masts[5], YardMasts[1]),
        (YardMasts[2], YardMasts[3]), (Masts[4], YardMasts[3]), (Masts[7], YardMasts[0]), (YardMasts[2], YardMasts[0]),
    ];

    static void DrawGrounds(Sketch s)
    {
        s.Ground(Surfaces.Earth.Tinted(0xFFE8C8), new(0, 0, Lot.Width + 0.3f, Lot.Depth + 0.3f));
        // The seed is fixed and the draws are taken in sequence, so an extra draw in this loop
        // moves the litter and weeds that come after it.
        var dice = new Dice(24);
        for (var i = 0; i < 26; i++)
        {
            s.At(dice.Between(12, 35), dice.Between(2, 27), dice.Around(180)).Mark(Decals.Litter, default, 1.7f, 2);
            s.At(dice.Between(12, 35), dice.Between(2, 27), dice.Around(180)).Mark(Sideshows.Sweepings, default, 2.4f, 2.4f);
        }

        // Even numbers fall in the strip along the left edge and odd ones along the right, twelve
        // each, which keeps the weeds off the midway.
        for (var i = 0; i < 24; i++) s.At(i % 2 == 0 ? dice.Between(0.4f, 6) : dice.Between(43, 47.5f), dice.Between(1, 37)).Weeds();
        s.Fence(new(0.05f, 0), new(0.05f, Lot.Depth + 0.3f), 2.6f);
        Hoarding(s, 0, Lot.DoorX - GateHalfWidth - 0.8f);
        Hoarding(s, Lot.DoorX + GateHalfWidth + 0.8f, Lot.Width + 0.3f);

        // The arrays hold the tops of the masts, so Y is put back to 0 to stand each pole on the
        // ground.
        foreach (var (i, mast) in Masts.Concat(YardMasts).Index()) s.CandyPole(mast with { Y = 0 }, MastHeight, Bright(i), 0.06f);
        foreach (var (from, to) in Strings().Where((_, i) => i % 2 == 1)) s.Bunting(from, to, 0.6f);
        // Each flag line runs from the knot to halfway between two neighbouring masts, filling the
        // gap between their own strings. Masts 0 and 1 give (11, 6, 8), and the remainder joins
        // mast 7 back to mast 0.
        for (var i = 0; i < Masts.Length; i++) s.Bunting(Knot, (Masts[i] + Masts[(i + 1) % Masts.Length]) / 2, 0.3f);
        // The same wrapped pairs as above, so the flags end at the middle of a wire rather than in
        // empty air.
        for (var i = 0; i < Masts.Length; i++) s.Wire(Masts[i], Masts[(i + 1) % Masts.Length], 0, 0.008f);
    }

    static void Hoarding(Sketch s, float from, float to)
    {
        // Rounding the count down and then sharing out the length makes the panels fill the run
        // exactly, at 1.1 wide or a little more. A run of 10 gives 9 panels of about 1.11; a run
        // under 1.1 gives no panels, only the solid.
        var count = (int)((to - from) / 1.1f);
        var width = (to - from) / count;
        for (var i = 0; i < count; i++)
        {
            var panel = s.At(from + (i + 0.5f) * width, 0.06f);
            panel.Box(Surfaces.Corrugated.Tinted(Colour.Lerp(Bright(i), Cream, 0.2f)), default, new(width, 2.4f + i % 2 * 0.12f, 0.05f));
            // Panels 2, 7, 12 and so on get a poster, on the street side, 0.04 from the panel's
            // middle so that it clears the 0.025 half thickness. The remainder by 8 needs at least
            // eight entries in Decals.Posters.
            if (i % 5 == 2) panel.At(0, -0.04f, 180).Picture(Decals.Posters[i % 8], new(0, 1.45f, 0), 0.7f, 1.05f);
        }

        s.Solid(new((from + to) / 2, 0, 0.06f), new(to - from, 3.5f, 0.12f), Layers.Metal);
    }

    /// <summary>
    /// Gates is turned by 180, so here positive z points out to the street and negative z into the
    /// lot.
    /// </summary>
    static void DrawGates(Sketch s)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var tower = s.At(side * (GateHalfWidth + 0.4f), 0);
            tower.Block(RedChintz, default, new(0.8f, 4, 0.8f));
            tower.Box(Surfaces.Metal.Tinted(Yellow), default, new(0.9f, 0.45f, 0.9f));
        }

        s.Box(Surfaces.Metal.Tinted(Yellow), new(0, 3.85f, 0), new(7.6f, 0.25f, 0.5f));
        s.Picture(GateSign, new(0, 5.25f, 0.22f), 7.5f, 2.5f);
        s.At(0, 0.2f, 180).Picture(GateSign, new(0, 5.25f, 0), 7.5f, 2.5f);

        // At z -2 the kiosk stands inside the gates, and the half turn puts it on the side of
        // greater x in the lot's plan.
        var kiosk = s.At(-5, -2, 90 + 15);
        kiosk.Block(Surfaces.Planks.Tinted(Teal), default, new(1.6f, 2.3f, 1.5f));
        // The wall ends at 0.75, so the dark pane, the sign and the bars sit at 0.76, 0.77 and
        // 0.78, in that order outwards.
        kiosk.Pane(Surfaces.Rubber, new(0, 1.05f, 0.76f), 1.1f, 0.65f);
        kiosk.Pane(Surfaces.Bars.Shaded(2), new(0, 1.05f, 0.78f), 1.1f, 0.65f);
        kiosk.Box(Surfaces.Wood, new(0, 1, 0.85f), new(1.3f, 0.04f, 0.25f));
        kiosk.Picture(Tickets, new(0, 2, 0.77f), 1.3f, 0.5f);
        kiosk.Up(2.4f).Canopy(1.3f, 0.9f, 12, Red, Cream, 0.16f);
    }

    static void DrawTables(Sketch s)
    {
        foreach (var (i, spot) in new Vector2[] { new(28, 6.5f), new(29.4f, 10.6f), new(32, 13.6f) }.Index())
        {
            var table = s.At(spot.X, spot.Y, i * 35);
            table.PlasticTable(Cream);
            table.Box(i == 1 ? BlueChintz : RedChintz, new(0, 0.6f, 0), new(0.8f, 0.14f, 0.8f));
            table.At(new Vector3(0.1f, 0.74f, 0.1f)).Bottle(0x5A3014);
            // Each chair is turned about the table first and then moved out by 0.8. Turns of 0,
            // 100 and 200 leave a wider gap of 160 on one side.
            for (var seat = 0; seat < 3; seat++) table.At(0, 0, seat * 100).At(0, -0.8f).PlasticChair(Bright(i));
        }

        var bar = s.At(28, 1.7f);
        bar.Block(GreenChintz, default, new(3, 1, 0.8f));
        bar.At(new Vector3(0, 2.6f, -1.4f)).Awning(3.4f, 2.2f, 0.3f, Orange);
        bar.Picture(Drinks, new(0, 0.6f, 0.41f), 1.9f, 0.6f);
        foreach (var x in (ReadOnlySpan<float>)[-1.6f, 1.6f]) bar.CandyPole(new(x, 0, 0.5f), 2.33f, Orange, 0.04f);
        // Three lidded pots stand on the bar top at height 1. The numbers go in pairs of radius
        // and height, so the sides rise to 0.2, 0.32 and 0.2 while the lids all peak at 0.36.
        for (var i = 0; i < 3; i++)
            bar.Lathe(Surfaces.Steel, new(i * 0.5f - 1.1f, 1, 0), 8, 0.18f, 0, 0.18f, 0.2f + i % 2 * 0.12f, 0, 0.36f);
        for (var i = 0; i < 4; i++) bar.At(new Vector3(0.6f + i * 0.18f, 1, i % 2 * 0.15f)).Bottle(0x5A3014);
        s.At(20.6f, 27.4f, 180).Bench();
        s.At(24.8f, 3).OilDrum(Blue);
        s.At(10.2f, 17.6f).OilDrum(Green);
        s.At(16.6f, 14.2f, 190).Scarecrow();
        s.At(23.2f, 24.2f, 215).HighStriker();
        s.At(20.9f, 2.4f).Balloons();
        s.At(24.6f, 15).Balloons();
        // The second and third bales lie on opposite sides of the bonfire at (37.6, 21), so they
        // need to move with it.
        Pose[] bales = [new(11.2f, 0, 24.9f, 20), new(35.4f, 0, 23.4f, 130), new(39.6f, 0, 18.8f, 150), new(37.2f, 0, 15.2f, 5)];
        foreach (var bale in bales) s.At(bale).StrawBale();
    }

    static void DrawBonfire(Sketch s)
    {
        for (var i = 0; i < 12; i++)
        {
            // Two logs make a tier, as i / 2 drops the remainder, and each tier is shorter and
            // turned 90 from the one below. Log 7 is in tier 3: half length 0.54, turn 270, height
            // 0.61. Tiers rise by 0.17 but logs are 0.23 thick, so they bed into each other.
            var half = 0.75f - i / 2 * 0.07f;
            s.At(0, 0, i / 2 % 2 * 90 + i % 2 * 180).At(new Vector3(0, 0.1f + i / 2 * 0.17f, half - 0.28f)).Tilted(0, 90)
                .Cylinder(Surfaces.Bark.Shaded(0.8f), new(0, -half, 0), 0.115f, half * 2, 6);
        }

        s.Mark(Decals.Shadow, default, 3.4f, 3.4f);
        s.Solid(default, new(1.7f, 2, 1.7f));
    }

    static void DrawBackYard(Sketch s)
    {
        Caravan(s.At(44.6f, 21, 268), Teal);
        Caravan(s.At(43, 33, 220), Orange);
        Caravan(s.At(3.2f, 7, 90), Red);
        s.At(3, 17, 8).ParkedCar(CarShape.Van, Cars.Paints[4]);
        s.At(45.5f, 5, 175).ParkedCar(CarShape.Pickup, Cars.Paints[0]);
        s.At(5.6f, 12.6f, 10).Pallet();
        s.At(1.2f, 22).RubbishHeap();
        // Two stacks of two: i % 2 picks the stack and i / 2 the layer.
        for (var i = 0; i < 4; i++) s.At(6.6f, 19.5f + i % 2 * 0.6f, i * 7).Up(i / 2 * 0.3f).Crate(Bright(i));
        s.At(41.5f, 27).OilDrum(Red);
        s.At(46, 27.5f).Tree(8);
        s.At(26, 36.6f).Palm(9);
        s.At(2.5f, 36).Tree(7);
    }

    /// <summary>
    /// The door and windows are on the positive z side alone, so the turn given by the caller
    /// decides which way the caravan faces.
    /// </summary>
    static void Caravan(Sketch s, Colour band)
    {
        s.Bevelled(Surfaces.Metal.Tinted(Cream), new(0, 0.35f, 0), new(5, 2.2f, 2.2f), 0.3f);
        // The band is 0.02 larger than the body, so it shows 0.01 proud of each wall; the door at
        // 1.12 has to clear its face at 1.11.
        s.Box(Surfaces.Metal.Tinted(band), new(0, 0.9f, 0), new(5.02f, 0.3f, 2.22f));
        s.Solid(default, new(5, 2.5f, 2.2f));
        s.Pane(Surfaces.Metal.Tinted(band * 0.7f), new(1.4f, 0.55f, 1.12f), 0.65f, 1.65f);
        foreach (var x in (ReadOnlySpan<float>)[-1.4f, 0])
        {
            s.Pane(Surfaces.Iron, new(x, 1.41f, 1.11f), 0.98f, 0.63f);
            // The pane is smaller than the iron behind it by 0.04 on each edge, which leaves a
            // frame. Only the window at negative x glows.
            s.Pane(BlueChintz.Glowing(x < 0 ? 0.6f : 0), new(x, 1.45f, 1.12f), 0.9f, 0.55f);
        }

        foreach (var z in (ReadOnlySpan<float>)[-1, 1]) s.At(new Vector3(-0.4f, Cars.WheelRadius, z), 90).Wheel();
        s.GroundShadow(5, 2.2f);
    }
}

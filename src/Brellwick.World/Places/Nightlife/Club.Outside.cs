/*
 * Draws what can be seen of the club from outside: the pavement and walls, the lit front, and the
 * roof with its stair tower. DrawOutside works from ground level and passes Frontage a sketch at
 * the foot of the door, turned to the street. DrawRoof takes a sketch already raised to RoofLevel,
 * so height 0 there is the roof itself, and it hands that on to DrawLookout. Safeguard closes the
 * edges of both roof and lookout, following the same points as the parapet and the railings.
 */
using static Brellwick.World.Places.Nightlife.ClubArt;

namespace Brellwick.World.Places.Nightlife;

public sealed partial class Club
{
    /// <summary>
    /// TowerTop is measured from the ground, as RoofLevel is, so code drawing on the roof subtracts
    /// RoofLevel from it: 10.2 - 7.4 = 2.8.
    /// </summary>
    const float Parapet = 1.1f, TowerTop = RoofLevel + 2.8f;

    static void DrawOutside(Sketch s)
    {
        s.Ground(Surfaces.Slabs.Sized(2).Shaded(0.7f), Map.Club.Plan, Building);
        // The walls run past the roof by the parapet's height, 8.5 in all. DrawRoof adds the
        // parapet's inner face and its coping.
        s.Shell(Render, Building, RoofLevel + Parapet, BlackTiles, 1.1f);
        // The 11 is also the middle of the entrance cut in Draw, so sign, canopy and door stay in
        // line only if they move together.
        Frontage(s.At(11, Building.Near - Walls.Skin, 180));
        s.At(Building.Right + Walls.Skin, 3, 90).Neglect(20);

        s.Box(Surfaces.Fabric.Tinted(0xB01848), new(11, 0, 1.2f), new(1.9f, 0.012f, 2.4f));
        s.At(7.4f, 1.1f).RopeBarrier(4.2f);
        foreach (var x in new[] { 1.3f, 18.6f }) s.At(x, 1.5f).PottedPlant(1.7f);
        // Nose to the wall between the doorman and the man who waits outside, away from the queue.
        s.At(14.8f, 1.55f, 195).Motorbike(0xB02070);
        s.At(14.7f, 1.2f, 15).Mark(Decals.Stain, default, 1.1f, 0.7f);
        s.At(7, 1.7f).Mark(Decals.Litter, default, 1.6f, 1.2f);
    }

    /// <summary>From the foot of the door, facing the street.</summary>
    static void Frontage(Sketch s)
    {
        // Board, picture and tube are stacked outward at 0.2, 0.22 and 0.25, so none is lost in
        // another. The board and the title both span 4.1 to 8.
        s.Box(Lacquer, new(0, 4.1f, 0.1f), new(10.6f, 3.9f, 0.2f));
        s.Picture(Title, new(0, 6.05f, 0.22f), 10.4f, 3.9f);
        // The first corner is repeated at the end to close the outline.
        s.At(0, 0.25f).NeonTube(Cyan, new(-5.3f, 4.1f, 0), new(-5.3f, 8, 0), new(5.3f, 8, 0), new(5.3f, 4.1f, 0), new(-5.3f, 4.1f, 0));
        foreach (var side in new[] { -1, 1 })
        {
            // Three fins a side, lower the farther out they stand: tops at 8.9, 7.8 and 6.7 from a
            // common foot at 3.2. Each tube is centred on its fin and 0.3 shorter, so 0.15 is left
            // bare at both ends.
            for (var i = 0; i < 3; i++)
            {
                float x = side * (6.4f + i * 1.3f), top = 8.9f - i * 1.1f;
                s.Box(Render.Shaded(1.3f), new(x, 3.2f, 0.12f), new(0.5f, top - 3.2f, 0.24f));
                s.At(x, 0.25f).Up((top + 3.2f) / 2).Tilted(0, 90).NeonStrip(i == 1 ? Cyan : Magenta, top - 3.5f);
            }

            s.At(side * 6.95f, 0).Up(3).NeonStrip(Magenta, 7.8f);
            // The left factor picks the flyers: side -1 shows 0 to 2 and side 1 shows 3 to 5, so
            // none is repeated across the front.
            for (var i = 0; i < 3; i++)
                s.At(side * (2.9f + i * 1.7f), 0).Up(1.85f).SignBoard(Flyers[i + (side + 1) / 2 * 3], 0.95f, 1.35f, 0.06f);
            s.Light(new(side * 6, 3.4f, 2.2f), new(side < 0 ? Cyan : Magenta, 11, 1.3f));
        }

        s.Box(Lacquer, new(0, 2.85f, 1.1f), new(6, 0.65f, 2.2f));
        s.Picture(Tonight, new(0, 3.18f, 2.21f), 5.8f, 0.5f);
        // Runs round the canopy's two sides and front, along its lower edge at 2.85 and its upper
        // edge at 3.5. The back is left out, being against the wall.
        foreach (var y in new[] { 2.85f, 3.5f }) s.NeonTube(Magenta, new(-3, y, 0), new(-3, y, 2.22f), new(3, y, 2.22f), new(3, y, 0));
        // Seven bulbs by three rows under the canopy. The remainder gives the column and the whole
        // division the row: bulb 9 is column 2, row 1, at x -0.85 and z 1.1. At 2.79 and 0.06 high
        // they just meet the underside.
        for (var i = 0; i < 21; i++)
            s.Lathe(Surfaces.Bulb.Tinted(Lamp.Tungsten), new(i % 7 * 0.85f - 2.55f, 2.79f, 0.4f + i / 7 * 0.7f), 5, 0, 0, 0.05f, 0.06f);
        s.Light(new(0, 2.5f, 1.6f), new(Lamp.Tungsten, 5.5f, 1.1f));
        // A sign standing out at right angles to the wall, so it reads from along the street. It
        // hangs from 7.7 down to 3.9.
        s.At(-10, 0.9f, 90).Up(5.8f).Box(Lacquer, new(0, -1.9f, 0), new(1.5f, 3.8f, 0.2f));
        // One picture for each face, 0.11 from the middle of a board 0.2 thick, so 0.01 clear of
        // it.
        foreach (var yaw in new[] { 90, 270 }) s.At(-10, 0.9f, yaw).Picture(Cocktail, new(0, 5.8f, 0.11f), 1.5f, 3.6f);
    }

    static void DrawRoof(Sketch s)
    {
        s.Floor(Surfaces.Concrete.Shaded(0.8f), Building, Tower);
        // The tower shares its near and right walls with the building, whose shell rises past the
        // roof. Growing it by 0.005 keeps the two faces from lying in one plane.
        s.Shell(Render, Tower.Grown(0.005f), TowerTop - RoofLevel);
        DrawLookout(s);
        // The roof's edge as a path, with the lot's z held in Y. It starts and ends at the tower,
        // because the tower's own walls close the corner between.
        Vector2[] edge = [new(Tower.Left, Building.Near), new(Building.Left, Building.Near), new(Building.Left, Building.Far),
            new(Building.Right, Building.Far), new(Building.Right, Tower.Far)];
        // Pairing the path with itself moved on by one turns five points into four stretches.
        foreach (var (from, to) in edge.Zip(edge.Skip(1)))
        {
            s.WallFace(Surfaces.Plaster.Tinted(0xB0A8A0), from, to, Parapet);
            s.Beam(Surfaces.Concrete, new(from.X, Parapet, from.Y), new(to.X, Parapet, to.Y), 0.34f, 0.08f);
            Safeguard(s, new(from.X, 0, from.Y), new(to.X, 0, to.Y));
        }

        // Just off the tower's wall and facing the roof, with its origin at z 0, so x along it is
        // the lot's z. The first lamp, at 12.8, is over the door onto the roof.
        var tower = s.At(Tower.Left - Walls.Skin - 0.01f, 0, 270);
        tower.At(new Vector3(12.8f, 2.45f, 0)).WallLamp(Lamp.Tungsten, 10, 1.2f);
        tower.At(new Vector3(5.6f, 2.45f, 0)).WallLamp(Lamp.Tungsten, 9, 1.3f);
        tower.Picture(Decals.Graffiti[5], new(9, 1.3f, 0.01f), 3, 1.5f);
        foreach (var (x, z) in new[] { (2.5f, 21f), (5.2f, 21.4f) }) s.At(x, z).WaterTank();
        foreach (var x in new[] { 9, 12, 15 }) s.At(x, 19).Extractor();
        s.Block(Surfaces.Steel, new(12, 0, 20.2f), new(8, 0.55f, 0.7f));
        Skylight(s.At(7.5f, 13), Magenta);
        Skylight(s.At(13.5f, 13), Cyan);
        s.At(20.8f, 22.8f).Aerial(3.4f);
        s.At(1.2f, 9).Aerial();
        SmokersCorner(s.At(11.6f, 6));
        // Both strings run from beside the tower wall to the top of the pole at 7, 9; move the
        // pole and these ends must follow.
        s.BulbString(new(18.9f, 2.7f, 9), new(7, 2.7f, 9), 0.5f);
        s.BulbString(new(18.9f, 2.7f, 3), new(7, 2.7f, 9), 0.5f);
        s.Rod(Surfaces.Iron, new(7, 0, 9), new(7, 2.75f, 9), 0.03f);
        s.Light(new(9.5f, 2.3f, 7.5f), new(0xFFB8C8, 10, 1));
        // Multiplying x by 20 is only a way to turn the marks differently, here to 80, 280 and 60
        // degrees, so the same picture doesn't look repeated.
        foreach (var (x, z) in new[] { (4f, 15f), (14f, 9.5f), (3f, 6f) }) s.At(x, z, x * 20).Mark(Decals.Puddle, default, 3, 2.2f);
        foreach (var (x, z) in new[] { (10.5f, 17.8f), (16f, 7f), (17f, 21f) }) s.At(x, z, x * 20).Mark(Decals.Stain, default, 4, 3);
    }

    /// <summary>The top of the stair tower, which alone clears the neighbours' roofs.</summary>
    static void DrawLookout(Sketch s)
    {
        // The deck's surface above the roof, 2.85. The 0.05 is repeated in the Lookout pose, which
        // stands on it.
        const float rise = TowerTop - RoofLevel + 0.05f, run = 4.6f, width = 1.5f;
        var (deck, iron) = (Tower.Grown(0.15f), Surfaces.Metal.Tinted(0xC8A030));
        s.Block(Surfaces.Concrete, deck, rise - 0.14f, rise);
        // Starts 4.6 beyond the deck and climbs back to its far edge, flush with its left side.
        var stairs = s.At(deck.Left + width / 2, deck.Far + run, 180);
        stairs.Stairs(Surfaces.Concrete, width, rise, run);
        foreach (var x in new[] { -width / 2, width / 2 }) stairs.Railing(iron, new(x, 0, 0), new(x, rise, run));
        // Goes round the deck from one side of the stairhead to the other. The last point stops a
        // stair's width from the first, which leaves the way up open to both the railing and the
        // unseen wall.
        Vector3[] rail = [new(deck.Left, rise, deck.Far), new(deck.Left, rise, deck.Near), new(deck.Right, rise, deck.Near),
            new(deck.Right, rise, deck.Far), new(deck.Left + width, rise, deck.Far)];
        foreach (var (from, to) in rail.Zip(rail.Skip(1)))
        {
            s.Railing(iron, from, to);
            Safeguard(s, from, to);
        }

        s.At(19.7f, 6, 120).Up(rise).PlasticChair(0xE8E4D8);
        s.At(19.5f, 6.7f).Up(rise).Bottle(0x386838);
    }

    /// <summary>An unseen wall: with a jump from a chair she could clear the edge, and land where there is no way back.</summary>
    static void Safeguard(Sketch s, Vector3 from, Vector3 to) =>
        s.At(Pose.Looking((from + to) / 2, to)).Solid(default, new(0.1f, 6, Vector3.Distance(from, to)));

    static void Skylight(Sketch s, Colour glow)
    {
        s.Block(Surfaces.Concrete, default, new(2.4f, 0.4f, 2.4f));
        s.Taper(Surfaces.WallTiles.Sized(3).Glowing(0.9f).Tinted(glow), new(0, 0.4f, 0), new(2.2f, 0.55f, 2.2f), new(0.1f));
        // A plain box stands in for the sloping glass to anyone walking into it. It reaches 0.9,
        // nearly the glass's tip at 0.95.
        s.Solid(default, new(2.2f, 0.9f, 2.2f));
        s.GroundShadow(2.4f, 2.4f, 0.4f);
        s.Light(new(0, 2.2f, 0), new(glow, 8, 0.9f));
    }

    static void SmokersCorner(Sketch s)
    {
        s.PlasticTable(0xD8A828);
        s.At(-1, 0.2f, 100).PlasticChair(0xC03020);
        s.At(0.3f, 1, 200).PlasticChair(0xE8E4D8);
        s.At(0.1f, -0.1f).Up(0.73f).Bottle(0x7A4818);
        s.At(-0.15f, 0.12f).Up(0.73f).Bottle(0x386838);
        // Crates 0 to 2 make a stack of three and crates 3 and 4 a stack of two beside it, turned
        // 3 degrees more each time. The u makes the whole conditional a uint and not an int.
        for (var i = 0; i < 5; i++) s.At(-3.2f - i / 3 * 0.55f, -2.9f, i * 3).Up(i % 3 * 0.3f).Crate(i % 2 == 0 ? 0xD8A828u : 0xC03020);
    }
}

/*
 * Draws the church from outside, in the same frame as the inside: the front is at z 0, the street
 * lies at negative z and the ridge runs along x 0. DrawOutside clads the walls and calls DrawFront
 * and DrawTower, while DrawRoof and DrawYard are drawn apart from it. The roof gets its heights
 * from Slope and its surface from Cover, which leaves a ragged opening around RoofHole. Windows
 * and door case repeat the places they have inside, so both sides must be changed together.
 */
namespace Brellwick.World.Places.Civic;

// The whitewashed front with its tower, the broken roof, and the yard.
public sealed partial class Church
{
    /// <summary>
    /// Eaves is how far the roof reaches sideways from the ridge, not a height.
    /// </summary>
    const float TowerSide = 3.4f, TowerHeight = 9.6f, BelfryHeight = 2.8f, Eaves = 5.1f;

    static readonly Finish Trim = ChurchPictures.Limewash.Tinted(0x6888B0);
    static readonly Finish Dedication = Signs.OnWall(0x303848, 7, "N. S. DAS DORES · 1911");
    static readonly Finish Condemned = Signs.HandPainted(0xD8D0B8, 0x982018, 1.6f, "INTERDITADO", "risco de desabamento");

    static void DrawOutside(Sketch s)
    {
        s.Shell(Limewash, Nave, WallHeight, Trim, 0.9f);
        // The ends are swapped compared with DrawChancel, which turns the face of the wall
        // outwards.
        foreach (var (from, to) in ChancelWalls) s.WallFace(Limewash, to, from, ChancelHeight, Trim, 0.9f);
        s.At(Chancel.Centre).Up(ChancelHeight + 0.02f).Taper(Surfaces.RoofTiles, default, new(6.8f, 1.6f, 4.6f), new(0.1f, 2.5f), -1);
        DrawFront(s.At(0, -Walls.Skin, 180));
        // Set against the right wall, it takes up z -0.3 to 3.1.
        DrawTower(s.At(Nave.Right + Walls.Skin + TowerSide / 2, 1.4f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var (i, z) in Bays.Index())
            {
                var bay = s.At(side * (Nave.Right + Walls.Skin), z, side * 90);
                bay.Picture(ChurchPictures.Windows[i].Glowing(0.3f), new(0, 4.75f, 0.012f), 1, 2);
                bay.Picture(i % 2 == 0 ? Decals.Damp : Decals.BareBricks, new(0, 1.7f, 0.006f), 3, 2.4f);
                // The sign of side cancels the opposite turns of the two walls, so the buttress
                // stands 1.8 beyond its window on both.
                bay.Box(Trim, new(side * -1.8f, 0, 0), new(0.5f, WallHeight, 0.3f));
            }
        }
    }

    /// <summary>From the threshold, facing the street.</summary>
    static void DrawFront(Sketch s)
    {
        // The right half of the gable, from its foot up to the peak at x 0.
        Vector2[] scroll = [new(4.7f, 0), new(4.7f, 0.8f), new(3.7f, 0.95f), new(2.8f, 1.5f), new(2.3f, 2.4f), new(1.4f, 2.7f),
            new(0.8f, 3.5f), new(0, 3.7f)];
        // The left half is the right one mirrored and walked back down. The peak is left out of it
        // so that it does not come twice: 8 points and 7 make 15.
        Vector2[] outline = [.. scroll, .. scroll[..^1].Reverse().Select(point => point with { X = -point.X })];
        var gable = s.At(new Vector3(0, WallHeight, -Walls.Skin));
        gable.At(0, 0, 90).Extrude(Limewash, Walls.Skin * 2, [.. outline.SelectMany(point => new[] { point.X, point.Y })]);
        // Pairs points 1 to 12 with 2 to 13, so trim follows the curve but not the short upright
        // edges at either foot.
        foreach (var (from, to) in outline[1..^2].Zip(outline[2..^1])) gable.Beam(Trim, new(from, 0), new(to, 0), 0.44f, 0.2f);
        gable.Up(3.7f).Tilted(0, 11).Cross(Surfaces.Iron, 1.6f, 0.11f);

        s.Box(Trim, new(0, WallHeight - 0.1f, 0.1f), new(9.7f, 0.26f, 0.3f));
        // The same height and size as in DrawNave, since it is one window seen from both sides.
        // Pictures that may overlap are set at different depths, such as 0.006 for streaks and
        // 0.02 for the notice, to keep them from flickering.
        s.Picture(ChurchPictures.RoseWindow.Glowing(0.5f), new(0, 5.1f, 0.012f), 2, 2);
        s.Picture(Dedication, new(0, 7.1f, 0.012f), 4.2f, 0.6f);
        DoorCase(s, Trim);
        s.Picture(Condemned, new(1.95f, 1.6f, 0.02f), 0.96f, 0.6f);
        s.Picture(Decals.Graffiti[5], new(-2.8f, 1.5f, 0.012f), 2.4f, 1.2f);
        s.Picture(Decals.BareBricks, new(3.1f, 2.4f, 0.008f), 2, 1.7f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            s.Box(Trim, new(side * 4.45f, 0, 0), new(0.6f, WallHeight, 0.3f));
            s.Lathe(Trim, new(side * 4.45f, WallHeight + 0.85f, -0.1f), 6, 0.2f, 0, 0.1f, 0.2f, 0.26f, 0.45f, 0, 1.2f);
            s.Picture(Decals.Streaks, new(side * 2.7f, 4.9f, 0.006f), 3, 2.8f);
            var window = s.At(new Vector3(side * 2.75f, 4.5f, 0.014f));
            window.Picture(ChurchPictures.Windows[2 + side], default, 1, 2);
            // Three boards at uneven slants: -9, 4 and 17 degrees on one window, and the reverse
            // on the other.
            for (var board = -1; board <= 1; board++)
                window.Up(board * 0.45f - 0.2f).Tilted(0, board * side * 13 + 4)
                    .Box(Surfaces.Wood.Shaded(0.7f), default, new(1.35f, 0.2f, 0.05f));
        }
    }

    /// <summary>
    /// Expects a sketch at the middle of the door's foot, facing away from the wall; DrawNave uses
    /// it for the inner face and DrawFront for the outer. The posts begin 0.01 outside DoorWidth,
    /// which leaves the opening clear.
    /// </summary>
    static void DoorCase(Sketch s, Finish stone)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            s.Box(stone, new(side * (DoorWidth / 2 + 0.17f), 0, 0), new(0.32f, DoorHeight, 0.14f));
        s.At(0, 0, 90).Up(DoorHeight).Extrude(stone, 0.24f,
            -1.45f, 0, -1.5f, 0.3f, -0.7f, 0.55f, 0, 0.8f, 0.7f, 0.55f, 1.5f, 0.3f, 1.45f, 0);
    }

    static void DrawTower(Sketch s)
    {
        s.Block(Limewash, default, new(TowerSide, TowerHeight, TowerSide));
        foreach (var y in (ReadOnlySpan<float>)[WallHeight - 0.1f, TowerHeight, TowerHeight + BelfryHeight])
            s.Box(Trim, new(0, y, 0), new(TowerSide + 0.4f, 0.26f, TowerSide + 0.4f));
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            // Turned first and moved after, so that the step of half a side goes out towards a
            // different face each time.
            var face = s.At(0, 0, yaw).At(0, TowerSide / 2);
            // One corner for each face, so the four turns cover all four.
            face.Box(Trim, new(TowerSide / 2 - 0.2f, 0, -0.2f), new(0.55f, TowerHeight + BelfryHeight, 0.55f));
            face.Picture(Decals.Streaks, new(0, 8.2f, 0.006f), 2.6f, 2.8f);
            face.Picture(ChurchPictures.Windows[3].Shaded(0.5f), new(0, 4.4f, 0.012f), 0.6f, 1.2f);
            // A single outline goes round the outside of the wall and back along the arch, which
            // leaves the belfry open.
            face.At(new Vector3(0, TowerHeight, -0.1f), 90).Extrude(Limewash, 0.2f,
                -1.5f, 0, -1.5f, BelfryHeight, 1.5f, BelfryHeight, 1.5f, 0, 0.75f, 0, 0.75f, 1.7f, 0.5f, 2.2f, 0, 2.4f, -0.5f, 2.2f,
                -0.75f, 1.7f, -0.75f, 0);
        }

        // Starts above the topmost band of trim, which is 0.26 thick.
        var top = s.Up(TowerHeight + BelfryHeight + 0.26f);
        top.Lathe(Trim, default, 8, 1.7f, 0, 1.75f, 0.5f, 1.3f, 1.3f, 0.45f, 2, 0.12f, 3.1f, 0, 3.1f);
        top.Up(3).Cross(Surfaces.Iron, 1.2f, 0.08f);
        // The bell's stem ends at 1.1 + 1.7 = 2.8, which is BelfryHeight, so it hangs from the
        // top; change them together.
        s.Lathe(Surfaces.Iron, new(0, TowerHeight + 1.1f, 0), 9, 0, 0.1f, 0.55f, 0, 0.38f, 0.25f, 0.28f, 0.8f, 0.05f, 0.95f, 0.05f, 1.7f);
        s.At(0, -TowerSide / 2 - 0.15f).Creeper(3.4f);
    }

    static void DrawRoof(Sketch s)
    {
        s.At(new Vector3(0, WallHeight, Nave.Far), 90).Extrude(Limewash, Walls.Skin * 2, -4.7f, 0, 0, RidgeHeight - WallHeight, 4.7f, 0);
        s.Beam(ChurchFurniture.Oak, Slope(0, 0.2f) - Vector3.UnitY * 0.2f, Slope(0, Nave.Far) - Vector3.UnitY * 0.2f, 0.16f, 0.2f);
        Cover(s, 0, Eaves, 0.1f, Nave.Far + 0.3f);
        // The left slope is whole only up to z 11.2; from there the loop lays it in strips around
        // the hole.
        Cover(s, 0, -Eaves, 0.1f, 11.2f);
        var dice = new Dice(5);
        for (var z = 11.2f; z < Nave.Far; z += 0.4f)
        {
            // Half the width of an oval hole, 2.5 long either way from z 13.4: about 1 at z 11.2
            // and 2.1 in the middle. Past z 15.9 the root would be of a negative number, so Max
            // makes the gap 0 and the roof closes.
            var gap = 2.1f * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow((z - 13.4f) / 2.5f, 2)));
            // The random share of the gap makes the edge ragged, and Min leaves at least 0.1 of
            // roof beside the ridge.
            Cover(s, 0, MathF.Min(-0.1f, RoofHole.X + gap * dice.Between(0.5f, 1)), z, z + 0.4f);
            Cover(s, RoofHole.X - gap * dice.Between(0.7f, 1.2f), -Eaves, z, z + 0.4f);
        }

        for (var z = 1f; z < Nave.Far; z++)
        {
            var under = s.Up(-0.13f);
            under.Beam(ChurchFurniture.Oak, Slope(0, z), Slope(Nave.Right, z), 0.09f, 0.14f);
            // In the hole, the rafters at z 13 and 14 start at x -3 and -2 instead of the ridge,
            // as if snapped off. Counting in whole steps from 1 keeps z exact, so the match holds
            // for a float.
            under.Beam(ChurchFurniture.Oak, Slope(z is 13 or 14 ? z - 16 : 0, z), Slope(Nave.Left, z), 0.09f, 0.14f);
            if (z % 4 != 0) continue;
            s.Beam(ChurchFurniture.Oak, new(Nave.Left, WallHeight - 0.1f, z), new(Nave.Right, WallHeight - 0.1f, z), 0.18f, 0.22f);
            // Stops 0.2 short of the ridge, where the ridge beam was lowered to.
            s.Box(ChurchFurniture.Oak, new(0, WallHeight, z), new(0.16f, RidgeHeight - WallHeight - 0.2f, 0.16f));
        }
    }

    /// <summary>
    /// A point on the roof: RidgeHeight at x 0, WallHeight at Nave.Right, the same on both sides.
    /// Lerp does not stop there, so an x further out comes lower than the wall top and the roof
    /// overhangs.
    /// </summary>
    static Vector3 Slope(float x, float z) => new(x, float.Lerp(RidgeHeight, WallHeight, MathF.Abs(x) / Nave.Right), z);

    /// <summary>A stretch of roof: boards, with tiles on them.</summary>
    static void Cover(Sketch s, float fromX, float toX, float near, float far)
    {
        // The beam runs down the slope along the middle of the stretch, and its width, far - near,
        // covers the rest.
        var (from, to) = (Slope(fromX, (near + far) / 2), Slope(toX, (near + far) / 2));
        s.Beam(Surfaces.Planks.Shaded(0.6f), from, to, far - near, 0.06f);
        s.Up(0.08f).Beam(Surfaces.RoofTiles.Shaded(0.8f), from, to, far - near, 0.08f);
    }

    static void DrawYard(Sketch s)
    {
        Area lot = new(-8.35f, -YardDepth, 8.35f, 22), path = new(-1.2f, -YardDepth, 1.2f, 0);
        s.Ground(Surfaces.Grass.Tinted(0xA8A078), lot, Nave, Chancel, path);
        s.Ground(Surfaces.Stone.Sized(2), path);
        s.YardWall(Limewash, new(-8.25f, 21.9f), new(-8.25f, -6.9f), 2.4f);
        s.YardWall(Limewash, new(8.25f, 21.9f), new(-8.25f, 21.9f), 2.4f);
        s.Wall(Limewash, new(8.25f, -6.9f), new(8.25f, 21.9f), 2.4f);
        // Closes the strip between the yard wall and the church; three of the six graves lie
        // behind it.
        Railings(s, -8.15f, Nave.Left - Walls.Skin, 0.3f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Railings(s, side * 1.6f, side * 8.15f, -6.85f);
            var pier = s.At(side * 1.5f, -6.75f);
            pier.Block(Limewash, default, new(0.5f, 2.4f, 0.5f));
            pier.Lathe(Trim, new(0, 2.4f, 0), 6, 0.4f, 0, 0.4f, 0.1f, 0.1f, 0.2f, 0.2f, 0.4f, 0, 0.85f);
            // A leaf is 1.2 wide and shifted by half of that, so it swings about its edge at the
            // pier and not about its middle.
            s.At(side * 1.25f, -6.5f, side * 72).Tilted(0, side * 4)
                .Pane(Surfaces.Bars.Tinted(0x80543C), new(-side * 0.6f, 0.1f, 0), 1.2f, 1.9f);
        }

        // Peaks at 2 + 1.3 = 3.3, where the cross stands.
        s.Tube(Surfaces.Iron, 0.03f, 4, HalfCircle(new(0, 2, -6.75f), 1.3f));
        s.At(new Vector3(0, 3.3f, -6.75f)).Cross(Surfaces.Iron, 0.6f, 0.04f);
        s.Light(new(-2, 9, -6.5f), new(Moonlight, 19, 0.8f));

        // Graves and weeds share it, so adding or moving a grave also scatters the weeds
        // differently.
        var dice = new Dice(11);
        foreach (var (x, z) in new[] { (-6.9f, -1.4f), (-5.4f, -1.7f), (-3.6f, -2.1f), (-6.5f, 2.6f), (-6.9f, 5.5f), (-6.1f, 8.6f) })
        {
            s.At(x, z, 180 + dice.Around(8)).Grave(dice);
            s.Solid(new(x, 0, z), new(0.8f, 0.28f, 1.7f));
        }

        s.At(-6, -4.9f).DeadTree();
        s.At(new Vector3(4.6f, 0.5f, -3.6f), 170).Cross(ChurchFurniture.Oak, 3.3f, 0.18f);
        s.Block(Surfaces.Stone, new(4.6f, 0, -3.6f), new(1.1f, 0.5f, 1.1f));
        s.At(new Vector3(4.5f, 0.5f, -3.98f)).Candles(6, 0.2f, range: 4, intensity: 0.8f);
        s.At(7.2f, -5.6f).Bush();
        s.At(7.2f, -1.4f).RubbishHeap();
        // At least 1.2 from the middle, which is half the path's width, so the weeds keep off it.
        for (var i = 0; i < 46; i++)
            s.At(dice.Pick(-1, 1) * dice.Between(1.2f, 8), dice.Between(-6.6f, -0.3f)).Tinted(Withered).Weeds(dice.Between(0.35f, 0.9f));
    }

    static void Railings(Sketch s, float fromX, float toX, float z)
    {
        // The ends may come in either order, as the left railings run from -1.6 to -8.15; Abs
        // keeps the length positive.
        var (middle, length) = ((fromX + toX) / 2, MathF.Abs(toX - fromX));
        s.Box(Limewash, new(middle, 0, z), new(length, 0.6f, 0.28f));
        s.Box(Trim, new(middle, 0.6f, z), new(length, 0.07f, 0.36f));
        s.Pane(Surfaces.Bars.Tinted(0x80543C), new(middle, 0.67f, z), length, 1.35f);
        // One box for the low wall and the bars together, and somewhat higher than their tops at
        // 2.02.
        s.Solid(new(middle, 0, z), new(length, 2.4f, 0.28f));
    }
}

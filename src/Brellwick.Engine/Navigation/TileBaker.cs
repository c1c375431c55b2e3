/*
 * Turns the boxes around one square tile into level or sloping rectangles that a person can walk
 * on. Bake lays a column of floors on each cell of a grid, closes those with too little room
 * around them or beside a ledge, and then merges open cells of one plane into patches. The steps
 * share floors and counts, so their order matters. An instance can bake many tiles in turn, but
 * not two at once.
 */
namespace Brellwick.Engine.Navigation;

/// <summary>Finds where a person can stand in one square of the world, cell by cell, and gathers the cells into patches.</summary>
sealed class TileBaker
{
    public const float TileSize = Cells * CellSize;

    /// <summary>How far outside a tile a box can still affect it.</summary>
    public const float Margin = Clearance + CellSize;

    const int Cells = 32;
    const float CellSize = 0.2f;
    const float Clearance = 0.29f;
    const float Headroom = 1.75f;
    const int Side = Cells + 2;
    const int MaxStoreys = 24;

    // A border of one cell all round shows where the ground ends.
    readonly Floor[] floors = new Floor[Side * Side * MaxStoreys];
    /// <summary>
    /// The number of floors in use per cell. Clearing the counts is enough to start a new tile, as
    /// FloorsAt hands out no entry beyond them.
    /// </summary>
    readonly int[] counts = new int[Side * Side];
    int firstX, firstZ;

    public Patch[] Bake(int tileX, int tileZ, List<Shape> boxes, List<Shape> blockers)
    {
        (firstX, firstZ) = (tileX * Cells - 1, tileZ * Cells - 1);
        Array.Clear(counts);
        foreach (var box in boxes) LayFloors(box);
        // All floors must be laid before this, because a box also closes floors that lie on other
        // boxes.
        foreach (var box in boxes) Obstruct(box, Footing.StepHeight);
        // With nothing to step over, a blocker closes a floor however little it rises above it.
        foreach (var blocker in blockers) Obstruct(blocker, 0);
        KeepOffLedges();
        return GatherPatches();
    }

    Span<Floor> FloorsAt(int x, int z) => floors.AsSpan((z * Side + x) * MaxStoreys, counts[z * Side + x]);

    /// <summary>
    /// Computed from the world-wide cell number, so tiles that meet get the same float for their
    /// seam, which Portal.Between compares exactly: cell 33 of tile 0 and cell 1 of tile 1 are both
    /// number 32, at 6.4.
    /// </summary>
    Vector2 Corner(int x, int z) => new Vector2(firstX + x, firstZ + z) * CellSize;

    // A hair off centre, so that a cell never sits exactly on the seam between two boxes laid out in round numbers.
    Vector2 Middle(int x, int z) => Corner(x, z) + new Vector2(CellSize / 2 + 0.0013f);

    (int X0, int Z0, int X1, int Z1) CellsUnder(in Bounds bounds) =>
        (Math.Max(0, (int)MathF.Floor(bounds.Min.X / CellSize) - firstX),
        Math.Max(0, (int)MathF.Floor(bounds.Min.Z / CellSize) - firstZ),
        Math.Min(Side - 1, (int)MathF.Floor(bounds.Max.X / CellSize) - firstX),
        Math.Min(Side - 1, (int)MathF.Floor(bounds.Max.Z / CellSize) - firstZ));

    static bool IsUpright(in Shape box) => box.IsBox && box.Axis(1).Y > 0.99999f;

    void LayFloors(in Shape box)
    {
        var bounds = box.Bounds;
        var (x0, z0, x1, z1) = CellsUnder(bounds);
        var plan = IsUpright(box) ? new Outline(box) : (Outline?)null;
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var middle = Middle(x, z);
                // For a tilted box, a ray from one unit over its highest point finds the upper
                // surface; a surface steeper than Footing.Steepest gives no floor.
                var above = new Vector3(middle.X, bounds.Max.Y + 1, middle.Y);
                if (plan is { } outline)
                {
                    if (outline.DistanceSquared(middle) == 0) Lay(x, z, bounds.Max.Y, new(Vector2.Zero, bounds.Max.Y));
                }
                else if (box.IsHit(above, -Vector3.UnitY, out var drop, out var normal) && normal.Y >= Footing.Steepest)
                {
                    Lay(x, z, above.Y - drop, Slope.Through(above with { Y = above.Y - drop }, normal));
                }
            }
        }
    }

    // Of two surfaces within a step of each other, only the upper is walked on.
    void Lay(int x, int z, float height, Slope slope)
    {
        var floor = new Floor { Height = height, Slope = slope, Open = true };
        foreach (ref var other in FloorsAt(x, z))
        {
            if (MathF.Abs(other.Height - height) > Footing.StepHeight) continue;
            if (height > other.Height) other = floor;
            return;
        }
        var cell = z * Side + x;
        // A column holds at most 24 floors; further ones are dropped.
        if (counts[cell] < MaxStoreys) floors[cell * MaxStoreys + counts[cell]++] = floor;
    }

    void Obstruct(in Shape box, float stepOver)
    {
        var bounds = box.Bounds;
        var (x0, z0, x1, z1) = CellsUnder(bounds.Grown(Clearance));
        var plan = IsUpright(box) ? new Outline(box) : (Outline?)null;
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                foreach (ref var floor in FloorsAt(x, z))
                {
                    // A box matters if it reaches into the band between knees and head. At floor
                    // height 0 with nothing to step over, that is 0 to 1.75, so a beam from 1.8
                    // upwards leaves the floor open.
                    float knees = floor.Height + stepOver, head = floor.Height + Headroom;
                    if (!floor.Open || bounds.Max.Y <= knees || bounds.Min.Y >= head) continue;
                    var middle = Middle(x, z);
                    floor.Open = plan is { } outline
                        ? outline.DistanceSquared(middle) >= Clearance * Clearance
                        : !Shape.Capsule(new(middle.X, (knees + head) / 2, middle.Y), Clearance, head - knees).Overlaps(box);
                }
            }
        }
    }

    void KeepOffLedges()
    {
        for (var z = 1; z <= Cells; z++)
        {
            for (var x = 1; x <= Cells; x++)
            {
                foreach (ref var floor in FloorsAt(x, z))
                {
                    var height = floor.Height;
                    // HasFloor counts closed floors too, so a neighbour closed by an obstacle is
                    // no ledge, and the order in which cells are visited makes no difference.
                    floor.Open = floor.Open && HasFloor(x - 1, z, height) && HasFloor(x + 1, z, height)
                        && HasFloor(x, z - 1, height) && HasFloor(x, z + 1, height);
                }
            }
        }
    }

    bool HasFloor(int x, int z, float height)
    {
        foreach (ref var floor in FloorsAt(x, z))
        {
            if (MathF.Abs(floor.Height - height) <= Footing.StepHeight) return true;
        }
        return false;
    }

    Patch[] GatherPatches()
    {
        List<Patch> patches = [];
        for (var z = 1; z <= Cells; z++)
        {
            for (var x = 1; x <= Cells; x++)
            {
                foreach (ref var floor in FloorsAt(x, z))
                {
                    if (floor.Open) patches.Add(GrowPatch(x, z, floor.Slope));
                }
            }
        }
        return [.. patches];
    }

    // Growing both ways in turn gives squarish patches, which paths cross more truly than long strips.
    Patch GrowPatch(int x, int z, Slope slope)
    {
        int endX = x + 1, endZ = z + 1;
        Claim(x, z, endX, endZ, slope);
        for (bool wider = true, deeper = true; wider || deeper;)
        {
            // A direction that fails once stays shut, since a longer strip would still hold the
            // cell that failed. Growing towards higher x and z is enough, as the scan has already
            // used up the cells before this one.
            wider = wider && endX <= Cells && Claim(endX, z, endX + 1, endZ, slope);
            if (wider) endX++;
            deeper = deeper && endZ <= Cells && Claim(x, endZ, endX, endZ + 1, slope);
            if (deeper) endZ++;
        }
        return new(Corner(x, z), Corner(endX, endZ), slope);
    }

    /// <summary>Takes a block of cells for a patch if all of them are open and in its plane.</summary>
    bool Claim(int x0, int z0, int x1, int z1, Slope slope)
    {
        for (var z = z0; z < z1; z++)
        {
            for (var x = x0; x < x1; x++)
            {
                if (OpenFloor(x, z, slope) < 0) return false;
            }
        }
        // Nothing is taken until the whole block has passed, so a refused block stays free for
        // other patches.
        for (var z = z0; z < z1; z++)
        {
            for (var x = x0; x < x1; x++) FloorsAt(x, z)[OpenFloor(x, z, slope)].Open = false;
        }
        return true;
    }

    int OpenFloor(int x, int z, Slope slope)
    {
        // The plane is carried on to this cell, so a patch may run across boxes whose tops differ
        // by less than 0.015.
        var height = slope.HeightAt(Middle(x, z));
        var column = FloorsAt(x, z);
        for (var i = 0; i < column.Length; i++)
        {
            if (column[i].Open && MathF.Abs(column[i].Height - height) < 0.015f) return i;
        }
        return -1;
    }

    struct Floor
    {
        public float Height;
        public Slope Slope;
        public bool Open;
    }

    /// <summary>An upright box seen from above.</summary>
    readonly struct Outline(in Shape box)
    {
        readonly Vector2 centre = box.Centre.Plan, across = box.Axis(0).Plan, along = box.Axis(2).Plan, halfSize = box.HalfSize.Plan;

        public float DistanceSquared(Vector2 point)
        {
            var local = new Vector2(Vector2.Dot(point - centre, across), Vector2.Dot(point - centre, along));
            // Zero inside the box or on its edge. With half size (1, 1), the local point (1.3,
            // 0.5) leaves (0.3, 0) and gives 0.09, just beyond the squared clearance of 0.0841.
            return Vector2.MaxNative(Vector2.Abs(local) - halfSize, Vector2.Zero).LengthSquared();
        }
    }
}

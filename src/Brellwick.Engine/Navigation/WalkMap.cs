/*
 * Holds the walkable ground in square tiles and answers which spot is nearest to a point, if need
 * be among those that can be walked to. Building keeps a fixed order: bake the patches of the
 * tiles, link them to their neighbours by portals, number them, then flood along the portals to
 * find the islands. A map with blockers shares the untouched tiles of the open one, but numbers
 * patches and finds islands afresh for the whole map.
 */
namespace Brellwick.Engine.Navigation;

/// <summary>
/// All the ground a person can walk on, as patches joined by portals. Immutable, so scenes share it; a scene with blockers in
/// place gets a copy in which only the tiles under them are baked anew.
/// </summary>
sealed class WalkMap
{
    readonly StaticGeometry geometry;
    readonly Dictionary<(int X, int Z), int> tileIndex;
    readonly (int X, int Z)[] squares;
    readonly Patch[][] patches;
    readonly Portal[][][] portals;

    // Tile by tile, the number of patches in all earlier tiles.
    readonly int[] firstNumber;

    // Patch by patch, a number shared by all that can be walked between.
    readonly int[] islands;

    public WalkMap(StaticGeometry geometry)
    {
        this.geometry = geometry;
        // Ground lies on boxes, so a square without one gets no tile. A tile's place in this list
        // is its number in a PatchId.
        squares = [.. geometry.Boxes.SelectMany(box => SquaresUnder(box.Shape.Bounds)).Distinct().Order()];
        tileIndex = squares.Index().ToDictionary(square => square.Item, square => square.Index);
        patches = new Patch[squares.Length][];
        portals = new Portal[squares.Length][][];
        // Each worker has its own baker, as a baker's grid serves one tile at a time, and each
        // tile writes its own entry.
        Parallel.For(0, squares.Length, () => new TileBaker(), (tile, _, baker) => Bake(baker, tile, []), _ => { });
        Parallel.For(0, squares.Length, Link);
        firstNumber = NumberPatches();
        islands = FindIslands();
    }

    WalkMap(WalkMap open, List<Shape> blockers)
    {
        (geometry, tileIndex, squares) = (open.geometry, open.tileIndex, open.squares);
        // Copies the outer arrays. Bake and Link replace whole entries rather than write into
        // them, so the open map stays as it was.
        patches = [.. open.patches];
        portals = [.. open.portals];
        // A blocker closes floors a little way outside itself, so a tile that it merely comes near
        // changes too.
        var changed = blockers.SelectMany(blocker => TilesAt(SquaresUnder(blocker.Bounds.Grown(TileBaker.Margin)))).ToHashSet();
        var baker = new TileBaker();
        foreach (var tile in changed) Bake(baker, tile, blockers);
        // Portals name patches by index, which a new bake can change, so the neighbours of a baked
        // tile need new portals as well.
        foreach (var tile in changed.SelectMany(WithNeighbours).Distinct()) Link(tile);
        firstNumber = NumberPatches();
        islands = FindIslands();
    }

    public int PatchCount => firstNumber[^1];

    public ref readonly Patch this[PatchId id] => ref patches[id.Tile][id.Index];

    public WalkMap Blocked(List<Shape> blockers) => blockers.Count == 0 ? this : new(this, blockers);

    public Portal[] PortalsOf(PatchId id) => portals[id.Tile][id.Index];

    /// <summary>A patch's place among all patches, for arrays with one entry each.</summary>
    public int NumberOf(PatchId id) => firstNumber[id.Tile] + id.Index;

    /// <summary>The nearest walkable spot; with <paramref name="joinedTo"/>, the nearest that can be walked to from there.</summary>
    public Spot? Nearest(Vector3 point, PatchId? joinedTo = null)
    {
        var search = new NearestSearch(point, joinedTo is { } id ? islands[NumberOf(id)] : 0);
        var (x, z) = SquareOf(point);
        if (tileIndex.TryGetValue((x, z), out var home)) Search(home, ref search);
        // Tiles past the ring of eight lie at least one tile, 6.4, from the point, so after a
        // closer find the ring is enough. Without one, the whole map is searched.
        if (search.Best < TileBaker.TileSize * TileBaker.TileSize)
        {
            for (var around = 0; around < 9; around++)
            {
                if (around != 4 && tileIndex.TryGetValue((x + around % 3 - 1, z + around / 3 - 1), out var tile)) Search(tile, ref search);
            }
        }
        else
        {
            for (var tile = 0; tile < squares.Length; tile++) Search(tile, ref search);
        }
        return search.Found;
    }

    void Search(int tile, ref NearestSearch search)
    {
        var corner = new Vector2(squares[tile].X, squares[tile].Z) * TileBaker.TileSize;
        var flat = search.Point.Plan;
        // Height can only add to the distance, so a tile whose square is no nearer in plan than
        // the best find can be skipped.
        if (Vector2.DistanceSquared(flat, Vector2.Clamp(flat, corner, corner + new Vector2(TileBaker.TileSize))) >= search.Best) return;
        for (var index = 0; index < patches[tile].Length; index++)
        {
            if (search.Island != 0 && islands[firstNumber[tile] + index] != search.Island) continue;
            var nearest = patches[tile][index].Nearest(search.Point);

            // Things stand and hang above the floor they belong to, so ground overhead counts as much farther than ground below.
            var offset = nearest - search.Point;
            // Ground 2 overhead, if that is more than a step, scores 36 and loses to ground 5
            // below, which scores 25.
            offset.Y *= offset.Y > Footing.StepHeight ? 3 : 1;
            if (offset.LengthSquared() < search.Best)
            {
                (search.Best, search.Found) = (offset.LengthSquared(), new(new(tile, index), nearest));
            }
        }
    }

    /// <summary>
    /// Rounds down, not towards zero, so x = -1 falls in square -1 rather than 0.
    /// </summary>
    static (int X, int Z) SquareOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / TileBaker.TileSize), (int)MathF.Floor(point.Z / TileBaker.TileSize));

    static IEnumerable<(int X, int Z)> SquaresUnder(Bounds bounds)
    {
        var (first, last) = (SquareOf(bounds.Min), SquareOf(bounds.Max));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++) yield return (x, z);
        }
    }

    IEnumerable<int> TilesAt(IEnumerable<(int X, int Z)> wanted) => wanted.Where(tileIndex.ContainsKey).Select(square => tileIndex[square]);

    IEnumerable<int> WithNeighbours(int tile)
    {
        var (x, z) = squares[tile];
        // Tiles that meet at a corner are left out, as patches that touch in a single point get no
        // portal.
        return TilesAt([(x, z), (x - 1, z), (x + 1, z), (x, z - 1), (x, z + 1)]);
    }

    TileBaker Bake(TileBaker baker, int tile, List<Shape> blockers)
    {
        var (x, z) = squares[tile];
        const float size = TileBaker.TileSize;
        var column = new Bounds(new(x * size, -1e6f, z * size), new((x + 1) * size, 1e6f, (z + 1) * size)).Grown(TileBaker.Margin);
        List<int> found = [];
        geometry.Find(column, found);
        patches[tile] = baker.Bake(x, z, found.ConvertAll(index => geometry.Boxes[index].Shape), blockers);
        return baker;
    }

    void Link(int tile)
    {
        int[] around = [.. WithNeighbours(tile)];
        List<Portal> found = [];
        portals[tile] = Array.ConvertAll(patches[tile], Portal[] (from) =>
        {
            found.Clear();
            foreach (var other in around)
            {
                for (var index = 0; index < patches[other].Length; index++)
                {
                    if (Portal.Between(from, patches[other][index], new(other, index)) is { } portal) found.Add(portal);
                }
            }
            return [.. found];
        });
    }

    int[] NumberPatches()
    {
        var first = new int[patches.Length + 1];
        // Tiles with 3, 0 and 2 patches give 0, 3, 3 and 5; the last entry is the total.
        for (var tile = 0; tile < patches.Length; tile++) first[tile + 1] = first[tile] + patches[tile].Length;
        return first;
    }

    int[] FindIslands()
    {
        var found = new int[PatchCount];
        Stack<PatchId> open = [];
        for (var tile = 0; tile < patches.Length; tile++)
        {
            for (var index = 0; index < patches[tile].Length; index++)
            {
                // One more than the patch's number, so no island is 0, the mark of a patch not yet
                // reached. For a patch that an earlier flood reached, nothing is pushed and the
                // loop ends at once.
                var island = firstNumber[tile] + index + 1;
                Reach(new(tile, index), island);
                while (open.TryPop(out var patch))
                {
                    foreach (var portal in PortalsOf(patch)) Reach(portal.To, island);
                }
            }
        }
        return found;

        void Reach(PatchId patch, int island)
        {
            if (found[NumberOf(patch)] != 0) return;
            found[NumberOf(patch)] = island;
            open.Push(patch);
        }
    }

    struct NearestSearch(Vector3 point, int island)
    {
        public readonly Vector3 Point = point;
        public readonly int Island = island;
        public float Best = float.MaxValue;
        public Spot? Found;
    }
}

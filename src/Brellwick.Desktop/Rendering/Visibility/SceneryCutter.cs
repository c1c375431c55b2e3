/*
 * Turns built scenery into cells, each with the batches and hiding faces of one room's or the
 * outdoors' grid square. Cut gives each material its own cutter and runs them in parallel; they
 * share only the room boxes, which none of them changes. In a cutter, a triangle passes from Add
 * through SortIntoRooms and SortIntoCells, which may cut it and sort the parts in turn, to Keep,
 * which files it under a cell key. Once the cutters are done, Cut joins their results by key.
 */
using System.Collections.Concurrent;

namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>Cuts scenery along its rooms and a grid, so that each piece is near few lamps and can be left out on its own.</summary>
sealed class SceneryCutter
{
    const float OutdoorCell = 12, IndoorCell = 6;

    // A polygon may stick out of its cell by this share of it before it is worth cutting.
    const float Overhang = 0.25f;

    // A face on a room's very boundary belongs to the side it looks at.
    const float Nudge = 0.02f;
    const float SmallestCut = 0.4f;
    /// <summary>
    /// In square metres. VisibleSet asks for 0.00005 times the distance squared, which passes 0.12
    /// at about 49 m, so this limit matters only for cells nearer than that.
    /// </summary>
    const float SmallestOccluder = 0.12f;

    readonly (Bounds Box, Room Room)[] allBoxes;
    readonly Dictionary<CellKey, BatchBuilder> batches = [];
    readonly List<(CellKey Cell, Occluder Face)> occluders = [];
    readonly Material material;
    readonly int order;
    (Bounds Box, Room Room)[] boxes = [];
    /// <summary>
    /// Set for each triangle before it is sorted, so that parts cut from it keep the detail of the
    /// whole piece.
    /// </summary>
    int detail;

    SceneryCutter((Bounds, Room)[] boxes, Material material, int order) =>
        (allBoxes, this.material, this.order) = (boxes, material, order);

    public static Cell[] Cut(Scenery scenery, Thumbnails thumbnails)
    {
        // Smallest room first, because the first box to take a polygon keeps it: a room nested in
        // a larger one gets its own faces.
        var boxes = scenery.Rooms.OrderBy(room => room.Volume).SelectMany(room => room.Boxes.Select(box => (box, room))).ToArray();
        var materials = scenery.Build().Parts.GroupBy(part => part.Material, part => part.Mesh);
        var cutters = Partitioner.Create(materials, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
            .Select((meshes, order) => new SceneryCutter(boxes, meshes.Key, order).Add(meshes)).ToArray();
        var occluders = cutters.SelectMany(cutter => cutter.occluders).ToLookup(entry => entry.Cell, entry => entry.Face);
        var cells = cutters.SelectMany(cutter => cutter.batches).GroupBy(entry => entry.Key, entry => entry.Value);
        return [.. Partitioner.Create(cells, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered().Select(cell =>
        {
            Batch[] batches = [.. cell.Select(batch => batch.Build())];
            var distant = cell.Key.Room is null ? DistantBatches.Of([.. cell], batches, thumbnails) : batches;
            // Largest first, because OcclusionBuffer.Draw stops at the first face that is too
            // small.
            return new Cell(cell.Key.Room, batches, distant, [.. occluders[cell.Key].OrderByDescending(face => face.Area)]);
        })];
    }

    SceneryCutter Add(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes)
        {
            var (vertices, indices, widths) = (mesh.Vertices, mesh.Indices, Pieces.Widths(mesh));
            // Grown by as much as SortIntoRooms may shift a box, or a face just outside one would
            // miss it. The order by volume is kept.
            boxes = Array.FindAll(allBoxes, room => room.Box.Overlaps(mesh.Bounds.Grown(Nudge)));
            for (var i = 0; i < indices.Length; i += 3)
            {
                ReadOnlySpan<Vertex> triangle = [vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]];
                // A triangle's corners share one piece, so the first one's width will do.
                detail = material.Glow > 0 || material.Unlit ? 0 : Batch.DetailOf(widths[indices[i]]);
                if (material.BeyondFog) Keep(triangle, CellKey.Horizon);
                else SortIntoRooms(triangle, firstBox: 0);
            }
        }
        return this;
    }

    void SortIntoRooms(ReadOnlySpan<Vertex> polygon, int firstBox)
    {
        if (polygon.IsEmpty) return;
        var (bounds, nudge) = (Polygons.BoundsOf(polygon), polygon[0].Normal * Nudge);
        for (var i = firstBox; i < boxes.Length; i++)
        {
            // Shifted against the normal: a face at x = 5 looking towards +x is inside a room from
            // 5 to 10, now 4.98 to 9.98, and outside one from 0 to 5.
            var box = new Bounds(boxes[i].Box.Min - nudge, boxes[i].Box.Max - nudge);
            if (!box.Overlaps(bounds)) continue;
            // Small polygons are not cut, but go whole to the first box that holds their centre.
            var whole = bounds.Size.Length() < SmallestCut || box.Contains(bounds.Min) && box.Contains(bounds.Max);
            if (whole && !box.Contains(bounds.Centre)) continue;
            // The parts outside go on from the next box, as the earlier ones did not touch this
            // polygon.
            SortIntoCells(whole ? polygon : PartInside(box, polygon.ToArray(), nextBox: i + 1), boxes[i].Room);
            return;
        }
        SortIntoCells(polygon, room: null);
    }

    Vertex[] PartInside(Bounds box, Vertex[] polygon, int nextBox)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            (var before, polygon) = Polygons.Cut(polygon, axis, box.Min[axis]);
            (polygon, var after) = Polygons.Cut(polygon, axis, box.Max[axis]);
            SortIntoRooms(before, nextBox);
            SortIntoRooms(after, nextBox);
        }
        return polygon;
    }

    void SortIntoCells(ReadOnlySpan<Vertex> polygon, Room? room)
    {
        if (polygon.IsEmpty) return;
        var (bounds, size) = (Polygons.BoundsOf(polygon), room is null ? OutdoorCell : IndoorCell);
        // Indoors, a polygon from x = 1 to 9 has its centre at 5, so its cell is 0, from 0 to 6.
        // It reaches past 7.5, the most that the overhang allows, and is cut at 6.
        var cell = Vector3.Round(bounds.Centre / size, MidpointRounding.ToNegativeInfinity);
        for (var axis = 0; axis < 3; axis += 2)
        {
            var sticksOutBelow = bounds.Min[axis] / size < cell[axis] - Overhang;
            if (!sticksOutBelow && bounds.Max[axis] / size <= cell[axis] + 1 + Overhang) continue;
            var (below, above) = Polygons.Cut(polygon, axis, (sticksOutBelow ? cell[axis] : cell[axis] + 1) * size);
            // Without a real cut, sorting the same polygon again would never end.
            if (below.Length == 0 || above.Length == 0) continue;
            SortIntoCells(below, room);
            SortIntoCells(above, room);
            return;
        }
        Keep(polygon, new CellKey(room, (int)cell.X, (int)cell.Z));
    }

    void Keep(ReadOnlySpan<Vertex> polygon, CellKey cell)
    {
        if (!batches.TryGetValue(cell, out var batch)) batches[cell] = batch = new BatchBuilder(material, order);
        batch.Add(polygon, detail);
        if (material is not { Blend: Blend.Opaque, Decal: false, BeyondFog: false }) return;
        // A fan from the first corner, which holds only because the polygons are convex.
        for (var i = 2; i < polygon.Length; i++)
        {
            var face = new Occluder(polygon[0].Position, polygon[i - 1].Position, polygon[i].Position);
            if (face.Area >= SmallestOccluder) occluders.Add((cell, face));
        }
    }

    readonly record struct CellKey(Room? Room, int X, int Z)
    {
        /// <summary>
        /// One cell for everything beyond the fog, its key far off the grid that other scenery
        /// uses.
        /// </summary>
        public static readonly CellKey Horizon = new(null, int.MaxValue, int.MaxValue);
    }
}

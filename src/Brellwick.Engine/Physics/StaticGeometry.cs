/*
 * Sorts a fixed set of boxes into a tree of bounds once, then answers region and ray searches by
 * walking that tree. Branch reorders the boxes so that each leaf covers an unbroken run of them,
 * and the boxes and their bounds are stored in that order under the same indices. Find gives out
 * those indices, which are the ones the indexer takes, not places in the sequence first passed in.
 */
namespace Brellwick.Engine.Physics;

/// <summary>The world's floors, walls and furniture in a tree of bounds. Immutable: build it once and give it to every scene.</summary>
public sealed class StaticGeometry
{
    const int LeafSize = 4;

    public static readonly StaticGeometry Empty = new([]);

    readonly StaticBox[] boxes;
    readonly Bounds[] bounds;

    // In depth-first order, so a search needs no stack: it goes on to the next node, or skips a branch it has ruled out.
    readonly Node[] nodes;
    readonly Lazy<WalkMap> walkMap;

    public StaticGeometry(IEnumerable<StaticBox> solids)
    {
        StaticBox[] given = [.. solids];
        var givenBounds = Array.ConvertAll(given, box => box.Shape.Bounds);
        int[] order = [.. Enumerable.Range(0, given.Length)];
        List<Node> tree = [];
        // With no boxes there are no nodes, and both searches end at once.
        if (given.Length > 0) Branch(tree, givenBounds, order, new float[given.Length], 0, given.Length);
        nodes = [.. tree];
        boxes = Array.ConvertAll(order, index => given[index]);
        bounds = Array.ConvertAll(order, index => givenBounds[index]);
        walkMap = new(() => new(this));
    }

    public IReadOnlyList<StaticBox> Boxes => boxes;

    internal WalkMap WalkMap => walkMap.Value;

    internal ref readonly StaticBox this[int index] => ref boxes[index];

    /// <summary>Lists the indices of the boxes whose bounds reach into a region.</summary>
    internal void Find(in Bounds region, List<int> found)
    {
        found.Clear();
        for (var at = 0; at < nodes.Length;)
        {
            ref readonly var node = ref nodes[at];
            var reached = node.Bounds.Overlaps(region);
            // The next node is the first child, or whatever follows a leaf; inner nodes have an
            // empty run of boxes, so only leaves go through the loop below.
            at = reached ? at + 1 : node.Skip;
            for (var i = node.First; reached && i < node.End; i++)
            {
                if (bounds[i].Overlaps(region)) found.Add(i);
            }
        }
    }

    /// <summary>Replaces a hit with any nearer one.</summary>
    internal void Trace(Vector3 origin, Vector3 direction, Layer mask, ref RayHit nearest)
    {
        var inverse = Intersections.Inverse(direction);
        for (var at = 0; at < nodes.Length;)
        {
            ref readonly var node = ref nodes[at];
            // The nearest distance shrinks with each hit, so later branches beyond it are skipped
            // whole.
            var reached = node.Bounds.IsCrossed(origin, inverse, nearest.Distance);
            at = reached ? at + 1 : node.Skip;
            for (var i = node.First; reached && i < node.End; i++)
            {
                if (mask.Includes(boxes[i].Layer) && bounds[i].IsCrossed(origin, inverse, nearest.Distance)
                    && boxes[i].Shape.IsHit(origin, direction, out var distance, out var normal) && distance < nearest.Distance)
                {
                    nearest = new(origin + direction * distance, normal, distance, boxes[i].Layer, null);
                }
            }
        }
    }

    static void Branch(List<Node> tree, Bounds[] bounds, int[] order, float[] keys, int first, int end)
    {
        Bounds whole = Bounds.Empty, centres = Bounds.Empty;
        foreach (var index in order.AsSpan(first..end))
        {
            (whole, centres) = (whole.Including(bounds[index]), centres.Including(bounds[index].Centre));
        }
        var at = tree.Count;
        // Written as a leaf first, to hold its place ahead of its children; a node that splits is
        // rewritten once they are in and its Skip is known.
        tree.Add(new(whole.Grown(1e-4f), at + 1, first, end));
        if (end - first <= LeafSize) return;

        var spread = centres.Size;
        var axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Z >= spread.Y ? 2 : 1;
        for (var i = first; i < end; i++) keys[i] = bounds[order[i]].Centre[axis];
        Array.Sort(keys, order, first, end - first);
        // Halving by count, not by position, comes to an end even if all centres coincide. Ten
        // boxes split into runs of 5 and 5, then 2, 3, 2 and 3, making seven nodes; the root skips
        // to 7 and its first child to 4.
        Branch(tree, bounds, order, keys, first, (first + end) / 2);
        Branch(tree, bounds, order, keys, (first + end) / 2, end);
        tree[at] = tree[at] with { Skip = tree.Count, End = first };
    }

    readonly record struct Node(Bounds Bounds, int Skip, int First, int End);
}

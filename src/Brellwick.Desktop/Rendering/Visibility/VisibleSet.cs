namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>Works out what a camera can see of a scene, and in what order to draw it.</summary>
sealed class VisibleSet(SceneryCells sceneryCells, ArtSupply art)
{
    // In square metres, a metre from the eye.
    const float SmallestOccluder = 0.00005f;

    // From this far, a room is left out unless some of its walls show. Nearer, a crack too fine to be noted would still be seen.
    const float NearestClosedRoom = 18;

    // A door is lit by the side it is seen from.
    const float RoomNudge = 0.3f;
    const float DecalRanks = -1e6f;

    // Props leave out pieces only at half the size that scenery does: a wheel's spokes or a lamp's arm are missed sooner than a
    // railing's bars.
    const float ModelDetail = 0.5f;

    readonly OcclusionBuffer occlusion = new();
    readonly List<(float Distance, Cell Cell, bool Hidden)> cells = [];
    readonly List<ModelView> models = [];
    readonly List<Scenery> sceneries = [];
    readonly Matrix4x4[] skinMatrices = new Matrix4x4[SkinnedView.MaxBones];

    // The scenery's share of the last set, with the occlusion buffer and the ranges, is kept for as long as neither the view nor the
    // scenery in it changes, as while she stands still: it is most of the work.
    readonly List<Scenery> sceneriesShown = [];
    readonly List<Surface> solidScenery = [], blendedScenery = [];
    bool sceneryKnown;
    float[] ranks = [];
    int[] places = [];
    Surface[] sorted = [];
    Bounds[] posedBones = new Bounds[SkinnedView.MaxBones];
    Viewpoint view;

    public Lighting Lighting { get; } = new();

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<Surface> Solid { get; } = [];

    /// <summary>Decals, then the rest from the farthest.</summary>
    public List<Surface> Blended { get; } = [];

    public List<Surface> InFront { get; } = [];

    /// <summary>Runs of indices, where a surface is not drawn whole.</summary>
    public List<(int First, int Count)> Ranges { get; } = [];

    /// <summary>Shadows, particles and flat views, not yet tested for being in sight.</summary>
    public List<Visual> Sprites { get; } = [];

    public void Gather(SceneGraphics graphics, in Viewpoint viewpoint)
    {
        var before = view;
        view = viewpoint;
        Sort(graphics);
        if (sceneryKnown && view.SeesTheSameAs(before) && SameSceneries())
        {
            foreach (var scenery in sceneries) Lighting.Add(scenery.Rooms);
            Lighting.Prepare(graphics.Atmosphere, this, view.Eye);
            Solid.AddRange(solidScenery);
            Blended.AddRange(blendedScenery);
        }
        else
        {
            Ranges.Clear();
            FindCells();
            Lighting.Prepare(graphics.Atmosphere, this, view.Eye);
            foreach (var (distance, cell, hidden) in cells)
            {
                if (!hidden) AddCell(cell, distance);
            }
            Remember();
        }
        foreach (var model in models) AddModel(model);
        SortByRank(Solid);
        SortByRank(Blended);
    }

    public bool Sees(in Bounds box) => view.Frustum.Touches(box) && box.DistanceTo(view.Eye) < view.SightLimit && !occlusion.Hides(box);

    public bool IsHidden(Vector3 point, float radius) => occlusion.Hides(Bounds.Around(point, new Vector3(2 * radius)));

    public Room? RoomOf(in Bounds box) => Lighting.RoomAt(Maths.Towards(box.Centre, view.Eye, RoomNudge));

    /// <summary>
    /// Sorts the ranks alone, each with its surface's place, and then moves each surface once: sorting the surfaces themselves copied
    /// two of them for every comparison.
    /// </summary>
    void SortByRank(List<Surface> surfaces)
    {
        var all = CollectionsMarshal.AsSpan(surfaces);
        if (ranks.Length < all.Length) (ranks, places, sorted) = (new float[2 * all.Length], new int[2 * all.Length], new Surface[2 * all.Length]);
        for (var i = 0; i < all.Length; i++) (ranks[i], places[i]) = (all[i].Rank, i);
        ranks.AsSpan(0, all.Length).Sort(places.AsSpan(0, all.Length));
        for (var i = 0; i < all.Length; i++) sorted[i] = all[places[i]];
        sorted.AsSpan(0, all.Length).CopyTo(all);
        sorted.AsSpan(0, all.Length).Clear();
    }

    void Sort(SceneGraphics graphics)
    {
        Solid.Clear();
        Blended.Clear();
        InFront.Clear();
        Sprites.Clear();
        models.Clear();
        sceneries.Clear();
        Lighting.Clear();
        foreach (var visual in graphics.Visuals)
        {
            if (visual is ModelView model) models.Add(model);
            else if (visual is Light light && (!light.Minor || light.Scene.Graphics.ShowsMinorLights)) Lighting.Lights.Add(light);
            else if (visual is SceneryView place) sceneries.Add(place.Scenery);
            else Sprites.Add(visual);
        }
    }

    void FindCells()
    {
        if (!sceneries.TrueForAll(sceneryCells.Has)) Parallel.ForEach(sceneries, scenery => _ = sceneryCells[scenery]);
        cells.Clear();
        foreach (var scenery in sceneries)
        {
            Lighting.Add(scenery.Rooms);
            var (all, bounds) = (sceneryCells[scenery], sceneryCells.BoundsOf(scenery));
            for (var i = 0; i < all.Length; i++)
            {
                if (view.Frustum.Touches(bounds[i])) cells.Add((bounds[i].DistanceTo(view.Eye), all[i], false));
            }
        }

        cells.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        occlusion.Reset(view);
        // What is hidden now stays hidden as more is drawn.
        foreach (ref var entry in CollectionsMarshal.AsSpan(cells))
        {
            if (entry.Distance >= view.SightLimit) continue;
            if (occlusion.Hides(entry.Cell.Bounds)) entry.Hidden = true;
            else occlusion.Draw(entry.Cell, SmallestOccluder * entry.Distance * entry.Distance);
        }
        occlusion.FindRooms();
    }

    bool SameSceneries()
    {
        if (sceneries.Count != sceneriesShown.Count) return false;
        for (var i = 0; i < sceneries.Count; i++)
        {
            if (sceneries[i] != sceneriesShown[i]) return false;
        }
        return true;
    }

    void Remember()
    {
        sceneryKnown = true;
        sceneriesShown.Clear();
        sceneriesShown.AddRange(sceneries);
        solidScenery.Clear();
        solidScenery.AddRange(Solid);
        blendedScenery.Clear();
        blendedScenery.AddRange(Blended);
    }

    bool IsClosed(Room? room, float distance) => room is not null && distance > NearestClosedRoom && !occlusion.Shows(room);

    void AddCell(Cell cell, float away)
    {
        if (IsClosed(cell.Room, away) || occlusion.Hides(cell.Bounds)) return;
        var far = away * view.PixelSize >= DistantBatches.FromPixelSize;
        var looks = far ? cell.DistantLooks : cell.NearLooks;
        var sides = looks.Sides;
        foreach (ref readonly var look in looks.Batches.AsSpan())
        {
            var bounds = look.Bounds;
            if (!(look.BeyondFog ? view.SkyClarity > 0 : Sees(bounds))) continue;
            var distance = look.BeyondFog ? view.SightLimit : bounds.DistanceTo(view.Eye);
            var detail = look.BeyondFog ? Batch.DetailSizes.Length - 1 : Batch.DetailAt(view.GrainAt(distance));
            var (first, count) = (Ranges.Count, 0);
            var reach = Vector3.Distance(view.Eye, bounds.Centre) + look.HalfSize;
            for (var s = look.FirstSide; s < look.FirstSide + look.SideCount; s++)
            {
                var (side, indices) = (sides[s], looks.CountAt(s, detail));
                if (indices == 0 || !Sides.Shows(side.Facing, side.Lowest, side.Lean, view.Eye, reach)) continue;
                Ranges.Add((side.First, indices));
                count += indices;
            }
            if (count == 0) continue;
            var surface = new Surface(look.Mesh, count, look.Material, bounds, cell.Room, View: null, distance, first..Ranges.Count);
            if (!look.Blended) Solid.Add(surface);
            else Blended.Add(Ranked(surface, look.Order));
        }
    }

    void AddModel(ModelView model)
    {
        var bounds = model.WorldBounds;
        var distance = Vector3.Distance(bounds.Centre, view.Eye);
        var tooSmall = bounds.Size.Length() < view.GrainAt(distance) * Batch.SmallestDetail;
        var inFront = model.InFrontFor is { } camera && camera == model.Scene.Graphics.Camera;
        if (model.Tint.A <= 0 || tooSmall || !(inFront || Sees(bounds))) return;

        var room = inFront ? Lighting.RoomAt(view.Eye) : RoomOf(bounds);
        if (IsClosed(room, distance)) return;
        var parts = art.PartsOf(model, view.Seeming(distance));
        if (parts.Length == 0 || model is SkinnedView figure && !ShowsAnyOf(figure, parts, inFront)) return;
        var (nearest, scale) = (bounds.DistanceTo(view.Eye), MathF.Cbrt(MathF.Abs(model.Entity.World.GetDeterminant())));
        var detail = inFront ? Batch.DetailSizes.Length - 1 : Batch.DetailAt(view.GrainAt(nearest) / scale * ModelDetail);
        for (var i = 0; i < parts.Length; i++)
        {
            var (mesh, material) = (parts[i].Mesh, model.Material ?? parts[i].Material);

            // What shines is seen whole from any distance, as it is in scenery.
            var count = material.Glow > 0 || material.Unlit || model.Glow > 0 ? mesh.IndexCount : mesh.IndexCountAt(detail);
            if (count == 0) continue;
            var surface = new Surface(mesh, count, material, bounds, room, model, nearest);
            if (inFront) InFront.Add(surface);
            else Add(surface, i);
        }
    }

    /// <summary>
    /// Whether any of a figure shows, by the boxes round its bones as posed. Its reach, which holds any pose, is far larger, and a body
    /// looked out of, whose reach always holds the eye, is seldom in view at all.
    /// </summary>
    bool ShowsAnyOf(SkinnedView figure, (GpuMesh Mesh, Material Material)[] parts, bool inFront)
    {
        var matrices = skinMatrices.AsSpan(0, figure.Pose.BoneCount);
        figure.Pose.WriteSkinMatrices(matrices);
        var (world, count, whole) = (figure.Entity.World, 0, Bounds.Empty);
        foreach (var (mesh, _) in parts)
        {
            var boxes = mesh.BoneBounds.AsSpan(0, Math.Min(mesh.BoneBounds.Length, matrices.Length));
            if (posedBones.Length < count + boxes.Length) Array.Resize(ref posedBones, 2 * (count + boxes.Length));
            for (var bone = 0; bone < boxes.Length; bone++)
            {
                if (!boxes[bone].IsEmpty) whole = whole.Including(posedBones[count++] = boxes[bone].Transformed(matrices[bone] * world));
            }
        }
        return view.Frustum.TouchesHullOf(posedBones.AsSpan(0, count)) && (inFront || !occlusion.Hides(whole));
    }

    void Add(in Surface surface, int order)
    {
        if (!surface.IsBlended) Solid.Add(surface);
        else Blended.Add(Ranked(surface, order));
    }

    static Surface Ranked(in Surface surface, int order) =>
        surface with { Rank = surface.Material.Decal ? DecalRanks + order : order * 1e-4f - surface.Rank };
}

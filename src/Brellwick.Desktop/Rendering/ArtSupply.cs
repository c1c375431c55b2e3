namespace Brellwick.Desktop.Rendering;

/// <summary>
/// Has art made in the background as the camera comes near it, so that no frame waits for it. Until it arrives, a coarse texture or a
/// distant model stands in.
/// </summary>
sealed class ArtSupply(GraphicsDevice device, SceneryCells cells)
{
    const int FramesBetweenLooks = 8;

    // A level of a person that has not been wanted for this long is let go, so that the driver does not keep every level of everyone
    // seen so far. It is ordered again as it is next wanted, like the first time, with the first stand-in, which stays, shown meanwhile.
    const int FramesBeforeLettingGo = 900;

    // Art is ordered this much sooner than it is needed, as a share of the distance and in metres.
    const float Lead = 1.25f, LeadMetres = 3;

    readonly TextureStore textures = device.Textures;
    readonly HashSet<Texture> missing = [];
    Action<GpuModel>? letGoIfUnwanted;
    Vector3 lastEye;
    int frames;

    /// <summary>Whether frames wait for the best of everything instead, as a photograph must.</summary>
    public bool IsPatient { get; set; }

    /// <summary>Set whenever something is shown at less than its best, or not at all.</summary>
    public bool HasMadeDo { get; set; }

    /// <summary>What to show of a model now. People who are not made yet stay out of the picture for the moment that it takes.</summary>
    public (GpuMesh Mesh, Material Material)[] PartsOf(ModelView view, float distance)
    {
        var (best, distant) = (view.Model, view.Model.Distant);
        while (best.Distant is { } plainer && distance > best.DistantFrom) best = plainer;
        if (distant is null || IsPatient) return device.Models[best].Build(best);
        if (IfReady(best, spare: best != distant, held: view.InFrontFor is not null) is { } parts) return parts;
        HasMadeDo = true;
        return IfReady(distant) ?? [];
    }

    /// <summary>Orders what is near, whether or not it is in view: she may turn round at any moment.</summary>
    public void LookAround(SceneGraphics graphics, in Viewpoint view)
    {
        if (IsPatient || frames++ % FramesBetweenLooks != 0 && Vector3.Distance(view.Eye, lastEye) < LeadMetres) return;
        lastEye = view.Eye;
        foreach (var visual in graphics.Visuals)
        {
            if (visual is ModelView model) Order(model, view);
        }
        foreach (var visual in graphics.Visuals)
        {
            if (visual is not SceneryView place) continue;
            foreach (var cell in cells[place.Scenery]) Order(cell, view);
        }
    }

    /// <summary>Paints at once whatever the frame cannot do without, and orders the sharp copies it would like.</summary>
    public void Provide(VisibleSet visible, in Viewpoint view)
    {
        foreach (var list in (ReadOnlySpan<List<Surface>>)[visible.InFront, visible.Solid, visible.Blended])
        {
            foreach (ref var surface in CollectionsMarshal.AsSpan(list))
            {
                var texture = surface.Material.Texture;
                var isBlurred = WantsSharper(texture, surface.Mesh, surface.Bounds.DistanceTo(view.Eye) * view.PixelSize);
                if (!textures[texture].IsPainted || isBlurred && IsPatient) missing.Add(texture);
                else if (isBlurred) textures.Order(texture);
                HasMadeDo |= isBlurred && !IsPatient;
            }
        }
        if (device.Thumbnails.AwaitsAny) missing.UnionWith(device.Thumbnails.Awaited);
        if (missing.Count > 0) textures.PaintNow([.. missing]);
        missing.Clear();
    }

    static float Soon(in Bounds bounds, in Viewpoint view) => MathF.Max(0, bounds.DistanceTo(view.Eye) / Lead - LeadMetres);

    /// <summary>Frees the levels of people that have not been wanted for a while, all but their first stand-ins.</summary>
    public void LetGoOfTheUnwanted()
    {
        if (IsPatient) return;
        device.Models.Visit(letGoIfUnwanted ??= LetGoIfUnwanted);
    }

    void LetGoIfUnwanted(GpuModel copy)
    {
        if (copy is { IsSpare: true, IsHeld: false, Parts: [{ Mesh.IsSkinned: true }, ..] } && frames - copy.WantedAt > FramesBeforeLettingGo)
            copy.LetGo();
    }

    // Her own arms, drawn in front of everything, would show the stand-in from under her eyes, so they are never let go.
    (GpuMesh Mesh, Material Material)[]? IfReady(Model model, bool spare = false, bool held = false)
    {
        var copy = device.Models[model];
        copy.WantedAt = frames;
        copy.IsSpare |= spare;
        copy.IsHeld |= held;
        if (copy.Parts is not { } parts)
        {
            if (!copy.IsOrdered) Order(model);
            copy.IsOrdered = true;
            return null;
        }
        foreach (var (_, material) in parts)
        {
            if (textures[material.Texture].IsPainted) continue;
            textures.Order(material.Texture);
            return null;
        }
        return parts;
    }

    void Order(Model model) => device.Chores.Hurry(() => device.Prepare(model));

    void Order(ModelView model, in Viewpoint view)
    {
        var distance = Soon(model.WorldBounds, view);
        if (distance > view.SightLimit) return;
        foreach (var (mesh, material) in PartsOf(model, view.Seeming(distance)))
            Order((model.Material ?? material).Texture, mesh, distance * view.PixelSize);
    }

    void Order(Cell cell, in Viewpoint view)
    {
        // Farther off, little but thumbnails is shown; a large sign is ordered when it is drawn.
        if (Soon(cell.Bounds, view) * view.PixelSize > DistantBatches.FromPixelSize) return;
        foreach (var batch in cell.Batches) Order(batch.Material.Texture, batch.Mesh, Soon(batch.Mesh.Bounds, view) * view.PixelSize);
    }

    void Order(Texture texture, GpuMesh mesh, float pixelSize)
    {
        if (WantsSharper(texture, mesh, pixelSize)) textures.Order(texture);
    }

    bool WantsSharper(Texture texture, GpuMesh mesh, float pixelSize)
    {
        var copy = textures[texture];
        if (mesh.TextureSpan * copy.CoarseGrain < pixelSize) return false;
        textures.Want(copy);
        return !copy.IsSharp;
    }
}

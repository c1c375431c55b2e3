namespace Brellwick.Desktop.Rendering;

/// <summary>Draws lit, textured, fogged triangles.</summary>
sealed class SurfacePainter(GraphicsDevice device)
{
    const int Drawn = -2, MostPassedOver = 8;

    // The light that comes from the viewer, so that faces and things to pick up never sink into the dark.
    const float FigureFill = 0.3f, PropFill = 0.05f;
    const float HorizonFog = 0.1f;

    // A trace of the fog's colour in everything lifts the blacks and ties the picture together.
    const float Haze = 0.04f;

    // A software rasteriser takes triangles on one core and fills pixels on the others, but starts filling only when flushed.
    // A draw costs it about as much as a few dozen triangles. The first flush comes early: the nearest surfaces fill the most.
    const int TrianglesPerFlush = 12_000, TrianglesToFirstFlush = 3_000, TrianglesPerDraw = 40;

    // Drivers compile a shader for each kind of texture it samples: these are the kinds that most surfaces have.
    static readonly Texture[] RehearsalTextures = [Texture.White, new(4, 4, _ => { }) { Repeats = false }];

    readonly GL gl = device.Gl;
    readonly Dictionary<SurfaceShader, ShaderProgram> programs = [];
    readonly UniformBlock bones = new(device.Gl, ShaderProgram.BonesBlock);
    readonly Matrix4x4[] skinMatrices = new Matrix4x4[SkinnedView.MaxBones];
    readonly Vector4[] skinRows = new Vector4[SkinnedView.MaxBones * 3];
    readonly PackedLamp[] lamps = new PackedLamp[SurfaceShader.MostLamps], more = new PackedLamp[SurfaceShader.MostLamps];
    readonly List<MeshBuffers.Run> runs = [];
    readonly Dictionary<Kin, (int Last, bool Unbroken)> latest = [];
    int[] links = new int[256], chosenCounts = new int[256];

    // Each surface's lamps, chosen once a frame: a surface that waits for a later call is looked at again.
    PackedLamp[] chosen = new PackedLamp[256 * SurfaceShader.MostLamps];
    IPose? pose;

    /// <summary>How many times it has called on the driver to draw, since this was last set.</summary>
    public int Calls { get; set; }

    /// <param name="inAnyOrder">
    /// Whether the surfaces hide one another rightly in whatever order they are drawn. Then each is drawn with all the later ones that
    /// it can join, so that those spread over the view take one call; each call still comes where its first surface does, so that
    /// the nearest are filled first. Otherwise only those of one rank, such as the decals of one material, and neighbours are.
    /// </param>
    public void Draw(List<Surface> surfaces, List<(int First, int Count)> ranges, Lighting lighting, in Viewpoint view, bool inAnyOrder = false)
    {
        pose = null;
        var all = CollectionsMarshal.AsSpan(surfaces);
        var next = Link(all, lighting, inAnyOrder);
        var unflushed = surfaces is [{ IsBlended: false }, ..] ? TrianglesPerFlush - TrianglesToFirstFlush : 0;
        for (var i = 0; i < all.Length; i++)
        {
            if (next[i] == Drawn) continue;
            ref var surface = ref all[i];
            var (family, triangles) = (SurfaceShader.FamilyOf(surface, lighting.Wetness), 0);
            var (most, count) = (family.LampCounts[^1], 0);
            runs.Clear();

            // They are lit by the lamps of them all: a lamp that one of them does without would add nothing to it worth seeing. One that
            // would bring too many waits for a later call; only a few are passed over, as each costs the choosing of its lamps.
            for (int j = i, before = -1, passed = 0; j >= 0 && passed < MostPassedOver;)
            {
                var following = next[j];
                var joined = Join(count, Chosen(j, most), most);
                if (joined < 0)
                {
                    (before, j) = (j, following);
                    passed++;
                    continue;
                }
                count = joined;
                all[j].Mesh.AddRuns(device, runs, CollectionsMarshal.AsSpan(ranges)[all[j].Ranges], all[j].IndexCount);
                triangles += all[j].IndexCount / 3;
                next[j] = Drawn;
                if (before >= 0) next[before] = following;
                j = following;
            }

            Draw(surface, family.WithRoomFor(count), Uniforms(surface, lighting, view));
            if ((unflushed += TrianglesPerDraw + triangles) < TrianglesPerFlush) continue;
            gl.Flush();
            unflushed = 0;
        }
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>Draws nothing with a shader: drivers finish compiling one only at its first use with each kind of texture.</summary>
    public void Rehearse(SurfaceShader shader)
    {
        using var mesh = new GpuMesh(new Mesh([default], [0, 0, 0], shader.Skinned ? [default] : null));
        foreach (var texture in RehearsalTextures)
        {
            device.Begin(depthTested: true, blended: false);
            bones.Set<Vector4>(skinRows);
            runs.Clear();
            mesh.AddRuns(device, runs, [], 3);
            Array.Clear(lamps);
            Draw(new Surface(mesh, 3, new Material(texture), default, null, null, 0), shader, default);
        }
    }

    /// <summary>Finds, for each surface, the next that may be drawn in the same call, or -1.</summary>
    Span<int> Link(ReadOnlySpan<Surface> all, Lighting lighting, bool inAnyOrder)
    {
        if (links.Length < all.Length)
        {
            links = new int[Math.Max(all.Length, 2 * links.Length)];
            chosenCounts = new int[links.Length];
            chosen = new PackedLamp[links.Length * SurfaceShader.MostLamps];
        }
        var next = links.AsSpan(0, all.Length);
        next.Fill(-1);
        latest.Clear();
        var lastKin = default(Kin);
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var surface = ref all[i];
            if (!inAnyOrder && i > 0 && all[i - 1].Rank != surface.Rank)
            {
                // A call draws its runs in order, so one that has taken in only neighbours so far may take the next.
                var carried = all[i - 1].View is null ? latest.GetValueOrDefault(lastKin) : default;
                latest.Clear();
                if (carried.Unbroken) latest[lastKin] = carried;
            }
            var family = SurfaceShader.FamilyOf(surface, lighting.Wetness);
            var lampsOf = chosen.AsSpan(i * SurfaceShader.MostLamps, family.LampCounts[^1]);
            chosenCounts[i] = Choose(surface, lighting, lampsOf);
            if (surface.View is not null) continue;

            surface.Mesh.Upload(device);
            var kin = new Kin(surface, family.WithRoomFor(chosenCounts[i]));
            ref var previous = ref CollectionsMarshal.GetValueRefOrAddDefault(latest, kin, out var exists);
            if (exists) next[previous.Last] = i;
            (previous, lastKin) = ((i, !exists || previous.Unbroken && previous.Last == i - 1), kin);
        }
        return next;
    }

    /// <summary>Puts the lamps chosen for a surface in <see cref="more"/>, as many as a shader can take, and returns how many.</summary>
    int Chosen(int surface, int most)
    {
        var count = Math.Min(chosenCounts[surface], most);
        chosen.AsSpan(surface * SurfaceShader.MostLamps, count).CopyTo(more);
        return count;
    }

    static int Choose(in Surface surface, Lighting lighting, Span<PackedLamp> chosen) =>
        surface.Material is { Unlit: false, BeyondFog: false, Blend: not Blend.Additive } ? lighting.Choose(surface.Bounds, surface.Room, chosen) : 0;

    /// <summary>Adds the lamps in <see cref="more"/> to those chosen so far, unless there would be more than the most.</summary>
    /// <returns>How many there are now, or -1.</returns>
    int Join(int count, int added, int most)
    {
        var fresh = 0;
        for (var i = 0; i < added; i++)
        {
            if (!lamps.AsSpan(0, count).Contains(more[i])) more[fresh++] = more[i];
        }
        if (count + fresh > most) return -1;
        more.AsSpan(0, fresh).CopyTo(lamps.AsSpan(count));
        lamps.AsSpan(count + fresh).Clear();
        return count + fresh;
    }

    static SurfaceUniforms Uniforms(in Surface surface, Lighting lighting, in Viewpoint view)
    {
        var (material, model) = (surface.Material, surface.View);
        var unlit = material.Unlit || material.Blend == Blend.Additive;
        var glow = material.Glow + (model?.Glow ?? 0);
        glow = unlit ? MathF.Max(glow, 1) : glow;
        var fill = unlit || model is null ? 0 : model is SkinnedView ? FigureFill : PropFill;
        var fogScale = material.BeyondFog ? 0 : 1;
        var leastFog = material.BeyondFog ? 1 - view.SkyClarity * (1 - HorizonFog) : Haze;
        return new SurfaceUniforms(
            model?.Entity.World ?? Matrix4x4.Identity,
            material.Tint * (model?.Tint ?? Colour.White),
            new Vector4(unlit ? Vector3.Zero : lighting.AmbientIn(surface.Room), fogScale),
            new Vector4(glow, fill, leastFog, material.Blend == Blend.Additive ? 0 : 1),
            new Vector4(model is null ? Vector3.Zero : model.Highlight.ToLinear() * model.Highlight.A * 2, material.Sheen),
            new Vector4(SurfaceShader.Soaks(surface) ? lighting.Wetness : 0,
                model is SkinnedView { InFrontFor: { } eyes } && eyes == model.Scene.Graphics.Camera ? 1 : 0, 0, 0));
    }

    /// <summary>Draws the <see cref="runs"/> as the surface looks.</summary>
    void Draw(in Surface surface, SurfaceShader shader, in SurfaceUniforms uniforms)
    {
        Calls++;
        if (!programs.TryGetValue(shader, out var program)) programs[shader] = program = shader.Compile(gl);
        program.Use();
        program.Set(0, uniforms);
        if (shader.Lamps > 0) program.SetWords<PackedLamp>(1, lamps.AsSpan(0, shader.Lamps));
        if (surface.View is SkinnedView skinned) Pose(skinned.Pose);

        gl.DepthMask(shader.Kind != SurfaceKind.Blended);
        gl.FrontFace(uniforms.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        device.Switch(EnableCap.Blend, shader.Kind == SurfaceKind.Blended);
        device.Switch(EnableCap.CullFace, !surface.Material.TwoSided);
        device.Switch(EnableCap.PolygonOffsetFill, surface.Material.Decal);
        if (shader.Kind == SurfaceKind.Merged) device.Thumbnails.Bind();
        else device.Textures.Bind(surface.Material.Texture);
        if (!FadedSolid(surface))
        {
            surface.Mesh.Draw(runs);
            return;
        }

        // A see-through figure lays down its nearest depth first, so that its far arm and the inside of its clothes never show.
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        surface.Mesh.Draw(runs);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        surface.Mesh.Draw(runs);
    }

    /// <summary>Whether it is blended only because what shows it is faded, and is otherwise a closed solid.</summary>
    static bool FadedSolid(in Surface surface) => surface.View?.Tint.A < 1 && !Surface.Blends(surface.Material);

    void Pose(IPose next)
    {
        if (pose == next) return;
        pose = next;
        pose.WriteSkinMatrices(skinMatrices.AsSpan(0, pose.BoneCount));
        for (var i = 0; i < pose.BoneCount; i++)
        {
            var rows = Matrix4x4.Transpose(skinMatrices[i]);
            (skinRows[3 * i], skinRows[3 * i + 1], skinRows[3 * i + 2]) = (rows.X, rows.Y, rows.Z);
        }
        bones.Set<Vector4>(skinRows);
    }

    /// <summary>
    /// What surfaces drawn in one call have in common. The shader that each would have alone is part of it, so that the faint far ones
    /// never pay for the lamps of bright ones.
    /// </summary>
    readonly record struct Kin(Material Material, Room? Room, MeshBuffers? Buffers, SurfaceShader Alone)
    {
        public Kin(in Surface surface, SurfaceShader alone) : this(surface.Material, surface.Room, surface.Mesh.Buffers, alone) { }
    }

    /// <summary>Laid out as the surface shaders read it.</summary>
    readonly record struct SurfaceUniforms(Matrix4x4 World, Colour Tint, Vector4 Ambient, Vector4 Glow, Vector4 Rim, Vector4 WetAndEven);
}

namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>The driver, with its copies of the game's assets.</summary>
sealed class GraphicsDevice
{
    // Scenery has two to three indices a vertex. Room for only two filled the indices first and left about an eighth of the vertices'
    // room empty in every buffer; a spare index costs a sixteenth of a vertex.
    const int SharedVertices = 1 << 17, SharedIndices = 3 * SharedVertices, LargestShared = SharedVertices / 8;

    readonly uint noVertices;
    MeshBuffers? shared;

    /// <param name="thumbnails">How many thumbnails it has room for.</param>
    public GraphicsDevice(GL gl, int thumbnails = Thumbnails.MostLayers, bool smoothEdges = false)
    {
        Gl = gl;
        Quality = Quality.For(gl, smoothEdges);
        Thumbnails = new Thumbnails(gl, Quality, thumbnails);
        Textures = new TextureStore(gl, Quality, Counted, Thumbnails, Chores);
        noVertices = gl.GenVertexArray();
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-1, -4);

        // With premultiplied colours this both mixes and, at an alpha of 0, adds.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }
    public Quality Quality { get; }
    public Chores Chores { get; } = new();
    public DriverBytes Counted { get; } = new();
    public AssetCache<Model, GpuModel> Models { get; } = new(_ => new());
    public TextureStore Textures { get; }
    public Thumbnails Thumbnails { get; }

    /// <summary>Builds a model here and now, on any thread, and leaves the upload as a chore.</summary>
    public IEnumerable<Material> Prepare(Model model)
    {
        var parts = Models[model].Build(model);
        Chores.Add(() =>
        {
            foreach (var (mesh, _) in parts) mesh.Upload(this);
        });
        return parts.Select(part => part.Material);
    }

    public void DropUnused() => DropUnused(Counted.Meshes);

    /// <param name="meshesBefore">What meshes held before people out of sight were let go, so that what they freed is handed back too.</param>
    public void DropUnused(long meshesBefore)
    {
        Models.DropUnused();
        Textures.DropUnused(freedElsewhere: Math.Max(0, meshesBefore - Counted.Meshes));
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on) Gl.Enable(feature);
        else Gl.Disable(feature);
    }

    /// <summary>Sets the state for a pass. What is blended leaves the depth as it is.</summary>
    public void Begin(bool depthTested, bool blended)
    {
        Switch(EnableCap.DepthTest, depthTested);
        Switch(EnableCap.Blend, blended);
        Gl.DepthMask(!blended);
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Clear(ClearBufferMask buffers, Colour colour = default)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(colour.R, colour.G, colour.B, 1);
        Gl.Clear(buffers);
    }

    public void CoverScreen()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public MeshBuffers BuffersFor(int vertices, int indices, bool skinned)
    {
        if (skinned || vertices > LargestShared || indices > SharedIndices / 8) return new(Gl, Counted, vertices, indices, skinned, vertices);
        return shared?.HasRoomFor(vertices, indices) == true
            ? shared : shared = new(Gl, Counted, SharedVertices, SharedIndices, skinned: false, LargestShared);
    }
}

namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>The driver, with its copies of the game's assets.</summary>
sealed class GraphicsDevice
{
    const int SharedVertices = 1 << 15, SharedIndices = 3 * SharedVertices;

    readonly uint noVertices;
    MeshBuffers? shared;

    public GraphicsDevice(GL gl)
    {
        Gl = gl;
        Quality = Quality.For(gl);
        Meshes = new(Upload);
        Textures = new(_ => new GpuTexture(gl, Quality));
        Thumbnails = new Thumbnails(gl, Quality);
        noVertices = gl.GenVertexArray();
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-1, -4);

        // With premultiplied colours this both mixes and, at an alpha of 0, adds.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }
    public Quality Quality { get; }
    public AssetCache<Mesh, GpuMesh> Meshes { get; }
    public AssetCache<Texture, GpuTexture> Textures { get; }
    public Thumbnails Thumbnails { get; }

    public void Bind(Texture texture) => Textures[texture].Bind(texture);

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

    GpuMesh Upload(Mesh mesh)
    {
        if (mesh.Skin is not null || mesh.Vertices.Length > SharedVertices / 8 || mesh.Indices.Length > SharedIndices / 8)
            return new MeshBuffers(Gl, mesh.Vertices.Length, mesh.Indices.Length, skinned: mesh.Skin is not null).Add(mesh);
        if (shared?.HasRoomFor(mesh) != true) shared = new MeshBuffers(Gl, SharedVertices, SharedIndices, skinned: false);
        return shared.Add(mesh);
    }
}

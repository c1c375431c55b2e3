/*
 * Collects sprites as triangles in one list and sends them to the driver together for as long as
 * shape and texture stay the same. Begin sets the matrix and the blending, Quad and Add append
 * corners, and a change of look flushes what came before, so sprites are painted in the order they
 * were added. The caller has to flush at the end, and before another Begin, because the matrix is
 * read when flushing.
 */
namespace Brellwick.Desktop.Rendering;

/// <summary>Draws unlit, blended triangles, gathering neighbours that look alike into one call.</summary>
sealed class SpriteBatch
{
    readonly GraphicsDevice device;
    /// <summary>
    /// Indexed by the shape's number, so the enum's values must run from zero without gaps.
    /// </summary>
    readonly ShaderProgram[] programs;
    readonly List<Corner> corners = [];
    readonly uint layout, buffer;
    (SpriteShape Shape, Texture? Texture) look;
    Matrix4x4 toClip;

    public SpriteBatch(GraphicsDevice device)
    {
        this.device = device;
        var gl = device.Gl;
        programs = [.. Enum.GetValues<SpriteShape>()
            .Select(shape => new ShaderProgram(gl, "sprite.vert", "sprite.frag", ShaderProgram.Define("SHAPE", (int)shape), "toClip"))];
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        // Position, texture coordinates and colour, in the order and sizes of Corner's fields;
        // change both together.
        MeshBuffers.DescribeFloats(gl, 3, 2, 4);
    }

    public void Begin(in Matrix4x4 placeToClip, bool inWorld)
    {
        toClip = placeToClip;
        device.Begin(depthTested: inWorld, blended: true);
        device.Switch(EnableCap.PolygonOffsetFill, inWorld);
    }

    /// <param name="colour">Premultiplied; with no alpha it only adds light.</param>
    public void Quad(SpriteShape shape, Texture? texture, Vector3 centre, Vector3 right, Vector3 up, Vector4 colour)
    {
        Use(shape, texture);
        // Right and up are half extents, and v grows downwards: (0, 0) gives centre - right + up,
        // the top left corner. The two triangles share the diagonal from there to (1, 1).
        Corner At(float u, float v) => new(centre + right * (2 * u - 1) + up * (1 - 2 * v), new Vector2(u, v), colour);
        corners.AddRange(At(0, 0), At(1, 0), At(1, 1), At(0, 0), At(1, 1), At(0, 1));
    }

    public void Add(DrawList list, in Matrix4x4 toPlace, Vector4 tint)
    {
        foreach (var (texture, first, count) in list.Batches)
        {
            if (texture == Texture.White) Use(SpriteShape.Solid, null);
            else Use(SpriteShape.Picture, texture);
            // Premultiplies. Alpha is set to 1 first so that it is multiplied in once, not
            // squared: at an alpha of 0.5 the colour is halved and the alpha stays 0.5. The tint
            // scales all four, so it must be premultiplied too.
            foreach (var (position, uv, colour) in list.Vertices.Slice(first, count))
                corners.Add(new Corner(
                    Vector3.Transform(new Vector3(position, 0), toPlace), uv, colour.WithAlpha(1).ToVector() * colour.A * tint));
        }
    }

    public void Flush()
    {
        if (corners.Count == 0) return;
        var (gl, program) = (device.Gl, programs[(int)look.Shape]);
        program.Use();
        program.Set(0, toClip);
        if (look.Texture is not null) device.Textures.BindSharp(look.Texture);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        corners.Clear();
    }

    /// <summary>
    /// Has to come before the corners it applies to, since those already gathered are drawn with
    /// the old look.
    /// </summary>
    void Use(SpriteShape shape, Texture? texture)
    {
        if (look != (shape, texture)) Flush();
        look = (shape, texture);
    }

    readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Colour);
}

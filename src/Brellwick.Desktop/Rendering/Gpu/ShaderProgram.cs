/*
 * Builds a GL program from two shader sources embedded in the assembly, and throws with the
 * driver's log if compiling or linking fails. The constructor resolves names once: the two blocks
 * get fixed binding points, and uniform arrays are afterwards addressed by their place in the
 * list. Use has to come before Set and SetWords, which write to the program in use.
 */
namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>A vertex and a fragment shader, linked. Uniforms are arrays of vectors, so that a draw sets them in one call.</summary>
sealed class ShaderProgram
{
    public const uint FrameBlock = 0, BonesBlock = 1;

    readonly GL gl;
    readonly uint handle;
    readonly int[] arrays;

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string defines, params string[] uniformArrays)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, defines);
        Attach(ShaderType.FragmentShader, fragmentFile, defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");
        BindBlock("Frame", FrameBlock);
        BindBlock("Bones", BonesBlock);
        // A name the linked program lacks gives -1, and GL ignores values set there.
        arrays = [.. uniformArrays.Select(name => gl.GetUniformLocation(handle, name))];
    }

    public static string Define(string name, int value) => $"#define {name} {value}\n";

    public static string Define(string name, bool value) => Define(name, value ? 1 : 0);

    public void Use() => gl.UseProgram(handle);

    /// <param name="array">Its place among the names given to the constructor.</param>
    public void Set<T>(int array, params ReadOnlySpan<T> vectors) where T : unmanaged =>
        gl.Uniform4(arrays[array], MemoryMarshal.Cast<T, float>(vectors));

    /// <summary>
    /// Sends the same bits as integers, since GL refuses floats for an integer uniform.
    /// </summary>
    public void SetWords<T>(int array, ReadOnlySpan<T> vectors) where T : unmanaged =>
        gl.Uniform4(arrays[array], MemoryMarshal.Cast<T, int>(vectors));

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    void Attach(ShaderType type, string file, string defines)
    {
        var shader = gl.CreateShader(type);
        // The version has to come first. Restarting the line count after frame.glsl makes errors
        // in the log point into the file itself.
        gl.ShaderSource(shader, $"#version 330 core\n{defines}{Source("frame.glsl")}\n#line 1\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader, which lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    void BindBlock(string name, uint binding)
    {
        var block = gl.GetUniformBlockIndex(handle, name);
        // The largest uint is GL's answer for a block the program does not have.
        if (block != uint.MaxValue) gl.UniformBlockBinding(handle, block, binding);
    }
}

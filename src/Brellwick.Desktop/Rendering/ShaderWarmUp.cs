using System.Runtime.ExceptionServices;

namespace Brellwick.Desktop.Rendering;

/// <summary>
/// Compiles shaders on threads of their own, each with a context of its own. A driver keeps what it compiles for one context to that
/// context, but also leaves it in its cache on disk, where the drawing thread finds it a moment later. On a machine's first launch that
/// thread would otherwise compile them all, one after another, before the title.
/// </summary>
sealed class ShaderWarmUp
{
    // A context's compiling holds one core; the others paint the art meanwhile.
    static readonly int Threads = Math.Max(1, Environment.ProcessorCount / 4);

    readonly SurfaceShader[] shaders;
    readonly TaskCompletionSource[] compiled;
    readonly Chores chores;
    int next = -1, working;

    ShaderWarmUp(SurfaceShader[] shaders, Chores chores)
    {
        (this.shaders, this.chores) = (shaders, chores);
        compiled = [.. shaders.Select(_ => new TaskCompletionSource())];
    }

    /// <summary>Starts compiling, on this thread's driver; any context that cannot be opened is done without.</summary>
    /// <returns>For each shader, when the driver has it.</returns>
    public static Task[] Start(SurfaceShader[] shaders, Func<SpareContext?> open, Chores chores)
    {
        var warmUp = new ShaderWarmUp(shaders, chores);
        var spares = Enumerable.Range(0, Threads).Select(_ => open()).OfType<SpareContext>().ToArray();
        warmUp.working = spares.Length;
        foreach (var spare in spares) new Thread(() => warmUp.Compile(spare)) { IsBackground = true, Name = "Shader warm-up" }.Start();
        if (spares.Length == 0) warmUp.Finish();
        return [.. warmUp.compiled.Select(source => source.Task)];
    }

    void Compile(SpareContext spare)
    {
        try
        {
            if (spare.Use() is not { } gl) return;
            var surfaces = new SurfacePainter(new GraphicsDevice(gl, thumbnails: 1));

            // The same kind of picture as the drawing thread's, which the driver compiles for.
            if (spare.DrawsOffscreen) new RenderTarget(gl, hasDepth: true).Sized(1, 1).Bind(gl);
            for (int i; (i = Interlocked.Increment(ref next)) < shaders.Length;)
            {
                surfaces.Rehearse(shaders[i]);
                compiled[i].SetResult();
            }
        }
        catch (Exception fault)
        {
            var thrown = ExceptionDispatchInfo.Capture(fault);
            chores.Add(thrown.Throw);
        }
        finally
        {
            spare.Release();
            chores.Add(spare.Dispose);
            if (Interlocked.Decrement(ref working) == 0) Finish();
        }
    }

    // Whatever is left, the drawing thread compiles itself.
    void Finish()
    {
        foreach (var source in compiled) source.TrySetResult();
    }
}

namespace Brellwick.Tools.Benchmarks;

/// <summary>What every part of the benchmark works with.</summary>
abstract class Bench(Studio studio, OffscreenRenderer renderer)
{
    protected const float StepSeconds = 1 / 60f, Megabyte = 1 << 20;

    protected Studio Studio => studio;
    protected OffscreenRenderer Renderer => renderer;

    protected static float Memory => Environment.WorkingSet / Megabyte;

    /// <summary>The collected heap's share of <see cref="Memory"/>; the rest is mostly the driver's.</summary>
    protected static float Heap => GC.GetTotalMemory(forceFullCollection: false) / Megabyte;

    /// <summary>What the driver holds of textures, scenery and people, which the art alone decides, whatever else the machine is doing.</summary>
    protected (float Textures, float Scenery, float Bodies) Uploaded =>
        (renderer.Renderer.Uploaded.Textures / Megabyte, renderer.Renderer.Uploaded.Scenery / Megabyte, renderer.Renderer.Uploaded.Bodies / Megabyte);

    protected static void Row(string what, string figure) => Console.WriteLine($"{what,-36}{figure}");

    /// <summary>Draws until nothing more is being made in the background.</summary>
    protected void Settle(Scene scene)
    {
        do renderer.Draw(scene);
        while (renderer.Renderer.IsBusy);
    }
}

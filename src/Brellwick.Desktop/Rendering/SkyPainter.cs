/*
 * Covers the whole screen once, handing the sky shader view rays, a palette and the clouds' drift
 * as one block of values. Depth testing keeps the sky off solid surfaces drawn earlier.
 */
namespace Brellwick.Desktop.Rendering;

/// <summary>Fills whatever nothing solid covers with cloud, lit from below by the city, and a moon or a rising sun.</summary>
sealed class SkyPainter(GraphicsDevice device)
{
    static readonly Palette Night = new(
        Zenith: 0x090B1E, Horizon: 0x3A2A45, HighCloud: 0x25233F, LowCloud: 0x5C3C48, Direction(0.62f, 0.5f, 0.45f), Orb: 0xC4CEF0);

    static readonly Palette Dawn = new(
        Zenith: 0x7888B8, Horizon: 0xFFD070, HighCloud: 0xD8A0A8, LowCloud: 0xFFA878, Direction(1, 0.22f, 0.15f), Orb: 0xFF9830);

    /// <summary>
    /// Over the renderer's clock period of 10,000 seconds this adds up to 12 by 5. Both are whole,
    /// so a repeating texture shifted by that much looks the same when the clock starts over.
    /// </summary>
    static readonly Vector2 Wind = new(0.0012f, 0.0005f);

    readonly ShaderProgram program = new(device.Gl, "sky.vert", "sky.frag", "", "sky");

    public void Draw(Sky sky, in Viewpoint view, float seconds)
    {
        // Half the view's extent each way at a distance of one. The bottom left ray is forward
        // minus both, and adding twice each reaches the opposite corner.
        var (across, up) = (view.Right * view.Spread.X, view.Up * view.Spread.Y);
        device.Begin(depthTested: true, blended: false);
        device.Textures.BindSharp(Clouds.Sheet);
        program.Use();
        program.Set(0, new Uniforms(
            new(view.Forward - across - up, 0), new(2 * across, 0), new(2 * up, 0),
            sky == Sky.Dawn ? Dawn : Night, new(Wind * seconds, view.SkyClarity, 0)));
        device.CoverScreen();
    }

    static Vector4 Direction(float x, float y, float z) => Vector4.Normalize(new Vector4(x, y, z, 0));

    readonly record struct Palette(Colour Zenith, Colour Horizon, Colour HighCloud, Colour LowCloud, Vector4 OrbDirection, Colour Orb);

    readonly record struct Uniforms(Vector4 BottomLeft, Vector4 Across, Vector4 Up, Palette Palette, Vector4 DriftAndClarity);
}

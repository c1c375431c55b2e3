/*
 * Rewrites one label every frame from the window, the input and the real frame time.
 */
namespace Brellwick.Game.Interface.Developer;

/// <summary>The developer overlay: platform, version, frame rate, device and resolution.</summary>
public sealed class DebugScript : GameBehaviour
{
    public required Label text { get; init; }

    static string System => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    protected override void Update()
    {
        // The rate comes from the last frame alone, without averaging: 0.02 seconds reads as 50.
        var (size, rate) = (Scene.Platform.Window.Size, MathF.Round(1 / Time.RealFrame));
        text.Text = $"Brellwick {System} - {Release.Version}<br>FPS: {rate} ControlIndex: {input.ControlIndex}<br>Res: {size.X} x {size.Y}";
    }
}

namespace Brellwick.Game.Interface;

/// <summary>The information screen: what the game is made with, and where to reach its makers if they have said.</summary>
public sealed class InformacionScript : GameBehaviour
{
    /// <summary>The same in every language.</summary>
    public static readonly string Credits = string.Join("<br>",
        "-.NET (dot.net)",
        "-SDL 3 (libsdl.org)",
        "-SDL3-CS (nuget.org)",
        "-Silk.NET (nuget.org)",
        "-Jitter Physics 2 (nuget.org)",
        "-Skia (skia.org)",
        "-SkiaSharp (nuget.org)",
        "-YamlDotNet (nuget.org)",
        "-Noto Sans, Noto Serif (notofonts.github.io)",
        "-Noto Sans CJK, Noto Serif CJK (notofonts.github.io)");

    public void regresarMenu() => game.menu.Return();
}

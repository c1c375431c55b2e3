namespace Brellwick.Game.Interface;

/// <summary>The information screen: what the game is made with, and where to reach its makers if they have said.</summary>
public sealed class InformacionScript : GameBehaviour
{
    /// <summary>The same in every language.</summary>
    public static readonly string Credits = string.Join("<br>",
        "-.NET (.NET Foundation)",
        "-SDL 3 (the SDL project)",
        "-SDL3-CS (ppy)",
        "-Silk.NET (.NET Foundation)",
        "-Jitter Physics 2 (the Jitter project)",
        "-Skia (the Skia project)",
        "-SkiaSharp (the Mono project)",
        "-YamlDotNet (the YamlDotNet project)",
        "-Noto Sans, Noto Serif (the Noto project)",
        "-Noto Sans CJK, Noto Serif CJK (the Noto project)");

    public void regresarMenu() => game.menu.Return();
}

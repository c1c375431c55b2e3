namespace Brellwick.World.Screens;

/// <summary>What lies over what. Each leaves room above it for the list of a drop-down.</summary>
public static class ScreenOrder
{
    public const int Crosshair = 10, Hud = 20, Touch = 30, Reading = 40, Letterbox = 45, Talk = 50, Menu = 60, Fader = 70;

    /// <summary>For what must be seen or clicked in the dark: the credits, the death screen, the saving notice.</summary>
    public const int OverFader = 80;

    public const int Tutorial = 90, Pause = 100, Options = 110, Notice = 120;
}

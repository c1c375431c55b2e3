namespace Brellwick.Game;

/// <summary>Which build of the game this is.</summary>
public static class Release
{
    public static readonly string Version = typeof(Release).Assembly.GetName().Version!.ToString(3);
}

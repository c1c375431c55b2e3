namespace Brellwick.Game.Market;

/// <summary>How the shop's two boards set out their text.</summary>
public static class BoardText
{
    public static string Of(string title, IEnumerable<string> lines) =>
        $"<align=center><b>{title}<align=left></b><br>{string.Join("<br>", lines)}";
}

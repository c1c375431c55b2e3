namespace Brellwick.Game.Interface;

/// <summary>A button that opens a page in the player's browser. It exists only for an http or https address.</summary>
/// <param name="Caption">A field of the information screen's texts.</param>
public sealed record AbrirURL(string Name, string Caption, string? URL = null)
{
    public Uri? Page => Uri.TryCreate(URL, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;
}

namespace Brellwick.Game.Items;

/// <summary>What the till needs to know of a supermarket product.</summary>
public sealed class ProductoScript : GameBehaviour
{
    /// <summary>What the till's screen calls it.</summary>
    public required TextKey Name { get; init; }

    public required int precio { get; init; }
    public bool pagado { get; set; }
    public bool embolsado { get; set; }
    public string nombre => lang.Text(Name);
}

namespace Brellwick.Game.Home;

/// <summary>One set in the furniture catalogue: what it brings, and what it replaces.</summary>
public sealed record CompraMueblesScript(Entity Nuevo, Entity? Viejo = null)
{
    public void Show(bool bought)
    {
        Nuevo.Active = bought;
        Viejo?.Active = !bought;
    }
}

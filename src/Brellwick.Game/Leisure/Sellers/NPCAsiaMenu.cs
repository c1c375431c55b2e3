namespace Brellwick.Game.Leisure.Sellers;

/// <summary>The owner of the Asian restaurant.</summary>
public sealed class NPCAsiaMenu : MenuSeller
{
    public override PriceList PriceList => PriceList.MenuAsiaTexts;
}

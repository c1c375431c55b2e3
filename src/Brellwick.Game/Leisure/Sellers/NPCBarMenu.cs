/*
 * Supplies the bar's price list, whose order Productos must follow.
 */
namespace Brellwick.Game.Leisure.Sellers;

/// <summary>The club's barman.</summary>
public sealed class NPCBarMenu : MenuSeller
{
    public override PriceList PriceList => PriceList.MenuBarTexts;
}

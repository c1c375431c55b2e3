/*
 * Supplies the pizza price list, whose order Productos must follow.
 */
namespace Brellwick.Game.Leisure.Sellers;

/// <summary>The pizzeria's cook.</summary>
public sealed class NPCPizzaMenu : MenuSeller
{
    public override PriceList PriceList => PriceList.MenuPizzaTexts;
}

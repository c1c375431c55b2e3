namespace Brellwick.Game.Leisure.Sellers;

/// <summary>The fair's ice-cream stall.</summary>
public sealed class Feria2DialScript() : FoodStall(Price)
{
    const int Price = 3;
}

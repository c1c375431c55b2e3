namespace Brellwick.Game.Leisure.Sellers;

/// <summary>The fair's popcorn stall.</summary>
public sealed class Feria1DialScript() : FoodStall(Price)
{
    const int Price = 3;
}

namespace Brellwick.Game.Leisure.Sellers;

/// <summary>The hot-dog cart in the square.</summary>
public sealed class PerrocalenteroDialScript() : FoodStall(HotDogPrice, BurgerPrice)
{
    const int HotDogPrice = 2, BurgerPrice = 4;
}

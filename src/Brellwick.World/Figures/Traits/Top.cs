namespace Brellwick.World.Figures.Traits;

public enum Top
{
    TShirt,
    Vest,
    Blouse,
    Polo,
    Shirt,
    Jumper,
    RollNeck,
    Hoodie,
}

namespace Brellwick.World.Figures.Traits;

/// <summary>The garment on the upper body.</summary>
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

namespace Brellwick.World.Figures.Traits;

public enum Bottom
{
    Jeans,
    Trousers,
    Leggings,
    Shorts,
    Skirt,
    LongSkirt,
}

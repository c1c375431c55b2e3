namespace Brellwick.World.Figures.Traits;

/// <summary>The garment on the lower body.</summary>
public enum Bottom
{
    Jeans,
    Trousers,
    Leggings,
    Shorts,
    Skirt,
    LongSkirt,
}

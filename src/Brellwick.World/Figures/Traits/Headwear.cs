namespace Brellwick.World.Figures.Traits;

/// <summary>What is on the head.</summary>
public enum Headwear
{
    None,
    Cap,
    Peaked,
    Beanie,
    Brimmed,
    CatEars,
}

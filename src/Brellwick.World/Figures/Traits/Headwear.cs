namespace Brellwick.World.Figures.Traits;

public enum Headwear
{
    None,
    Cap,
    Peaked,
    Beanie,
    Brimmed,
    CatEars,
}

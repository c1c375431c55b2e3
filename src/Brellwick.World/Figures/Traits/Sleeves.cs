namespace Brellwick.World.Figures.Traits;

public enum Sleeves
{
    None,
    Short,
    Rolled,
    Long,
}

namespace Brellwick.World.Figures.Traits;

/// <summary>How far down the arm a top reaches.</summary>
public enum Sleeves
{
    None,
    Short,
    Rolled,
    Long,
}

namespace Brellwick.World.Figures.Traits;

/// <summary>Everyone is an adult: the young are in their twenties.</summary>
public enum Age
{
    Young,
    Middle,
    Old,
}

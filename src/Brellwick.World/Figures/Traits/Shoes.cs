namespace Brellwick.World.Figures.Traits;

/// <summary>What is on the feet.</summary>
public enum Shoes
{
    Trainers,
    Leather,
    Sandals,
}

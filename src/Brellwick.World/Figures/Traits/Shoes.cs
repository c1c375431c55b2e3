namespace Brellwick.World.Figures.Traits;

public enum Shoes
{
    Trainers,
    Leather,
    Sandals,
}

namespace Brellwick.World.Figures.Traits;

public enum Sex
{
    Female,
    Male,
}

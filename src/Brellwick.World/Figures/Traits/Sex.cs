namespace Brellwick.World.Figures.Traits;

/// <summary>Which of the two builds a body starts from.</summary>
public enum Sex
{
    Female,
    Male,
}

namespace Brellwick.World.Figures.Traits;

/// <summary>What is worn over the top.</summary>
public enum Over
{
    None,
    Jacket,
    Blazer,
    Cardigan,
    Coat,
    Apron,
    Armour,
}

namespace Brellwick.World.Figures.Traits;

public enum Beard
{
    None,
    Stubble,
    Moustache,
    Goatee,
    Full,
}

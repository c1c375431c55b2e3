namespace Brellwick.World.Figures.Traits;

/// <summary>What someone in the crowd is dressed for.</summary>
public enum Role
{
    Street,
    Club,
    Office,
    Sport,
    Police,
    Guard,
    Cook,
    Vendor,
    Homeless,
    Thug,
}

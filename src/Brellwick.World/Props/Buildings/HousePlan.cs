namespace Brellwick.World.Props.Buildings;

/// <summary>What sets one house apart; the seed settles the details.</summary>
public sealed record HousePlan(float Width, float Depth, int Storeys, Colour Paint, int Seed)
{
    public Shop? Shop { get; init; }

    /// <summary>Whether that side, as seen from the street, has no neighbour and so has windows.</summary>
    public bool OpenLeft { get; init; }

    public bool OpenRight { get; init; }

    /// <summary>Painted on the ground floor of its open side.</summary>
    public Finish? Mural { get; init; }
}

namespace Brellwick.Game.Plot;

/// <summary>What the kidnapper is about.</summary>
public enum Pursuit
{
    Idle = 0,

    /// <summary>Looks around, walks to one of his search points, and looks around again.</summary>
    Search = 1,

    /// <summary>Follows her for as long as he can keep track of her.</summary>
    Chase = 2,

    /// <summary>Always knows where she is.</summary>
    Hunt = 99,
}

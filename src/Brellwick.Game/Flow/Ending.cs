namespace Brellwick.Game.Flow;

/// <summary>The three ways into the cell, each with its own credits.</summary>
public enum Ending
{
    /// <summary>Taken at work on day 8.</summary>
    FirstNeutral,

    /// <summary>Taken at Zizara's flat.</summary>
    SecondNeutral,

    /// <summary>Taken in the condominium, with the evidence in hand.</summary>
    Good,
}

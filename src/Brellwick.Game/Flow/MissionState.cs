namespace Brellwick.Game.Flow;

/// <summary>A side mission only ever moves forward through these.</summary>
public enum MissionState { Offered, Accepted, Done }

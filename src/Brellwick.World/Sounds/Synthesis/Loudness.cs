namespace Brellwick.World.Sounds.Synthesis;

/// <summary>A sound's place in the mix: the level of its loudest moment, in decibels below full scale.</summary>
enum Loudness
{
    Hushed = 42,
    Faint = 36,
    Quiet = 31,
    Soft = 27,
    Plain = 23,
    Firm = 19,
    Loud = 15,
}

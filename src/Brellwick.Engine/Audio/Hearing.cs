namespace Brellwick.Engine.Audio;

/// <summary>How a sound reaches the listener.</summary>
/// <param name="Pan">-1 for the left ear, 1 for the right.</param>
/// <param name="Width">How much of a stereo clip's spread is left: 0 is a point.</param>
/// <param name="Muffle">1 when heard through a wall.</param>
/// <param name="Echo">How much of it the listener's room gives back.</param>
readonly record struct Hearing(float Gain, float Pan = 0, float Width = 1, float Muffle = 0, float Echo = 0);

namespace Brellwick.Engine.Audio;

/// <summary>Where a sound is and how far it carries. The members mean what they do on <see cref="SoundSource"/>.</summary>
readonly record struct Placement(bool Positional, Vector3 Position, Vector3 Size, float Near, float Range, bool Outdoors = false);

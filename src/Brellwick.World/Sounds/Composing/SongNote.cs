namespace Brellwick.World.Sounds.Composing;

/// <summary>One note as it is performed, timed in frames from the start of the song.</summary>
readonly record struct SongNote(long Start, Instrument Instrument, int Pitch, double Seconds, double Gain, double Pan);

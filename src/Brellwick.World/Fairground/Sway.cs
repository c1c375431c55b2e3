namespace Brellwick.World.Fairground;

/// <summary>Keyframes for whatever swings to and fro, in a clip that runs straight from key to key.</summary>
static class Sway
{
    const int KeysPerCycle = 24;

    public static (float, Vector3)[] Keys(float seconds, Vector3 reach, float phase = 0, int cycles = 1) =>
    [
        .. Enumerable.Range(0, KeysPerCycle * cycles + 1)
            .Select(i => (seconds * i / (KeysPerCycle * cycles), reach * Posing.Wave((float)i / KeysPerCycle + phase))),
    ];
}

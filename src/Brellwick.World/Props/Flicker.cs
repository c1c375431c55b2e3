namespace Brellwick.World.Props;

/// <summary>Makes the lamps under it waver like a flame or, with <see cref="Outages"/>, stutter like a dying tube.</summary>
sealed class Flicker : Behaviour
{
    const float BeatsPerSecond = 13;
    const int BeatsPerSpell = 9;

    (Light Light, float Full)[] lamps = [];
    (int Beat, int Seed) shown = (-1, 0);

    /// <summary>The share of its light that comes and goes.</summary>
    public float Depth { get; init; } = 0.15f;

    /// <summary>The share of its time spent in fits, during which the whole fitting goes dark on and off.</summary>
    public float Outages { get; init; }

    protected override void Start() => lamps = [.. Entity.AllBelow<Light>().Select(light => (light, light.Intensity))];

    protected override void Update()
    {
        // Not the scene's chance: how long a lamp has burnt must not change the game.
        var (beat, seed) = ((int)(Time.Now * BeatsPerSecond), (int)Entity.Position.X);

        // A beat lasts a few steps, and the lamps only change with it.
        if (shown == (beat, seed)) return;
        shown = (beat, seed);
        var dark = Noise.Hash(beat / BeatsPerSpell, seed, 1) < Outages && Noise.Hash(beat / 2, seed, 2) < 0.6f;
        foreach (var (light, full) in lamps) light.Intensity = full * (dark ? 0.1f : 1 - Depth * Noise.Hash(beat, seed, 3));
        if (Outages > 0) Entity.Get<ModelView>().Tint = dark ? Colour.White * 0.2f : Colour.White;
    }
}

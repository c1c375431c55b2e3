namespace Brellwick.World.Films;

/// <summary>Turns a place's own lamps down for as long as a film is shot there, so that the film's lamps shape the faces.</summary>
sealed class HouseLights : Component
{
    const float Dimmed = 0.12f;

    (Light Lamp, float Intensity)[] usual = [];

    public required Entity Place { get; init; }

    protected override void OnEnable()
    {
        usual = [.. Place.AllBelow<Light>().Select(lamp => (lamp, lamp.Intensity))];
        foreach (var (lamp, intensity) in usual) lamp.Intensity = intensity * Dimmed;
    }

    protected override void OnDisable()
    {
        foreach (var (lamp, intensity) in usual) lamp.Intensity = intensity;
    }
}

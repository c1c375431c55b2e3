namespace Brellwick.Engine.Audio;

/// <summary>An indoor space, as a box along the world's axes. Sound that crosses its walls is muffled; sound within it echoes.</summary>
public sealed record SoundRoom(Vector3 Min, Vector3 Max, float Echo = 0.25f)
{
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;
}

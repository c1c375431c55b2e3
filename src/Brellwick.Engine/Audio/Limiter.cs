namespace Brellwick.Engine.Audio;

/// <summary>Keeps a mix under full scale: ducks at once on a peak and comes back slowly, so that loud passages do not crackle.</summary>
public sealed class Limiter(float ceiling)
{
    const float Release = 1 - 1 / (0.15f * SoundClip.Rate);

    float peak;

    public Vector2 Next(Vector2 frame)
    {
        peak = MathF.Max(MathF.Max(peak * Release, ceiling), MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        return frame * (ceiling / peak);
    }
}

namespace Brellwick.Engine.Animation;

/// <summary>A state being played, and how far it has faded in over those before it.</summary>
struct Playback
{
    public AnimatorState State;
    public float Seconds, Faded, FadeLength;

    public readonly float Weight => Faded >= FadeLength ? 1 : Maths.Smooth(Faded / FadeLength);
}

/*
 * Loops the magician's act for as long as its coroutine runs: 2.5 seconds of glow, 1.5 of beam and
 * 1 of rest, 5 in all. OnEnable starts it, and StretchBeam keeps the beam fitted between the hands
 * while it shows.
 */
namespace Brellwick.Game.Story;

/// <summary>The street magician's act, over and over: his hands glow, a beam leaps between them, and it ends in sparks.</summary>
public sealed class MagoScript : Behaviour
{
    const int Sparks = 45;
    const float GlowSeconds = 2.5f, BeamSeconds = 1.5f, BowSeconds = 1;

    public required Particles[] Auras { get; init; }
    public required Particles[] Explosions { get; init; }
    public required Entity Beam { get; init; }

    protected override void OnEnable() => Run(Performing());

    IEnumerator<Wait> Performing()
    {
        while (true)
        {
            // Hides the beam before the first glow too, whatever state the entity was in when the
            // act began.
            Beam.Active = false;
            foreach (var aura in Auras) aura.Play();
            yield return Wait.Seconds(GlowSeconds);

            Beam.Active = true;
            // The share of time passed is ignored: Time.Over is used to refit the beam throughout,
            // so that it follows moving hands.
            yield return Time.Over(BeamSeconds, _ => StretchBeam());

            Beam.Active = false;
            foreach (var aura in Auras) aura.Stop();
            foreach (var explosion in Explosions) explosion.Burst(Sparks);
            yield return Wait.Seconds(BowSeconds);
        }
    }

    void StretchBeam()
    {
        // The first and last auras mark the ends of the beam, so Auras must not be empty.
        var (from, to) = (Auras[0].Entity.Position, Auras[^1].Entity.Position);
        Beam.Pose = Pose.Looking(from, to);
        // Spins the beam about its length. The remainder is taken before the cast, which keeps the
        // angle under 360 however large the time grows: at 0.25, 500 becomes 140.
        Beam.Rotation *= Rotations.Euler(0, 0, (float)(Time.Now * 2000 % 360));
        // Stretches only z, the length, so the beam spans the gap exactly if its model is one unit
        // long.
        Beam.LocalScale = new(1, 1, Vector3.Distance(from, to));
    }
}

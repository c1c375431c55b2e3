/*
 * Picks the clip by the ground under him and the pitch by his agent's speed.
 */
namespace Brellwick.Game.Plot;

/// <summary>The kidnapper's footsteps on whatever ground he crosses, twice as fast while he runs.</summary>
public sealed class EnemyStepsSounds : Behaviour
{
    /// <summary>
    /// His search and tired speeds, 1.25 and 2, stay below Running; his chase and hunt speeds, 4.25
    /// and 5.75, pass it.
    /// </summary>
    const float Walking = 0.1f, Running = 3.5f;

    public required SoundSource source { get; init; }
    public required Agent nav { get; init; }
    public required IReadOnlyDictionary<Ground, SoundClip> Pisadas { get; init; }

    protected override void Update()
    {
        var speed = nav.Velocity.Length();
        var ground =
            speed > Walking ? PlayerGrounding.KindOf(Scene.Physics.LayersAt(Entity.Position, PlayerGrounding.Radius)) : Ground.None;
        // Pisadas needs an entry for each ground he can cross, as a missing key throws; None is
        // never looked up.
        if (ground != Ground.None) source.Clip = Pisadas[ground];
        source.Pitch = speed > Running ? 2 : 1;
        source.PlayWhile(ground != Ground.None);
    }
}

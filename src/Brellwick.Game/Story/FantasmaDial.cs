/*
 * Runs the ghost's talk and, when it releases the player, fades his model out, grants the
 * achievement and switches his entity off. The habloFantasma flag records that this has happened,
 * and Restored reads it after a load.
 */
namespace Brellwick.Game.Story;

/// <summary>The man in the church, who tells how he died and then is not there.</summary>
public sealed class FantasmaDial : Conversation, IRestored
{
    const float PauseSeconds = 1, FadeSeconds = 1;

    public required ModelView MaterialHolder { get; init; }

    /// <summary>
    /// Sets both ways: a save from before the talk brings him back, and one from after it keeps him
    /// away.
    /// </summary>
    public void Restored() => Entity.Active = !game.misiones.habloFantasma;

    protected override Talk Define() => Talk.Chain(nameof(FantasmaDial)).OnRelease(() => Run(Desaparecer()));

    IEnumerator<Wait> Desaparecer()
    {
        FallSilent();
        yield return Wait.Seconds(PauseSeconds);
        // Taken once, before the fade, so that each step scales the starting alpha and not one
        // already reduced: from 0.8, a share of 0.25 gives 0.6.
        var tint = MaterialHolder.Tint;
        yield return Time.Over(FadeSeconds, share => MaterialHolder.Tint = tint.WithAlpha(tint.A * (1 - share)));
        yield return Wait.Seconds(PauseSeconds);

        game.logros.NuevoLogro(Achievements.What);
        game.misiones.habloFantasma = true;
        Entity.Active = false;
    }
}

namespace Brellwick.Game.Story;

/// <summary>The landlord shows her in, warns her, and lets himself out.</summary>
public sealed class NPC2DialsCasero : Conversation
{
    const float LingerSeconds = 1;

    // She is let go, and he is gone, as the fade back begins.
    static readonly Blackout LettingHimselfOut = new(Falling: 1.35f, Dark: Blackout.AFrame, Lifting: 0);

    public required SoundClip Door { get; init; }

    protected override Talk Define() => Talk.Once(nameof(NPC2DialsCasero)).OnRelease(() => Run(Desaparecer()));

    IEnumerator<Wait> Desaparecer()
    {
        FallSilent();
        yield return Wait.Seconds(LingerSeconds);
        yield return Wait.Until(() => !master.Interactuando);

        Scene.Audio.Play(Door);
        master.DesactivarCamaraMovimiento();
        yield return game.black.Cover(LettingHimselfOut);
        master.ActivarCamaraMovimiento();
        Entity.Active = false;
    }
}

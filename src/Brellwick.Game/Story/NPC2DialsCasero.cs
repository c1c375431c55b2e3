namespace Brellwick.Game.Story;

/// <summary>The landlord shows her in, warns her, and lets himself out.</summary>
public sealed class NPC2DialsCasero : Conversation
{
    const float LingerSeconds = 1, DarkSeconds = 0.35f;

    public required SoundClip Door { get; init; }

    protected override Talk Define() => Talk.Once(nameof(NPC2DialsCasero)).OnRelease(() => Run(Desaparecer()));

    IEnumerator<Wait> Desaparecer()
    {
        FallSilent();
        yield return Wait.Seconds(LingerSeconds);
        yield return Wait.Until(() => !master.Interactuando);

        Scene.Audio.Play(Door);
        master.DesactivarCamaraMovimiento();
        yield return game.black.FadeOut();
        yield return Wait.Seconds(DarkSeconds);

        master.ActivarCamaraMovimiento();
        game.black.FadeIn();
        Entity.Active = false;
    }
}

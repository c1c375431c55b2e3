namespace Brellwick.Game.Condominium;

/// <summary>Something underfoot that gives her away: glass, tins, a loose sheet. Once trodden on it lies quiet for a good while.</summary>
public sealed class RuidoColisionScript : GameBehaviour
{
    const float ShortestRest = 30, LongestRest = 120;

    public required SoundSource source { get; init; }
    public bool IsArmed { get; private set; } = true;

    protected override void OnTriggerEnter(Entity other)
    {
        if (other.Tag != Tags.Player || !IsArmed || !game.condo.secScript.IsLive) return;
        IsArmed = false;
        source.Play();
        game.condo.RuidoSec(Entity.Position);
        After(Chance.Range(ShortestRest, LongestRest), () => IsArmed = true);
    }
}

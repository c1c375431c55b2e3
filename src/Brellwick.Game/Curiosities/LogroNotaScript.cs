namespace Brellwick.Game.Curiosities;

/// <summary>Grants an achievement when the note beside it is really read: a glance at its picture is not enough.</summary>
public sealed class LogroNotaScript : GameBehaviour
{
    public required int logroID { get; init; }
    public SoundSource? sonido { get; init; }

    protected override void Start() => Entity.Get<NotaScript>().TextShown += () =>
    {
        sonido?.Play();
        game.logros.NuevoLogro(logroID);
    };
}

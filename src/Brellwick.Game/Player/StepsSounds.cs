namespace Brellwick.Game.Player;

/// <summary>Plays the footstep loop of the ground Durira walks on, twice as fast while she runs.</summary>
public sealed class StepsSounds : GameBehaviour
{
    public required SoundSource source { get; init; }
    public required IReadOnlyDictionary<Ground, SoundClip> Pisadas { get; init; }

    protected override void Update()
    {
        var move = master.move;
        var stepping = move.isWalking && move.ground.Pisando != Ground.None;
        if (stepping) source.Clip = Pisadas[move.ground.Pisando];
        source.Pitch = move.isRunning ? 2 : 1;
        source.PlayWhile(stepping);
    }
}

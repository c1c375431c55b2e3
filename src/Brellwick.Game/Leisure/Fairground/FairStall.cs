namespace Brellwick.Game.Leisure.Fairground;

/// <summary>
/// All that makes one fair game differ from another: who sells it, where she stands, what moves, and what she plays with.
/// </summary>
public sealed class FairStall : Component
{
    public required StallKeeper Keeper { get; init; }
    public required Pose Stand { get; init; }

    /// <summary>How far down she looks as the game opens, in degrees.</summary>
    public float Pitch { get; init; }

    public required IReadOnlyList<Animator> Anims { get; init; }

    /// <summary>The animators' states during a game and between games.</summary>
    public required (string Running, string Resting) States { get; init; }

    /// <summary>The scoring zones, there only during a game.</summary>
    public IReadOnlyList<PuntuadorFeriaScript> Puntuadores { get; init; } = [];

    public required FairPiece[] Pieces { get; init; }

    /// <summary>The last throw has been made, or the last bullet fired.</summary>
    public bool IsSpent => Array.TrueForAll(Pieces, static piece => piece.IsSpent);

    public void SetRunning(bool running)
    {
        Keeper.SetVisible(!running);
        foreach (var anim in Anims) anim.Play(running ? States.Running : States.Resting);
        foreach (var zone in Puntuadores) zone.Entity.Active = running;
        foreach (var piece in Pieces) piece.Restock(shown: running);
    }
}

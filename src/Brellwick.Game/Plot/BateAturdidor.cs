namespace Brellwick.Game.Plot;

/// <summary>A bat that knocks her out.</summary>
public sealed class BateAturdidor : Bate
{
    /// <summary>She comes round by herself.</summary>
    public required bool levantarse { get; init; }

    protected override void Strike(PlayerHealth playerH) => playerH.Aturdido(levantarse);
}

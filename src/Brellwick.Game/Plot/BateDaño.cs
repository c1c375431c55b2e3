namespace Brellwick.Game.Plot;

/// <summary>A bat that costs her a point of health.</summary>
public sealed class BateDaño : Bate
{
    protected override void Strike(PlayerHealth playerH) => playerH.Daño();
}

namespace Brellwick.Game.Condominium;

/// <summary>A place where Durira says something to herself, the first time she comes to it.</summary>
public sealed class DialogBoxScript : GameBehaviour
{
    public required string Line { get; init; }

    /// <summary>Once true, the line no longer fits what she knows or carries, and is never said.</summary>
    public Func<bool> Outdated { get; init; } = () => false;

    protected override void OnTriggerEnter(Entity other)
    {
        if (other.Tag != Tags.Player) return;
        if (!Outdated()) game.dialogo.NewDialog(Text(Line));
        Entity.Active = false;
    }
}

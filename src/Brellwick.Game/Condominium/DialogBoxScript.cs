namespace Brellwick.Game.Condominium;

/// <summary>A place where Durira says something to herself, the first time she comes to it.</summary>
public sealed class DialogBoxScript : GameBehaviour
{
    public required string Line { get; init; }

    protected override void OnTriggerEnter(Entity other)
    {
        if (other.Tag != Tags.Player) return;
        game.dialogo.NewDialog(Text(Line));
        Entity.Active = false;
    }
}

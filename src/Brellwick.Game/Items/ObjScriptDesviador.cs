namespace Brellwick.Game.Items;

/// <summary>A second collider that answers the ray on behalf of something else.</summary>
public sealed class ObjScriptDesviador : GameBehaviour, IInteractable
{
    public required IInteractable objs { get; init; }

    public void Interaction() => objs.Interaction();
}

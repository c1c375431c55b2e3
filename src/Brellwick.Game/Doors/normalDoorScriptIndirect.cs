namespace Brellwick.Game.Doors;

/// <summary>A hinged door that is only offered when another script, which owns the ray's message, says so.</summary>
public sealed class normalDoorScriptIndirect : normalDoorScript
{
    public override void Interaction() { }

    public void InteractionIndirect() => OfferDoor();
}

namespace Brellwick.Game.Items;

/// <summary>A pick-up that is only offered when another script, which owns the ray's message, says so.</summary>
public sealed class ObjetoScriptIndirect : ObjetoScript
{
    public override void Interaction() { }

    public void InteractionIndirect() => OfferPickUp();
}

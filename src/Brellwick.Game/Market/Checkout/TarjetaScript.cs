namespace Brellwick.Game.Market.Checkout;

/// <summary>A bank card, and whether the machine has approved it.</summary>
public sealed class TarjetaScript : Component
{
    public bool Cobrada { get; set; }
}

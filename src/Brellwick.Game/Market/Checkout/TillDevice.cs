namespace Brellwick.Game.Market.Checkout;

/// <summary>A part of the checkout that does one thing to what Durira holds, and lights up while she holds something for it.</summary>
public abstract class TillDevice : GameBehaviour, IInteractable
{
    public required Entity Aura { get; init; }
    public required SoundSource sonido { get; init; }

    protected MarketController market => game.market;

    /// <summary>The text field of its prompt.</summary>
    protected abstract string Prompt { get; }

    public abstract bool Accepts(Entity held);

    public void Interaction()
    {
        ray.NoInteraccion();
        if (!market.Abierto || inv.currentObj is not { } held) return;
        if (!Accepts(held)) Decline(held);
        else if (ray.Offer(Crosshair.White, input.InteractGeneric, Text(Prompt)))
        {
            ray.NoInteraccion();
            Use(held);
        }
    }

    protected abstract void Use(Entity held);

    /// <summary>May say why it will not take a thing.</summary>
    protected virtual void Decline(Entity held) { }

    /// <summary>Whether this is the next stop for a thing.</summary>
    protected virtual bool Beckons(Entity held) => Accepts(held);

    protected override void Update() => Aura.Active = inv.currentObj is { } held && Beckons(held);
}

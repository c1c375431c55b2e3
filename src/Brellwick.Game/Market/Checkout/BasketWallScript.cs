namespace Brellwick.Game.Market.Checkout;

/// <summary>The hollow of the stacked baskets: whatever loose thing falls in stays there, fixed and out of reach.</summary>
public sealed class BasketWallScript : GameBehaviour
{
    protected override void OnTriggerEnter(Entity other)
    {
        if (other.Tag != Tags.InteractObj) return;
        other.TryGet<RigidBody>()?.Kinematic = true;
        other.TryGet<Collider>()?.Enabled = false;
    }
}

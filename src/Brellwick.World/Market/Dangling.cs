namespace Brellwick.World.Market;

/// <summary>Has a basket or a bag hang straight down from the hand that holds it, however that hand is turned.</summary>
sealed class Dangling(Entity carrier, float drop, float yaw) : ITransformDriver
{
    public void Drive(Entity entity)
    {
        var toHand = Quaternion.Conjugate(entity.Parent!.Rotation);
        entity.LocalRotation = toHand * carrier.Rotation * Rotations.Yaw(yaw);
        entity.LocalPosition = Vector3.Transform(new Vector3(0, -drop, 0), toHand);
    }
}

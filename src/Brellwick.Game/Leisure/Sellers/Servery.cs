namespace Brellwick.Game.Leisure.Sellers;

/// <summary>Where a seller sets out what was bought: beside any earlier order that is still waiting, while there is room.</summary>
public sealed class Servery(params Pose[] spots)
{
    const float Clearance = 0.05f;

    public Entity Serve(Scene scene, Template product) => product.Make(spots.FirstOrDefault(
        spot => !scene.Physics.Overlaps(spot.Position + Vector3.UnitY * Clearance, Clearance, Layers.Interact), spots[0]));
}

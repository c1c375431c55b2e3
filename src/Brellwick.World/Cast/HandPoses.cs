namespace Brellwick.World.Cast;

/// <summary>
/// How each kind of thing is carried. A hand's +z is where its fingers point and its +y the thumb's side, so an unturned hand is held
/// out as for a handshake.
/// </summary>
public static class HandPoses
{
    static readonly HandPose Palm = new(At(0.17f, -0.19f, 0.42f), At(0, -0.012f, 0, 0, -25, -90), "RHandIdle");

    public static readonly IReadOnlyDictionary<string, HandPose> ByTag = new (HandPose Pose, string[] Tags)[]
    {
        (Palm, [Tags.Producto, Tags.ProductoBig, Tags.Pelota, Tags.ProductoBotella, Tags.Cervezas, Tags.Alicate, Tags.Pala, Tags.Libro]),
        (Palm, [Tags.ProductoPequeño, Tags.Dinero, Tags.Binocular, Tags.Linterna, Tags.Lampara, Tags.Palanca, Tags.Perro, Tags.Hamburguesa, Tags.Palo]),
        (Palm with { Left = At(0, 0, 0) }, [Tags.ProductoBig2, Tags.ObjetoGrande, Tags.Pizzas, Tags.Caja, Tags.Escoba, Tags.Rifle]),
    }.SelectMany(row => row.Tags.Select(tag => (tag, row.Pose))).ToDictionary();

    static Pose At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) => new(new(x, y, z), Rotations.Euler(pitch, yaw, roll));
}

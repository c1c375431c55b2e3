namespace Brellwick.World.Places;

/// <summary>
/// A plot with a plan of its own. Seen from the street, the origin is its front left corner, x runs right and z runs in; y = 0 is the
/// pavement. Shells may be drawn on its very edges: the neighbours keep clear of them.
/// </summary>
public sealed record Lot(Pose Origin, float Width, float Depth, float DoorX = 0)
{
    public Area Plan => new(0, 0, Width, Depth);

    /// <summary>What it covers on the map.</summary>
    public Area Footprint
    {
        get
        {
            var box = Bounds.Between(Origin.Position, At(Width, Depth).Position);
            return new(MathF.Round(box.Min.X, 2), MathF.Round(box.Min.Z, 2), MathF.Round(box.Max.X, 2), MathF.Round(box.Max.Z, 2));
        }
    }

    /// <summary>On the pavement, facing the street door.</summary>
    public Pose Doorstep => At(DoorX, -1.2f);

    /// <summary>A point of the plan in the world. Yaw 0 faces into the lot, 180 the street.</summary>
    public Pose At(float x, float z, float yaw = 0, float y = 0) => Origin.Offset(x, y, z).Turned(yaw);
}

namespace Brellwick.Game.District;

/// <summary>
/// Follows another entity's place, its facing, or both, without being its child. It is asked whenever its entity's place is read,
/// so nobody's hand is posed each step for a bag that no one sees.
/// </summary>
public sealed class PosAndRotCopier : ITransformDriver
{
    public required Entity ObjToCopy { get; init; }
    public bool LockPos { get; init; }
    public bool LockRot { get; init; }

    public void Drive(Entity entity)
    {
        if (LockPos) entity.Position = ObjToCopy.Position;
        if (LockRot) entity.Rotation = ObjToCopy.Rotation;
    }
}

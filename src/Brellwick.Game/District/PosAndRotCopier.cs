namespace Brellwick.Game.District;

/// <summary>Follows another entity's place, its facing, or both, without being its child.</summary>
public sealed class PosAndRotCopier : Behaviour
{
    public required Entity ObjToCopy { get; init; }
    public bool LockPos { get; init; }
    public bool LockRot { get; init; }

    protected override void LateUpdate()
    {
        if (LockPos) Entity.Position = ObjToCopy.Position;
        if (LockRot) Entity.Rotation = ObjToCopy.Rotation;
    }
}

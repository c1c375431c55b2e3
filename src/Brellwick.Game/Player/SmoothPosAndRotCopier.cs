namespace Brellwick.Game.Player;

/// <summary>
/// Trails another entity's position, rotation or both, and settles back where it started when it lets go. It works in its parent's
/// space, so a mount that is carried along does not lag behind its carrier.
/// </summary>
public sealed class SmoothPosAndRotCopier : GameBehaviour
{
    Pose rest;

    public Entity? ObjToCopy { get; set; }
    public bool LockPos { get; set; }
    public bool LockRot { get; set; }
    public float LerpSpeed { get; set; } = 10;

    protected override void Start() => rest = new(Entity.LocalPosition, Entity.LocalRotation);

    protected override void LateUpdate()
    {
        var (parent, share) = (Entity.Parent!, Maths.Clamp01(Time.Delta * LerpSpeed));
        var position = LockPos && ObjToCopy is not null ? parent.ToLocal(ObjToCopy.Position) : rest.Position;
        var rotation = LockRot && ObjToCopy is not null ? Quaternion.Conjugate(parent.Rotation) * ObjToCopy.Rotation : rest.Rotation;
        Entity.LocalPosition = Vector3.Lerp(Entity.LocalPosition, position, share);
        Entity.LocalRotation = Quaternion.Slerp(Entity.LocalRotation, rotation, share);
    }
}

namespace Brellwick.Game.Items;

/// <summary>Poses Durira's arms around the thing in her hand, and keeps it in view as she looks up and down.</summary>
public sealed class Carrying : GameBehaviour
{
    // Her arms follow her gaze only part of the way: further down, they would be inside her.
    const float FollowShare = 0.85f, LowestFollow = 45;
    const float StrideLength = 1.5f, BobPerSpeed = 0.002f;

    HandPose? pose;
    float stride;

    /// <summary>By carry tag.</summary>
    public required IReadOnlyDictionary<string, HandPose> Poses { get; init; }

    /// <summary>The point a thing is held by, and the parent of both hands' targets. Its own parent is at her eyes, and level.</summary>
    public required Entity HoldPoint { get; init; }

    /// <summary>Moves the held thing from its pose, in its own space: toward her mouth, or back with a shot.</summary>
    public Pose Nudge { get; set; } = new(Vector3.Zero);

    public void SetPose(ObjetoScript? item)
    {
        var (hands, body) = (master.ik, master.cuerpoAnim);
        Nudge = new(Vector3.Zero);
        if (item is null)
        {
            hands.Right.Release();
            hands.Left.Release();
            body.Play("RHandIdle");
            body.Play("LHandIdle");
            return;
        }

        pose = Poses[item.NewTag];
        var standOff = Vector3.UnitX * (pose.FitsWidth ? item.Width / 2 : 0);
        var wrist = pose.Right with { Position = pose.Right.Position + standOff };
        hands.Right.Hold(wrist);
        if (pose.Left is { } left) hands.Left.Hold(left with { Position = left.Position - standOff });
        else hands.Left.Release();
        body.Play(pose.RightState);
        body.Play(pose.LeftState);

        // The thing hangs from the hand itself, so that the two never part, at just the spot that brings it to the hold point.
        inv.InvPoint.LocalRotation = Quaternion.Conjugate(wrist.Rotation);
        inv.InvPoint.LocalPosition = Vector3.Transform(-wrist.Position, inv.InvPoint.LocalRotation);
    }

    protected override void LateUpdate()
    {
        if (pose is null) return;
        var pitch = master.mouse.rotacionVertical;
        var swing = Rotations.Euler(MathF.Min(pose.Aimed ? pitch : pitch * FollowShare, LowestFollow), 0, 0);
        HoldPoint.LocalPosition = Vector3.Transform(pose.Hold.Position + Nudge.Position + Bob(), swing);
        HoldPoint.LocalRotation = Rotations.Euler(pitch * pose.Tilts, 0, 0) * Nudge.Rotation * pose.Hold.Rotation;
    }

    /// <summary>A figure of eight in time with her feet.</summary>
    Vector3 Bob()
    {
        var speed = master.move.currentSpeed;
        stride = (stride + speed * Time.Delta / StrideLength * MathF.Tau) % MathF.Tau;
        return new Vector3(MathF.Sin(stride), MathF.Sin(2 * stride), 0) * speed * BobPerSpeed;
    }
}

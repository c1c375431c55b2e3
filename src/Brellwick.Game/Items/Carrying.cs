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

        pose = item.Held ?? Poses[item.NewTag];
        var standOff = Vector3.UnitX * (pose.FitsWidth ? item.Width / 2 : 0);
        var wrist = pose.Right with { Position = pose.Right.Position + standOff };
        hands.Right.Hold(wrist);
        if (pose.Left is { } left) hands.Left.Hold(left with { Position = left.Position - standOff });
        else hands.Left.Release();
        body.Play(pose.RightStateFor(item.Width));
        body.Play(pose.LeftState);

        // The thing hangs from the hand itself, so that the two never part, at just the spot that brings it to the hold point.
        inv.InvPoint.LocalRotation = Quaternion.Conjugate(wrist.Rotation);
        inv.InvPoint.LocalPosition = Vector3.Transform(-wrist.Position, inv.InvPoint.LocalRotation);
    }

    /// <summary>
    /// The nudge that turns the held thing by <paramref name="turn"/> and brings one of its points, given in the hold point's space,
    /// to a point in the world: the head of a tool to the thing it works on.
    /// </summary>
    public Pose NudgeBringing(Vector3 held, Vector3 to, Quaternion turn)
    {
        if (pose is null || HoldPoint.Parent is not { } arms) return new(Vector3.Zero);
        var (swing, tilt) = Turns(master.mouse.rotacionVertical);
        var local = Vector3.Transform(to - arms.Position, Quaternion.Conjugate(arms.Rotation))
            - Vector3.Transform(held, tilt * turn * pose.Hold.Rotation);
        return new(Vector3.Transform(local, Quaternion.Conjugate(swing)) - pose.Hold.Position, turn);
    }

    protected override void LateUpdate()
    {
        if (pose is null) return;
        var (swing, tilt) = Turns(master.mouse.rotacionVertical);
        HoldPoint.LocalPosition = Vector3.Transform(pose.Hold.Position + Nudge.Position + Bob(), swing);
        HoldPoint.LocalRotation = tilt * Nudge.Rotation * pose.Hold.Rotation;
    }

    /// <summary>How far the hold point swings down with her gaze, and how far the thing tilts with it.</summary>
    (Quaternion Swing, Quaternion Tilt) Turns(float pitch)
    {
        var followed = MathF.Min(pose!.Aimed ? pitch : pitch * FollowShare, LowestFollow);
        return (Rotations.Euler(followed, 0, 0), Rotations.Euler(pitch * pose.Tilts, 0, 0));
    }

    /// <summary>A figure of eight in time with her feet.</summary>
    Vector3 Bob()
    {
        var speed = master.move.currentSpeed;
        stride = (stride + speed * Time.Delta / StrideLength * MathF.Tau) % MathF.Tau;
        return new Vector3(MathF.Sin(stride), MathF.Sin(2 * stride), 0) * speed * BobPerSpeed;
    }
}

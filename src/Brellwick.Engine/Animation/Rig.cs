/*
 * Turns the animator's layers into a skeleton pose on demand. Reading Pose re-evaluates only when
 * the scene's animation stamp or the animator's version has moved; skinning and attached sockets
 * both go through it. An evaluation overlays the layers in order, applies the bearing, resolves,
 * runs the modifiers and lastly sets the followers.
 */
namespace Brellwick.Engine.Animation;

/// <summary>A skeleton on an entity, posed by that entity's animator only when a renderer or an attached entity asks.</summary>
public sealed class Rig(Skeleton skeleton, Animator animator) : Component, IPose
{
    /// <summary>Below this share of a gait's pace the stride shortens toward standing.</summary>
    const float FullStrideShare = 0.45f;

    /// <summary>
    /// Created on first read and then rewritten in place, so a caller that keeps it sees later
    /// poses.
    /// </summary>
    SkeletonPose? pose;
    (long Stamp, int Version) posedAt = (-1, 0);

    public Skeleton Skeleton => skeleton;

    public SkeletonPose Pose
    {
        get
        {
            pose ??= new(skeleton);
            var now = (Scene.Animation.Stamp, animator.Version);
            if (posedAt == now) return pose;

            // Marked first: a modifier may aim at something that hangs from this very rig.
            posedAt = now;
            Evaluate(pose);
            return pose;
        }
    }

    public int BoneCount => skeleton.Count;

    public void WriteSkinMatrices(Span<Matrix4x4> matrices)
    {
        var now = Pose;
        for (var i = 0; i < skeleton.Count; i++)
        {
            matrices[i] = Matrix4x4.CreateFromQuaternion(now[i].Rotation);
            // Vertices turn about the rest joint and then move to the posed one; an unmoved bone
            // gets the identity.
            matrices[i].Translation = now[i].Position - Vector3.TransformNormal(skeleton[i], matrices[i]);
        }
    }

    /// <summary>A new child that follows a bone, at an offset from its joint.</summary>
    public Entity Attach(string name, int bone, Vector3 offset = default, Quaternion? rotation = null)
    {
        var child = Entity.Child(name, skeleton[bone] + offset);
        child.Driver = new Socket(this, bone, offset, rotation ?? Quaternion.Identity);
        return child;
    }

    protected override void OnAdded() => animator.StrideScale = skeleton.Scale;

    void Evaluate(SkeletonPose target)
    {
        var bones = target.Bones.AsSpan();
        // The array still holds the last pose, and masked layers may leave some bones untouched.
        bones.Fill(BonePose.Rest);
        foreach (var layer in animator.Layers) Overlay(layer, bones);
        if (skeleton.Bearing is { } bearing)
            for (var i = 0; i < bones.Length; i++) bones[i] = bones[i] with { Rotation = bearing[i] * bones[i].Rotation };
        target.Resolve();

        for (var i = 0; i < Entity.Components.Count; i++)
            if (Entity.Components[i] is IPoseModifier modifier and Component { Enabled: true }) modifier.Modify(target);

        // Runs after the modifiers to follow the leader's final turn. Only the direction of its y
        // axis is copied, which drops the twist about it.
        foreach (var (bone, leader) in skeleton.Followers)
            bones[bone] = new(Rotations.Between(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, bones[leader].Rotation)), default);
        // Resolves from this bone's index upward, so the list must start with its lowest bone.
        if (skeleton.Followers is [var first, ..]) target.Resolve(first.Bone);
    }

    void Overlay(AnimatorLayer layer, Span<BonePose> bones)
    {
        if (layer.Playing is [{ State.Clip: not PoseClip }]) return;
        // A clip without bones fades toward this copy of the lower layers.
        Span<BonePose> below = stackalloc BonePose[bones.Length], sample = stackalloc BonePose[bones.Length];
        bones.CopyTo(below);
        foreach (ref readonly var playback in layer.Playing)
        {
            if (playback.State.Clip is PoseClip clip) Sample(clip, playback.Seconds, sample);
            else below.CopyTo(sample);
            Mix(bones, sample, playback.Weight, layer.Mask);
        }
    }

    void Sample(PoseClip clip, float seconds, Span<BonePose> bones)
    {
        clip.Sample(seconds, bones);
        // At pace 2 full stride starts at 0.9 metres a second; a speed of 0.45 gives 0.5, an even
        // mix with the halted clip.
        var stride = animator.GroundSpeed / (clip.Pace * FullStrideShare);
        if (clip.Halted is not { } halted || !animator.FollowsGround || stride >= 1) return;
        Span<BonePose> standing = stackalloc BonePose[bones.Length];
        halted.Sample((float)(Scene.Time.Now % halted.Length), standing);
        Mix(bones, standing, 1 - stride, ulong.MaxValue);
    }

    static void Mix(Span<BonePose> bones, ReadOnlySpan<BonePose> other, float weight, ulong mask)
    {
        // Bit i of the mask admits bone i.
        for (var i = 0; i < bones.Length; i++)
            if ((mask >> i & 1) != 0) bones[i] = weight >= 1 ? other[i] : BonePose.Lerp(bones[i], other[i], weight);
    }

    sealed class Socket(Rig rig, int bone, Vector3 offset, Quaternion rotation) : ITransformDriver
    {
        public void Drive(Entity entity)
        {
            // Reading the pose evaluates it if stale. During an evaluation it returns the pose as
            // resolved so far.
            var joint = rig.Pose[bone];
            entity.LocalPosition = joint.Position + Vector3.Transform(offset, joint.Rotation);
            entity.LocalRotation = joint.Rotation * rotation;
        }
    }
}

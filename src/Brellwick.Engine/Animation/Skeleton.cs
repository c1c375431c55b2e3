namespace Brellwick.Engine.Animation;

/// <summary>
/// Up to 64 joints, parents first. At rest no bone is turned and limbs hang straight down, so one clip suits any proportions.
/// </summary>
public sealed class Skeleton(int[] parents, Vector3[] joints)
{
    public int Count => parents.Length;

    /// <summary>Its size beside the skeleton that clips were made on; their offsets and strides grow with it.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>A turn for each bone under every clip: a stoop, or arms held clear of a wide body.</summary>
    public Quaternion[]? Bearing { get; init; }

    /// <summary>Bones that swing with a sibling but do not twist with it, so that a raised shoulder is not wrung thin.</summary>
    public (int Bone, int Leader)[] Followers { get; init; } = [];

    /// <summary>-1 for the root.</summary>
    public int ParentOf(int bone) => parents[bone];

    /// <summary>Where a joint is at rest, in the figure's space.</summary>
    public Vector3 this[int bone] => joints[bone];

    public Vector3 FromParent(int bone) => parents[bone] < 0 ? joints[bone] : joints[bone] - joints[parents[bone]];

    /// <summary>A bone and all that hangs from it, one bit each, as a layer's mask.</summary>
    public ulong Branch(int bone)
    {
        var mask = 1ul << bone;
        for (var i = bone + 1; i < Count; i++) mask |= (mask >> parents[i] & 1) << i;
        return mask;
    }
}

namespace Brellwick.Engine.Animation;

/// <summary>
/// Keyframes for plain entities. A part is a descendant's name, or "" for the animator's own entity. Values are measured from
/// how the part stood when the animator first moved it, and a part goes back there in a state that does not mention it.
/// </summary>
public sealed class PropClip(string name, float length = 0, Ease ease = Ease.Smooth) : Clip(name, length)
{
    internal Dictionary<(string Part, PropChannel Channel), Curve> Tracks { get; } = [];

    /// <summary>Offsets along the axes of the part's parent.</summary>
    public PropClip Move(string part, params (float, Vector3)[] keys) => With(part, PropChannel.Position, keys);

    /// <summary>Euler degrees about the part's own axes; whole turns are kept.</summary>
    public PropClip Turn(string part, params (float, Vector3)[] keys) => With(part, PropChannel.Rotation, keys);

    public PropClip Scale(string part, params (float, Vector3)[] keys) => With(part, PropChannel.Scale, keys);

    /// <summary>Switches a descendant on or off for as long as this clip plays.</summary>
    public PropClip Show(string part, bool shown) => With(part, PropChannel.Shown, [(0, shown ? Vector3.One : Vector3.Zero)]);

    /// <summary>A camera move: where it stands and what it looks at, for a part that rests at its parent's origin.</summary>
    public PropClip Fly(string part, params (float Seconds, Vector3 From, Vector3 At)[] keys)
    {
        var angles = new (float, Vector3)[keys.Length];
        var yaw = 0f;
        for (var i = 0; i < keys.Length; i++)
        {
            var view = keys[i].At - keys[i].From;
            yaw += Maths.Turn(yaw, Rotations.YawOf(view));
            angles[i] = (keys[i].Seconds, new(Rotations.PitchOf(view), yaw, 0));
        }

        return Move(part, [.. keys.Select(key => (key.Seconds, key.From))]).Turn(part, angles);
    }

    PropClip With(string part, PropChannel channel, (float, Vector3)[] keys)
    {
        Tracks.Add((part, channel), new(ease, keys));
        return this;
    }
}

namespace Brellwick.Engine.Animation;

/// <summary>One channel of one entity, tied to the animator that moves it.</summary>
sealed class PropTrack(Entity entity, (string Part, PropChannel Channel) key)
{
    readonly Vector3 restPosition = entity.LocalPosition, restScale = entity.LocalScale;
    readonly Quaternion restRotation = entity.LocalRotation;
    readonly bool restShown = entity.Active;

    // Clips are whole before they are played, so what the last few had for this channel is remembered.
    readonly (Clip? Clip, Curve? Curve)[] seen = new (Clip?, Curve?)[4];
    int nextSeen;

    public Entity Entity => entity;
    public PropChannel Channel => key.Channel;

    public void Apply(AnimatorLayer[] layers)
    {
        var value = key.Channel == PropChannel.Scale || (key.Channel == PropChannel.Shown && restShown) ? Vector3.One : Vector3.Zero;
        foreach (var layer in layers) value = Blend(layer, value);

        switch (key.Channel)
        {
            case PropChannel.Position: entity.LocalPosition = restPosition + value; break;
            case PropChannel.Rotation: entity.LocalRotation = restRotation * Rotations.Euler(value); break;
            case PropChannel.Scale: entity.LocalScale = restScale * value; break;
            case PropChannel.Shown: entity.Active = value.X >= 0.5f; break;
        }
    }

    Vector3 Blend(AnimatorLayer layer, Vector3 below)
    {
        var value = below;
        foreach (ref readonly var playback in layer.Playing)
        {
            var curve = CurveIn(playback.State.Clip);
            value = Vector3.Lerp(value, curve?.At(playback.Seconds) ?? below, playback.Weight);
        }

        return value;
    }

    /// <summary>Whether the clip leaves this channel as it is for as long as it plays alone.</summary>
    public bool HoldsStillIn(Clip clip) => CurveIn(clip) is not { } curve || curve.IsConstant;

    Curve? CurveIn(Clip clip)
    {
        foreach (var (known, curve) in seen)
            if (known == clip) return curve;
        var found = (clip as PropClip)?.Tracks.GetValueOrDefault(key);
        (seen[nextSeen], nextSeen) = ((clip, found), (nextSeen + 1) % seen.Length);
        return found;
    }
}

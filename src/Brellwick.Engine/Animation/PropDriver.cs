namespace Brellwick.Engine.Animation;

/// <summary>Poses one part of a coasting animator's props when it is read, from the clock its system keeps.</summary>
sealed class PropDriver(Animator animator, PropTrack[] tracks) : ITransformDriver
{
    // The clock the part was last posed at: it moves only as the system steps the coasting layer.
    (float Seconds, float Faded) posedAt;

    int layer;

    public Entity Part => tracks[0].Entity;

    /// <summary>Takes over from the step, which has just posed the part for this clock.</summary>
    public void Coast(int coasting, in Playback playing) => (layer, posedAt) = (coasting, (playing.Seconds, playing.Faded));

    public void Drive(Entity entity)
    {
        var layers = animator.Layers;
        ref readonly var playing = ref layers[layer].Current;
        if (posedAt == (playing.Seconds, playing.Faded)) return;
        posedAt = (playing.Seconds, playing.Faded);
        Pose(layers);
    }

    public void Pose(AnimatorLayer[] layers)
    {
        foreach (var track in tracks) track.Apply(layers);
    }
}

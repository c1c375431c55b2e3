namespace Brellwick.Engine.Animation;

/// <summary>
/// Plays the states of a <see cref="StateGraph"/>. It moves props itself; for a skeleton it only keeps time, and a <see cref="Rig"/>
/// works out the pose when asked. It takes every call while inactive, and carries on from there when it goes live.
/// </summary>
public sealed class Animator(StateGraph graph) : Component
{
    const float TeleportSpeed = 15, GroundSpeedDamping = 9;

    // A handful at most, so a short list beats a table.
    (string Name, int Value)[] parameters = [];
    readonly AnimatorLayer[] layers = [.. graph.Layers.Select(layer => new AnimatorLayer(layer.Mask, layer.First))];

    // What a step needs to know of its layers, kept here so that the layers themselves are visited only when they move.
    ulong moving = graph.Layers.Index().Aggregate(0ul, (mask, layer) => layer.Item.First.Clip is { Loops: false, Length: <= 0 }
        ? mask : mask | 1ul << layer.Index);
    float leadPace = graph.Layers[0].First.Clip.Pace;
    AnimationSystem? system;
    PropTrack[]? props;

    // While it coasts, its props are posed only when somebody reads them.
    PropDriver[]? drivers;
    bool propsHandedOver;
    Vector3? lastPosition;
    bool rulesDue = true, propsDue = true, hasRun;

    /// <summary>Raised with a cue's name as the current clip passes it.</summary>
    public event Action<string>? Cued;

    /// <summary>Scales the clock of every layer; 0 freezes the clips, which can then be scrubbed with <see cref="Play"/>.</summary>
    public float Speed
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Off, gaits run by the clock, as for someone walking on the spot.</summary>
    public bool FollowsGround
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Far out in the fog: stepped every other step, with the time of both.</summary>
    public bool Distant
    {
        get;
        set
        {
            field = value;
            system?.SetDistant(this, value);
        }
    }

    public string State => StateOn(0);

    /// <summary>How far through its clip the first layer is, from 0 to 1.</summary>
    public float Progress => Maths.Share(0, Layers[0].Current.State.Clip.Length, Layers[0].Current.Seconds);

    public bool Finished => FinishedOn(0);

    /// <summary>Samples the first of the clips it plays now that is not sampled yet, if there is one.</summary>
    /// <returns>Whether one was sampled.</returns>
    public bool SampleNext()
    {
        foreach (var layer in Layers)
        {
            foreach (ref readonly var playback in layer.Playing)
            {
                if (playback.State.Clip is not PoseClip clip) continue;
                var next = clip.IsSampled ? clip.Halted : clip;
                if (next is null || next.IsSampled) continue;
                next.SampleFrames();
                return true;
            }
        }
        return false;
    }

    /// <summary>Up to date even while it coasts.</summary>
    internal AnimatorLayer[] Layers
    {
        get
        {
            system?.CatchUp(this);
            return layers;
        }
    }

    /// <summary>Changes whenever a call has changed the pose between steps.</summary>
    internal int Version { get; private set; }

    internal int Slot { get; set; } = -1;
    internal float StrideScale { get; set; } = 1;
    internal float GroundSpeed { get; private set; }

    public string StateOn(int layer) => Layers[layer].Current.State.Clip.Name;

    public bool FinishedOn(int layer) => Layers[layer].Finished;

    public bool Has(string state) => graph.Has(state);

    public float LengthOf(string state) => graph[state].Clip.Length;

    /// <summary>
    /// Goes to a state, in whichever layer has it. One that is already playing carries on, unless <paramref name="at"/> says
    /// where to be, from 0 to 1.
    /// </summary>
    public void Play(string state, float? at = null) => CrossFade(state, graph.Fade, at);

    public void CrossFade(string state, float seconds, float? at = null)
    {
        var next = graph[state];
        system?.StopCoasting(this);
        var layer = layers[next.Layer];
        var same = layer.Current.State == next;
        if (same && at is null) return;
        layer.Begin(next, Maths.Clamp01(at ?? 0) * next.Clip.Length, hasRun && IsLive && !(same && Speed == 0) ? seconds : 0);
        Review(next.Layer);
        rulesDue = propsDue = true;
        Version++;
    }

    public int Integer(string name) => Find(name) is >= 0 and var index ? parameters[index].Value : 0;

    public bool Bool(string name) => Integer(name) != 0;

    public void SetInteger(string name, int value)
    {
        var index = Find(name);
        if ((index >= 0 ? parameters[index].Value : 0) == value) return;
        system?.StopCoasting(this);
        if (index >= 0) parameters[index].Value = value;
        else parameters = [.. parameters, (name, value)];
        rulesDue = true;
    }

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    /// <summary>A setting that changes the clock's arithmetic takes the animator off coasting first.</summary>
    void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value)) return;
        system?.StopCoasting(this);
        setting = value;
    }

    int Find(string name)
    {
        for (var i = 0; i < parameters.Length; i++)
            if (string.Equals(parameters[i].Name, name)) return i;
        return -1;
    }

    internal void Step(float seconds)
    {
        if (rulesDue) FollowRules();
        var metres = MeasureGround(seconds);
        for (var i = 0; i < layers.Length; i++)
            if ((moving >> i & 1) != 0) Advance(i, seconds, metres);
        if (propsDue && graph.PropTracks.Count > 0) MoveProps();
        hasRun = true;

        // A cue may have switched it off.
        if (system is not null && !rulesDue && metres is null && Drifting() is var (drifting, playing))
        {
            system.Coast(this, drifting, playing);
            if (drifting >= 0 && props is not null) HandOverProps(drifting);
        }
    }

    protected override void OnEnable()
    {
        (lastPosition, hasRun) = (null, false);
        system = Scene.Animation;
        system.Add(this);
    }

    protected override void OnDisable()
    {
        system!.Remove(this);
        system = null;
    }

    /// <summary>
    /// Whether, until something is asked of it, each step would only carry one looping clip on by the clock, or nothing at all;
    /// and if so, in which layer. Such an animator coasts: its system keeps that clock without waking it.
    /// </summary>
    (int Layer, Playback Playing)? Drifting()
    {
        var found = -1;
        for (var i = 0; i < layers.Length; i++)
        {
            if ((moving >> i & 1) == 0) continue;
            if (found >= 0 || layers[i].Playing is not [{ State.Clip: { Loops: true, Length: > 0, Cues: [] } }]) return null;
            found = i;
        }
        if (found >= 0 && graph.PropTracks.Count > 0 && !CanHandOverProps(layers[found].Current.State.Clip)) return null;
        return (found, found >= 0 ? layers[found].Current : default);
    }

    // Whether its props can be left to pose themselves on reading. What is shown is switched only by the step, so it must hold
    // still in the clip; and a part that already has a driver keeps it.
    bool CanHandOverProps(Clip clip) =>
        props is not null
        && Array.TrueForAll(props, track => track.Channel == PropChannel.Shown ? track.HoldsStillIn(clip) : track.Entity.Driver is null);

    void HandOverProps(int layer)
    {
        drivers ??= [.. props!.Where(track => track.Channel != PropChannel.Shown).GroupBy(track => track.Entity)
            .Select(part => new PropDriver(this, [.. part]))];
        propsHandedOver = true;
        foreach (var driver in drivers)
        {
            driver.Coast(layer, layers[layer].Current);
            driver.Part.Driver = driver;
        }
    }

    /// <summary>Poses the props as they stood at the last step, to be moved by each step again from now on.</summary>
    internal void TakeBackProps()
    {
        if (!propsHandedOver) return;
        propsHandedOver = false;
        foreach (var driver in drivers!)
        {
            if (driver.Part.Driver == driver) driver.Part.Driver = null;
            driver.Pose(layers);
        }
    }

    /// <summary>Takes back the clock that the system kept while it coasted.</summary>
    internal void Resume(int layer, float seconds, float faded)
    {
        if (layer < 0) return;
        ref var playing = ref layers[layer].Current;
        (playing.Seconds, playing.Faded) = (seconds, faded);
    }

    void FollowRules()
    {
        rulesDue = false;
        foreach (var layer in layers)
        {
            foreach (var (to, when, fade) in layer.Current.State.Exits)
            {
                if (!when(this)) continue;
                CrossFade(to.Clip.Name, fade);
                break;
            }
        }
    }

    float? MeasureGround(float seconds)
    {
        if (!FollowsGround || leadPace == 0)
        {
            lastPosition = null;
            return null;
        }

        var position = Entity.Position;
        var metres = (position - (lastPosition ?? position)).Flat().Length() / StrideScale;
        lastPosition = position;
        if (metres >= TeleportSpeed * seconds) return 0;
        GroundSpeed = float.Lerp(GroundSpeed, metres / seconds, Maths.Damping(GroundSpeedDamping, seconds));
        return metres;
    }

    void Advance(int index, float seconds, float? metres)
    {
        var layer = layers[index];
        var (before, clip) = (layer.Current.Seconds, layer.Current.State.Clip);
        layer.Advance(seconds, seconds * Speed, metres);
        Review(index);
        var after = layer.Current.Seconds;
        rulesDue |= layer.Finished;
        propsDue = true;
        if (Speed <= 0) return;
        foreach (var (moment, name) in clip.Cues)
            if (after >= before ? moment > before && moment <= after : moment > before || moment <= after) Cued?.Invoke(name);
    }

    void Review(int index)
    {
        moving = layers[index].IsStill ? moving & ~(1ul << index) : moving | 1ul << index;
        if (index == 0) leadPace = layers[0].Current.State.Clip.Pace;
    }

    void MoveProps()
    {
        propsDue = false;
        props ??= [.. graph.PropTracks.Select(key => new PropTrack(key.Part == "" ? Entity : Entity.Find(key.Part), key))];
        foreach (var track in props) track.Apply(layers);
    }
}

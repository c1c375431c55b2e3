namespace Brellwick.Engine.Audio;

/// <summary>
/// Plays a clip from its entity. Whether it plays and how far it has got are read off the scene's clock, so they are the same with
/// and without a device. It stops when disabled; one-shots ring on.
/// </summary>
public sealed class SoundSource : Component
{
    internal const float UsualNear = 1.5f;
    internal const float UsualRange = 20;

    SoundStage? stage;
    MixerVoice? voice;
    bool running, paused, fromTheTop;
    double timeAtMark, mark;

    /// <summary>Changing it stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Clips are made at their proper level in the mix, so 1 is usually right.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Speed and pitch together: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            Mark(Elapsed);
            field = value;
        }
    } = 1;

    public bool Loop { get; set; }

    public bool PlaysOnEnable { get; set; }

    public bool IgnoresPause { get; init; }

    /// <summary>False for a flat sound, heard the same everywhere: the interface, the score, the listener's own body.</summary>
    public bool Positional { get; set; } = true;

    /// <summary>Metres within which it is at full volume.</summary>
    public float Near { get; set; } = UsualNear;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float Range { get; set; } = UsualRange;

    /// <summary>For a sound that fills a place: a box about the entity, along the world's axes. Distances count from its faces.</summary>
    public Vector3 Size { get; set; }

    /// <summary>For a flat sound of the open air, such as rain: it is muffled while the listener is in a room.</summary>
    public bool Outdoors { get; set; }

    /// <summary>False once paused with <see cref="Pause"/>, but still true while the whole mix is paused.</summary>
    public bool IsPlaying => running && Clip is not null && (Loop || Elapsed < Clip.Length);

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get => Clip is null || !(IsPlaying || paused) ? 0 : (float)(Elapsed % Clip.Length);
        set
        {
            Silence();
            Mark(value);
            fromTheTop = false;
        }
    }

    double Now => stage?.Clock(IgnoresPause) ?? 0;

    double Elapsed => running ? timeAtMark + (Now - mark) * Pitch : timeAtMark;

    Placement Place => new(Positional, Positional ? Entity.Position : default, Size, Near, Range, Outdoors);

    /// <summary>Starts the clip again from its beginning, or carries on if paused. Does nothing while disabled.</summary>
    public void Play()
    {
        if (stage is null || Clip is null)
            return;

        Silence();
        fromTheTop = !paused;
        Mark(paused ? timeAtMark : 0);
        (running, paused) = (true, false);
        stage.Announce(Clip);
    }

    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip once from here, over whatever else is playing.</summary>
    public void PlayOneShot(SoundClip clip, float volume = 1) => Scene.Audio.Shoot(clip, Place, Volume * volume, this);

    /// <summary>Starts or stops as needed, for a sound that lasts as long as something goes on.</summary>
    public void PlayWhile(bool condition)
    {
        if (condition && !IsPlaying)
            Play();
        else if (!condition && running)
            Stop();
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        Silence();
        Mark(Elapsed);
        (running, paused) = (false, true);
    }

    public void Stop()
    {
        Silence();
        (running, paused, timeAtMark) = (false, false, 0);
    }

    protected override void OnEnable()
    {
        stage = Scene.Audio;
        stage.Sources.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        stage?.Sources.Remove(this);
        stage = null;
    }

    /// <summary>Keeps a voice in the mix for as long as this source is within earshot.</summary>
    internal void Sound()
    {
        if (voice is null && !IsPlaying)
            return;

        var hearing = stage!.Hear(Place, Volume);
        if (voice is { IsFinished: true } && IsPlaying && !Loop)
            return;
        if (hearing.Gain <= 0 || voice is { IsFinished: true })
            Silence();
        else if (voice is null)
            voice = stage.Mixer.Start(stage, Clip!, hearing, this, fromTheTop ? 0 : Time, Loop);
        else
            (voice.Hearing, voice.Pitch) = (hearing, Pitch);
        fromTheTop = false;
    }

    void Mark(double time) => (timeAtMark, mark) = (time, Now);

    void Silence()
    {
        voice?.Release();
        voice = null;
    }
}

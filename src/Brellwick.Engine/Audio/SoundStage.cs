namespace Brellwick.Engine.Audio;

/// <summary>A scene's sound: the clocks that its sources run on and, when there is a device, how each reaches the listener.</summary>
public sealed class SoundStage(Mixer mixer, Func<Vector3, Room?> roomAt)
{
    const float WallGain = 0.45f;
    const float RoomEcho = 0.12f;
    const float WidestPan = 0.85f;
    const float MuffleFromBehind = 0.25f;

    readonly List<(MixerVoice Voice, Placement Place, float Volume)> shots = [];
    double realTime, unpausedTime;
    Vector3 ears;
    Quaternion facing = Quaternion.Identity;
    Room? listenersRoom;

    /// <summary>Raised as any sound starts, whether or not it can be heard.</summary>
    public event Action<SoundClip>? Played;

    internal Mixer Mixer => mixer;
    internal List<SoundListener> Listeners { get; } = [];
    internal List<SoundSource> Sources { get; } = [];

    /// <summary>Plays a clip once, from nowhere in particular. Started during a pause, as a menu's click is, it still sounds.</summary>
    public void Play(SoundClip clip, float volume = 1) => Shoot(clip, default, volume, null);

    /// <summary>Plays a clip once at a point.</summary>
    public void PlayAt(SoundClip clip, Vector3 position, float volume = 1, float range = SoundSource.UsualRange) =>
        Shoot(clip, new(true, position, Vector3.Zero, SoundSource.UsualNear, range), volume, null);

    /// <summary>Sound runs on real time: slowing or stopping the game's clock does not touch it.</summary>
    public void Step(float realSeconds)
    {
        realTime += realSeconds;
        if (!mixer.Paused)
            unpausedTime += realSeconds;
        if (!mixer.IsConnected)
            return;

        mixer.Stage = this;
        if (Listeners is [.., var listener])
            (ears, facing) = (listener.Entity.Position, listener.Entity.Rotation);
        listenersRoom = roomAt(ears);
        foreach (var source in Sources)
            source.Sound();
        shots.RemoveAll(static shot => shot.Voice.IsFinished);
        foreach (var (voice, place, volume) in shots)
            voice.Hearing = Hear(place, volume);
    }

    internal double Clock(bool ignoringPause) => ignoringPause ? realTime : unpausedTime;

    internal void Announce(SoundClip clip) => Played?.Invoke(clip);

    internal void Shoot(SoundClip clip, Placement place, float volume, SoundSource? source)
    {
        Announce(clip);
        if (mixer.IsConnected && Hear(place, volume) is { Gain: > 0 } hearing)
            shots.Add((mixer.Start(this, clip, hearing, source), place, volume));
    }

    internal Hearing Hear(in Placement place, float volume)
    {
        if (!place.Positional)
            return new(volume, Muffle: place.Outdoors && listenersRoom is not null ? 1 : 0);

        var offset = Vector3.Clamp(ears, place.Position - place.Size / 2, place.Position + place.Size / 2) - ears;
        var distance = offset.Length();
        if (distance >= place.Range)
            return default;

        var closeness = distance <= place.Near ? 1 : (place.Range - distance) / (place.Range - place.Near);
        var gain = volume * closeness * closeness;

        // Direction fades out within arm's reach, or a sound at the listener's feet would flip from ear to ear.
        var direction = Vector3.Transform(offset, Quaternion.Conjugate(facing)) / MathF.Max(distance, 1);
        var pan = direction.X * WidestPan;
        var width = 1 / (1 + distance);
        return roomAt(place.Position) == listenersRoom
            ? new(gain, pan, width, MathF.Max(0, -direction.Z) * MuffleFromBehind, listenersRoom is null ? 0 : RoomEcho)
            : new(gain * WallGain, pan, width, Muffle: 1);
    }
}

/*
 * Checks what sources, listener and mixer make of a sound by stepping an in-memory scene and
 * measuring the frames mixed. `Pass` steps the scene without connecting the mixer, so sources keep
 * time unheard; `Record` connects it and mixes one block after each step. `Settled` uses `Record`
 * to measure levels once changes have died down. Levels are judged against a `Tone` with a peak of
 * 0.5, with X as the left channel and Y as the right.
 */
namespace Brellwick.Tests.Engine.Audio;

public sealed class SoundTests
{
    /// <summary>
    /// Must match the block in `Record`, a fiftieth of a second, or scene and sound would drift
    /// apart.
    /// </summary>
    const float Step = 0.02f;

    readonly Scene scene = new(Platform.InMemory());

    Mixer Mixer => scene.Platform.Mixer;

    [Fact]
    public void Without_a_device_a_source_keeps_time_and_makes_no_samples()
    {
        // The clip throws if its samples are asked for. It lasts 2 seconds: 0.5 at normal pitch
        // and 0.5 at double reach 1.5, 0.2 more reach 1.9, and the last 0.1 runs past the end.
        var source = Source(new BakedClip("unheard", 2, 1, _ => throw new InvalidOperationException()));
        scene.Time.Scale = 0;
        source.Play();
        Pass(0.5f);
        source.Pitch = 2;
        Pass(0.5f);
        Assert.Equal(1.5f, source.Time, 0.01f);

        source.Pause();
        Pass(5);
        Assert.False(source.IsPlaying);
        source.Play();
        Pass(0.2f);
        Assert.Equal(1.9f, source.Time, 0.01f);
        Pass(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_disabled_source_stops_and_will_not_start()
    {
        var source = Looping(Tone(200));
        source.Entity.Active = false;
        // Starting while inactive is dropped, not kept for when the entity wakes.
        source.Play();
        source.Entity.Active = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_moved_on_as_it_starts_is_heard_from_there()
    {
        // Each sample equals its own time in seconds, so the level heard tells the position: 0.5
        // plus 0.1 recorded gives 0.6.
        var ramp = new BakedClip("ramp", 1, 1, _ => [.. Enumerable.Range(0, SoundClip.Rate).Select(i => (float)i / SoundClip.Rate)]);
        ramp.Listen(0.01);
        Looping(ramp).Time = 0.5f;
        Assert.Equal(0.6f, Record(0.1f)[^1].X, 0.03f);
    }

    [Fact]
    public void The_pause_holds_every_sound_but_those_that_ignore_it()
    {
        var held = Looping(Tone(200), new(5, 0, 0));
        Record(0.2f);
        Mixer.Paused = true;
        Assert.Equal(0, Settled().Length(), 0.001f);
        Assert.Equal(0.2f, held.Time, 0.01f);

        scene.Create("Menu").Add(new SoundSource { Clip = Tone(200), Positional = false, IgnoresPause = true, PlaysOnEnable = true });
        Assert.Equal(0.5f, Record(0.2f).Peaks().X, 0.02f);
    }

    [Fact]
    public void A_sound_comes_from_its_side_and_fades_with_distance()
    {
        var head = scene.Create("Head");
        head.Add(new SoundListener());
        var source = Looping(Tone(200), new(3, 0, 0));
        var near = Settled();
        Assert.True(near.Y > 2 * near.X);

        // Turning the head swaps the ears, so the source at +X is now heard on the left, and the
        // one at -3 below matches the first reading on the right.
        head.Yaw = 180;
        source.Entity.Position = new(12, 0, 0);
        var far = Settled();
        Assert.True(far.X > 2 * far.Y && far.X < near.Y / 2);

        source.Entity.Position = new(source.Range, 0, 0);
        Assert.Equal(0, Settled().Length(), 0.001f);
        source.Entity.Position = new(-3, 0, 0);
        Assert.Equal(near.Y, Settled().Y, 0.02f);
    }

    [Theory]
    [InlineData(100, 0.3, 0.5)]
    [InlineData(4000, 0, 0.03)]
    public void A_wall_lets_the_bass_through_and_stops_the_treble(int hertz, double least, double most)
    {
        Looping(Tone(hertz), new(0, 0, 1));
        var open = Settled().X;
        var room = new Room(Bounds.Around(new(0, 0, 2), new(3)));
        // The scenery's factory throws, so the wall has to be found from the room alone. Dividing
        // by the level measured before it was added leaves only the wall's effect.
        scene.Create("Club").Add(new SceneryView { Scenery = new(() => throw new InvalidOperationException(), room) });
        Assert.InRange(Settled().X / open, least, most);
    }

    [Theory]
    [InlineData(false, 0.125f)]
    [InlineData(true, 0.05f)]
    public void The_volumes_multiply_and_only_music_follows_its_own(bool music, float peak)
    {
        // A peak of 0.5 times 0.5 and 0.5 gives 0.125; music takes a further 0.4, giving 0.05.
        Looping(Tone(200, music));
        (Mixer.MasterVolume, Mixer.Fade, Mixer.MusicVolume) = (0.5f, 0.5f, 0.4f);
        Assert.Equal(peak, Settled().X, 0.005f);
    }

    [Fact]
    public void Many_sounds_at_once_neither_clip_nor_click_when_their_scene_is_replaced()
    {
        var tone = Tone(52);
        // Eight peaks of 0.5 add up to 4, far beyond full scale, so the mixer has to hold them
        // down to 1.
        for (var i = 0; i < 8; i++) Looping(tone);
        var frames = Record(0.3f);
        new Scene(scene.Platform).Step(Step);
        var after = new Vector2[SoundClip.Rate / 4];
        Mixer.Mix(after);

        Assert.InRange(frames.Peaks().X, 0.9f, 1);
        // Joining the two recordings also tests the seam where the old scene's sounds are let go.
        Assert.InRange(frames.Concat(after).ToArray().SteepestStep(), 0, 0.06f);
        Assert.Equal(0, after[^100..].Peaks().X, 0.001f);
    }

    static BakedClip Tone(int hertz, bool music = false)
    {
        // A cosine starts at its peak, so a source that began without easing in would click. Whole
        // cycles in one second let it loop without a jump.
        float[] samples = [.. Enumerable.Range(0, SoundClip.Rate).Select(i => (float)Math.Cos(Math.Tau * hertz * i / SoundClip.Rate) / 2)];
        var clip = new BakedClip("tone", 1, 1, _ => samples) { IsMusic = music };
        // Waits until samples are there, so that a recording does not begin with silence.
        clip.Listen(0.01);
        return clip;
    }

    SoundSource Source(SoundClip clip) => scene.Create("Source").Add(new SoundSource { Clip = clip });

    SoundSource Looping(SoundClip clip, Vector3 position = default)
    {
        var source = Source(clip);
        (source.Entity.Position, source.Loop) = (position, true);
        source.Play();
        return source;
    }

    void Pass(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds / Step); i++) scene.Step(Step);
    }

    Vector2[] Record(float seconds)
    {
        const int block = SoundClip.Rate / 50;
        Mixer.Connect();
        var frames = new Vector2[(int)MathF.Round(seconds / Step) * block];
        for (var start = 0; start < frames.Length; start += block)
        {
            // The step comes first, so that the block mixed next reflects what a test has just
            // changed.
            scene.Step(Step);
            Mixer.Mix(frames.AsSpan(start, block));
        }

        return frames;
    }

    /// <summary>
    /// Skipping the first 2000 frames leaves out the glide from the previous level. A second is as
    /// long as a `Tone`, so the source should loop.
    /// </summary>
    Vector2 Settled() => Record(1)[^2000..].Peaks();
}

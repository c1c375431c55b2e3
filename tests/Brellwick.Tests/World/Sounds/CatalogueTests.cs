/*
 * Listens to the clips held in the fields of Sfx, Ambience and Music, and checks their peaks and
 * the step at their loop point. ClipsOf finds them by reflection, so a new public static field is
 * tested without being listed. Effects and beds are heard whole and in parallel, music only in
 * excerpts. Further tests check the dances' lengths and that the scene's sources have clips.
 */
using Brellwick.Tests.Engine.Audio;

namespace Brellwick.Tests.World.Sounds;

public sealed class CatalogueTests
{
    const float Audible = 0.02f;
    const float FullScale = 0.95f;

    [Fact]
    public void No_effect_or_bed_is_silent_clips_or_jumps_when_it_loops() =>
        Assert.All(ClipsOf(typeof(Sfx), typeof(Ambience)).AsParallel().Select(OnceRound), heard => AssertSound(heard.Clip, heard.Frames));

    // Opening a piece reads its whole score, so a misprint anywhere in it fails here too.
    [Fact]
    public void No_music_is_silent_clips_or_jumps_when_it_loops() => Assert.All(ClipsOf(typeof(Music)), clip =>
    {
        Assert.InRange(clip.Listen(1, from: clip.Length * 0.7).Peaks().X, Audible, FullScale);
        // Listening starts a second before the end and runs on into the beginning, so the seam
        // lies exactly Rate frames in.
        AssertSound(clip, clip.Listen(2, from: clip.Length - 1, loop: true), seam: SoundClip.Rate);
    });

    /// <summary>
    /// For track 0, 183 + 10 + 3.9 to 5 puts the length between 196.9 and 198 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 183, 10)]
    [InlineData(1, 167, 14)]
    [InlineData(2, 190, 2)]
    public void A_dance_ends_just_after_its_last_arrow_has_crossed(int track, float lastArrow, float cutShortBy) =>
        Assert.InRange(Music.Dance[track].Length - cutShortBy - lastArrow, 3.9f, 5);

    [Fact]
    public void Every_source_in_the_game_has_a_clip()
    {
        var sources = new Setup().Start().Scene.All<SoundSource>().ToArray();
        // Without this, a scene with no sources would pass.
        Assert.NotEmpty(sources);
        Assert.Empty(sources.Where(source => source.Clip is null).Select(source => source.Entity.Path));
    }

    static IEnumerable<SoundClip> ClipsOf(params Type[] catalogues) => catalogues
        .SelectMany(catalogue => catalogue.GetFields()).Select(field => field.GetValue(null))
        .SelectMany(value => value is SoundClip clip ? [clip] : value as IEnumerable<SoundClip> ?? []).Distinct();

    /// <summary>
    /// The extra 0.05 s supplies the frames after the seam that AssertSound compares.
    /// </summary>
    static (SoundClip Clip, Vector2[] Frames) OnceRound(SoundClip clip) => (clip, clip.Listen(clip.Length + 0.05, loop: true));

    static void AssertSound(SoundClip clip, Vector2[] frames) => AssertSound(clip, frames, (int)Math.Round(clip.Length * SoundClip.Rate));

    static void AssertSound(SoundClip clip, Vector2[] frames, int seam)
    {
        var peaks = frames.Peaks();
        Assert.True(Math.Min(peaks.X, peaks.Y) > Audible && Math.Max(peaks.X, peaks.Y) < FullScale, $"{clip} peaks at {peaks}.");
        // The six frames around the seam may step little more than the thousand or so on either
        // side: if those reach 0.1, the limit is 0.122. A seam needs 1000 frames on both sides, or
        // the ranges throw.
        var nearby = Math.Max(frames[(seam - 1000)..(seam - 3)].SteepestStep(), frames[(seam + 3)..(seam + 1000)].SteepestStep());
        Assert.True(frames[(seam - 3)..(seam + 3)].SteepestStep() <= nearby * 1.2f + 0.002f, $"{clip} jumps at its loop point.");
    }
}

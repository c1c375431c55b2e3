namespace Brellwick.Engine.Audio;

/// <summary>One play of a clip, as frames.</summary>
public interface ISampleStream
{
    bool HasEnded { get; }

    /// <summary>Hands over the frames that are ready and says how many. Never waits: while they are being made there are none.</summary>
    int Read(Span<Vector2> frames);
}

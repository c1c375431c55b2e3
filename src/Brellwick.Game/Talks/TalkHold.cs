namespace Brellwick.Game.Talks;

/// <summary>How a talk holds Durira, and how it lets her go.</summary>
public enum TalkHold
{
    /// <summary>She turns to the speaker, and can neither walk nor look until the release.</summary>
    Facing,

    /// <summary>She is locked as she stands, as at a counter.</summary>
    Locked,

    /// <summary>She turns to the speaker and stays held afterwards. The talk only counts once its last line has been read.</summary>
    Kept,

    /// <summary>A cutscene has her and poses everyone; the talk only borrows the cursor.</summary>
    Staged,
}

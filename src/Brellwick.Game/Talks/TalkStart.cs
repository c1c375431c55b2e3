namespace Brellwick.Game.Talks;

/// <summary>What opens a talk.</summary>
public enum TalkStart
{
    Click,

    /// <summary>Her looking at the speaker is enough, and so is a <see cref="Visitor"/> reaching her.</summary>
    Unasked,

    /// <summary>Only a scene that calls <see cref="Conversation.StartInteraction"/>.</summary>
    Script,
}

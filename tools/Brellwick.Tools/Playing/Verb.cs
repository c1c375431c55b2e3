namespace Brellwick.Tools.Playing;

/// <summary>What a player can tell Durira with a single key or button.</summary>
public enum Verb
{
    Use,
    Run,
    Jump,
    Drop,
    Pause,
    Widgets,
    NextItem,
    PreviousItem,
}

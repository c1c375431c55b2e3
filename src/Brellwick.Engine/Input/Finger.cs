namespace Brellwick.Engine.Input;

/// <summary>A finger on the screen during one step, in window pixels, y down. It is listed a last time in the step it lifts.</summary>
public readonly record struct Finger(long Id, Vector2 Position, Vector2 Motion, bool Landed, bool Lifted);

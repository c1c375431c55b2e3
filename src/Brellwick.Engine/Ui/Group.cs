namespace Brellwick.Engine.Ui;

/// <summary>Draws nothing itself; it places, fades and hides its children together.</summary>
public sealed class Group : Widget;

namespace Brellwick.Engine.Ui;

/// <summary>Draws nothing itself; it places, fades and hides its children together.</summary>
public sealed class Group : Widget
{
    /// <summary>How many units its children take to fade away at its top and bottom edges, for text that rolls past them.</summary>
    public float FadesAtEdges { get; set; }

    internal override float EdgeFade => FadesAtEdges;
}

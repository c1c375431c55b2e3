namespace Brellwick.Engine.Text;

/// <summary>A letter set on its line: <paramref name="Pen"/> is its left end on the baseline, from the text's top left corner.</summary>
public readonly record struct PlacedLetter(Letter Letter, Face Face, Vector2 Pen, float Size, float Advance);

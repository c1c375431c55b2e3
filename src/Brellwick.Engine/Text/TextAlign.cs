namespace Brellwick.Engine.Text;

/// <summary>Where a line stands between the left and right edges of its box.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}

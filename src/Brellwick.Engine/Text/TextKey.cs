namespace Brellwick.Engine.Text;

/// <summary>Names a text in every language: the script or talk it belongs to, and its field there.</summary>
public readonly record struct TextKey(string Section, string Field)
{
    public override string ToString() => $"{Section}.{Field}";
}

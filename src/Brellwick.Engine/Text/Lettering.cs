namespace Brellwick.Engine.Text;

/// <summary>The families of type a text can be set in.</summary>
public enum Lettering
{
    Sans,
    Serif,
    Handwritten,
}

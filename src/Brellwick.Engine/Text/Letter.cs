namespace Brellwick.Engine.Text;

/// <summary>One character or inline picture of a rich text, with the style its tags gave it.</summary>
public readonly record struct Letter
{
    public const int InlinePicture = 0xFFFC;

    public int Code { get; init; }

    /// <summary>How many UTF-16 units of the markup, tags included, lie up to and including this letter.</summary>
    public int End { get; init; }

    public int Sprite { get; init; }
    public Colour? Colour { get; init; }

    /// <summary>Size relative to the text's own.</summary>
    public float Scale { get; init; }

    public bool Bold { get; init; }
    public bool Struck { get; init; }
    public TextAlign? Align { get; init; }

    public bool IsSprite => Code == InlinePicture;
    public bool IsSpace => Code is ' ' or '\t' or '\u3000' or '\u200B';
    public bool IsLineBreak => Code == '\n';
}

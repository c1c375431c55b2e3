namespace Brellwick.Game.Flow;

/// <summary>An achievement or an ending, as the pop-up and the statistics screen name it.</summary>
public readonly record struct Trophy(int Id, bool IsEnding)
{
    /// <summary>Its key in the achievements file; its texts go by the same name.</summary>
    public string Key => IsEnding ? $"final{Id}" : $"logro{Id}";

    public TextKey Title => new(nameof(LogrosController), $"{Key}Tit");
    public TextKey Description => new(nameof(LogrosController), $"{Key}Desc");
    public TextKey Heading => new(nameof(LogrosController), IsEnding ? "nuevoFinal" : "nuevoLogro");
}

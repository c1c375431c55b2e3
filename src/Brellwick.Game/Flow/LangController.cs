namespace Brellwick.Game.Flow;

/// <summary>The language being played in, and the way to its texts.</summary>
public sealed class LangController : Component
{
    public const string Missing = "[NO TEXT FOUND]";
    public const int English = 1;

    /// <summary>The folders under content/text, by language index.</summary>
    public static readonly IReadOnlyList<string> Codes = ["es", "en", "pt", "it", "fr", "de", "ru", "zh", "ja", "ko"];

    public int LangIndex
    {
        get;
        set
        {
            if (value < 0 || value >= Codes.Count || value == field) return;
            field = value;
            Changed?.Invoke();
        }
    } = English;

    public string Code => Codes[LangIndex];

    public event Action? Changed;

    public bool Has(string section, string field) => Scene.Platform.Texts.Find(Code, new(section, field)) is not null;

    public string Text(TextKey key)
    {
        if (Scene.Platform.Texts.Find(Code, key) is { } text) return text;
        Scene.Platform.Log.Write($"{Missing} {key}");
        return Missing;
    }

    public string Text(string section, string field) => Text(new TextKey(section, field));

    /// <summary>With values put in the places marked {0}, {1} and so on.</summary>
    public string Text(string section, string field, params ReadOnlySpan<object?> values) => string.Format(Text(section, field), values);
}

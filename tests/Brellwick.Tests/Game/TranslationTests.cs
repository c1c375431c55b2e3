using System.Text.RegularExpressions;

namespace Brellwick.Tests.Game;

public sealed partial class TranslationTests
{
    // Names, dishes and cries may be the same in two languages; a sentence this long is not.
    const int SentenceWords = 6;

    static readonly IReadOnlyDictionary<TextKey, string> English = TextCatalogue.Shipped[TextCatalogue.Fallback];

    public static TheoryData<string> Translations => [.. LangController.Codes.Where(code => code != TextCatalogue.Fallback)];

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_language_has_every_text_in_its_own_words_with_the_same_tags_and_placeholders(string code)
    {
        var texts = TextCatalogue.Shipped[code];
        Assert.Empty(English.Keys.Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(English.Keys));
        Assert.DoesNotContain(texts, text => !Marks(text.Value).SequenceEqual(Marks(English[text.Key])));
        Assert.DoesNotContain(texts, text => text.Value == English[text.Key] && text.Value.Split(' ').Length >= SentenceWords);
    }

    [Theory]
    [InlineData(TextCatalogue.Fallback)]
    [MemberData(nameof(Translations))]
    public void Every_character_has_a_glyph(string code)
    {
        var characters = TextCatalogue.Shipped[code].Values.SelectMany(text => text.EnumerateRunes()).Distinct();
        Assert.DoesNotContain(characters, rune => rune.Value != '\n' && !Face.For(rune.Value, code).Has(rune.Value));
    }

    static IEnumerable<string> Marks(string text) => Mark().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"<[^>]*>|\{\d+\}")]
    private static partial Regex Mark();
}

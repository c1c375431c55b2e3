/*
 * Compares each shipped language with the fallback catalogue and checks that the texts can be
 * drawn. Keys, tags and placeholders must agree, long sentences must differ, and each character
 * needs a glyph in the face chosen for that language. A last theory pins answers that consist of a
 * name alone.
 */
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
        // Except works one way, so both directions are needed. They also come before the lookups
        // below, where a key missing from English would throw.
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
        // Runes keep a character outside the 16-bit range whole, where chars would split it into
        // two halves without a glyph. Line breaks are not drawn and are let through.
        var characters = TextCatalogue.Shipped[code].Values.SelectMany(text => text.EnumerateRunes()).Distinct();
        Assert.DoesNotContain(characters, rune => rune.Value != '\n' && !Face.For(rune.Value, code).Has(rune.Value));
    }

    [Theory]
    [InlineData("NPC2Dials83", "rsp1", "Durira", "Дурира", "杜丽拉", "ドゥリラ", "두리라")]
    [InlineData("NPC2Dials94", "rsp1x2", "Fátima", "Фатима", "法蒂玛", "ファティマ", "파티마")]
    public void An_answer_that_is_only_a_name_is_the_name_alone_in_every_language(
        string section, string field, string latin, string russian, string chinese, string japanese, string korean)
    {
        var names = new Dictionary<string, string> { ["ru"] = russian, ["zh"] = chinese, ["ja"] = japanese, ["ko"] = korean };
        foreach (var code in LangController.Codes)
        {
            var answer = TextCatalogue.Shipped[code][new(section, field)].Trim(' ', '\u00A0', '\u202F', '.', '?', '¿', '。', '？');
            // Languages with their own script come from the dictionary, the fallback drops the
            // accent (Fátima becomes Fatima), and the rest keep the Latin spelling.
            var name = names.GetValueOrDefault(code, code == TextCatalogue.Fallback ? latin.Replace('á', 'a') : latin);
            Assert.True(answer == name, $"{code}: {answer}");
        }
    }

    /// <summary>
    /// Sorting lets a translation move its marks, while repeats still count:
    /// "&lt;b&gt;{0}&lt;/b&gt;" gives three.
    /// </summary>
    static IEnumerable<string> Marks(string text) => Mark().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"<[^>]*>|\{\d+\}")]
    private static partial Regex Mark();
}

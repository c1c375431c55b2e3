namespace Brellwick.Engine.Text;

/// <summary>Where a line may end: at spaces and hyphens, and between Chinese or Japanese letters unless punctuation forbids it.</summary>
static class LineBreaks
{
    // Closing marks, small kana, the long vowel and iteration marks, stops and the like, full- and half-width: none may open a line.
    const string NeverStart =
        "、。，．・：；？！‼⁇⁈⁉ー〜～…‥」』）】》〉〕］｝〗〙〛〞〟’”゛゜ゝゞヽヾ々〻" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ" +
        "｡｣､･ｰｧｨｩｪｫｬｭｮｯﾞﾟ％" +
        ",.:;?!)]}%»›";

    // Opening marks, which may not close one.
    const string NeverEnd = "「『（【《〈〔［｛〖〘〚〝‘“｢([{«‹¿¡";

    public static bool AllowedBefore(List<Letter> letters, int index)
    {
        var (before, after) = (letters[index - 1], letters[index]);
        if (after.IsSpace || (IsOneOf(after.Code, NeverStart) && !(before.IsSpace && after.Code is '.' or '…')))
            return false;
        if (before.IsSpace)
            return index < 2 || !IsOneOf(letters[index - 2].Code, NeverEnd);
        if (IsOneOf(before.Code, NeverEnd))
            return false;
        return FollowsHyphenatedWord(letters, index) || IsUnspaced(before.Code) || IsUnspaced(after.Code);
    }

    /// <summary>
    /// Where to cut a run with no place to end a line between <paramref name="start"/> and <paramref name="over"/>, the letter that
    /// would not fit: as late as may be without a closing mark opening the next line or an opening one ending this.
    /// </summary>
    public static int Split(List<Letter> letters, int start, int over)
    {
        for (var at = over; at > start; at--)
            if (!IsOneOf(letters[at].Code, NeverStart) && !IsOneOf(letters[at - 1].Code, NeverEnd))
                return at;
        return over;
    }

    // A stammer ("I-I") and a minus sign stay with what follows them.
    static bool FollowsHyphenatedWord(List<Letter> letters, int index) =>
        letters[index - 1].Code is '-' or '—' && index >= 4 && !letters[index - 2].IsSpace && !letters[index - 3].IsSpace
        && !letters[index - 4].IsSpace;

    // Korean is left out: it is written with spaces, and wraps by word.
    static bool IsUnspaced(int code) =>
        code is >= 0x3000 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0x3400 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF
            or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFF9F or >= 0x20000 and <= 0x3FFFF;

    static bool IsOneOf(int code, string set) => code <= char.MaxValue && set.Contains((char)code);
}

namespace Brellwick.Engine.Text;

/// <summary>Where a line may end: at spaces and hyphens, and between Chinese or Japanese letters unless punctuation forbids it.</summary>
static class LineBreaks
{
    const string NeverStart = "、。，．・：；？！ー〜～…‥」』）】》〉〕’”ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ々,.:;?!)]%»";
    const string NeverEnd = "「『（【《〈〔‘“([«¿¡";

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

    // A stammer ("I-I") and a minus sign stay with what follows them.
    static bool FollowsHyphenatedWord(List<Letter> letters, int index) =>
        letters[index - 1].Code is '-' or '—' && index >= 4 && !letters[index - 2].IsSpace && !letters[index - 3].IsSpace
        && !letters[index - 4].IsSpace;

    // Korean is left out: it is written with spaces, and wraps by word.
    static bool IsUnspaced(int code) => code is >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xFF00 and <= 0xFF60;

    static bool IsOneOf(int code, string set) => code <= char.MaxValue && set.Contains((char)code);
}

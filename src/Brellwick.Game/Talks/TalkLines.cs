namespace Brellwick.Game.Talks;

/// <summary>
/// A talk's texts, whose names are its graph. "intd" opens and is answered by "rsp1" to "rsp3"; "rsp2" leads to "dlg2", which is answered
/// by "rsp2x1" and so on. A line without answers is a leaf, and "dlg2x1" leaves "fnl2x1" as the line to repeat.
/// </summary>
public sealed class TalkLines(LangController lang, IReadOnlyList<string> sections, bool chained)
{
    public const string Opening = "intd", Afterthought = "dialogoDurira";

    const string Line = "dlg", Answer = "rsp", Repeat = "fnl";

    static readonly string[] Choices = ["1", "2", "3"];

    /// <summary>The repeat line of the first leaf that has one.</summary>
    public string? FirstRepeat => Choices.SelectMany(first => Choices.Select(second => $"{Repeat}{first}x{second}")).FirstOrDefault(Has);

    public string this[string field] => lang.Text(SectionOf(field) ?? sections[0], field);

    /// <summary>"2x1" for "dlg2x1". Any other line is its own name.</summary>
    public static string PathOf(string line) => line.StartsWith(Line) ? line[Line.Length..] : line;

    public bool Has(string field) => SectionOf(field) is not null;

    public string[] AnswersTo(string line)
    {
        var stem = line.StartsWith(Opening) ? Answer : $"{Answer}{PathOf(line)}x";
        return [.. Choices.Select(choice => stem + choice).TakeWhile(Has)];
    }

    /// <summary>The line an answer leads to, or null if it ends the talk without one.</summary>
    public string? ReplyTo(string answer)
    {
        var path = answer[Answer.Length..];
        if (chained && path == "2") return "dlg1";
        if (Has(Line + path)) return Line + path;
        // A first branch with no leaves of its own runs on into the second.
        return path.StartsWith("1x") && Has("dlg2") ? "dlg2" : null;
    }

    public string? RepeatAfter(string line) => Repeat + PathOf(line) is var field && Has(field) ? field : FirstRepeat;

    string? SectionOf(string field) => sections.FirstOrDefault(section => lang.Has(section, field));
}

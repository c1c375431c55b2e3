using System.IO.Enumeration;

namespace Brellwick.Game.Talks;

/// <summary>
/// What one talk does, apart from its words: how it starts, what it remembers and what it changes. Its shape comes from its texts (see
/// <see cref="TalkLines"/>). Leaves are named by the answers that lead there, with wildcards: "2x1", "?x1", "*".
/// </summary>
public sealed class Talk
{
    readonly List<(string Section, Func<bool> Applies)> variants = [];
    readonly Dictionary<string, Action<Conversation>> answers = [];
    readonly bool chained;
    string? sharedSection;
    string unfinishedLeaves = "", stillLeaves = "";
    bool talked;
    Flag flag;

    Talk(string name, bool chained)
    {
        (Name, this.chained) = (name, chained);
        flag = () => ref talked;
    }

    public delegate ref bool Flag();

    /// <summary>The section its texts are in.</summary>
    public string Name { get; }

    public TalkStart Start { get; private set; }
    public TalkHold Hold { get; private set; }

    public bool Talked
    {
        get => flag();
        set => flag() = value;
    }

    internal Func<string> OpeningLine { get; private set; } = () => TalkLines.Opening;
    internal Func<object?[]> Values { get; private set; } = () => [];
    internal Func<float, float> AnswerDelay { get; private set; } = readingTime => readingTime;
    internal IReadOnlyList<int> Gestures { get; private set; } = [1, 2, 3, 4, 5, 6];
    internal string? RepeatLine { get; private set; }
    internal Action? Opened { get; private set; }
    internal Action<string>? Closed { get; private set; }
    internal Action? Released { get; private set; }

    /// <summary>Held once; afterwards a click only gets the repeat line.</summary>
    public static Talk Once(string name) => new(name, chained: false);

    /// <summary>Held once, and whichever opening answer she gives leads to the same line, so she hears every one.</summary>
    public static Talk Chain(string name) => new(name, chained: true);

    /// <summary>Starts afresh on every click.</summary>
    public static Talk Question(string name) => Once(name).UnfinishedAt("*");

    /// <summary>No talk at all: a click only gets its one line, in passing.</summary>
    public static Talk Aside(string name) => new(name, chained: false) { Talked = true };

    public Talk Starts(TalkStart start) => With(() => Start = start);

    public Talk Holds(TalkHold hold) => With(() => Hold = hold);

    /// <summary>Keeps its talked flag somewhere that is saved.</summary>
    public Talk RememberedIn(Flag saved) => With(() => flag = saved);

    /// <summary>These leaves do not count as having talked.</summary>
    public Talk UnfinishedAt(string leaves) => With(() => unfinishedLeaves = leaves);

    /// <summary>These leaves close without a gesture.</summary>
    public Talk StillAt(string leaves) => With(() => stillLeaves = leaves);

    /// <summary>The repeat line to use when no leaf has left one, as after a load. Otherwise it is the first there is.</summary>
    public Talk Repeats(string field) => With(() => RepeatLine = field);

    /// <summary>If this holds at the start, the texts under "Name/variant" replace their namesakes. The last one wins.</summary>
    public Talk Variant(string variant, Func<bool> when) => With(() => variants.Insert(0, ($"{Name}/{variant}", when)));

    /// <summary>Takes the texts it lacks from a section that several talks have in common.</summary>
    public Talk Sharing(string section) => With(() => sharedSection = section);

    public Talk OpensWith(Func<string> field) => With(() => OpeningLine = field);

    /// <summary>What goes in the {0}, {1} of its lines and answers.</summary>
    public Talk Filling(Func<object?[]> values) => With(() => Values = values);

    /// <summary>Shows the answers after some other time than the line's reading time, which is passed in.</summary>
    public Talk AnswersAfter(Func<float, float> seconds) => With(() => AnswerDelay = seconds);

    /// <summary>Keeps to the angry gestures.</summary>
    public Talk Stern() => With(() => Gestures = [1, 3, 6]);

    public Talk OnOpening(Action effect) => With(() => Opened += effect);

    public Talk OnLeaf(Action<string> effect) => With(() => Closed += effect);

    public Talk OnLeaf(string leaves, Action effect) => OnLeaf(leaf =>
    {
        if (Matches(leaves, leaf)) effect();
    });

    public Talk OnRelease(Action effect) => With(() => Released += effect);

    /// <summary>
    /// Takes an answer over. She stays held until the action, or something it starts, calls <see cref="Conversation.Say"/> or
    /// <see cref="Conversation.Liberar"/>.
    /// </summary>
    public Talk Answer(string field, Action<Conversation> then) => With(() => answers[field] = then);

    /// <summary>Its texts as they stand at this moment.</summary>
    public TalkLines Read(LangController lang)
    {
        var sections = variants.Where(variant => variant.Applies()).Select(variant => variant.Section).Append(Name);
        return new(lang, [.. sharedSection is null ? sections : sections.Append(sharedSection)], chained);
    }

    internal Action<Conversation>? ActionOf(string answer) => answers.GetValueOrDefault(answer);

    internal bool IsFinishedBy(string leaf) => !Matches(unfinishedLeaves, leaf);

    internal bool GesturesAt(string line) => !Matches(stillLeaves, TalkLines.PathOf(line));

    static bool Matches(string leaves, string leaf) => FileSystemName.MatchesSimpleExpression(leaves, leaf);

    Talk With(Action change)
    {
        change();
        return this;
    }
}

/*
 * Checks the shipped English talk texts as graphs, where a line offers answers and an answer may
 * lead to a reply. One theory walks each talk from its opening line and compares what it reached
 * with the fields in the catalogue. The others check that variants add no fields of their own and
 * that ReplyTo picks the right line for differently shaped talks.
 */
using System.Text.RegularExpressions;

namespace Brellwick.Tests.Game.Talks;

public sealed partial class TalkLinesTests
{
    /// <summary>
    /// A lookup yields an empty sequence for an unknown section, so a variant without a base talk
    /// fails with its fields listed instead of throwing.
    /// </summary>
    static readonly ILookup<string, string> Fields = TextCatalogue.Shipped["en"].Keys.ToLookup(key => key.Section, key => key.Field);

    readonly LangController lang = new Scene(Platform.InMemory()).Create("Texts").Add(new LangController());

    public static TheoryData<string> Talks => [.. Fields.Where(IsTalk).Select(section => section.Key)];

    [Theory]
    [MemberData(nameof(Talks))]
    public void Every_text_of_a_talk_can_be_reached_and_every_branch_ends(string name)
    {
        var lines = Talk.Once(name).Read(lang);
        HashSet<string> reached = [];
        Walk(TalkLines.Opening, depth: 0);

        Assert.Empty(Fields[name].Where(field => GraphField().IsMatch(field)).Except(reached));
        Assert.All(Fields[name], field => Assert.NotEmpty(lines[field].Trim()));

        void Walk(string line, int depth)
        {
            Assert.InRange(depth, 0, 3);
            reached.Add(line);
            var answers = lines.AnswersTo(line);
            // A line offers no answers or a real choice, never a single one. Without answers the
            // branch ends, and its repeat line, if it has one, counts as reached.
            Assert.NotEqual(1, answers.Length);
            if (answers.Length == 0) reached.Add(lines.RepeatAfter(line) ?? line);
            foreach (var answer in answers)
            {
                reached.Add(answer);
                if (lines.ReplyTo(answer) is { } reply) Walk(reply, depth + 1);
                else Assert.Equal(0, depth);
            }
        }
    }

    [Fact]
    public void A_variant_only_replaces_texts_that_its_talk_has() =>
        Assert.Empty(
            from section in Fields
            where section.Key.Contains('/')
            from field in section.Except(Fields[section.Key.Split('/')[0]])
            select $"{section.Key}.{field}");

    /// <summary>
    /// The same answer can lead elsewhere: rsp2 gives dlg2 in a Once talk but dlg1 in a Chain, and
    /// null where no reply follows.
    /// </summary>
    [Theory]
    [InlineData("MariaDia2Dial", false, "rsp2", "dlg2")]
    [InlineData("MariaDia2Dial", false, "rsp1x2", "dlg1x2")]
    [InlineData("NPC2DialsCasero", false, "rsp1x2", "dlg2")]
    [InlineData("FantasmaDial", true, "rsp2", "dlg1")]
    [InlineData("FantasmaDial", true, "rsp1x1", "dlg2")]
    [InlineData("MotoristaDial", false, "rsp2", null)]
    public void An_answer_leads_where_the_shape_of_the_texts_says(string name, bool chain, string answer, string? reply) =>
        Assert.Equal(reply, (chain ? Talk.Chain(name) : Talk.Once(name)).Read(lang).ReplyTo(answer));

    static bool IsTalk(IGrouping<string, string> section) => !section.Key.Contains('/') && section.Contains(TalkLines.Opening);

    /// <summary>
    /// Matches names such as rsp1, dlg2x1 and fnl2x2; other fields need not be reached by the walk.
    /// </summary>
    [GeneratedRegex(@"^(rsp|dlg|fnl)\d(x\d)?$")]
    private static partial Regex GraphField();
}

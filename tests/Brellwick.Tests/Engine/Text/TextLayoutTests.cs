/*
 * Checks rich text from markup to laid-out lines: which tags are removed, how nested styles end,
 * which face a language gets, and where lines may break. RichText and Face are asked directly,
 * while the line tests build a TextLayout and read back its letters and measurements.
 */
namespace Brellwick.Tests.Engine.Text;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("<color=#FF0000>red<br><size=-5><b>small</b>", "red\nsmall")]
    [InlineData("cut <colo", "cut ")]
    [InlineData("cut <color=#FF", "cut ")]
    [InlineData("a < b and <i>c</i>", "a < b and <i>c</i>")]
    [InlineData("<align=center><s>done</s> <sprite=3>", "done ")]
    public void Tags_never_show_but_other_angle_brackets_do(string markup, string plain) => Assert.Equal(plain, RichText.Plain(markup));

    [Fact]
    public void A_closing_tag_returns_to_the_style_outside_it()
    {
        var letters = RichText.Parse("<color=#00FF0080>a<color=red><size=+10>b</size></color>c", size: 20);

        // Scale is relative to the base size: +10 on 20 gives 30 / 20 = 1.5, and the closing tag
        // brings it back to 1.
        Assert.Equal([1, 1.5f, 1], letters.Select(letter => letter.Scale));
        // The last two hex digits are opacity, 80 being 128 of 255. The third letter returns to
        // this outer colour, not to a default.
        Assert.Equal(new Colour(0, 1, 0, 128 / 255f), letters[2].Colour);
        Assert.NotEqual(letters[2].Colour, letters[1].Colour);
    }

    [Theory]
    [InlineData("zh", '直', "SC")]
    [InlineData("ja", '直', "JP")]
    [InlineData("ko", '한', "KR")]
    [InlineData("ru", 'Ж', "Noto Sans")]
    [InlineData("en", '←', "")]
    public void Each_language_is_set_in_its_own_face(string language, char letter, string familyEnding)
    {
        // Chinese and Japanese share the code point of 直 but draw it differently, so the letter
        // alone cannot decide the face.
        var face = Face.For(letter, language);

        Assert.True(face.Has(letter));
        // The family name is compared only on Linux; that the face has the letter is checked
        // everywhere.
        if (OperatingSystem.IsLinux()) Assert.EndsWith(familyEnding, face.Family);
    }

    // Each narrow enough to need a break next to the mark it is about; the lines are what the reader sees.
    [Theory]
    [InlineData("ja", "今日は、雨。明日も", 3.2f, "今日|は、|雨。明|日も")]
    [InlineData("ja", "コーヒーを飲む", 2, "コー|ヒー|を飲|む")]
    [InlineData("ja", "ちょっと待って", 3.2f, "ちょっ|と待っ|て")]
    [InlineData("ja", "あ一ヶ月", 2, "あ|一ヶ|月")]
    [InlineData("ja", "ｺｰﾋｰｶｯﾌﾟ", 1.6f, "ｺｰ|ﾋｰ|ｶｯ|ﾌﾟ")]
    [InlineData("ja", "本当？嘘！", 2, "本|当？|嘘！")]
    [InlineData("ja", "ラバー・カップ", 3.2f, "ラ|バー・|カップ")]
    [InlineData("ja", "そう…かな", 2, "そ|う…|かな")]
    [InlineData("ja", "（笑）です", 3.2f, "（笑）|です")]
    [InlineData("ja", "ｱｲ｢ｳｴ｣ｵｶ", 1.6f, "ｱｲ|｢ｳ|ｴ｣ｵ|ｶ")]
    [InlineData("ja", "<color=red>今日は</color>、<b>雨</b>。", 2, "今日|は、|雨。")]
    [InlineData("zh", "他说「你好」吗", 3.2f, "他说|「你|好」吗")]
    [InlineData("zh", "他说“好”了", 2, "他说|“好”|了")]
    [InlineData("zh", "你好，我是谁？不知道！", 2, "你|好，|我是|谁？|不知|道！")]
    [InlineData("zh", "注意：别走；快来", 2, "注|意：|别|走；|快来")]
    [InlineData("ko", "안녕하세요 여러분", 7, "안녕하세요|여러분")]
    [InlineData("ko", "정말요? 네, 그래요.", 3.2f, "정말요?|네,|그래요.")]
    [InlineData("ko", "누구였는데?", 2.8f, "누구였는|데?")]
    [InlineData("ko", "가나다라마바사아자차카타파하", 2.4f, "가나다라|마바사아|자차카타|파하")]
    [InlineData("fr", "Mais enfin !", 5.1f, "Mais|enfin !")]
    public void Lines_end_only_where_the_language_allows(string language, string text, float ems, string lines)
    {
        // Widths are given in ems of 20. In "ラバー・カップ" at 3.2, three letters fit, but neither ・ nor
        // ー may begin a line, so the break moves back before バ. Korean breaks between words, and
        // inside one only when it is too wide for a line. The height of 1000 leaves room for all
        // the lines.
        var layout = new TextLayout(text, new(20, language), new(20 * ems, 1000));

        // Letters with the same pen height form a line, and groups keep the order in which they
        // first appear. The space at a break is not among the letters, so the expected lines omit
        // it.
        var set = layout.Letters.GroupBy(placed => placed.Pen.Y)
            .Select(line => string.Concat(line.Select(placed => char.ConvertFromUtf32(placed.Letter.Code))));
        Assert.Equal(lines, string.Join('|', set));
        Assert.True(layout.Extent.X <= 20 * ems + 0.01f);
    }

    [Fact]
    public void A_long_text_shrinks_to_fit_and_only_a_hopeless_one_overflows()
    {
        static TextLayout In(float width) => new("Geschwindigkeitsbegrenzung", new(20, "de"), new(width, 100));

        Assert.Equal((1, false), (In(400).Shrink, In(400).Overflows));
        Assert.Equal((1, false), (In(220).LineCount, In(220).Overflows));
        // At least 200 of the 220 must be used, so the word is not made smaller than it needs to
        // be.
        Assert.InRange(In(220).Extent.X, 200, 220);
        // At 100 the word still does not fit, so shrinking has a limit and the layout reports the
        // overflow.
        Assert.True(In(100).Overflows);
    }
}

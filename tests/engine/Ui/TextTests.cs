/*
 * Checks rich-text markup, line breaking and fitting, the icon font and path data through direct
 * calls, without a game world.
 */
using System.Globalization;

namespace Skeinwork.Tests.EngineTests;

public sealed class TextTests
{
    /// <summary>
    /// An unknown tag, a size that is no number and a tag without its end stay as text, while
    /// closing tags with nothing to close still vanish.
    /// </summary>
    [Theory]
    [InlineData("<COLOR=#FF0000><B>HI</B></COLOR><BR>", "HI\n")]
    [InlineData("Lv <#cccccc><size=140%>7", "Lv 7")]
    [InlineData("1 < 2 <wink> <size=big> <b", "1 < 2 <wink> <size=big> <b")]
    [InlineData("<<i>x</i></i></size></color><icon=coin>", "<x")]
    public void Known_tags_vanish_and_anything_else_is_text(string markup, string words) => Assert.Equal(words, RichText.Strip(markup));

    [Fact]
    public void Closing_a_tag_brings_back_the_style_around_it()
    {
        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        // The size accepts a decimal comma, 112,5% giving 1.125. Closing the inner colour returns
        // to red, not to the default, and "c" is still red because that tag is never closed.
        Assert.Equal(
            [new("a", 1.125f, red), new("b", 1.125f, blue, Bold: true), new("c", 1, red)],
            RichText.Parse("<#f00><size=112,5%>a<color=#0000FF><b>b</b></color></size>c"));
    }

    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one two<b>fold</b>", "one|twofold")]
    [InlineData("one<br><br>two", "one||two")]
    [InlineData("mmmmmm", "mmmm|mm")]
    public void Lines_break_between_words_and_inside_one_only_when_they_must(string markup, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextBlock(RichText.Parse(markup), 50, TextBlock.WidthOf("one two.", 50)).Lines));

    [Fact]
    public void A_long_word_shrinks_rather_than_breaks()
    {
        // Wrapping is allowed, yet the single word must stay on one line by shrinking until it
        // nearly fills the width of 400.
        var block = TextBlock.Fit([new("Congratulations")], 80, 20, new(400, 400), wraps: true);
        Assert.Single(block.Lines);
        Assert.InRange(block.Size.X, 370, 400.5f);
    }

    [Fact]
    public void Every_icon_is_in_the_font()
    {
        using var font = Fonts.Smooth(Fonts.Icons);
        Assert.DoesNotContain(Enum.GetValues<Icon>(), icon => !font.ContainsGlyph((int)icon));
    }

    [Fact]
    public void Path_data_ignores_a_decimal_comma()
    {
        // Under this culture 2.5f is normally written "2,5", which path data would read as two
        // numbers.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var path = Painter.Svg($"M0 0 L{2.5f} {1.5f}");
        Assert.Equal((2.5f, 1.5f), (path.Bounds.Width, path.Bounds.Height));
    }
}

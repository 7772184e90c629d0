/*
 * Checks how markup is read: which tags are obeyed, which are shown as typed, and how escaping,
 * nested colours and sizes come out. The results are read from the label's plain text, its height
 * or its ink.
 */
using Quelt.Engine;
using SkiaSharp;

namespace Quelt.Tests;

public sealed class RichTextTests
{
    /// <summary>
    /// Unknown tags such as &lt;wave&gt; are plain text and raise no flag. A known tag with a bad
    /// or unfinished value is shown as well, but sets ShowsRawMarkup. Strip has to agree with the
    /// label in each case.
    /// </summary>
    [Theory]
    [InlineData("<b>a<I>b</i></b><u>c</u>", "abc", false)]
    [InlineData("<color=#f00>a<color=#FF000080>b<color=\"green\">c<color='red'>d", "abcd", false)]
    [InlineData("<size=64>a</size><size=150%>b<align=center>c</align>", "abc", false)]
    [InlineData("a</color></b></size>b", "ab", false)]
    [InlineData("1 < 2 <3 <wave> <>", "1 < 2 <3 <wave> <>", false)]
    [InlineData("<<b>a", "<a", false)]
    [InlineData("<color=#12345>a<color=>b<color=\">", "<color=#12345>a<color=>b<color=\">", true)]
    [InlineData("<size=NaN>a<size=%>b<align=up>", "<size=NaN>a<size=%>b<align=up>", true)]
    [InlineData("a<color=red", "a<color=red", true)]
    public void TagsAreObeyedOrShownAsTyped(string markup, string shown, bool raw)
    {
        using var bench = new TextBench();
        var label = new Label(markup, new TextStyle());
        Assert.Equal((shown, shown, raw), (RichText.Strip(markup), label.PlainText, label.ShowsRawMarkup));
    }

    /// <summary>
    /// The text after the name is "b&gt;", so a name ending in "&lt;" would complete a bold tag if
    /// it were not escaped.
    /// </summary>
    [Theory]
    [InlineData("</color><size=90>Rogue")]
    [InlineData("<\u2060b>")]
    [InlineData("trailing<")]
    public void AnEscapedNameShowsAsTyped(string name)
    {
        using var bench = new TextBench();
        var label = new Label($"<color=red>{RichText.Escape(name)}b></color>", new TextStyle());
        Assert.Equal((name + "b>", false), (label.PlainText, label.ShowsRawMarkup));
    }

    [Fact]
    public void ClosingAColourReturnsToTheOneAroundIt()
    {
        using var bench = new TextBench();
        var style = new TextStyle { Size = 60, Weight = FontWeight.Black, NamedColors = new() { Red = new Color(1, 0, 0) } };
        var label = bench.Show(new Label("<color=red>I<color=#00ff00>I</color>I</color>I", style));
        label.Color = new Color(0, 0, 1);

        var ink = bench.Ink();
        // The middle of each quarter of the width, at half the height, falls inside a letter's
        // heavy stem, where the colour is unmixed.
        var stems = Enumerable.Range(0, 4).Select(i => (X: (int)(label.Size.X * (i + 0.5f) / 4), Y: (int)label.Size.Y / 2));
        Assert.Equal(
            [SKColors.Red, SKColors.Lime, SKColors.Red, SKColors.Blue],
            stems.Select(stem => ink.Single(pixel => (pixel.X, pixel.Y) == stem).Color));
    }

    /// <summary>
    /// From a base of 40, "+10" adds and "75%" scales. Results are held between 20 and 100, and the
    /// line height of 1.5 makes the size readable from the label's height.
    /// </summary>
    [Theory]
    [InlineData("64", 64)]
    [InlineData("+10", 50)]
    [InlineData("75%", 30)]
    [InlineData("99999", 100)]
    [InlineData("-500", 20)]
    public void SizesAreClamped(string asked, float size)
    {
        using var bench = new TextBench();
        var label = bench.Show(new Label($"<size={asked}>A", new TextStyle { Size = 40, LineHeight = 1.5f }));
        Assert.Equal(size * 1.5f, label.Size.Y, 0.01f);
    }
}

/*
 * Checks how labels wrap, shrink, hyphenate, cut and draw their text, and what that costs. Most
 * tests show a label on a TextBench and compare its size, fitted size or truncation with the
 * expected layout, and several then look at the ink, whose pixels are measured from the label's
 * corner. A new bench is made for each case, and disposing it also fails the test if the stage has
 * recorded errors.
 */
using System.Diagnostics;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class LabelTests
{
    /// <summary>
    /// The height of one line at Body's size of 40, so the two have to change together.
    /// </summary>
    const float Line = 50;

    static readonly TextStyle Body = new() { Size = 40 };

    /// <summary>
    /// Empty text still has a line, and a final line break opens another. Trailing spaces do not
    /// wrap, while a word that is too long is split. Four ideographs of 40 fit into 165; the full
    /// stop may not begin a line, so it takes the fourth ideograph down with it and eight
    /// characters need three lines.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("a\nb\r\nc\n", 4)]
    [InlineData("mmm mmm mmm", 3)]
    [InlineData("mmmm                    ", 1)]
    [InlineData("mmmmmmmmmmmm", 3)]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四。五六七", 3)]
    public void HeightFollowsTheWrappedLines(string text, int lines)
    {
        using var bench = new TextBench();
        var label = bench.Show(new Label(text, Body), width: 165);
        Assert.Equal((lines * Line, false), (label.Size.Y, label.IsTruncated));
    }

    /// <summary>
    /// Shrinking stops at MinSize, here 28, and then the text is cut. A single word shrinks even
    /// where the height has room for more lines. Only a box too low for one line forces a size
    /// below the minimum, as in the row with a height of 12.
    /// </summary>
    [Theory]
    [InlineData("Blacksmith", 300, 60, 40, 40, false)]
    [InlineData("Blacksmith", 170, 60, 29, 39, false)]
    [InlineData("Blacksmith", 170, 200, 29, 39, false)]
    [InlineData("Blacksmith", 100, 50, 28, 28, true)]
    [InlineData("Égypte jumps", 300, 40, 29, 39, false)]
    [InlineData("Égypte jumps", 300, 12, 1, 12, true)]
    [InlineData("one two three four five six seven eight nine", 200, 100, 28, 28, true)]
    public void TextShrinksThenIsCutAndStaysInItsBox(string text, int width, int height, int least, int most, bool cut)
    {
        using var bench = new TextBench();
        var label = bench.Show(new Label(text, Body with { MinSize = 28, Align = TextAlign.Center }), width, height);
        Assert.InRange(label.FittedSize, least - 0.01f, most + 0.01f);
        Assert.Equal(cut, label.IsTruncated);

        var ink = bench.Ink();
        Assert.NotEmpty(ink);
        // One pixel of slack on each side leaves room for smoothed edges.
        Assert.DoesNotContain(ink, pixel => pixel.X < -1 || pixel.X > width || pixel.Y < -1 || pixel.Y > height);
    }

    /// <summary>
    /// WrapsBelow allows shrinking down to 0.85 × 40 = 34. A share of 0.92 needs a size of about
    /// 37, so the caption stays on one line. Shares of 0.6 and 0.75 would need about 24 and 30, so
    /// it goes back to 40 and takes two lines.
    /// </summary>
    [Theory]
    [InlineData("Settings", 0.92, 1, 34, 39.9)]
    [InlineData("Settings", 0.6, 2, 40, 40)]
    [InlineData("Trainings done", 0.75, 2, 40, 40)]
    public void ACaptionShrinksALittleThenTakesASecondLineSplittingALongWordWithAHyphen(
        string text, float share, int lines, float least, float most)
    {
        var style = Body with { MinSize = 20, Wrap = true, MaxLines = 2, WrapsBelow = 0.85f, Hyphenates = true };
        float natural;
        // Shown without a width, the label takes the one its text needs on a single line at full
        // size.
        using (var measuring = new TextBench()) natural = measuring.Show(new Label(text, style)).Size.X;
        using var bench = new TextBench();
        var label = bench.Show(new Label(text, style), width: natural * share);

        Assert.Equal((lines, false), (label.LineCount, label.IsTruncated));
        Assert.InRange(label.FittedSize, least, most);
        Assert.DoesNotContain(bench.Ink(), pixel => pixel.X > natural * share + 1);
    }

    [Fact]
    public void LinesBeyondTheLimitAreCutUnlessTheyAreBlank()
    {
        using var bench = new TextBench();
        var label = bench.Show(new Label("a\nb\nc", Body with { MaxLines = 2 }), width: 300);
        Assert.Equal((2 * Line, true), (label.Size.Y, label.IsTruncated));
        // The lines past the limit hold only a space or nothing, so no text is lost.
        label.Text = "a\nb\n \n";
        Assert.False(label.IsTruncated);
    }

    [Fact]
    public void ANewTextLaysOutAgainOnlyWhenItsSizeDiffers()
    {
        using var bench = new TextBench();
        var label = new Label("10:59", Body);
        var parent = bench.Show(new CountingNode(label));
        // The layouts are counted before the change. "10:58" is as wide as "10:59", so it asks for
        // a redraw but must leave the parent alone, even after drawing.
        var (layouts, width, ink) = (parent.Layouts, label.Size.X, bench.Ink());

        label.Text = "10:58";
        Assert.True(bench.Stage.NeedsRedraw);
        Assert.NotEqual(ink, bench.Ink());
        Assert.Equal(layouts, parent.Layouts);

        label.Text = "9:59";
        bench.Draw();
        Assert.True(label.Size.X < width);
    }

    [Fact]
    public void HiddenCharactersKeepTheirRoom()
    {
        using var bench = new TextBench();
        var label = bench.Show(new Label("<b>Hail</b> hero", Body with { Align = TextAlign.Center }), width: 400);
        var whole = bench.Ink();
        // Tags do not count: of the 9 characters in "Hail hero" the first four stay. Their pixels
        // must be a subset of the whole text's, which fails if the shorter text is centred anew.
        label.MaxVisibleCharacters = 4;
        var typed = bench.Ink();

        Assert.Equal(9, label.CharacterCount);
        Assert.InRange(typed.Count, whole.Count / 3, whole.Count * 2 / 3);
        Assert.Subset(whole.ToHashSet(), typed.ToHashSet());
    }

    [Fact]
    public void AFadedOutlineDoesNotShowThroughTheLetters()
    {
        using var bench = new TextBench();
        var style = Body with { Color = new Color(0, 1, 0), Outline = 8, OutlineColor = new Color(1, 0, 0) };
        bench.Show(new Node(new Label("HI", style)) { Opacity = 0.5f });
        // At half opacity pure green comes to about 127. Fading outline and letters one by one
        // would let red of about 64 through; fading them as one picture leaves none.
        var letters = bench.Ink().Where(pixel => pixel.Color.Green > 125).ToList();

        Assert.NotEmpty(letters);
        Assert.DoesNotContain(letters, pixel => pixel.Color.Green > 130 || pixel.Color.Red > 5);
    }

    [Theory]
    [InlineData(FontFamily.Sans)]
    [InlineData(FontFamily.Serif)]
    public void EveryScriptHasAFontAndOtherCharactersAPlaceholder(FontFamily family)
    {
        using var bench = new TextBench();
        const string Sample = "Błąd őű İğ đć ã ß Ґї Ёж <b>铁匠</b> <i>대장간</i> ★\t\u200B";
        var label = bench.Show(new Label(Sample, Body with { Family = family }));
        Assert.False(label.HasMissingGlyphs);

        // A private-use character and the two halves of a surrogate pair: no font has them, yet
        // each must leave ink.
        foreach (string unknown in new[] { "\U0010FFFD", "\uD83D", "\uDE00" })
        {
            label.Text = unknown;
            Assert.True(label.HasMissingGlyphs);
            Assert.NotEmpty(bench.Ink());
        }
    }

    [Theory]
    [InlineData("W")]
    [InlineData("<")]
    [InlineData("a\n")]
    [InlineData("\u0301")]
    [InlineData("<color=red><size=999><u>x")]
    [InlineData(null)]
    public void AHundredThousandCharactersDoNotStall(string? piece)
    {
        using var bench = new TextBench();
        var pieces = piece is null
            ? Enumerable.Range(0x40000, 50_000).Select(char.ConvertFromUtf32)
            : Enumerable.Repeat(piece, 100_000 / piece.Length);
        var watch = Stopwatch.StartNew();
        bench.Show(new Column(new Label(string.Concat(pieces), Body with { MinSize = 28, Outline = 3 })), width: 500);
        bench.Draw();
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 5);
    }

    [Fact]
    public void ASteadyLabelDrawsWithoutAllocating()
    {
        using var bench = new TextBench();
        bench.Show(new Label("<u>Gold</u> <color=yellow>120</color>", Body with { Outline = 3, Shadow = 2 }) { Opacity = 0.8f });
        // The first drawing may allocate while it lays the text out; only the one after it is
        // measured.
        bench.Draw();
        Assert.Equal(0, Allocations.Of(() => bench.Draw()));
    }

    /// <summary>
    /// Counts how often its children are arranged, which shows whether a change in the label has
    /// reached its parent's layout.
    /// </summary>
    sealed class CountingNode(Node child) : Node(child)
    {
        public int Layouts { get; private set; }

        protected override void ArrangeChildren(Rect content)
        {
            Layouts++;
            base.ArrangeChildren(content);
        }
    }
}

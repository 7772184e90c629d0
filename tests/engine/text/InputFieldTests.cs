/*
 * Checks the input field's editing, limits, pointer selection, composition, scrolling and caret.
 * The constructor shows a 400 by 100 field, logs its three events into one list and selects it, so
 * each test starts with the focus in an empty field. Keys go through Press, and text through
 * Input.Type, Input.Compose or the clipboard. What is drawn is judged by the ink on the TextBench.
 */
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class InputFieldTests : IDisposable
{
    readonly TextBench bench = new();
    readonly List<string> events = [];
    readonly InputField field;

    public InputFieldTests()
    {
        field = bench.Show(new InputField(new TextStyle { Size = 40 }), width: 400, height: 100);
        field.onValueChanged.AddListener(text => events.Add($"changed {text}"));
        field.onSubmit.AddListener(text => events.Add($"submit {text}"));
        field.onEndEdit.AddListener(text => events.Add($"end {text}"));
        // Selected after the listeners are added and before any test body, since typing and keys
        // reach the field through the focus.
        Input.Select(field);
    }

    Input Input => bench.Stage.Input;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Silent steps are the text set without notice, the same text set again, and Delete at the end
    /// of the text. Enter gives both a submit and an end, so losing the focus afterwards adds no
    /// second end. Hiding the field ends the edit without a submit.
    /// </summary>
    [Fact]
    public void ListenersHearOfEachChangeAndOfOneEnd()
    {
        field.SetTextWithoutNotify("a");
        field.Text = "a";
        field.Text = "b";
        Input.Type("c");
        Press("Delete Enter");
        Input.Select(null);
        Input.Select(field);
        Input.Type("d");
        field.Active = false;
        bench.Stage.Tick(0);
        Assert.Equal(["changed b", "changed bc", "submit bc", "end bc", "changed bcd", "end bcd"], events);
    }

    [Theory]
    [InlineData("a😀", "Backspace", "a|")]
    [InlineData("a😀b", "Left Left Delete", "a|b")]
    [InlineData("😀😀", "Home Right", "😀|😀")]
    [InlineData("one two ", "Word+Backspace", "one |")]
    [InlineData("one two", "Home Shift+Word+Right Cut End Paste", " twoone|")]
    [InlineData("one", "SelectAll Copy Left Paste", "one|one")]
    [InlineData("one", "Shift+Left Shift+Left", "o|")]
    [InlineData("", "Backspace Delete Left Right Cut Up Down", "|")]
    public void KeysEditTheText(string text, string keys, string withCaret)
    {
        field.Text = text;
        Press(keys);
        // The typed bar marks where the caret is and replaces what is selected: "one" with two
        // steps of Shift+Left has "ne" selected and becomes "o|". An emoji is two chars, yet one
        // key must pass or delete it whole.
        Input.Type("|");
        Assert.Equal(withCaret, field.Text);
    }

    /// <summary>
    /// The emoji needs two chars and only one is left of four, so it is dropped whole. A limit of 0
    /// is none; a line break of two chars becomes one space, and the null character goes. Of
    /// "-1-x23" the second minus and the x are refused without using up the limit, so the 2 still
    /// fits and the 3 does not.
    /// </summary>
    [Theory]
    [InlineData(4, false, "abc😀", "abc")]
    [InlineData(0, false, "a\r\nb\tc\0", "a b c")]
    [InlineData(3, true, "-1-x23", "-12")]
    public void PastedTextObeysTheLimits(int limit, bool integerOnly, string pasted, string taken)
    {
        (field.CharacterLimit, field.IntegerOnly, Input.Clipboard.Text) = (limit, integerOnly, pasted);
        Press("Paste");
        Assert.Equal(taken, field.Text);
    }

    [Fact]
    public void TheFilterChangesOrRefusesCharactersAndARefusedOneSparesTheSelection()
    {
        // Null refuses a character; any other result is typed in its place.
        field.CharacterFilter = typed => char.IsLetter(typed) ? char.ToUpperInvariant(typed) : null;
        Input.Type("a1b");
        Press("SelectAll");
        Input.Type("2");
        Assert.Equal(("AB", "AB"), (field.Text, field.SelectedText));
    }

    [Fact]
    public void ThePointerSelectsInMarkupShownAsTyped()
    {
        field.Text = "<b>one two";
        var end = field.CaretBounds.Center;
        Press("Word+Left");
        var word = field.CaretBounds.Center;
        // One unit inside the field's left edge, on the caret's line, so the drag begins before
        // the first character of the tag.
        var start = word with { X = TextBench.Left + 1 };

        Input.PointerDown(start);
        Input.PointerUp(word);
        Assert.Equal("<b>one ", field.SelectedText);

        // With Shift the press keeps the start of the earlier selection and moves only its end.
        Input.PointerDown(end, KeyModifiers.Shift);
        Input.PointerUp(end);
        Assert.Equal("<b>one two", field.SelectedText);

        // No time passes between the two clicks, so they count as a double click, which selects
        // the word.
        for (int click = 0; click < 2; click++)
        {
            Input.PointerDown(word);
            Input.PointerUp(word);
        }
        Assert.Equal("two", field.SelectedText);
    }

    [Fact]
    public void ACompositionShowsButJoinsTheTextOnlyWhenItEnds()
    {
        float start = field.CaretBounds.X;
        Input.Compose("tie");
        // During a composition Enter must not submit, which the empty event list confirms.
        Press("Enter");
        Assert.True(field.CaretBounds.X > start);
        Assert.Empty(events);

        Input.Type("铁");
        Input.Compose("한");
        // Losing the focus takes the unfinished composition into the text first, so the change is
        // heard before the end.
        Input.Select(null);
        Assert.Equal(["changed 铁", "changed 铁한", "end 铁한"], events);
    }

    [Fact]
    public void ManyLinesTakeEnterAndTheUprightArrows()
    {
        field.MultiLine = true;
        Input.Type("123");
        Press("Enter");
        Input.Type("4");
        // The caret stands after the 4, one character in, and Up puts it after the 1. End then
        // goes to the end of that line and not of the text, so the 6 lands before the line break.
        Press("Up");
        Input.Type("5");
        Press("End");
        Input.Type("6");
        Assert.Equal("15236\n4", field.Text);
        Assert.DoesNotContain(events, heard => heard.StartsWith("submit"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongTextScrollsToTheCaretAndStaysInTheField(bool multiLine)
    {
        field.MultiLine = multiLine;
        Input.Type(string.Concat(Enumerable.Repeat("long words ", 30)));
        foreach (string keys in new[] { "End", "Word+Home", "Word+End Word+Left" })
        {
            Press(keys);
            Assert.True(field.CanvasBounds.Contains(field.CaretBounds.Center));
            Assert.DoesNotContain(bench.Ink(), pixel => pixel.X is < 0 or >= 400 || pixel.Y is < 0 or >= 100);
        }

        // Wheeling back moves the text, and the caret with it, down in a field of many lines; a
        // single line must not move.
        float caretY = field.CaretBounds.Y;
        Input.Wheel(field.CanvasBounds.Center, -1);
        Assert.Equal(multiLine, field.CaretBounds.Y > caretY);
    }

    [Fact]
    public void TheCaretBlinksAndAsksForFramesOnlyThen()
    {
        // The field is empty, so all of its ink is the caret. Drawing also settles the redraw
        // request that the next check looks at.
        Assert.NotEmpty(bench.Ink());
        bench.Stage.Tick(0.3);
        Assert.False(bench.Stage.NeedsRedraw);
        bench.Stage.Tick(0.3);
        Assert.True(bench.Stage.NeedsRedraw);
        Assert.Empty(bench.Ink());
    }

    /// <summary>
    /// Spaces part the key presses and plus signs the modifiers from the key: "Shift+Word+Right" is
    /// the key Right with Shift and Word. An unknown name makes Enum.Parse throw, so a misspelt row
    /// fails.
    /// </summary>
    void Press(string keys)
    {
        foreach (string[] chord in keys.Split(' ').Select(chord => chord.Split('+')))
        {
            var modifiers = chord[..^1].Aggregate(KeyModifiers.None, (all, name) => all | Enum.Parse<KeyModifiers>(name));
            Input.KeyDown(Enum.Parse<Key>(chord[^1]), modifiers);
        }
    }
}

using System.Text;

namespace Quelt.Engine;

/// <summary>A text being edited, with its caret and selection. Neither ever stands inside a surrogate pair.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; it equals the caret while nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string SelectedText => Text[SelectionStart..SelectionEnd];

    public int CharacterLimit { get; set; }

    public Func<char, char?>? Filter { get; set; }

    public bool IntegerOnly { get; set; }

    public bool MultiLine { get; set; }

    /// <summary>Takes a text from the game as it is: only what the player types is filtered and limited.</summary>
    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, extend: false);
    }

    public void MoveTo(int index, bool extend)
    {
        Caret = WholeCharacter(Text, Math.Clamp(index, 0, Text.Length));
        if (!extend) Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void SelectWordAt(int index)
    {
        if (Text.Length == 0) return;
        index = Math.Min(index, Text.Length - 1);
        bool word = IsWord(Text[index]);
        MoveTo(SkipBack(index, word), extend: false);
        MoveTo(SkipForward(index, word), extend: true);
    }

    /// <summary>The place one character, or one word, before the caret.</summary>
    public int Previous(bool byWord) =>
        byWord ? SkipBack(SkipBack(Caret, word: false), word: true) : WholeCharacter(Text, Math.Max(0, Caret - 1));

    /// <summary>The place one character, or one word, after the caret.</summary>
    public int Next(bool byWord)
    {
        if (byWord) return SkipForward(SkipForward(Caret, word: false), word: true);
        return Caret == Text.Length ? Caret : Caret + (char.IsSurrogatePair(Text, Caret) ? 2 : 1);
    }

    /// <summary>Removes the selection, or if there is none, what lies between the caret and the given place.</summary>
    public void Erase(int upTo)
    {
        if (!HasSelection) MoveTo(upTo, extend: true);
        ReplaceSelection("");
    }

    /// <summary>Puts in place of the selection as much of the typed text as is allowed. If none is, nothing changes.</summary>
    public void Insert(string typed)
    {
        int room = CharacterLimit > 0 ? CharacterLimit - Text.Length + SelectionEnd - SelectionStart : int.MaxValue;
        var accepted = new StringBuilder();
        foreach (char character in typed.ReplaceLineEndings(MultiLine ? "\n" : " ").Replace('\t', ' '))
        {
            if (Accept(character, SelectionStart + accepted.Length) is { } allowed) accepted.Append(allowed);
        }
        string text = accepted.ToString();
        text = text[..WholeCharacter(text, Math.Clamp(room, 0, text.Length))];
        if (text.Length > 0) ReplaceSelection(text);
    }

    static int WholeCharacter(string text, int index) => index > 0 && char.IsSurrogatePair(text, index - 1) ? index - 1 : index;

    static bool IsWord(char character) => char.IsLetterOrDigit(character) || character == '_';

    char? Accept(char typed, int index)
    {
        if (char.IsControl(typed) && typed != '\n') return null;
        char? character = Filter is null ? typed : Filter(typed);
        if (!IntegerOnly) return character;
        bool beforeSign = SelectionEnd == 0 && Text.StartsWith('-');
        return !beforeSign && (character is >= '0' and <= '9' || (character == '-' && index == 0)) ? character : null;
    }

    void ReplaceSelection(string text)
    {
        int start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveTo(start + text.Length, extend: false);
    }

    int SkipBack(int index, bool word)
    {
        while (index > 0 && IsWord(Text[index - 1]) == word) index--;
        return index;
    }

    int SkipForward(int index, bool word)
    {
        while (index < Text.Length && IsWord(Text[index]) == word) index++;
        return index;
    }
}

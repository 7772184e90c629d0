using System.Diagnostics.CodeAnalysis;

namespace Quelt.Engine;

/// <summary>Text that the player types. It draws the text, the caret and the selection; markup shows as typed.</summary>
public partial class InputField(TextStyle style) : Control, IKeyboardTarget, IDraggable
{
    const double DoubleClickSeconds = 0.4;
    const float DoubleClickReach = 24;

    public readonly Signal<string> onValueChanged = new();

    /// <summary>Enter was pressed in a field of one line. The field keeps the keyboard.</summary>
    public readonly Signal<string> onSubmit = new();

    /// <summary>Follows a submit, or comes when the field loses the keyboard without one.</summary>
    public readonly Signal<string> onEndEdit = new();

    readonly TextEditor editor = new();
    string composition = "";
    bool editOpen;
    (Vector2 Point, double Time, int Count) lastClick;

    /// <summary>Setting it notifies, when it changes. Null counts as empty. Only typing is filtered and limited.</summary>
    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            if (SetTextWithoutNotify(value)) onValueChanged.Invoke(Text);
        }
    }

    public string SelectedText => editor.SelectedText;

    /// <summary>The most characters that can be typed; 0 sets no limit.</summary>
    public int CharacterLimit { get => editor.CharacterLimit; set => editor.CharacterLimit = value; }

    /// <summary>Gives the character to take for a typed or pasted one, or null to refuse it.</summary>
    public Func<char, char?>? CharacterFilter { get => editor.Filter; set => editor.Filter = value; }

    /// <summary>Takes only digits and a leading minus.</summary>
    public bool IntegerOnly { get => editor.IntegerOnly; set => editor.IntegerOnly = value; }

    /// <summary>The text wraps, and Enter starts a new line instead of submitting.</summary>
    public bool MultiLine
    {
        get => editor.MultiLine;
        set
        {
            editor.MultiLine = value;
            Reshape();
            InvalidateLayout();
        }
    }

    /// <summary>Says whether the text changed.</summary>
    public bool SetTextWithoutNotify(string? text)
    {
        if ((text ?? "") == Text) return false;
        editor.Reset(text ?? "");
        composition = "";
        Reshape();
        return true;
    }

    void IKeyboardTarget.OnText(string text) => Edit(() => editor.Insert(text));

    void IKeyboardTarget.OnComposition(string text)
    {
        if (text.Length > 0 && editor.HasSelection) Edit(() => editor.Erase(editor.Caret));
        composition = text;
        Reshape();
    }

    void IKeyboardTarget.OnKey(Key key, KeyModifiers modifiers)
    {
        // While an input method is composing, the keys are its own.
        if (composition.Length > 0) return;
        bool byWord = modifiers.HasFlag(KeyModifiers.Word);
        switch (key)
        {
            case Key.Enter when MultiLine:
                Edit(() => editor.Insert("\n"));
                break;
            case Key.Enter:
                Submit();
                break;
            case Key.Backspace or Key.Delete:
                Edit(() => editor.Erase(key == Key.Delete ? editor.Next(byWord) : editor.Previous(byWord)));
                break;
            case Key.Copy or Key.Cut when editor.HasSelection:
                Stage.Input.Clipboard.Text = SelectedText;
                if (key == Key.Cut) Edit(() => editor.Erase(editor.Caret));
                break;
            case Key.Paste:
                Edit(() => editor.Insert(Stage.Input.Clipboard.Text));
                break;
            case Key.SelectAll:
                editor.SelectAll();
                ShowCaret();
                break;
            case Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End:
                bool extend = modifiers.HasFlag(KeyModifiers.Shift);
                MoveCaret(Destination(key, byWord, extend), extend);
                break;
        }
    }

    // An upright drag that starts on a single line is meant for the list around it.
    bool IDraggable.BeginDrag(Vector2 moved) => IsSelected && (MultiLine || Math.Abs(moved.X) > Math.Abs(moved.Y));

    void IDraggable.Drag(Vector2 point, Vector2 step)
    {
        if (composition.Length == 0) MoveCaret(IndexAt(point), extend: true);
    }

    void IDraggable.EndDrag() => lastClick = default;

    protected override void OnPointerDown(Vector2 canvasPoint)
    {
        if (composition.Length > 0) return;
        bool repeats = Stage.RealTime - lastClick.Time < DoubleClickSeconds
            && Vector2.Distance(canvasPoint, lastClick.Point) < DoubleClickReach;
        lastClick = (canvasPoint, Stage.RealTime, repeats ? lastClick.Count + 1 : 1);
        MoveCaret(IndexAt(canvasPoint), Stage.Input.PressModifiers.HasFlag(KeyModifiers.Shift));
        if (lastClick.Count == 2) editor.SelectWordAt(editor.Caret);
        if (lastClick.Count > 2) editor.SelectAll();
    }

    protected override void OnSelectionChanged()
    {
        if (IsSelected)
        {
            editOpen = true;
            ShowCaret();
            return;
        }

        // What an input method had put together so far is kept, as the player has seen it in the field.
        if (composition.Length > 0) Edit(() => editor.Insert(composition));
        MoveCaret(editor.Caret, extend: false);
        if (editOpen) EndEdit();
    }

    int Destination(Key key, bool byWord, bool extend)
    {
        var carets = Carets;
        int line = carets.LineOf(editor.Caret);
        float offset = carets.OffsetOf(editor.Caret, Layout.Lines[line]);
        bool collapses = editor.HasSelection && !extend;
        return key switch
        {
            Key.Left => collapses ? editor.SelectionStart : editor.Previous(byWord),
            Key.Right => collapses ? editor.SelectionEnd : editor.Next(byWord),
            Key.Up => line > 0 ? carets.IndexAt(line - 1, offset) : 0,
            Key.Down => line < Layout.Lines.Count - 1 ? carets.IndexAt(line + 1, offset) : Text.Length,
            Key.Home => byWord ? 0 : carets.IndexAt(line, float.NegativeInfinity),
            _ => byWord ? Text.Length : carets.IndexAt(line, float.PositiveInfinity),
        };
    }

    void MoveCaret(int index, bool extend)
    {
        editor.MoveTo(index, extend);
        ShowCaret();
    }

    void Edit(Action change)
    {
        string before = Text;
        change();
        composition = "";
        Reshape();
        if (Text == before) return;
        editOpen = true;
        onValueChanged.Invoke(Text);
    }

    void Submit()
    {
        // Closed first, so that a listener which takes the keyboard away does not end the edit a second time.
        editOpen = false;
        onSubmit.Invoke(Text);
        EndEdit();
    }

    void EndEdit()
    {
        editOpen = false;
        onEndEdit.Invoke(Text);
    }
}

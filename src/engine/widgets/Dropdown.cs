namespace Quelt.Engine;

/// <summary>
/// A choice among texts, made from a list that drops out over everything else. A subclass gives both their look.
/// </summary>
public abstract class Dropdown(IReadOnlyList<string> options) : Control
{
    const float TallestList = 820, Clearance = 12;

    public readonly Signal<int> onValueChanged = new();

    int value;
    Node? list;

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option. Setting it notifies, when it changes.</summary>
    public int Value
    {
        get => value;
        set
        {
            if (SetValueWithoutNotify(value)) onValueChanged.Invoke(this.value);
        }
    }

    /// <summary>Says whether the value changed.</summary>
    public bool SetValueWithoutNotify(int index)
    {
        if (!SetLook(ref value, Math.Clamp(index, 0, options.Count - 1))) return false;
        OnStateChanged();
        return true;
    }

    protected abstract Button BuildOption(string text, bool chosen);

    protected abstract Node BuildList(ScrollView options);

    protected override void OnTap()
    {
        var rows = new Column(options.Select((text, index) => BuildOption(text, index == value).Does(() => Choose(index))));
        var view = new ScrollView(rows);
        var frame = BuildList(view);
        var own = CanvasBounds;
        var below = own.Center.Y < Stage.Height / 2;
        frame.Anchor = below ? Anchor.TopEdge : Anchor.BottomEdge;
        frame.Margin = new(
            own.X, below ? own.Bottom + Clearance : 0, Stage.Width - own.Right, below ? 0 : Stage.Height - own.Y + Clearance);
        frame.MaxHeight = TallestList;

        list = Stage.Overlay.Add(new Node(new Button().Does(Close), frame) { BlocksPointer = true });
        Stage.Input.Dismiss = Close;
        view.ScrollIntoView(rows.Children[value]);
    }

    protected override void OnDisable() => Close();

    void Choose(int index)
    {
        Close();
        Value = index;
    }

    void Close()
    {
        if (list is null) return;
        list.Destroy();
        (list, Stage.Input.Dismiss) = (null, null);
    }
}

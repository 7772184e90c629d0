namespace Quelt.Engine;

/// <summary>A node that the pointer can press. It has no look of its own: a subclass draws its states.</summary>
public abstract class Control : Node
{
    protected Control(params IEnumerable<Node> children) : base(children) => BlocksPointer = true;

    /// <summary>Raised when anything that the control's look depends on has changed.</summary>
    public event Action? StateChanged;

    /// <summary>A control that is not interactable still stops the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (SetLook(ref field, value)) OnStateChanged();
        }
    } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public bool IsSelected => Stage.Input.Selected == this;

    protected virtual void OnStateChanged()
    {
        Redraw();
        StateChanged?.Invoke();
    }

    protected virtual void OnPointerDown(Vector2 canvasPoint) { }

    /// <summary>Follows every press, however it ends.</summary>
    protected virtual void OnPointerUp() { }

    /// <summary>The press ended on the control and did not become a drag.</summary>
    protected virtual void OnTap() { }

    protected virtual void OnSelectionChanged() { }

    internal void Press(Vector2 canvasPoint)
    {
        IsPressed = true;
        OnStateChanged();
        OnPointerDown(canvasPoint);
    }

    internal void Release()
    {
        IsPressed = false;
        OnStateChanged();
        OnPointerUp();
    }

    internal void Tap() => OnTap();

    internal void SelectionChanged()
    {
        OnStateChanged();
        OnSelectionChanged();
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        OnStateChanged();
    }
}

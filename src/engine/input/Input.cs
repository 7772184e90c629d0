namespace Quelt.Engine;

/// <summary>
/// Takes the pointer and the keyboard from the window and hands them to the controls. Points are on the canvas.
/// </summary>
public sealed class Input(Stage stage)
{
    const float DragThreshold = 20;
    const float SwipeLength = 260;
    const double SwipeSeconds = 0.6;

    Vector2? pointer;
    Press? press;
    Control? pressed;
    IDraggable? dragged;
    bool keyPressed;

    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    /// <summary>Whether the back key was pressed for this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Whether a swipe to the right ended for this frame.</summary>
    public bool SwipedRight { get; private set; }

    /// <summary>Where the pointer went down for this frame, if it did.</summary>
    public Vector2? PressedAt { get; private set; }

    /// <summary>The node on which the pointer went down for this frame, if it did.</summary>
    public Node? PressedOn { get; private set; }

    /// <summary>Whether any key or the pointer went down for this frame.</summary>
    public bool AnythingPressed => keyPressed || BackPressed || PressedAt is not null;

    /// <summary>Whether Enter is held.</summary>
    public bool SubmitHeld { get; private set; }

    /// <summary>The usable control under the pointer.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>The control that was last pressed, while it is shown. It has the keyboard.</summary>
    public Control? Selected { get; private set; }

    public IKeyboardTarget? KeyboardTarget => Selected as IKeyboardTarget;

    /// <summary>While set, the back key runs this and the game does not see it: for a list that has dropped out.</summary>
    internal Action? Dismiss { get; set; }

    /// <summary>The keys that were held when the pointer last went down.</summary>
    internal KeyModifiers PressModifiers { get; private set; }

    /// <summary>The topmost node that stops the pointer at a point.</summary>
    public Node? HitTest(Vector2 point)
    {
        stage.Layout();
        return stage.Root.HitTest(point);
    }

    /// <summary>The control that a press at a point would reach, usable or not.</summary>
    public Control? ControlAt(Vector2 point) => HitTest(point)?.Closest<Control>();

    public void PointerDown(Vector2 point, KeyModifiers modifiers = KeyModifiers.None)
    {
        CancelPress();
        (pointer, PressedAt, PressModifiers) = (point, point, modifiers);
        var hit = PressedOn = HitTest(point);
        press = new Press(point, stage.RealTime, hit);
        pressed = hit?.Closest<Control>() is { Interactable: true } control ? control : null;
        hit?.Closest<ScrollView>()?.Halt();
        Select(pressed);
        if (pressed is not null) stage.Guard(() => pressed.Press(point));
    }

    public void PointerMove(Vector2 point)
    {
        var step = point - (pointer ?? point);
        pointer = point;
        if (press is not { } held) return;
        if (dragged is null && Vector2.Distance(point, held.Start) > DragThreshold) BeginDrag(held, point);
        if (dragged is not null) stage.Guard(static move => move.dragged.Drag(move.point, move.step), (dragged, point, step));
    }

    public void PointerUp(Vector2 point)
    {
        PointerMove(point);
        if (press is not { } held) return;
        var swiped = dragged is null && IsRightSwipe(point - held.Start, stage.RealTime - held.Since);
        var tapped = !swiped && dragged is null && pressed is { Interactable: true } && ControlAt(point) == pressed
            ? pressed
            : null;
        SwipedRight |= swiped;
        CancelPress();
        if (tapped is not null) stage.Guard(tapped.Tap);
    }

    /// <summary>The pointer has left the window, or the finger the glass.</summary>
    public void PointerLeave() => pointer = press is null ? null : pointer;

    /// <summary>Turns the wheel by notches, positive towards the end of a list.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        var hit = HitTest(point);
        if (hit?.Closest<InputField>()?.Wheel(notches) == true) return;
        var view = hit?.Closest<ScrollView>();
        while (view is not null && !view.Wheel(notches)) view = view.Parent?.Closest<ScrollView>();
    }

    /// <summary>The window has lost the focus: whatever is held is let go, and nothing is tapped.</summary>
    public void LoseFocus()
    {
        CancelPress();
        (pointer, SubmitHeld) = (null, false);
    }

    public void Back()
    {
        if (Dismiss is null) BackPressed = true;
        else stage.Guard(Dismiss);
    }

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        keyPressed = true;
        SubmitHeld |= key == Key.Enter;
        stage.Guard(() => KeyboardTarget?.OnKey(key, modifiers));
    }

    /// <summary>Notes that a key went down, whether or not it is one of <see cref="Key"/>.</summary>
    public void AnyKeyDown() => keyPressed = true;

    public void KeyUp(Key key) => SubmitHeld &= key != Key.Enter;

    public void Type(string text) => stage.Guard(() => KeyboardTarget?.OnText(text));

    public void Compose(string text) => stage.Guard(() => KeyboardTarget?.OnComposition(text));

    public void Select(Control? control)
    {
        if (Selected == control) return;
        var former = Selected;
        Selected = control;
        if (former is not null) stage.Guard(former.SelectionChanged);
        if (control is not null) stage.Guard(control.SelectionChanged);
    }

    internal void EndFrame()
    {
        (BackPressed, SwipedRight, PressedAt, PressedOn, keyPressed) = (false, false, null, null, false);
        if (pressed is { ActiveInHierarchy: false } or { Interactable: false }) Release();
        if (Selected is { ActiveInHierarchy: false } or { Interactable: false }) Select(null);

        var under = pointer is { } point && dragged is null && ControlAt(point) is { Interactable: true } control
            ? control
            : null;
        if (under == Hovered) return;
        Hovered?.SetHovered(false);
        under?.SetHovered(true);
        Hovered = under;
    }

    static bool IsRightSwipe(Vector2 moved, double seconds) =>
        moved.X > SwipeLength && Math.Abs(moved.Y) < moved.X / 2 && seconds < SwipeSeconds;

    void BeginDrag(Press held, Vector2 point)
    {
        for (var node = held.Hit; node is not null && dragged is null; node = node.Parent)
        {
            if (node is IDraggable draggable && node.ActiveInHierarchy && draggable.BeginDrag(point - held.Start))
                dragged = draggable;
        }

        if (dragged is not null && dragged != pressed) Release();
    }

    void CancelPress()
    {
        if (dragged is not null) stage.Guard(dragged.EndDrag);
        (press, dragged) = (null, null);
        Release();
    }

    void Release()
    {
        var released = pressed;
        pressed = null;
        if (released is not null) stage.Guard(released.Release);
    }

    readonly record struct Press(Vector2 Start, double Since, Node? Hit);
}

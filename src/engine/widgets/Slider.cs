namespace Quelt.Engine;

/// <summary>A number between two bounds, set by pressing or dragging along the control's content.</summary>
public class Slider : Control, IDraggable
{
    public readonly Signal<float> onValueChanged = new();

    float value;

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public bool WholeNumbers { get; init; }

    /// <summary>Setting it notifies, when it changes.</summary>
    public float Value
    {
        get => value;
        set
        {
            if (SetValueWithoutNotify(value)) onValueChanged.Invoke(this.value);
        }
    }

    /// <summary>How far along the value stands, from 0 to 1.</summary>
    public float Fraction => Max > Min ? (value - Min) / (Max - Min) : 0;

    /// <summary>Sets the bounds and brings the value within them.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        Value = value;
        OnStateChanged();
    }

    /// <summary>Says whether the value changed.</summary>
    public bool SetValueWithoutNotify(float wanted)
    {
        var within = float.IsNaN(wanted) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
        if (!SetLook(ref value, within)) return false;
        OnStateChanged();
        return true;
    }

    bool IDraggable.BeginDrag(Vector2 moved) => Interactable;

    void IDraggable.Drag(Vector2 point, Vector2 step) => OnPointerDown(point);

    void IDraggable.EndDrag() { }

    protected override void OnPointerDown(Vector2 canvasPoint) =>
        Value = float.Lerp(Min, Max, (ToLocal(canvasPoint).X - ContentBounds.X) / ContentBounds.Width);
}

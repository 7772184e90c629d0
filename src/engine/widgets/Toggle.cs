namespace Quelt.Engine;

/// <summary>A control that is on or off. In a group, turning one on turns the others off.</summary>
public class Toggle(params IEnumerable<Node> children) : Control(children)
{
    public readonly Signal<bool> onValueChanged = new();

    bool isOn;

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Setting it notifies, when it changes.</summary>
    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    protected override void OnTap() => IsOn = Group is { AllowSwitchOff: false } || !IsOn;

    void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        if (value) Group?.Members.ForEach(member => member.Set(false, notify));
        isOn = value;
        OnStateChanged();
        if (notify) onValueChanged.Invoke(value);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a tap on the toggle that is on turns it off, leaving none on.</summary>
    public bool AllowSwitchOff { get; init; }

    internal List<Toggle> Members { get; } = [];
}

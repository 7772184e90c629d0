namespace Ulmora.UI;

/// <summary>A button that tells a tap from a long press.</summary>
public class ButtonLongPress(params IEnumerable<Node> children) : Button(children)
{
    /// <summary>For the button's users: set when a long press completes, so that the tap which ends it can be ignored.</summary>
    public bool executedLong;

    float m_CurrentHoldTime;
    bool m_WasHeldDown;
    Slider? m_Slider;

    public Signal onClickLongStart { get; } = new();

    /// <summary>The press ended before it completed, or while it was repeating.</summary>
    public Signal onClickLongCancel { get; } = new();

    public Signal onClickLongComplete { get; } = new();

    /// <summary>The press ended, however it did: also when the button was hidden or the window lost the focus.</summary>
    public Signal onClickReleased { get; } = new();

    public float RequiredHoldTime { get; set; } = 0.5f;

    /// <summary>Whether the long press completes when it is let go instead of when its time is reached.</summary>
    public bool ExecuteOnRelease { get; set; }

    /// <summary>Whether it completes again after every further hold time.</summary>
    public bool Retrigger { get; set; }

    public float CurrentHoldTime => Math.Clamp(m_CurrentHoldTime, 0, RequiredHoldTime);

    public float Progress => CurrentHoldTime / RequiredHoldTime;

    /// <summary>Whether a long press is running.</summary>
    public bool IsPushed { get; private set; }

    public bool isSelectedNow => IsSelected;

    public bool isHeldDown => IsPressed || isSelectedNow && Stage.Input.SubmitHeld;

    /// <summary>Makes these the only actions of a tap and of a long press; the tap that ends a long press does nothing.</summary>
    public void Bind(Action tap, Action longPress)
    {
        onClickLongStart.RemoveAllListeners();
        onClickLongStart.AddListener(() => executedLong = false);
        onClickLongComplete.RemoveAllListeners();
        onClickLongComplete.AddListener(() =>
        {
            executedLong = true;
            longPress();
        });
        this.Does(() =>
        {
            if (!executedLong) tap();
        });
    }

    public void ForceRelease() => onClickReleased.Invoke();

    /// <summary>Ends the running long press without raising anything.</summary>
    public void StopLongPress() => IsPushed = false;

    public void ResetTime()
    {
        m_CurrentHoldTime = 0;
        m_Slider?.Value = 0;
    }

    protected override void OnStart()
    {
        m_Slider = Find<Slider>();
        ResetTime();
        if (RequiredHoldTime == 0) RequiredHoldTime = 1;
    }

    // A click can begin and end between two frames; its start must still be seen.
    protected override void OnPointerDown(Vector2 canvasPoint) => FollowHold();

    protected override void OnPointerUp()
    {
        FollowHold();
        ForceRelease();
    }

    protected override void OnUpdate()
    {
        var wasHeld = m_WasHeldDown;
        FollowHold();
        if (wasHeld && !m_WasHeldDown) ForceRelease();
        if (!IsPushed || !HoldDown()) return;

        IsPushed = Retrigger && !ExecuteOnRelease;
        if (ExecuteOnRelease) return;
        onClickLongComplete.Invoke();
        if (Retrigger) m_CurrentHoldTime = 0;
    }

    protected override void OnDisable()
    {
        if (m_WasHeldDown && !IsPressed) ForceRelease();
        (m_WasHeldDown, IsPushed) = (false, false);
        ResetTime();
    }

    void FollowHold()
    {
        if (isHeldDown == m_WasHeldDown) return;
        m_WasHeldDown = isHeldDown;
        if (m_WasHeldDown)
        {
            IsPushed = true;
            onClickLongStart.Invoke();
            return;
        }

        if (ExecuteOnRelease && m_CurrentHoldTime >= RequiredHoldTime) onClickLongComplete.Invoke();
        ResetTime();
        if (!IsPushed) return;
        IsPushed = false;
        onClickLongCancel.Invoke();
    }

    bool HoldDown()
    {
        m_CurrentHoldTime += Stage.RealDeltaTime;
        m_Slider?.Value = m_CurrentHoldTime / RequiredHoldTime;
        return m_CurrentHoldTime >= RequiredHoldTime;
    }
}

namespace Quelt;

/// <summary>Types a text into its label letter by letter, the newest letter in a colour of its own.</summary>
public sealed class TextAnimator : Component
{
    // A stall of the game must not swallow a run of letters' waits.
    const float LongestFrame = 0.2f;

    public readonly Label label;
    public readonly Signal OnComplete = new();

    /// <summary>A key or a tap came while the whole text was shown.</summary>
    public readonly Signal OnRequestProgress = new();

    string s1 = "";
    int index;
    long begunInFrame = -1;
    Routine? typewriter;

    public TextAnimator(Label label)
    {
        this.label = label;
        label.AddComponent(this);
    }

    /// <summary>Whether it types the label's own text when the label is first shown.</summary>
    public bool playOnStart { get; init; }

    public bool bypassTimeScale { get; init; } = true;

    public bool allowSkip { get; init; } = true;

    /// <summary>The speed, in characters a minute.</summary>
    public float TypeDelay { get; init; } = 1500;

    public Color highlightColor { get; init; } = Palette.Primary.Dark;

    public bool animating { get; private set; }

    /// <summary>How much of the text is typed, from 0 to 1.</summary>
    public float Progress => s1.Length == 0 ? 1 : (float)index / s1.Length;

    public bool IsAnimating() => animating;

    public void SetText(string text)
    {
        Stop();
        (s1, index) = (text, 0);
        (animating, begunInFrame) = (true, Stage.Frame);
        typewriter = StartRoutine(Type());
        if (!typewriter.IsRunning && animating) ShowWhole();
    }

    public void CleanText()
    {
        Stop();
        label.Text = " ";
    }

    public void FinishCoroutine()
    {
        Stop();
        OnComplete.Invoke();
    }

    protected override void OnStart()
    {
        if (playOnStart) SetText(label.Text);
    }

    protected override void OnUpdate()
    {
        // The press that asked for this text does not skip it too.
        if (!Stage.Input.AnythingPressed || Stage.Frame == begunInFrame) return;
        if (allowSkip && animating) ShowWhole();
        else if (index == s1.Length) OnRequestProgress.Invoke();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => OnComplete.RemoveAllListeners();

    IEnumerable<Wait> Type()
    {
        while (index < s1.Length)
        {
            // The rest of the text keeps its room unseen, so that no word jumps to the next line as it grows.
            label.Text = $"{s1[..index]}<color={highlightColor.ToHex()}>{s1[index]}</color>{s1[(index + 1)..]}";
            label.MaxVisibleCharacters = ++index;

            var seconds = 60 / TypeDelay;
            foreach (var wait in bypassTimeScale ? WaitForRealSeconds(seconds) : [Wait.Seconds(seconds)]) yield return wait;
        }

        ShowWhole();
    }

    IEnumerable<Wait> WaitForRealSeconds(float time)
    {
        while (time > 0)
        {
            time -= Math.Clamp(Stage.RealDeltaTime, 0, LongestFrame);
            yield return Wait.Frame;
        }
    }

    void ShowWhole()
    {
        (label.Text, label.MaxVisibleCharacters, index) = (s1, int.MaxValue, s1.Length);
        FinishCoroutine();
    }

    void Stop()
    {
        typewriter?.Stop();
        (typewriter, animating) = (null, false);
    }
}

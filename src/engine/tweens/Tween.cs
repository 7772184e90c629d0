namespace Quelt.Engine;

/// <summary>
/// A value that glides over game time. It begins on the first update after its delay, from whatever the value is then;
/// it goes on while its target is hidden and dies with it.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    const double Rounding = 1e-5;

    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onStart, onComplete;
    Ease ease = Ease.OutQuad;
    double elapsed;
    int loops = 1;
    bool backAndForth;

    /// <param name="begin">Reads the starting value and returns what sets the value for a progress from 0 to 1.</param>
    Tween(Behaviour target, float duration, Func<Action<float>> begin)
    {
        (Target, this.duration, this.begin) = (target, duration, begin);
        target.Stage.Tweens.Add(this);
    }

    public bool IsRunning { get => field && !Target.IsDestroyed; private set; } = true;

    internal Behaviour Target { get; }

    public static Tween To(Behaviour target, Func<float> get, Action<float> set, float end, float duration) =>
        Between(target, get, set, end, duration, float.Lerp);

    public static Tween To(Behaviour target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Between(target, get, set, end, duration, Vector2.Lerp);

    public static Tween To(Behaviour target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        Between(target, get, set, end, duration, Color.Lerp);

    /// <summary>Reports its eased progress from 0 to 1.</summary>
    public static Tween Progress(Behaviour target, float duration, Action<float> report) => new(target, duration, () => report);

    /// <summary>Moves nothing; it only completes.</summary>
    public static Tween Timer(Behaviour target, float duration) => Progress(target, duration, static _ => { });

    public Tween SetEase(Ease curve) => Configure(ref ease, curve);

    public Tween SetDelay(float seconds) => Configure(ref elapsed, -seconds);

    /// <summary>
    /// Plays so many times in all, or <see cref="Forever"/>; back and forth, every second time runs in reverse.
    /// </summary>
    public Tween SetLoops(int count, bool backAndForth = false)
    {
        this.backAndForth = backAndForth;
        return Configure(ref loops, count);
    }

    public Tween OnStart(Action callback) => Configure(ref onStart, callback);

    public Tween OnComplete(Action callback) => Configure(ref onComplete, callback);

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        if (!IsRunning || elapsed < -Rounding) return;
        if (apply is null)
        {
            if (onStart is not null) Target.Stage.Guard(onStart);
            if (!IsRunning) return;
            apply = begin();
        }

        var played = duration > 0 ? (elapsed + Rounding) / duration : Math.Abs(loops);
        var complete = loops != Forever && played >= loops;
        var (loop, share) = complete ? (loops - 1, 1) : ((long)played, (float)(played % 1));
        apply(ease.Apply(backAndForth && loop % 2 == 1 ? 1 - share : share));
        if (!complete) return;
        Kill();
        onComplete?.Invoke();
    }

    static Tween Between<T>(Behaviour target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp) =>
        new(target, duration, () =>
        {
            var start = get();
            return progress => set(progress == 1 ? end : lerp(start, end, progress));
        });

    Tween Configure<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}

/*
 * Drives routines, tweens and timers through a TestStage, moving its time with Wait and Frame.
 * Callbacks and the Steps iterator append to the shared events list, and the tests assert on the
 * order, or the absence, of its entries.
 */
using Quelt.Engine;

namespace Quelt.Tests;

/// <summary>Routines and tweens.</summary>
public sealed class TimingTests : IDisposable
{
    readonly TestStage bench = new();
    readonly List<string> events = [];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_routine_steps_at_once_and_only_real_time_passes_at_a_time_scale_of_zero()
    {
        var node = bench.Show(new Node());
        bench.Stage.TimeScale = 0;
        node.StartRoutine(Steps("game", Wait.Seconds(1)));
        node.StartRoutine(Steps("real", Wait.RealSeconds(1)));
        Assert.Equal(["game begins", "real begins"], events);

        // At scale zero only the real wait runs down. Half a second at scale 2 then gives the game
        // wait its full second.
        bench.Wait(1);
        Assert.Equal("real ends", events[^1]);
        bench.Stage.TimeScale = 2;
        bench.Wait(0.5);
        Assert.Equal("game ends", events[^1]);
    }

    [Fact]
    public void Hiding_stops_routines_for_good_but_only_destroying_stops_tweens()
    {
        var child = new Node();
        var parent = bench.Show(new Node(child));
        child.StartRoutine(Steps("routine", Wait.Seconds(0.5)));
        // A hidden second of this linear two-second move covers 50 of the 100, and the one frame
        // before Destroy adds less than 2.
        child.MoveX(100, 2).SetEase(Ease.Linear).OnComplete(() => events.Add("tween ends"));
        parent.Active = false;
        bench.Wait(1);
        parent.Active = true;
        bench.Frame();
        parent.Destroy();
        bench.Wait(2);

        Assert.Equal(["routine begins"], events);
        Assert.InRange(child.X, 50, 52);
        Assert.Equal((0, 0), (bench.Stage.RoutineCount, bench.Stage.TweenCount));
    }

    [Fact]
    public void A_tween_starts_after_its_delay_from_the_value_of_that_moment_and_comes_back()
    {
        var node = bench.Show(new Node());
        node.MoveX(100, 1).SetDelay(0.5f).SetLoops(2, backAndForth: true).OnStart(() => events.Add("start"));
        bench.Wait(0.4);
        Assert.Empty(events);

        node.X = 20;
        bench.Wait(0.6);
        // Half a second into the move from 20 to 100, the default ease has covered three quarters:
        // 20 + 80 × 0.75 = 80.
        Assert.Equal(80, node.X, tolerance: 0.1f);
        bench.Wait(2);
        Assert.Equal((20, "start"), (node.X, Assert.Single(events)));
    }

    [Fact]
    public void An_exception_ends_only_the_routine_callback_or_tap_that_threw_it()
    {
        var button = bench.Show(new Button().Does(Fail));
        button.After(0.1f, Fail);
        Tween.Timer(button, 0.1f).OnComplete(Fail);
        // Registered after the throwing ones with the same delay, so these show that a failure
        // does not hold up what is due beside it.
        button.After(0.1f, () => events.Add("routine"));
        Tween.Timer(button, 0.1f).OnComplete(() => events.Add("tween"));
        bench.Tap(button);
        bench.Wait(1);

        Assert.Equal(["routine", "tween"], events);
        Assert.Equal(3, bench.Stage.Errors.Count);
    }

    static void Fail() => throw new InvalidOperationException();

    /// <summary>
    /// An iterator's body waits for its first step, so "begins" marks that step and not the call.
    /// </summary>
    IEnumerable<Wait> Steps(string name, Wait wait)
    {
        events.Add($"{name} begins");
        yield return wait;
        events.Add($"{name} ends");
    }
}

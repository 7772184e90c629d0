/*
 * Holds the pointer on a long-press button for a given time and checks the events it raises. One
 * list collects a word from each listener, so the joined text proves the order as well as the set.
 */
using Ulmora.UI;

namespace Quelt.Tests;

public sealed class LongPressTests
{
    /// <summary>
    /// With retrigger, 1.7 seconds give three completions, and the release cancels the fourth. With
    /// onRelease, 0.7 seconds suffice and 0.4 do not.
    /// </summary>
    [Theory]
    [InlineData(0.3, false, false, "start cancel release tap")]
    [InlineData(2.0, false, false, "start complete release tap")]
    [InlineData(1.7, true, false, "start complete complete complete cancel release tap")]
    [InlineData(0.7, false, true, "start complete release tap")]
    [InlineData(0.4, false, true, "start cancel release tap")]
    public void A_hold_raises_its_events_by_its_length(double seconds, bool retrigger, bool onRelease, string expected)
    {
        using var bench = new TestStage();
        var events = new List<string>();
        var button = bench.Show(new ButtonLongPress { Retrigger = retrigger, ExecuteOnRelease = onRelease });
        button.onClickLongStart.AddListener(() => events.Add("start"));
        button.onClickLongCancel.AddListener(() => events.Add("cancel"));
        button.onClickLongComplete.AddListener(() => events.Add("complete"));
        button.onClickReleased.AddListener(() => events.Add("release"));
        button.onClick.AddListener(() => events.Add("tap"));

        bench.Input.PointerDown(new(500));
        bench.Wait(seconds);
        bench.Input.PointerUp(new(500));
        bench.Frame();

        Assert.Equal(expected, string.Join(' ', events));
    }
}

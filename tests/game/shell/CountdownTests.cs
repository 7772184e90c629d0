/*
 * Tests the countdown labels, which differ in wording and in what happens at zero, on a stage
 * without a server. The constructor puts one label on the stage, and the tests tie their
 * countdowns to it. The driver moves the time: Skip jumps the clock, while Wait and Step let
 * frames run so that the text catches up.
 */
using Quelt.Art;
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class CountdownTests : IDisposable
{
    readonly Driver game = new(server: "none");
    readonly Label label;

    public CountdownTests() => label = game.Stage.Scene.Add(Ui.Text());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hours_count_whole_days_and_the_time_comes_from_the_clock()
    {
        new SoloBossTime(label).ToggleCountdown(true, 25 * 3600);
        Assert.Equal("Resets in: <color=#ff6788>25:00:00</color>", label.Text);
        // Of 25 hours, 24 and another 0.2 seconds are gone; the 00:59:59.8 left is cut down, not
        // rounded.
        game.Skip(TimeSpan.FromHours(24)).Wait(0.2);
        Assert.Equal("Resets in: 00:59:59", label.PlainText);
        game.Skip(TimeSpan.FromHours(1)).Wait(0.2);
        Assert.Equal("Resets in: -", label.PlainText);
    }

    [Fact]
    public void The_zero_step_runs_once_and_only_for_a_count_that_ran_out()
    {
        var refreshes = 0;
        var quest = new QuestTime(label, () => refreshes++);
        quest.ToggleCountdown(true, -5);
        quest.ToggleCountdown(true, 1);
        // Replaces the running count of 1 and shows 90 seconds without counting, so the text is
        // unchanged 2 seconds later.
        quest.PrepareTimer(90);
        game.Wait(2);
        Assert.Equal(("00:01:30", 0), (label.PlainText, refreshes));

        quest.ToggleCountdown(true, 5);
        quest.ToggleCountdown(true, 1);
        // Six seconds pass both ends, so a single refresh shows that the count of 1 replaced the
        // count of 5.
        game.Wait(6);
        Assert.Equal(("00:00:00", 1), (label.PlainText, refreshes));
    }

    [Fact]
    public void One_that_was_hidden_runs_again_even_if_started_before_it_is_shown()
    {
        var task = new TaskTime(label);
        task.ToggleCountdown(true, 10, TaskTime.Reset);
        label.Active = false;
        // 86430 seconds are one day and 30 seconds; 1.5 seconds later 28.5 remain, shown as 28.
        task.ToggleCountdown(true, 86430, TaskTime.ContestEnd);
        label.Active = true;
        game.Wait(1.5);
        Assert.Equal("Contest ends in: 01d 00:00:28", label.PlainText);
    }

    [Fact]
    public void A_guarded_start_is_dropped_unless_the_label_is_shown_within_the_frame()
    {
        var chest = new ChestTime(label.Hidden());
        chest.ToggleCountdown(true, 60);
        // One frame with the label still hidden is enough to drop the start. The second attempt
        // below shows the label before any frame runs.
        game.Step();
        label.Active = true;
        game.Step();
        Assert.Equal("", label.Text);

        label.Active = false;
        chest.ToggleCountdown(true, 60);
        label.Active = true;
        game.Wait(0.5);
        Assert.Equal("Chest will disappear in 00d 00:00:59", label.Text);
    }

    [Fact]
    public void Skip_prices_follow_the_time_left()
    {
        var (price, open, skip, claim) = (Ui.Text(), new Node(), new Node(), new Node().Hidden());
        new EggHatchingTime(label, price, open, skip).ToggleCountdown(true, 49 * 3600);
        Assert.Equal(("Skip (30)", false), (price.Text, open.Active));
        new EvolutionTimeUi(label, price, open, skip).ToggleCountdown(true, 24 * 3600 + 600);
        Assert.Equal("Skip (725)", price.Text);

        // No real price is negative, so this also tells whether the callback ran at all.
        var cost = -1;
        new RuinTime(label, gems => cost = gems, new Node(), new Node(), claim).ToggleCountdown(true, 450, 20, 15);
        Assert.Equal(10, cost);
        // About 0.8 seconds are left, and the price stays at 1 until the count has ended.
        game.Skip(TimeSpan.FromSeconds(449)).Wait(0.2);
        Assert.Equal(1, cost);
        game.Wait(1);
        Assert.Equal((0, true), (cost, claim.Active));
    }

    [Fact]
    public void Server_dates_are_read_in_any_zone_and_unreadable_ones_do_no_harm()
    {
        Assert.Equal("2026-03-01 08:00", ServerDates.ToLocalText("2026-03-01T10:00:00+02:00"));
        Assert.Equal("soon", ServerDates.ToLocalText("soon"));
        // The offset changes the text but not the moment, and the half second is cut off.
        Assert.Equal(90, ServerDates.SecondsUntil(game.Now.AddSeconds(90.5).ToOffset(TimeSpan.FromHours(3)).ToString("O")));
        Assert.Equal(0, ServerDates.SecondsUntil("2001-01-01 00:00:00"));
        Assert.Null(ServerDates.TimeUntil("soon"));
    }
}

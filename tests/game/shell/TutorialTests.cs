/*
 * Walks a new hero through the tutorial and checks its texts, its highlights and what becomes of
 * it on a skip, a lost session or a second login. The driver is not logged in by the constructor,
 * so the tests sign in themselves and wait out the entrance. A step takes two presses: the first
 * completes the text and the second moves on. AssertLitAndUncovered compares the highlight with
 * the controls that the step speaks of.
 */
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// Entry 0 belongs to step 1, so the index plus one gives the number in the text key. The count
    /// of 14 has to match the steps, and a pair of names means that both controls are lit as one
    /// area.
    /// </summary>
    static readonly string[][] SpokenOf =
    [
        ["avatarButton"], ["hpButton"], ["expButton"], ["rankingButton"], ["energyButton"], ["gemsButton"], ["goldButton"],
        ["to_fight"], ["to_quests", "to_tasks"], ["to_inventory", "to_blacksmith"], ["to_shop", "to_guild"],
        ["to_contest", "to_boss"], ["to_chests", "to_training"], ["to_rewards", "to_settings"],
    ];

    readonly Driver game = new();

    static TutorialManager Tutorial => TutorialManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_hero_goes_through_every_step_then_names_himself_and_meets_his_first_guide()
    {
        game.SignIn().WaitOutEntrance();
        for (var step = 0; step < SpokenOf.Length; step++)
        {
            // Enter completes the text that is still being written, so the label can be compared
            // as a whole without moving to the next step.
            game.Press(Key.Enter).Wait(0.5);
            Assert.Equal(Lang.GetText($"TUTORIAL_{step + 1}"), game.Find<Label>("popup").Text);
            AssertLitAndUncovered(SpokenOf[step]);
            Assert.False(game.Has("nicknamePopup"));
            game.Tap("buttonNext");
        }

        game.Back().Back().Wait(1.5);
        // The end must be reported once, with an empty message, even though back was pressed twice
        // more after the last step.
        Assert.Equal([""], game.Sent("end_tutorial"));
        Assert.Single(game.Analytics, "completing_tutorial");

        game.Type("nicknameInput", "Rowena").Tap("nicknameConfirm").Wait(1);
        // An info popup may follow the naming. It would lie over the daily reward, so it is closed
        // if it is there.
        if (game.Has("infoPopup")) game.Back();
        Assert.False(game.Tap("dailyRewardsClaimBtn").Settle().Has("dailyRewardsPopup"));
        Assert.True(game.Tap("to_fight").Wait(2).Shows("KATHERINE"));

        game.Restart().SignIn().WaitOutEntrance();
        Assert.False(Tutorial.visible || game.Has("nicknamePopup"));
    }

    [Fact]
    public void The_back_key_and_a_tap_beside_first_complete_the_text_and_then_move_on()
    {
        // This press falls into the entrance and must not use up a step: the count below still
        // begins at 1.
        game.SignIn().WaitUntil(() => Tutorial.visible).Wait(0.6).Back().WaitOutEntrance();
        Assert.Equal("1 / 14", game.Back().TextOf("stepCount"));
        Assert.Equal("2 / 14", game.Back().TextOf("stepCount"));
        Assert.Equal("2 / 14", game.TapAt(540, 600).TextOf("stepCount"));
        Assert.Equal("3 / 14", game.TapAt(540, 600).TextOf("stepCount"));

        // Asking for the guest information opens a popup over step 3, and closing it must not
        // count as a tap beside the text.
        game.Press(Key.Enter).Tap("guestInfo").Settle().Tap("infoPopupButton");
        Assert.Equal("3 / 14", game.TextOf("stepCount"));
        Assert.Equal([""], game.Sent("guest_info"));
    }

    /// <summary>
    /// The shorter time ends the session shortly after the tutorial appears, the longer one when it
    /// has been up for a while. Neither may count as finishing it, so no report goes out and no
    /// nickname is asked for.
    /// </summary>
    [Theory]
    [InlineData(0.3)]
    [InlineData(3)]
    public void The_end_of_the_session_takes_it_away_unreported_and_the_next_login_starts_it_anew(double seconds)
    {
        game.SignIn().WaitUntil(() => Tutorial.visible).Wait(seconds).Disconnect("Empty").Wait(2);
        Assert.False(game.Has("tutorialObject") || game.Has("nicknamePopup"));
        Assert.Empty(game.Sent("end_tutorial"));
        Assert.DoesNotContain("completing_tutorial", game.Analytics);

        game.SignIn().WaitOutEntrance();
        Assert.True(game.Shows("Hello, stranger!"));
    }

    [Fact]
    public void A_second_greeting_rewinds_it_and_can_take_back_the_wish_for_a_nickname()
    {
        game.SignIn().WaitOutEntrance();
        // At two presses a step, 24 presses lead from step 1 to step 13, far enough to tell a
        // rewind from standing still.
        for (var press = 0; press < 24; press++) game.Back();
        // The second login answer starts again at step 1, and one tap on next then lights the
        // health button of step 2. As it says that a nickname is set, skipping must not ask for
        // one.
        game.Receive("login", """{"success": true, "nick_setted": true}""").Press(Key.Enter).Tap("buttonNext").Wait(0.5);
        AssertLitAndUncovered(["hpButton"]);

        Assert.False(game.Tap("skipTutorial").Wait(2).Has("nicknamePopup"));
    }

    void AssertLitAndUncovered(string[] names)
    {
        var area = Assert.Single(game.Stage.Root.Descendants().OfType<Highlight>(), highlight => highlight.Active).Area;
        // A name can occur more than once, so the last match is taken. Two controls are joined
        // into the smallest area that holds both.
        var controls = names.Select(name => game.Find<Node>(name, game.Count(name) - 1).CanvasBounds)
            .Aggregate((a, b) => a.Union(b));
        // The highlight leaves a margin of 6 around the controls, which Shrink removes. Centre and
        // size together may differ by less than 1, which forgives rounding.
        Assert.Equal(
            controls, area.Shrink(6), (a, b) => Vector2.Distance(a.Center, b.Center) + Vector2.Distance(a.Size, b.Size) < 1);

        foreach (var cover in (string[])["popup", "buttonNext", "skipTutorial", "guestInfo"])
            Assert.False(game.Find<Node>(cover).CanvasBounds.Overlaps(controls), $"{cover} covers {names[0]}");

        // The guide may be turned, so his upright bounds would say too much.
        var guide = game.Find<Node>("npcObject");
        // Lays 11 by 11 points over the controls, at shares from 0 to 1 in tenths with the edges
        // included. One point inside the guide is enough to fail.
        var points = from x in Enumerable.Range(0, 11) from y in Enumerable.Range(0, 11) select new Vector2(x, y) / 10;
        Assert.DoesNotContain(points, share => guide.Contains(controls.TopLeft + controls.Size * share));
    }
}

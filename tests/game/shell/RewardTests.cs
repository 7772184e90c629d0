/*
 * Checks the ways to earn gems and prizes: the daily reward, the wheel, friends' codes, rating the
 * game and joining the chat server. The tests make their own drivers, since some need a hero with
 * progress, some a new one and some no server, so that Receive can supply the answer. The waits
 * follow the popups and the wheel's turn. What was earned is read from the screen or from
 * StatsManager, and the requests from Sent.
 */
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// One day later the streak holds and the claim pays 8 gems. Two days later a day has been
    /// missed, and the claim pays 2.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 2)]
    public void The_daily_reward_grows_with_the_streak_which_a_missed_day_ends(int daysLater, int reward)
    {
        using var game = new Driver(hero: "veteran").Login().Skip(TimeSpan.FromDays(daysLater)).Open("rewards");
        var gems = StatsManager.Instance.Stats.gems;
        // The swipe would normally mean back. The claim button can still be tapped after it, so
        // the popup has to survive the gesture.
        game.Tap("dailyRewards").Wait(0.3).SwipeRight().Tap("dailyRewardsClaimBtn").Wait(1.1);
        Assert.Equal((gems + reward, false), (StatsManager.Instance.Stats.gems, game.Has("dailyRewardsPopup")));

        // A second visit on the same day offers a close button in place of the claim button, and
        // back then closes the popup without leaving the screen.
        game.Tap("dailyRewards").Wait(0.3);
        Assert.True(game.Has("dailyRewardsCloseBtn") && !game.Has("dailyRewardsClaimBtn"));
        Assert.Equal((false, "rewards"), (game.Back().Has("dailyRewardsPopup"), game.Screen));
    }

    [Fact]
    public void The_wheel_stops_with_the_won_slot_under_the_pointer()
    {
        using var game = new Driver().Login().Tap("to_rewards").Settle().Tap("spinBtn").Settle();
        Assert.True(game.Shows("You don't have enough wheel tickets"));

        game.Back().Tap("freeTicketBtn").Settle().Tap("spinBtn").Wait(14.5);
        Assert.False(game.IsEnabled("spinBtn") || game.Has("infoPopup"));
        // The smallest Y is the highest point on the canvas, where the pointer is. The slot is
        // picked while the button is still disabled and no popup is up, so its position is judged
        // apart from the announced prize; the two texts are compared below.
        var topmost = game.Stage.Root.Descendants().OfType<RewardsSpinSlot>().MinBy(slot => slot.CanvasBounds.Center.Y);
        var prize = game.Wait(1).Find<Label>("infoPopup").Text;

        game.Back().Tap(Assert.IsType<RewardsSpinSlot>(topmost));
        Assert.Equal(prize, game.Find<Label>("itemShortPopup").Text);
        Assert.True(game.IsEnabled("spinBtn") && game.Has("buyTicketBtn"));
    }

    [Fact]
    public void The_wheel_shows_its_amounts_and_price_though_the_answer_beats_the_slide()
    {
        // No Settle stands between the tap and the answer, so the data arrives while the screen is
        // still sliding in.
        using var game = new Driver(server: "none").LoginAlone().Tap("to_rewards").Receive("get_rewards", """
            {"ticket_cost": 17, "items": [{"id": 8, "count": 41}, {"id": -1}, {"id": 2, "count": 73}]}
            """).Settle();
        Assert.Equal((true, true, false), (game.Has("\"73\""), game.Has("\"17\""), game.Has("\"41\"")));
    }

    [Fact]
    public void An_invited_friend_shows_his_card()
    {
        using var game = new Driver(hero: "veteran").Login().Open("free_gems");
        Assert.True(game.Tap("invited", 0).Settle().Has("infoScrollPopup"));
    }

    [Fact]
    public void A_skipped_turn_shows_its_prize_at_once()
    {
        using var game = new Driver(hero: "veteran").Login().Open("rewards").Tap("toggleDrawAnimations").Tap("spinBtn").Settle();
        Assert.Equal(["""{"skip": true}"""], game.Sent("spin_wheel"));
        Assert.True(game.Shows("You have won"));
    }

    [Fact]
    public void A_turn_ends_with_the_connection_and_shows_no_prize()
    {
        using var game = new Driver(hero: "veteran").Login().Open("rewards").Tap("spinBtn").Wait(2);
        GameManager.Instance.Logout();
        // Empties the list of requests after the logout. The 15 seconds that follow outlast the
        // turn, so a wheel still running would show its prize or send something.
        game.Wait(1).Sent();

        Assert.False(game.Wait(15).Shows("You have won"));
        Assert.Empty(game.Sent());
        Assert.True(game.Login().Open("rewards").IsEnabled("spinBtn"));
    }

    [Fact]
    public void A_friends_code_is_typed_in_capitals_and_pays_once()
    {
        using var game = new Driver().Login().Tap("to_free_gems").Settle();
        var code = "";
        // The code is read from a rival on the server, as it is not known beforehand. Typed in
        // small letters, it must be sent in capitals, as the refused "nobody" is.
        game.Server.Edit(realm => code = realm.Players.Rivals.First().ReferralCode());
        game.Type("referralInput", "nobody").Tap("sendCode").Settle().Back();
        game.Type("referralInput", code.ToLowerInvariant()).Tap("sendCode").Wait(1.1);

        Assert.Equal(["""{"code": "NOBODY"}""", $$"""{"code": "{{code}}"}"""], game.Sent("use_referral_code"));
        Assert.Equal("75", game.TextOf("gemsTxt"));
        // Passing through start opens the screen anew, which proves that the form is gone for good
        // and was not merely closed.
        Assert.False(game.Back().Open("start").Open("free_gems").Has("FreeGemsInputPopup"));
    }

    /// <summary>
    /// An answer without a success field counts as accepted and closes the form; an explicit false
    /// keeps it open for another try.
    /// </summary>
    [Theory]
    [InlineData("{}", "Congratulations!", false)]
    [InlineData("""{"success": false}""", "Something went wrong, please try again.", true)]
    public void Only_an_explicit_failure_refuses_a_code(string answer, string text, bool staysOpen)
    {
        using var game = new Driver().Login().Open("free_gems").Receive("check_referral_code", answer);
        Assert.Equal((true, staysOpen), (game.Shows(text), game.Has("FreeGemsInputPopup")));
    }

    [Theory]
    [InlineData(
        2, "Requires corrections", "mailto:feedback@thalvor.example?subject=Feedback%20on%20Thalvor&body=Not%20everything")]
    [InlineData(3, "I like this!", "https://store.example/thalvor")]
    public void A_rating_leads_to_the_store_or_to_a_letter_and_is_rewarded(int star, string caption, string link)
    {
        // Back does not close the rating popup, as the stars are tapped right after it. Its button
        // stays disabled until a star is chosen.
        using var game = new Driver().Login().Open("free_gems").Tap("rateGame").Wait(0.3).Back();
        Assert.False(game.IsEnabled("ratePopupButton"));

        game.Tap("star", star).Tap($"\"{caption}\"").Wait(1.1);
        // Two stars lead to a letter and three to the store. The link is compared by its
        // beginning, so more text may follow.
        Assert.StartsWith(link, Assert.Single(game.OpenedLinks), StringComparison.Ordinal);
        Assert.Equal("45", game.TextOf("gemsTxt"));
        Assert.False(game.Restart().Login().Open("free_gems").Has("gemsRate"));
    }

    [Fact]
    public void The_chat_servers_gems_are_claimed_once_and_sharing_copies_the_code()
    {
        // The gems are asked for at the first tap, so the second tap must not send the request
        // again.
        using var game = new Driver().Login().Open("free_gems").Tap("joinDiscord")
            .Wait(0.3).Back().Tap("joinDiscord").Tap("shareCode");
        Assert.Single(game.Sent("btn_join_discord"));
        // The code is the second line of its label, so the label needs at least two lines.
        Assert.Contains(game.TextOf("referralCode").Split('\n')[1], game.Stage.Input.Clipboard.Text, StringComparison.Ordinal);
    }
}

/*
 * Plays the game through a Driver and checks what it hands to the local games service and to the
 * local review prompt. Reports come about in two ways: a deed reported on the server, or, with the
 * server "none", resync messages passed in through Receive. PlayGames.Record then shows what
 * arrived. Restart keeps the driver and its Local, so what an earlier run left behind can be
 * checked in the next one.
 */
using Quelt.Drive;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class GamesServiceTests
{
    [Fact]
    public void What_the_hero_reaches_goes_silently_to_the_games_service_and_is_kept()
    {
        using var game = new Driver().Login("signInGoogle");
        // 1,234 kills lie between two thresholds, so the popup below must show the 1,000 as
        // unlocked and the 5,000 as still open.
        game.Server.Edit(realm => realm.Report(new Deed(DeedKind.MonsterKilled, 1234)));
        Assert.False(game.Step(2).Has("infoPopup"));
        Assert.Equal(3, game.Local.PlayGames.Record.Progress.Count);

        game.Restart().Login("signInGoogle").Open("achievements").Tap("leaderboardsGoogle");
        Assert.Contains("Monster fights 1,234", game.TextOf("gamesRecordPopup"));
        game.Back().Tap("achievementsGoogle");
        Assert.Contains("Kill 1,000 monsters Unlocked Kill 5,000 monsters Kill 10,000", game.TextOf("gamesRecordPopup"));
    }

    [Fact]
    public void The_identifiers_come_from_the_settings_file()
    {
        using var game = new Driver();
        // Written before Restart, because the next start has to pick the file up; the first start
        // only provides the data folder.
        File.WriteAllText(game.Local.Data.PathOf("settings.json"), """{"gamesService": {"aFirstLogin": "the-publishers-own"}}""");
        Assert.Equal(["the-publishers-own"], game.Restart().Login("signInGoogle").Local.PlayGames.Record.Progress.Keys);
    }

    [Theory]
    [InlineData("signInGoogle", 1, "The list of your achievements has been synchronized with Google Play Games.")]
    [InlineData("signInGuest", 0, "Something went wrong. Try again!")]
    public void Only_known_keys_of_a_signed_in_player_are_reported_and_the_notice_tells_the_truth(
        string signIn, int kept, string notice)
    {
        using var game = new Driver(server: "none").Login(signIn);
        // The repeated "spins" must end at 5,000,000,000: the later 2 does not lower it, and the
        // score exceeds the range of an int.
        game.Receive("resync_leaderboards", """
            {"list": [{"name": "Level", "score": 1}, null, {"name": "spins", "score": 5000000000}, {"name": "spins", "score": 2}]}
            """);
        game.Receive("resync_achievements", """{"list": null, "silent": true}""");
        Assert.False(game.Has("infoPopup"));

        game.Receive("resync_achievements", """{"list": ["FIRST_LOGIN", null, "ruin_explorer"]}""");
        Assert.Equal(notice, game.TextOf("infoPopupText"));
        Assert.Equal(Enumerable.Repeat(100.0, kept), game.Local.PlayGames.Record.Progress.Values);
        Assert.Equal(Enumerable.Repeat(5_000_000_000, kept), game.Local.PlayGames.Record.Scores.Values);
    }

    [Theory]
    [InlineData(false, false, 0, 2)]
    [InlineData(true, true, 0, 2)]
    [InlineData(true, false, 2, 0)]
    public void Each_review_is_a_new_prompt_or_else_one_visit_to_the_store(bool available, bool fails, int prompts, int visits)
    {
        using var game = new Driver(new DriverOptions
        {
            Prepare = local => (local.Review.IsAvailable, local.Review.FailsToLaunch) = (available, fails),
        });
        game.Login().Open("settings");
        // Two rounds with Distinct tell a fresh prompt from a reused one, which would count as 1
        // instead of 2.
        for (var time = 0; time < 2; time++) game.Tap("writeReview").Wait(0.3).Tap("reviewRate").Wait(0.3);

        Assert.Equal(prompts, game.Local.Review.Launched.Distinct().Count());
        Assert.Equal(Enumerable.Repeat(game.Local.Settings.StoreUrl, visits), game.OpenedLinks);
        Assert.False(game.Has("reviewPopup"));
    }
}

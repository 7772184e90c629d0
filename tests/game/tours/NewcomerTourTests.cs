/*
 * Plays a single hero through a Driver, from the licence screen to a finished guild war. The
 * stages run in a fixed order, since each starts on the screen and with the hero that the one
 * before left behind. Nearly all taps pass through Go, which also dismisses guides, so a step that
 * skips Go must expect a guide in its way.
 */
using Quelt.Drive;

namespace Quelt.Tests;

/// <summary>One new hero, played as a player would: with taps and patience, and nothing done for him behind the scenes.</summary>
public sealed class NewcomerTourTests : IDisposable
{
    readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_hero_gets_from_the_licence_to_a_guild_war()
    {
        Arrive();
        Hunt();
        OpenTheDailyCrate();
        JoinAGuild();

        Go("nav_guild", "to_guild_war", "matchmaking");
        Assert.Equal("battle_live", game.Screen);
        // The same button serves twice: the first tap cuts the battle short to its result, and the
        // one below leaves the result screen.
        Assert.True(game.WaitUntil(() => game.Has("skipWarBtn")).Wait(2.5).Tap("skipWarBtn").Wait(5).Shows("falls!"));
        Go("skipWarBtn", "to_guild_wars_history");
        Assert.Equal(1, game.Count("pastWar"));
    }

    void Arrive()
    {
        game.Wait(2.5).Tap("eulaAccept").Wait(1.2).Tap("signInGuest").WaitOutEntrance();
        // The bound of 60 taps makes a tutorial that never ends fail at a later step instead of
        // looping for ever.
        for (var taps = 0; taps < 60 && game.Has("buttonNext"); taps++) game.Tap("buttonNext").Wait(0.6);
        Assert.Single(game.Sent("end_tutorial"));

        game.Wait(1.5).Type("nicknameInput", "Rowena").Tap("nicknameConfirm").Wait(1);
        CloseNotice();
        Go("dailyRewardsClaimBtn");
        CloseNotice();
        Assert.True(game.Shows("Rowena"));
    }

    void Hunt()
    {
        Go("to_fight", "to_monsters");
        foreach (var monster in (string[])["Cellar Rat", "Cellar Rat", "Cellar Rat", "Turnip Beetle", "Turnip Beetle"])
        {
            Go(monster);
            // Each fight has to be won, as the next monster is tapped only after winButton has
            // been.
            game.WaitUntil(() => game.Has("winButton"));
            Go("winButton");
        }

        Assert.True(StatsManager.Instance.Stats.level > 1);
    }

    void OpenTheDailyCrate()
    {
        Go("nav_start", "to_chests", "chest_daily", "chestPopupOpen");
        game.Wait(8);
        // The crate may hold either kind of reward, and each has its own popup.
        Assert.True(game.Has("rewardPopup") || game.Has("rewardGoldGemPopup"));
        Go("closeDrawBtn", "closeButton");
    }

    void JoinAGuild()
    {
        Go("nav_guild");
        game.Type("guildMenuInput", "mud").Settle();
        Go("Muddy Boots", "infoScrollJoin", "guildJoinBtn", "infoPopupButton");
    }

    /// <summary>Taps one after the other, and hears out each guide who comes.</summary>
    void Go(params string[] targets)
    {
        foreach (var target in targets)
        {
            game.Tap(target).Settle().Wait(0.6);
            // Up to three guides in a row are closed after each tap; the bound stops a guide who
            // will not leave from hanging the test.
            for (var taps = 0; taps < 3 && NpcManager.Instance.visible; taps++) game.Wait(1).Tap("closeGuide").Wait(1);
        }
    }

    void CloseNotice()
    {
        // A missing notice is no failure, so this can be called wherever one might appear.
        if (game.Has("infoPopup")) Go("infoPopupButton");
    }
}

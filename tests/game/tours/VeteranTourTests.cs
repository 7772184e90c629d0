/*
 * Walks a logged-in veteran through lists of taps, noting the screen after each, and finally
 * compares the notes with the keys of ScreenTable. Every way in the table begins again from
 * nav_start, so most ways do not depend on each other. Screens that need a particular task, a past
 * war or a hero without a guild are visited outside the table. Leaving the guild comes last
 * because the guild ways would be closed afterwards.
 */
using Quelt.Drive;

namespace Quelt.Tests;

/// <summary>Every screen can be reached by taps alone.</summary>
public sealed class VeteranTourTests
{
    /// <summary>The taps of each way from the start screen. A screen counts when a tap has led to it.</summary>
    static readonly string[][] Ways =
    [
        ["avatarButton"], ["hpButton"], ["expButton"], ["rankingButton"], ["energyButton"], ["gemsButton"], ["goldButton"],
        ["to_settings", "to_exit"], ["to_king"], ["to_free_gems"], ["to_rewards"],
        ["to_inventory"], ["to_shop"], ["to_blacksmith"], ["to_pets"], ["to_chests"],
        ["to_training", "to_training_monsters", "premiumTrainTab"],
        ["to_quests"], ["to_achievements"], ["to_new_tasks"], ["to_ruins"],
        ["to_contest", "contest_saint_patricks", "puzzleBtn"],
        ["to_boss", "to_lottery", "lotteryRankingBtn"],
        ["to_fight", "to_monsters", "Cellar Rat"],
        ["to_fight", "to_arena", "to_arena_info"],
        ["to_fight", "to_arena", "to_battle_history"],
        ["to_fight", "to_raids", "button"],
        ["to_fight", "to_survival"],
        ["to_fight", "to_dungeons"],
        ["to_global_chat"], ["to_mail", "mailItem"], ["to_admin"],
        ["to_guild", "to_guild_chat"], ["to_guild", "to_guild_boss"], ["to_guild", "to_guild_training"],
        ["to_guild", "to_guild_tasks"], ["to_guild", "to_guild_exp"], ["to_guild", "to_invite"],
        ["to_guild", "to_guild_applications"], ["to_guild", "to_guildlist"],
        ["to_guild", "to_guild_war", "to_war_proposals"],
        ["to_guild", "to_guild_war", "to_guild_wars_history"],
    ];

    [Fact]
    public void The_veteran_reaches_every_screen_of_the_table()
    {
        using var game = new Driver("veteran").Login();
        HashSet<string> reached = [];
        void Go(params string[] taps)
        {
            // Screens passed on the way count too: "to_fight", "to_monsters", "Cellar Rat" notes
            // three screens, not only the last.
            foreach (var tap in taps) reached.Add(game.Tap(tap).Settle().Wait(0.3).Screen);
        }

        Go("to_tasks");
        reached.Add(game.Tap(GoButtonOf(game, "The torn tapestry")).Settle().Screen);
        foreach (var way in Ways)
        {
            Go("nav_start");
            Go(way);
        }

        // This continues from the last entry of Ways, which ends in the history of guild wars.
        // Another entry placed after it would leave no pastWar to tap.
        Go("pastWar");
        game.Wait(2.5).Tap("skipWarBtn").Wait(5);
        Go("skipWarBtn");

        // Only a hero without a guild has invitations.
        Go("nav_guild", "leaveBtn", "leaveGuildBtn", "infoPopupButton", "nav_guild", "to_invitations");

        // Only screens missing from the notes fail the test, and the failure lists them. A new
        // screen in the table therefore needs a way here.
        Assert.Empty(ScreenTable.Screens.Keys.Except(reached));
    }

    static Engine.Node GoButtonOf(Driver game, string task)
    {
        // Several rows can have a goTo button, so the row is found by its text first and the
        // button by lying within it. Single throws if either is missing or ambiguous.
        var row = game.Stage.Root.Descendants().OfType<TaskDefault>().Single(row => Inspector.TextOf(row).Contains(task));
        return new Inspector(game.Stage).Matches("goTo").Single(button => button.IsWithin(row));
    }
}

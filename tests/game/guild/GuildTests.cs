/*
 * Walks through the guild screens by tapping: joining, founding, ranks, applications, donations,
 * training, the boss and the tasks. Hall logs a hero in and opens the guild screen, and Go taps
 * the named buttons or texts one after another. The tests then compare the exact JSON sent, or
 * what the screen shows once the server has answered. Some reach into the server with Server.Edit
 * to set up or inspect a state, and the last one asks the server directly to prove that it refuses
 * by itself.
 */
using System.Text.Json.Nodes;
using Quelt.Drive;
using Quelt.Engine;
using static Quelt.Tests.Playing;

namespace Quelt.Tests;

public sealed class GuildTests
{
    /// <summary>
    /// The default veteran leads a guild with members, applicants and proposals, while "new" starts
    /// without a guild; the choice decides which screen opens.
    /// </summary>
    static Driver Hall(string hero = "veteran") => new Driver(hero).Login().Open("guild").Settle();

    [Fact]
    public void ANewcomerSearchesJoinsAndLeaves()
    {
        using var game = Hall("new");
        Go(game.Type("guildMenuInput", "mud").Settle(), "Muddy Boots", "infoScrollJoin", "guildJoinBtn");
        // Joining leads back to the start screen, so the guild has to be opened again before its
        // name can be read.
        Assert.Equal(["""{"guild_id":"guild-of-paw-2", "type":"open"}"""], game.Sent("join_guild"));
        Assert.Equal("start", game.Screen);

        Go(game, "infoPopupButton").Open("guild").Settle();
        Assert.Equal("Muddy Boots", game.TextOf("guildInfoName"));
        // A plain member may use neither button; the assertion fails as soon as one of the two is
        // enabled.
        Assert.False(game.IsEnabled("guildSettingsBtn") || game.IsEnabled("to_invite"));
        Assert.True(Go(game, "leaveBtn", "leaveGuildBtn").Shows("You left the guild."));
    }

    /// <summary>
    /// Each row is a full path of taps ending in one message. The expected list has a single entry,
    /// so a doubled request fails as well as a wrong id. The first two rows reach the same player,
    /// player-61, once through the vice leader's mark and once by name.
    /// </summary>
    [Theory]
    [InlineData("veteran", "kick_player", """{"player_id":"player-61"}""", "viceLeaderImg", "guildActionsKick", "guildKickBtn")]
    [InlineData("veteran", "guild_transfer_leader", """{"player_id":"player-61"}""", "Brannoc Vale", "guildActionsTransfer", "guildTransferBtn")]
    [InlineData("veteran", "invite_player_guild", """{"player_id":"player-112"}""", "to_invite", "trophiesObj", "playerInviteBtn")]
    [InlineData("veteran", "accept_application", """{"player_id":"player-67"}""", "to_guild_applications", "Asks to join your guild", "guildAcceptBtn")]
    [InlineData("veteran", "request_guild_war", """{"guild_id":"guild-of-tower-12"}""", "to_guild_war", "enemyGuild", "infoScrollStartWar")]
    [InlineData("new", "join_guild", """{"guild_id":"guild-of-hammer-7"}""", "to_invitations", "Anvil Brethren", "guildJoinBtn")]
    public void AConfirmedActionNamesItsPlayerOrGuildExactly(string hero, string method, string payload, params string[] taps)
    {
        using var game = Go(Hall(hero), taps);
        Assert.Equal([payload], game.Sent(method));
    }

    [Fact]
    public void TheLeaderKicksAMemberAndAcceptsAnApplicant()
    {
        using var game = Hall();
        // Several members carry the vice leader's mark, so the index 0 picks the first of them.
        Go(game.Tap("viceLeaderImg", 0).Wait(0.3), "guildActionsKick", "guildKickBtn", "infoPopupButton");
        // The count is matched up to the slash only, which leaves the guild's capacity open. The
        // kick brings it to 11 and the accepted applicant back to 12.
        Assert.StartsWith("[11/", game.TextOf("guildInfoMembers"));

        Go(game, "to_guild_applications").Tap("Asks to join your guild", 0).Wait(0.3);
        Go(game, "guildAcceptBtn", "infoPopupButton").Back().Settle();
        Assert.StartsWith("[12/", game.TextOf("guildInfoMembers"));
    }

    [Fact]
    public void ADonationPaysForTheNextLevel()
    {
        using var game = Hall();
        Go(game, "to_guild_exp", "donateBtn").Type("guildDonateGold", "200000");
        Go(game, "confirmDonationBtn", "guildLvlUpBtn");
        // The amounts travel as the text of the input fields, so the two fields left untouched
        // arrive as empty strings and not as zeros.
        Assert.Equal(["""{"gold": "200000", "red_gems": "", "gems": ""}"""], game.Sent("guild_donate"));
        Assert.True(game.Shows("GUILD REACHED THE NEXT LEVEL!"));
    }

    [Fact]
    public void ATrainingIsStartedSpedUpAndClaimed()
    {
        using var game = Hall();
        Go(game, "to_guild_training", "startBtn", "speedBtn", "actionPopupBtnConfirm");
        // Speeding up does not finish the training at once; the claim opens only after the clock
        // has moved on by 31 minutes.
        Assert.False(game.IsEnabled("claimBtn"));
        Assert.True(Go(game.Skip(TimeSpan.FromMinutes(31)).Wait(0.3), "claimBtn").Shows("Well drilled!"));
    }

    [Fact]
    public void TheBossKeepsItsWounds()
    {
        using var game = Hall();
        Assert.Equal("battle", Go(game, "to_guild_boss", "guildBossBtn").Screen);
        // A bar strictly between empty and full shows that the blows outlast the battle screen
        // without having slain the boss.
        Assert.InRange(game.Back().Settle().Find<Quelt.Art.Bar>("guildBossHp").FillAmount, 0.01f, 0.99f);
    }

    [Fact]
    public void FoundingSendsTheFormAndARefusalLeavesItOpen()
    {
        using var game = Hall("new");
        Go(game, "foundGuildBtn", "previousEmblem", "guildCreateInviteOnly").Type("guildCreateInput", "A\"b");
        Go(game, "createGuildBtn", "infoPopupButton");
        // Unlike a chat message, the name keeps its double quote, which is escaped in the JSON.
        Assert.Equal(["""{"name": "A\"b", "sprite": "wolf", "invite_only": true}"""], game.Sent("create_guild"));
        // The event is logged for the attempt, even though the founding is refused.
        Assert.Contains("create_guild", game.Analytics);
        Assert.True(game.Has("guildCreateInput"));
        Assert.False(game.Back().Has("guildCreateInput"));
    }

    [Fact]
    public void AFounderChangesTheSettingsAndFindsThemAfterARestart()
    {
        using var game = Hall("new");
        game.Server.Edit(realm => realm.Wallet.Give(Quelt.Server.Goods.Gems, 200));
        Go(Go(game, "foundGuildBtn").Type("guildCreateInput", "Night Owls"), "createGuildBtn", "infoPopupButton", "nav_guild");
        Go(game, "guildSettingsBtn", "guildSettingsInviteOnly").Type("guildDescriptionInput", "Hoot");
        Go(game, "saveSettingsBtn");
        Assert.Equal(["""{"invite_only": true, "description": "Hoot"}"""], game.Sent("update_guild_settings"));

        // After a restart and a new login, the name, description and entry rule can come only from
        // what was kept.
        game.Restart().Login().Open("guild");
        Assert.True(game.Shows("Night Owls") && game.Shows("Hoot") && game.Shows("Invitation to join required"));
        Assert.Equal(
            "battle_live", Go(game, "to_guild_war", "to_war_proposals", "buttonRevenge", "actionPopupBtnConfirm").Screen);
    }

    [Fact]
    public void ANewcomerTurnsPagesAppliesOnceAndDeclinesHisInvitations()
    {
        // The faked answer puts the client on page 1, so that turning back has somewhere to go and
        // must ask for page 0.
        using var game = Go(Hall("new").Receive("get_guilds", """{"page": 1}"""), "previousPage");
        Assert.Equal("""{"type": "menu", "page": 0, "search_value": ""}""", game.Sent("get_guilds")[^1]);

        Assert.True(Go(game, "Seraph Guard", "infoScrollApply", "guildApplyBtn").Shows("you have applied to guild"));
        Go(game, "infoPopupButton", "to_invitations");
        Assert.True(game.Has("Seraph Guard"));
        Go(game, "resetButton", "actionPopupBtnConfirm").Back().Settle();
        // Declining the invitations leaves the application standing, so a second attempt is
        // answered with a message and the apply button goes away.
        Assert.True(Go(game, "Seraph Guard", "infoScrollApply", "guildApplyBtn").Shows("already applied"));
        Assert.False(game.Has("guildApplyBtn"));
    }

    [Fact]
    public void TheLeaderDegradesPromotesAndHandsOver()
    {
        using var game = Hall();
        Go(game, "Brannoc Vale", "guildActionsDegrade", "actionPopupBtnConfirm");
        // The guild starts with two vice leaders: the demotion leaves one, and promoting the same
        // member restores the second.
        Assert.Equal(1, game.Count("viceLeaderImg"));
        Go(game, "fold_guild", "Brannoc Vale", "guildActionsPromote", "actionPopupBtnConfirm");
        Assert.Equal(2, game.Count("viceLeaderImg"));
        Go(game, "Brannoc Vale", "guildActionsTransfer", "guildTransferBtn", "infoPopupButton");
        Assert.False(game.IsEnabled("guildSettingsBtn"));
        // The former leader can take the guild back, which unlocks the settings again.
        Assert.True(Go(game, "fold_guild", "guildTakeLeaderBtn").IsEnabled("guildSettingsBtn"));
    }

    [Fact]
    public void TheLeaderInvitesRejectsAndClaimsATask()
    {
        using var game = Hall();
        Assert.True(Go(game, "to_invite", "trophiesObj", "playerInviteBtn").Shows("Player has been invited to the guild."));
        Go(game, "infoPopupButton").Back().Settle();
        // The reset button turns down all applicants at once, so no such line may remain.
        Assert.False(Go(game, "to_guild_applications", "resetButton", "actionPopupBtnConfirm").Shows("Asks to join"));
        Assert.True(Go(game.Back().Settle(), "to_guild_tasks", "Claim").Shows("Task complete"));
        Assert.Equal(["""{"task_id":"patrol"}"""], game.Sent("guild_claim_task"));
    }

    [Fact]
    public void TheLeaderWithdrawsHisInvitations()
    {
        using var game = Go(Hall(), "to_invite");
        Go(game, "trophiesObj", "playerInviteBtn", "infoPopupButton");
        // Edit serves here for reading: the assertion runs on the server's own state, because the
        // screen alone would not prove that the invitations were stored or removed.
        game.Server.Edit(realm => Assert.NotEmpty(realm.Feature<Quelt.Server.GuildsFeature>().Own().InvitedIds));
        Go(game, "resetButton", "actionPopupBtnConfirm");
        game.Server.Edit(realm => Assert.Empty(realm.Feature<Quelt.Server.GuildsFeature>().Own().InvitedIds));
    }

    [Fact]
    public void ANewEmblemShowsAtOnceAndIsKept()
    {
        using var game = Go(Hall(), "guildSettingsBtn", "nextEmblem", "saveEmblemBtn");
        // The emblem's name is read from the sent message, so the test need not know which one
        // follows the current one. Assert.Same then compares object identity, which requires
        // GetEmblemByName to return the very picture the screen uses, even after the restart.
        var chosen = GuildManager.GetEmblemByName(
            JsonNode.Parse(Assert.Single(game.Sent("update_guild_emblem")))!.Text("sprite"));
        Assert.False(game.Has("saveEmblemBtn"));
        Assert.Same(chosen, game.Find<Image>("guildInfoSprite").Picture);
        Assert.Same(chosen, game.Restart().Login().Open("guild").Find<Image>("guildInfoSprite").Picture);
    }

    [Fact]
    public void TheRewardForASlainBossIsClaimedOnce()
    {
        using var game = Go(Hall(), "to_guild_boss", "guildBossBtn");
        // The wounds go far beyond the boss's health, so it counts as slain whatever its size, and
        // the overshoot must not upset the reward.
        game.Server.Edit(realm => realm.Feature<Quelt.Server.GuildsFeature>().Own().BossWounds = int.MaxValue);
        Assert.True(Go(game.Back().Settle(), "guildBossClaimReward").Shows("Your guild gains"));
        Assert.False(game.Has("guildBossClaimReward") || game.IsEnabled("guildBossBtn"));
    }

    /// <summary>
    /// The rows feed the client nulls in place of lists and objects, missing fields, negative
    /// numbers and the largest int. None may log an error or leave the Rotator on.
    /// </summary>
    [Theory]
    [InlineData("get_guild_members", """{"guild": null, "list": [null]}""")]
    [InlineData("get_guild_members", """{"guild": {"guild_desc": null, "sprite": null}, "list": null}""")]
    [InlineData("get_guilds", """{"page": -3, "list": [null, {"name": null}]}""")]
    [InlineData("get_guild_info", "{}")]
    [InlineData("get_guild_boss", """{"hp": -7, "refresh_seconds": -1, "reward": null}""")]
    [InlineData("get_guild_training", """{"claimed": true, "exploring": true, "end_seconds": 2147483647}""")]
    public void OddAnswersDoNoHarm(string method, string payload)
    {
        using var game = Hall().Receive(method, payload).Wait(0.3);
        Assert.Empty(game.Errors);
        Assert.False(game.Rotator);
    }

    [Fact]
    public void OnlyOfficersRunTheGuildAndAClosedGuildStaysClosed()
    {
        var client = new ServerRig(Quelt.Server.HeroChoice.New).Login();
        Assert.NotNull(client.Ask("join_guild", new { guild_id = "guild-of-wolf-1" })["error"]);
        // The client is a member from here on, so the refusals below cannot be blamed on having no
        // guild.
        Assert.NotNull(client.Ask("join_guild", new { guild_id = "guild-of-paw-2" })["join_guild"]);
        foreach (var method in new[] { "kick_player", "guild_promote", "guild_transfer_leader", "update_guild_settings" })
            Assert.NotNull(client.Ask(method, new { player_id = "player-1" })["error"]);
    }
}

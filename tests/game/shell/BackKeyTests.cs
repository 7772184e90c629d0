/*
 * Checks what the back key closes, and in which order, on the fight screen of a game without a
 * server. Show switches popups on directly through their managers, so no play has to lead up to
 * them. One test closes a long stack press by press; the other sets up a single holder beside two
 * popups and looks at what it blocks.
 */
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class BackKeyTests : IDisposable
{
    readonly Driver game = new Driver(server: "none").LoginAlone().Open("fight");

    static MenuManager Menu => MenuManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void With_every_popup_open_each_press_closes_the_next_and_only_then_the_screen()
    {
        // The order of this list is the expected closing order, which is why some managers come up
        // several times.
        Node[] inOrder =
        [
            .. Show(InventoryManager.Instance, "itemPopupSellConfirm"),
            .. Show(PetsManager.Instance, "donatePopup", "sellPetPopup", "itemPopup", "petPopup", "eggPopup"),
            .. Show(StatsManager.Instance, "dailyRewardsPopup"),
            .. Show(GuildManager.Instance, "infoScrollPopup"),
            .. Show(Menu, "infoPopup", "infoScrollPopup", "actionPopup"),
            .. Show(GuildManager.Instance, "leavePopup", "guildJoinPopup", "guildKickPopup", "guildInvPlayerPopup"),
            .. Show(GuildManager.Instance, "guildCreatePopup", "guildApplyPopup", "guildActionsPopup", "guildSettingsPopup"),
            .. Show(GuildManager.Instance, "guildTransferPopup"),
            .. Show(InventoryManager.Instance, "itemPopup", "itemShortPopup"),
            .. Show(ChestsManager.Instance, "popupJoin"),
            .. Show(StatsManager.Instance, "statsPopup"),
        ];

        for (var closed = 1; closed <= inOrder.Length; closed++)
        {
            game.Back().Wait(0.6);
            // Places count from 0: after 2 presses, places 0 and 1 must be closed and the rest
            // still open.
            Assert.Equal(inOrder.Select((_, place) => place >= closed), inOrder.Select(popup => popup.Active));
        }

        // The tuple is evaluated from left to right, so the screen is read once before the extra
        // press and once after it.
        Assert.Equal(("fight", "start"), (game.Screen, game.Back().Screen));
    }

    [Theory]
    [InlineData("offlineCountPopup", false, false)]
    [InlineData("ratePopup", true, false)]
    [InlineData("autoFight", true, true)]
    [InlineData("flashActive", false, false)]
    [InlineData("adminScrollPopup", false, false)]
    [InlineData("facebookConnectPopup", false, false)]
    public void Some_things_swallow_the_press_once_the_popups_above_them_are_closed(
        string holder, bool closesNotice, bool closesItem)
    {
        var fights = FightManager.Instance;
        (fights.autoFight, fights.flashActive) = (holder == "autoFight", holder == "flashActive");
        if (holder == "offlineCountPopup") Show(fights, holder);
        if (holder == "ratePopup") Show(Menu, holder);
        if (holder == "adminScrollPopup") Show(AdminManager.Instance, holder);
        if (holder == "facebookConnectPopup") Show(SocialManager.Instance, holder);
        var (notice, item) = (Show(Menu, "infoPopup")[0], Show(InventoryManager.Instance, "itemPopup")[0]);

        // Four presses are more than the two popups need, so a spare one would leave the fight
        // screen if nothing swallowed it.
        game.Back().Back().Back().Back();
        Assert.Equal(("fight", closesNotice, closesItem), (game.Screen, !notice.Active, !item.Active));
    }

    /// <summary>
    /// Spreading runs the query at once, so the nodes are already active on return, in the order of
    /// the names.
    /// </summary>
    static Node[] Show(Component manager, params string[] popups) =>
        [.. popups.Select(popup => manager.NodeOf(popup).With(node => node.Active = true))];
}

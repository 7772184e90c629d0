/*
 * Builds the guild's hall and its treasury. The hall stacks a banner, a foldable panel with the
 * notice, the description and the rooms, a row of actions and the list of members. Whatever
 * changes with the guild is a field, so that new values can be written to it without building the
 * screens again; the builders only place these controls and bind their taps.
 */
namespace Quelt;

public sealed partial class GuildManager
{
    /// <summary>
    /// Until a guild's data is written, the banner shows the blank emblem and no lock picture.
    /// </summary>
    readonly Image guildInfoSprite = Ui.Icon(undefinedEmblem, 176), guildInfoLocked = Ui.Icon(null, 44);
    /// <summary>
    /// Rich text is off here and in guildDesc, so tags within these texts are not read as
    /// formatting.
    /// </summary>
    readonly Label guildInfoName = Ui.Text("", TextStyles.Heading with { Size = 60, Outline = 4, Rich = false });
    readonly Label guildInfoMembers = Ui.Value(), guildInfoTrophies = Ui.Text("", TextStyles.Value with { Color = Palette.Gold });
    readonly Label guildInfoLockedTxt = Ui.Text("", TextStyles.Subtitle with { Color = Palette.Text });
    readonly Label guildTopInfo = Ui.Text("", TextStyles.Centered with { Size = 32, Weight = FontWeight.SemiBold });
    readonly Label guildDesc = Ui.Text("", TextStyles.Body with { Size = 30, Rich = false });

    readonly Button guildInvitationsBtn = Ui.Tile(GuildPictures.Invite, "Invite");
    readonly Button guildApplicationsBtn = Ui.Tile(GuildPictures.Applications, "Applications");
    readonly Button guildSettingsBtn = Ui.IconButton(Icons.Settings);
    /// <summary>
    /// This button and the next start hidden, so neither is offered before the guild's state is
    /// known.
    /// </summary>
    readonly GameButton guildTakeLeaderBtn = Ui.Primary("Take over the leadership", GuildPictures.Leader).Compact().Hidden();
    readonly GameButton guildLvlUpBtn = Ui.Confirm("Level up", Icons.Level).Localized("LEVEL_UP").Hidden();
    /// <summary>
    /// Sits on the hall's Treasury tile, while the level-up button itself is on the treasury
    /// screen.
    /// </summary>
    readonly Image levelUpBadge = Ui.Badge();
    /// <summary>
    /// A field initializer cannot use the object being built, so the lambda looks up Instance when
    /// a member is tapped.
    /// </summary>
    readonly InfiniteGuildMembers guildMembersList = new(member => Instance.TapMember(member));

    readonly StatRow treasureExp = new("Experience", icon: Icons.Experience), treasureGold = new("Gold", icon: Icons.Gold);
    readonly StatRow treasureGems = new("Gems", icon: Icons.Gem), treasureRedGems = new("Ethereal Gemstones", icon: Icons.RedGem);

    internal Node BuildTreasury() => Ui.Screen(
        "Guild treasury",
        Ui.Illustration(GuildPictures.Vault).Grow(),
        Ui.Panel(
            treasureExp, treasureGold, treasureGems, treasureRedGems,
            Ui.Note("The treasury pays for the guild's next level. Experience comes from training, tasks and the boss.")),
        Ui.Even(
            Ui.Primary("Donate", Icons.Gold).Named("donateBtn").Does(() => ToggleGuildDonatePopup(true)),
            guildLvlUpBtn.Does(LevelUpGuild)));

    IEnumerable<Node> BuildHall()
    {
        // Bound to the session's end, so that one player's member list is not carried over to the
        // next.
        Session.OnEnd(ForgetMembers);
        // The panel belongs to MenuManager. It is filled here and also passed to the FoldButton
        // below, so both must use this same element for the button to fold the rooms.
        var rooms = MenuManager.Instance.guildLayoutElem;
        return
        [
            BuildBanner(),
            rooms.Holding(new ScrollView(Ui.Column(
                // As tall as the folded panel, which then shows this line and nothing of the next.
                new Node(guildTopInfo) { Background = Skins.WellPill, MinHeight = 64, Padding = (Measures.WideGap, 4) },
                // The words stand above the rooms: a row of tiles cut off by the panel's edge shows that it scrolls, a
                // text cut off after its first line does not.
                new Node(guildDesc) { Background = Skins.Well, Padding = (28, 12) },
                guildTakeLeaderBtn.Does(TakeLeadership),
                BuildRooms()))),
            Ui.Row(
                Ui.Heading("Members").Grow(),
                Ui.Plain("Guilds", Icons.Guild).Compact().Localized("GUILDS").Wide(250).Opens("guildlist"),
                guildSettingsBtn.Does(() => ToggleGuildSettings(true)),
                Ui.IconButton(Icons.Exit).Named("leaveBtn").Does(() => ToggleLeavePopup(true)),
                new FoldButton("guild", rooms)),
            guildMembersList.Grow(3.3f),
        ];
    }

    Node BuildBanner() => Ui.Illustration(
        GuildPictures.Hall,
        guildInfoSprite.At(Anchor.Left, 60, 18),
        new Column(
            guildInfoName,
            Ui.Row(Ui.Chip(Icons.Guild, guildInfoMembers), Ui.Chip(Icons.Trophy, guildInfoTrophies)),
            Ui.Row(guildInfoLocked, guildInfoLockedTxt.Grow()))
        {
            // The first value keeps the texts clear of the emblem, which starts at 60 and is 176
            // wide, so it ends at 236 and leaves a gap of 68.
            Gap = 8, Justify = Justify.Center, Padding = new(304, 0, 70, 30),
        }).Tall(260);

    /// <summary>
    /// Eight tiles in four columns make two rows, and the Select at the end gives them all the same
    /// height. The last two tiles are fields, so they can be changed after the grid is built; a new
    /// room only needs a tile and the name of the screen it opens.
    /// </summary>
    Grid BuildRooms() => Ui.Grid(4, new[]
    {
        Ui.Tile(Icons.Chat, "Chat").Opens("guild_chat"),
        Ui.Tile(Icons.GuildWar, "Wars").Opens("guild_war"),
        Ui.Tile(Icons.Boss, "Boss").Opens("guild_boss"),
        Ui.Tile(Icons.Training, "Training").Opens("guild_training"),
        Ui.Tile(Icons.Tasks, "Tasks").Opens("guild_tasks"),
        Ui.Tile(GuildPictures.Treasury, "Treasury").Holding(levelUpBadge).Opens("guild_exp"),
        guildInvitationsBtn.Opens("invite"),
        guildApplicationsBtn.Opens("guild_applications"),
    }.Select(tile => tile.Tall(150)));
}

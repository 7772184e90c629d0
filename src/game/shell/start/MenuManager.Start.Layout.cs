/*
 * Builds the start screen, the exit screen and the boss banner, and holds the nodes whose
 * visibility changes later. Badges, boosts and some shortcuts are kept as fields and placed into
 * the tree by the Build methods, so that ShowBadges and the toggles can switch them directly
 * without searching for them. Buttons either open a screen by its name through Opens or run a
 * method through Does. The boss banner is built inactive and transparent, and ShowBossInfo fades
 * it in and out.
 */
namespace Quelt;

public sealed partial class MenuManager
{
    const float GroundLine = 968, ButtonsTop = 992, ShortcutSize = 116;

    /// <summary>The hero as he stands on the start screen.</summary>
    public readonly HeroFigure startFigure = new();

    public readonly Button adminIcon = Shortcut(Icons.Admin).Hidden();

    /// <summary>Shown while experience counts extra.</summary>
    public readonly Node expAnimation = new Node().Hidden();

    // It rests at ButtonsShown, so its place by layout is that much higher.
    readonly Column StartMenuButtons = new() { Active = false, Gap = 22, Anchor = Anchor.TopEdge };

    /// <summary>
    /// Both buttons open the mail, and TogglePlatformShortcuts shows one and hides the other; until
    /// it is called, mailAndroid is the visible one. Each holds a badge of its own, and
    /// SetMailNotification sets both, so the badge is right whichever button is showing.
    /// </summary>
    readonly Button mailAndroid = Shortcut(Icons.Mail);
    readonly Button mailIos = Shortcut(Icons.Mail).Hidden();
    readonly Button guestAlertIcon = Shortcut(Icons.Guest).Hidden();
    readonly Image mailNotificationAndroid = Ui.Badge(), mailNotificationIos = Ui.Badge();
    readonly Image notificationRewards = Ui.Badge(), notificationTasks = Ui.Badge(), notificationNewTasks = Ui.Badge();
    readonly Image notificationBoss = Ui.Badge(), notificationTraining = Ui.Badge();
    /// <summary>
    /// Boost creates these hidden; ShowBadges shows each one while the server reports its boost as
    /// active.
    /// </summary>
    readonly Button notificationHpBoost = Boost(Icons.BoostHp), notificationDefBoost = Boost(Icons.BoostDef);
    readonly Button notificationAtkBoost = Boost(Icons.BoostAtk), notificationExpBoost = Boost(Icons.BoostExp);
    /// <summary>
    /// Opacity starts at 0 so that the first showing fades in from nothing. Ignoring the pointer
    /// lets taps reach the buttons beneath while the banner plays.
    /// </summary>
    readonly Node bossPopup = new() { Active = false, Opacity = 0, IgnoresPointer = true };

    /// <summary>
    /// The negative offsets lead down from the top. The hero is 600 tall and placed at 600 - 968 =
    /// -368, so his feet stand at 368 + 600 = 968, the ground line. The sunburst is 760 across and
    /// placed at 680 - 968 = -288, so its middle is at 288 + 380 = 668, the same as the hero's, 368
    /// + 300. Moving GroundLine shifts both together, but a new figure height needs both leading
    /// numbers worked out again.
    /// </summary>
    internal Node BuildStartScreen() => new(
        expAnimation.Sized(760).At(Anchor.Top, 0, 680 - GroundLine)
            .Holding(Motion.Sunburst(Palette.Confirm.Light.WithAlpha(0.7f), 760)),
        startFigure.Sized(520, 600).At(Anchor.Top, 0, 600 - GroundLine),
        new Node(BuildLeftShortcuts().At(Anchor.TopLeft), BuildBoosts().At(Anchor.Top), BuildRightShortcuts().At(Anchor.TopRight))
            .Padded(new(Measures.Margin, Measures.HeaderHeight + Measures.WideGap, Measures.Margin)),
        StartMenuButtons.Inset(new(Measures.Margin, ButtonsTop + ButtonsShown, Measures.Margin))
            .Holding(BuildFightButton(), BuildTiles()));

    internal Node BuildExitScreen() => Ui.Screen(
        Ui.Title().Localized("EXIT_GAME"),
        Ui.Illustration(Banners.Farewell).Grow(),
        Ui.Panel(
            Ui.Text("", TextStyles.PopupTitle with { Color = Palette.Text, Size = 48 }).Localized("CONFIRM_EXIT").Inset((0, 30)),
            Ui.Note("Your hero rests by the fire until you return.").Inset(new(Bottom: 30)),
            Ui.Even(
                Ui.Plain("Cancel").Localized("CANCEL").Does(BackPressed),
                Ui.Danger("Exit", Icons.Exit).Localized("EXIT").Named("quitButton").Does(QuitGame))));

    static Button Shortcut(Picture icon) => new Button(Ui.Icon(icon, 82)).Sized(ShortcutSize).Styled(Surface.Round);

    static Button Boost(Picture icon) => new Button(Ui.Icon(icon, 72)).Sized(Measures.Touch).Styled(Surface.Round).Hidden();

    static Image PulsingBadge()
    {
        var badge = Ui.Badge();
        // This badge stays switched on, because ToggleGuestAlert shows or hides the whole shortcut
        // that holds it. The other badges are switched one by one.
        badge.Active = true;
        return badge.With(new GuestAlertPulse(badge));
    }

    /// <summary>
    /// The caption starts empty because Localized supplies it from the key. The pets, ruins and
    /// season tiles have no key, so they call Ui.Tile with fixed text instead.
    /// </summary>
    static Button Tile(Picture icon, string captionKey) => Ui.Tile(icon, "").Localized(captionKey);

    static GameButton BuildFightButton()
    {
        var button = Ui.Primary("Fight", Icons.Fight).Localized("FIGHT").Sized(700, 146).Opens("fight");
        button.Icon.Sized(104);
        button.Caption.Style = TextStyles.Title with { Size = 76, Color = Palette.Text, Outline = 6 };
        return button;
    }

    /// <summary>
    /// An instance method because it places fields that are switched later, while the buttons of
    /// BuildRightShortcuts are never touched again and need no fields. The guest alert leads to the
    /// settings screen.
    /// </summary>
    Column BuildLeftShortcuts() => Ui.Column(
        mailAndroid.Opens("mail").Holding(mailNotificationAndroid),
        mailIos.Opens("mail").Holding(mailNotificationIos),
        Shortcut(Icons.Chat).Opens("global_chat"),
        Shortcut(Icons.Ranking).Opens("ranking"),
        guestAlertIcon.Opens("settings").Holding(PulsingBadge()),
        adminIcon.Opens("admin"));

    static Column BuildRightShortcuts() => Ui.Column(
        Shortcut(Icons.Premium).Opens("premium"),
        Shortcut(Icons.FreeGems).Opens("free_gems"),
        Shortcut(Icons.King).Opens("king"),
        Shortcut(Icons.Achievements).Opens("achievements"),
        Shortcut(Icons.Shaman).Opens("shaman"));

    /// <summary>
    /// The handlers are bound to StatsManager.Instance when the row is built, not when a button is
    /// tapped, so that instance must exist by then and stay the one in use.
    /// </summary>
    Row BuildBoosts() => Ui.Row(
        notificationHpBoost.Does(StatsManager.Instance.CheckHpBoost),
        notificationAtkBoost.Does(StatsManager.Instance.CheckAtkBoost),
        notificationDefBoost.Does(StatsManager.Instance.CheckDefBoost),
        notificationExpBoost.Does(StatsManager.Instance.CheckExpBoost));

    // The tutorial points at pairs of these, so each pair stands side by side.
    Grid BuildTiles() => new(5,
        Tile(Icons.Quests, "QUESTS").Opens("quests"),
        Tile(Icons.Tasks, "TASKS").Opens("tasks").Holding(notificationTasks),
        Tile(Icons.Inventory, "INVENTORY").Opens("inventory"),
        Tile(Icons.Blacksmith, "BLACKSMITH").Opens("blacksmith"),
        Ui.Tile(Icons.Pets, "Pets").Opens("pets"),
        Tile(Icons.Shop, "SHOP").Opens("shop"),
        Tile(Icons.Guild, "GUILD").Opens("guild"),
        Tile(Icons.Contest, "CONTEST").Opens("contest"),
        Tile(Icons.Boss, "BOSS").Opens("boss").Holding(notificationBoss),
        Ui.Tile(Icons.Ruins, "Ruins").Opens("ruins"),
        Tile(Icons.Chests, "CHESTS").Opens("chests"),
        Tile(Icons.Training, "TRAININGS").Opens("training").Holding(notificationTraining),
        Ui.Tile(Icons.BattlePass, "Season").Opens("new_tasks").Holding(notificationNewTasks),
        Tile(Icons.Rewards, "REWARDS").Opens("rewards").Holding(notificationRewards),
        Tile(Icons.Settings, "SETTINGS").Opens("settings"))
    {
        Gap = 12, Height = 576, FillsHeight = true,
    };

    /// <summary>
    /// Fills bossPopup and returns that same node, so what is placed here is what ShowBossInfo
    /// fades. The background and padding belong to the inner row; the popup itself carries only the
    /// position and the opacity.
    /// </summary>
    Node BuildBossBanner() => bossPopup
        .At(Anchor.TopEdge)
        .Inset((Measures.Margin, Measures.HeaderHeight + Measures.WideGap))
        .Holding(Ui.Row(
            Ui.Icon(Icons.Boss, 140),
            new Column(
                Ui.Text("The world boss has awoken!", TextStyles.Heading with { Color = Palette.Bad }),
                Ui.Text("Join the fight before it falls.", TextStyles.Line)) { Justify = Justify.Center }.Grow())
            .With(banner => (banner.Background, banner.Padding) = (Skins.Popup, (36, Measures.WideGap))));
}

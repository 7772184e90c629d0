/*
 * Builds the settings screen out of groups of framed rows. The controls are fields, so that the
 * rest of SettingsManager can reach them, while the group methods place them and tie them to
 * handlers. Switches on this screen get their listener in Bound, buttons and tabs through Does,
 * and the language list, the heal amount and the wheel's twin switch in BuildSettingsScreen.
 * Static helpers have no instance at hand and go through Instance when pressed.
 */
namespace Quelt;

public sealed partial class SettingsManager
{
    /// <summary>
    /// Shared by the language list and the tab choices, so that the controls of different rows are
    /// equally wide.
    /// </summary>
    const float ChoiceWidth = 470;

    // In the order of Lang.Codes. Each is in its own language, so that it can be found from any other.
    static readonly string[] LanguageNames =
    [
        "English", "Deutsch", "Polski", "Italiano", "Русский", "한국어", "Português", "Türkçe",
        "Magyar", "中文", "Français", "Bahasa Indonesia", "Español", "Українська", "Hrvatski",
    ];

    /// <summary>Shown while fight animations are on. The battle screen fills and places it.</summary>
    public readonly Node fightAnimations = new();

    /// <summary>The twin of the switch that skips reward animations. The wheel's screen places it.</summary>
    public readonly Switch toggleDrawAnimations = new("Skip animation");

    /// <summary>
    /// These three start hidden and wait for the account's state: ToggleFacebookStatus shows one of
    /// the two Facebook buttons, and ToggleGuestStatus(true) shows the Google one and hides both
    /// others.
    /// </summary>
    internal readonly GameButton googleConnected = Ui.Confirm("Link Google Play Games", Icons.Games).Hidden();
    internal readonly GameButton facebookConnect = Ui.Gem("", Icons.Link).Localized("SIGN_IN_FB").Hidden();
    internal readonly GameButton facebookConnected = Ui.Plain("", Marks.Check).Localized("FB_CONNECTED").Hidden();

    readonly Switch toggleSound = Option("BG_MUSIC", on: true);
    readonly Switch toggleSoundEffects = Option("SOUND_EFFECTS", on: true);
    readonly Switch toggleFightAnimations = Option("BATTLE_ANIMATIONS", on: true);
    /// <summary>
    /// Its caption says "skip", so on stands for no animation, the reverse of the battle switch
    /// above.
    /// </summary>
    readonly Switch toggleRewardsAnimations = new("Skip reward animations");
    readonly Switch toggleClickAnimation = new("Tap effects") { IsOn = true };
    readonly Switch toggleExpAnimation = Option("EXP_BONUS_ANIMATION");
    readonly Switch toggleEnergyRenew = Option("SETTINGS_AUTOBUY");
    readonly Switch toggleBossNotification = Option("BOSS_NOTIFICATION");
    readonly Switch toggleRuinsNotification = Option("RUINS_NOTIFICATION");
    readonly Switch toggleTrainNotification = Option("TRAINING_NOTIFICATION");
    readonly Switch toggleTrainOffNotification = Option("OFFLINE_FIGHT_NOTIFICATION");
    readonly Switch toggleReminderNotification = Option("REMINDER_NOTIFICATION");
    readonly Tab healTypeGold = new Tab("Gold", Icons.Gold).Localized("GOLD");
    readonly Tab healTypeEnergy = new Tab("Energy", Icons.Energy).Localized("ENERGY");
    readonly TabStrip fpsButtons = Choice([.. FpsChoices.Select(FpsButton)]);
    readonly GameDropdown langDropdown = new(LanguageNames);
    /// <summary>
    /// Takes whole numbers of at most three characters: 100 fits, 1000 does not.
    /// </summary>
    readonly InputField healInput =
        new InputField(TextStyles.Value with { Align = TextAlign.Center }) { IntegerOnly = true, CharacterLimit = 3 }.Framed();

    /// <summary>
    /// Adds listeners to controls that live as long as this object, so it should run once: a second
    /// build would make each change call its handler twice.
    /// </summary>
    internal Node BuildSettingsScreen()
    {
        // The twin calls the same handler as toggleRewardsAnimations does through Bound, so either
        // switch changes the one setting.
        toggleDrawAnimations.onValueChanged.AddListener(ToggleRewardsAnimation);
        // Listens for changes and not for a submit, so the handler also meets numbers that are
        // only half typed.
        healInput.onValueChanged.AddListener(ChangeAutoHealValue);
        langDropdown.onValueChanged.AddListener(ChangeLanguage);
        return Ui.Screen(
                Ui.Title().Localized("SETTINGS"),
                Ui.Scroll(Ui.Column(General(), AutoFight(), Animations(), Notifications(), Account(), About())))
            .WithActions(Ui.IconButton(Icons.Exit, size: 92).Opens("exit"));
    }

    /// <summary>
    /// The starting position is set before Bound adds a listener, so it calls no handler.
    /// </summary>
    static Switch Option(string captionKey, bool on = false) => new Switch("") { IsOn = on }.Localized(captionKey);

    /// <summary>
    /// With returns the control, which lets one expression both add the listener and place the
    /// switch in its row. The lambda ignores its argument because it already holds the control with
    /// its exact type.
    /// </summary>
    static Row Bound(Picture icon, Switch control, Action<bool> change) =>
        Setting(icon, control.With(_ => control.onValueChanged.AddListener(change)));

    static Row Setting(Picture icon, Node content) =>
        new(Ui.Icon(icon, 60), content.Grow()) { Background = Skins.Raised, Padding = new(Measures.Gap, 4, 4, 4), Gap = 4 };

    /// <summary>
    /// Takes a finished list, as for the frame rates, or tabs written out one by one, as for the
    /// heal type.
    /// </summary>
    static TabStrip Choice(params IReadOnlyList<Tab> tabs) => new(tabs) { Background = Skins.Well, Width = ChoiceWidth };

    /// <summary>
    /// Caption, name and handler all come from the one number: 60 gives the caption "60", the name
    /// "fps60button" and a call of ToggleFpsCount(60).
    /// </summary>
    static Tab FpsButton(int count) => new Tab($"{count}").Named($"fps{count}button").Does(() => Instance.ToggleFpsCount(count));

    /// <summary>
    /// For controls that have no caption of their own. A switch brings its caption along and goes
    /// through Bound instead.
    /// </summary>
    static Row Line(Picture icon, Label caption, Node control) => Setting(icon, Ui.Row(caption.Grow(), control).Padded((12, 6)));

    static Column Group(Picture icon, string heading, params IEnumerable<Node> lines) =>
        Ui.Section(icon, Ui.Heading(heading), new Column(lines) { Gap = 8 });

    /// <summary>
    /// The address is fixed when the button is built, while MenuManager is looked up at the press.
    /// GoToUrl also logs the address, so every link made here is logged when used.
    /// </summary>
    static GameButton Link(string caption, Picture icon, string url) =>
        Ui.Plain(caption, icon).Compact().Does(() => MenuManager.Instance.GoToUrl(url));

    /// <summary>
    /// The help address becomes a mailto: link and takes the same way as the web pages. Rating goes
    /// through RateGame instead, which logs an event of its own and takes the store address from
    /// the settings.
    /// </summary>
    static Column About()
    {
        var links = Game.Services.Settings;
        return Ui.Section(Icons.Book, Ui.Heading("About"), Ui.Grid(
            2,
            Link("Website", Icons.Language, links.WebsiteUrl),
            Link("Community", Icons.Chat, links.ChatServerUrl),
            Link("Terms of use", Icons.Scroll, links.TermsUrl),
            Link("Privacy", Marks.Lock, links.PrivacyUrl),
            Link("Get help", Icons.Mail, $"mailto:{links.HelpEmail}"),
            Ui.Plain("", Marks.Star).Localized("RATE_GAME").Compact().Does(() => MenuManager.Instance.RateGame(update: false))),
            Ui.Plain("Write a review", Marks.Edit).Compact().Named("writeReview")
                .Does(() => SocialManager.Instance.ToggleReviewPopup(true)));
    }

    /// <summary>
    /// The last two rows name no handler because their controls are bound elsewhere: the language
    /// list in BuildSettingsScreen, each frame rate tab in FpsButton.
    /// </summary>
    Column General() => Group(
        Icons.Settings,
        "General",
        Bound(Icons.Music, toggleSound, ToggleSound),
        Bound(Icons.Sound, toggleSoundEffects, ToggleSoundEffects),
        Line(Icons.Language, Ui.Text("Language"), langDropdown.Wide(ChoiceWidth)),
        Line(Icons.Speed, Ui.Text().Localized("FPS_LOCK"), fpsButtons));

    /// <summary>
    /// The heal type is passed on as a bool: false for gold, true for energy. Swapping the two tabs
    /// is harmless to the handlers, but not to code that selects a tab by its position.
    /// </summary>
    Column AutoFight() => Group(
        Icons.Auto,
        "Auto-fight",
        Bound(Icons.Energy, toggleEnergyRenew, ToggleAutoEnergy),
        Line(Icons.Health, Ui.Text().Localized("SETTINGS_AUTOHEAL"), healInput.Wide(180)),
        Line(
            Icons.Shaman,
            Ui.Text().Localized("SETTINGS_AUTOHEAL_TYPE"),
            Choice(healTypeGold.Does(() => ToggleHealType(false)), healTypeEnergy.Does(() => ToggleHealType(true)))));

    Column Animations() => Group(
        Icons.Sparkles,
        "Animations",
        Bound(Icons.Fight, toggleFightAnimations, ToggleFightAnimations),
        Bound(Icons.Gift, toggleRewardsAnimations, ToggleRewardsAnimation),
        Bound(Icons.Sparkles, toggleClickAnimation, ToggleClickAnimations),
        Bound(Icons.Experience, toggleExpAnimation, ToggleExpAnimations));

    /// <summary>
    /// Every kind of notification has a switch and a handler of its own, and all of these switches
    /// start in the off position.
    /// </summary>
    Column Notifications() => Group(
        Icons.Bell,
        "Notifications",
        Bound(Icons.Boss, toggleBossNotification, ToggleBossNotifications),
        Bound(Icons.Ruins, toggleRuinsNotification, ToggleRuinsNotifications),
        Bound(Icons.Training, toggleTrainNotification, ToggleTrainNotifications),
        Bound(Icons.Offline, toggleTrainOffNotification, ToggleOfflineTrainNotifications),
        Bound(Icons.Daily, toggleReminderNotification, ToggleReminderNotifications));

    /// <summary>
    /// The method groups read the instances of AuthManager, MenuManager and GameManager while the
    /// screen is built, so all three must exist before it. The link buttons stay in the section for
    /// good and only change Active, so a change of account needs no rebuilding. Logging out asks
    /// through Confirm first, whereas deleting starts its countdown at once.
    /// </summary>
    Column Account() => Ui.Section(
        Icons.Guest,
        Ui.Heading("Account"),
        googleConnected.Does(AuthManager.Instance.ConnectToPlayGames),
        facebookConnect.Does(AuthManager.Instance.ConnectToFacebook),
        facebookConnected.Does(AuthManager.Instance.ConnectedToFacebook),
        Ui.Even(
            Ui.Plain("", Icons.Logout).Localized("LOGOUT").Named("logoutButton").Does(MenuManager.Instance.Logout),
            Ui.Danger("", Icons.Delete).Localized("DELETE_ACC").Named("deleteAccount").Does(GameManager.Instance.DeleteAccount)));
}

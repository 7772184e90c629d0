namespace Quelt;

public sealed partial class SettingsManager
{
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

    internal readonly GameButton googleConnected = Ui.Confirm("Link Google Play Games", Icons.Games).Hidden();
    internal readonly GameButton facebookConnect = Ui.Gem("", Icons.Link).Localized("SIGN_IN_FB").Hidden();
    internal readonly GameButton facebookConnected = Ui.Plain("", Marks.Check).Localized("FB_CONNECTED").Hidden();

    readonly Switch toggleSound = Option("BG_MUSIC", on: true);
    readonly Switch toggleSoundEffects = Option("SOUND_EFFECTS", on: true);
    readonly Switch toggleFightAnimations = Option("BATTLE_ANIMATIONS", on: true);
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
    readonly InputField healInput =
        new InputField(TextStyles.Value with { Align = TextAlign.Center }) { IntegerOnly = true, CharacterLimit = 3 }.Framed();

    internal Node BuildSettingsScreen()
    {
        toggleDrawAnimations.onValueChanged.AddListener(ToggleRewardsAnimation);
        healInput.onValueChanged.AddListener(ChangeAutoHealValue);
        langDropdown.onValueChanged.AddListener(ChangeLanguage);
        return Ui.Screen(
                Ui.Title().Localized("SETTINGS"),
                Ui.Scroll(Ui.Column(General(), AutoFight(), Animations(), Notifications(), Account(), About())))
            .WithActions(Ui.IconButton(Icons.Exit, size: 92).Opens("exit"));
    }

    static Switch Option(string captionKey, bool on = false) => new Switch("") { IsOn = on }.Localized(captionKey);

    static Switch Bound(Switch control, Action<bool> change) => control.With(_ => control.onValueChanged.AddListener(change));

    static TabStrip Choice(params IReadOnlyList<Tab> tabs) => new(tabs) { Background = Skins.Well, Width = ChoiceWidth };

    static Tab FpsButton(int count) => new Tab($"{count}").Named($"fps{count}button").Does(() => Instance.ToggleFpsCount(count));

    static Row Line(Label caption, Node control) => Ui.Row(caption.Grow(), control).Padded((12, 6));

    static Column Group(Picture icon, string heading, params IEnumerable<Node> lines) =>
        Ui.Section(icon, Ui.Heading(heading), new Column(lines));

    static GameButton Link(string caption, Picture icon, string url) =>
        Ui.Plain(caption, icon).Compact().Does(() => MenuManager.Instance.GoToUrl(url));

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

    Column General() => Group(
        Icons.Settings,
        "General",
        Bound(toggleSound, ToggleSound),
        Bound(toggleSoundEffects, ToggleSoundEffects),
        Line(Ui.Text("Language"), langDropdown.Wide(ChoiceWidth)),
        Line(Ui.Text().Localized("FPS_LOCK"), fpsButtons));

    Column AutoFight() => Group(
        Icons.Auto,
        "Auto-fight",
        Bound(toggleEnergyRenew, ToggleAutoEnergy),
        Line(Ui.Text().Localized("SETTINGS_AUTOHEAL"), healInput.Wide(180)),
        Line(
            Ui.Text().Localized("SETTINGS_AUTOHEAL_TYPE"),
            Choice(healTypeGold.Does(() => ToggleHealType(false)), healTypeEnergy.Does(() => ToggleHealType(true)))));

    Column Animations() => Group(
        Icons.Sparkles,
        "Animations",
        Bound(toggleFightAnimations, ToggleFightAnimations),
        Bound(toggleRewardsAnimations, ToggleRewardsAnimation),
        Bound(toggleClickAnimation, ToggleClickAnimations),
        Bound(toggleExpAnimation, ToggleExpAnimations));

    Column Notifications() => Group(
        Icons.Bell,
        "Notifications",
        Bound(toggleBossNotification, ToggleBossNotifications),
        Bound(toggleRuinsNotification, ToggleRuinsNotifications),
        Bound(toggleTrainNotification, ToggleTrainNotifications),
        Bound(toggleTrainOffNotification, ToggleOfflineTrainNotifications),
        Bound(toggleReminderNotification, ToggleReminderNotifications));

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

/*
 * Builds the screen for live duels, which also serves the replay of a guild war, and the popup for
 * the fight speed. Both uses share one set of nodes: the result buttons and war controls start
 * hidden, and ClearLive and ShowLiveResult switch them as the fight goes on. A tap on attack goes
 * to NextLiveRound and one on a speed to SetFightSpeed; the Parse methods show what the server
 * answers.
 */
namespace Quelt;

public sealed partial class FightManager
{
    public readonly Duelist LiveBattleMe = new(-1), LiveBattleYou = new(1);
    public readonly Image guildWarEmblemA = new(), guildWarEmblemB = new();

    internal readonly Popup buySpeedUpPopup = new("Fight speed");

    readonly Label liveTitle = Ui.Text("", TextStyles.Title with { Size = 52 });
    readonly ScrollView liveLogsScroll = Ui.Scroll(Ui.Text("", TextStyles.Prose).Named(nameof(liveLogs)));
    /// <summary>
    /// The origin for hits and confetti: a point at the bottom middle, 260 up, so that a place of
    /// (-200, 0) lies at the left fighter's home.
    /// </summary>
    readonly Node effectContainer = new Node().Sized(1).At(Anchor.Bottom, 0, 260);
    readonly Node LiveBattleFlash = new() { Background = new Skin(Color.White), Opacity = 0 };
    readonly Image LiveBattleVersus = new(ArenaPictures.Versus) { Opacity = 0 };
    readonly GameButton LiveBattleAttackBtn = Ui.Primary("Attack", Icons.Attack);
    readonly GameButton ChangeSpeedBattleBtn = Ui.Plain("Speed", Icons.Speed).Compact();
    readonly GameButton winLiveButton = Ui.Confirm("", Icons.Trophy).Hidden();
    readonly GameButton loseLiveButtons = Ui.Danger("", Icons.Skull).Hidden();
    readonly GameButton drawLiveButton = Ui.Plain("").Hidden();
    readonly Button closeLiveButton = Ui.IconButton(Marks.Close).Hidden();
    readonly Row guildWarButtons = Ui.Row().Hidden();
    readonly Node guildWarEmblems = new Node().Hidden();
    readonly Node liveHint = Ui.Note("Each attack plays one round of the duel.").At(Anchor.Middle).Hidden();
    /// <summary>
    /// The order matters: a tap sends the index plus 1, ShowSpeed marks the choice by the same sum,
    /// and ShowTopSpeed takes the last one as the locked one. X3 sits at index 2 and so sends 3.
    /// </summary>
    readonly GameButton[] speedChoices = [Ui.Plain("X1"), Ui.Plain("X2"), Ui.Plain("X3"), Ui.Plain("X4", Marks.Lock)];
    readonly GameButton b4SpeedBuyBtn = Ui.Gem("Unlock X4", Icons.Gem);

    Label currentSpeedTxt => ChangeSpeedBattleBtn.Caption;

    /// <summary>
    /// The label is kept only as the scroll view's content, so that content must stay a Label or
    /// the cast throws.
    /// </summary>
    Label liveLogs => (Label)liveLogsScroll.Content;

    internal Node BuildLiveScreen()
    {
        // When the session ends, a duel or replay still on screen is stopped and emptied, so
        // nothing of it carries over.
        Session.OnEnd(() => ClearLive(war: false));
        return Ui.Screen(
            liveTitle,
            BuildDuelGround().Tall(860),
            new Node(FightLog.Around(liveLogsScroll), liveHint).Grow(),
            Ui.Row(
                ChangeSpeedBattleBtn.Sized(270, Measures.ButtonHeight).Does(() => ToggleSpeedUpPopup(true)),
                LiveBattleAttackBtn.Grow().Does(NextLiveRound),
                guildWarButtons.Holding(GuildWarsManager.Instance.BuildReplayButtons()).Grow(),
                winLiveButton.Grow().Does(Menu.BackPressed),
                loseLiveButtons.Grow().Does(Menu.BackPressed),
                drawLiveButton.Grow().Does(Menu.BackPressed)))
            .WithActions(closeLiveButton.Does(Menu.BackPressed));
    }

    internal Popup BuildSpeedPopup() => buySpeedUpPopup.Closable().Showing(
        new Image(Icons.Speed).Tall(180),
        Ui.Note("How fast should the blows fall? The top speed is unlocked once, for gems."),
        Ui.Even(speedChoices.Select((choice, index) => choice.Does(() => SetFightSpeed(index + 1)))),
        b4SpeedBuyBtn.Does(BuyX4Speed));

    Node BuildDuelGround() => Ui.Illustration(
        Backdrops.Arena,
        LiveBattleYou.Figure,
        LiveBattleMe.Figure,
        effectContainer,
        Ui.Row(LiveBattleMe.Health.Grow(), Ui.Icon(Icons.Fight, 72), LiveBattleYou.Health.Grow())
            .At(Anchor.TopEdge).Inset(Measures.WideGap),
        guildWarEmblems.Holding(
            guildWarEmblemA.Sized(150).At(Anchor.Top, -400, -120),
            guildWarEmblemB.Sized(150).At(Anchor.Top, 400, -120)),
        LiveBattleMe.Damage,
        LiveBattleYou.Damage,
        LiveBattleVersus.Sized(340).At(Anchor.Center, 0, 170),
        LiveBattleFlash);
}

/*
 * Lays out the fight view of a raid, with nodes kept as fields because ShowLevel, ShowRound,
 * SetLogs and raidMonsterVictoryScreen go on changing them while the raid runs.
 */
namespace Quelt;

public sealed partial class RaidsManager
{
    readonly RaidScene raidScene = new();
    readonly Label raidLevel = Ui.Heading(), monsterName = Ui.Text("", TextStyles.RowTitle);
    readonly Label raidRound = Ui.Text("", TextStyles.Subtitle with { Size = 28, Align = TextAlign.Right });
    readonly Bar monsterHpBar = new(Skins.HealthFill, 52);
    readonly AttributeStrip attributesObj = new(60) { Gap = 8, Background = Skins.Shade, Padding = (14, 8) };
    readonly ScrollView fightLogsScroll = Ui.Scroll(Ui.Text("", TextStyles.Prose with { Size = 32 }).Named(nameof(fightLogs)));
    readonly GameButton fightMonsterButton = Ui.Primary("Attack", Icons.Attack);
    readonly GameButton nextFightMonsterButton = Ui.Confirm("Next level", Marks.Forward);
    readonly GameButton endRaidButton = Ui.Confirm("Finish the raid", Icons.Trophy);

    Label hpValString => monsterHpBar.Caption;

    /// <summary>
    /// The cast holds as long as fightLogsScroll is created round a Label, as it is above.
    /// </summary>
    Label fightLogs => (Label)fightLogsScroll.Content;

    /// <summary>
    /// Both forward buttons run nextFight, which reads the level itself to choose between going on
    /// and ending the raid.
    /// </summary>
    Node BuildFightView() => raidFightContent.Holding(
        Ui.Illustration(
            RaidPictures.Depths,
            Ui.Column(
                Ui.Plate(new Column(Ui.Row(raidLevel, monsterName.Grow(), raidRound), monsterHpBar) { Gap = 4 }
                    .Inset(new(Bottom: 8))),
                Ui.Row(Ui.Spacer(), attributesObj)).At(Anchor.TopEdge).Inset(Measures.Gap),
            raidScene).Tall(790),
        FightLog.Around(fightLogsScroll),
        Ui.Even(fightMonsterButton.Does(attackMonster), nextFightMonsterButton.Does(nextFight), endRaidButton.Does(nextFight)));
}

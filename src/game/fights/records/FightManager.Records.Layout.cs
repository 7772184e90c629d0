/*
 * Builds the screens for the leagues and the fight history, whose texts and rows stay empty until
 * UpdateArenaInfo and RefreshBattleHistory fill the fields declared here.
 */
namespace Quelt;

public sealed partial class FightManager
{
    /// <summary>
    /// One label per badge in the same order, so that Zip pairs them all and leaves no badge
    /// without its row.
    /// </summary>
    readonly Label[] arenaBadgeTxts = [.. ArenaPictures.Badges.Select(_ => Ui.Text())];
    readonly Label arenaInfoTxt = Ui.Text("", TextStyles.Body with { Size = 32 });
    readonly Column fightHistoryContainer = Ui.Column();
    /// <summary>
    /// RefreshBattleHistory shows this note only for a list without fights.
    /// </summary>
    readonly Node fightHistoryEmpty = Ui.EmptyNote(Icons.History, "You have fought no duel yet");

    internal Node BuildArenaInfoScreen() => Ui.Screen(
        "Leagues",
        Ui.Scroll(Ui.Column(
        [
            Ui.Section(Icons.Arena, Ui.Heading("How the arena works"), arenaInfoTxt),
            .. ArenaPictures.Badges.Zip(arenaBadgeTxts, LeagueRow),
        ])));

    internal Node BuildHistoryScreen() => Ui.Screen(
        "Fight history",
        ListBanner.Build(Banners.Arena, "Old scores", "Tap a duel to see your foe."),
        new Node(Ui.Scroll(fightHistoryContainer), fightHistoryEmpty).Grow());

    static Node LeagueRow(Picture badge, Label text) =>
        new Row(Ui.Icon(badge, 112), text.Grow()) { Background = Skins.Raised, Padding = (Measures.WideGap, 10), Gap = Measures.WideGap };
}

/*
 * Shows one past war as a row, with the emblem, name and local date beside its outcome. The
 * constructor puts all three outcome badges into the row, and SetHistory then fills in one war and
 * leaves only the badge that matches its status. The row says nothing useful until SetHistory has
 * run.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>The row of a past war, whose tap asks for its replay.</summary>
public sealed class GuildWarHistoryButton : ListRow
{
    readonly Node winIcon = Outcome(Icons.Trophy, "Won", Palette.Good);
    readonly Node drawIcon = Outcome(Icons.Defence, "Draw", Palette.Muted);
    readonly Node loseIcon = Outcome(Icons.Skull, "Lost", Palette.Bad);

    public GuildWarHistoryButton()
    {
        Face.ShowTitleVerbatim();
        (Face.Leading.Background, Face.Leading.Padding) = (null, 0);
        Face.Holding(winIcon, drawIcon, loseIcon, Ui.Icon(Marks.Forward, 48));
    }

    /// <summary>
    /// A status other than 1, 0 or -1 matches no badge, so the row then shows no outcome.
    /// </summary>
    public void SetHistory(GuildBattleHistory info)
    {
        Face.Icon.Picture = GuildManager.GetEmblemByName(info.emblem);
        (Face.Title.Text, Face.Subtitle.Text) = (info.name, ServerDates.ToLocalText(info.date));
        (winIcon.Active, drawIcon.Active, loseIcon.Active) = (info.status == 1, info.status == 0, info.status == -1);
        this.Does(() => Requests.Ask("get_war_info", $$"""{"war_id": "{{info.id}}"}"""));
    }

    static Row Outcome(Picture icon, string word, Color color) =>
        Ui.Amount(icon, Ui.Text(word, TextStyles.Value with { Color = color }), 64).Wide(180);
}

using Quelt.Utils;

namespace Quelt;

/// <summary>One duel of the history. The row opens the opponent's card; whoever was attacked may take revenge.</summary>
public sealed class BattleHistoryButton : ListRow
{
    readonly Label outcome = Ui.Value();
    readonly GameButton revenge = Ui.Danger("Revenge", Icons.Attack).Compact().Wide(260);

    public BattleHistoryButton()
    {
        nickname.Style = nickname.Style with { Rich = false };
        Face.AddRange([revenge, outcome.Wide(140).With(label => label.Style = label.Style with { Align = TextAlign.Right })]);
    }

    Label nickname => Face.Title;

    Label header => Face.Subtitle;

    public void SetHistory(BattleHistory info)
    {
        (nickname.Text, header.Text) = (info.name, ServerDates.ToLocalText(info.date));
        (Face.Icon.Picture, outcome.Text, outcome.Color) = info.status switch
        {
            1 => (Icons.Trophy, "Victory", Palette.Good),
            0 => (Icons.Fight, "Draw", Palette.Muted),
            -1 => (Icons.Skull, "Defeat", Palette.Bad),
            _ => (null, "", Palette.Muted),
        };
        this.Does(() => SocialManager.AskForPlayerCard(info.user_id));
        revenge.Does(() => FightManager.Instance.Challenge(info.user_id)).Active = !info.you;
    }
}

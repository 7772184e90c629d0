using Quelt.Utils;

namespace Quelt;

/// <summary>One duel of the history. The row opens the opponent's card; whoever was attacked may take revenge.</summary>
public sealed class BattleHistoryButton : ListRow
{
    readonly Label outcome = Ui.Text("", TextStyles.Value with { Align = TextAlign.Right }).Wide(140);
    readonly GameButton revenge = Ui.Danger("Revenge", Icons.Attack).Compact().Wide(260);

    public BattleHistoryButton()
    {
        Name = "pastDuel";
        nickname.Style = nickname.Style with { Rich = false };
        Face.AddRange([revenge, outcome]);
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
        Face.Icon.Active = Face.Icon.Picture is not null;
        this.Does(() => SocialManager.AskForPlayerCard(info.user_id));
        revenge.Offers(() => FightManager.Instance.Challenge(info.user_id), when: !info.you);
    }
}

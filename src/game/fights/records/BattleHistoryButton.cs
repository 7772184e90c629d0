/*
 * Turns one record of the fight history into a row. The constructor lays out the fixed parts, and
 * SetHistory, which the history list calls on each new row, fills them. There, status picks the
 * icon, word and colours, and user_id goes to both the card and the revenge.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>One duel of the history. The row opens the opponent's card; whoever was attacked may take revenge.</summary>
public sealed class BattleHistoryButton : ListRow
{
    static readonly Skin WonSlot = Skins.Slot(Palette.Confirm.Dark), LostSlot = Skins.Slot(Palette.Danger.Dark);

    readonly Label outcome = Ui.Text("", TextStyles.Value with { Size = 32 });
    readonly GameButton revenge = Ui.Danger("Revenge", Icons.Attack).Compact().Wide(260);

    public BattleHistoryButton()
    {
        (Name, Face.Leading.Padding) = ("pastDuel", 14);
        Face.ShowTitleVerbatim();
        Face.Lines.Add(new Row(outcome, header) { Gap = Measures.Gap });
        Face.AddRange([revenge, Ui.Icon(Marks.Forward, 48)]);
    }

    /// <summary>
    /// Name and date live in the title and subtitle that Face already has.
    /// </summary>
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
        // A status outside 1, 0 and -1 has no picture, so both icon and outcome are hidden and
        // name and date stand alone.
        Face.Icon.Active = outcome.Active = Face.Icon.Picture is not null;
        Face.Leading.Background = info.status switch { 1 => WonSlot, -1 => LostSlot, _ => Skins.Grades[0] };
        this.Does(() => SocialManager.AskForPlayerCard(info.user_id));
        revenge.Offers(() => FightManager.Instance.Challenge(info.user_id), when: !info.you);
    }
}

/*
 * Fills the league and fight history screens from the server's answers.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class FightManager
{
    public void UpdateArenaInfo(GetArenaInfo info)
    {
        string[] texts = [info.arena_1, info.arena_2, info.arena_3, info.arena_4, info.arena_5, info.arena_6, info.arena_7];
        // Zip stops at the shorter side: with seven texts, an eighth badge would keep an empty
        // label.
        foreach (var (label, text) in arenaBadgeTxts.Zip(texts)) label.Text = text;
        arenaInfoTxt.Text = info.text;
    }

    public void RefreshBattleHistory(GetBattlesHistory info)
    {
        fightHistoryContainer.Clear();
        // An answer that comes after the screen was left only clears the old rows.
        if (!fightHistoryContainer.ActiveInHierarchy) return;
        fightHistoryEmpty.Active = info.list.Length == 0;
        fightHistoryContainer.SetRows(info.list.Select(fight => new BattleHistoryButton().With(row => row.SetHistory(fight))));
    }
}

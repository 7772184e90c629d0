/*
 * Fills the battle pass widgets from the season's data, and keeps its end date so that
 * ShowBattlePassTime can work out the time left whenever it is called.
 */
using Quelt.Utils;

namespace Quelt;

public sealed partial class TasksManager
{
    string battlepassEndDate = "";

    /// <summary>The picture of a battle pass reward, or that of an unknown thing.</summary>
    public static Picture GetSprite(string name) => ItemPictures.All.FindOrUnknown(name);

    void ShowBattlePass(BattlePassInfo pass)
    {
        battlepassLevel.Text = $"Lv. <color=#ffad37>{pass.level}</color>";
        battlepassExp.Text = $"<color=#ffad37>{pass.exp}</color> / 100";
        battlepassEndDate = pass.end_time;
        levelFill.Show(pass.exp, BattlePassInfo.ExpPerLevel);
        premiumTrackLock.Active = !pass.premium;

        passLevelContainer.SetRows(pass.levels.Select(level =>
            new PassLevel().With(row => row.SetPassLevel(level, pass.premium, pass.level, pass.exp, pass.max_level))));
        // Puts the player's level at the top: for level 3 the offset is 1125, the head's 225 plus
        // two rows of 450.
        if (pass.level >= 1) passLevelScroll.Offset = (pass.level - 0.5f) * PassLevel.RowHeight;
    }

    void ShowBattlePassTime()
    {
        if (ServerDates.TimeUntil(battlepassEndDate) is { } left)
            battlepassTime.Text = $"Battlepass ends in: <color=#ff6788>{left.Days:00}d {left.Hours:00}h</color>";
    }
}

/*
 * Opens the overview of the run last drawn, scrolled to the level being played; without levels it
 * does nothing.
 */
namespace Quelt;

public sealed partial class RaidsManager
{
    const float LevelsAboveCurrent = 2;

    void showRaidLevelsInfo()
    {
        if (raidActive.levels.Length == 0) return;
        var current = raidActive.current_level;
        levelInfoContainer.SetRows(raidActive.levels
            .Where(level => level.level_type != RaidLevel.Summary)
            .Select(level => new RaidLevelBar().With(bar => bar.SetItem(level, current))));
        // Two rows stay above the current one: index 5 gives 3 * 220 = 660, while 0 to 2 give 0.
        levelInfoScroll.Offset = Math.Max(0, current - LevelsAboveCurrent) * RaidLevelBar.Pitch;
        levelInfoPopup.Active = true;
    }
}

/*
 * Fills the monster list from an answer; rows of unchanged count are redrawn only if the caller or
 * Globals.monsterOffRefresh demands it.
 */
using Quelt.Utils;

namespace Quelt;

public sealed partial class MenuManager
{
    public void AddToMonsterList(Monster[] monsters, bool refresh)
    {
        monstersNoResults.Active = monsters.Length == 0;
        if (monstersList.GetCount() == monsters.Length && !refresh && !Globals.monsterOffRefresh) return;
        monstersList.Show(monsters);
        Globals.monsterRefresh |= refresh;
        Globals.monsterOffRefresh = false;
    }
}

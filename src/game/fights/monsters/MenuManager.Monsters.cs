using Quelt.Utils;

namespace Quelt;

public sealed partial class MenuManager
{
    int lastMonsterTab;
    Payload lastMonstersQuery;

    public void AddToMonsterList(Monster[] monsters, bool refresh)
    {
        monstersNoResults.Active = monsters.Length == 0;
        if (monstersList.GetCount() == monsters.Length && !refresh && !Globals.monsterOffRefresh) return;
        monstersList.ReinitList(monsters);
        Globals.monsterRefresh |= refresh;
        Globals.monsterOffRefresh = false;
    }

    /// <summary>A forward step starts afresh; the back key returns to the same tab and search.</summary>
    internal void EnterMonsters()
    {
        if (!nextAnimationToLeft)
        {
            monstersInput.SetTextWithoutNotify("");
            ChooseMonstersTab(0);
        }

        Requests.Ask("get_monsters", lastMonstersQuery);
    }

    static void ToggleFavorite(Monster monster) => Requests.Send(
        "monster_favorites", $$"""{"monster_id": "{{monster.id}}", "type": "{{monster.type}}", "training": "0"}""");

    void ChangeMonstersTab(int type)
    {
        if (type != lastMonsterTab) monstersInput.SetTextWithoutNotify("");
        ChooseMonstersTab(type);
        Requests.Send("get_monsters", lastMonstersQuery);
    }

    void ChooseMonstersTab(int type)
    {
        monsterTabs.Select(type);
        lastMonsterTab = type;
        lastMonstersQuery = $$"""{"type": "{{type}}"}""";
    }

    void SearchMonsters(string text)
    {
        lastMonstersQuery = $$"""{"type": "{{lastMonsterTab}}", "search_value": "{{text}}"}""";
        Requests.Ask("get_monsters", lastMonstersQuery);
    }
}

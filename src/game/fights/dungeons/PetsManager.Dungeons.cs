using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class PetsManager
{
    const int DungeonsTab = 0, ShopTab = 1;

    public void GetDungeonsMenu(GetDungeons info)
    {
        toggleDungeonPopup(false);
        if (info.no_pets)
        {
            ShowDungeonView(NoPetsDungeon);
            return;
        }

        dungeonBalance.Text = $"You have {info.shard_balance} Blue Shards";
        if (!info.active_dungeon) ShowDungeonList(info.dungeons);
        else if (info.active_dungeon_obj.name.Length > 0) ShowActiveDungeon(info);
        else ShowDungeonView(null);
    }

    static void refreshDungeonInfo() => Requests.Send("get_dungeons");

    /// <summary>Shows one of the four views, or none, and the tabs and the balance that go with it.</summary>
    void ShowDungeonView(Node? view)
    {
        foreach (var other in dungeonViews.Children) other.Active = other == view;
        dungeonTabs.Active = view != NoPetsDungeon;
        dungeonTabs.Select(view == petShopTab ? ShopTab : DungeonsTab);
        balanceChip.Active = view != NoPetsDungeon && view != petShopTab;
    }

    /// <summary>Until the server has answered, the screen shows nothing, and least of all another account's dungeon.</summary>
    void ForgetDungeons()
    {
        ShowDungeonView(null);
        dungeonTabs.Active = balanceChip.Active = false;
    }
}

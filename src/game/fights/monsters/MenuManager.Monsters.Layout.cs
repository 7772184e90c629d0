/*
 * Lays out the monsters screen: the search, then the list and its empty note in one shared node,
 * and a hint about favourites below.
 */
namespace Quelt;

public sealed partial class MenuManager
{
    internal readonly MonsterSearch monsterSearch = new("get_monsters"), monsterSearchOff = new("get_training_monsters", "Off");

    readonly InfiniteScrollMonsters monstersList = new();
    readonly Node monstersNoResults = MonsterScroll.EmptyNote();

    internal Node BuildMonstersScreen() => Ui.Screen(
        "Monsters",
        monsterSearch,
        new Node(monstersList, monstersNoResults).Grow(),
        Ui.Note("Hold a monster to make it a favourite"));
}

namespace Quelt;

public sealed partial class MenuManager
{
    readonly TabStrip monsterTabs = new(
        new Tab("Normal", Icons.Monsters).Named("monsterNormalTab").Does(() => Instance.ChangeMonstersTab(0)),
        new Tab("Hard", Icons.Skull).Named("monsterHardTab").Does(() => Instance.ChangeMonstersTab(1)));

    readonly InputField monstersInput = Ui.SearchField("Search monsters");
    readonly InfiniteScrollMonsters monstersList = new(monster => FightManager.Instance.FightMonster(monster), ToggleFavorite);
    readonly Node monstersNoResults = Ui.EmptyNote(Icons.Monsters, "No monster answers to that name");

    internal Node BuildMonstersScreen() => Ui.Screen(
        "Monsters",
        monsterTabs,
        monstersInput.With(input => input.onValueChanged.AddListener(SearchMonsters)),
        new Node(monstersList, monstersNoResults).Grow(),
        Ui.Note("Hold a monster to make it a favourite"));
}

/*
 * Shows the monster list and fights from it. Monsters opens the list, and Fight picks a tab,
 * searches for a monster and taps it.
 */
namespace Quelt.Drive;

/// <summary>The monster list and the fights that start from it.</summary>
sealed class MonsterFightsGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("monsters", game => Monsters(game)),
        State("monsters-empty", game => Monsters(game).Type("monstersInput", "unicorn").Settle()),
        State("battle", game => Fight(game, "Cellar Rat")),
        State("battle-lost", game => Fight(game, "Vorrun the Undying", hard: true)),
        State("popup-auto-fight", game => Fight(game, "Cellar Rat").Tap("autoButton").Wait(2.9)),
    ];

    static Driver Monsters(Driver game) => game.Login().Open("fight").Open("monsters");

    /// <summary>
    /// The first six characters are typed as the search, "Cellar" for "Cellar Rat", so a name must
    /// have at least six. The tap then uses the whole name.
    /// </summary>
    static Driver Fight(Driver game, string monster, bool hard = false) => Monsters(game)
        .Tap(hard ? "monsterHardTab" : "monsterNormalTab").Type("monstersInput", monster[..6]).Settle()
        .Tap($"\"{monster}\"").Settle().Wait(1.5);
}

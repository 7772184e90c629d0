/*
 * Lists the boss screens, the fights that start there, and the arena's records. Most entries begin
 * with Boss, which logs in and opens the screen, and then tap further. The reward comes from a
 * message handed to the game, and the empty history from a new hero.
 */
namespace Quelt.Drive;

/// <summary>The two bosses, and what the arena keeps on record.</summary>
sealed class BossesGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("boss", game => Boss(game)),
        State("boss-solo", game => Boss(game).Tap("soloTab").Settle()),
        State("boss-reward", game => Boss(game)
            .Receive("get_boss", """{"rewards": true, "last_winner": "Aldric", "seconds": 3540}""").Wait(1)),
        State("battle-boss", game => Boss(game).Tap("bossBtn").Settle().Wait(1)),
        State("battle-boss-solo", game => Boss(game).Tap("soloTab").Settle().Tap("bossBtn").Settle().Wait(1)),
        State("arena_info", game => game.Login().Open("arena_info")),
        State("battle_history", game => game.Login().Open("battle_history")),
        State("battle_history-empty", game => game.Login().Open("battle_history")).AsNewHero(),
    ];

    static Driver Boss(Driver game) => game.Login().Open("boss");
}

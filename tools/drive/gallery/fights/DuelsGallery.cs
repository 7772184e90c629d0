/*
 * Shows the arena and its live duels. Arena leads to the list of opponents and Duel on into a
 * fight with the first of them. Step then plays a single made-up blow in that fight and films it,
 * so that each kind of blow can be seen without waiting for chance.
 */
namespace Quelt.Drive;

/// <summary>The arena, and its duels blow by blow.</summary>
sealed class DuelsGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("arena", game => Arena(game)),
        State("arena-empty", game => Arena(game).Type("arenaInput", "nobody").Settle()),
        State("arena-match", game => Arena(game, trophies: 3600)),
        State("battle_live-versus", game => Arena(game).Tap("opponent", 0)),
        State("battle_live", game => Duel(game).Tap("LiveBattleAttackBtn").Wait(2)),
        State("popup-fight-speed", game => Duel(game).Tap("ChangeSpeedBattleBtn")),
        Step("dash", """ "me": true, "hit": 148, "logs": "You hit for 148." """).Film(5, 0.04),
        Step("hit", """ "hit": 96, "logs": "You are hit for 96." """),
        Step("critical", """ "me": true, "hit": 312, "critHit": true, "logs": "A critical hit for 312!" """),
        Step("dodge", """ "me": true, "dodgeHit": true, "logs": "Your attack is dodged." """),
        Step("stun", """ "me": true, "hit": 120, "stun": true, "logs": "You hit for 120 and stun." """),
        Step("life-steal", """ "me": true, "hit": 120, "stealHp": true, "logs": "You hit for 120 and steal life." """)
            .Film(10, 0.2),
        Step("death", """ "hit": 400, "end": true, "status": -1, "message": "Defeat", "logs": "You fall." """),
        Step(
            "victory",
            """ "me": true, "hit": 500, "end": true, "status": 1, "message": "Victory!", "logs": "Your foe falls." """),
    ];

    /// <summary>
    /// The trophies are changed after the login but before the arena is opened, so that the screen
    /// opens on the new number. Without a number the hero keeps what the realm gave.
    /// </summary>
    static Driver Arena(Driver game, int? trophies = null)
    {
        game.Login().Server.Edit(realm => realm.Hero.Trophies = trophies ?? realm.Hero.Trophies);
        return game.Open("fight").Open("arena");
    }

    static Driver Duel(Driver game) => Arena(game).Tap("opponent", 0).Settle().Wait(2.3);

    // The server's own round is kept back, and one of a single step takes its place.
    static Exhibit Step(string name, string step) => State($"battle_live-{name}", game =>
    {
        // Answers are held once Duel has logged in and opened the fight, and before the tap that
        // asks for a round. The step is a list of bare JSON fields: the doubled braces insert it,
        // and the single ones around it make it an object.
        Duel(game).HoldsAnswers = true;
        game.Tap("LiveBattleAttackBtn").Receive("round_live_v2", $$"""
            {"speed": 1, "user_start_hp": 400, "user_max_hp": 500, "op_start_hp": 500, "op_max_hp": 500, "steps": [{ {{step}} }]}
            """);
    }).Film(10, 0.12);
}

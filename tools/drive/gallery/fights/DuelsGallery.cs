namespace Quelt.Drive;

/// <summary>The arena, and its duels blow by blow.</summary>
sealed class DuelsGallery : Gallery
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("arena", game => Arena(game)),
        State("arena-empty", game => Arena(game).Type("arenaInput", "nobody").Settle()),
        State("arena-match", game => Arena(game).Receive(
            "get_players", """{"match": true, "arena_level": 6, "text": "Legend League", "season_txt": "Season 15"}""")),
        State("battle_live-versus", game => Arena(game).Tap("opponent", 0)),
        State("battle_live", game => Duel(game).Tap("LiveBattleAttackBtn").Wait(2)),
        State("popup-fight-speed", game => Duel(game).Tap("ChangeSpeedBattleBtn")),
        Step("critical", """ "hit": 312, "critHit": true, "stun": true, "stealHp": true """),
        Step("dodge", """ "dodgeHit": true """),
        Step("victory", """ "hit": 500, "end": true, "status": 1, "message": "Victory!" """),
    ];

    static Driver Arena(Driver game) => game.Login().Open("arena");

    static Driver Duel(Driver game) => Arena(game).Tap("opponent", 0).Settle().Wait(2.3);

    static Exhibit Step(string name, string step) => State($"battle_live-{name}", game => Duel(game).Receive("round_live_v2", $$"""
        {"speed": 1, "user_start_hp": 400, "user_max_hp": 500, "op_start_hp": 500, "op_max_hp": 500,
         "steps": [{"me": true, {{step}} }]}
        """)).Film(8, 0.15);
}

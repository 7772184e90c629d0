/*
 * Shows the raids from the list through a fight to the loot. List, Raid, Beaten and Ended each
 * carry on from the one before, and the entries branch off where they need to. Playback instead
 * holds back the server's answer and feeds in blows written by Blow, so that chosen kinds of
 * attack can be filmed frame by frame.
 */
namespace Quelt.Drive;

/// <summary>The raids from the list to the loot, with every kind of blow frame by frame.</summary>
sealed class RaidsGallery : Gallery
{
    /// <summary>
    /// Rows of the list, counted from zero; Raid and the leaderboard entry tap by them, so they
    /// must follow the order on screen.
    /// </summary>
    const int Warrens = 0, Tombs = 1, Peak = 2;

    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("raids", game => List(game)),
        State("raids-empty", game => List(game).Receive("get_raids", "{}").Receive("update_keys", "{}")),
        State("show_raid", game => Raid(game, Warrens)),
        State("show_raid-locked", game => Raid(game, Peak)),
        State("show_raid-waiting", game => Raid(game, Tombs).Receive("get_active_raid", "{}")),
        State("show_raid-fight", game => Raid(game, Tombs).Tap("fightMonsterButton").Wait(3.5)),
        State("show_raid-beaten", game => Beaten(game).Wait(1)),
        State("show_raid-end", game => Ended(game).Wait(8)),
        State("show_raid-loot", game => Ended(game).Wait(0.3)).Film(10, 0.62),
        State("popup-raid-item", game => Raid(game, Warrens).Tap("raidItem", 2)),
        State("popup-raid-levels", game => Raid(game, Tombs).Tap("levelsButton")),
        State("popup-raid-leaderboard", game => List(game).Tap("leaderboard", Tombs)),
        State(
            "popup-raid-leaderboard-empty",
            game => List(game).Receive("get_raid_leaderboard", """{"raid_name": "Ember Peak"}""")),
        State("popup-raid-close", game => Raid(game, Tombs).Tap("closeRaidButton")),
        Playback("hit", 10, 0.11, Blow(0), """{"user": 2, "log": "You are bitten for 15."}"""),
        Playback("critical", 5, 0.11, Blow(0, """, "crit": true""")),
        Playback("specials", 15, 0.27, Blow(1), Blow(2), Blow(4), Blow(3), Blow(6)),
        Playback("victory", 10, 0.18, Blow(0, """, "end": true""", left: 0), """{"type": 99, "log": "Defeated!"}"""),
    ];

    static Driver List(Driver game) => game.Login().Open("fight").Open("raids");

    static Driver Raid(Driver game, int row) => List(game).Tap("button", row).Settle();

    static Driver Beaten(Driver game)
    {
        // The hero must already have a run at index 0. Its foe is left with 1 health, so that one
        // more fight beats it, and the edit comes before the raid is opened, so that the screen
        // starts from it. The wait ends when the button to end the raid is there, not after a
        // fixed time.
        List(game).Server.Edit(realm =>
        {
            var run = realm.Hero.RaidRuns[0];
            run.Attacks.AddRange([4, 5, 4, 6]);
            run.Log.Clear();
            run.FoeHealth = 1;
        });
        return game.Tap("button", Tombs).Settle().Tap("fightMonsterButton").WaitUntil(() => game.Has("endRaidButton"));
    }

    static Driver Ended(Driver game) => Beaten(game).Tap("endRaidButton");

    /// <summary>
    /// Extra fields go straight behind the log text, so they must bring their own leading comma: `,
    /// "end": true` with left 0 gives a blow that ends the fight at "end_hp": 0.
    /// </summary>
    static string Blow(int type, string more = "", int left = 900) =>
        $$"""{"user": 1, "type": {{type}}, "attack": 312, "end_hp": {{left}}, "log": "You hit for 312."{{more}} }""";

    // The server's own attack is kept back, and these steps take its place.
    static Exhibit Playback(string name, int frames, double seconds, params string[] steps) => State($"show_raid-{name}", game =>
    {
        // Held after Raid, whose login and screens come first, and before the tap that asks for an
        // attack. The steps are joined with commas into one array, so "specials" plays five blows
        // from a single message.
        Raid(game, Tombs).HoldsAnswers = true;
        game.Tap("fightMonsterButton")
            .Receive("raid_fight_result", $$"""{"round": 1, "attacks": [{{string.Join(',', steps)}}]}""");
        game.Step(3);
    }).Film(frames, seconds);
}

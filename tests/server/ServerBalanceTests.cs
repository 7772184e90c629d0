/*
 * Plays the local server through a WireClient and asserts that its fights can be won, and in the
 * arena also lost. Tests prepare a hero by editing the realm directly, then fight only through
 * requests, as a player's client would. Each test gets its own rig with a veteran logged in; the
 * raids build a second one to choose their hero. Results are read from the replies, so the checks
 * depend on reply names and texts.
 */
using Quelt.Server;

namespace Quelt.Tests;

/// <summary>The numbers of the local server make a game: nothing is always won, and nothing cannot be.</summary>
public sealed class ServerBalanceTests
{
    readonly ServerRig rig = new(HeroChoice.Veteran);
    readonly WireClient client;

    public ServerBalanceTests() => client = rig.Login();

    [Fact]
    public void The_veteran_both_wins_and_loses_against_the_arenas_first_page()
    {
        var opponents = client.Get("get_players").Rows().Select(row => row.Text("id")).ToList();
        var wins = opponents.Count(WinsDuel);
        // Whole-number bounds of a fifth and nine tenths: with 10 opponents, 2 to 9 wins pass.
        Assert.InRange(wins, opponents.Count / 5, opponents.Count * 9 / 10);
    }

    [Theory]
    [InlineData("warrens", 6)]
    [InlineData("tombs", 28)]
    [InlineData("peak", 60)]
    public void A_raid_is_cleared_in_everyday_gear_with_a_rest_before_each_foe(string raid_id, int level)
    {
        var own = new ServerRig(level < 45 ? HeroChoice.New : HeroChoice.Veteran);
        var player = own.Login();
        own.Server.Edit(realm =>
        {
            // Each missing level is worth two points in both Strength and Stamina, so five levels
            // add ten to each. This has to be worked out before Level is overwritten.
            var points = (level - realm.Hero.Level) * 2;
            realm.Hero.Level = level;
            realm.Hero.Strength += points;
            realm.Hero.Stamina += points;
            realm.Wallet.Give(new Reward(Goods.TombKeys), new Reward(Goods.EmberKeys));
        });
        var run = new { raid_id = player.Ask("start_raid", new { raid_id })["get_active_raid"].At("raid").Text("_id") };

        foreach (var foe in Raids.Get(raid_id).Foes)
        {
            // Health and energy are filled once per foe, not between attacks, so one full bar must
            // be enough for each.
            own.Server.Edit(realm =>
                (realm.Vitals.Health, realm.Vitals.Energy) = (realm.Vitals.MaxHealth, realm.Vitals.MaxEnergy));
            // Every reply with a fight result counts as one attack. The first reply without one
            // ends the loop, whether the foe fell or the hero can't go on, and the popup below
            // tells which.
            var attacks = 0;
            while (player.Ask("fight_raid_monster", run).Methods.Contains("raid_fight_result")) attacks++;
            var beaten = player["show_info_popup"].Text("special") == "show_raid_finish";
            Assert.True(beaten, $"{foe.Name} stands after {attacks} attacks.");
            player.Ask("next_fight_raid", run);
        }

        Assert.True(player["get_active_raid"].Flag("end"));
    }

    [Fact]
    public void A_grown_pet_clears_every_dungeon_with_the_passes_and_gear_found_there()
    {
        rig.Server.Edit(realm =>
        {
            var pet = realm.Hero.Pets.Single(pet => pet.Id == realm.Hero.MainPetId);
            var best = Species.All.MaxBy(kind => kind.Rarity);
            // MaxBy gives null for an empty list of species.
            Assert.NotNull(best);
            (pet.SpeciesKey, pet.Level) = (best.Key, best.MaxLevel);
            pet.Gear = new() { ["claws"] = "steel_claws", ["barding"] = "knightly_barding" };
        });
        // Each floor allows three tries and stops at the first win. Index counts from 0 but floors
        // from 1, hence the added one.
        foreach (var site in DungeonSite.All)
        {
            client.Ask("start_dungeon", new { dungeon_id = site.Id });
            foreach (var (index, floor) in site.Floors.Index())
                Assert.True(Enumerable.Range(0, 3).Any(_ => WinsFloor(index + 1)), $"{floor.Keeper} was not beaten.");
            client.Ask("leave_dungeon");
        }
    }

    bool WinsDuel(string player_id)
    {
        // Three hours pass on the rig between duels.
        rig.Wait(3 * 3600);
        client.Ask("fight_live", new { player_id });
        while (true)
        {
            // Only the last step of a round tells the outcome; until it names a victory or a
            // defeat, the next round is fetched.
            var round = client.Get("round_live_v2").Rows("steps")[^1].ToJsonString();
            if (round.Contains("Victory!") || round.Contains("Defeat")) return round.Contains("Victory!");
        }
    }

    bool WinsFloor(int floor_number)
    {
        rig.Wait(3600);
        // The floor number travels as text, not as a JSON number.
        return client.Ask("dungeon_fight", new { floor_number = $"{floor_number}" })["dungeon_fight_response"].Flag("pet_win");
    }
}

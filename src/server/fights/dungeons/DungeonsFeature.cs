/*
 * Leads the hero's main pet through the floors of one dungeon at a time. Enter takes a pass and
 * sets the hero to floor 1, Fight plays the current floor to its end in one request, and Advance
 * moves him on after a win. Hero.DungeonId and Hero.DungeonFloor hold the progress and are set
 * together on entering and leaving. Clearing the last floor does not end the stay: Leave must be
 * called before another dungeon can be entered.
 */
namespace Quelt.Server;

/// <summary>The main pet's way through a dungeon. It starts every floor fresh, and a lost floor may be tried again.</summary>
public sealed class DungeonsFeature(Realm realm) : Feature(realm)
{
    Pet? MainPet => Get<PetsFeature>().MainPet;

    DungeonSite? Entered => DungeonSite.Find(Hero.DungeonId);

    public override void Register(Routes routes)
    {
        routes.On("get_dungeons", Show);
        routes.On("start_dungeon", Enter);
        routes.On("dungeon_fight", Fight);
        routes.On("leave_dungeon", Leave);
    }

    public override void SetUpNewHero() => Wallet.Give(Goods.DungeonPasses, 1);

    public override void SetUpVeteran() => Wallet.Give(
        new Reward(Goods.BlueShards, 1850),
        new Reward(Goods.DungeonPasses, 3),
        new Reward(Goods.CrystalKeys, 2),
        new Reward(Goods.EmberSigils));

    void Show() => Send("get_dungeons", new
    {
        no_pets = Hero.Pets.Count == 0,
        shard_balance = Wallet.Count(Goods.BlueShards),
        dungeons = DungeonSite.All.Select(site => site.ToRow(Wallet.Count(site.PassId))),
        active_dungeon = Entered is not null,
        activeDungeonID = Hero.DungeonId,
        active_dungeon_obj = Entered?.ToPayload(),
        current_floor = Hero.DungeonFloor,
        main_pet_bool = MainPet is not null,
        main_pet = MainPet?.ToPayload(Hero, Now),
    });

    void Enter(Request request)
    {
        var site = DungeonSite.Find(request.Text("dungeon_id")) ?? throw new Refusal("There is no such dungeon.", NotFound);
        // Known obstacles are answered with a popup before the pass is paid, so they cost nothing.
        if (Obstacle(site) is { } reason)
        {
            // The client's Enter button works only once, and a refusal could not give it back.
            Popup("Information", reason);
            Send("dungeon_button", new { dungeon_id = site.Id });
            return;
        }

        Wallet.Pay(site.PassId, 1);
        (Hero.DungeonId, Hero.DungeonFloor) = (site.Id, 1);
        Show();
    }

    string? Obstacle(DungeonSite site) =>
        Entered is not null ? "Your pet is in a dungeon already."
        : MainPet is null ? "Choose a main pet first."
        : !Wallet.Has(site.PassId, 1) ? $"You have no {site.Pass.Name}."
        : null;

    void Fight(Request request)
    {
        var pet = MainPet ?? throw new Refusal("Choose a main pet first.", NoMainPet);
        // After the last floor the number is one too high, and the lookup gives null: with five
        // floors, DungeonFloor 6 asks for index 5. The check below then refuses the fight.
        var floor = Entered?.Floors.ElementAtOrDefault(Hero.DungeonFloor - 1);
        // The client must name the floor it means to fight. A repeated request for a floor that
        // has just been won is refused, because Advance has already raised the number.
        Require(
            floor is not null && request.QuotedInt("floor_number") == Hero.DungeonFloor,
            "Your pet is not on that floor.",
            NotFound);
        // Energy is spent before the outcome is known, so a lost try costs as much as a won one.
        Wallet.Pay(Goods.Energy, floor.EnergyCost);

        // The pet brings only these three values; its critical, dodge and stun rates are the
        // defaults of CombatStats. Its health starts full because the Fighter is made anew.
        var stats = new CombatStats { Attack = pet.Attack, Defence = pet.Defence, Health = pet.Health };
        var result = Combat.Fight(new(pet.Name, pet.Level, stats), new(floor.Keeper, floor.Level, floor.Stats), Random);
        // A draw counts as a lost floor, so the keeper also holds it by lasting through the
        // rounds.
        var won = result.Outcome == FightOutcome.Win;
        var summary = won ? Advance(pet, floor) : $"{floor.Keeper} holds the floor. Food and gear make a pet stronger.";
        Send("dungeon_fight_response", new { pet_win = won, battle_logs = $"{summary}\n\n{result.Log}" });
    }

    /// <summary>Pays for a won floor, and says what it brought.</summary>
    string Advance(Pet pet, DungeonFloor floor)
    {
        Hero.DungeonFloor++;
        pet.Train(floor.PetExp);
        Wallet.Give(floor.Rewards);
        var loot = string.Join(", ", floor.Rewards.Select(reward => $"{reward.Count} {DungeonFloor.Look(reward).Name}"));
        return $"{pet.Name} gains {Wording.Good($"{floor.PetExp} exp")} and brings back {Wording.Precious(loot)}.";
    }

    /// <summary>
    /// The pass is not given back, and entering again costs another and starts from floor 1.
    /// </summary>
    void Leave()
    {
        (Hero.DungeonId, Hero.DungeonFloor) = ("", 0);
        Show();
    }
}

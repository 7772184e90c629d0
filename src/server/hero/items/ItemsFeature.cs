/*
 * Manages the hero's bag: what enters it, what leaves it and what is worn. Gear is drawn by Roll
 * from an Armoury design and enters through Receive, which gives it an id or merges it into a
 * stack. Loot is only named by AddLoot as a Reward; the piece itself is rolled when Grant pays
 * that reward out. Requests find their item by id through Owned, change it and answer with the
 * whole inventory. The order of Hero.Items is the order the client sees, and Equipped alone tells
 * worn items from carried ones.
 */
namespace Quelt.Server;

/// <summary>The hero's bag and what he wears, and the items and gemstones that monsters drop.</summary>
public sealed class ItemsFeature(Realm realm) : Feature(realm)
{
    const double ItemDropPercent = 15, GemstoneDropPercent = 30, FinerGradePercent = 20;
    /// <summary>
    /// Caps how many pieces Grant rolls for one reward, as each piece of gear takes a bag entry of
    /// its own.
    /// </summary>
    const int MostItemsAtOnce = 100;

    public override void Register(Routes routes)
    {
        routes.On("get_inventory", SendInventory);
        routes.On("equip_item", request => Equip(Owned(request)));
        routes.On("unequip_item", request => Unequip(Owned(request)));
        routes.On("reorder_eq", Swap);
    }

    public override void SetUpNewHero()
    {
        Receive(Roll(name: "Armor_Tunic")).Equipped = true;
        // The sword is left unworn in the bag, unlike the tunic.
        Receive(Roll(name: "Sword_Wood"));
    }

    public override void SetUpVeteran()
    {
        Hero.Items.Clear();
        string[] worn =
        [
            "Sword_Dusk", "Shield_Tower", "Helmet_Knight", "Armor_Plate", "Legs_Plate", "Boots_Winged", "Gloves_Leather",
            "Cape_Hero", "Necklace_Moon", "Ring_Phoenix", "Belt_War", "Backpack_Quiver",
        ];
        string[] carried =
        [
            "Sword_Frost", "Axe_Battle", "Bow_Elven", "Sword_Flame", "Sword_Iron", "Shield_Skull", "Helmet_Horned",
            "Helmet_Wizard", "Armor_Chain", "Armor_Dragon", "Gloves_Plate", "Cape_Ranger", "Ring_Emerald", "Ring_Skull",
            "Earrings_Drop", "Bracelet_Rune", "Necklace_Fang",
        ];
        // Index counts through both lists, so the first 12 are worn. Levels run 4, 0, 3, 6, 2, 5,
        // 1 and repeat, and 6 is within the MaxLevel of even grade 1. Equipped is set directly,
        // past the checks and the clash rules of Equip, so the worn list itself must hold no
        // clashing pieces.
        foreach (var (index, name) in worn.Concat(carried).Index())
        {
            var item = Receive(Roll(name: name));
            (item.Equipped, item.Level) = (index < worn.Length, (4 + index * 3) % 7);
        }

        Receive(new Item
        {
            Name = "Ridge Wolf Fang", Sprite = "Trophy_Fang", Category = "quest", Type = "collect", Count = 7,
            Description = "A keepsake from the hunt on the northern ridge.",
        });
    }

    public override void AddStats(Hero hero, CombatStats stats)
    {
        foreach (var item in hero.Items.Where(item => item.Equipped))
        {
            // Bonus has already rounded the kinds before Luck to whole numbers, so the casts to
            // int lose nothing; the percents below keep their decimal.
            stats.Attack += item.Upgraded(item.Attack) + (int)item.Bonus(ItemBonus.Attack);
            stats.Defence += item.Upgraded(item.Defence) + (int)item.Bonus(ItemBonus.Defence);
            stats.Health += (int)item.Bonus(ItemBonus.Health);
            stats.Strength += (int)item.Bonus(ItemBonus.Strength);
            stats.Stamina += (int)item.Bonus(ItemBonus.Stamina);
            stats.Dexterity += (int)item.Bonus(ItemBonus.Dexterity);
            stats.Intelligence += (int)item.Bonus(ItemBonus.Intelligence);
            stats.Luck += item.Bonus(ItemBonus.Luck);
            stats.CritDamage += item.Bonus(ItemBonus.CritDamage);
            stats.CritRate += item.Bonus(ItemBonus.CritRate);
            stats.ArmorPen += item.Bonus(ItemBonus.ArmorPen);
            stats.LifeSteal += item.Bonus(ItemBonus.LifeSteal);
        }
    }

    public override void AddLoot(MonsterInfo monster, List<Reward> loot)
    {
        // Luck multiplies both chances: a factor of 1.5 raises the item's 15 percent to 22.5.
        var luck = 1 + Realm.StatsOf(Hero).TotalLuck / 100;
        if (Random.Chance(GemstoneDropPercent * luck))
            loot.Add(new Reward(Goods.RedGems, 1 + monster.Level / 10));
        // A full bag ends the matter before any item chance is rolled, while gemstones can still
        // drop.
        if (!Hero.HasRoomForItem || !Random.Chance(ItemDropPercent * luck))
            return;

        var kind = Random.Pick(Armoury.Suiting(monster.Level));
        var finer = monster.Hard || Random.Chance(FinerGradePercent);
        // The reward carries the design's name and a grade, not a finished piece. A design of
        // grade 6 may ask for 7 here, which ItemKind.Make cuts back to TopGrade.
        loot.Add(new Reward(Goods.Item, 1, kind.Name, kind.Grade + (finer ? 1 : 0)));
    }

    // A reward is never lost: it goes into the bag even when that is full.
    public override string? Grant(Reward reward) => reward.Good != Goods.Item
        ? null
        : string.Join(", ", Enumerable.Range(0, (int)Math.Min(reward.Count, MostItemsAtOnce))
            .Select(_ => Receive(Roll(reward.Grade, reward.Name)).Name));

    /// <summary>Draws a piece of gear that nobody owns yet. Without a known name it is any that suits the hero.</summary>
    public Item Roll(int grade = 0, string name = "")
    {
        var kind = Armoury.Find(name) ?? Random.Pick(Armoury.Suiting(Hero.Level));
        // Grade 0 means the design's usual grade.
        return kind.Make(Random, grade > 0 ? grade : kind.Grade);
    }

    /// <summary>Puts an item into the bag; what is not gear joins the stack of its name.</summary>
    public Item Receive(Item item)
    {
        // The item passed in is dropped when a stack takes it, and only its count survives.
        // Callers must therefore go on with the returned item, as SetUpNewHero does.
        if (!item.IsGear && Hero.Items.Find(owned => owned.Name == item.Name) is { } stack)
        {
            stack.Count += item.Count;
            return stack;
        }

        item.Id = World.NewId("item");
        Hero.Items.Add(item);
        return item;
    }

    /// <summary>Takes one from a stack.</summary>
    public void UseUp(Item item)
    {
        if (--item.Count <= 0)
            Hero.Items.Remove(item);
    }

    /// <summary>The hero's item that a request names; refuses if he has none such.</summary>
    public Item Owned(Request request, string key = "item_id") =>
        Hero.Items.Find(item => item.Id == request.Text(key)) ?? throw new Refusal("You don't have this item.", NotOwned);

    /// <summary>Takes a piece of gear out of the bag for good.</summary>
    public Item Surrender(Request request)
    {
        // The item is checked before it is removed, so a refusal leaves the bag as it was.
        // Afterwards the caller holds the piece, and the hero's list no longer does.
        var item = Owned(request);
        Require(item.IsGear, "You can't part with this item.", NotPossible);
        Require(!item.Equipped, "Take the item off first.", StillWorn);
        Hero.Items.Remove(item);
        return item;
    }

    public void SendInventory() => Send("get_inventory", new
    {
        list = Hero.Items.Select((item, order) => item.ToPayload(order: order)),
        gems = Wallet.Count(Goods.RedGems),
        capacity = Hero.ItemCapacity,
    });

    void Equip(Item item)
    {
        Require(item.IsGear, "This item can't be worn.", NotPossible);
        Require(Hero.Level >= item.RequiredLevel, $"You need level {item.RequiredLevel} to wear this item.", LevelTooLow);
        // The strength needed is 0 unless the item is two-handed; then it is half its level, 37
        // for a level of 75.
        Require(
            Realm.StatsOf(Hero).Strength >= item.RequiredStrength,
            $"You need {item.RequiredStrength} strength to wield this.",
            NotStrongEnough);

        var inTheWay = Hero.Items.Where(worn => worn.Equipped && worn != item && Clash(worn, item)).ToList();
        // Two rings may be worn. With rings A and B on, in bag order, putting on C skips A and
        // takes off B. For other types, everything that clashes comes off.
        foreach (var worn in inTheWay.Skip(item.Type == "ring" ? 1 : 0))
            worn.Equipped = false;
        item.Equipped = true;
        SendInventory();
    }

    /// <summary>
    /// Both directions are tested, so a two-handed weapon removes a shield and a shield removes a
    /// two-handed weapon.
    /// </summary>
    static bool Clash(Item one, Item other) =>
        one.Type == other.Type || one.TwoHanded && other.Type == "shield" || other.TwoHanded && one.Type == "shield";

    void Unequip(Item item)
    {
        item.Equipped = false;
        SendInventory();
    }

    void Swap(Request request)
    {
        var items = Hero.Items;
        // Owned refuses an unknown id, so neither index can be -1. Places matter because
        // SendInventory sends each item's index as its order.
        var (from, to) = (items.IndexOf(Owned(request, "id")), items.IndexOf(Owned(request, "old_id")));

        // The places follow from the items; they are read only to hold the client to their form.
        _ = (request.QuotedInt("old_order"), request.QuotedInt("new_order"));
        (items[from], items[to]) = (items[to], items[from]);
        SendInventory();
    }
}

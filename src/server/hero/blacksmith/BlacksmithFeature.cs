/*
 * Changes the hero's gear for a price: upgrades raise an item's level, disassembly turns it into
 * red gems, and a reforge draws its stats anew. Each request finds its item through ItemsFeature,
 * settles the cost through Wallet, and ends by sending the inventory and whatever else has
 * changed. Reforge leaves the optional material to SpendMaterial, which takes it and returns what
 * it adds to the two chances. Monsters drop hammers and materials through AddLoot.
 */
namespace Quelt.Server;

/// <summary>The blacksmith, who upgrades, disassembles and reforges gear.</summary>
public sealed class BlacksmithFeature(Realm realm) : Feature(realm)
{
    /// <summary>
    /// All three are percentages. The last two are the base chances of a reforge, and a material's
    /// percent is added to one of them.
    /// </summary>
    const double SupplyDropPercent = 3, ExtraBonusPercent = 10, EpicPercent = 2;

    ItemsFeature Items => Get<ItemsFeature>();

    public override void Register(Routes routes)
    {
        routes.On("upgrade_item", request => Upgrade(Items.Owned(request)));
        routes.On("disassemble_item", Disassemble);
        routes.On("get_reforge_items", SendMaterials);
        routes.On("reforge_item", request => Reforge(Items.Owned(request), request.Text("reforge_item")));
    }

    public override void SetUpVeteran()
    {
        // The counts pair up with the materials in list order: 6 Ember Ores, 3 Tempered Ingots and
        // 1 Star Crystal. Zip stops at the shorter list, so a material added later needs a count
        // here too.
        foreach (var (material, count) in ReforgeMaterial.All.Zip([6, 3, 1]))
            Wallet.Give(material.Id, count);
    }

    public override void AddLoot(MonsterInfo monster, List<Reward> loot)
    {
        if (Random.Chance(SupplyDropPercent))
            loot.Add(new Reward(Random.Pick([Goods.Hammers, .. ReforgeMaterial.All.Select(material => material.Id)])));
    }

    void Upgrade(Item item)
    {
        Require(item.Level < item.MaxLevel, "This item can't be upgraded any further.", NotPossible);
        // Both prices are read from the item before its level rises.
        Wallet.Pay(Goods.Gold, item.UpgradeGold);
        Wallet.Pay(Goods.RedGems, item.UpgradeGems);
        item.Level++;
        Report(DeedKind.ItemUpgraded);

        // The popup counts the gemstones by the header's stats, so those go first.
        Forward("get_stats");
        Items.SendInventory();
        Send("item_info", new { item = item.ToPayload() });
    }

    void Disassemble(Request request)
    {
        var item = Items.Surrender(request);
        Wallet.Pay(Goods.Gold, item.DisassemblyGold);
        Wallet.Give(Goods.RedGems, item.DisassemblyGems);
        Items.SendInventory();
    }

    void SendMaterials()
    {
        // Only materials that the hero holds are listed. A bonus_type of 2 marks those for the
        // epic chance, 1 those for the extra bonus.
        var items = ReforgeMaterial.All.Where(material => Wallet.Has(material.Id, 1)).Select(material => new
        {
            id = material.Id,
            name = material.Name,
            sprite = material.Sprite,
            bonus_type = material.ForEpic ? 2 : 1,
            value = material.Percent,
            quantity = Wallet.Count(material.Id),
        }).ToList();
        Send("get_reforge_items", new { items, item = items.Count > 0 });
    }

    void Reforge(Item item, string materialId)
    {
        Require(item.CanBeReforged, "Only weapons and armor can be reforged.", NotPossible);
        Wallet.Pay(Goods.Hammers, 1);
        var (extraBonus, epic) = SpendMaterial(materialId, item);

        // Has to be taken before the grade and stats change, as the answer shows the old item
        // beside the new one.
        var before = item.ToPayload();
        // A Star Crystal lifts this chance from 2 to 32 percent. The grade is settled first, so
        // the stats are drawn for an item that already has it.
        if (item.MayBeEpic && Random.Chance(EpicPercent + epic))
            item.Grade = Item.TopGrade;
        // With a Tempered Ingot the chance of one more bonus is 10 + 60 = 70 percent, and without
        // a material 10.
        ItemStats.Draw(item, Random, Random.Chance(ExtraBonusPercent + extraBonus) ? 1 : 0);

        Items.SendInventory();
        SendMaterials();
        Send("item_reforge_response", new { item = item.ToPayload(), old_item = before, hammers = Wallet.Count(Goods.Hammers) });
    }

    /// <summary>Says by how many percent the material raises the two chances.</summary>
    (int ExtraBonus, int Epic) SpendMaterial(string id, Item item)
    {
        // An empty id means a reforge without any material, which leaves both chances at their
        // base.
        if (id.Length == 0)
            return (0, 0);

        var material = ReforgeMaterial.All.FirstOrDefault(material => material.Id == id);
        Require(material is not null, "The blacksmith doesn't know this material.", NotFound);
        // Checked before the payment, so a material that can't work on this item isn't used up.
        Require(!material.ForEpic || item.MayBeEpic, "This item can't become epic.", NotPossible);
        Wallet.Pay(material.Id, 1);
        return material.ForEpic ? (0, material.Percent) : (material.Percent, 0);
    }
}

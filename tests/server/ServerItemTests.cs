/*
 * Checks how items behave over the wire: a client equips, sells or upgrades something, and the
 * tests compare the bag, or the hero's attack, before and after. Items asks for the bag's rows,
 * and Naming turns a sprite into the id that a request needs. Where the wire does not tell enough,
 * rig.Server.Edit reaches into the realm itself.
 */
using System.Text.Json.Nodes;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class ServerItemTests
{
    static List<JsonNode> Items(WireClient client) => client.Get("get_inventory").Rows();

    /// <summary>
    /// The bag is asked for anew at each call, and the first row with the sprite gives the id. A
    /// sprite that is not in the bag throws here, before the request under test is sent.
    /// </summary>
    static object Naming(WireClient client, string sprite) =>
        new { item_id = Items(client).First(item => item.Text("sprite") == sprite).Text("id") };

    [Fact]
    public void EveryDesignAndMaterialHasAPicture() => Assert.Empty(
        Armoury.Kinds.Select(kind => kind.Sprite).Concat(ReforgeMaterial.All.Select(material => material.Sprite))
            .Except(Quelt.Art.ItemPictures.All.Names));

    [Fact]
    public void OnlyWhatIsWornCountsInAFight()
    {
        var rig = new ServerRig();
        var client = rig.Login();
        var attacks = new List<int>();
        // The first request changes nothing and gives the measure: attacks[0] is without the
        // sword, attacks[1] with it, attacks[2] after it is taken off.
        foreach (var method in new[] { "get_inventory", "equip_item", "unequip_item" })
        {
            client.Ask(method, Naming(client, "Sword_Wood"));
            rig.Server.Edit(realm => attacks.Add(realm.StatsOf(realm.Hero).TotalAttack));
        }

        Assert.True(attacks[1] > attacks[0]);
        Assert.Equal(attacks[0], attacks[2]);
    }

    [Fact]
    public void AHeroHasTwoHandsAndTwoRingFingers()
    {
        var client = new ServerRig(HeroChoice.Veteran).Login();
        foreach (var sprite in new[] { "Axe_Battle", "Ring_Emerald", "Ring_Skull" })
            client.Ask("equip_item", Naming(client, sprite));

        var worn = Items(client).Where(item => item.Flag("equipped") && item.Text("type") is "weapon" or "shield" or "ring");
        // Ring_Phoenix was worn already. Ring_Emerald went on and made way for Ring_Skull, and no
        // shield is left beside the axe.
        Assert.Equal(["Ring_Phoenix", "Axe_Battle", "Ring_Skull"], worn.Select(item => item.Text("sprite")));
    }

    [Theory]
    [InlineData("equip_item", "Sword_Flame")]
    [InlineData("sell_item", "Sword_Dusk")]
    [InlineData("disassemble_item", "Trophy_Fang")]
    [InlineData("upgrade_item", "Trophy_Fang")]
    [InlineData("reforge_item", "Ring_Skull")]
    [InlineData("buy_item", "Sword_Iron")]
    public void ARefusalLeavesTheBagAsItWas(string method, string sprite)
    {
        var client = new ServerRig(HeroChoice.Veteran).Login();
        var before = client.Get("get_inventory").ToJsonString();
        Assert.Contains("error", client.Ask(method, Naming(client, sprite)).Methods);
        Assert.Equal(before, client.Get("get_inventory").ToJsonString());
    }

    [Fact]
    public void MonstersDropGemstonesAndItemsUntilTheBagIsFull()
    {
        var rig = new ServerRig();
        var client = rig.Login();
        rig.Server.Edit(realm =>
        {
            for (var fight = 0; fight < 1000; fight++)
            {
                var loot = new List<Reward>();
                realm.Feature<ItemsFeature>().AddLoot(new MonsterInfo("Rat", "rat", 5), loot);
                realm.Wallet.Give(loot);
            }
        });

        var bag = client.Get("get_inventory");
        // A thousand fights bring more than the bag holds, so the count must stop exactly at the
        // capacity.
        Assert.Equal(bag.Number("capacity"), bag.Rows().Count);
        Assert.True(bag.Number("gems") > 0);
    }
}

/*
 * Hands out chests, shows what they may hold and opens them. Open takes the chest, rolls a prize,
 * scales it to the hero's level and lets Award pay it; the answer surrounds it with a reel of
 * other draws for the client to spin. Experience can wait in Hero.ChestExp until the reel has
 * stopped, and then OnTick pays it. Content and Describe build the entries that previews, reel and
 * reward have in common. The Daily Crate is tracked by date, the other kinds by their count in the
 * bag.
 */
using System.Globalization;

namespace Quelt.Server;

/// <summary>The hero's chests: where they come from, what they may hold, and their opening.</summary>
public sealed class ChestsFeature(Realm realm) : Feature(realm)
{
    /// <summary>
    /// The place counts from 0, so the prize is the 38th entry and four more follow it.
    /// </summary>
    const int ReelLength = 42, WinningPlace = 37;

    /// <summary>A little longer than the client's reel takes to show the prize.</summary>
    const int ReelSeconds = 8;

    /// <summary>Which chest is in every so-manyth monster's lair, the rarest first.</summary>
    static readonly (int Every, ChestKind Kind)[] Finds = [(300, ChestKind.Royal), (60, ChestKind.Iron), (15, ChestKind.Wooden)];

    static readonly string[] StatKeys =
    [
        "atk", "def", "add_hp", "add_atk", "add_def", "add_str", "add_sta", "add_dex", "add_int", "add_luck", "add_crit_rate",
        "add_crit_dmg", "add_armor_pen", "add_lifesteal", "req_str", "req_sta", "req_dex", "req_int", "req_level",
    ];

    public override void Register(Routes routes)
    {
        routes.On("get_chests", SendChests);
        routes.On("open_chest", Open);
    }

    public override void SetUpNewHero() => Wallet.Give(ChestKind.Wooden.AsReward());

    public override void SetUpVeteran() => Wallet.Give(
        ChestKind.Wooden.AsReward(11), ChestKind.Iron.AsReward(5), ChestKind.Royal.AsReward(3), ChestKind.Dragon.AsReward());

    /// <summary>
    /// An amount of 0 means that no experience is waiting, whatever the due time says.
    /// </summary>
    public override bool IsTickDue => Hero.ChestExp != 0 && Now >= Hero.ChestExpDue;

    public override void OnTick()
    {
        Wallet.Give(Goods.Exp, Hero.ChestExp);
        Hero.ChestExp = 0;
    }

    public override void AddLoot(MonsterInfo monster, List<Reward> loot)
    {
        // Counted up before the test, so the first monster is number 1; a 0 would be divisible by
        // every interval.
        var searched = ++Hero.LairsSearched;
        // Take(1) lets only the rarest match count. Monster 300 fits all three intervals but gives
        // just a Royal Coffer. Every 300 monsters thus bring 1 Royal, 4 Iron and 15 Wooden chests.
        loot.AddRange(Finds.Where(find => searched % find.Every == 0).Take(1).Select(find => find.Kind.AsReward()));
    }

    // The daily crate is not given: it is there by itself each day.
    public override string? Grant(Reward reward)
    {
        if (reward.Good != Goods.Chest)
            return null;
        // A reward that names no chest picks one by its grade, held between 1 and 5: grade 0 gives
        // a Wooden Chest, grade 9 a Dragon Hoard.
        var kind = ChestKind.All.Skip(1).FirstOrDefault(kind => kind.Name == reward.Name)
            ?? ChestKind.All[Math.Clamp(reward.Grade, 1, ChestKind.All.Count - 1)];
        Wallet.Give(kind.Id, reward.Count);
        return reward.Count == 1 ? kind.Name : $"{kind.Name} × {reward.Count}";
    }

    /// <summary>
    /// For a mystery item that has gone through Prize.For, the two quantities are item levels and
    /// not amounts.
    /// </summary>
    static Dictionary<string, object> Content(Prize prize, bool draw) => new()
    {
        ["rarity"] = prize.Rarity, ["content_type"] = prize.Type, ["name"] = prize.Name, ["sprite"] = prize.Sprite,
        ["description"] = prize.Description, ["quantity_min"] = prize.Least, ["quantity_max"] = prize.Most, ["draw"] = draw,
    };

    /// <param name="none">What to write for a stat that the item lacks; the client leaves its row out.</param>
    static void Describe(Dictionary<string, object> content, Item item, string none)
    {
        var payload = item.ToPayload();
        // These overwrite the prize's own name, sprite and description with those of the item.
        foreach (var key in (string[])["id", "name", "sprite", "description", "type", "two_handed", "price"])
            content[key] = payload[key];
        foreach (var key in StatKeys)
        {
            // The invariant culture keeps the decimal point the same on every server. A stat
            // missing from the payload counts as 0 and is written as none.
            var value = string.Create(CultureInfo.InvariantCulture, $"{payload.GetValueOrDefault(key, 0)}");
            content[key] = value == "0" ? none : value;
        }
    }

    /// <summary>
    /// Prize.Item found its design by the same sprite, so a prize of type Gear has a match here. A
    /// mystery item has none and must not be passed in.
    /// </summary>
    static Item Shown(Prize prize) => Armoury.Kinds.First(kind => kind.Sprite == prize.Sprite).MakeAsShown();

    /// <summary>
    /// A hero who has never opened the crate has the earliest possible date, so it is there for him
    /// at once.
    /// </summary>
    long Held(ChestKind kind) => kind != ChestKind.Daily ? Wallet.Count(kind.Id) : Hero.DailyChestOpened < Now.GameDay() ? 1 : 0;

    void SendChests() => Send("get_chests", new { chest = true, chests = ChestKind.All.Select(Row) });

    Dictionary<string, object> Row(ChestKind kind)
    {
        var row = new Dictionary<string, object>
        {
            ["id"] = kind.Id, ["name"] = kind.Name, ["description"] = kind.Description, ["quantity"] = Held(kind),
            ["sprite_closed"] = kind.Sprite, ["sprite_opened"] = $"{kind.Sprite}_Open", ["items"] = kind.Prizes.Select(Preview),
            ["expiration"] = kind == ChestKind.Daily && Held(kind) > 0,
            ["expiration_date"] = Wording.ZonedDate(Now.NextMidnight()),
        };
        // Writes the chances as rarity_0 to rarity_5, one field for each class.
        foreach (var (rarity, chance) in kind.Chances.Index())
            row[$"rarity_{rarity}"] = chance;
        return row;
    }

    Dictionary<string, object> Preview(Prize prize)
    {
        var content = Content(prize.For(Hero.Level), draw: false);
        if (prize.Type == Prize.Gear)
            Describe(content, Shown(prize), none: "");
        return content;
    }

    void Open(Request request)
    {
        var kind = ChestKind.All.FirstOrDefault(kind => kind.Id == request.Text("chest_id"));
        Require(kind is not null, "This chest doesn't exist.", NotFound);
        Require(Held(kind) > 0, "You don't have enough chests.", NotEnough(Goods.Title(Goods.Chest)));
        // The chest is used up before the prize is paid, so the quantities sent below no longer
        // include it.
        if (kind == ChestKind.Daily)
            Hero.DailyChestOpened = Now.GameDay();
        else
            Wallet.Take(kind.Id, 1);

        // The range is fixed at the level before the award. For a hero of level 10, Gold(0, 30)
        // becomes 300 to 600.
        var prize = kind.Roll(Random).For(Hero.Level);
        var skip = request.CapitalizedFlag("skip");
        // With skip there is no reel to wait for, so experience is paid at once.
        var reward = Award(prize, skip);
        Report(DeedKind.ChestOpened);
        Send("get_chest_open_reward", new
        {
            draw_data = Enumerable.Range(0, ReelLength).Select(place => ReelEntry(kind, prize, place == WinningPlace)),
            reward,
            chest_quantity = Held(kind),
            skip,
        });
        SendChests();
    }

    // The other entries are drawn by the same chances, so the reel promises no more than the chest holds.
    Dictionary<string, object> ReelEntry(ChestKind kind, Prize won, bool wins) =>
        new(Content(wins ? won : kind.Roll(Random), draw: true)) { ["reward"] = wins };

    Dictionary<string, object> Award(Prize prize, bool atOnce)
    {
        var content = Content(prize, draw: true);
        // Covers both sorts of gear: a known design is made as the preview shows it, while a
        // mystery item is rolled in the prize's rarity.
        if (prize.Good == Goods.Item)
        {
            var items = Get<ItemsFeature>();
            Describe(content, items.Receive(prize.Type == Prize.Gear ? Shown(prize) : items.Roll(prize.Rarity)), none: "0");
            return content;
        }

        // Next excludes its upper bound, so 1 is added to make Most reachable. Prizes that range
        // from 1 to 1, such as eggs and chests, give exactly 1.
        var amount = Random.Next(prize.Least, prize.Most + 1);
        // A second prize adds to the waiting experience and starts the time again: 100 won now and
        // 50 three seconds later arrive as 150 after eleven seconds.
        if (prize.Good == Goods.Exp && !atOnce)
            (Hero.ChestExp, Hero.ChestExpDue) = (Hero.ChestExp + amount, Now.AddSeconds(ReelSeconds));
        else
            Wallet.Give(new Reward(prize.Good, amount, prize.Name));
        content["amount"] = amount;
        return content;
    }
}

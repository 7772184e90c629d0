/*
 * Serves the character sheet and keeps the figures behind it. Spend and Reset move points between
 * the wallet and the four attributes and answer with the sheet as a popup; get_char_info sends the
 * same sheet without one. OnDeed counts kills and lost fights, and the kills also go to the
 * masteries of the gear in use at that moment. AddStats turns the levels that Mastery computes
 * from these kills into attack and defence percentages.
 */
namespace Quelt.Server;

/// <summary>The character sheet, the spending of stat points and the weapon masteries.</summary>
public sealed class SheetFeature(Realm realm) : Feature(realm)
{
    const int UsualResetPrice = 50;

    /// <summary>
    /// In gems. It reads the wallet at each use, so it changes once the last free reset is taken.
    /// </summary>
    int ResetPrice => Wallet.Has(Goods.StatResets, 1) ? 0 : UsualResetPrice;

    public override void Register(Routes routes)
    {
        routes.On("get_char_info", () => SendSheet(popup: false));
        routes.On("add_stat_point", Spend);
        routes.On("reset_stat_points", Reset);
    }

    public override void SetUpVeteran()
    {
        (Hero.MonstersKilled, Hero.FightsLost) = (3_412, 87);
        // The first 30 levels take 2,475 kills, so this shows as level 30 with 5 towards the next.
        Hero.MasteryKills[Mastery.Sword] = 2_480;
        Hero.MasteryKills[Mastery.Axe] = 560;
        Hero.MasteryKills[Mastery.Distance] = 290;
        Hero.MasteryKills[Mastery.Magic] = 82;
        Hero.MasteryKills[Mastery.Shield] = 1_930;
    }

    public override void OnDeed(Deed deed)
    {
        if (deed.Kind == DeedKind.FightLost)
            Hero.FightsLost += deed.Count;
        // Lost fights are counted by now and leave here with the other deeds.
        if (deed.Kind != DeedKind.MonsterKilled)
            return;
        Hero.MonstersKilled += deed.Count;
        // Each piece in use earns the full count: with sword and shield, 3 kills add 3 to both.
        foreach (var kind in Mastery.InUse(Hero))
            Hero.MasteryKills[kind] = Hero.MasteryKills.GetValueOrDefault(kind) + deed.Count;
    }

    public override void AddStats(Hero hero, CombatStats stats)
    {
        foreach (var kind in Mastery.InUse(hero))
        {
            // Level 30 gives 3 percent, to defence for a shield and to attack for a weapon.
            if (kind == Mastery.Shield)
                stats.DefencePercent += Mastery.Of(hero, kind).Percent;
            else
                stats.AttackPercent += Mastery.Of(hero, kind).Percent;
            // Sword and axe leave the style as it was.
            if (kind is Mastery.Distance or Mastery.Magic)
                stats.Style = kind == Mastery.Magic ? AttackStyle.Magic : AttackStyle.Ranged;
        }
    }

    static string Lines(params (string Name, string Value)[] lines) =>
        string.Join('\n', lines.Select(line => Wording.Fact(line.Name, line.Value)));

    void Spend(Request request)
    {
        var amount = request.Int("amount");
        // A negative amount would lower the attribute.
        Require(amount > 0, "That is no amount of stat points.", InvalidAmount);
        Wallet.Pay(Goods.StatPoints, amount);
        // The request calls intelligence int, while the sheet sends it as inte.
        var attribute = request.Text("type");
        if (attribute == "str")
            Hero.Strength += amount;
        else if (attribute == "sta")
            Hero.Stamina += amount;
        else if (attribute == "dex")
            Hero.Dexterity += amount;
        else if (attribute == "int")
            Hero.Intelligence += amount;
        else
            throw new Refusal("There is no such attribute.", NotFound);
        SendSheet(popup: true);
    }

    void Reset()
    {
        // Added up before the attributes are cleared, as this is what the wallet gets back.
        var spent = Hero.Strength + Hero.Stamina + Hero.Dexterity + Hero.Intelligence;
        // Refuses before payment, so a reset with nothing to return costs neither gems nor a free
        // reset.
        Require(spent > 0, "You have not spent any stat points yet.", NothingToReset);
        // Must come before the Take below: once the last free reset is gone, ResetPrice is 50
        // instead of 0.
        Wallet.Pay(Goods.Gems, ResetPrice);
        Wallet.Take(Goods.StatResets, 1);
        Hero.Strength = Hero.Stamina = Hero.Dexterity = Hero.Intelligence = 0;
        Wallet.Give(Goods.StatPoints, spent);
        SendSheet(popup: true);
    }

    void SendSheet(bool popup)
    {
        var stats = Realm.StatsOf(Hero);
        var sheet = new Dictionary<string, object>
        {
            ["top"] = Strengths(stats),
            ["bottom"] = Chronicle(stats),
            ["str"] = Hero.Strength,
            ["sta"] = Hero.Stamina,
            ["dex"] = Hero.Dexterity,
            ["inte"] = Hero.Intelligence,
            ["reset_cost"] = ResetPrice,
            ["stat_points"] = Hero.Count(Goods.StatPoints),
            ["trained_points"] = Hero.TrainedPoints,
            ["nick_setted"] = Hero.NicknameChosen,
            ["popup"] = popup,
        };
        // Each kind yields four keys, such as sword_lvl, sword_exp, sword_exp_req and sword_other;
        // a kind without kills is sent at level 0.
        foreach (var kind in (string[])[Mastery.Sword, Mastery.Axe, Mastery.Distance, Mastery.Magic, Mastery.Shield])
        {
            var mastery = Mastery.Of(Hero, kind);
            (sheet[$"{kind}_lvl"], sheet[$"{kind}_exp"], sheet[$"{kind}_exp_req"]) = (mastery.Level, mastery.Exp, mastery.Needed);
            sheet[$"{kind}_other"] = Mastery.InUse(Hero).Contains(kind) ? Wording.Good(" in use") : "";
        }

        Send("get_char_info", sheet);
    }

    /// <summary>
    /// Level and experience come from the hero, the rest from the stats that SendSheet got from the
    /// realm.
    /// </summary>
    string Strengths(CombatStats stats) => Lines(
        ("Level", Wording.Precious($"{Hero.Level}")),
        ("Experience", $"{Wording.Number(Hero.Exp)}/{Wording.Number(Levels.ExpNeeded(Hero))}"),
        ("Health", Wording.Number(stats.MaxHealth)),
        ("Attack", Wording.Number(stats.TotalAttack)),
        ("Defense", Wording.Number(stats.TotalDefence)),
        ("Critical chance", Wording.Percent(stats.CritChance)),
        ("Critical damage", "+" + Wording.Percent(stats.TotalCritDamage)),
        ("Dodge chance", Wording.Percent(stats.DodgeChance)),
        ("Stun chance", Wording.Percent(stats.StunChance)),
        ("Armor penetration", Wording.Percent(stats.ArmorPen)),
        ("Life steal", Wording.Percent(stats.LifeSteal)),
        ("Luck", Wording.Percent(stats.TotalLuck)));

    /// <summary>
    /// Mixes running counts kept on the hero, bonuses from the stats and the number of one good
    /// that he holds.
    /// </summary>
    string Chronicle(CombatStats stats) => Lines(
        ("Monsters killed", Wording.Number(Hero.MonstersKilled)),
        ("Fights lost", Wording.Number(Hero.FightsLost)),
        ("Trained stat points", Wording.Number(Hero.TrainedPoints)),
        ("Gold bonus", Wording.Percent(stats.GoldPercent)),
        ("Experience bonus", Wording.Percent(stats.ExpPercent)),
        ("Beauty Stones", Wording.Magic(Wording.Number(Hero.Count(Goods.BeautyStones)))));
}

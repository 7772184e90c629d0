/*
 * Lets the members of a guild wear down one shared boss and then claim experience for the guild.
 * The guild stores the day, the wounds and the fighters' ids, while the boss itself is built anew
 * from the guild's level and those wounds whenever it is needed. The handlers reach the guild
 * through GuildToday, which starts a new day before anything is read.
 */
namespace Quelt.Server;

/// <summary>A boss a day for each guild. It keeps its wounds from fight to fight.</summary>
public sealed class GuildBossFeature(Realm realm) : Feature(realm)
{
    const string Name = "Warden of the Deep", BossError = "guild_boss_error";
    const int EnergyCost = 10, Rounds = 10;

    public override void Register(Routes routes)
    {
        routes.On("get_guild_boss", SendBoss);
        routes.On("guild_fight_boss", Fight, BossError);
        routes.On("guild_claim_boss", Claim);
    }

    static int ExpFor(Guild guild) => 300 * guild.Level;

    /// <summary>
    /// Health follows from the guild's level at the moment of asking, so a level gained during the
    /// day raises the maximum while the wounds stay. The floor of 0 also turns the int.MaxValue of
    /// a slain boss into no health.
    /// </summary>
    static Fighter BossOf(Guild guild)
    {
        var level = 5 * guild.Level;
        var stats = CombatStats.Creature(level);
        stats.Health *= 12;
        return new Fighter(Name, level, stats) { Health = Math.Max(0, stats.MaxHealth - guild.BossWounds) };
    }

    /// <summary>
    /// No timer brings the new boss: the first request on another game day clears the wounds and
    /// the fighters, and rewards left unclaimed go with them.
    /// </summary>
    Guild GuildToday()
    {
        var guild = Get<GuildsFeature>().Own();
        if (guild.BossDay != Now.GameDay())
        {
            (guild.BossDay, guild.BossWounds) = (Now.GameDay(), 0);
            guild.BossFighterIds.Clear();
        }
        return guild;
    }

    bool RewardWaits(Guild guild) => BossOf(guild).Health == 0 && guild.BossFighterIds.Contains(Hero.Id);

    void SendBoss()
    {
        var guild = GuildToday();
        var boss = BossOf(guild);
        var state = boss.Health > 0 ? $"level {boss.Level}" : "slain";
        Send("get_guild_boss", new
        {
            hp = (double)boss.Health / boss.Stats.MaxHealth,
            available = boss.Health > 0,
            reward = $"<b>{Name}</b>, {state}\nReward: {Wording.Precious($"{Wording.Number(ExpFor(guild))} guild experience")}",
            rewards = RewardWaits(guild),
            energy = EnergyCost,
            refresh = Midnight,
            refresh_seconds = SecondsToMidnight,
        });
    }

    void Fight()
    {
        var (guild, fights) = (GuildToday(), Get<FightsFeature>());
        var boss = BossOf(guild);
        // Kept because the fight lowers the health of this same fighter, and the summary needs the
        // difference. The check comes before the payment, so a slain boss costs no energy.
        var healthBefore = boss.Health;
        Require(healthBefore > 0, "The boss is slain. Another rises at midnight.", AlreadyDone);
        fights.PayForFight(EnergyCost);
        var result = fights.Face(boss, Rounds);
        // A slain boss stays slain, even if the guild's next level would make it tougher.
        guild.BossWounds = boss.Health == 0 ? int.MaxValue : boss.Stats.MaxHealth - boss.Health;
        // Several fights by one hero still make one entry, and so one claim.
        if (!guild.BossFighterIds.Contains(Hero.Id))
            guild.BossFighterIds.Add(Hero.Id);
        var summary = $"You dealt {Wording.Precious(Wording.Number(healthBefore - boss.Health))} damage for your guild.";
        Send("battle", (new BattleReport("boss", "guild_boss", boss, result) { Summary = summary }).ToPayload());
    }

    void Claim()
    {
        var guild = GuildToday();
        Require(RewardWaits(guild), "No reward is waiting for you.", NothingToClaim);
        // With his id gone RewardWaits turns false, and a slain boss cannot be fought again, so he
        // cannot get back on the list that day.
        guild.BossFighterIds.Remove(Hero.Id);
        guild.Exp += ExpFor(guild);
        Popup("Victory!", $"Your guild gains {Wording.Precious($"{Wording.Number(ExpFor(guild))} experience")}.", "reward");
        SendBoss();
    }
}

/*
 * Answers two requests, one for the league texts and one for the hero's past duels. New duels come
 * in through Record, which like the veteran's invented history writes through Remember. Remember
 * puts the newest duel first and limits the list, so SendHistory can send it as it stands.
 */
namespace Quelt.Server;

/// <summary>What there is to read about the arena: its leagues and rules, and each hero's recent duels.</summary>
public sealed class ArenaRecordsFeature(Realm realm) : Feature(realm)
{
    const int DuelsKept = 30;

    public override void Register(Routes routes)
    {
        routes.On("get_arena_info", SendLeagues);
        routes.On("get_battles_history", SendHistory);
    }

    public override void SetUpVeteran()
    {
        FightOutcome[] outcomes = [FightOutcome.Win, FightOutcome.Lose, FightOutcome.Win, FightOutcome.Draw, FightOutcome.Win];
        // The twelve rivals whose trophies are closest to the veteran's.
        var opponents = Players.Rivals.OrderBy(rival => Math.Abs(rival.Trophies - Hero.Trophies)).Take(12).ToList();
        foreach (var (index, opponent) in opponents.Index())
        {
            // Goes from the oldest to the newest, because Remember inserts at the front. With 12
            // opponents, the first duel lies 2364 minutes back and the last 197.
            var date = Now.AddMinutes(-197 * (opponents.Count - index));
            Remember(Hero, opponent, outcomes[index % outcomes.Length], attacked: index % 3 == 0, date);
        }
    }

    /// <summary>Writes a duel that the hero started into both histories.</summary>
    public void Record(string opponentId, FightOutcome outcome)
    {
        // With an unknown opponent, neither history is written.
        if (Players.Find(opponentId) is not { } opponent)
            return;
        Remember(Hero, opponent, outcome, attacked: true, Now);
        // The opponent sees the duel from the other side, so the outcome changes its sign. This
        // relies on Win and Lose being opposite numbers and Draw being 0. Opponents without
        // accounts get no entry.
        if (opponent.Accounts.Count > 0)
            Remember(opponent, Hero, (FightOutcome)(-(int)outcome), attacked: false, Now);
    }

    void Remember(Hero hero, Hero opponent, FightOutcome outcome, bool attacked, DateTimeOffset date)
    {
        hero.PastDuels.Insert(0, new PastDuel(World.NewId("duel"), opponent.Id, opponent.Nickname, outcome, attacked, date));
        // Duels come in one at a time, so removing the single entry at index 30, the oldest, is
        // enough.
        if (hero.PastDuels.Count > DuelsKept)
            hero.PastDuels.RemoveAt(DuelsKept);
    }

    void SendLeagues()
    {
        // The client's keys count from 1, while Describe takes the index from 0: the first league
        // is arena_1.
        var texts = Leagues.All.Index().ToDictionary(league => $"arena_{league.Index + 1}", league => Describe(league.Index));
        texts["text"] = "Win duels to earn trophies; a defeat costs some. Your trophies decide your league, "
            + "and the three heroes with the most stand on the podium. "
            + $"The season ends in {Wording.Precious(Leagues.SeasonLeft(Now))}.";
        Send("get_arena_info", texts);
    }

    string Describe(int league)
    {
        var (name, trophies) = Leagues.All[league];
        var mark = league == Leagues.Of(Hero) ? Wording.Good("  You are here") : "";
        var entry = trophies == 0 ? "Where every hero begins" : $"From {Wording.Number(trophies)} trophies";
        if (league >= Leagues.FirstMatched)
            entry += ", matched duels";
        return $"<b>{name} League</b>{mark}\n{Wording.Faint(entry)}";
    }

    /// <summary>
    /// The whole list is short enough for one page, so the first page is also the last.
    /// </summary>
    void SendHistory() => Send("get_battles_history", new
    {
        page = 0,
        last_page = true,
        list = Hero.PastDuels.Select(duel => new
        {
            id = duel.Id,
            user_id = duel.OpponentId,
            name = duel.OpponentName,
            status = (int)duel.Outcome,
            you = duel.Attacked,
            date = Wording.Date(duel.Date),
        }),
    });
}

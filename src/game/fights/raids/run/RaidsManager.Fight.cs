/*
 * Runs a raid from the state handed to getActiveRaid, which stores it in raidActive and opens the
 * fight, the loot summary or the waiting view. In a fight, attackMonster sends a request and
 * blocks its button; the blows come in through raidFight, and fightLive plays them one by one.
 * After that either the attack button comes back or a victory brings the way on, where nextFight
 * sends the next request. Nearly everything reads raidActive, so getActiveRaid has to come first.
 */
namespace Quelt;

public sealed partial class RaidsManager
{
    const float PlayerStepSeconds = 0.8f, MonsterStepSeconds = 0.15f;

    public void getActiveRaid(RaidActive raid, string avatar, bool end)
    {
        raidActive = raid;
        // A raid without a level matches neither pattern and gets the waiting view.
        if (raid.Level is { level_type: RaidLevel.Fight } level) ShowLevel(level);
        else if (raid.Level is { level_type: RaidLevel.Summary }) ShowSummary(avatar, end);
        else ShowWaiting();
        Menu.ShowRaidPanel();
    }

    public void raidFight(RaidAttack[] attacks, int round)
    {
        ShowRound(round);
        // Only the level on show has a fight to play: a late answer must not cut the reveal of the loot short.
        if (attacks.Length > 0 && raidFightContent.Active && raidActive.Level is { } level) Play(fightLive(level, attacks));
    }

    public void enableFightButton() => AllowAttack(true);

    /// <summary>
    /// Swaps the attack button for exactly one way on: the finish button on a final level, the next
    /// button on any other.
    /// </summary>
    public void raidMonsterVictoryScreen()
    {
        raidScene.ShowBeaten();
        fightMonsterButton.Active = false;
        endRaidButton.Active = raidActive.Level is { final: true };
        nextFightMonsterButton.Active = !endRaidButton.Active;
    }

    static Payload RaidId(string id) => $$"""{"raid_id": "{{id}}"}""";

    void ShowLevel(RaidLevel level)
    {
        ShowView(raidFightContent, raidActive.raid_name);
        (raidLevel.Text, monsterName.Text) = ($"Level {level.level}", level.monster.name);
        ShowHealth(Math.Max(0, level.current_hp), level.monster.hp);
        monsterHpBar.Snap();
        ShowRound(level.round);
        raidScene.Introduce(Bestiary.Find(level.monster.sprite));
        attributesObj.Show(level.monster);
        SetLogs(raidActive.current_logs, clear: true);
        // Clears what the level before may have left; this must precede the test below, which
        // brings the right button back for a beaten monster.
        nextFightMonsterButton.Active = endRaidButton.Active = false;
        if (level.IsBeaten) raidMonsterVictoryScreen();
        else enableFightButton();
    }

    /// <summary>
    /// Example: a player's blow, one of the monster and a player's blow with end set take 0.8 +
    /// 0.15 + 0.8 = 1.75 seconds; a Victory step after them then runs PlayVictory.
    /// </summary>
    IEnumerable<Wait> fightLive(RaidLevel level, RaidAttack[] attacks)
    {
        var ended = false;
        foreach (var step in attacks)
        {
            // Once a blow has ended the fight, the steps left are skipped without a wait, save for
            // a Victory.
            if (ended)
            {
                if (step.type == RaidAttack.Victory) PlayVictory(step);
                continue;
            }

            SetLogs(step.log, clear: false);
            if (step.user != RaidAttack.Player)
            {
                yield return Wait.Seconds(MonsterStepSeconds);
                continue;
            }

            // Stored as well as drawn, because nextFight lets the player on only at a current_hp
            // of zero or less.
            level.current_hp = step.end_hp;
            ShowHealth(step.end_hp, level.monster.hp);
            raidScene.Strike(step);
            ended = step.end;
            yield return Wait.Seconds(PlayerStepSeconds);
        }

        if (!ended) enableFightButton();
    }

    void PlayVictory(RaidAttack step)
    {
        SetLogs(step.log, clear: false);
        raidScene.Celebrate();
        raidMonsterVictoryScreen();
    }

    void attackMonster()
    {
        Requests.Send("fight_raid_monster", RaidId(raidActive._id));
        AllowAttack(false);
    }

    /// <summary>Leaves a beaten monster behind: for the next level, or after the last one for the loot.</summary>
    void nextFight()
    {
        if (raidActive.Level is not { current_hp: <= 0 } level) return;
        Requests.Send(level.final ? "end_raid" : "next_fight_raid", RaidId(raidActive._id));
    }

    void closeRaid() => Menu.Confirm(
        "Confirm",
        $"Are you sure you want to close {raidActive.raid_name}?\nTo re-enter you will be required to use the key",
        () => Requests.Ask("close_raid", RaidId(raidActive.raid_id)));

    /// <summary>
    /// The button is made visible either way: raidMonsterVictoryScreen hides it, whereas during an
    /// attack it stays in view but takes no taps.
    /// </summary>
    void AllowAttack(bool allowed) => (fightMonsterButton.Active, fightMonsterButton.Interactable) = (true, allowed);

    void ShowRound(int round) => raidRound.Text = $"amount of attacks: {round}";

    void ShowHealth(int health, int full)
    {
        monsterHpBar.Show(health, full);
        hpValString.Text = $"{health}/{full}";
    }

    void SetLogs(string value, bool clear)
    {
        fightLogs.Text = clear || fightLogs.Text is "" or " " ? value : $"{fightLogs.Text}\n{value}";
        fightLogsScroll.ScrollToEnd();
    }
}

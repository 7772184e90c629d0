/*
 * Plays a recorded war blow by blow on the screen of the live battles. ParseWarBattle opens that
 * screen and starts PlayWarBatle, which draws the fighters of a step, waits, and then strikes. The
 * routine and the two buttons share currentRound: while a replay runs, the buttons only move this
 * index, and the routine reads it after its wait. The replay ends early when the screen is left,
 * when it no longer shows a war, or when a fighter is unknown.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class GuildWarsManager
{
    const string LiveScreen = "battle_live";
    const float OpeningSeconds = 0.75f, StepSeconds = 1;

    static readonly float[] ConfettiPauses = [0.2f, 0.4f, 0.6f, 1];

    GetWarInfo curWarInfo = new();
    /// <summary>
    /// It counts as running during the closing confetti too, when currentRound already lies past
    /// the last step.
    /// </summary>
    Routine? liveWarCoroutine;

    /// <summary>The index of the step to strike next.</summary>
    int currentRound;

    static FightManager Fights => FightManager.Instance;

    WarLog[] Steps => curWarInfo.fight.logs;
    int totalRounds => Steps.Length;
    bool liveWarCoroutineActive => liveWarCoroutine is { IsRunning: true };

    public void ParseWarBattle(GetWarInfo info)
    {
        liveWarCoroutine?.Stop();
        // The old replay is stopped at once, and again inside the callback, because another answer
        // may have started a new one while this callback was waiting for the menu.
        Menu.WhenFree(() =>
        {
            liveWarCoroutine?.Stop();
            if (!Menu.Open(LiveScreen)) return;
            Fights.ClearLive(war: true);
            Fights.PrepareBattleFlash();
            Fights.guildWarEmblemA.Picture = GuildManager.GetEmblemByName(info.fight.guild_emblem);
            Fights.guildWarEmblemB.Picture = GuildManager.GetEmblemByName(info.fight.prop_emblem);
            liveWarCoroutine = Session.Owner.StartRoutine(PlayWarBatle(info));
        });
    }

    /// <summary>
    /// The cast keeps the fraction: 30 of 120 gives 0.25, where whole-number division would give 0.
    /// A maximum of zero gives an empty bar instead of a division by zero.
    /// </summary>
    static float Share(int health, int max) => max > 0 ? (float)health / max : 0;

    static void ShowHealth(float mine, float theirs)
    {
        Fights.LiveBattleMe.ShowHealth(mine);
        Fights.LiveBattleYou.ShowHealth(theirs);
    }

    /// <summary>
    /// Both bars are set from the step first. The animation of the striking side is then given the
    /// health share of the fighter who is hit.
    /// </summary>
    static void Strike(WarLog step)
    {
        var (mine, theirs) = (Share(step.player_hp, step.player_max_hp), Share(step.second_hp, step.second_max_hp));
        Fights.ReviveFighters();
        ShowHealth(mine, theirs);

        var blow = new FightStep
        {
            hit = step.dmg, critHit = step.crit, stun = step.stun, dodgeHit = step.dodge, stealHp = step.lifesteal > 0,
            logs = step.log, end = step.last_hit,
        };
        if (step.player_hit) Fights.GuildMyLiveAnimation(blow, theirs);
        else Fights.GuildOpLiveAnimation(blow, mine);
    }

    /// <summary>Jumps to the war's last two blows; once the replay is over, it leaves the screen.</summary>
    void SkipWarBattle()
    {
        if (Fights.flashActive) return;
        if (liveWarCoroutineActive)
        {
            // With 10 steps the index becomes 8, so steps 8 and 9 are still struck. Math.Max keeps
            // the index at 0 for a war of a single step.
            currentRound = Math.Max(0, totalRounds - 2);
            return;
        }

        Fights.ToggleWarButtons(false);
        Menu.BackPressed();
    }

    /// <summary>Jumps to the last blow of the current duel, unless that duel is the war's last.</summary>
    void NextWarBattle()
    {
        // The last check covers the confetti, when the routine still runs but the index equals the
        // number of steps and would read past the array.
        if (Fights.flashActive || !liveWarCoroutineActive || currentRound >= totalRounds) return;
        var duel = (Steps[currentRound].player_id, Steps[currentRound].second_player);
        // A duel lasts as long as the same pair fights. If the pair changes at step 4 and the
        // index is 1, it becomes 3: the routine strikes step 3, and its increment then leads into
        // the new duel. The search begins at the current step, which matches itself, so the index
        // never moves back.
        var nextDuel = Array.FindIndex(Steps, currentRound, step => (step.player_id, step.second_player) != duel);
        if (nextDuel >= 0) currentRound = nextDuel - 1;
    }

    /// <summary>
    /// PlaySteps can break off at several points. Wrapping it lets the buttons switch to their
    /// final state after each of those endings.
    /// </summary>
    IEnumerable<Wait> PlayWarBatle(GetWarInfo info)
    {
        (curWarInfo, currentRound) = (info, 0);
        (skipWarBtn.Caption.Text, nextWarBtn.Interactable) = ("Skip", true);
        foreach (var wait in PlaySteps()) yield return wait;
        (skipWarBtn.Caption.Text, nextWarBtn.Interactable) = ("Leave", false);
    }

    IEnumerable<Wait> PlaySteps()
    {
        ShowHealth(1, 1);
        // A war without steps, or with an unknown fighter in the first one, ends here without
        // confetti.
        if (!DrawFighters()) yield break;
        yield return Wait.Seconds(OpeningSeconds);

        for (; currentRound < totalRounds; currentRound++)
        {
            if (Menu.GetCurrentMenu() != LiveScreen || !DrawFighters()) yield break;
            yield return Wait.Seconds(StepSeconds);

            // A duel of the player's own may have taken the screen meanwhile.
            if (!Fights.ShowsWar) yield break;
            Strike(Steps[currentRound]);
        }

        // Reached only after the last step has been struck; four bursts follow over 2.2 seconds.
        foreach (var pause in ConfettiPauses)
        {
            yield return Wait.Seconds(pause);
            Fights.SpawnConfetti();
        }
    }

    /// <summary>Says whether there is a current step whose fighters are known.</summary>
    bool DrawFighters()
    {
        if (!Fights.ShowsWar || Steps.ElementAtOrDefault(currentRound) is not { } step) return false;
        if (Fighter(step.player_id) is not { } me || Fighter(step.second_player) is not { } you) return false;
        Fights.UpdateLiveBattleAvatars(me.avatar, you.avatar);
        Fights.SetLiveTitle(
            $"{RichText.Escape(me.nickname)} ({me.level} lvl) vs {RichText.Escape(you.nickname)} ({you.level} lvl)");
        return true;
    }

    /// <summary>
    /// An unknown id gives the index -1, for which ElementAtOrDefault returns null instead of
    /// throwing.
    /// </summary>
    WarLogPlayer? Fighter(string id) => curWarInfo.fight.players.ElementAtOrDefault(curWarInfo.fight.FindPlayerById(id));
}

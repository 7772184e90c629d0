using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class FightManager
{
    // A step at a speed outside these would never end, or could not be seen.
    const float SlowestSpeed = 0.1f, FastestSpeed = 100;

    // The screen cannot be left while a round plays, so of an endless round only the last blows are animated; the log
    // still tells every one.
    const int MostStepsPlayed = 20;

    RoundLiveV2 currentLiveBattle = new();
    long yourLiveHp, opLiveHp;

    /// <summary>The index of the round's next step.</summary>
    int currentLiveRound;

    /// <summary>Whether the screen is set up for the replay of a guild war.</summary>
    public bool ShowsWar => guildWarButtons.Active;

    public static void StartMatchmaking() => Requests.Ask("arena_matchmaking");

    public void Challenge(string playerId)
    {
        if (!OpenIfFit("battle_live")) return;
        ClearLive(war: false);
        Requests.Ask("fight_live", $$"""{"type": "player", "player_id": "{{playerId}}"}""");
    }

    /// <summary>Empties the screen for a duel, or for the replay of a guild war, and ends whatever still plays on it.</summary>
    public void ClearLive(bool war)
    {
        HaltFighters();
        StandFighters();
        HaltFlash();
        effectContainer.Clear();
        winLiveButton.Active = loseLiveButtons.Active = drawLiveButton.Active = closeLiveButton.Active = false;
        ShowFighters(false);
        ToggleWarButtons(war);
        LiveBattleAttackBtn.Active = ChangeSpeedBattleBtn.Active = !war;
        AllowRound(false);
        SetLiveTitle(" ");
        SetLiveLogs(" ", add: false);
        liveFightActive = flashActive = false;
    }

    public void ToggleWarButtons(bool active) => guildWarButtons.Active = guildWarEmblems.Active = fightEnded = active;

    public void ParseLiveFight(BattleLive battle)
    {
        // Over a result or a replay there would be no attack button, and so no way to end the duel.
        if (!LiveBattleAttackBtn.Active) ClearLive(war: false);
        ShowSpeed(battle.speed);
        ShowTopSpeed(battle.bspeed4unl);
        liveHint.Active = true;
        liveFightActive = fightEnded = true;
        AllowRound(true);
        PrepareBattleFlash();
        UpdateLiveBattleAvatars(battle.avatar_me, battle.avatar_you);
        SetLiveTitle(battle.name, battle.level);
        LiveBattleMe.ShowHealth(battle.user_hp, battle.user_max_hp);
        LiveBattleYou.ShowHealth(battle.op_hp, battle.op_max_hp);
    }

    public void ParseLiveRound(RoundLiveV2 battle)
    {
        // A round that comes after the result would lock the player in for good.
        if (!LiveBattleAttackBtn.Active) return;
        ShowSpeed(battle.speed);
        var skipped = battle.steps.TakeWhile(step => !step.end).SkipLast(MostStepsPlayed).ToList();
        (currentLiveBattle, currentLiveRound) = (battle, skipped.Count);
        yourLiveHp = battle.user_start_hp - skipped.Sum(step => step.me ? 0L : step.hit);
        opLiveHp = battle.op_start_hp - skipped.Sum(step => step.me ? step.hit : 0L);
        LiveBattleMe.ShowHealth(yourLiveHp, battle.user_max_hp);
        LiveBattleYou.ShowHealth(opLiveHp, battle.op_max_hp);
        foreach (var step in skipped) SetLiveLogs(step.logs, add: true);
        liveFightActive = fightEnded = true;
        HaltFighters();
        if (LiveBattleMe.Health.FillAmount > 0 && LiveBattleYou.Health.FillAmount > 0) StandFighters();
        PlayLiveBattle();
    }

    /// <summary>
    /// A round that was asked for when the line broke is never answered, and the player cannot leave without one.
    /// </summary>
    public void AllowAttackAgain() => LiveBattleAttackBtn.Interactable = true;

    public void ParseFightSpeed(GetFightSpeed answer)
    {
        if (ChangeSpeedBattleBtn.ActiveInHierarchy) ShowSpeed(answer.speed);
        ToggleSpeedUpPopup(!answer.hide);
        ShowTopSpeed(answer.bspeed4unl);
    }

    public void PrepareBattleFlash()
    {
        HaltFlash();
        flashActive = true;
        ShowFighters(false);
        LiveBattleFlash.Fade(1, 0.2f).OnComplete(() =>
        {
            ShowFighters(true);
            LiveBattleVersus.Opacity = 1;
            LiveBattleVersus.Fade(0, 1).SetDelay(1).OnComplete(() => flashActive = false);
            LiveBattleFlash.Fade(0, 0.3f);
        });
    }

    public void UpdateLiveBattleAvatars(string me, string you)
    {
        LiveBattleMe.Figure.TryLoad(me);
        LiveBattleYou.Figure.TryLoad(you);
    }

    public void SetLiveTitle(string text) => liveTitle.Text = text;

    public void ToggleSpeedUpPopup(bool status) => buySpeedUpPopup.Active = status;

    static void SetFightSpeed(int val) => Requests.Ask("set_fight_speed", $$"""{"speed": {{val}}}""");

    static void BuyX4Speed() => Requests.Ask("buy_x4_speed");

    void SetLiveTitle(string opponent, int level) => SetLiveTitle($"You vs {RichText.Escape(opponent)} ({level} lvl)");

    void SetLiveLogs(string value, bool add)
    {
        liveLogs.Text = add && liveLogs.Text is not ("" or " ") ? $"{liveLogs.Text}\n{value}" : value;
        liveHint.Active = false;
        if (add) liveLogsScroll.ScrollToEnd();
    }

    void NextLiveRound()
    {
        AllowRound(false);
        Requests.AskSmall("round_live_v2");
    }

    void PlayLiveBattle()
    {
        var speed = currentLiveBattle.speed is >= SlowestSpeed and <= FastestSpeed ? currentLiveBattle.speed : 1;
        if (currentLiveBattle.steps.ElementAtOrDefault(currentLiveRound++) is not { } step) AllowRound(true);
        else if (step.me) MyLiveAnimation(step, speed);
        else OpLiveAnimation(step, speed);
    }

    void HaltFlash()
    {
        LiveBattleFlash.KillTweens();
        LiveBattleVersus.KillTweens();
        LiveBattleFlash.Opacity = LiveBattleVersus.Opacity = 0;
    }

    void HaltFighters()
    {
        LiveBattleMe.Halt();
        LiveBattleYou.Halt();
    }

    void StandFighters()
    {
        LiveBattleMe.Stand();
        LiveBattleYou.Stand();
    }

    void ShowFighters(bool shown) => LiveBattleMe.Figure.Active = LiveBattleYou.Figure.Active = shown;

    void AllowRound(bool allowed) => LiveBattleAttackBtn.Interactable = ChangeSpeedBattleBtn.Interactable = allowed;

    void ShowTopSpeed(bool unlocked) => b4SpeedBuyBtn.Active = speedChoices[^1].Icon.Active = !unlocked;

    void ShowSpeed(float speed)
    {
        currentSpeedTxt.Text = $"Speed\r\nX{speed}";
        foreach (var (index, choice) in speedChoices.Index())
            choice.Surface = index + 1 == speed ? Surface.Primary : Surface.Plain;
    }
}

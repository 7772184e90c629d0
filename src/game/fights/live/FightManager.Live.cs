using Microsoft.Extensions.Logging;
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class FightManager
{
    RoundLiveV2 currentLiveBattle = new();

    /// <summary>The index of the round's next step.</summary>
    int currentLiveRound;

    public static void StartMatchmaking() => Requests.Ask("arena_matchmaking");

    public void Challenge(string playerId)
    {
        if (!OpenIfFit("battle_live")) return;
        ClearLive();
        Requests.Ask("fight_live", $$"""{"type": "player", "player_id": "{{playerId}}"}""");
    }

    public void ForceGoToBattle(BattleLive battle) => Menu.WhenFree(() =>
    {
        Menu.Open("battle_live");
        ClearLive();
        ParseLiveFight(battle);
    });

    public void ParseLiveFight(BattleLive battle)
    {
        ShowSpeed(battle.speed);
        b4SpeedBuyBtn.Active = !battle.bspeed4unl;
        liveFightActive = fightEnded = true;
        AllowRound(true);
        PrepareBattleFlash();
        Dress(me, battle.avatar_me);
        Dress(you, battle.avatar_you);
        liveTitle.Text = $"You vs {RichText.Escape(battle.name)} ({battle.level} lvl)";
        me.SetHealth(battle.user_hp, battle.user_max_hp);
        you.SetHealth(battle.op_hp, battle.op_max_hp);
    }

    public void ParseLiveRound(RoundLiveV2 battle)
    {
        ShowSpeed(battle.speed);
        (currentLiveBattle, currentLiveRound) = (battle, 0);
        me.SetHealth(battle.user_start_hp, battle.user_max_hp);
        you.SetHealth(battle.op_start_hp, battle.op_max_hp);
        liveFightActive = fightEnded = true;
        StopSteps();
        PlayLiveBattle();
    }

    public void ParseFightSpeed(GetFightSpeed answer)
    {
        if (ChangeSpeedBattleBtn.ActiveInHierarchy) ShowSpeed(answer.speed);
        ToggleSpeedUpPopup(!answer.hide);
        b4SpeedBuyBtn.Active = !answer.bspeed4unl;
    }

    static void SetFightSpeed(int val) => Requests.Ask("set_fight_speed", $$"""{"speed": {{val}}}""");

    static void BuyX4Speed() => Requests.Ask("buy_x4_speed");

    static void Dress(Duelist duelist, string avatar)
    {
        if (!duelist.Figure.TryLoad(avatar, out var problem)) Game.Log.LogWarning("Unreadable appearance: {Problem}", problem);
    }

    /// <summary>Empties the screen and ends whatever still plays on it.</summary>
    void ClearLive()
    {
        StopSteps();
        LiveBattleFlash.KillTweens();
        LiveBattleVersus.KillTweens();
        LiveBattleFlash.Opacity = LiveBattleVersus.Opacity = 0;
        winLiveButton.Active = loseLiveButtons.Active = drawLiveButton.Active = closeLiveButton.Active = false;
        me.Figure.Active = you.Figure.Active = false;
        LiveBattleAttackBtn.Active = ChangeSpeedBattleBtn.Active = true;
        AllowRound(false);
        liveTitle.Text = liveLogs.Text = " ";
        liveFightActive = flashActive = fightEnded = false;
    }

    void PrepareBattleFlash()
    {
        flashActive = true;
        me.Figure.Active = you.Figure.Active = false;
        LiveBattleFlash.Fade(1, 0.2f).OnComplete(() =>
        {
            me.Figure.Active = you.Figure.Active = true;
            LiveBattleVersus.Opacity = 1;
            LiveBattleVersus.Fade(0, 1).SetDelay(1).OnComplete(() => flashActive = false);
            LiveBattleFlash.Fade(0, 0.3f);
        });
    }

    void NextLiveRound()
    {
        AllowRound(false);
        Requests.AskSmall("round_live_v2");
    }

    void PlayLiveBattle()
    {
        var speed = currentLiveBattle.speed > 0 ? currentLiveBattle.speed : 1;
        if (currentLiveBattle.steps.ElementAtOrDefault(currentLiveRound++) is { } step) PlayStep(step, speed);
        else AllowRound(true);
    }

    void AddLiveLog(string line)
    {
        liveLogs.Text = liveLogs.Text is "" or " " ? line : $"{liveLogs.Text}\n{line}";
        liveLogsScroll.ScrollToEnd();
    }

    void AllowRound(bool allowed) => LiveBattleAttackBtn.Interactable = ChangeSpeedBattleBtn.Interactable = allowed;

    void ShowSpeed(float speed) => ChangeSpeedBattleBtn.Caption.Text = $"Speed\r\nX{speed}";

    void ToggleSpeedUpPopup(bool status) => buySpeedUpPopup.Active = status;
}

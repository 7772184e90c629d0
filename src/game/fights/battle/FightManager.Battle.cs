using System.Globalization;
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class FightManager
{
    const int FightEnergy = 4;

    Battle lastBattle = new();

    static MenuManager Menu => MenuManager.Instance;

    /// <summary>Opens a fight's screen if the hero is fit to fight; otherwise leads to the shaman or says why not.</summary>
    public static bool OpenIfFit(string screen)
    {
        if (Menu.isAnimating) return false;
        var stats = StatsManager.Instance.Stats;
        if (stats.hp <= 0) Menu.Open("shaman");
        else if (stats.energy < FightEnergy) Menu.ShowError("You don't have enough energy. You need at least 4 energy to fight.");
        else return Menu.Open(screen);
        return false;
    }

    public void FightMonster(Monster monster)
    {
        if (!OpenIfFit("battle")) return;
        Clear();
        battleScene.Introduce(Bestiary.Find(monster.name_id));
        Requests.Ask("fight", $$"""{"type": "monster", "monster_id":"{{monster.id}}"}""");
    }

    public void ParseFight(Battle battle)
    {
        SetLastFight(battle);
        SetTitle(battle.name, battle.level);
        SetLogs(battle.logs);
        SetStatus(battle.status, battle.status_value);
        battleScene.ShowOutcome(battle.status);
        fightEnded = true;
        if (autoFight) Tally(battle);
        Game.LogEvent(
            "fight", ("player_lvl", StatsManager.Instance.Stats.level), ("opponent_lvl", battle.level),
            ("opponent", battle.type), ("gold", battle.gold), ("exp", battle.exp), ("status", battle.status));
    }

    /// <summary>Empties the result screen before a fight is asked for.</summary>
    void Clear()
    {
        fightEnded = false;
        title.Text = logs.Text = " ";
        SetStatus("", " ");
    }

    void SetLastFight(Battle battle)
    {
        lastBattle = battle;
        autoButton.Active = battle.type is not ("player" or "boss" or "survival");
    }

    void SetTitle(string opponent, int level) =>
        title.Text = string.Format(CultureInfo.CurrentCulture, Lang.GetText("FIGHT_HEADING"), RichText.Escape(opponent), level);

    // What the fight brought stands in the log's last lines.
    void SetLogs(string value)
    {
        logs.Text = value;
        logsScroll.ScrollToEnd();
    }

    void SetStatus(string type, string value)
    {
        var shown = type switch { "win" => winButton, "lose" => loseButtons, _ => drawButton };
        winButton.Active = loseButtons.Active = drawButton.Active = false;
        (shown.Active, shown.Caption.Text) = (true, value);
    }
}

/*
 * Takes a fight from the request to the shown result. FightMonster goes through MeetIfFit, which
 * opens the screen, empties it and introduces the foe, and only then asks the server. The answer
 * arrives as a Battle that calls ParseFight, which stores it in lastBattle, shows it, and tallies
 * it while auto-fight runs. The boss fights and the auto-fight loop use the same Clear and the
 * same way back.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class FightManager
{
    const int FightEnergy = 4;

    Battle lastBattle = new();

    /// <summary>Opens a fight's screen if the hero is fit to fight; otherwise leads to the shaman or says why not.</summary>
    public static bool OpenIfFit(string screen)
    {
        // Health is tested before energy, so a hero who lacks both is led to the shaman. Exactly 4
        // energy is enough.
        if (Menu.isAnimating) return false;
        var stats = StatsManager.Instance.Stats;
        if (stats.hp <= 0) Menu.Open("shaman");
        else if (stats.energy < FightEnergy) Menu.ShowError("You don't have enough energy. You need at least 4 energy to fight.");
        else return Menu.Open(screen);
        return false;
    }

    public void FightMonster(Monster monster)
    {
        if (MeetIfFit(monster.name_id)) Requests.Ask("fight", $$"""{"type": "monster", "monster_id":"{{monster.id}}"}""");
    }

    public void ParseFight(Battle battle)
    {
        // The battle is stored first because Tally prints the name and level from lastBattle, and
        // FightAgain later takes the monster's id from it.
        SetLastFight(battle);
        ShowResult(battle);
        if (autoFight) Tally(battle);
        Game.LogEvent(
            "fight", ("player_lvl", StatsManager.Instance.Stats.level), ("opponent_lvl", battle.level),
            ("opponent", battle.type), ("gold", battle.gold), ("exp", battle.exp), ("status", battle.status));
    }

    /// <summary>Empties the result screen before a fight is asked for, and decides where a win leads.</summary>
    /// <param name="type">"standard", "survival" or "simulation".</param>
    void Clear(string type = "standard")
    {
        ToggleWarButtons(false);
        title.Text = type == "simulation" ? "<align=center></b>Simulation is running...<b></align>" : " ";
        logs.Text = " ";
        SetStatus("", " ");
        // This must follow SetStatus, which shows the draw button for the empty status. A standard
        // fight keeps that blank button as a way back; the other types hide it.
        if (type != "standard") autoButton.Active = drawButton.Active = false;
        winButton.Does(type switch
        {
            "standard" => Menu.BackPressed,
            "survival" => NextSurvivalFight,
            _ => ConfirmOfflineFighting,
        });
    }

    bool MeetIfFit(string creature)
    {
        if (!OpenIfFit("battle")) return false;
        Clear();
        var foe = Bestiary.Find(creature);
        battleScene.Introduce(foe);
        autoFightFoe.Creature = foe;
        return true;
    }

    void ShowResult(Battle battle)
    {
        SetTitle(battle.name, battle.level);
        SetLogs(battle.logs);
        SetStatus(battle.status, battle.status_value);
        battleScene.ShowOutcome(battle.status);
        fightEnded = true;
    }

    void SetLastFight(Battle battle)
    {
        lastBattle = battle;
        // Auto-fight is not offered after these types; its loop repeats only "monster" fights and
        // switches itself off on another type.
        autoButton.Active = battle.type is not ("player" or "boss" or "survival");
        if (battle.type == "survival") FollowSurvival(battle);
    }

    void SetTitle(string opponent, int level) =>
        title.Text = Lang.Format("FIGHT_HEADING", RichText.Escape(opponent), level);

    // What the fight brought stands in the log's last lines.
    void SetLogs(string value)
    {
        logs.Text = value;
        logsScroll.ScrollToEnd();
    }

    void SetStatus(string type, string value)
    {
        // A status other than "win" or "lose" falls to the draw button, including the empty one
        // from Clear.
        var shown = type switch { "win" => winButton, "lose" => loseButtons, _ => drawButton };
        winButton.Active = loseButtons.Active = drawButton.Active = false;
        (shown.Active, shown.Caption.Text) = (true, value);
    }
}

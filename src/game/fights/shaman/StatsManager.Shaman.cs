/*
 * Keeps the shaman's screen up to date and sends the request for a heal.
 */
namespace Quelt;

public sealed partial class StatsManager
{
    public void UpdateShamanButtons(int gold, int energy, bool active)
    {
        // Prices that arrive after the player has left the screen are dropped.
        if (Menu.GetCurrentMenu() != "shaman") return;
        shamanGoldBtn.Caption.Text = $"Recover 100% HP for {gold} gold";
        shamanEnergyBtn.Caption.Text = $"Recover 100% HP for {energy} energy";
        shamanGoldBtn.Interactable = shamanEnergyBtn.Interactable = active;
        shamanWords.Text = active ? WordsForTheWounded : WordsForTheHealthy;
    }

    /// <param name="type">"gold" or "energy".</param>
    void HealShaman(string type)
    {
        Requests.AskSmall($"shaman_heal_{type}");
        ToggleWebStats(true);
        // The amount logged is the health that is missing: 35 of 100 gives 65.
        Game.LogEvent("shaman_heal", ("currency", type), ("hp_amount", Stats.max_hp - Stats.hp), ("player_lvl", Stats.level));
    }

    void ShowWounds(int hp, int max_hp) => shamanHpBar.ShowCount(hp, max_hp);
}

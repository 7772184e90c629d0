using Quelt.ServerMethods;

namespace Quelt;

/// <summary>Sells energy and gold for gems, shows the king status and fills the premium shop.</summary>
public sealed partial class TopUpManager : Singleton<TopUpManager>
{
    const float EnergyPerGem = 100;

    const string KingBenefitsTitle = "<color=yellow>King benefits:</color>";

    static readonly string[] KingBenefits =
    [
        "- Faster energy regeneration[3/s]", "- More gold and experience from fights[+20%]",
        "- Less gold and experience loss after death [-2%]", "- Bonus exploration of ruins", "- Bonus ticket in daily rewards",
        "- 20% discount in the premium shop", "- Special avatar outfit parts [soon]",
    ];

    static GetStats Stats => StatsManager.Instance.Stats;

    public void RefreshEnergyPrice(int energy, int max_energy)
    {
        var price = EnergyPrice(energy, max_energy);
        (energyBuyPrice.Text, energyBuy.Interactable) = ($"{price}", price != 0);
        energyBar.Show(energy, max_energy);
        energyBar.Caption.Text = $"{energy} / {max_energy}";
    }

    /// <summary>The quick top-up heals as well, so a wounded hero pays for it even with full energy.</summary>
    public void RefreshWidgetEnergyPrice(int energy, int max_energy, int hp, int max_hp) =>
        widgetEnergyPrice.Text = $"{(hp != max_hp && energy == max_energy ? 1 : EnergyPrice(energy, max_energy))}";

    public void ToggleEnergyWidget(bool visible) => widgetEnergy.Active = visible;

    public void RefreshGoldStats(GetTopUpGold info)
    {
        gold1.Show(info.base1, info.cost1);
        gold2.Show(info.base2, info.cost2);
        gold3.Show(info.base3, info.cost3);
        gold4.Show(info.base4, info.cost4);
        gold5.Show(info.base5, info.cost5);
        gold6.Show(info.base6, info.cost6);
    }

    public void RefreshKingInfo(GetKingInfo info)
    {
        var status = info.king
            ? $"King status: <color=green>active</color>\nKing type: {(info.king_forever ? "forever" : "subscription")}"
            : "King status: <color=red>inactive</color>";

        // A quick answer arrives before the slide has shown the panel.
        if (Menu.GetCurrentMenu() == "king") kingText.Text = status;
    }

    // Energy above the maximum costs nothing, rather than less than nothing.
    static long EnergyPrice(int energy, int max_energy) =>
        Math.Max(0, (long)MathF.Ceiling(((long)max_energy - energy) / EnergyPerGem));

    static void TopUpEnergy() => BuyEnergy("top_up_energy");

    static void TopUpEnergyFast() => BuyEnergy("top_up_energy_fast");

    static void BuyEnergy(string method)
    {
        Requests.Ask(method);
        Game.LogEvent(method, ("gems", Stats.gems), ("player_lvl", Stats.level));
    }

    static void TopUpGold(int variant)
    {
        Requests.Ask("purchase_gold", $$"""{"variant": {{variant}}}""");
        Game.LogEvent("purchase_gold", ("variant", variant), ("gems", Stats.gems), ("player_lvl", Stats.level));
    }
}

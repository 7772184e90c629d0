namespace Quelt.ServerMethods;

/// <summary>The hero's state, asked for once a second.</summary>
public sealed class GetStats : Response
{
    public int level, paragon, trophies;
    public bool king;

    /// <summary>The way to the next level, from 0 to 1.</summary>
    public float exp;

    public int hp, max_hp, energy, max_energy;
    public int gems, red_gems;
    public long gold;
    public bool in_guild;
    public int reforging_hammers;

    protected override void UpdateInfo()
    {
        StatsManager.Instance.ParseStats(this);
        if (MenuManager.Instance.GetCurrentMenu() == "energy") TopUpManager.Instance.RefreshEnergyPrice(energy, max_energy);
        TopUpManager.Instance.RefreshWidgetEnergyPrice(energy, max_energy, hp, max_hp);
    }
}

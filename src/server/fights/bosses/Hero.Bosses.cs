/*
 * Holds a hero's solo boss, unclaimed boss rewards and earliest next server boss fight.
 */
namespace Quelt.Server;

public sealed partial class Hero
{
    public Boss SoloBoss { get; set; } = new();
    public bool SoloBossRewardWaits { get; set; }
    public bool ServerBossRewardWaits { get; set; }
    public DateTimeOffset NextServerBossFight { get; set; }
}

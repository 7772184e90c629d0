/*
 * Holds the switches and the language that SettingsFeature writes from requests; until then
 * reminders, BuyEnergy and HealWithEnergy are off and the other switches are on.
 */
namespace Quelt.Server;

/// <summary>The settings that follow a player from device to device.</summary>
public sealed class HeroSettings
{
    public bool BossNotifications { get; set; } = true;
    public bool RuinsNotifications { get; set; } = true;
    public bool TrainingNotifications { get; set; } = true;
    public bool OfflineTrainingNotifications { get; set; } = true;
    public bool ReminderNotifications { get; set; }
    public bool ExpAnimation { get; set; } = true;
    public bool BuyEnergy { get; set; }
    public bool HealWithEnergy { get; set; }
    public string Language { get; set; } = "en";
}

/*
 * Keeps the preferences that the server holds as well, and moves them in two directions. The
 * player's toggles go through Change, which saves the value, sends the server a request and logs
 * the change if the setting has an event name. The Force methods save the value and set the
 * control silently, sending nothing back. The heal type follows the same split without a
 * ServerSwitch, because it is shown by two choice controls instead of one Toggle. The getters read
 * from Stored, where a switch that was never saved counts as false.
 */
namespace Quelt;

// The settings that the server keeps too. Toggle is the player's change and tells the server; Force is the server's word.
public sealed partial class SettingsManager
{
    const string HealTypeKey = "GlobalHealType";

    /// <summary>
    /// The three names of an entry needn't match: auto energy sends "toggle_auto_energy" but logs
    /// "toggle_auto_renew_energy". A null event, as for the experience animations, means that a
    /// change is saved and sent but not logged. Renaming a key abandons the value stored under the
    /// old one.
    /// </summary>
    static readonly ServerSwitch
        Boss = new("GlobalBossNotifications", "boss_notifications", "toggle_boss_notifications"),
        Ruins = new("GlobalRuinsNotifications", "ruins_notifications", "toggle_ruins_notifications"),
        Train = new("GlobalTrainNotifications", "train_notifications", "toggle_train_notifications"),
        OfflineTrain =
            new("GlobalOfflineTrainNotifications", "train_offline_notifications", "toggle_train_offline_notifications"),
        Reminder = new("GlobalReminderNotifications", "reminder_notifications", "toggle_reminder_notifications"),
        AutoEnergy = new("GlobalAutoEnergy", "toggle_auto_energy", "toggle_auto_renew_energy"),
        ExpAnimations = new("GlobalExpAnimations", "settings_exp_animation", Event: null);

    public bool GetBossNotifications() => Stored.Flag(Boss.Key);

    public bool GetRuinsNotifications() => Stored.Flag(Ruins.Key);

    public bool GetTrainNotifications() => Stored.Flag(Train.Key);

    public bool GetOfflineTrainNotifications() => Stored.Flag(OfflineTrain.Key);

    public bool GetReminderNotifications() => Stored.Flag(Reminder.Key);

    public bool GetAutoEnergy() => Stored.Flag(AutoEnergy.Key);

    public bool GetExpAnimation() => Stored.Flag(ExpAnimations.Key);

    /// <summary>True means that auto-fight pays the shaman with energy, false with gold.</summary>
    public bool GetHealType() => Stored.Flag(HealTypeKey);

    public void ToggleBossNotifications(bool status) => Change(Boss, status);

    public void ToggleRuinsNotifications(bool status) => Change(Ruins, status);

    public void ToggleTrainNotifications(bool status) => Change(Train, status);

    public void ToggleOfflineTrainNotifications(bool status) => Change(OfflineTrain, status);

    public void ToggleReminderNotifications(bool status) => Change(Reminder, status);

    public void ToggleAutoEnergy(bool status) => Change(AutoEnergy, status);

    public void ToggleExpAnimations(bool status)
    {
        Change(ExpAnimations, status);
        // Switching off hides the effect at once. Switching on shows nothing yet, since the effect
        // depends on a running boost; the next ShowBadges sets it from expboost.
        if (!status) Menu.expAnimation.Active = false;
    }

    public void ToggleHealType(bool status)
    {
        // Saves the value and settles both choices before the server hears of it. For true, energy
        // is chosen, gold is not, and the event carries "energy".
        ForceHealType(status);
        Requests.Send("toggle_heal_type", $$"""{"energy": {{status}}}""");
        Game.LogEvent("toggle_heal_type", ("type", status ? "energy" : "gold"));
    }

    public void ForceBossNotifications(bool status) => Force(Boss, toggleBossNotification, status);

    public void ForceRuinsNotifications(bool status) => Force(Ruins, toggleRuinsNotification, status);

    public void ForceTrainNotifications(bool status) => Force(Train, toggleTrainNotification, status);

    public void ForceOfflineTrainNotifications(bool status) => Force(OfflineTrain, toggleTrainOffNotification, status);

    public void ForceReminderNotifications(bool status) => Force(Reminder, toggleReminderNotification, status);

    public void ForceAutoEnergy(bool status) => Force(AutoEnergy, toggleEnergyRenew, status);

    public void ForceExpAnimations(bool status) => Force(ExpAnimations, toggleExpAnimation, status);

    public void ForceHealType(bool status)
    {
        Stored.Save(HealTypeKey, status);
        (healTypeGold.IsChosen, healTypeEnergy.IsChosen) = (!status, status);
    }

    static void Change(ServerSwitch setting, bool status)
    {
        Stored.Save(setting.Key, status);
        Requests.Send(setting.Method, $$"""{"active": {{status}}}""");
        if (setting.Event is { } name) LogSwitch(name, status);
    }

    static void Force(ServerSwitch setting, Toggle control, bool status)
    {
        Stored.Save(setting.Key, status);
        // A notifying setter could run the control's change handler and send the server its own
        // value back.
        control.SetIsOnWithoutNotify(status);
    }

    sealed record ServerSwitch(string Key, string Method, string? Event);
}

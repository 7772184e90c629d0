namespace Quelt.ServerMethods;

/// <summary>A special item was used, and may need something more of the player.</summary>
public sealed class PremiumShopUse : Response
{
    public string action = "";

    protected override void UpdateInfo()
    {
        if (action == "change_nickname") SettingsManager.Instance.ToggleNickPopup(true);
    }
}

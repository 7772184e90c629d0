namespace Quelt;

public sealed partial class SettingsManager
{
    internal const string LicenceKey = "eula";

    public void ToggleFacebookStatus(bool status) => (facebookConnect.Active, facebookConnected.Active) = (!status, status);

    /// <summary>A guest is offered the link to Google Play Games, and no other.</summary>
    public void ToggleGuestStatus(bool status)
    {
        googleConnected.Active = status;
        if (status) facebookConnect.Active = facebookConnected.Active = false;
    }

    public void ToggleNickPopup(bool status) => nicknamePopup.Toggle(status);

    public void ToggleEULApopup(bool status) => EULAPopup.Toggle(status);

    /// <summary>Shows the licence agreement exactly while it has not been accepted.</summary>
    public void DemandLicence() => ToggleEULApopup(Game.Services.Preferences.GetInt(LicenceKey, 0) == 0);

    public void SetNickname()
    {
        Requests.Ask("set_nickname", $$"""{"nickname": "{{nicknameInput.Text}}"}""");
        Game.LogEvent("set_nickname");
    }

    void AcceptLicence()
    {
        StatsManager.Instance.SaveEula();
        ToggleEULApopup(false);
    }
}

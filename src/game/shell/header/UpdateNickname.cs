/*
 * Puts an accepted nickname into the header and closes the nickname popup; a refused one leaves
 * both unchanged.
 */
namespace Quelt.ServerMethods;

/// <summary>The answer to a newly chosen nickname.</summary>
public sealed class UpdateNickname : Response
{
    public bool success;
    public string nickname = "";

    protected override void UpdateInfo()
    {
        if (!success) return;
        StatsManager.Instance.SetNickname(nickname);
        SettingsManager.Instance.ToggleNickPopup(false);
    }
}

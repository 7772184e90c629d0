namespace Quelt.ServerMethods;

/// <summary>The server's report on a player, for a moderator.</summary>
public sealed class GetPlayerInfoAdmin : Response
{
    public string nickname = "", text = "";

    protected override void UpdateInfo()
    {
        AdminManager.Instance.ToggleScrollPopup(true, text, nickname);
        AdminManager.Instance.ClearValue();
    }
}

namespace Quelt.ServerMethods;

/// <summary>A player's card: how he looks, and a text that the server composes.</summary>
public sealed class GetPlayerInfo : Response
{
    public string avatar = "", nickname = "", text = "";
    public int arena;
    public bool king;

    protected override void UpdateInfo()
    {
        if (avatar.Length > 0) SocialManager.Instance.UpdatePlayerInfoAvatar(avatar, king, arena);
        MenuManager.Instance.ToggleInfoScrollPopup(true, text);
    }
}

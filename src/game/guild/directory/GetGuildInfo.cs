namespace Quelt.ServerMethods;

/// <summary>A guild's card, and what the player may do about that guild.</summary>
public sealed class GetGuildInfo : Response
{
    public string id = "", name = "", emblem = "", text = "";
    public bool join, apply, war;

    protected override void UpdateInfo() => GuildManager.Instance.ToggleInfoScrollPopup(true, this);
}

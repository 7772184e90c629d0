namespace Quelt;

/// <summary>Guilds: finding and joining one, running it, its activities and its chat.</summary>
public sealed partial class GuildManager : Singleton<GuildManager>
{
    /// <summary>Which half of the guild screen opens is decided by the header's last stats.</summary>
    internal void EnterGuild()
    {
        var isMember = StatsManager.Instance.Stats.in_guild;
        (GuildMenuMember.Active, GuildMenuNonMember.Active) = (isMember, !isMember);
        if (isMember) Requests.Ask("get_guild_members");
        else EnterList(GuildLists.Directory);
    }

    /// <summary>Founding, joining and leaving all end on the start screen.</summary>
    internal static void GoHomeSaying(string text)
    {
        Menu.ForceGoToMenu("start");
        Menu.Inform(text);
    }
}

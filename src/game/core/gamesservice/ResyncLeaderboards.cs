namespace Quelt.ServerMethods;

/// <summary>The player's scores, for the games service. They are always reported without a word.</summary>
public sealed class ResyncLeaderboards : Response
{
    public LeaderboardItem[] list = [];
    public bool silent;

    protected override void UpdateInfo()
    {
        foreach (var item in list) SocialManager.Instance.ReportScore(item.score, item.name);
    }
}

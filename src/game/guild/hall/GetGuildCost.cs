namespace Quelt.ServerMethods;

/// <summary>The price of founding a guild.</summary>
public sealed class GetGuildCost : Response
{
    public int gems;

    protected override void UpdateInfo() => GuildManager.Instance.SetGuildCreateCost(gems);
}

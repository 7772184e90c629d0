namespace Quelt.ServerMethods;

/// <summary>Whether an applicant has become a member.</summary>
public sealed class AcceptApplication : Response
{
    public bool success;

    protected override void UpdateInfo() => GuildManager.Instance.OnApplicationAnswered(success);
}

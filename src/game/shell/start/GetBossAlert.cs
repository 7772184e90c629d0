namespace Quelt.ServerMethods;

/// <summary>Pushed when the world boss appears.</summary>
public sealed class GetBossAlert : Response
{
    public bool status;

    protected override void UpdateInfo()
    {
        if (status) MenuManager.Instance.ShowBossInfo();
    }
}

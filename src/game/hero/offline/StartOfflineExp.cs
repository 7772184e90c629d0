namespace Quelt.ServerMethods;

/// <summary>Whether the server has taken over the fighting. If so, the game closes.</summary>
public sealed class StartOfflineExp : Response
{
    public bool success;

    protected override void UpdateInfo()
    {
        if (success) MenuManager.Instance.QuitGame();
        else MenuManager.Instance.ShowFailure();
    }
}

namespace Quelt;

/// <summary>Takes the links that open the game, and tells the menu shell which contest they name.</summary>
public sealed class ProcessDeepLinkMngr : Singleton<ProcessDeepLinkMngr>
{
    protected override void OnStart()
    {
        var device = Game.Services.Device;
        device.LinkDelivered += onDeepLinkActivated;
        device.Resumed += OnResumed;
        if (device.LastLink != "") onDeepLinkActivated(device.LastLink);
    }

    static void onDeepLinkActivated(string url)
    {
        if (url.Split('?') is [_, var contest, ..]) Menu.SetRedirectToContest(true, contest);
    }

    // On the login screen the contest goes on waiting: the login answer opens it.
    static void OnResumed()
    {
        if (Menu.GetCurrentMenu() != "login") Menu.CheckRedirectToContest();
    }
}

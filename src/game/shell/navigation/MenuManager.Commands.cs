namespace Quelt;

public sealed partial class MenuManager
{
    public void QuitGame() => Stage.Quit();

    public void Logout() => Confirm("Confirm", "Are you sure you want to log out?", () =>
    {
        expAnimation.Active = false;
        AuthManager.Instance.Logout();
    });

    public void GoToUrl(string url)
    {
        Game.LogEvent("open_url", ("target", url));
        Game.Services.Links.Open(url);
    }

    /// <summary>Opens the store page, for a rating or for the update that the server demands.</summary>
    public void RateGame(bool update)
    {
        Game.LogEvent(update ? "open_store_update" : "rate_game", ("platform", "android"));
        Game.Services.Links.Open(Game.Services.Settings.StoreUrl);
    }
}

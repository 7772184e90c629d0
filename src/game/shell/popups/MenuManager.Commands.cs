/*
 * Carries out commands from the shell's buttons: notices, quitting, logging out, opening links and
 * the store, and folding panels. Logging out goes through Confirm and waits for a yes, whereas
 * quitting acts at once. Both link commands log an event before they hand the address to the link
 * service. The foldable panels keep their own state: ResizeInventory reads a panel's Flex or
 * Active value to decide which way to go.
 */
namespace Quelt;

public sealed partial class MenuManager
{
    /// <summary>
    /// Divides folded from open: expanded sizes are 5 or 6 and collapsed ones 0 or 0.3, so a panel
    /// caught at 3 counts as folded and grows.
    /// </summary>
    const float ExpandedFrom = 4.5f, ResizeSeconds = 0.3f;

    // The panels that can be folded away to give a list more room. Their screens fill and place them.
    public readonly Node inventoryLayoutElem = new() { Flex = 5, Clips = true };
    public readonly Node blacksmithLayoutElem = new() { Flex = 6, Clips = true };
    public readonly Node guildLayoutElem = new() { Flex = 5, Clips = true };
    public readonly Node contestLayoutElem = new() { Flex = 5, Clips = true };
    public readonly Node bossLotteryLayoutElem = new() { Flex = 5, Clips = true };
    public readonly Node arenaLayoutElem = new();

    public void UnderContructMenu() => ShowInfo(
        "Information",
        "Chat system under test. As soon as everything works - it will be shared with you. "
        + "Thank you for your patience and understanding!");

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

    /// <summary>Expands or collapses one of the foldable panels.</summary>
    public void ResizeInventory(string type)
    {
        if (type == "arena") arenaLayoutElem.Active = !arenaLayoutElem.Active;
        // An unknown type, and "arena" too, gives a null panel, which turns both calls below into
        // no-ops.
        var (panel, expanded, collapsed) = type switch
        {
            "inventory" => (inventoryLayoutElem, 5, 0),
            "blacksmith" => (blacksmithLayoutElem, 6, 0),
            "guild" => (guildLayoutElem, 5, 0.3f),
            "contest" => (contestLayoutElem, 5, 0.3f),
            "boss_lottery" => (bossLotteryLayoutElem, 5, 0.3f),
            _ => default((Node?, float, float)),
        };
        // A press in mid-motion has to end the running tween first, or two would write the same
        // Flex.
        panel?.KillTweens();
        panel?.FlexTo(panel.Flex < ExpandedFrom ? expanded : collapsed, ResizeSeconds).SetEase(Ease.OutExpo);
    }
}

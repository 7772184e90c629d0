/*
 * Shows the reward's title and description with a sound, then asks for the ruins again so that the
 * buttons follow the claim.
 */
namespace Quelt.ServerMethods;

/// <summary>What an exploration has brought.</summary>
public sealed class ClaimRuins : Response
{
    public bool success;
    public string title = "", description = "";

    protected override void UpdateInfo()
    {
        MenuManager.Instance.ShowInfo(title, description);
        AudioManager.Instance.PlayEffectSound("win_2");
        Requests.Ask("get_ruins");
    }
}

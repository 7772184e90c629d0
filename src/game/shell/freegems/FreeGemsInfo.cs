using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The player's referral code, and one page of those who have used it.</summary>
public sealed class FreeGemsInfo : Response
{
    public string code = "";
    public bool force, last_page;
    public bool ref_used; // the player has redeemed somebody's code
    public int page;
    public Player[] invitations = [];

    protected override void UpdateInfo() => MenuManager.Instance.ParseFreeGemsInfo(this);
}

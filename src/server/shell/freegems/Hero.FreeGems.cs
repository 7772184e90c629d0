using System.Security.Cryptography;
using System.Text;

namespace Quelt.Server;

public sealed partial class Hero
{
    public bool RewardedForDiscord { get; set; }
    public bool RewardedForRating { get; set; }
    public bool RedeemedReferral { get; set; }

    /// <summary>The ids of the players who redeemed his code.</summary>
    public List<string> Invited { get; } = [];

    public string ReferralCode() => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Id)), 0, 4);
}

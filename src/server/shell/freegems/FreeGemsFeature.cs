/*
 * Pays each gift once by keeping a flag on the hero for it. A code is not stored but derived from
 * the player's id, so redeeming one means searching the players for a match. The redeemer gets the
 * gems, while the code's owner gets the redeemer's id in Invited, from which the info page lists
 * his friends.
 */
namespace Quelt.Server;

/// <summary>Gems for a referral code, for a rating and for joining the chat server, each once.</summary>
public sealed class FreeGemsFeature(Realm realm) : Feature(realm)
{
    const int ReferralGems = 50, ThanksGems = 20, VeteransFriends = 24;

    public override void Register(Routes routes)
    {
        routes.On("free_gems_info", SendInfo);
        routes.On("use_referral_code", request => Redeem(request.Text("code").Trim()));
        routes.On("btn_rate", ThankForRating);
        routes.On("btn_join_discord", ThankForJoining);
    }

    public override void SetUpVeteran() => Hero.Invited.AddRange(Enumerable.Range(0, VeteransFriends).Select(SeededPlayers.Id));

    void SendInfo(Request request)
    {
        // OfType drops the ids for which Find gives null, so they take up no room on a page.
        var page = Hero.Invited.Select(Players.Find).OfType<Hero>().Page(request);
        Send("free_gems_info", new
        {
            code = Hero.ReferralCode(),
            ref_used = Hero.RedeemedReferral,
            page = page.Number,
            last_page = page.IsLast,
            invitations = page.Rows.Select(friend => friend.Row()),
        });
    }

    /// <summary>
    /// All refusals come before the first change, so a refused code leaves both heroes as they
    /// were. Codes are eight upper-case hex digits and are compared exactly, so lower-case input
    /// finds nobody.
    /// </summary>
    void Redeem(string code)
    {
        Require(!Hero.RedeemedReferral, "You have redeemed a code already.", AlreadyDone);
        var friend = Players.Seek(player => player.ReferralCode() == code)
            ?? throw new Refusal("Nobody has this code.", NotFound);
        Require(friend != Hero, "You can't redeem your own code.", NotAllowed);
        Hero.RedeemedReferral = true;
        friend.Invited.Add(Hero.Id);
        Wallet.Give(Goods.Gems, ReferralGems);
        Send("check_referral_code", new { success = true });
    }

    /// <summary>
    /// A repeated press is not refused; it just pays nothing.
    /// </summary>
    void ThankForRating()
    {
        if (!Hero.RewardedForRating)
            Wallet.Give(Goods.Gems, ThanksGems);
        Hero.RewardedForRating = true;
    }

    void ThankForJoining()
    {
        if (!Hero.RewardedForDiscord)
            Wallet.Give(Goods.Gems, ThanksGems);
        Hero.RewardedForDiscord = true;
    }
}

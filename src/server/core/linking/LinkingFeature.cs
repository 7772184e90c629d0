/*
 * Links a Google or Facebook identity to the hero who is signed in. A connect request reads the
 * token and adds the identity if nobody owns it; if another hero does, an offer is kept in the
 * caller's memory and both heroes are sent for comparison. A choose request must repeat that offer
 * exactly, and then one hero takes over the identities of both and the other is deleted.
 */
using System.Security.Cryptography;

namespace Quelt.Server;

/// <summary>Adds an identity to a hero. If it already has another hero, the player keeps one of the two.</summary>
public sealed class LinkingFeature(Realm realm) : Feature(realm)
{
    const string Linked = "Account linked";

    Choice Pending => Realm.Caller.Memory<Choice>();

    public override void Register(Routes routes)
    {
        routes.On("google_connect", request => Connect(Account.Google, request));
        routes.On("facebook_connect", request => Connect(Account.Facebook, request));
        routes.On("google_choose", request => Choose(Account.Google, request));
        routes.On("facebook_choose", request => Choose(Account.Facebook, request));
        routes.On("apple_choose", request => Choose("apple", request));
    }

    void Connect(string provider, Request request)
    {
        var account = Realm.Tokens.Read(request.Text("token"));
        // A token that Read rejects gives null here, which equals no provider, so it is refused
        // just like a valid token of the wrong provider.
        Require(account?.Provider == provider, "This account could not be verified. Please try again.", NotVerified);

        var owner = Players.OwnerOf(account);
        if (owner is not null && owner != Hero)
        {
            OfferChoice(provider, owner);
            return;
        }

        // An identity that this hero already owns is not added twice, but the player still gets
        // the success notice.
        if (owner is null) Hero.Accounts.Add(account);
        Congratulate(provider, facebookSpecial: "facebook_success");
    }

    void OfferChoice(string provider, Hero found)
    {
        // A later offer replaces this one, so only the newest token can be used to choose.
        Pending.Offer = (provider, found.Id, RandomNumberGenerator.GetHexString(32));
        Send($"{provider}_connect", new
        {
            find_id = found.Id,
            find_name = found.Nickname,
            find_level = found.Level,
            cur_name = Hero.Nickname,
            cur_level = Hero.Level,
            cur_token = Pending.Offer.Value.Token,
        });
    }

    void Choose(string provider, Request request)
    {
        var (type, id) = (request.Text("type"), request.Text("id"));
        Require(
            type is "found" or "actual" && Pending.Offer == (provider, id, request.Text("token")),
            "This choice is no longer open. Please link your account again.",
            NotFound);

        var found = Players.Get(id);
        // Clearing the offer makes the token good for one choice only.
        Pending.Offer = null;
        if (type == "actual")
        {
            Merge(kept: Hero, dropped: found);
            Congratulate(provider, facebookSpecial: "facebook_connect_success_actual");
            return;
        }

        // The connection changes hands first, so that it is not closed as the dropped hero's before the notice is read.
        var current = Hero;
        Realm.Disconnect(found, CloseReasons.DoubleSession);
        // Hero follows this id, so the hero who is to be dropped had to be put in a variable
        // beforehand.
        Realm.Caller.HeroId = found.Id;
        Merge(kept: found, dropped: current);

        // Of all the notices only this one makes the client sign in anew, so it serves both providers.
        Popup(Linked, $"You have kept <b>{found.Nickname}</b>. Sign in again to continue.", "facebook_connect_success_found");
    }

    /// <summary>
    /// Only the identities move over; the dropped hero's level, goods and the rest are not carried
    /// across.
    /// </summary>
    void Merge(Hero kept, Hero dropped)
    {
        kept.Accounts.AddRange(dropped.Accounts);
        Realm.Delete(dropped);
    }

    void Congratulate(string provider, string facebookSpecial)
    {
        if (provider == Account.Facebook)
        {
            Popup(Linked, "Your hero is now linked to Facebook.", facebookSpecial);
            return;
        }

        Popup(Linked, "Your hero is now linked to Google Play Games.", "acc_connect_success");
        Get<GamesServiceFeature>().Resync(silent: true);
    }

    sealed class Choice
    {
        public (string Provider, string FoundId, string Token)? Offer { get; set; }
    }
}

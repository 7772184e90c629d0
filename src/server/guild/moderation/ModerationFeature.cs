/*
 * Gives administrators a list of players, a report on one account, actions that change it, and
 * control of the global chat. Requests enter through the Guarded wrapper in Register, which checks
 * the hero's right before the handler runs. Act finds the account, lets ActionOn choose the
 * change, carries it out and sends the report again, so the administrator sees the result.
 * Deleting takes a path of its own.
 */
namespace Quelt.Server;

/// <summary>What only an administrator may do: look into accounts, change them, and keep order in the global chat.</summary>
public sealed class ModerationFeature(Realm realm) : Feature(realm)
{
    /// <summary>
    /// The most days of offline premium that one request can add or take away.
    /// </summary>
    const int MostDays = 3650;

    static readonly TimeSpan MuteTime = TimeSpan.FromDays(1);

    public override void Register(Routes routes)
    {
        // The right is checked at every request, not at registration. A route added here with
        // routes.On directly would go without that check.
        void Guarded(string method, Action<Request> handler) => routes.On(method, request =>
        {
            Require(Hero.Admin, "Only moderators can do that.", NotAllowed);
            handler(request);
        });

        Guarded("get_players_admin", SendPlayers);
        Guarded("get_player_info_admin", request => SendReport(Target(request)));
        Guarded("admin_action", Act);
        Guarded("admin_delete_msg", DeleteMessage);
        Guarded("admin_chat_mute", MuteAuthor);
    }

    /// <summary>
    /// A missing or unreadable value becomes 0 and is refused with the same text as "0" or "-5".
    /// The result is therefore at least 1, and callers who take something away negate it
    /// themselves.
    /// </summary>
    static long Amount(Request request, long most = int.MaxValue)
    {
        var amount = request.TypedLong("value") ?? 0;
        Require(amount > 0 && amount <= most, $"Type a whole number from 1 to {Wording.Number(most)}.", InvalidAmount);
        return amount;
    }

    /// <summary>
    /// Taking more than there is leaves nothing rather than a debt: 200 gems less 500 gives 0.
    /// Goods other than gold stop at the largest int.
    /// </summary>
    static void Change(Hero player, string good, long by) =>
        player.Bag[good] = Math.Clamp(player.Count(good) + by, 0, good == Goods.Gold ? long.MaxValue : int.MaxValue);

    /// <summary>
    /// This may be the administrator himself, so Block and Delete check for that on their own.
    /// </summary>
    Hero Target(Request request) => Players.Get(request.Text("player_id"));

    void SendPlayers(Request request)
    {
        var page = Players.All.Search(request, player => player.Nickname).Page(request);
        var list = page.Rows.Select(player => player.Row());
        Send("get_players_admin", new { page = page.Number, last_page = page.IsLast, list });
    }

    /// <summary>
    /// A block shows its reason instead of a term, because Block sets it without an end.
    /// </summary>
    void SendReport(Hero player)
    {
        string Count(string good) => Wording.Number(player.Count(good));

        (string Name, string Value)[] facts =
        [
            ("Gold", Count(Goods.Gold)),
            ("Gems", Count(Goods.Gems)),
            ("Ethereal Gemstones", Count(Goods.RedGems)),
            ("Free stat resets", Count(Goods.StatResets)),
            ("King", Term(player.KingUntil)),
            ("Offline Premium", Term(player.OfflinePremiumUntil)),
            ("Muted", Term(player.MutedUntil)),
            ("Blocked", player.BlockedUntil > Now ? Wording.Bad(player.BlockReason) : "no"),
        ];
        // The report opens with the same lines as the card that players see, and the facts follow.
        var lines = Get<PlayerCardFeature>().Summary(player)
            .Concat(facts.Select(fact => Wording.Fact(fact.Name, fact.Value)));
        Send("get_player_info_admin", new { nickname = player.Nickname, text = string.Join('\n', lines) });
    }

    /// <summary>
    /// An end that was never set or has passed reads "no". The largest date means for ever and is
    /// tested before the subtraction, which would otherwise give a term of thousands of years.
    /// </summary>
    string Term(DateTimeOffset end) =>
        end <= Now ? "no" : end == DateTimeOffset.MaxValue ? "for ever" : $"for {Wording.Duration(end - Now)}";

    void Act(Request request)
    {
        var player = Target(request);
        // Handled apart, because after a deletion there is no account left to report on.
        if (request.Text("type") == "delete_account")
        {
            Delete(player);
            return;
        }

        // An unknown type is refused while the action is being chosen. The typed amount is read
        // later, when the action runs.
        var change = ActionOn(player, request);
        change();
        SendReport(player);
        Popup("Information", "The account has been changed.");
    }

    /// <summary>
    /// Returning actions lets plain assignments and calls stand side by side as arms of one switch.
    /// "mute" counts a day from now and replaces an earlier end instead of adding to it.
    /// </summary>
    Action ActionOn(Hero player, Request request) => request.Text("type") switch
    {
        "add_king" => () => player.KingUntil = DateTimeOffset.MaxValue,
        "remove_king" => () => player.KingUntil = default,
        "change_nickname" => () => Get<SettingsFeature>().Rename(player, request.Text("value")),
        "block" => () => Block(player, request.Text("value").Trim()),
        "unblock" => () => player.BlockedUntil = default,
        "add_stat_reset" => () => Change(player, Goods.StatResets, 1),
        "remove_stat_reset" => () => Change(player, Goods.StatResets, -1),
        "add_gems" => () => Change(player, Goods.Gems, Amount(request)),
        "remove_gems" => () => Change(player, Goods.Gems, -Amount(request)),
        "add_red_gems" => () => Change(player, Goods.RedGems, Amount(request)),
        "remove_red_gems" => () => Change(player, Goods.RedGems, -Amount(request)),
        "add_gold" => () => Change(player, Goods.Gold, Amount(request)),
        "remove_gold" => () => Change(player, Goods.Gold, -Amount(request)),
        "add_hunter" => () => ChangeOfflineDays(player, Amount(request, MostDays)),
        "subtract_hunter" => () => ChangeOfflineDays(player, -Amount(request, MostDays)),
        "mute" => () => player.MutedUntil = Now + MuteTime,
        "unmute" => () => player.MutedUntil = default,
        _ => throw new Refusal("There is no such action.", NotFound),
    };

    /// <summary>
    /// The days may be negative, down to -3650, so adding and subtracting share this path.
    /// </summary>
    void ChangeOfflineDays(Hero player, long days) =>
        player.OfflinePremiumUntil = player.OfflinePremiumUntil.Lengthened(TimeSpan.FromDays(days), Now);

    /// <summary>
    /// The reason is required because the report shows it. Lifting the block resets the date alone;
    /// the old reason stays on the hero, but the report leaves it out.
    /// </summary>
    void Block(Hero player, string reason)
    {
        Require(player != Hero, "You can't block yourself.", NotAllowed);
        Require(reason.Length > 0, "Type the reason first.", NothingWritten);
        (player.BlockedUntil, player.BlockReason) = (DateTimeOffset.MaxValue, reason);
        Realm.Disconnect(player, CloseReasons.Blocked);
    }

    void Delete(Hero player)
    {
        Require(player != Hero, "Your own account is deleted in the settings.", NotAllowed);
        // The rankings, the wars and the veteran's guild draw on the seeded players.
        Require(!SeededPlayers.Has(player.Id), "This character belongs to the realm and can't be deleted.", NotAllowed);
        Realm.Delete(player);
        Forward("get_players_admin");
        Popup("Information", $"{player.Nickname} has been deleted.");
    }

    void DeleteMessage(Request request)
    {
        // The number of lines removed tells whether the message was still there; 0 means that it
        // had gone before.
        Require(
            World.GlobalChat.RemoveAll(line => line.Id == request.Text("message_id")) > 0,
            "This message is gone already.",
            NotFound);
        Forward("get_global_chat");
    }

    /// <summary>
    /// Sets the same term as the "mute" action, but answers with a popup instead of the full
    /// report.
    /// </summary>
    void MuteAuthor(Request request)
    {
        var author = Target(request);
        author.MutedUntil = Now + MuteTime;
        Popup("Information", $"{author.Nickname} is muted for a day.");
    }
}

/*
 * Runs the mailboxes: it posts letters, lists them, opens them and hands out their rewards. Post
 * is the way in for new mail, both for the letters of a fresh hero and for other features.
 * Requests about one letter go through Owned first, and both Open and Claim end by sending that
 * letter in its new state. The list on the hero is kept newest first, and the trimming of a full
 * mailbox depends on that order.
 */
namespace Quelt.Server;

/// <summary>The mailbox. Other features write to it with <see cref="Post"/>.</summary>
public sealed class MailFeature(Realm realm) : Feature(realm)
{
    const int MailsKept = 40;

    public override void Register(Routes routes)
    {
        routes.On("get_mails", SendMails);
        routes.On("preview_mail", request => Open(Owned(request)));
        routes.On("claim_mail", request => Claim(Owned(request)));
    }

    public override void SetUpNewHero() => Post(Hero, Letters.Welcome.Topic, Letters.Welcome.Text, Letters.Welcome.Reward);

    public override void SetUpVeteran()
    {
        // Post returns the mail it has just stored, so its state can be set here: letters 0 to 3
        // become read, the later ones do not.
        foreach (var (index, letter) in Letters.ToTheVeteran.Index())
            Post(Hero, letter.Topic, letter.Text, letter.Reward).Read = index < Letters.ReadByTheVeteran;
    }

    /// <summary>
    /// The badge is only ever switched on here, so one that is already set stays set.
    /// </summary>
    public override void SetBadges(Badges badges) => badges.UnreadMail |= Hero.Mails.Any(mail => !mail.Read);

    /// <summary>Puts a letter into anybody's mailbox. A full one drops its oldest letter that holds nothing to claim.</summary>
    public Mail Post(Hero hero, string topic, string text, Reward? reward = null)
    {
        var mail = new Mail
        {
            Id = World.NewId("mail"), Topic = topic, Text = text, Sent = Now, Reward = reward,
            Item = reward is { Good: Goods.Item, Count: 1 } ? Get<ItemsFeature>().Roll(reward.Grade, reward.Name) : null,
        };
        // New mail goes in at the front, so FindLast meets the oldest letter first. If all 40
        // still hold a reward, nothing is dropped and the mailbox grows to 41.
        if (hero.Mails.Count >= MailsKept && hero.Mails.FindLast(old => !old.HoldsReward) is { } spent)
            hero.Mails.Remove(spent);
        hero.Mails.Insert(0, mail);
        return mail;
    }

    /// <summary>
    /// A letter without a reward gives the word "null", not a null value. An avatar part without a
    /// name counts as an "item", and RewardItem then shows it as a voucher.
    /// </summary>
    static string RewardType(Reward? reward) => reward?.Good switch
    {
        null => "null",
        Goods.Gold => "gold",
        Goods.Gems => "gem",
        Goods.WheelTickets => "ticket",
        Goods.RedGems => "red_gem",
        Goods.Exp => "exp",
        Goods.AvatarPart when reward.Name.Length > 0 => "avatar",
        _ => "item",
    };

    // Goods for which the client has no picture of their own travel as a voucher.
    static object? RewardItem(Mail mail) => RewardType(mail.Reward) switch
    {
        "avatar" => new { sprite = mail.Reward?.Name },
        "item" when mail.Item is { } item => item.ToPayload(),
        "item" => new { name = "Voucher", description = $"Good for {mail.Reward}.", sprite = "Scroll_Magic", grade = 3 },
        _ => null,
    };

    /// <summary>
    /// The search covers the hero's own mailbox, so the id of somebody else's letter is refused
    /// like an unknown one.
    /// </summary>
    Mail Owned(Request request) =>
        Hero.Mails.Find(mail => mail.Id == request.Text("id")) ?? throw new Refusal("There is no such mail.", NotFound);

    void SendMails() => Send("get_mails", new
    {
        list = Hero.Mails.Select(mail => new { id = mail.Id, topic = mail.Topic, description = mail.Text, readed = mail.Read }),
    });

    void Open(Mail mail)
    {
        mail.Read = true;
        Send("preview_mail", new
        {
            id = mail.Id,
            topic = mail.Topic,
            description = mail.Text,
            reward_type = RewardType(mail.Reward),
            reward_item = RewardItem(mail),
            reward_count = mail.Reward?.Count ?? 0,
            claimed = mail.Claimed,
            date = Wording.Date(mail.Sent),
        });
    }

    void Claim(Mail mail)
    {
        Require(mail.Reward is not null, "This mail holds no reward.", NothingToClaim);
        Require(!mail.Claimed, "You have already claimed this reward.", AlreadyClaimed);
        // Set before Open, so that the letter sent back already shows the reward as claimed.
        mail.Claimed = true;
        // An item rolled at posting is handed over as it is; other rewards go through the wallet.
        // Either way the popup gets a name to show.
        var given = mail.Item is { } item ? Get<ItemsFeature>().Receive(item).Name : Wallet.Give(mail.Reward);
        Open(mail);
        Popup("Reward", $"You received {Wording.Precious(given)}.", "reward");
    }
}

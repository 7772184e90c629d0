/*
 * Fills the mailbox and the opened letter, and sends the requests to read a mail and to claim its
 * reward. UpdateMails turns each mail into a row; tapping one opens the preview screen and asks
 * for the mail, and the PreviewMail answer comes back through UpdateMailPreview. At the end of a
 * session the same method, given a blank mail, wipes the letter.
 */
using Quelt.ServerMethods;
using Quelt.Utils;

namespace Quelt;

public sealed partial class SocialManager
{
    public void UpdateMails(MailItem[] mails) => mailMenu.Show(mails.Select(MailRow));

    public void UpdateMailPreview(PreviewMail info)
    {
        // Fills the slot and tells whether there is a reward in one call; without one the whole
        // row, claim button included, is hidden.
        mailItemPreview.Active = ShowMailReward(info);
        // The handler is set for each mail because it carries that mail's id.
        mailItemClaim.Does(() => AskAboutMail("claim_mail", info.id)).Interactable = !info.claimed;
        mailItemClaimTxt.Text = info.claimed ? "Reward claimed" : "Claim reward";
        (mailTopic.Text, mailDescription.Text, mailTime.Text) = (info.topic, info.description, info.date);
        mailScroll.ScrollToStart();
    }

    static MailButton MailRow(MailItem mail)
    {
        var row = new MailButton().Named("mailItem");
        row.SetTopic(mail.topic);
        row.SetReaded(mail.readed);
        return row.Does(() =>
        {
            // Asks only if the screen did open, since the answer is drawn there.
            if (Menu.Open("mail_preview")) AskAboutMail("preview_mail", mail.id);
        });
    }

    static void AskAboutMail(string method, string id) => Requests.Ask(method, $$"""{"id": "{{id}}"}""");

    /// <summary>What the slot shows for a reward and in which context; null for a type that is no reward.</summary>
    static (QueltItem Item, string Context)? RewardItemOf(PreviewMail mail)
    {
        var count = StatsManager.PrettyNumber(mail.reward_count);
        return mail.reward_type switch
        {
            "gold" => (Item("Gold", 1, "Gold_Icon", $"{mail.reward_count} Gold"), "count"),
            "gem" => (Item("Gems", 3, "Gem_Icon", $"{mail.reward_count} Gems"), "count"),
            "ticket" => (Item("Ticket", 4, "Roulette_Ticket", "Ticket allows you to spin the Big Wheel of Fortune."), "count"),
            "red_gem" => (Item("Ethereal Gemstone", 4, "Red_Gem", InventoryManager.GemstoneDescription), "count"),
            "exp" => (Item("EXP Potion", 3, "Exp_Potion", $"Magical potion that immediately adds {count} EXP when used"), "off"),
            "item" => (mail.reward_item, ""),
            _ => null,
        };

        QueltItem Item(string name, int grade, string sprite, string description) =>
            new() { name = name, grade = grade, sprite = sprite, description = description, count = count };
    }

    bool ShowMailReward(PreviewMail mail)
    {
        // Avatars need SetAvatar instead of SetItem, so they are handled before RewardItemOf,
        // which returns null for them.
        if (mail.reward_type == "avatar") mailItemPreviewSlot.SetAvatar(mail.reward_item);
        else if (RewardItemOf(mail) is var (item, context)) mailItemPreviewSlot.SetItem(item, context);
        else return false;
        return true;
    }

    // Whoever signs in next must not glimpse these letters while his own are on their way.
    void ForgetMails()
    {
        mailMenu.Rows.Clear();
        UpdateMailPreview(new PreviewMail());
    }
}

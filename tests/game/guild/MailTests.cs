/*
 * Follows a mail from the list to its claimed reward, and checks how rewards are displayed and who
 * may collect them. Preview shows a serverless client one mail with a chosen reward type; the
 * other tests use a server, the last through ServerRig with two players.
 */
using Quelt.Drive;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class MailTests
{
    [Fact]
    public void AMailIsOpenedClaimedAndMarkedAsRead()
    {
        using var game = new Driver(hero: "veteran").Login().Tap("to_mail").Settle();
        // The gold is read before claiming, so the test measures the gain and not a fixed total.
        var gold = StatsManager.Instance.Stats.gold;
        Assert.True(game.Find<MailButton>("mailItem").newIcon.Active);

        game.Tap(game.Find<MailButton>("mailItem")).Settle().Tap("mailItemClaim").Settle().Back().Wait(2);
        Assert.Equal(gold + 150_000, StatsManager.Instance.Stats.gold);
        Assert.True(game.Shows("Reward claimed"));
        Assert.False(game.IsEnabled("mailItemClaim"));

        Assert.True(game.Back().Settle().Find<MailButton>("mailItem").readedIcon.Active);
    }

    /// <summary>
    /// A null count means that the slot's label is switched off, as for exp, where the amount
    /// appears only in the description.
    /// </summary>
    [Theory]
    [InlineData("gold", "1.5M", "1500000 Gold")]
    [InlineData("ticket", "1.5M", "Big Wheel of Fortune")]
    [InlineData("exp", null, "immediately adds 1.5M EXP")]
    public void TheSlotShowsTheRewardAndATapDescribesIt(string type, string? count, string description)
    {
        using var game = Preview(type);
        var slot = game.Find<ItemSlot>("mailItemPreviewSlot");

        Assert.Equal(count, slot.levelTxt.Active ? slot.levelTxt.Text : null);
        Assert.True(game.Tap(slot).Wait(0.3).Shows(description));
    }

    /// <summary>
    /// Preview puts the type between quotes, so the first row is the word "null" and not a JSON
    /// null. Item and avatar stay claimable although their reward_item is null.
    /// </summary>
    [Theory]
    [InlineData("null", false)]
    [InlineData("", false)]
    [InlineData("dragon", false)]
    [InlineData("item", true)]
    [InlineData("avatar", true)]
    public void OnlyKnownRewardsCanBeClaimedEvenWithoutTheirItem(string type, bool claimable)
    {
        using var game = Preview(type);

        Assert.True(game.Shows("Tidings"));
        Assert.Equal(claimable, game.Has("mailItemClaim"));
    }

    [Fact]
    public void ARewardIsGivenOnceAndOnlyToItsOwner()
    {
        var rig = new ServerRig(HeroChoice.New);
        var ann = rig.Login();
        var mail = new { id = $"{ann.Get("get_mails").Rows().First()["id"]}" };
        var gems = ann.Stat("gems");

        // Bob's refused attempt must not use the mail up: Ann still gets her 10 gems afterwards,
        // and only once.
        Assert.Contains("error", rig.Login("bob").Ask("claim_mail", mail).Methods);
        ann.Ask("claim_mail", mail);
        Assert.Contains("error", ann.Ask("claim_mail", mail).Methods);
        Assert.Equal(gems + 10, ann.Stat("gems"));
    }

    static Driver Preview(string type) => new Driver(server: "none").LoginAlone().Open("mail_preview").Receive(
        "preview_mail", $$"""{"topic": "Tidings", "reward_type": "{{type}}", "reward_count": 1500000, "reward_item": null}""");
}

/*
 * Takes donations from members into the guild's treasury and spends that treasury on the next
 * level. Donate moves goods from the hero's wallet to the guild by way of Collect, and LevelUp
 * later subtracts the price from what has gathered there, together with the guild's experience.
 */
namespace Quelt.Server;

/// <summary>Donations to a guild's treasury, and the levels that it pays for.</summary>
public sealed class GuildTreasuryFeature(Realm realm) : Feature(realm)
{
    GuildsFeature Guilds => Get<GuildsFeature>();

    public override void Register(Routes routes)
    {
        routes.On("guild_donate", Donate);
        routes.On("guild_level_up", LevelUp);
    }

    // Only gold is wanting for the next level, and he has plenty.
    public override void SetUpVeteran()
    {
        // Gold is left as it stands, and nothing happens when the veteran's guild is not found.
        if (Guilds.Find(SeededGuilds.VeteransId) is { NextLevelPrice: var price } guild)
            (guild.Exp, guild.Gems, guild.RedGems) = (price.Exp, price.Gems, price.RedGems);
    }

    void Donate(Request request)
    {
        var guild = Guilds.Own();
        var (gold, gems, redGems) = (Collect(request, Goods.Gold), Collect(request, Goods.Gems), Collect(request, Goods.RedGems));
        // Three blank fields add up to 0 and end here; one filled field is enough.
        Require(gold + gems + redGems > 0, "Enter an amount to donate.", InvalidAmount);
        (guild.Gold, guild.Gems, guild.RedGems) = (guild.Gold + gold, guild.Gems + gems, guild.RedGems + redGems);
        Forward("get_guild_members");
    }

    /// <summary>
    /// The amount has left the wallet when this returns, so the caller has to credit it to the
    /// guild. A blank field counts as 0, which lets a member fill in just one of the three.
    /// </summary>
    long Collect(Request request, string good)
    {
        // What cannot be read counts as negative, which the wallet refuses.
        var amount = request.Text(good).Trim().Length == 0 ? 0 : request.TypedLong(good) ?? -1;
        Wallet.Pay(good, amount);
        return amount;
    }

    void LevelUp()
    {
        var guild = Guilds.Own();
        Require(guild.CanLevelUp, "The treasury cannot pay for the next level yet.", NotYet);
        // Read before the level rises, since it is the price of the level being bought. What
        // exceeds it stays: 700 gold against a price of 500 leaves 200.
        var price = guild.NextLevelPrice;
        (guild.Exp, guild.Gold) = (guild.Exp - price.Exp, guild.Gold - price.Gold);
        (guild.Gems, guild.RedGems) = (guild.Gems - price.Gems, guild.RedGems - price.RedGems);
        guild.Level++;
        // The point goes to the hero who asked for the level, not to his whole guild.
        Wallet.Give(Goods.StatPoints, 1);
        Send("level_up_guild", new { level = guild.Level });
        Forward("get_guild_members");
    }
}

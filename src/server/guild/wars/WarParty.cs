namespace Quelt.Server;

/// <summary>A guild as it went to war, with its champions in the order in which they step forward.</summary>
public sealed record WarParty(string GuildId, string Name, string Emblem, List<Champion> Champions)
{
    public Queue<(Champion Champion, Fighter Fighter)> LineUp() =>
        new(Champions.Select(champion => (champion, new Fighter(champion.Nickname, champion.Level, champion.Stats))));

    public IEnumerable<object> Players() => Champions.Select(champion => new
    {
        _id = champion.Id, guild_id = GuildId, avatar = champion.Avatar, nickname = champion.Nickname, level = champion.Level,
    });
}

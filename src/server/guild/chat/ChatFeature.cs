/*
 * Keeps the global chat and one chat for each guild as short lists, oldest line first. Messages go
 * through Say, which checks them, and Append, which stores them and trims the list. Fetching a
 * chat first runs Chatter, so seeded players speak when somebody looks and not on a timer.
 */
namespace Quelt.Server;

/// <summary>The global chat, where a message costs a token that comes back with time, and the guilds' chats.</summary>
public sealed class ChatFeature(Realm realm) : Feature(realm)
{
    const int LinesKept = 40, LongestMessage = 200, MostTokens = 10, OpeningLines = 8;

    static readonly TimeSpan TokenTime = TimeSpan.FromMinutes(2), Lull = TimeSpan.FromSeconds(45);

    /// <summary>
    /// Tokens are not stored but worked out from the moment when they will be full. If that is 5
    /// minutes off, 300 / 120 = 2.5 is rounded up to 3 and 7 tokens are left; at 20 minutes there
    /// are none.
    /// </summary>
    int Tokens => MostTokens - (int)Math.Ceiling(Now.SecondsUntil(Hero.ChatTokensFullAt) / TokenTime.TotalSeconds);

    public override void Register(Routes routes)
    {
        routes.On("get_global_chat", SendGlobalChat);
        routes.On("get_guild_chat", SendGuildChat);
        routes.On("send_global_chat", SayToAll);
        routes.On("send_guild_chat", SayToGuild);
    }

    public override void OnHeroDeleted(Hero hero)
    {
        // Goes through every guild's chat and not just his present one, since lines stay behind
        // when a hero changes guilds.
        foreach (var chat in Get<GuildsFeature>().All.Select(guild => guild.Chat).Append(World.GlobalChat))
            chat.RemoveAll(line => line.AuthorId == hero.Id);
    }

    void SendGlobalChat()
    {
        Chatter(World.GlobalChat, Players.Rivals, SmallTalk.InTheTavern);
        var list = Rows(World.GlobalChat);
        Send("get_global_chat", new { last_page = true, page = 0, admin = Hero.Admin, tokens = Tokens, list });
    }

    // Somebody who has left his guild gets an empty page: only a page, never a refusal, ends his client's polling.
    void SendGuildChat()
    {
        var guild = Get<GuildsFeature>().Of(Hero);
        if (guild is not null)
            Chatter(guild.Chat, Players.Rivals.Where(rival => rival.GuildId == guild.Id), SmallTalk.AtTheCampfire);
        Send("get_guild_chat", new { last_page = true, page = 0, list = Rows(guild?.Chat ?? []) });
    }

    void SayToAll(Request request)
    {
        Say(World.GlobalChat, request);
        Require(
            Tokens > 0,
            $"You are out of chat tokens. One comes back every {Wording.Duration(TokenTime)}.",
            NotEnough("chat tokens"));
        Hero.ChatTokensFullAt = Hero.ChatTokensFullAt.Lengthened(TokenTime, Now);
        SendGlobalChat();
    }

    void SayToGuild(Request request)
    {
        Say(Get<GuildsFeature>().Own().Chat, request);
        SendGuildChat();
    }

    void Say(List<ChatLine> chat, Request request)
    {
        // Trimmed before the checks, so a message of mere spaces counts as empty and outer spaces
        // do not count towards the limit.
        var text = request.Text("message").Trim();
        Require(Hero.MutedUntil <= Now, $"You are muted for another {Wording.Duration(Hero.MutedUntil - Now)}.", Muted);
        Require(text.Length > 0, "Write something first.", NothingWritten);
        Require(text.Length <= LongestMessage, $"A message has at most {LongestMessage} characters.", TooLong);
        Append(chat, Hero, text, Now);
    }

    /// <summary>Lets seeded players open an empty chat, and break a lull in any other.</summary>
    void Chatter(List<ChatLine> chat, IEnumerable<Hero> company, string[] talk)
    {
        // An empty chat does not match and goes on. In any other, a line less than 45 seconds old
        // stops the chatter, so frequent polling does not flood it.
        if (chat is [.., var last] && Now - last.Sent < Lull)
            return;

        var speakers = company.Where(speaker => speaker.MutedUntil <= Now).ToList();
        if (speakers.Count == 0)
            return;

        // An empty chat gets eight lines, dated three minutes apart from 21 minutes ago up to now.
        // Any other gets one, dated now, so the list stays in order of time.
        for (var toCome = chat.Count == 0 ? OpeningLines - 1 : 0; toCome >= 0; toCome--)
        {
            // Finds the place in the talk by the text of the latest line that came from it; other
            // messages give -1 and are passed over. With none found the talk starts at 0, and
            // after the last line it wraps round to the first.
            var said = chat.Select(line => Array.IndexOf(talk, line.Text)).LastOrDefault(index => index >= 0, -1);
            Append(chat, Random.Pick(speakers), talk[(said + 1) % talk.Length], Now - toCome * 4 * Lull);
        }
    }

    void Append(List<ChatLine> chat, Hero author, string text, DateTimeOffset sent)
    {
        chat.Add(new ChatLine(World.NewId("message"), author.Id, author.Nickname, text, sent));
        // Lines come in one at a time, so dropping the oldest one is enough to hold the limit.
        if (chat.Count > LinesKept)
            chat.RemoveAt(0);
    }

    IEnumerable<object> Rows(List<ChatLine> chat) => chat.Select(line => new
    {
        id = line.Id,
        user_id = line.AuthorId,
        name = line.Name,
        message = line.Text,
        you = line.AuthorId == Hero.Id,
        date = Wording.Date(line.Sent),
    });
}

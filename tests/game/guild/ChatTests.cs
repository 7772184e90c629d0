/*
 * Exercises the global and guild chat: escaping, polling, scrolling, bubble sizes, the moderator's
 * panel and the server's limits. Alone gives a client with no server behind it, and Page builds
 * the answers it is fed, so a test decides when each one arrives and what it holds. Other tests
 * run the client against a real server, and the last one questions the server directly through
 * ServerRig. Reading Sent empties the record, so each assertion sees what went out since the one
 * before.
 */
using System.Text.Json;
using Quelt.Drive;
using Quelt.Engine;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class ChatTests
{
    [Theory]
    [InlineData("global_chat")]
    [InlineData("guild_chat")]
    public void AMessageGoesOutEscapedAndComesBackAsAnOwnBubble(string chat)
    {
        using var game = new Driver(hero: "veteran").Login().Open(chat);

        game.Type("chatInput", """a "b" \c""").Tap("chatSend").Settle();

        // Double quotes turn into single ones before sending, while the backslash is kept and
        // doubled by JSON escaping, so the bubble shows it once again.
        Assert.Equal(["""{"message": "a 'b' \\c"}"""], game.Sent($"send_{chat}"));
        Assert.True(game.Shows(@"a 'b' \c"));
        Assert.True(game.Shows("Aldermane | 2026-03-04"));
        Assert.Equal("", game.Find<InputField>("chatInput").Text);
    }

    [Fact]
    public void PollingRunsFromTheFirstMessageUntilAnAnswerFindsTheChatLeft()
    {
        using var game = Alone().Receive("get_global_chat", Page(0));
        // The one request is the one made on opening; an empty list does not start the polling.
        Assert.Single(game.Wait(11).Sent("get_global_chat"));

        // Two answers in a row must not start two loops: at one request in about five seconds,
        // 10.2 seconds hold two requests, where two loops would send four.
        game.Receive("get_global_chat", Page(1)).Receive("get_global_chat", Page(2)).Wait(10.2);
        Assert.Equal(2, game.Sent("get_global_chat").Count);
        Assert.False(game.Rotator);

        // Leaving does not stop the loop by itself, so one more request goes out. The answer that
        // then finds the chat closed ends it.
        Assert.Single(game.Back().Wait(5).Sent("get_global_chat"));
        Assert.Empty(game.Receive("get_global_chat", Page(2)).Wait(11).Sent("get_global_chat"));
    }

    [Fact]
    public void PollingEndsWithTheSessionAndStartsAgainInTheNext()
    {
        using var game = new Driver(hero: "veteran").Login().Open("guild_chat");

        game.Disconnect(CloseReasons.DoubleSession).Wait(12);
        Assert.Equal("login", game.Screen);
        Assert.False(MenuManager.Instance.networkConnecting);

        game.Back().Login().Sent();
        // Logging in again does not revive the old loop. Only opening the chat asks once, and the
        // five-second tick makes it two.
        Assert.Empty(game.Wait(11).Sent("get_guild_chat"));
        Assert.Equal(2, game.Open("guild_chat").Wait(5.2).Sent("get_guild_chat").Count);
    }

    [Fact]
    public void OnlyANewMessageOrSendingScrollsAndTheDraftStays()
    {
        using var game = Alone().Receive("get_global_chat", Page(30)).Step(2);
        var scroll = game.Find<ScrollView>("chatScroll");
        Assert.True(scroll.IsAtEnd);

        scroll.Offset = 300;
        // The same thirty messages arrive again, so the reader's place and the unsent draft must
        // survive the refresh.
        game.Type("chatInput", "draft").Receive("get_global_chat", Page(30)).Step(2);
        Assert.Equal((300, "draft"), (scroll.Offset, game.Find<InputField>("chatInput").Text));

        // After sending, the next answer scrolls to the end although it brings nothing new;
        // further down, the 31st message does so without any sending.
        game.Tap("chatSend").Receive("get_global_chat", Page(30)).Step(2);
        Assert.True(scroll.IsAtEnd);

        scroll.Offset = 300;
        game.Receive("get_global_chat", Page(31)).Step(2);
        Assert.True(scroll.IsAtEnd);
    }

    /// <summary>
    /// Each row strains the layout differently: a size tag asking for 5000, a thousand line breaks,
    /// 3000 letters with no space to wrap at, and right-to-left text mixed with emoji.
    /// </summary>
    [Theory]
    [InlineData("<size=5000>huge", 1)]
    [InlineData("down\n", 1000)]
    [InlineData("W", 3000)]
    [InlineData("שלום 🐉 ", 200)]
    public void WhateverIsWrittenStaysInItsBubble(string piece, int times)
    {
        var text = string.Concat(Enumerable.Repeat(piece, times));
        using var game = Alone().Receive("get_global_chat", Page(1, text)).Step(2);

        var bubble = game.Find<Button>("chatMessage");
        Assert.InRange(bubble.Size.Y, 80, 650);
        Assert.InRange(bubble.Size.X, 80, 900);
    }

    [Fact]
    public void ATapOpensTheCardOrForAModeratorThePanel()
    {
        using var game = Alone().Receive("get_global_chat", Page(1)).Tap("chatMessage");
        Assert.Equal(["""{"player_id": "u0"}"""], game.Sent("get_player_info"));

        game.Receive("get_global_chat", Page(1, admin: true)).Tap("chatMessage").Wait(0.3).Tap("adminChatStats");
        // Payloads are compared as raw text, so even the space after a colon counts. From the
        // moderator's panel the same request carries a type as well.
        Assert.Equal(["""{"player_id": "u0", "type": "guild"}"""], game.Sent("get_player_info"));

        game.Receive("empty", "{}").Tap("adminChatMute").Wait(0.3).Tap("actionPopupBtnConfirm");
        Assert.Equal(["""{"player_id":"u0"}"""], game.Sent("admin_chat_mute"));

        game.Receive("empty", "{}").Tap("chatMessage").Wait(0.3).Tap("adminChatDelete").Wait(0.3).Tap("actionPopupBtnConfirm");
        Assert.Equal(["""{"message_id":"m0"}"""], game.Sent("admin_delete_msg"));
    }

    [Fact]
    public void TheServerRationsTheGlobalChatAndLetsOutsidersStopPolling()
    {
        var rig = new ServerRig(HeroChoice.New);
        var client = rig.Login();
        var hello = new { message = "hello" };

        // The blank message costs no token: the first accepted one still leaves 9, which makes ten
        // in all before the refusal. Waiting 120 seconds gives one back.
        Assert.Contains("error", client.Ask("send_global_chat", new { message = " " }).Methods);
        for (var left = 9; left >= 0; left--)
            Assert.Equal(left, client.Ask("send_global_chat", hello)["get_global_chat"].Number("tokens"));
        Assert.Contains("error", client.Ask("send_global_chat", hello).Methods);
        rig.Wait(120);
        Assert.Equal(1, client.Get("get_global_chat").Number("tokens"));

        Assert.Contains("error", client.Ask("send_guild_chat", hello).Methods);
        // An outsider gets an empty list instead of an error, and an empty list is what keeps the
        // client from polling.
        Assert.Empty(client.Get("get_guild_chat").Rows());
    }

    static Driver Alone() => new Driver(server: "none").LoginAlone().Open("global_chat");

    /// <summary>
    /// Ids count from zero, so Page(1) holds message m0 by user u0, and Page(31) is Page(30) with
    /// m30 added at the end.
    /// </summary>
    static string Page(int count, string message = "hello", bool admin = false) => JsonSerializer.Serialize(new
    {
        admin,
        list = Enumerable.Range(0, count).Select(n => new
        {
            id = $"m{n}",
            user_id = $"u{n}",
            name = "Imp",
            message,
            date = "soon",
        }),
    });
}
